/*
 * Presents the building that IdleManager names as in use and keeps its figures current. Show takes
 * that building into currentObject, subscribes to its events and to the store's currency event,
 * fills the labels and opens the nested menu; after that the events drive OnUpgradeLevel and
 * OnUpdateRevenue. Hide must find the same building in currentObject to take the handlers off
 * again. BackToNormalView leads back to the root screen.
 */
namespace ORV.Idle;

/// <summary>One building, close up: its name, what is waiting to be claimed, its upgrade and its own menu.</summary>
public sealed class UIIdleObjectView : UIElement
{
    public required UIPerObjectMenu uiPerObjectMenu { get; init; }

    public required Image iconImage { get; init; }

    public required Label headerLabel { get; init; }

    public LocalizationLabel? headerLocalizationLabel { get; init; }

    public Entity? claimButtonObject { get; init; }

    public required Label rewardCoinsLabel { get; init; }

    public Entity? infoClaimMaxObject { get; init; }

    public Entity? canUpgradeObject { get; init; }

    public Entity? debugContainerObject { get; init; }

    public Label? debugLabel1 { get; init; }

    private IdleObject? currentObject;

    private static UIIdleManager Root => UIManager.Instance.IdleManager;

    public override void Show()
    {
        Root.currentIdleMenuScreen = UIIdleManager.IdleMenuScreen.PerObject;
        StoreManager.Instance.CurrencyChanged -= CurrencyChanged;
        // Removed first and then added, so a repeated Show leaves one currency handler, not two.
        StoreManager.Instance.CurrencyChanged += CurrencyChanged;
        currentObject = IdleManager.Instance?.CurrentObjectInUse;
        if (!currentObject.Exists())
            return;
        currentObject.OnUpgradeLevel += OnUpgradeLevel;
        currentObject.OnUpdateRevenue += OnUpdateRevenue;
        headerLabel.Text = currentObject.DisplayName;
        headerLocalizationLabel?.Text.SetLocalizedStringKey(currentObject.DisplayName);
        iconImage.Sprite = currentObject.Item?.spriteIcon;
        base.Show();
        // The events report only later changes, so the present level and revenue are pushed
        // through the same handlers once by hand.
        OnUpgradeLevel(currentObject.CurrentLevel);
        OnUpdateRevenue(currentObject.Revenue, currentObject.IsMaxRewardToClaim());
        uiPerObjectMenu.Show(currentObject.CurrentLevel > 0);
    }

    /// <summary>
    /// The level argument is not read: the state comes from currentObject, which is why
    /// CurrencyChanged can pass 0.
    /// </summary>
    public void OnUpgradeLevel(int level)
    {
        if (!currentObject.Exists())
            return;
        // An unbuilt building never lights this mark, even when its price is covered. At the top
        // level NextPrice is null, so CanAffordPurchase is false: with three upgrade stages,
        // levels 1 and 2 can light it and level 3 cannot.
        canUpgradeObject?.Active = currentObject.CurrentLevel > 0 && currentObject.CanAffordPurchase();
        bool debug = UIManager.Instance.IsDebugEnabled;
        debugContainerObject?.Active = debug;
        if (debug && debugLabel1 is not null)
            debugLabel1.Text = DebugText(currentObject);
    }

    public void OnUpdateRevenue(int reward, bool atCap)
    {
        claimButtonObject?.Active = reward > 0;
        rewardCoinsLabel.Text = $"+{reward}";
        infoClaimMaxObject?.Active = atCap;
    }

    public void CurrencyChanged(CurrencyType type, int amount) => OnUpgradeLevel(0);

    public override void Hide()
    {
        StoreManager.Instance.CurrencyChanged -= CurrencyChanged;
        // Tested for null and not with Exists, so the handlers also come off a building that is
        // already gone.
        if (currentObject is not null)
        {
            currentObject.OnUpgradeLevel -= OnUpgradeLevel;
            currentObject.OnUpdateRevenue -= OnUpdateRevenue;
        }
        uiPerObjectMenu.Hide();
        base.Hide();
    }

    public void OnClickUpgrade()
    {
        if (!currentObject.Exists())
        {
            BackToNormalView();
            return;
        }
        Root.menuUpgrade.ShowMenu(currentObject);
        GameManager.Audio.Play("Notification");
    }

    public void OnClickClaimReward()
    {
        if (IdleManager.Instance?.CurrentObjectInUse is { } building && building.Exists())
            building.ClaimReward();
    }

    public void BackToNormalView()
    {
        var manager = IdleManager.Instance;
        if (manager is null)
        {
            HideAtOnce();
            return;
        }
        if (manager.IsTutorial && Root.IdleTutorial.CurrentStep > 1)
        {
            // SaveTutorial writes the stored flags and leaves IsTutorial as it is, so a later
            // return in the same visit can pass here again.
            Root.SetupIcons(true);
            manager.SaveTutorial();
        }
        // A view left over from an earlier visit holds a building that is gone, and one whose hide came while it was still
        // fading in is marked hidden but stands on the screen: either way the way back is shown at once.
        if (!IsHidden && manager.CurrentObjectInUse.Exists() && currentObject.Exists())
        {
            Hide();
            // The root screen's Show is handed over as a callback, not called here; the path
            // below, without a flight, calls it directly.
            manager.CurrentObjectInUse.ZoomOut(Root.Main.Show);
            return;
        }
        HideAtOnce();
        Root.Main.Show();
    }

    // For the designers, who read Polish.
    private static string DebugText(IdleObject building) =>
        $"Poziom objektu : {building.CurrentLevel}\n"
        + $"Zarabianie : {building.GetEarnPerMinute()} (C)/min.\n"
        + $"Bazowe : {building.RewardBase} + Oferty : {building.RewardOffers:0.##}.\n"
        + $"Mnożnik : {building.RewardMul:0.##}.\n"
        + $"Maks. Profitu : {building.GetMaxReward()} (C)\n"
        + $"Czas do maks. : {building.GetEarnMinutesToMaxString()}\n";
}
