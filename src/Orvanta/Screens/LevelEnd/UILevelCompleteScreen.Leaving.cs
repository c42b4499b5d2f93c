namespace Orvanta;

// The ways out. Each ends behind the curtain, in the next level or stage, a restart, a skip or the level that was left.
public sealed partial class UILevelCompleteScreen
{
    private const string SkipPlacement = "RV_SKIP_LEVEL";
    private const string CheckpointPlacement = "RV_CHECKPOINT_RESTART";

    private static UIFade Curtain => UIManager.Instance.Fade;

    private static RateUsPopup RateUsPopup => UIManager.Instance.RateMeScreen;

    /// <summary>Continue: on to the next level or stage after a win, another try after a failure.</summary>
    public void OnClick()
    {
        if (!TakeChoice())
            return;
        buttonRewardMultiplier.Active = false;
        buttonContinue.Transform.PopOut(0.5f);
        StoreManager.Instance.EarnCurrency(CurrencyType.Coins, LevelCoins);

        if (currentScreenDisplayID != LevelOutcome.Complete || Game.currentLevelIndex <= 1)
        {
            CloseSoon();
            return;
        }
        GameManager.Audio.Play("Coins");
        CoinsPool.Set(buttonContinue.Transform, EmoticonsMax, () =>
        {
            GameManager.Audio.Play("Continue");
            CloseSoon();
        });
    }

    public void OnClickSkipLevel() => LeaveForVideo(SkipPlacement, "RV_LEVEL_SKIP", () =>
    {
        UIManager.Instance.GameplayScreen.CollisionPopup.Reset();
        Game.SkipLevel();
    });

    public void OnClickCheckpointRestart() =>
        LeaveForVideo(CheckpointPlacement, "RV_CHECKPOINT_RESTART", () => GameManager.LevelRestart(checkpoint: true));

    /// <summary>Gives up a bonus level.</summary>
    public void OnClickExitLevel()
    {
        if (!TakeChoice())
            return;
        if (NoAds || !Ads.IsInterstitialPlacementReady("I_EXIT_LEVEL"))
        {
            ReturnToOrdinaryLevel();
            return;
        }
        ShowInterstitial("I_EXIT_LEVEL", "IN_EXIT_LEVEL_DISPLAY", "IN_EXIT_LEVEL_SUCCESS", () =>
        {
            Game.SendEvent($"Level_{CurrentLevel.m_LevelType}_{Game.currentLevelIndex:00}_EXIT");
            ReturnToOrdinaryLevel();
        });
    }

    private bool TakeChoice()
    {
        GameManager.Audio.Play("Click");
        if (blockButtons || isMultiplierPending)
            return false;
        blockButtons = true;
        return true;
    }

    private void CloseSoon() => Later(0.5f, () =>
    {
        if (IsLevelDone && RateUsPopup.ShowRateUsPopup(Game.m_FakeLevelIndex - 1))
            RateUsPopup.OnHideElement += NextLevelAfterRateUs;
        else
            NextLevelAfterRateUs();
        Hide();
        UIManager.Instance.Currency.Hide();
    });

    private void NextLevelAfterRateUs()
    {
        RateUsPopup.OnHideElement -= NextLevelAfterRateUs;
        Curtain.Show(() =>
        {
            LevelCoins = 0;
            if (IsLevelDone)
                GoOnAfterInterstitial();
            else
                RestartAfterInterstitial();
        });
    }

    private void ReturnToOrdinaryLevel()
    {
        Hide();
        Curtain.Show(() => Game.LoadLevel(Game.currentLevelIndex));
    }

    /// <summary>The reward is free where no video can be shown; a video that is not watched gives a plain restart.</summary>
    private void LeaveForVideo(string placement, string eventPrefix, Action reward)
    {
        if (!TakeChoice())
            return;
        Hide();
        Curtain.Show(() =>
        {
            if (NoAds || !Ads.IsVideoPlacementReady(placement))
            {
                reward();
                return;
            }
            AdRequest.Video(placement, Settle);
            Ads.SendEvent($"{eventPrefix}_DISPLAY");
        });

        void Settle(AdsManager.AdState state)
        {
            bool isEarned = state == AdsManager.AdState.Sucess;
            Ads.SendEvent(isEarned ? $"{eventPrefix}_SUCCESS" : $"{eventPrefix}_FAILED");
            (isEarned ? reward : Restart)();
        }
    }

    private static void Restart() => GameManager.LevelRestart(checkpoint: false);

    /// <summary>
    /// Closes the screen within the call when a reminder opens the town over it. What it had put off for a moment, or left
    /// to the rate-us popup, is dropped: done in the town it would close the curtain for a level that the town refuses.
    /// A result not yet answered pays what Continue would have; a multiplier video already out pays when it is settled.
    /// </summary>
    public void LeaveForTown()
    {
        RateUsPopup.OnHideElement -= NextLevelAfterRateUs;
        bool isUnanswered = (!IsHidden || isRunning) && !blockButtons;
        if (isMultiplierVideoOut)
            paysWhenSettled = true;
        else if (isUnanswered)
            PayLevelCoins(LevelCoins);
        else
            LevelCoins = 0;
        (isMultiplierPending, blockButtons) = (false, true);
        shownResults++;
        // As after Continue: the next result's offer starts with a fresh draw.
        buttonRewardMultiplier.Active = false;
        FullscreenReward.HideAtOnce();
        HideAtOnce();
    }

    private void PayLevelCoins(int coins)
    {
        StoreManager.Instance.EarnCurrency(CurrencyType.Coins, coins);
        LevelCoins = 0;
    }

    /// <summary>
    /// Work that the screen puts off for a moment. It is meant for the result on show, and is not done once that has gone,
    /// even where the screen already shows the next one.
    /// </summary>
    private void Later(float delay, Action action)
    {
        int result = shownResults;
        GameManager.ASyncWaitMethod(delay, () =>
        {
            if (result == shownResults && !IsHidden)
                action();
        });
    }
}
