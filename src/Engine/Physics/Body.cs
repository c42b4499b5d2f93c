namespace Orvanta.Engine;

/// <summary>
/// Makes the colliders on and below its entity one moving thing that reports its contacts. It goes wherever its transform is
/// put, at next to no cost, until gravity, a velocity or an impulse sets it free: from then on physics moves it.
/// </summary>
public sealed class Body : Component
{
    private readonly List<Collider> solids = [];

    public float Mass { get; init; } = 1;

    public float Friction { get; init; } = 0.6f;

    /// <summary>From 0, a dead stop, to 1.</summary>
    public float Bounciness { get; init; } = 0.3f;

    /// <summary>In units a second. Keeps a hard blow from throwing the body through the floor.</summary>
    public float SpeedLimit { get; init; } = 80;

    /// <summary>In radians a second; 0 keeps the body from turning at all.</summary>
    public float SpinLimit { get; init; } = 10;

    /// <summary>In the entity's space.</summary>
    public Vector3 CenterOfMass { get; set; }

    /// <summary>A kinematic body pushes others and is never pushed.</summary>
    public bool IsKinematic
    {
        get;
        set => Change(ref field, value);
    }

    public bool UsesGravity
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>What physics gives it. Moving the transform does not count.</summary>
    public Vector3 Velocity
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Physics is moving it.</summary>
    public bool IsFree => Motion is not null;

    internal FreeMotion? Motion { get; set; }

    internal List<Collider> Solids => solids;

    /// <summary>Strikes the body at a point of the world.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        if (IsLive && !IsKinematic && impulse != Vector3.Zero)
            Simulation.SetFree(this).Strike(impulse, point);
    }

    public void Stop() => (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);

    internal void Attach(Collider collider)
    {
        if (!collider.IsTrigger)
            solids.Add(collider);
        Motion?.MarkReshaped();
    }

    internal void Detach(Collider collider)
    {
        solids.Remove(collider);
        Motion?.MarkReshaped();
    }

    protected override void OnEnable() => RefreshFreedom();

    protected override void OnDisable() => RefreshFreedom();

    private void Change<T>(ref T state, T value)
    {
        state = value;
        RefreshFreedom();
    }

    private void RefreshFreedom()
    {
        if (IsLive && !IsKinematic && (UsesGravity || Velocity != Vector3.Zero || AngularVelocity != Vector3.Zero))
            Simulation.SetFree(this);
        else
            Simulation.Hold(this);
    }
}
