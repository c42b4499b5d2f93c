using static Orvanta.Content.Hues;

namespace Orvanta.Content;

// What lies flat on open ground, worked or weathered, so that no stretch of it lies bare. Nothing here stands taller than a
// tuft, so that it may lie wherever the ground is clear, however close to the traffic.
public sealed partial class SceneryKit
{
    /// <summary>A ploughed rectangle in furrows, inside a grass margin, along x and z.</summary>
    public void Crop(float width, float depth)
    {
        var crop = OneOf(Straw, Straw.Lighter(0.2f), Soil.Lighter(0.25f), Sprouts);
        Patch(0, 0, width + 1.6f, depth + 1.6f, Terrain.Ground.Darker(0.06f), layer: 1, round: 1);
        Patch(0, 0, width, depth, crop, layer: 2, round: 1);
        foreach (float x in Spread((int)(width / 3), 1.5f - width / 2, width / 2 - 1.5f))
            Patch(x, 0, 1.2f, depth - 2, crop.Darker(0.1f), layer: 3);
    }

    /// <summary>
    /// A flat of packed sand, about as large as a field: darker ground ribbed by the wind, with pebbles and dry scrub about it.
    /// </summary>
    public void SandFlat(float width, float depth)
    {
        var packed = Terrain.Ground.Darker(Between(0.09f, 0.13f));
        Oval(0, 0, width, depth, packed, layer: 1, wobble: 0.12f);
        foreach (float x in Spread((int)(width / 4), 2 - width / 2, width / 2 - 2))
        {
            float reach = depth * Between(0.35f, 0.7f) * (1 - MathF.Abs(x) / width);
            Oval(x, Between(-0.15f, 0.15f) * depth, 1.1f, reach, packed.Lighter(0.2f), layer: 2, wobble: 0.2f);
        }
        foreach (int i in Enumerable.Range(0, 3))
            Put(Pebbles, Between(-0.45f, 0.45f) * width, Between(-0.45f, 0.45f) * depth, Between(0, 360));
        foreach (int i in Enumerable.Range(0, 3))
            Put(Scrub, Between(-0.5f, 0.5f) * width, Between(-0.5f, 0.5f) * depth);
    }

    /// <summary>A few stones half sunk in the ground, about 2 across.</summary>
    public void Pebbles()
    {
        var stone = OneOf(Sandstone);
        using var _ = Small();
        Ball(0, 0, 0.7f, stone, 0.15f, 0.6f, 0.2f);
        Ball(0.9f, 0.5f, 0.45f, stone.Lighter(0.12f), 0.1f, 0.6f, 0.2f);
        Ball(-0.6f, 0.8f, 0.35f, stone.Darker(0.08f), 0.08f, 0.6f, 0.2f);
    }

    /// <summary>A clump of dry grass, the desert's tuft.</summary>
    public void Scrub()
    {
        var grass = OneOf(Color.Hex(0xC9B25E), Color.Hex(0xB8A45A), Color.Hex(0xD6BC6A));
        using var _ = Small();
        foreach (float x in Spread(4, -0.8f, 0.8f))
            Mesh.Cone(new(x, 0, Between(-0.5f, 0.5f)), 0.3f, Between(0.7f, 1.3f), grass, 3);
    }
}
