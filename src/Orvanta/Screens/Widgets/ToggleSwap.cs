namespace Orvanta;

/// <summary>Shows one of two images, each with whatever hangs under it.</summary>
public sealed class ToggleSwap : Selectable
{
    public bool m_IsOn;
    public Image? imageOn;
    public Image? imageOff;

    /// <summary>Raised at wake and at every set, whether or not the state changed.</summary>
    public Action<bool>? OnSwitch;

    public bool IsOn
    {
        get => m_IsOn;
        set
        {
            m_IsOn = value;
            SwitchImages();
        }
    }

    public void SwitchImages()
    {
        imageOn?.Entity.Active = m_IsOn;
        imageOff?.Entity.Active = !m_IsOn;
        OnSwitch?.Invoke(m_IsOn);
    }

    protected override void OnWake() => SwitchImages();
}
