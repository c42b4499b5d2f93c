namespace Orvanta;

/// <summary>Holds one control layout for each control type, and switches on the one that the settings ask for.</summary>
public sealed class UIControls : UIElement
{
    public required Entity[] types { get; init; }

    /// <summary>The index of the layout in use. A control type that has no layout gets the first.</summary>
    public int ActiveType { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        GameManager.OnGameLoaded += OnGameLoaded;
    }

    protected override void OnDestroy() => GameManager.OnGameLoaded -= OnGameLoaded;

    private void OnGameLoaded()
    {
        int wanted = GameManager.Instance.GlobalSettings.ControlType;
        ActiveType = wanted >= 0 && wanted < types.Length ? wanted : 0;
        types[ActiveType].Active = true;
    }
}
