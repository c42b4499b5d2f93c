namespace Orvanta;

// The level events and the gate that thins them out late in the campaign.
public sealed partial class GameManager
{
    private const int FirstThinnedIndex = 55;

    public void SendEvent(string name)
    {
        if (currentLevelIndex < FirstThinnedIndex || IsReportedIndex(GlobalSettings.EventLevelFrequency))
            AdsManager.Instance.SendEvent(name);

        bool IsReportedIndex(int frequency) => frequency < 1 || (currentLevelIndex - FirstThinnedIndex) % frequency == 0;
    }

    /// <summary>Sends, for example, Level_NORMAL_07_SKIP.</summary>
    public void SendLevelEvent(Level level, string what) => SendEvent($"Level_{level.m_LevelType}_{currentLevelIndex:00}_{what}");

    /// <summary>As <see cref="SendLevelEvent"/>, with the current stage named for a level that has stages.</summary>
    public void SendLevelOrStageEvent(Level level, string what) =>
        SendLevelEvent(level, level.HasSubLevels ? $"STAGE_{level.SubLevelIndex}_{what}" : what);
}
