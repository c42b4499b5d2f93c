/*
 * Tests, moves, grows and joins world-aligned boxes by working on their two corners, each result a
 * new box; it expects Min not above Max, and boxes that merely touch overlap.
 */
namespace Orvanta.Engine;

/// <summary>A box along the world's axes.</summary>
internal readonly record struct AlignedBox(Vector3 Min, Vector3 Max)
{
    public bool Overlaps(in AlignedBox other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public AlignedBox Moved(Vector3 offset) => new(Min + offset, Max + offset);

    public AlignedBox Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public AlignedBox Including(in AlignedBox other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
