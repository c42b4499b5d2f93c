/*
 * Holds the active items and, when a level starts, drops the expired ones before the rest act on
 * it. Waking adds one colour item.
 */
namespace Orvanta;

/// <summary>Keeps content that lasts for a few levels, and offers it to each level that starts.</summary>
public sealed class ContentUnlocker : Component
{
    public static ContentUnlocker? Instance { get; private set; }

    public List<ContentItem> Items { get; } = [];

    protected override void OnWake()
    {
        Instance = this;
        GameManager.OnLevelStarted += OnLevelStarted;
        var color = new ContentItemColor { colorIndex = 2, carOrder = 0 };
        color.Init();
        Items.Add(color);
    }

    protected override void OnDestroy() => GameManager.OnLevelStarted -= OnLevelStarted;

    private void OnLevelStarted(Level level)
    {
        GameLog.Info($"Content unlocker started: {level.Entity.Name}");
        // The end level still counts: an item initialised at 5 with a range of 2 goes at 8.
        Items.RemoveAll(item => item.endInLevelIndex < GameManager.Instance.m_FakeLevelIndex);
        foreach (var item in Items)
            item.Use(level);
    }
}
