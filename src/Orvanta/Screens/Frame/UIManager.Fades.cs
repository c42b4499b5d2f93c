namespace Orvanta;

// The fades run in real time on the SDK's host object, so they outlive the screen's scene and nothing stops them early.
public sealed partial class UIManager
{
    /// <summary>Ends a fade that makes no headway, as when a show and a hide pull at the same group.</summary>
    private const int LongestFadeInFrames = 500;

    /// <summary>Seconds that a screen takes to disappear.</summary>
    public float fadeAlphaInTime = 0.2f;

    /// <summary>Seconds that a screen takes to appear.</summary>
    public float fadeAlphaOutTime = 0.2f;

    private int maxLoopIn;
    private int maxLoopOut;

    /// <summary>Makes a group appear, and calls back a frame after it has. Null while the host is not started.</summary>
    public Routine? FadeAlphaOut(CanvasGroup group, Action? callback) =>
        Core.HostObject.StartRoutine(FadeAlphaOutRoutine(group, callback));

    /// <summary>Makes a group disappear, and calls back a frame after it has.</summary>
    public Routine? FadeAlphaIn(CanvasGroup group, Action? callback) =>
        Core.HostObject.StartRoutine(FadeAlphaInRoutine(group, callback));

    private IEnumerator FadeAlphaOutRoutine(CanvasGroup group, Action? callback)
    {
        (group.Alpha, maxLoopOut) = (0, 0);
        while (group.Alpha < 1 && maxLoopOut++ < LongestFadeInFrames)
        {
            group.Alpha += Time.RealDelta / fadeAlphaOutTime;
            yield return null;
        }
        (group.Alpha, group.BlocksTaps, group.Interactable) = (1, true, true);
        yield return null;
        callback?.Invoke();
    }

    private IEnumerator FadeAlphaInRoutine(CanvasGroup group, Action? callback)
    {
        (group.Alpha, group.BlocksTaps, group.Interactable, maxLoopIn) = (1, false, false, 0);
        while (group.Alpha > 0 && maxLoopIn++ < LongestFadeInFrames)
        {
            group.Alpha -= Time.RealDelta / fadeAlphaInTime;
            yield return null;
        }
        group.Alpha = 0;
        yield return null;
        callback?.Invoke();
    }
}
