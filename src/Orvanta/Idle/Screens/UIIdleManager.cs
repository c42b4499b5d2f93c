namespace ORV.Idle;

/// <summary>The idle town's root screen: it starts the buildings, shows one icon over each, and leads back to the level.</summary>
public sealed class UIIdleManager : UIElement
{
    public enum IdleMenuScreen
    {
        Main = 0,
        PerObject = 1,
    }

    public IdleMenuScreen currentIdleMenuScreen;

    public required UIIdleMain Main { get; init; }

    public required UIIdleObjectView ObjectView { get; init; }

    /// <summary>Icon i belongs to the idle manager's building i.</summary>
    public required UIIdleObject[] idleIcons { get; init; }

    public required UIIdleMenuUpgrade menuUpgrade { get; init; }

    public required List<UIIdleSmallRevenue> smallRevenueList { get; init; }

    public required UIIdleTutorial IdleTutorial { get; init; }

    /// <summary>The buildings have been set up for this visit.</summary>
    public event Action? OnStartIdle;

    private static bool IsTutorial => IdleManager.Instance?.IsTutorial ?? false;

    public void ShowWithItems(List<IdleObject> buildings)
    {
        var coins = UIManager.Instance.Currency;
        coins.ShowLevel(true);
        coins.Show();
        IdleTutorial.Deactive();
        bool tutorial = IsTutorial;
        for (int i = 0; i < buildings.Count && i < idleIcons.Length; i++)
        {
            buildings[i].Init();
            idleIcons[i].Set(buildings[i]);
            bool isTaught = buildings[i].ObjectType == IdleObjectType.TOLL_STATION;
            idleIcons[i].Entity.Active = !tutorial || isTaught;
            if (tutorial && isTaught)
                IdleTutorial.Set(1);
        }
        OnStartIdle?.Invoke();
        Show();
    }

    public override void Show()
    {
        base.Show();
        if (IsTutorial)
            IdleTutorial.Set(3);
    }

    public void SetupIcons(bool visible)
    {
        foreach (var icon in idleIcons)
            icon.Entity.Active = visible;
    }

    public UIIdleSmallRevenue? GetSmallRevenueFreeIcon() => smallRevenueList.Find(label => !label.Entity.Active);

    public void OnClickExitIdle()
    {
        Main.Show();
        // The curtain closes over the town at once; a view or dialog still fading in must not outlive it.
        ObjectView.HideAtOnce();
        menuUpgrade.HideAtOnce();
        if (IsTutorial && IdleTutorial.CurrentStep > 1)
            IdleManager.Instance!.IsTutorial = false;
        UIManager.Instance.Currency.Hide();
        Hide();
        IdleManager.Instance?.HandleIdleExit();
        GameManager.Instance.ExitIdleLevel();
    }
}
