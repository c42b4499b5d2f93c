namespace Orvanta;

/// <summary>Tints an image of the signal button green or red, as the barriers last reported.</summary>
public sealed class UIButtonColor : Component
{
    public required Image Image;

    /// <summary>The signals allow passage.</summary>
    public bool currentStatus;

    protected override void OnStart()
    {
        GameManager.OnSwitchSignalsStartStatus += OnSignalsStatus;
        GameManager.OnSwitchSignals += OnSwitchSignals;
    }

    protected override void OnDisable()
    {
        GameManager.OnSwitchSignalsStartStatus -= OnSignalsStatus;
        GameManager.OnSwitchSignals -= OnSwitchSignals;
    }

    private void OnSignalsStatus(bool status)
    {
        currentStatus = status;
        OnSwitchSignals();
    }

    private void OnSwitchSignals() => Image.Color = currentStatus ? Color.Green : Color.Red;
}
