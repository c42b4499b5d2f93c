namespace Orvanta.Content;

/// <summary>A part of a line, as two distances from its start.</summary>
public readonly record struct Stretch(float From, float To)
{
    public float Length => To - From;

    public float Middle => (From + To) / 2;

    public Stretch Widened(float margin) => new(From - margin, To + margin);

    /// <summary>How far outside the stretch a distance lies; 0 inside.</summary>
    public float GapTo(float distance) => MathF.Max(0, MathF.Max(From - distance, distance - To));

    /// <summary>The middles of equal pieces, each about <paramref name="spacing"/> long.</summary>
    public IEnumerable<float> Every(float spacing)
    {
        int count = Math.Max(1, Maths.RoundToInt(Length / spacing));
        for (int i = 0; i < count; i++)
            yield return From + Length * (i + 0.5f) / count;
    }
}
