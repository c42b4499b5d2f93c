namespace Pavilux.HyperCasual;

/// <summary>The ads layer's waits. All count real time, since ads are mostly shown while the game stands still.</summary>
internal static class DelayedCalls
{
    public static void AtEndOfFrame(this Component owner, Action call) => owner.StartRoutine(CallAfter(Wait.EndOfFrame, call));

    public static void AfterRealSeconds(this Component owner, float seconds, Action call) =>
        owner.StartRoutine(CallAfter(Wait.RealSeconds(seconds), call));

    private static IEnumerator CallAfter(Wait wait, Action call)
    {
        yield return wait;
        call();
    }
}
