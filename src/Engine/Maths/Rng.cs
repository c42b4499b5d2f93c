namespace Orvanta.Engine;

/// <summary>The game's one source of chance: the same seed gives the same game. Main thread only.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    /// <summary>A generator of its own, for a caller that draws much or on another thread.</summary>
    public static Random Fork() => new(source.Next());

    internal static void Seed(int seed) => source = new Random(seed);
}
