namespace Orvanta.Engine;

/// <summary>A sound. Its samples are made when first heard, so a silent run never pays for them.</summary>
/// <param name="synthesise">Makes mono samples from −1 to 1 at <see cref="SampleRate"/>. Runs on a worker thread.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise) : IResource
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    public float[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    public override string ToString() => Name;
}
