namespace Orvanta.Engine;

/// <summary>
/// A box that takes part in physics while it is enabled. It belongs to the nearest <see cref="Engine.Body"/> on its entity or
/// above, and stands still in the world without one.
/// </summary>
public sealed class Collider : Component
{
    private static int created;

    private double measuredAt;

    /// <summary>In the entity's space.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    /// <inheritdoc cref="Size"/>
    public Vector3 Center { get; init; }

    /// <summary>
    /// A trigger stops nothing, and tells the <see cref="ITriggerListener"/>s on its entity what passes through it.
    /// </summary>
    public bool IsTrigger { get; init; }

    /// <summary>Found whenever the collider is enabled.</summary>
    public Body? Body { get; private set; }

    /// <summary>The entity that answers for the collider: its body's, or else its own.</summary>
    public Entity Owner => Body?.Entity ?? Entity;

    internal int Id { get; } = created++;

    /// <summary>The position in <see cref="ColliderIndex.All"/>.</summary>
    internal int Slot { get; set; }

    /// <summary>Where it was when it was last tracked.</summary>
    internal OrientedBox Box { get; private set; }

    /// <summary>How fast it goes, whether physics moves it or its transform is set.</summary>
    internal Vector3 Velocity { get; private set; }

    internal OrientedBox Measure() =>
        new(Transform.ToWorldPoint(Center), Vector3.Abs(Size * Transform.WorldScale) / 2, Transform.Rotation);

    internal void Track()
    {
        var before = Box.Center;
        Box = Measure();
        if (Body is { IsFree: true })
            Velocity = Body.Velocity;
        else if (Time.Elapsed > measuredAt)
            Velocity = (Box.Center - before) / (float)(Time.Elapsed - measuredAt);
        measuredAt = Time.Elapsed;
    }

    protected override void OnEnable()
    {
        Body = Entity.GetInParents<Body>();
        Body?.Attach(this);
        (Box, Velocity, measuredAt) = (Measure(), Vector3.Zero, Time.Elapsed);
        ColliderIndex.Add(this);
    }

    protected override void OnDisable()
    {
        Body?.Detach(this);
        ColliderIndex.Remove(this);
    }
}
