namespace Orvanta.Engine;

// Shapes with four sides. A plain box is 12 triangles and a bevelled one 44.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = 0) =>
        Block(center - Vector3.UnitY * size.Y / 2, size, color, bevel);

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Color color, float bevel = 0) =>
        Taper(foot, new Vector2(size.X, size.Z), new Vector2(size.X, size.Z), size.Y, color, bevel);

    /// <summary>
    /// A block whose top has another size in x and z than its bottom, and may be shifted: a cabin, a pyramid, and with a
    /// top of no width a roof.
    /// </summary>
    public MeshBuilder Taper(
        Vector3 foot, Vector2 bottom, Vector2 top, float height, Color color, float bevel = 0, Vector2 shift = default)
    {
        var shape = new Tapered(foot, bottom / 2, top / 2, height, shift, MathF.Min(bevel, height / 2));
        for (int axis = 0; axis < 3; axis++)
        {
            var (a, u, v) = (Axis(axis), Axis(axis + 1), Axis(axis + 2));
            AddSide(shape, a, u, v, color);
            AddSide(shape, -a, v, u, color);
            if (bevel <= 0)
                continue;
            AddEdge(shape, a, u, v, color);
            AddEdge(shape, a, v, -u, color);
            AddEdge(shape, a, -u, -v, color);
            AddEdge(shape, a, -v, u, color);
        }

        for (int bits = 0; bits < 8 && bevel > 0; bits++)
        {
            var corner = new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) * 2 - Vector3.One;
            FaceToward(corner, color, shape.At(corner, Axis(0)), shape.At(corner, Axis(1)), shape.At(corner, Axis(2)));
        }
        return this;
    }

    /// <summary>A bar between two points, as high as it is wide unless told otherwise.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, Color color, float? height = null, float bevel = 0)
    {
        using (At((from + to) / 2, Rotations.Look(to - from)))
            return Box(default, new Vector3(width, height ?? width, Vector3.Distance(from, to)), color, bevel);
    }

    private static Vector3 Axis(int index) => (index % 3) switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    private void AddSide(in Tapered shape, Vector3 side, Vector3 u, Vector3 v, Color color) =>
        Face(color, shape.At(side - u - v, side), shape.At(side + u - v, side),
            shape.At(side + u + v, side), shape.At(side - u + v, side));

    private void AddEdge(in Tapered shape, Vector3 along, Vector3 u, Vector3 v, Color color)
    {
        var (start, end) = (u + v - along, u + v + along);
        Face(color, shape.At(start, u), shape.At(start, v), shape.At(end, v), shape.At(end, u));
    }

    private readonly record struct Tapered(
        Vector3 Foot, Vector2 HalfBottom, Vector2 HalfTop, float Height, Vector2 Shift, float Bevel)
    {
        /// <summary>Where one side of the shape ends toward a corner, which is given as ±1 on each axis.</summary>
        public Vector3 At(Vector3 corner, Vector3 side)
        {
            var inset = (Vector3.One - Vector3.Abs(side)) * Bevel;
            float y = corner.Y < 0 ? inset.Y : Height - inset.Y;
            float rise = Height > 0 ? y / Height : 0;
            var half = Vector2.Max(Vector2.Lerp(HalfBottom, HalfTop, rise) - new Vector2(inset.X, inset.Z), default);
            return Foot + new Vector3(corner.X * half.X + Shift.X * rise, y, corner.Z * half.Y + Shift.Y * rise);
        }
    }
}
