namespace Orvanta;

// The traffic's own clock, and the real-time helpers that the screens use while it stands still.
public sealed partial class GameManager
{
    private static readonly HashSet<object> WorldHolders = [];

    /// <summary>Multiplies the frame time of everything that drives: 1, or 0 while anything holds the world.</summary>
    public static float WorldTimeScale => WorldHolders.Count == 0 ? 1 : 0;

    /// <summary>How far out a widget starts that slides in from the side.</summary>
    public static int OutScreenWidth => Maths.RoundToInt(0.9f * Screen.Width);

    public static int OutScreenHeight => Maths.RoundToInt(0.9f * Screen.Height);

    /// <summary>Stops the traffic until this holder, and every other, has let go. Holding twice is holding once.</summary>
    public static void HoldWorld(object holder) => WorldHolders.Add(holder);

    public static void ReleaseWorld(object holder) => WorldHolders.Remove(holder);

    /// <summary>For a restart, after which nothing from the last attempt may keep the traffic standing.</summary>
    public static void ReleaseAllWorldHolds() => WorldHolders.Clear();

    /// <summary>Calls back after so many seconds of real time.</summary>
    public static Routine ASyncWaitMethod(float delay, Action? callback)
    {
        return Instance.StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.RealSeconds(delay);
            callback?.Invoke();
        }
    }

    /// <summary>Calls back every frame with a value that moves in real time, and a last time with exactly <paramref name="to"/>.</summary>
    public static Routine ASyncFade(float from, float to, float duration, Action<float> callback)
    {
        return Instance.StartRoutine(Steps());

        IEnumerator Steps()
        {
            for (float t = 0; t < 1;)
            {
                t += Time.RealDelta / duration;
                callback(Maths.Lerp(from, to, t));
                yield return null;
            }
            callback(to);
        }
    }

    /// <summary>Each of three angles, in degrees, the shorter way round.</summary>
    public static Vector3 LerpAngle(Vector3 vec1, Vector3 vec2, float time) =>
        new(Maths.LerpAngle(vec1.X, vec2.X, time), Maths.LerpAngle(vec1.Y, vec2.Y, time), Maths.LerpAngle(vec1.Z, vec2.Z, time));
}
