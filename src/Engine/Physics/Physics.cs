using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Orvanta.Engine;

/// <summary>
/// Which layers meet, and casts against the live colliders. Casts see triggers as well as solids, and ignore a collider
/// that they start inside.
/// </summary>
public static class Physics
{
    private static readonly int[] Partners = [.. Enumerable.Repeat(~0, Layers.Capacity)];
    private static readonly List<Collider> Candidates = new(32);

    /// <summary>In units a second squared.</summary>
    public static Vector3 Gravity { get; set; } = new(0, -45, 0);

    /// <summary>Lets a layer touch these layers and no others. At first every layer touches every other.</summary>
    public static void SetPartners(int layer, LayerMask partners)
    {
        Partners[layer] = partners.Bits;
        for (int other = 0; other < Layers.Capacity; other++)
            Partners[other] = partners.Contains(other) ? Partners[other] | 1 << layer : Partners[other] & ~(1 << layer);
    }

    public static LayerMask PartnersOf(int layer) => new(Partners[layer]);

    /// <summary>Slides a box along a direction of length 1 and finds the first collider in its way.</summary>
    public static bool CastBox(
        Vector3 center, Vector3 halfExtents, Quaternion rotation, Vector3 direction, float distance, LayerMask layers,
            out CastHit hit)
    {
        var box = new OrientedBox(center, halfExtents, rotation);
        var start = box.Bounds();
        ColliderIndex.Refresh();
        ColliderIndex.Find(start.Including(start.Moved(direction * distance)), layers, Candidates);

        hit = new CastHit(null!, distance);
        foreach (var collider in Candidates)
        {
            // Whatever holds the centre is started inside. That is nearly always the caster itself, so ask the cheap way.
            if (!collider.Box.Contains(center) && box.DistanceAlong(direction, collider.Box) is var gap and > 0
                && gap <= hit.Distance)
                hit = new CastHit(collider, gap);
        }
        return hit.Collider is not null;
    }

    /// <summary>Finds the first collider on an endless ray. Tries every collider: not for every frame.</summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, LayerMask layers, out CastHit hit)
    {
        hit = new CastHit(null!, float.PositiveInfinity);
        foreach (var collider in ColliderIndex.All)
        {
            if (!layers.Contains(collider.Entity.Layer))
                continue;
            var box = collider.Measure();
            bool isHit = NarrowPhase.RayCast(box.Shape, box.Rotation, box.Center, origin, direction.Normalized(), out float gap,
                out JVector _);
            if (isHit && gap > 0 && gap < hit.Distance)
                hit = new CastHit(collider, gap);
        }
        return hit.Collider is not null;
    }

    internal static void Step()
    {
        Contacts.Report();
        Simulation.Step();
    }
}

/// <summary>What a cast met, and how far along it.</summary>
public readonly record struct CastHit(Collider Collider, float Distance);
