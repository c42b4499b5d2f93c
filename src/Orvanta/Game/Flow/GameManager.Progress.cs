namespace Orvanta;

// Where the player is in the campaign, and how that is kept between runs.
public sealed partial class GameManager
{
    public const string LevelIndexKey = "LevelCurrentIndex";

    private const string VersionKey = "GameVersion";
    private const string BonusIndexKey = "LevelBonusCurrentIndex";
    private const string DisplayedIndexKey = "LevelFakeIndex";
    private const string CompletedKey = "Completed7Index";
    private const string LoopKey = "IsInLoop";
    private const int MilestoneLevels = 7;
    private const int FirstBossIndex = 5;

    private int levelsCount;
    private int m_Completed7Index;

    /// <summary>Positive once the last level has been passed: from then on levels come at random.</summary>
    private int m_IsInLoop;

    /// <summary>The scene index: which bundle of the normal list is played.</summary>
    public int currentLevelIndex { get; private set; }

    public int currentBonusLevelIndex { get; private set; }

    /// <summary>The displayed level number, which grows by one with every level won or skipped.</summary>
    public int m_FakeLevelIndex { get; private set; }

    public int TotalLevelIndex => m_FakeLevelIndex;

    public bool IsInLoop => m_IsInLoop > 0;

    public void SetLevelIndex(int index) => currentLevelIndex = m_FakeLevelIndex = Maths.Clamp(index, 0, levelsCount - 1);

    public void LoadLevel(int index)
    {
        if (RefusedInTown())
            return;
        if (index >= levelsCount)
            m_IsInLoop = Math.Max(m_IsInLoop, 1);
        // The tutorial and the last two levels are never drawn.
        if (IsInLoop)
            index = currentLevelIndex = Rng.Range(1, levelsCount - 2);
        SceneBundleManager.LoadSceneStatic(index);
    }

    public void LoadBonusLevel(int index)
    {
        if (RefusedInTown())
            return;
        currentBonusLevelIndex = index;
        SceneBundleManager.LoadBonusSceneStatic(index);
    }

    /// <summary>
    /// What a level's screens still had under way when the town opened, such as a video that pays and goes on, may not
    /// load a level under the town; leaving the town loads it. The curtain that was closed for it opens on the town again.
    /// </summary>
    private bool RefusedInTown()
    {
        if (!IsIdle)
            return false;
        GameLog.Warning("A level was asked for in the idle town, and is left for the way back");
        UIManager.Instance.Fade.Hide();
        return true;
    }

    public bool NextLevelHasSublevels() => SceneBundleManager.CheckLevelTemplate<Level>(currentLevelIndex) is { HasSubLevels: true };

    public void IncreaseIndexes()
    {
        currentLevelIndex++;
        if ((GlobalSettings.SkipAllBossLevels && NextLevelHasSublevels())
            || (GlobalSettings.SkipBossLevel5 && currentLevelIndex == FirstBossIndex))
        {
            currentLevelIndex++;
        }
        if (m_Completed7Index < MilestoneLevels && ++m_Completed7Index == MilestoneLevels)
            SendEvent("COMPLETED_7_LEVELS");
        m_FakeLevelIndex++;
    }

    public void IncreaseLevelIndex()
    {
        SendLevelEvent(CurrentLevel, "END_SUCCESS");
        if (currentLevelIndex == 0)
            UIManager.Instance.HideTutorial(all: true);
        IncreaseIndexes();
        SaveProgress();
    }

    /// <summary>False, with nothing changed, when no progress has been saved.</summary>
    public bool LoadProgress()
    {
        if (!Prefs.HasKey(LevelIndexKey))
            return false;
        currentLevelIndex = ReadIndex(LevelIndexKey);
        currentBonusLevelIndex = ReadIndex(BonusIndexKey);
        m_FakeLevelIndex = ReadIndex(DisplayedIndexKey);
        m_Completed7Index = Prefs.GetInt(CompletedKey);
        m_IsInLoop = Prefs.GetInt(LoopKey);
        return true;

        // A damaged value must still name a level, and leave room to count on.
        static int ReadIndex(string key) => Math.Clamp(Prefs.GetInt(key), 0, int.MaxValue / 2);
    }

    public void SaveProgress()
    {
        Prefs.SetString(VersionKey, Application.Version);
        Prefs.SetInt(LevelIndexKey, currentLevelIndex);
        Prefs.SetInt(BonusIndexKey, currentBonusLevelIndex);
        Prefs.SetInt(DisplayedIndexKey, m_FakeLevelIndex);
        Prefs.SetInt(CompletedKey, m_Completed7Index);
        Prefs.SetInt(LoopKey, m_IsInLoop);
        Prefs.Save();
    }
}
