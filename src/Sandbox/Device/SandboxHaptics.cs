namespace Orvanta.Sandbox;

/// <summary>A desktop has no motor, so vibrations are only recorded.</summary>
public sealed class SandboxHaptics(EventLog events) : IHaptics
{
    private bool isPrepared;

    public void Prepare() => isPrepared = true;

    public void Release() => isPrepared = false;

    public void Vibrate() => Record("Vibrate");

    public void Play(HapticKind kind) => Record(kind.ToString());

    private void Record(string name)
    {
        if (isPrepared)
            events.Write("haptics", name);
    }
}
