/*
 * Equips a vehicle or walker with its crash effects. AddTo makes one child entity as the source,
 * puts the emitters there and adds a CrashTumble to the vehicle itself; the four factories only
 * describe particles.
 */
namespace Orvanta.Content;

/// <summary>What a crash looks like: smoke, sparks, bits and a somersault, or for those on legs dust, stars and a hop.</summary>
internal static class CrashEffects
{
    public static void AddTo(SplineObject vehicle, ModelSpec spec)
    {
        var source = vehicle.Entity.AddChild("Crash effects");
        // A vehicle's source sits 2 behind its nose: a length of 10 gives z = 3. A walker's stays
        // in the middle.
        source.Transform.LocalPosition = new Vector3(0, 2, spec.Walks ? 0 : spec.Length / 2 - 2);
        // The debris emitter isn't in this list; it goes to CrashTumble, and walkers get none.
        vehicle.Particles = [source.Add(spec.Walks ? Dust() : Smoke()), source.Add(Sparks())];
        vehicle.Entity.Add(spec.Walks ? new CrashTumble { Hop = 16, Somersault = 0 }
            : new CrashTumble { Debris = source.Add(Bits()) });
    }

    /// <summary>
    /// The only emitter here with a rate, so it smokes on after the burst: about 9 + 7 * 5 = 44
    /// puffs. Negative gravity makes them rise.
    /// </summary>
    private static ParticleEmitter Smoke() => new()
    {
        Look = ParticleLook.Puff,
        Burst = 9,
        Rate = 7,
        Duration = 5,
        Lifetime = (0.8f, 1.5f),
        Speed = (3, 11),
        Size = (1.5f, 2.6f),
        Growth = 1.7f,
        Colors = [Color.Hex(0xF4F4F8), Color.Hex(0xC9CDD8), Color.Hex(0x9299AB)],
        Spread = 180,
        Gravity = -16,
        Drag = 3,
    };

    private static ParticleEmitter Dust() => new()
    {
        Look = ParticleLook.Puff,
        Burst = 8,
        Lifetime = (0.4f, 0.8f),
        Speed = (6, 10),
        Size = (1, 1.8f),
        Colors = [Tones.Cream, Color.White],
        Spread = 110,
        Drag = 4,
    };

    private static ParticleEmitter Sparks() => new()
    {
        Look = ParticleLook.Glow,
        Burst = 22,
        Lifetime = (0.35f, 0.8f),
        Speed = (16, 34),
        Size = (1, 2.2f),
        Colors = [Tones.Yellow, Tones.Orange, Color.Hex(0xFFF3B0)],
        Spread = 85,
        Gravity = 45,
        Drag = 1.5f,
    };

    /// <summary>
    /// Lives longer than the sparks, so that the chips have time to fall.
    /// </summary>
    private static ParticleEmitter Bits() => new()
    {
        Look = ParticleLook.Chip,
        Burst = 10,
        Lifetime = (1.6f, 2.6f),
        Speed = (12, 24),
        Size = (0.5f, 1.1f),
        Colors = [Tones.Chrome, Tones.Tyre, Tones.Sky, Tones.Orange],
        Spread = 55,
        Gravity = 45,
    };
}
