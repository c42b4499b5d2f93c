namespace Orvanta;

/// <summary>A lamp of a railway crossing, which pulses while a train is near.</summary>
public sealed class TrainDangerLight : Component
{
    public required MeshRenderer m_MeshRenderer;
    public int m_MaterialIndex;

    /// <summary>Dark, and lit.</summary>
    public Color[] colors = [Color.Black, Color.Red];

    /// <summary>Seconds for each unit of the pulse's clock.</summary>
    public float pulseTime = 1;

    /// <summary>Units of that clock in one rise.</summary>
    public float pulseLength = 1;
    public LensFlare? flare;

    private float timer;

    public bool stateActive { get; private set; }

    private Material Material => field ??= m_MeshRenderer.MaterialInstance(m_MaterialIndex);

    public void Change(bool status)
    {
        (timer, stateActive) = (0, status);
        Glow(0);
    }

    protected override void OnUpdate()
    {
        if (!stateActive)
            return;
        timer += Time.Delta / pulseTime;
        Glow(Maths.Clamp01(Maths.PingPong(timer, pulseLength)));
    }

    private void Glow(float pulse)
    {
        Material.Color = Color.Lerp(colors[0], colors[1], pulse);
        flare?.Brightness = 2 * pulse;
    }
}
