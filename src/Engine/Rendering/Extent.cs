/*
 * Grows a box from an inverted start, Min above Max, so that the first point included becomes both
 * corners without a special case.
 */
namespace Orvanta.Engine;

/// <summary>The smallest box along the axes that holds something.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including(Vector3)"/>.</summary>
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => IsEmpty ? default : Max - Min;

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Including(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Transformed(in Matrix4x4 matrix)
    {
        // An empty box has a zero center and size, so it would otherwise become a point at the
        // matrix's translation.
        if (IsEmpty)
            return this;
        var (center, half) = (Vector3.Transform(Center, matrix), Size / 2);
        // Absolute values add up each axis's farthest reach, so all corners stay inside: a 2 by 2
        // square turned 45 degrees becomes about 2.83 wide.
        var reach =
            (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new Extent(center - reach, center + reach);
    }
}
