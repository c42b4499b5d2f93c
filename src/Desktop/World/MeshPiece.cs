namespace Orvanta.Desktop;

/// <summary>A run of a mesh's indices that is culled and drawn as one.</summary>
internal readonly record struct MeshPiece(int Slot, int FirstIndex, int IndexCount, Extent Extent, bool IsGround)
{
    private const float CellSize = 48;

    /// <summary>Scenery below this height is ground: it takes shadows and casts none.</summary>
    private const float GroundHeight = 0.45f;

    /// <summary>Whether a mesh is larger than anything that drives.</summary>
    public static bool IsScenery(Mesh mesh) => MathF.Max(mesh.Extent.Size.X, mesh.Extent.Size.Z) > 1.25f * CellSize;

    /// <summary>
    /// A model has a piece for each slot. Scenery is cut into square cells, so that most of what is out of view is skipped,
    /// and its ground is ordered from the top layer down, so that no pixel is shaded twice.
    /// </summary>
    public static (int[] Indices, MeshPiece[] Pieces) Cut(Mesh mesh)
    {
        int[] indices = new int[mesh.TriangleCount * 3];
        var pieces = new List<MeshPiece>();
        int written = 0;
        for (int slot = 0; slot < mesh.Slots.Length; slot++)
        {
            int[] source = mesh.Slots[slot];
            if (IsScenery(mesh))
            {
                CutScenery(mesh, slot, indices, written, pieces);
            }
            else if (source.Length > 0)
            {
                source.CopyTo(indices, written);
                pieces.Add(new MeshPiece(slot, written, source.Length, mesh.Extent, IsGround: false));
            }
            written += source.Length;
        }
        return (indices, [.. pieces]);
    }

    private static void CutScenery(Mesh mesh, int slot, int[] indices, int written, List<MeshPiece> pieces)
    {
        // A key is the triangle's group in the upper half and its number in the lower, which keeps a group in its order.
        int[] source = mesh.Slots[slot];
        long[] keys = new long[source.Length / 3];
        for (int triangle = 0; triangle < keys.Length; triangle++)
            keys[triangle] = (long)GroupOf(ExtentOf(mesh, source, triangle)) << 32 | (uint)triangle;
        Array.Sort(keys);

        var (first, extent) = (written, Extent.Empty);
        for (int i = 0; i < keys.Length; i++)
        {
            source.AsSpan((int)keys[i] * 3, 3).CopyTo(indices.AsSpan(written));
            extent = extent.Including(ExtentOf(mesh, source, (int)keys[i]));
            written += 3;
            if (i + 1 < keys.Length && keys[i + 1] >> 32 == keys[i] >> 32)
                continue;
            pieces.Add(new MeshPiece(slot, first, written - first, extent, IsGround: keys[i] < 0));
            (first, extent) = (written, Extent.Empty);
        }
    }

    /// <summary>A cell's number, or for ground a negative number for its layer.</summary>
    private static int GroupOf(Extent triangle)
    {
        if (triangle.Max.Y < GroundHeight)
            return -1 - (int)(MathF.Min(GroundHeight - triangle.Max.Y, 1) * 40);
        static int Cell(float position) => (int)MathF.Floor(position / CellSize) & 0x3FFF;
        return Cell(triangle.Center.X) << 14 | Cell(triangle.Center.Z);
    }

    private static Extent ExtentOf(Mesh mesh, int[] indices, int triangle) => Extent.Empty
        .Including(mesh.Vertices[indices[triangle * 3]].Position)
        .Including(mesh.Vertices[indices[triangle * 3 + 1]].Position)
        .Including(mesh.Vertices[indices[triangle * 3 + 2]].Position);
}
