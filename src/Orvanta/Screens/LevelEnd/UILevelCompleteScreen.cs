namespace Orvanta;

/// <summary>The screen that ends every level and every stage: it shows the outcome, pays the coins and leads on.</summary>
public sealed partial class UILevelCompleteScreen : UIElement
{
    /// <summary>The player has chosen a way out of this show; only the first choice counts.</summary>
    private bool blockButtons;

    /// <summary>Counts the results shown, and those left for the town, so that what one put off is not done for another.</summary>
    private int shownResults;

    public required Entity objectNextLevel { get; init; }

    public required Entity objectNextStage { get; init; }

    public required Entity objectTryAgain { get; init; }

    public required UIEndScreenTutorial EndScreenTutorial { get; init; }

    /// <summary>Its on look is that without a video.</summary>
    public required UIObjectSwap buttonSkipLevel { get; init; }

    public required Entity buttonSkipLevelFB { get; init; }

    public required UIObjectSwap buttonExitLevel { get; init; }

    /// <inheritdoc cref="buttonSkipLevel"/>
    public required UIObjectSwap buttonCheckpointRestart { get; init; }

    /// <summary>Plain while the multiplier is on offer; its on look is that of the main action.</summary>
    public required ToggleSwap buttonContinue { get; init; }

    /// <summary>The keys of the headlines, of which a completed level gets one at random.</summary>
    public required string[] succesLocalizedText { get; init; }

    public required Label successTextMesh { get; init; }

    public required UIEmoticonsPool EmoticonsPool { get; init; }

    public required RectTransform rewardCoinsRectangle { get; init; }

    public required LocalizationDynamicLabel rewardCoinsText { get; init; }

    public required UICoinsPool CoinsPool { get; init; }

    public UIUnlockFeature? unlockFeature { get; init; }

    public int EmoticonsCompleted { get; private set; }

    /// <summary>The level's target vehicles: so many faces slide in before the coins show, and so many coins fly.</summary>
    public int EmoticonsMax { get; set; }

    /// <summary>Paid when the player continues.</summary>
    public int LevelCoins { get; private set; }

    public bool NoAds { get; private set; }

    /// <summary>Null until the first show.</summary>
    public LevelOutcome? currentScreenDisplayID { get; private set; }

    public bool IsLevelDone => currentScreenDisplayID is LevelOutcome.Complete or LevelOutcome.NextStage;

    private static GameManager Game => GameManager.Instance;

    private static Level CurrentLevel => Game.CurrentLevel;

    private static AdsManager Ads => AdsManager.Instance;

    /// <param name="emots">How many drivers arrived in each mood.</param>
    public void CalculateFinishStatus(int[]? emots, int coins)
    {
        if (coins <= 0)
        {
            rewardCoinsRectangle.Entity.Active = false;
        }
        else
        {
            LevelCoins = coins;
            UpdateRewardText(coins);
        }

        if (emots is null)
        {
            EmoticonsPool.Entity.Active = false;
            return;
        }
        EmoticonsCompleted = 0;
        EmoticonsPool.SetVisible(emots);
    }

    /// <summary>One more face has slid in.</summary>
    public void CompleteEmots()
    {
        if (++EmoticonsCompleted >= EmoticonsMax)
            rewardCoinsRectangle.Entity.Active = true;
    }

    public void Show(LevelOutcome displayID, bool skipLevel = false, bool restartFromCheckpoint = false)
    {
        // A result that falls due after the player has left for the town has no level left to show it over. A win still
        // pays what Continue would have.
        if (GameManager.Instance.IsIdle)
        {
            if (displayID == LevelOutcome.Complete)
                PayLevelCoins(LevelCoins);
            return;
        }
        ReadInterstitialRules();
        blockButtons = false;
        shownResults++;
        currentScreenDisplayID = displayID;
        buttonContinue.IsOn = false;

        bool endsTutorial = displayID == LevelOutcome.Complete && CurrentLevel.m_LevelType == Level.LevelType.TUTORIAL;
        objectTryAgain.Active = displayID == LevelOutcome.Failed;
        objectNextStage.Active = displayID == LevelOutcome.NextStage;
        objectNextLevel.Active = displayID == LevelOutcome.Complete && !endsTutorial;
        if (endsTutorial)
        {
            Show();
            EndScreenTutorial.Show();
            return;
        }

        if (displayID == LevelOutcome.Complete)
            PresentWin();
        else
            rewardCoinsRectangle.Entity.Active = buttonRewardMultiplier.Active = false;
        OfferWaysOut(skipLevel, restartFromCheckpoint);
        if (!NoAds)
            Ads.ShowBanner();
        Show();
    }

    protected override void OnStart()
    {
        CoinsPool.Init();
        EmoticonsPool.Initialize();
    }

    private void PresentWin()
    {
        CoinsPool.Reset();
        string headline = succesLocalizedText[Rng.Range(0, succesLocalizedText.Length)];
        successTextMesh.Text = LocalizationManager.Instance.GetLocalization(headline);
        UIManager.Instance.Currency.Show();
        unlockFeature?.Show(callback: null);

        bool isVideoReady = Ads.IsVideoPlacementReady(MultiplierPlacement);
        if (isVideoReady)
            OfferMultiplier();
        buttonContinue.IsOn = !buttonRewardMultiplier.Active;
        buttonContinue.Entity.Active = false;
        Later(isVideoReady ? 3 : 2, () =>
        {
            buttonContinue.Entity.Active = true;
            buttonContinue.Transform.PopIn(0.5f);
        });
    }

    private void OfferWaysOut(bool skipLevel, bool restartFromCheckpoint)
    {
        bool isBonus = CurrentLevel.IsBonus;
        buttonSkipLevel.IsOn = buttonCheckpointRestart.IsOn = NoAds;
        buttonExitLevel.Entity.Active = isBonus;
        buttonSkipLevel.Entity.Active = skipLevel && !isBonus && (NoAds || Ads.IsVideoPlacementReady(SkipPlacement));
        buttonCheckpointRestart.Entity.Active = restartFromCheckpoint
            && (NoAds || Ads.IsVideoPlacementReady(CheckpointPlacement));
        buttonSkipLevelFB.Active = FacebookManager.Instance.m_TestGroup == FacebookManager.FB_TESTGROUP.GROUP2 && !isBonus
            && !FacebookManager.IsLogged;
    }

    private void UpdateRewardText(int value)
    {
        string text = value.ToString("N0");
        rewardCoinsText.ValueUpdate(text);
        rewardCoinsMultiplierText.Text = text;
        rewardCoinsRectangle.SnapScale(1);
        rewardCoinsRectangle.PunchScale(0.3f, 0.2f);
    }
}
