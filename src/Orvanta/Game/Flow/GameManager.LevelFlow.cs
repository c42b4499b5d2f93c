using DynamicDifficulty;

namespace Orvanta;

// An attempt at a level, from its load to its result and on to the next.
public sealed partial class GameManager
{
    private readonly List<(SplineObject, SplineObject)> collisionsDictionary = [];
    private Attempt attempt;

    private enum Attempt
    {
        Open,

        /// <summary>The last target has finished, and the win is about to be announced.</summary>
        WinClaimed,
        Over,
    }

    /// <summary>Collisions count only while this is set.</summary>
    public static bool IsLevelLoaded { get; set; }

    /// <summary>The last result of the current level was a failure.</summary>
    public static bool LevelCompleteFail { get; private set; }

    /// <summary>A level was skipped and no result has followed yet.</summary>
    public static bool IsLevelSkipped { get; private set; }

    /// <summary>The adaptive difficulty of this attempt: vehicles multiply their speed by it and divide their delays.</summary>
    public static float AdaptationDifficultySpeed { get; set; } = 1;

    /// <summary>The attempt is won or lost, and nothing on the road can change that.</summary>
    public static bool HasResult => Instance.attempt != Attempt.Open;

    /// <summary>The save-me popup's chance roll: every read draws anew.</summary>
    public static bool AllowShowSaveMePopup => Instance.GlobalSettings.SaveMePopupChance >= (int)(Rng.Value * 100);

    /// <summary>The level reported loaded last: null before the first, and destroyed while the idle town is open.</summary>
    public Level CurrentLevel { get; private set; } = null!;

    public bool IsTrafficCollision { get; private set; }

    public static void LevelLoaded(Level level)
    {
        var game = Instance;
        level.Index = level.IsBonus ? game.currentBonusLevelIndex : game.m_FakeLevelIndex;
        game.CurrentLevel = level;
        game.ArrangeAdsForLevel();
        if (game.CheckOfflinePlay() && !AdsManager.HasInternetConnectionLocal && !HasPurchasedAllNoAds)
            UIManager.Instance.WarningDialog.Show();
        if (!level.HasSubLevels)
            game.SendLevelEvent(level, "START");
        AdaptationDifficultySpeed = DynamicDifficultyManager.Instance.Value;
        game.BeginAttempt();
        IsLevelLoaded = true;
        OnLevelLoaded?.Invoke(level);
        FadeWorldSoundIn();
    }

    public static void LevelStarted(Level level) => OnLevelStarted?.Invoke(level);

    public static void LevelExit() => OnLevelExit?.Invoke();

    /// <summary>The player's one action.</summary>
    public static void SwitchSignals()
    {
        if (Instance.IsCameraMoving)
            return;
        Audio.Play("Click");
        OnSwitchSignals?.Invoke();
    }

    public static void SwitchSignalsStartStatus(bool status) => OnSwitchSignalsStartStatus?.Invoke(status);

    public static void TrafficFinishCourse(SplineObject vehicle, int[]? statusAndReward)
    {
        if (LevelCompleteFail && !IsLevelLoaded)
            return;
        Audio.Play("CarLeft");
        OnTrafficFinishCourse?.Invoke(vehicle, statusAndReward);
    }

    public static void TrafficAnyCollision() => OnTrafficAnyCollision?.Invoke();

    /// <summary>Loses the level, unless the attempt already has its result.</summary>
    public static void TrafficCollision(SplineObject car1, SplineObject car2)
    {
        if (Instance.IsTrafficCollision || HasResult || !IsLevelLoaded)
            return;
        Instance.IsTrafficCollision = true;
        OnTrafficCollision?.Invoke(car1, car2);
        LevelFinishWin(false);
    }

    /// <summary>Settles the attempt as won ahead of <see cref="LevelFinishWin"/>. False when it already has a result.</summary>
    public static bool ClaimWin()
    {
        if (HasResult)
            return false;
        Instance.attempt = Attempt.WinClaimed;
        return true;
    }

    public static void LevelFinishWin(bool win)
    {
        var game = Instance;
        if (game.attempt == Attempt.Over || (game.attempt == Attempt.WinClaimed && !win))
            return;
        game.attempt = Attempt.Over;
        Audio.WorldVolumeAsync(end: 0, duration: 1);
        if (win)
            game.RecordWin(game.CurrentLevel);
        else
            game.SendLevelOrStageEvent(game.CurrentLevel, "FAIL");
        LevelCompleteFail = !win;
        IsLevelSkipped = false;
        IsLevelLoaded = false;
        OnLevelDone?.Invoke(win);
        game.lastLevelIdleIndex = -1;
    }

    /// <summary>Restarts in place, from the first stage or from the current one.</summary>
    public static void LevelRestart(bool checkpoint)
    {
        if (!HasPurchasedAllNoAds)
            AdsManager.Instance.ShowBanner();
        if (Instance.currentLevelIndex > 0)
            DynamicDifficultyManager.Instance.Set(DifficultyStatus.FAIL);
        AdaptationDifficultySpeed = DynamicDifficultyManager.Instance.Value;
        Instance.BeginAttempt();
        OnLevelRestart?.Invoke(checkpoint);
        FadeWorldSoundIn();
    }

    /// <summary>Whether the pair has collided before in this attempt. Asking records it.</summary>
    public bool CheckLastCollision(SplineObject car1, SplineObject car2)
    {
        if (collisionsDictionary.Contains((car1, car2)) || collisionsDictionary.Contains((car2, car1)))
            return true;
        collisionsDictionary.Add((car1, car2));
        return false;
    }

    /// <summary>Goes on after a win: to the next stage if one is left, else to the campaign's current level.</summary>
    public void LevelNext()
    {
        if (CurrentLevel.HasSubLevels && !CurrentLevel.IsSubLevelDone)
            CurrentLevel.GoToNextSubLevel();
        else
            LoadLevel(currentLevelIndex);
    }

    public void SkipLevel()
    {
        SendLevelEvent(CurrentLevel, "SKIP");
        IsLevelSkipped = true;
        IncreaseIndexes();
        BeginAttempt();
        SaveProgress();
        LoadLevel(currentLevelIndex);
    }

    /// <summary>Whether this is one of the levels at which a player without a connection is warned.</summary>
    public bool CheckOfflinePlay()
    {
        int levelsPast = currentLevelIndex - GlobalSettings.OfflineDialogLevel;
        int interval = GlobalSettings.OfflineDialogInterval;
        return levelsPast > 0 && interval >= 1 && levelsPast % interval == 0;
    }

    private static void FadeWorldSoundIn() => Audio.WorldVolumeAsync(end: 1, duration: 2);

    private void BeginAttempt()
    {
        attempt = Attempt.Open;
        collisionsDictionary.Clear();
        IsTrafficCollision = LevelCompleteFail = IsLevelLoaded = false;
    }

    private void RecordWin(Level level)
    {
        if (currentLevelIndex > 0 && !IsLevelSkipped)
            DynamicDifficultyManager.Instance.Set(DifficultyStatus.SUCCEESS);
        if (level.HasSubLevels)
            level.SubLevelIndex++;
        if (!level.IsBonus && (!level.HasSubLevels || level.IsSubLevelDone))
            IncreaseLevelIndex();
    }
}
