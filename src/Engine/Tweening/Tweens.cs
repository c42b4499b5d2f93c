namespace Orvanta.Engine;

/// <summary>The running tweens. The usual ones start from their target: see <see cref="TransformTweens"/>.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    /// <param name="target">What the tween is killed by, and dies with.</param>
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, to, seconds, set);

    /// <inheritdoc cref="Value(object?, float, float, float, Action{float})"/>
    public static Tween Value(object? target, Func<float> get, float to, float seconds, Action<float> set) =>
        Start(target, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    /// <inheritdoc cref="Value(object?, float, float, float, Action{float})"/>
    public static Tween Value(object? target, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        Start(target, seconds, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    /// <inheritdoc cref="Value(object?, float, float, float, Action{float})"/>
    public static Tween Value(object? target, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        Start(target, seconds, get, (from, t) => set(Vector3.Lerp(from, to, t)));

    /// <inheritdoc cref="Value(object?, float, float, float, Action{float})"/>
    public static Tween Value(object? target, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        Start(target, seconds, get, (from, t) => set(Color.Lerp(from, to, t)));

    /// <summary>A call after a delay, which can be killed like any tween.</summary>
    public static Tween After(object? target, float seconds, Action call) =>
        Value(target, 0, 1, seconds, _ => { }).OnComplete(call);

    /// <param name="apply">Gets the value that <paramref name="read"/> gave at the start, and the eased share of the way.</param>
    public static Tween Start<T>(object? target, float seconds, Func<T> read, Action<T, float> apply)
    {
        var tween = new Tween(target, seconds, () =>
        {
            var from = read();
            return t => apply(from, t);
        });
        Running.Add(tween);
        return tween;
    }

    /// <summary>
    /// Stops the target's tweens where they stand. An entity's transform and components are targets of their own.
    /// </summary>
    public static void Kill(object target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public static bool IsTweening(object target) => Running.Exists(tween => tween.IsActive && tween.Target == target);

    /// <inheritdoc cref="Kill"/>
    public static void KillTweens(this Transform transform) => Kill(transform);

    /// <inheritdoc cref="Kill"/>
    public static void KillTweens(this Component component) => Kill(component);

    internal static void Advance()
    {
        // A tween that a callback starts has its first step in the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception exception)
            {
                Running[i].Kill();
                GameLog.Exception(exception, Running[i].Target);
            }
        }
        Running.RemoveAll(static tween => !tween.IsActive);
    }
}
