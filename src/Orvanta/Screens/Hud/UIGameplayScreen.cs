/*
 * Turns the game's level events into what the player sees during an attempt. OnWake subscribes to
 * them; a loaded level then resets the header, the count and the stage icons, and a started one
 * brings the screen up with the buttons that suit it. Each finished vehicle feeds the count, and
 * the end of the level hides the screen and leads to the result. OnStart picks the bonus button
 * that the later handlers share through currentBonusLevel, which stays null when no button matches
 * the settings.
 */
namespace Orvanta;

/// <summary>The screen over a level in play: its header, its buttons, and the count that decides when it is won.</summary>
public sealed partial class UIGameplayScreen : UIElement
{
    private const string NumberPlaceholder = "(n)";

    private UIButtonBonusLevel? currentBonusLevel;
    /// <summary>
    /// Holds just the buttons that HoldBackAllButSignal itself switched off, so that giving them
    /// back does not enable one that was already off for another reason.
    /// </summary>
    private readonly List<Selectable> heldBack = [];

    public required LocalizationDynamicLabel currentLevelLabel { get; init; }

    public required Image headerRectangle { get; init; }

    /// <summary>The header's backgrounds: ordinary, boss level, bonus level.</summary>
    public required Sprite[] headerRectangles { get; init; }

    public required Color bossLevelTextColor { get; init; }

    public required UICollisionPopup CollisionPopup { get; init; }

    public required UIControls Controls { get; init; }

    public Entity? noAdsButtonObject { get; init; }

    public required Entity hqButtonObject { get; init; }

    public required Entity shopButtonObject { get; init; }

    public required Entity facebookButton { get; init; }

    public required UIButtonBonusLevel[] bonusLevelButtons { get; init; }

    private static GameManager Game => GameManager.Instance;

    private static bool IsLoginOnOffer =>
        FacebookManager.Instance.m_TestGroup == FacebookManager.FB_TESTGROUP.GROUP1 && FacebookManager.IsInitialized
            && !FacebookManager.IsLogged;

    public override void Show()
    {
        // The control panel is an element with its own hidden state, so it is brought back
        // separately.
        if (Controls.IsHidden)
            Controls.Show();
        CheckFacebook();
        CheckPurchasedIAPs();
        base.Show();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        GameManager.IsLevelLoaded = true;
    }

    public void OnClickBonusLevel(int index)
    {
        Hide();
        currentBonusLevel?.StopSliding();
        // The level is loaded in the fade's callback, so the swap is left to the fade and not made
        // on the click.
        UIManager.Instance.Fade.Show(() => Game.LoadBonusLevel(index));
    }

    /// <summary>
    /// Switches off every button but the control panel's, or gives them back. A save leaves the signal within reach before
    /// the traffic moves again, and nothing that would cover or leave the level in the middle of it.
    /// </summary>
    public void HoldBackAllButSignal(bool holds)
    {
        // Earlier buttons are given back even when a new hold begins. Otherwise a second hold in a
        // row would find them not interactable, leave them out of the new list and never enable
        // them again.
        heldBack.ForEach(button => button.Interactable = true);
        heldBack.Clear();
        if (!holds)
            return;
        // Inactive buttons are included, so that one which appears during the hold cannot be
        // pressed either.
        heldBack.AddRange(Entity.GetAllInChildren<Selectable>(includeInactive: true)
            .Where(button => button.Interactable && !button.Entity.IsWithin(Controls.Entity)));
        heldBack.ForEach(button => button.Interactable = false);
    }

    public void OnClickChangeQualityHQ(bool hq) => DevicePerformance.Instance.SetLowQualityMode(!hq);

    protected override void OnWake()
    {
        GameManager.OnLevelLoaded += OnLevelLoaded;
        GameManager.OnLevelStarted += OnLevelStarted;
        GameManager.OnLevelDone += OnLevelDone;
        GameManager.OnTrafficFinishCourse += OnTrafficFinishCourse;
        IAPManager.Initialized += CheckPurchasedIAPs;
        IAPManager.PurchaseSuccess += OnPurchase;
        FacebookManager.Instance.OnLoginComplete += OnFacebookLoginComplete;
        hqButtonObject.Active = false;
        base.OnWake();
    }

    protected override void OnStart()
    {
        foreach (var button in bonusLevelButtons)
        {
            // The token type's number is compared with the bonus level in the settings: a button
            // whose type has the value 2 shows when the setting is 2.
            button.Entity.Active = (int)button.tokenType == Game.GlobalSettings.CurrentBonusLevel;
            if (button.Entity.Active)
                currentBonusLevel = button;
        }
    }

    protected override void OnDestroy()
    {
        // These events are static or belong to a shared manager, so a handler left on them would
        // keep a destroyed screen reachable and still be called. A subscription added in OnWake
        // needs its counterpart here.
        GameManager.OnLevelLoaded -= OnLevelLoaded;
        GameManager.OnLevelStarted -= OnLevelStarted;
        GameManager.OnLevelDone -= OnLevelDone;
        GameManager.OnTrafficFinishCourse -= OnTrafficFinishCourse;
        IAPManager.Initialized -= CheckPurchasedIAPs;
        IAPManager.PurchaseSuccess -= OnPurchase;
        FacebookManager.Instance.OnLoginComplete -= OnFacebookLoginComplete;
    }

    private void OnLevelLoaded(Level? level)
    {
        Game.HandleTriggerOjectStatusReset();
        // Runs before the null check because it reads the level from the game and not from the
        // argument.
        UpdateHeader();
        if (level is null)
            return;

        // Must come before ArrangeStageIcons, which places the icons by the stage count and index
        // that are set here.
        BeginCount(level);
        ArrangeStageIcons();
        if (level.m_LevelType is not (Level.LevelType.TUTORIAL or Level.LevelType.BOSS_LEVEL))
            UIManager.Instance.AdventCalendar.Show();
    }

    private void OnLevelStarted(Level level)
    {
        currentBonusLevel?.OfferDuring(level);
        Show();
        shopButtonObject.Active = level.Index > 0;
        if (Game.currentLevelIndex is 2 or 4 or 6 && IsLoginOnOffer)
            GameManager.ASyncWaitMethod(1, UIManager.Instance.FacebookScreen.Show);
    }

    private void UpdateHeader()
    {
        if (Game.CurrentLevel is not { } level)
            return;

        string number = Game.m_FakeLevelIndex.ToString();
        // The third value is an index into headerRectangles, which therefore needs three entries.
        // A bonus level has an empty number, so its placeholder is removed and not filled; for the
        // others, a text such as "Level (n)" with the number 12 reads "Level 12".
        var (key, shown, background, color) = level.m_LevelType switch
        {
            Level.LevelType.TUTORIAL => ("Level_Tutorial_Name", number, 0, Color.White),
            Level.LevelType.BOSS_LEVEL => ("Level_Boss_Name", number, 1, bossLevelTextColor),
            Level.LevelType.SPECIAL_STAGE => ("Level_Special_Name", number, 0, Color.White),
            Level.LevelType.BONUS_LEVEL => ("Level_Bonus_Name", "", 2, Color.White),
            _ => ("Level_Name", number, 0, Color.White),
        };
        // The label keeps the key, so that a change of language writes the same header in the new one.
        currentLevelLabel.Text.SetLocalizedStringKey(key);
        currentLevelLabel.ValueUpdate(shown);
        currentLevelLabel.TextComponent.Text = LocalizationManager.Instance.GetLocalization(key).Replace(NumberPlaceholder, shown);
        currentLevelLabel.TextComponent.Color = color;
        headerRectangle.Sprite = headerRectangles[background];
    }

    private void OnPurchase(string iap) => CheckPurchasedIAPs();

    private void OnFacebookLoginComplete(bool success) => CheckFacebook();

    /// <summary>
    /// Where the screen has no such button, the assignment is skipped altogether.
    /// </summary>
    private void CheckPurchasedIAPs() => noAdsButtonObject?.Active = !GameManager.HasPurchasedAllNoAds;

    private void CheckFacebook() => facebookButton.Active = Game.currentLevelIndex > 0 && IsLoginOnOffer;
}
