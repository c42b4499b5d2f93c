namespace Orvanta.Engine;

/// <summary>
/// Triangles that never change, in one list of indices for each material slot. Made with <see cref="MeshBuilder"/>.
/// </summary>
/// <remarks>A triangle a, b, c faces along (b − a) × (c − a).</remarks>
public sealed class Mesh : IResource
{
    public Mesh(string name, Vertex[] vertices, int[][] slots)
    {
        (Name, Vertices, Slots) = (name, vertices, slots);
        foreach (ref readonly var vertex in vertices.AsSpan())
            Extent = Extent.Including(vertex.Position);
    }

    public string Name { get; }

    public Vertex[] Vertices { get; }

    public int[][] Slots { get; }

    public Extent Extent { get; } = Extent.Empty;

    public int VertexCount => Vertices.Length;

    public int TriangleCount => Slots.Sum(indices => indices.Length) / 3;

    public override string ToString() => Name;
}
