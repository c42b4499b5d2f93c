namespace Orvanta;

/// <summary>The coins that fly to the coin bar when a level's reward is collected.</summary>
public sealed class UICoinsPool : Component
{
    /// <summary>How far above <see cref="targetTransform"/> the coins land.</summary>
    public const float LandingHeight = 300;

    private const float SecondsApart = 0.1f;

    private readonly List<Entity> items = [];

    public required RectTransform targetTransform { get; init; }

    public required Template item { get; init; }

    public Ease ease { get; init; }

    public float duration { get; init; } = 0.4f;

    public void Init()
    {
        int maxItems = GameManager.Instance.GlobalSettings.maxCoinsOnCompleteScreen;
        while (items.Count < maxItems)
            items.Add(item.Instantiate(Entity));
        Reset();
    }

    public void Reset()
    {
        foreach (var coin in items)
            coin.Active = false;
    }

    /// <summary>Lets up to <paramref name="count"/> coins fly. They stay where they land until the next reset.</summary>
    public void Set(Transform from, int count, Action? onItemComplete)
    {
        var landing = targetTransform.Position + LandingHeight * Vector3.UnitY;
        foreach (var (i, coin) in items.Take(count).Index())
        {
            coin.Transform.SnapScale(1);
            coin.Transform.Position = from.Position;
            coin.Active = true;
            coin.Transform.TweenPosition(landing, duration + (i + 1) * SecondsApart).Eased(ease);
        }
        GameManager.ASyncWaitMethod((count + 2) * SecondsApart, onItemComplete);
    }
}
