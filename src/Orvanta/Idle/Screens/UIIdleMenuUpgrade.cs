/*
 * Sells the next level of one building, with ShowMenu as the way in. ShowMenu stores the building,
 * then Show gives both cards a fresh material and listens to the store, and RefreshButton derives
 * the cards, the price and the buttons from the building's level, next price and settings item. A
 * currency change or a purchase runs RefreshButton again. Hide stops listening, and AfterHide
 * reports the closed menu to the idle manager and empties the cards.
 */
namespace ORV.Idle;

/// <summary>The upgrade dialog: this level's card beside the next one's, the price, and the button that buys it.</summary>
public sealed class UIIdleMenuUpgrade : UIElement
{
    private const string FreeKey = "Offer_Free";

    /// <summary>
    /// The order here is the order on the card, as SetupMenuIcons walks the table and fills one row
    /// after another. Both getters and the key of an entry must name the same modifier.
    /// </summary>
    private static readonly (Func<Modificator, ModificatorItem> Member, Func<IdleSettings.Icons, Sprite?> Icon, string Key)[] Rows =
    [
        (record => record.IdleIncome, icons => icons.IdleIncome, "IDLE_MOD_IDLE_INCOME"),
        (record => record.TrafficSpeed, icons => icons.TrafficSpeed, "IDLE_MOD_TRAFFIC_SPEED"),
        (record => record.Passengers, icons => icons.Passengers, "IDLE_MOD_PASSENGERS"),
        (record => record.Offers, icons => icons.Offers, "IDLE_MOD_CD_OFFERS"),
        (record => record.RevenueMul, icons => icons.RevenueMul, "IDLE_MOD_REVENUE_MUL"),
    ];

    /// <summary>
    /// These share the card's single cost row, so if a record shows both, the meal price is written
    /// last and replaces the gas price.
    /// </summary>
    private static readonly (Func<Modificator, ModificatorItem> Member, Func<IdleSettings.Icons, Sprite?> Icon, string Key)[] Costs =
    [
        (record => record.GasPrice, icons => icons.GasPrice, "IDLE_MOD_GAS_PRICE"),
        (record => record.MealPrice, icons => icons.MealPrice, "IDLE_MOD_MEAL_PRICE"),
    ];

    public required Image headerMainIcon { get; init; }

    public required Entity buildInfoObject { get; init; }

    public required Entity buildNextObject { get; init; }

    public required Entity hintInfoObject { get; init; }

    public required Entity levelReachedObject { get; init; }

    public LocalizationLabel? nameLabel { get; init; }

    public LocalizationLabel? infoLabel { get; init; }

    public LocalizationLabel? hintLabel { get; init; }

    public required Label buttonCostLabel { get; init; }

    /// <summary>The coin beside <see cref="buttonCostLabel"/>.</summary>
    public required Entity buttonCostIcon { get; init; }

    public required Button buttonUpgrade { get; init; }

    public required Button buttonClose { get; init; }

    public required UIIdleMenuUpgradeLevel mMenuCurrentUpgradeLevel { get; init; }

    public required UIIdleMenuUpgradeLevel mMenuNextUpgradeLevel { get; init; }

    /// <summary>
    /// Null until the first ShowMenu, and kept after the dialog hides.
    /// </summary>
    private IdleObject? m_IdleObject;
    private int mCost;

    public IdleObject? Building => m_IdleObject;

    public int Cost
    {
        get => mCost;
        set
        {
            mCost = value;
            // A building that costs nothing, as the first one does, says so in place of a coin and a nought.
            buttonCostIcon.Active = value > 0;
            // N0 groups the digits by the current culture: 1500 reads 1,500 in English.
            buttonCostLabel.Text = value > 0 ? value.ToString("N0") : LocalizationManager.Instance.GetLocalization(FreeKey);
        }
    }

    public string Name { set => nameLabel?.Text.SetLocalizedStringKey(value); }

    public string Info { set => infoLabel?.Text.SetLocalizedStringKey(value); }

    public string Hint { set => hintLabel?.Text.SetLocalizedStringKey(value); }

    private static UIIdleManager Root => UIManager.Instance.IdleManager;

    private static bool IsTutorial => IdleManager.Instance?.IsTutorial ?? false;

    private static int Coins => StoreManager.Instance.GetCurrencyAmount(CurrencyType.Coins);

    /// <summary>
    /// The building is set before Show, because Show calls RefreshClose, which reads it.
    /// RefreshButton follows Show, because it greys the next card and Show replaces the material
    /// that holds the grey.
    /// </summary>
    public void ShowMenu(IdleObject building)
    {
        IdleManager.Instance?.HandleMenuStatus(true);
        m_IdleObject = building;
        (Name, Info, Hint) = (building.DisplayName, building.DisplayInfo, building.DisplayHint);
        Show();
        RefreshButton();
    }

    public override void Show()
    {
        base.Show();
        mMenuCurrentUpgradeLevel.PrepareMaterials();
        mMenuNextUpgradeLevel.PrepareMaterials();
        RefreshClose();
        // Removed first, so that a second Show without a Hide between them leaves one subscription
        // and not two.
        StoreManager.Instance.CurrencyChanged -= OnStoreCurrencyChanged;
        StoreManager.Instance.CurrencyChanged += OnStoreCurrencyChanged;
    }

    public override void AfterShow()
    {
        base.AfterShow();
        if (IsTutorial)
            Root.IdleTutorial.Set(2);
    }

    /// <summary>
    /// Level 0 shows the build text and the card of level 1 alone, the levels after it show both
    /// cards, and the top shows only the current card and the level-reached mark. Without a
    /// building or its settings item the dialog stays as it was.
    /// </summary>
    public void RefreshButton()
    {
        if (!m_IdleObject.Exists() || m_IdleObject.Item is not { } item)
            return;
        int level = m_IdleObject.CurrentLevel;
        headerMainIcon.Sprite = item.spriteIcon;

        mMenuCurrentUpgradeLevel.Entity.Active = level > 0;
        if (level > 0)
            FillCard(mMenuCurrentUpgradeLevel, level, current: true, item);

        // A locked building offers nothing to buy.
        bool canBuy = m_IdleObject.NextPrice is not null && !m_IdleObject.IsLocked;
        buttonUpgrade.Entity.Active = canBuy;
        // A locked building gets its price too, though the button is hidden. Without a next price,
        // Cost keeps its last value.
        if (m_IdleObject.NextPrice is { } price)
        {
            Cost = price;
            buttonUpgrade.Interactable = Coins >= price;
        }

        // GetMaxLevel lies one below the last level: if it gives 9, level 9 still offers the card
        // of level 10, and only level 10 is the top.
        bool top = level > m_IdleObject.GetMaxLevel();
        buildInfoObject.Active = level == 0;
        mMenuNextUpgradeLevel.Entity.Active = !top;
        buildNextObject.Active = hintInfoObject.Active = !top && level > 0;
        levelReachedObject.Active = top;
        if (!top)
            FillCard(mMenuNextUpgradeLevel, level + 1, current: false, item);
        RefreshClose();
    }

    /// <summary>
    /// Both arguments are ignored, since the refresh reads the coins itself; a change of any
    /// currency therefore replays the cards' animation.
    /// </summary>
    public void OnStoreCurrencyChanged(CurrencyType type, int amount) => RefreshButton();

    /// <summary>
    /// Writes from the card's current row onward, so SetLevel must have reset the card before. A
    /// null record leaves the rows hidden.
    /// </summary>
    public void SetupMenuIcons(UIIdleMenuUpgradeLevel card, Modificator? record)
    {
        var icons = IdleManager.Instance?.Settings.ModificatorIcons ?? new IdleSettings.Icons();
        if (record is null)
            return;
        foreach (var (member, icon, key) in Rows)
        {
            // A skipped modifier does not advance the row: if only income and offers are visible,
            // they take rows 0 and 1 with no gap.
            if (member(record) is not { Visible: true, DisplayName: not "" } row)
                continue;
            card.SetIcon(icon(icons));
            card.SetIconName(LocalizationManager.Instance.GetLocalization(key));
            card.SetIconValue(row.DisplayName);
            card.SetNextModificator();
        }
        foreach (var (member, icon, key) in Costs)
        {
            if (member(record) is not { Visible: true, DisplayName: not "" } row)
                continue;
            card.SetCostEffectIcon(icon(icons));
            card.SetCostEffectName(LocalizationManager.Instance.GetLocalization(key));
            card.SetCostEffectIconText(row.DisplayName);
        }
    }

    /// <summary>The purchase of the next level; without the coins for it, the shop opens instead.</summary>
    public void OnClickUpgradeObject()
    {
        if (!m_IdleObject.Exists() || !m_IdleObject.CanUpgrade() || m_IdleObject.NextPrice is not { } price)
            return;
        if (Coins < price)
        {
            UIManager.Instance.ShopManager.Show();
            return;
        }
        // A refused purchase ends here, with the tutorial, the cards and the sound untouched.
        if (!m_IdleObject.BuyNextLevel())
            return;
        if (IsTutorial)
            Root.IdleTutorial.Set(0);
        GameManager.ASyncWaitMethod(0.5f, RefreshButton);
        // Asked after the purchase, so "Success3" plays when the level just bought leaves nothing
        // more to upgrade.
        GameManager.Audio.Play(m_IdleObject.CanUpgrade() ? "Click" : "Success3");
    }

    public override void Hide()
    {
        base.Hide();
        GameManager.Audio.Play("Continue");
        // The icon that opened the dialog hid the town's view and set this value, so closing
        // brings the view back.
        if (Root.currentIdleMenuScreen == UIIdleManager.IdleMenuScreen.Main)
            Root.Main.Show();
        StoreManager.Instance.CurrencyChanged -= OnStoreCurrencyChanged;
    }

    public override void AfterHide()
    {
        IdleManager.Instance?.HandleMenuStatus(false);
        mMenuCurrentUpgradeLevel.DeInit();
        mMenuNextUpgradeLevel.DeInit();
        base.AfterHide();
    }

    private void FillCard(UIIdleMenuUpgradeLevel card, int level, bool current, IdleSettings.Item item)
    {
        // Must come first: it hides the rows and returns to row 0, and would wipe them if called
        // after SetupMenuIcons. The next level's card starts 0.1 seconds after the current one.
        card.SetLevel(level, animate: true, current ? 0 : 0.1f);
        if (!current)
            card.SetGrayscale(true);
        card.SwapCurrent(current);
        // Level 3 reads entry 2. A level beyond the arrays gives a profit of 0 and no modifier
        // rows instead of an exception.
        card.SetProfits(item.earnPerTime.ElementAtOrDefault(level - 1));
        SetupMenuIcons(card, item.modificators.ElementAtOrDefault(level - 1));
    }

    // The tutorial hides the way out until the building has been bought, unless the player cannot pay for it.
    private void RefreshClose() => buttonClose.Entity.Active =
        !IsTutorial || Root.IdleTutorial.GetCompleted(2) || !m_IdleObject.Exists() || !m_IdleObject.CanAffordPurchase();
}
