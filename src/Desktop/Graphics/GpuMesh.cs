/*
 * Keeps a mesh on the card as one vertex array with a vertex buffer and an index buffer. The
 * constructor records the vertex layout in the array once, so Fill and Draw only have to bind it
 * again. Fill replaces the contents of both buffers, and Draw renders any run of the indices that
 * were last filled in.
 */
namespace Orvanta.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);

    public GpuMesh()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.IndexBuffer, indexBuffer);
        Describe(0, 3, Gl.Float, offset: 0);
        Describe(1, 3, Gl.Float, offset: 12);
        Describe(2, 2, Gl.Float, offset: 24);
        // The three float attributes before it take 12 + 12 + 8 bytes, so these four bytes start
        // at 32. The offsets must follow the field order of Vertex.
        Describe(3, 4, Gl.UnsignedByte, offset: 32);
    }

    public GpuMesh(Mesh mesh) : this()
    {
        (int[] indices, Pieces) = MeshPiece.Cut(mesh);
        Fill(mesh.Vertices, indices, Gl.StaticDraw);
    }

    public MeshPiece[] Pieces { get; } = [];

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int usage)
    {
        Gl.BindVertexArray(array);
        // The vertex array remembers its index buffer but not the general vertex buffer binding,
        // so only the latter is bound again here.
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        fixed (Vertex* data = vertices)
            Gl.BufferData(Gl.VertexBuffer, vertices.Length * sizeof(Vertex), data, usage);
        fixed (int* data = indices)
            Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), data, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(array);
        // OpenGL wants the start in bytes: first index 6 becomes 24.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }

    private static void Describe(uint attribute, int size, int type, int offset)
    {
        Gl.EnableVertexAttribArray(attribute);
        // Anything but floats is normalised, so a byte of 255 reaches the shader as 1.0.
        Gl.VertexAttribPointer(attribute, size, type, (byte)(type == Gl.Float ? 0 : 1), sizeof(Vertex), offset);
    }
}
