namespace Orvanta;

/// <summary>Pulses the flare on its entity between dark and the brightness that it started with.</summary>
public sealed class FlareEffect : Component
{
    /// <summary>Pulses a second.</summary>
    public float frequency = 1;

    private LensFlare m_Flare = null!;
    private float brightness;

    protected override void OnStart()
    {
        m_Flare = Entity.Require<LensFlare>();
        brightness = m_Flare.Brightness;
    }

    protected override void OnUpdate() =>
        m_Flare.Brightness = brightness * (0.5f + 0.5f * (float)Math.Sin(frequency * Time.Elapsed * 6.28));
}
