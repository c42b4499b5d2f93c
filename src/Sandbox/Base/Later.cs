namespace Orvanta.Sandbox;

/// <summary>Calls that are made on a later frame, in real time, whatever scenes come and go.</summary>
public static class Later
{
    private static Runner? runner;

    public static void Run(Action? call, float afterSeconds = 0)
    {
        runner ??= new Entity("Sandbox").KeepAcrossScenes().Add(new Runner());
        runner.StartRoutine(CallAfter(call, afterSeconds));
    }

    private static IEnumerator CallAfter(Action? call, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        call?.Invoke();
    }

    private sealed class Runner : Component;
}
