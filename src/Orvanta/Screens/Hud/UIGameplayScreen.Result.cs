namespace Orvanta;

// From the last finish or the crash to the screen that shows the outcome.
public sealed partial class UIGameplayScreen
{
    /// <summary>Real seconds that the player gets to see what happened, before the result and again before its screen.</summary>
    private const float ResultPause = 1;

    private static UILevelCompleteScreen EndScreen => UIManager.Instance.LevelCompleteScreen;

    private void WinStage(Level level)
    {
        // Nothing may be opened or left between the win and its screen. The next show lets taps in again.
        CanvasGroup.BlocksTaps = false;
        stageTally.MoveInto(levelTally);
        if (level.HasSubLevels)
            stages.ElementAtOrDefault(stageIndex)?.Done();
        else
            Game.SaveProgress();

        GameManager.ASyncWaitMethod(ResultPause, () =>
        {
            if (stageIndex == stagesCount - 1 && !level.HasRewards)
                FinishLevel();
            GameManager.LevelFinishWin(true);
        });
    }

    private void FinishLevel()
    {
        StoreManager.Instance.SpendToken(TokenType.HappinessToken);
        StoreManager.Instance.SpendToken(TokenType.TumbloCrushesToken);
        if (Game.m_FakeLevelIndex > 0)
            ShowCollectEmots();
    }

    private void ShowCollectEmots()
    {
        EndScreen.EmoticonsMax = cars_total_count;
        EndScreen.CalculateFinishStatus(levelTally.Moods, levelTally.Coins);
    }

    private void OnLevelDone(bool success)
    {
        var level = Game.CurrentLevel;
        Game.HandleTriggerOjectStatusReset();
        // A HUD that is still fading back in would drop a plain hide, stay over the result and reopen the attempt.
        if (IsHidden)
            HideAtOnce();
        else
            Hide();
        currentBonusLevel?.StopSliding();
        GameManager.ASyncWaitMethod(ResultPause, success ? () => ShowWin(level) : () => ShowFailure(level));
    }

    private static void ShowWin(Level level)
    {
        GameManager.Audio.Play("Success");
        if (level.HasSubLevels && level.SubLevelIndex > 0 && !level.IsSubLevelDone)
            EndScreen.Show(LevelOutcome.NextStage);
        else if (level.HasRewards)
            FinishWithRewards(level);
        else
            EndScreen.Show(LevelOutcome.Complete);
    }

    private static void ShowFailure(Level level)
    {
        GameManager.Audio.Play("Failed");
        var settings = Game.GlobalSettings;
        int attemptsToSkip = level.HasSubLevels ? settings.FailedAttemptSkipSubLevel : settings.FailedAttemptSkipLevel;
        EndScreen.Show(
            LevelOutcome.Failed,
            skipLevel: level.FailedAttempt >= attemptsToSkip - 1,
            restartFromCheckpoint: level.HasSubLevels && level.SubLevelIndex > 0);
    }

    private static void FinishWithRewards(Level level)
    {
        // The level counts as complete only with its gift, so a player who quits at the gift can win it again.
        var tokens = level.rewardTokens;
        UIManager.Instance.OfferReward.ShowReward(tokens[0], granting: () => UIButtonBonusLevel.MarkComplete(tokens));
        Game.SendEvent($"Level_{level.m_LevelType}_{level.Index:00}_FINISH");
    }
}
