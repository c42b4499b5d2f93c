/*
 * Answers which live colliders may reach into a region, by linking their slots into hash buckets
 * for the x and z cells that their bounds cover. Add, Remove and Invalidate only mark the grid
 * stale; Refresh then tracks the poses, recomputes the bounds and refills the grid, so it has to
 * run before Find or BoundsOf. Slots tie All, entries and links together, and hold good only until
 * All next changes.
 */
namespace Orvanta.Engine;

/// <summary>
/// The live colliders, sorted into a hashed grid over the ground plane. Nearly all of them move in every frame, so the grid is
/// refilled, not updated, and a search costs the same however many there are.
/// </summary>
internal static class ColliderIndex
{
    private const float CellSize = 16;
    private const int MostCells = 64;
    private const int None = -1;

    private static readonly List<int> Oversized = [];
    private static Entry[] entries = new Entry[64];
    private static Link[] links = new Link[256];
    private static int[] buckets = new int[256];
    private static int linkCount;
    private static int searches;
    private static long refreshedFrame = -1;

    public static List<Collider> All { get; } = [];

    /// <summary>Goes up with every refill.</summary>
    public static int Version { get; private set; }

    public static void Add(Collider collider)
    {
        collider.Slot = All.Count;
        All.Add(collider);
        Invalidate();
    }

    public static void Remove(Collider collider)
    {
        // The last collider fills the gap, so nothing has to shift. Its slot changes, and the
        // bounds kept under that slot are another's until the next Refresh.
        var last = All[^1];
        All[last.Slot = collider.Slot] = last;
        All.RemoveAt(All.Count - 1);
        Invalidate();
    }

    public static void Invalidate() => refreshedFrame = -1;

    public static ref readonly AlignedBox BoundsOf(Collider collider) => ref entries[collider.Slot].Bounds;

    /// <summary>Takes in the colliders' poses, once a frame unless something has been invalidated.</summary>
    public static void Refresh()
    {
        if (refreshedFrame == Time.Frame)
            return;
        refreshedFrame = Time.Frame;
        Version++;
        Clear();
        for (int slot = 0; slot < All.Count; slot++)
        {
            All[slot].Track();
            entries[slot] = new Entry { Bounds = All[slot].Box.Bounds() };
            Insert(slot);
        }
    }

    /// <summary>Fills the list with the colliders on those layers whose bounds reach into the region.</summary>
    public static void Find(in AlignedBox region, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        searches++;
        var cells = new Cells(region);
        if (cells.AreTooMany)
        {
            for (int slot = 0; slot < All.Count; slot++)
                Consider(slot, region, layers, found);
            return;
        }

        foreach (int slot in Oversized)
            Consider(slot, region, layers, found);
        for (int x = cells.MinX; x <= cells.MaxX; x++)
        {
            for (int z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                for (int link = Bucket(x, z); link != None; link = links[link].Next)
                    Consider(links[link].Slot, region, layers, found);
            }
        }
    }

    private static void Consider(int slot, in AlignedBox region, LayerMask layers, List<Collider> found)
    {
        // A collider linked into several cells, or into two that share a bucket, turns up
        // repeatedly; stamping its entry with the search number lets it be found only once.
        ref var entry = ref entries[slot];
        if (entry.LastSearch == searches)
            return;
        entry.LastSearch = searches;
        if (entry.Bounds.Overlaps(region) && layers.Contains(All[slot].Entity.Layer))
            found.Add(All[slot]);
    }

    private static void Clear()
    {
        // Both arrays keep power-of-two lengths, which Bucket's mask relies on: 65 colliders give
        // 128 entries and 512 buckets.
        if (entries.Length < All.Count)
        {
            entries = new Entry[BitOperations.RoundUpToPowerOf2((uint)All.Count)];
            buckets = new int[entries.Length * 4];
        }
        Array.Fill(buckets, None);
        Oversized.Clear();
        linkCount = 0;
    }

    private static void Insert(int slot)
    {
        var cells = new Cells(entries[slot].Bounds);
        if (cells.AreTooMany)
        {
            Oversized.Add(slot);
            return;
        }

        // One box adds at most 64 links and doubling adds at least 256, so a single resize is
        // enough.
        if (linkCount + MostCells > links.Length)
            Array.Resize(ref links, links.Length * 2);
        for (int x = cells.MinX; x <= cells.MaxX; x++)
        {
            for (int z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                ref int first = ref Bucket(x, z);
                links[linkCount] = new Link(slot, first);
                first = linkCount++;
            }
        }
    }

    /// <summary>
    /// The mask keeps the index in range for negative cells too. Cells that share a bucket cost
    /// extra checks but no wrong finds, since Consider tests the bounds.
    /// </summary>
    private static ref int Bucket(int x, int z) => ref buckets[(x * 73856093 ^ z * 19349663) & (buckets.Length - 1)];

    private struct Entry
    {
        public AlignedBox Bounds;
        public int LastSearch;
    }

    private readonly record struct Link(int Slot, int Next);

    private readonly struct Cells(in AlignedBox region)
    {
        public readonly int MinX = At(region.Min.X), MaxX = At(region.Max.X), MinZ = At(region.Min.Z), MaxZ = At(region.Max.Z);

        /// <summary>
        /// Counted in long, because a clamped region can span 2,000,001 cells a side, whose square
        /// overflows an int. A box over 8 by 8 cells still fits; 9 by 8 is too many.
        /// </summary>
        public bool AreTooMany => (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L) > MostCells;

        /// <summary>
        /// Floor, unlike a bare cast, puts -8 in cell -1 and not in 0. The clamp keeps huge
        /// coordinates within an int.
        /// </summary>
        private static int At(float coordinate) => (int)MathF.Floor(Maths.Clamp(coordinate / CellSize, -1e6f, 1e6f));
    }
}
