namespace Orvanta;

/// <summary>Something that the <see cref="ContentUnlocker"/> keeps for <see cref="levelRange"/> levels.</summary>
public class ContentItem
{
    public int levelRange { get; init; } = 2;

    public float TimeRange { get; init; } = -1;

    public int cost { get; init; }

    /// <summary>The last displayed level number at which it is in use.</summary>
    public int endInLevelIndex { get; private set; }

    public virtual void Init() => endInLevelIndex = GameManager.Instance.m_FakeLevelIndex + levelRange;

    public virtual void Use(Level level) { }
}

public sealed class ContentItemModel : ContentItem;

/// <summary>A colour for one of the level's loop vehicles. It only logs its choice.</summary>
public sealed class ContentItemColor : ContentItem
{
    public int colorIndex { get; init; }

    public int carOrder { get; set; }

    public override void Use(Level level)
    {
        if (level.loopCars.Count == 0)
            return;
        carOrder = Math.Clamp(carOrder, 0, level.loopCars.Count - 1);
        var car = level.loopCars[carOrder];
        GameLog.Info($"Item use: {carOrder} in {car.Entity.Name}, color index: {colorIndex}", car);
    }
}
