namespace Orvanta.Engine;

/// <summary>Names for the 32 layers. A name gets its number when it is first asked for; layer 0 is "Default".</summary>
public static class Layers
{
    public const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        int layer = Names.IndexOf(name);
        if (layer >= 0)
            return layer;
        if (Names.Count == Capacity)
            throw new InvalidOperationException($"No layer is left for '{name}'.");
        Names.Add(name);
        return Names.Count - 1;
    }
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
