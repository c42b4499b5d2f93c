/*
 * Binds one building to its icon and turns clicks into calls on the building and the town's
 * screens. Set drops the earlier bindings, copies the settings into the icon and the building,
 * subscribes to the store, the building and the idle manager, and calls the handlers once so that
 * the icon starts in step. From then on events drive it: coins and levels update the buttons,
 * revenue updates the claim display, and the menu's status scales the icon. The idle manager's
 * exit event undoes the subscriptions.
 */
namespace ORV.Idle;

/// <summary>A building's icon over the town: its name, its lock, and its build, upgrade and claim buttons.</summary>
public sealed class UIIdleObject : Component
{
    public required ToggleSwap toggleSwapFocus { get; init; }

    public required ToggleSwap toggleSwapUpgrade { get; init; }

    public required UIGrayscaleManager gsIconLocked { get; init; }

    public Entity? levelUnlockContainer { get; init; }

    public required Label levelUnlockLabel { get; init; }

    public Entity? canAffordUpgradeObject { get; init; }

    public Entity? buttonBuildObject { get; init; }

    public Entity? buttonClaimRewardObject { get; init; }

    public Entity? infoClaimMaxObject { get; init; }

    /// <summary>The touch area.</summary>
    public required RectTransform buttonRect { get; init; }

    public required Label objectNameLabel { get; init; }

    public required Label rewardCoinsLabel { get; init; }

    public required Image m_IconImage { get; init; }

    public Button? m_ClaimButton { get; init; }

    private IdleObject? idleObject;
    private bool isLocked;
    private bool mIsEnableFocus;

    public IdleObject? Building => idleObject;

    /// <summary>The upgrade toggle is off one level before the top, though one purchase is left there.</summary>
    public bool IsMaxUpgrade { get; private set; }

    public bool IsLocked
    {
        get => isLocked;
        // The required level is read from the bound building, so Set assigns idleObject before it
        // sets the lock. Without a settings item the label keeps its old text.
        set
        {
            isLocked = value;
            gsIconLocked.SetGrayscale(value);
            levelUnlockLabel.Entity.Active = value;
            levelUnlockContainer?.Active = value;
            if (idleObject?.Item is { } item)
                levelUnlockLabel.Text = RequiresLevel(item.levelAvailable);
        }
    }

    public bool IsEnableFocus
    {
        get => mIsEnableFocus;
        set => toggleSwapFocus.IsOn = mIsEnableFocus = value;
    }

    public string Name
    {
        get => objectNameLabel.Text;
        set => objectNameLabel.Text = value;
    }

    private static UIIdleManager Root => UIManager.Instance.IdleManager;

    /// <summary>The text of "IDLE_REQUIRES_LVL" with the level number in it.</summary>
    public static string RequiresLevel(int level) =>
        LocalizationManager.Instance.GetLocalization("IDLE_REQUIRES_LVL").Replace("(n)", level.ToString());

    /// <summary>
    /// Needs the idle manager when the building has a settings item. Without an item, the picture,
    /// lock, focus and upgrade handler are skipped, and the lock keeps its previous value.
    /// </summary>
    public void Set(IdleObject building)
    {
        // Must run before idleObject is replaced, since it unsubscribes from the building held
        // there; otherwise the old building would go on updating this icon.
        Unbind();
        m_ClaimButton?.Entity.Active = false;
        StoreManager.Instance.CurrencyChanged += CurrencyChanged;
        idleObject = building;
        if (building.Item is { } item)
        {
            m_IconImage.Sprite = item.spriteIcon;
            building.LevelAvailability = item.levelAvailable;
            (building.DisplayName, building.DisplayInfo, building.DisplayHint) =
                (item.LocalizationName, item.LocalizationInfo, item.LocalizationHint);
            // A building available from level 12 is locked at 11 and open at 12.
            IsLocked = !(IdleManager.Instance!.CurrentIdleLevel >= building.LevelAvailability);
            IsEnableFocus = building.EnableObjectFocus;
            building.OnUpgradeLevel += OnUpgradeLevel;
            OnUpgradeLevel(building.CurrentLevel);
        }
        UpdateScreenPosition();
        // Reads the display name that the block above has just copied into the building.
        Name = LocalizationManager.Instance.GetLocalization(building.DisplayName);
        if (IdleManager.Instance is { } manager)
        {
            manager.OnUpgradeMenuStatus += OnUpgradeMenuStatus;
            manager.OnRefreshIdleObjects += OnRefreshIdleObjects;
            manager.OnIdleExit += OnIdleExit;
        }
        OnRefreshIdleObjects();
        building.OnUpdateRevenue += OnUpdateRevenue;
        OnUpdateRevenue(building.Revenue, building.IsMaxRewardToClaim());
    }

    /// <summary>
    /// The argument is not used; the level is read from the building, which lets Set call this
    /// directly.
    /// </summary>
    public void OnUpgradeLevel(int level)
    {
        if (!idleObject.Exists())
            return;
        // If GetMaxLevel gives 9, this is already true at level 9, while the upgrade dialog calls
        // only level 10 the top.
        IsMaxUpgrade = idleObject.CurrentLevel >= idleObject.GetMaxLevel();
        toggleSwapUpgrade.IsOn = !IsMaxUpgrade;
        OnRefreshIdleObjects();
    }

    /// <summary>
    /// An open building shows the build button at level 0 and, from level 1, the upgrade mark when
    /// its price can be paid. Claiming depends on level and revenue only, not on the lock.
    /// </summary>
    public void OnRefreshIdleObjects()
    {
        if (!idleObject.Exists())
            return;
        int level = idleObject.CurrentLevel;
        canAffordUpgradeObject?.Active = !IsLocked && level > 0 && idleObject.CanAffordPurchase();
        buttonBuildObject?.Active = !IsLocked && level == 0;
        buttonClaimRewardObject?.Active = level > 0 && idleObject.Revenue > 0;
        rewardCoinsLabel.Text = $"+{idleObject.Revenue}";
    }

    public void OnUpdateRevenue(int reward, bool atCap)
    {
        m_ClaimButton?.Entity.Active = reward > 0;
        rewardCoinsLabel.Text = $"+{reward}";
        infoClaimMaxObject?.Active = atCap;
    }

    public void CurrencyChanged(CurrencyType type, int amount)
    {
        if (type == CurrencyType.Coins)
            OnRefreshIdleObjects();
    }

    /// <summary>
    /// The icon shrinks away while the upgrade dialog is up and returns when it closes.
    /// </summary>
    public void OnUpgradeMenuStatus(bool shown) => Transform.TweenScale(shown ? 0 : 1, 0.2f);

    public void OnIdleExit() => Unbind();

    /// <summary>
    /// Works for a locked building too; the dialog then hides its buy button.
    /// </summary>
    public void OnClickUpgrade()
    {
        if (!idleObject.Exists())
            return;
        // Set before the dialog opens, because its Hide reads this to decide whether to show the
        // town's view again.
        Root.currentIdleMenuScreen = UIIdleManager.IdleMenuScreen.Main;
        Root.Main.Hide();
        Root.menuUpgrade.ShowMenu(idleObject);
        GameManager.Audio.Play("Notification");
        if (IdleManager.Instance?.IsTutorial == true)
            Root.IdleTutorial.Set(0);
    }

    public void OnClickMore()
    {
        if (!idleObject.Exists() || !IsEnableFocus)
            return;
        IdleManager.Instance!.CurrentObjectInUse = idleObject;
        Root.Main.Hide();
        if (IdleManager.Instance.IsTutorial)
            Root.IdleTutorial.Set(0);
        // The object view opens from the callback, so CurrentObjectInUse is already set by then.
        idleObject.ZoomIn(() =>
        {
            Root.IdleTutorial.Set(4);
            Root.ObjectView.Show();
        });
    }

    public void OnClickPickupReward()
    {
        if (idleObject.Exists())
            idleObject.ClaimReward();
    }

    /// <summary>
    /// Places the icon by the settings' share of half the screen, and trims its touch area by the
    /// four margins.
    /// </summary>
    public void UpdateScreenPosition()
    {
        if (idleObject is null)
            return;
        var settings = IdleManager.Instance?.Settings;
        var place = settings?.GetScreenPosition(idleObject.ObjectType) ?? Vector2.Zero;
        var half = new Vector2(CameraManager.Instance.Width, CameraManager.Instance.Height) / 2;
        var rect = Entity.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomLeft);
        // Measured from the bottom left corner: on a 1080 by 1920 screen half is (540, 960), so a
        // place of (0.5, −0.25) gives (810, 720). A building without a stored place lands in the
        // middle.
        rect.AnchoredPosition = half + half * place;
        // Matches only an array of exactly four entries; otherwise the touch area stays as it is.
        if (settings?.GetScreenButtonRect(idleObject.ObjectType) is [var left, var top, var right, var bottom])
        {
            buttonRect.SizeDelta = new Vector2(-(left + right), -(top + bottom));
            // Uneven margins move the centre by half their difference: left 10, top 0, right 30
            // and bottom 20 give a size change of (−40, −20) and a shift of (−10, 10).
            buttonRect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        }
    }

    // The icon outlives the town: it lets go of the buildings and the store whenever it leaves.
    private void Unbind()
    {
        // Removing a handler that is not attached does nothing, so this may run before the first
        // Set and more than once.
        StoreManager.Instance.CurrencyChanged -= CurrencyChanged;
        if (idleObject is not null)
        {
            idleObject.OnUpgradeLevel -= OnUpgradeLevel;
            idleObject.OnUpdateRevenue -= OnUpdateRevenue;
        }
        if (IdleManager.Instance is { } manager)
        {
            manager.OnUpgradeMenuStatus -= OnUpgradeMenuStatus;
            manager.OnRefreshIdleObjects -= OnRefreshIdleObjects;
            manager.OnIdleExit -= OnIdleExit;
        }
    }
}
