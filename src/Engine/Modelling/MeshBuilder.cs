using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>
/// Builds a flat-shaded mesh with vertex colours. Shapes go into the current material slot, through the current transform:
/// <code>
/// var kit = new MeshBuilder().Box(new(0, 1, 0), new(4, 2, 8), paint, bevel: 0.3f);
/// kit.Mirrored(() => kit.Cylinder(new(1.6f, 0.8f, 2), new(2.2f, 0.8f, 2), 0.8f, tyre));
/// using (kit.At(new(0, 2, 0), yaw: 45)) kit.Cone(default, 1, 2, red);
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> slots = [[]];
    private Matrix4x4 matrix = Matrix4x4.Identity;
    private bool isMirrored;
    private int slot;

    public int TriangleCount => slots.Sum(indices => indices.Count) / 3;

    public bool IsEmpty => vertices.Count == 0;

    public Mesh Build(string name) => new(name, [.. vertices], [.. slots.Select(indices => indices.ToArray())]);

    /// <summary>Moves, turns about y (in degrees) and scales what is added until the scope ends.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Rotations.FromAngles(0, yaw, 0), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) => Transformed(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(position));

    /// <summary>As <see cref="At(Vector3, float, float)"/>, with angles in degrees about all three axes.</summary>
    public Scope Tilted(Vector3 position, float x = 0, float y = 0, float z = 0) => At(position, Rotations.FromAngles(x, y, z));

    public Scope Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Scope Transformed(Matrix4x4 local) => Enter(local * matrix, slot);

    /// <summary>
    /// Sends what is added to a material slot until the scope ends. Paint white what the material is to colour.
    /// </summary>
    public Scope InSlot(int materialSlot)
    {
        while (slots.Count <= materialSlot)
            slots.Add([]);
        return Enter(matrix, materialSlot);
    }

    /// <summary>Adds the shapes twice: as given, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action add)
    {
        add();
        using (Scaled(new Vector3(-1, 1, 1)))
            add();
        return this;
    }

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], matrix);
        var area = AreaOf(placed);
        if (area.LengthSquared() < 1e-14f)
            return this;

        var normal = Vector3.Normalize(isMirrored ? -area : area);
        int first = vertices.Count;
        PackedColor packed = color;
        foreach (var position in placed)
            vertices.Add(new Vertex(position, normal, default, packed));
        for (int i = 2; i < placed.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A flat convex face that looks roughly along <paramref name="outward"/>, whichever way its corners run.</summary>
    public MeshBuilder FaceToward(Vector3 outward, Color color, params ReadOnlySpan<Vector3> corners)
    {
        if (Vector3.Dot(AreaOf(corners), outward) >= 0)
            return Face(color, corners);
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        return Face(color, reversed);
    }

    /// <summary>
    /// A rectangle that looks along <paramref name="facing"/>: a window, a marking, a decal. It carries a whole texture,
    /// upright, or with its top toward +z when it lies flat.
    /// </summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size, Vector3 facing, Color color)
    {
        var turn = Rotations.Look(-facing);
        var (right, up) = (turn.Rotate(Vector3.UnitX) * size.X / 2, turn.Rotate(Vector3.UnitY) * size.Y / 2);
        int first = vertices.Count;
        Face(color, center - right + up, center + right + up, center + right - up, center - right - up);
        var added = CollectionsMarshal.AsSpan(vertices)[first..];
        for (int i = 0; i < added.Length; i++)
            added[i].Uv = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
        return this;
    }

    /// <summary>Copies a finished mesh in, all of it into the current slot. The quick way to repeat a tree or a house.</summary>
    public MeshBuilder Append(Mesh mesh, Color? tint = null)
    {
        int first = AppendVertices(mesh.Vertices, tint);
        foreach (int[] indices in mesh.Slots)
            AppendTriangles(indices, first);
        return this;
    }

    internal void AppendSlot(Mesh mesh, int sourceSlot)
    {
        int[] indices = mesh.Slots[sourceSlot];
        if (indices.Length == 0)
            return;
        var (lowest, highest) = (indices.Min(), indices.Max());
        AppendTriangles(indices, AppendVertices(mesh.Vertices.AsSpan(lowest..(highest + 1)), null) - lowest);
    }

    private int AppendVertices(ReadOnlySpan<Vertex> source, Color? tint)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (ref readonly var vertex in source)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            var color = tint is { } factor ? vertex.Color.Unpack() * factor : vertex.Color;
            vertices.Add(new Vertex(Vector3.Transform(vertex.Position, matrix), normal, vertex.Uv, color));
        }
        return first;
    }

    private void AppendTriangles(int[] indices, int offset)
    {
        for (int i = 0; i < indices.Length; i += 3)
            AddTriangle(indices[i] + offset, indices[i + 1] + offset, indices[i + 2] + offset);
    }

    private void AddTriangle(int a, int b, int c)
    {
        var indices = slots[slot];
        indices.Add(a);
        indices.Add(isMirrored ? c : b);
        indices.Add(isMirrored ? b : c);
    }

    /// <summary>Along the face's normal, and twice its area long.</summary>
    private static Vector3 AreaOf(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area;
    }

    private Scope Enter(Matrix4x4 newMatrix, int newSlot)
    {
        var scope = new Scope(this, matrix, slot);
        Set(newMatrix, newSlot);
        return scope;
    }

    private void Set(Matrix4x4 newMatrix, int newSlot) =>
        (matrix, slot, isMirrored) = (newMatrix, newSlot, newMatrix.GetDeterminant() < 0);

    /// <summary>Puts the transform and the slot back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 matrix, int slot) : IDisposable
    {
        public void Dispose() => builder.Set(matrix, slot);
    }
}
