/*
 * Builds the bed, sleepers and rails of railways and tramlines. LayRails lays the bed along the
 * whole way, then splits the centre line by whether it lies on a road or its rim. Open parts get
 * raised rails, and sleepers on a railway; crossings get low rails and no sleepers, so that the
 * road stays nearly flat.
 */
namespace Orvanta.Content;

// Railways and tramlines.
internal sealed partial class RoadPainter
{
    private const float HalfGauge = 1.7f;
    private const float SleeperSpacing = 2.3f;

    private void LayRails(Way way)
    {
        var line = way.Centre;
        bool isRailway = way.Kind == WayKind.Railway;
        Surface(way, 0, Strata.Earth, isRailway ? RoadColors.Ballast : RoadColors.Concrete.Lighter(0.4f));

        foreach (var open in line.Where(point => !IsOnRoad(point, withRim: true)).Where(part => part.Length > 1))
        {
            if (isRailway)
                LaySleepers(line, open);
            Rails(line.Slice(open), height: isRailway ? 0.55f : 0.15f);
        }
        foreach (var crossing in line.Where(point => IsOnRoad(point, withRim: true)).Where(part => part.Length > 1))
        {
            // Wider than the 6.2 of a sleeper, so the panel spans the same strip of track.
            if (isRailway)
                mesh.Ribbon(line.Slice(crossing).Raised(Strata.Paint), 6.4f, RoadColors.Concrete);
            Rails(line.Slice(crossing), height: 0.14f);
        }
    }

    private void LaySleepers(Polyline line, Stretch part)
    {
        foreach (float along in part.Every(SleeperSpacing))
        {
            using var _ = On(line, along);
            mesh.Sweep([new(-3.1f, Strata.Earth, 0), new(3.1f, Strata.Earth, 0)], Ridge(0.55f, 0.32f), RoadColors.Sleeper);
        }
    }

    private void Rails(Polyline line, float height)
    {
        // The sweep starts at Strata.Earth, and taking that off the height puts the rail's top at
        // the given height above 0.
        foreach (float offset in (float[])[-HalfGauge, HalfGauge])
            mesh.Sweep(line.Offset(_ => offset).Raised(Strata.Earth), Ridge(0.26f, height - Strata.Earth), RoadColors.Steel);
    }

    /// <summary>
    /// The profile rises from 0, so the swept line is the middle of its foot. Parapets use it too.
    /// </summary>
    private static Vector2[] Ridge(float halfWidth, float height) =>
        [new(-halfWidth, 0), new(-halfWidth, height), new(halfWidth, height), new(halfWidth, 0)];
}
