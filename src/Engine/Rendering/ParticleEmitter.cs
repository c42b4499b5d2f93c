namespace Orvanta.Engine;

/// <summary>What a particle is drawn as.</summary>
public enum ParticleLook
{
    /// <summary>A lit, faceted ball: smoke and dust.</summary>
    Puff,

    /// <summary>A lit, tumbling slab: loose parts and confetti.</summary>
    Chip,

    /// <summary>A soft point of light: sparks.</summary>
    Glow,
}

/// <summary>A particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;
}

/// <summary>Throws out particles along its entity's +y. Each pair of numbers is a range that every particle draws from.</summary>
public sealed class ParticleEmitter : Listed<ParticleEmitter>
{
    private const int Capacity = 512;
    private const float Bounce = 0.35f;

    // Chance of its own, so that effects never change the course of a game.
    private static readonly Random Chance = new(1);

    private Particle[] particles = [];
    private int count;
    private float emittingFor;
    private float owed;

    public ParticleLook Look { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds or, when looping, until stopped.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; set; } = (4, 8);

    /// <summary>The width, in world units.</summary>
    public (float Min, float Max) Size { get; set; } = (1, 2);

    /// <summary>How many times wider a particle gets over its life, before it shrinks away.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The widest angle from +y, in degrees; 180 is every direction.</summary>
    public float Spread { get; set; } = 60;

    /// <summary>Units a second squared, downward; negative rises. What falls bounces on the ground, at height 0.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The box around the entity in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>When set, particles are born on this mesh, in the entity's space, and not in <see cref="Area"/>.</summary>
    public Mesh? ShapeMesh { get; set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        if (!IsLive)
            return;
        (IsEmitting, emittingFor, owed) = (Rate > 0, 0, 0);
        Emit(Burst);
    }

    /// <summary>The particles in flight live on, unless <see cref="Clear"/> follows.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => count = 0;

    public void Emit(int amount)
    {
        amount = Math.Min(amount, Capacity - count);
        if (particles.Length < count + amount)
            Array.Resize(ref particles, Math.Min(Capacity, (count + amount) * 2));
        for (int i = 0; i < amount; i++)
            particles[count++] = NewParticle();
    }

    /// <summary>A particle's width now: it pops up, grows, and shrinks to nothing.</summary>
    public float WidthOf(in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        float presence = Maths.Clamp01(0.4f + life * 8) * Maths.SmoothStep(0, 1, (1 - life) * 2.5f);
        return particle.Size * Maths.Lerp(1, Growth, life) * presence;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnUpdate()
    {
        if (IsEmitting)
            EmitDue();
        for (int i = count - 1; i >= 0; i--)
        {
            if (!Fly(ref particles[i]))
                particles[i] = particles[--count];
        }
    }

    private void EmitDue()
    {
        owed += Rate * Time.Delta;
        Emit((int)owed);
        owed %= 1;
        emittingFor += Time.Delta;
        IsEmitting = Loop || emittingFor < Duration;
    }

    private bool Fly(ref Particle particle)
    {
        particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * Time.Delta) / (1 + Drag * Time.Delta);
        particle.Position += particle.Velocity * Time.Delta;
        if (Gravity > 0 && particle.Velocity.Y < 0 && particle.Position.Y < particle.Size / 2)
            particle.Velocity *= new Vector3(0.6f, -Bounce, 0.6f);
        particle.Age += Time.Delta;
        return particle.Age < particle.Lifetime;
    }

    private Particle NewParticle() => new()
    {
        Position = Transform.ToWorldPoint(Birthplace()),
        Velocity = Transform.ToWorldDirection(DirectionWithin(Spread)) * Draw(Speed),
        SpinAxis = DirectionWithin(180),
        Color = Colors[Chance.Next(Colors.Length)],
        Size = Draw(Size),
        Lifetime = Draw(Lifetime),
    };

    private Vector3 Birthplace()
    {
        if (ShapeMesh is not { VertexCount: > 1 } mesh)
            return Area * new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
        // Neighbours in the list mostly share an edge.
        int vertex = Chance.Next(mesh.VertexCount - 1);
        return Maths.Lerp(mesh.Vertices[vertex].Position, mesh.Vertices[vertex + 1].Position, Chance.NextSingle());
    }

    private static Vector3 DirectionWithin(float degrees)
    {
        float up = Draw((MathF.Cos(degrees * Maths.DegreesToRadians), 1));
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        float across = MathF.Sqrt(MathF.Max(0, 1 - up * up));
        return new Vector3(cos * across, up, sin * across);
    }

    private static float Draw((float Min, float Max) range) => Maths.Lerp(range.Min, range.Max, Chance.NextSingle());
}
