namespace Orvanta;

/// <summary>Shows one of two things by the colour of the signals: a lamp of the signal button, or a tutorial's advice.</summary>
public sealed class UISignalSwap : Component
{
    public required Entity WhenGreen { get; init; }

    public required Entity WhenRed { get; init; }

    protected override void OnWake()
    {
        GameManager.OnSwitchSignalsStartStatus += Follow;
        Follow(allow: false);
    }

    protected override void OnDestroy() => GameManager.OnSwitchSignalsStartStatus -= Follow;

    private void Follow(bool allow) => (WhenGreen.Active, WhenRed.Active) = (allow, !allow);
}
