/*
 * Gathers posed copies of shapes into two lists, which Flush uploads to a single GpuMesh. That
 * mesh is refilled by each Flush, so the returned draw has to be submitted before the next one.
 */
using System.Runtime.InteropServices;

namespace Orvanta.Desktop;

/// <summary>Many small shapes, gathered anew in each frame and drawn with one call.</summary>
internal sealed class StreamedMesh : IDisposable
{
    private readonly GpuMesh gpu = new();
    private readonly List<Vertex> vertices = new(4096);
    private readonly List<int> indices = new(4096);

    public bool IsEmpty => indices.Count == 0;

    public void Add(Mesh shape, in Matrix4x4 pose, PackedColor color)
    {
        // Indices go in before the vertices, while the count is still this shape's offset: after a
        // four-vertex shape, index 0 becomes 4.
        foreach (int index in shape.Slots[0])
            indices.Add(vertices.Count + index);
        foreach (ref readonly var vertex in shape.Vertices.AsSpan())
        {
            var (position, normal) = (Vector3.Transform(vertex.Position, pose), Vector3.TransformNormal(vertex.Normal, pose));
            vertices.Add(new Vertex(position, normal, vertex.Uv, color));
        }
    }

    /// <summary>Uploads what was gathered, and starts afresh.</summary>
    public Draw Flush()
    {
        gpu.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), Gl.StreamDraw);
        // Made before the lists are cleared, since it needs their count; the identity matrix fits
        // because Add has already applied each pose.
        var draw = new Draw(gpu, 0, indices.Count, Matrix4x4.Identity);
        vertices.Clear();
        indices.Clear();
        return draw;
    }

    public void Dispose() => gpu.Dispose();
}
