namespace Orvanta.Content;

/// <summary>What a level says about one vehicle. <see cref="Vehicles"/> works out the rest.</summary>
public sealed record VehicleOrder
{
    /// <summary>A name from the <see cref="VehicleCatalogue"/>.</summary>
    public required string Model { get; init; }

    /// <summary>None for a vehicle that is parked for good.</summary>
    public required CourseSpline? Course { get; init; }

    /// <summary>In units a second.</summary>
    public float Speed { get; init; } = 25;

    /// <summary>In seconds.</summary>
    public float Delay { get; init; }

    /// <summary>A course time.</summary>
    public float StartAt { get; init; }

    /// <summary>Background traffic. Otherwise it is one of the player's targets, and wears its mood.</summary>
    public bool Loops { get; init; }

    /// <summary>
    /// A loop vehicle that jumps from its end to its start without waiting, so that every lap takes the same time.
    /// </summary>
    public bool KeepsTime { get; init; }

    /// <summary>A target that stays at the end of its course.</summary>
    public bool Parks { get; init; }

    /// <summary>Trains never do.</summary>
    public bool Brakes { get; init; } = true;

    /// <summary>For a model without a livery; none takes the next colour of the palette.</summary>
    public Color? Paint { get; init; }
}
