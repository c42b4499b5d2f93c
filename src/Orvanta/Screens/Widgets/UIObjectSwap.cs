namespace Orvanta;

/// <summary>Shows one of two objects. It can be a switch that a tap flips, and can remember its state.</summary>
public class UIObjectSwap : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool m_IsOn;

    /// <summary>Whether a tap flips it.</summary>
    public bool IsButton;

    public Entity? ObjectOn;
    public Entity? ObjectOff;

    /// <summary>The preference that keeps the state; empty for none.</summary>
    public string saveParameterName = "";

    /// <summary>Raised at wake and at every set, whether or not the state changed.</summary>
    public Action<bool>? OnChangeState;

    public bool IsOn
    {
        get => m_IsOn;
        set
        {
            m_IsOn = value;
            SwitchObjects();
        }
    }

    private bool IsSaved => saveParameterName != "";

    public virtual void OnPointerDown(Pointer pointer) { }

    public virtual void OnPointerUp(Pointer pointer)
    {
        if (IsButton)
            IsOn = !IsOn;
    }

    public virtual void SwitchObjects()
    {
        ObjectOn?.Active = m_IsOn;
        ObjectOff?.Active = !m_IsOn;
        if (IsSaved)
        {
            Prefs.SetInt(saveParameterName, m_IsOn ? 1 : 0);
            Prefs.Save();
        }
        OnChangeState?.Invoke(m_IsOn);
    }

    protected override void OnWake() => IsOn = IsSaved ? Prefs.GetInt(saveParameterName, 0) > 0 : m_IsOn;
}
