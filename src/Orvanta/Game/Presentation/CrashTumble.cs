namespace Orvanta;

/// <summary>
/// Makes a crash comic. The blow itself is level with the road and would only shove a vehicle; this adds a hop, a somersault
/// and some of the speed that it had. It must come after the vehicle on their entity.
/// </summary>
public sealed class CrashTumble : Component, IContactListener
{
    private const float KeptSpeed = 0.3f;

    /// <summary>Upward, in units a second.</summary>
    public float Hop = 20;

    /// <summary>In radians a second.</summary>
    public float Somersault = 6;

    public ParticleEmitter? Debris;

    private bool hasTumbled;

    public void OnContact(in Contact contact)
    {
        var vehicle = Entity.Require<SplineObject>();
        var body = vehicle.Rigidbody;
        if (hasTumbled || !body.UsesGravity)
            return;
        hasTumbled = true;
        Debris?.Play();
        body.Velocity += Vector3.UnitY * Hop + Transform.ToWorldDirection(vehicle.ObjectVelocity) * KeptSpeed;
        body.AngularVelocity += Vector3.Cross(Vector3.UnitY, contact.Normal) * Somersault;
    }

    protected override void OnWake() => Entity.Require<SplineObject>().OnCarReset += () =>
    {
        hasTumbled = false;
        Debris?.Clear();
    };
}
