/*
 * Builds the station together with the railway behind it. One line in world coordinates serves as
 * the trains' route and as the guide for the sleepers and rails, so the trains run where the track
 * is drawn. The stages come in upgrade order, and only the first and third bring a train. The
 * platform and glass roof lie along the rails, while the hall and tower stand nearer the square.
 */
using ORV.Idle;
using static Orvanta.Content.Hues;
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>
/// The station at the head of the main street, on the railway that crosses the town: a platform, then the station
/// building, its clock tower, and a glass roof over the platform.
/// </summary>
internal static class TrainStation
{
    /// <summary>Lot depth from the square to the rails.</summary>
    private const float Rails = -16;

    private static readonly Color Wall = Color.Hex(0xFFF1D6), Roof = Color.Hex(0x2FAE9C);

    public static IdleObject Build(Vector2 centre, float yaw)
    {
        var lot = new TownLot(IdleObjectType.TRAIN_STATION, centre, yaw);
        // With the centre (0, 124) and the half turn given by IdleTownScene, a depth of -16
        // becomes about z = 140, beyond the building as seen from the square.
        var line = new Polyline([lot.World(320, Rails), lot.World(-320, Rails)]);
        var railway = new TownRoute(line);
        lot.Plot(Roof, 0, 4);
        lot.Grounds(kit => kit.Patch(0, -4, 80, 6, RoadColors.Ballast, layer: 2));
        lot.Root.AddMesh(RailsMesh(line));
        lot.StopNear(railway, 0, Rails, 3);
        lot.Stage(Platform, railway.Vehicle("Train", 0.2f, 26));
        // A stage may come without a vehicle; the hall and the glass roof add none.
        lot.Stage(Hall);
        lot.Stage(Tower, railway.Vehicle("FreightTrain", 0.7f, 24));
        lot.Stage(GlassRoof);
        return lot.Finish(distance: 66, focusZ: -6);
    }

    private static Mesh RailsMesh(Polyline line)
    {
        var mesh = new MeshBuilder();
        // One sleeper every 2.4 along the line: its length of 640 takes 267, the last at about
        // 638.4.
        for (float along = 0; along < line.Length; along += 2.4f)
        {
            var (point, direction) = (line.At(along), line.DirectionAt(along));
            // Reaching 3.2 to each side of the line makes a sleeper 6.4 long, and its near end, at
            // lot depth -12.8, stops short of the platform's edge at -11.75.
            mesh.Beam((point - direction.Right() * 3.2f).Raised(Strata.Paint), (point + direction.Right() * 3.2f).Raised(Strata.Paint),
                0.9f, RoadColors.Sleeper, 0.2f);
        }
        // The offset is constant along the line, so the two rails stay parallel, 3.2 apart.
        foreach (float side in (float[])[-1.6f, 1.6f])
            mesh.Ribbon(line.Offset(_ => side).Raised(0.3f), 0.35f, RoadColors.Steel);
        return mesh.Build("Rails");
    }

    private static void Platform(SceneryKit kit)
    {
        kit.Box(0, -9.5f, 44, 4.5f, 1.1f, Stone);
        // The yellow strip marks the edge facing the rails and lies on the platform's top at 1.1.
        kit.Box(0, -11.6f, 44, 0.4f, 0.05f, Yellow, 1.1f);
        using (kit.At(0, -8.5f))
        {
            foreach (float x in (float[])[-4, 4])
                kit.Box(x, 0, 0.4f, 0.4f, 3.6f, Slate, 1.1f);
            kit.Box(0, 0, 10, 3, 0.4f, Roof, 4.7f);
            kit.Put(kit.Bench, 0, 0.6f);
        }
    }

    private static void Hall(SceneryKit kit)
    {
        kit.Storeys(22, 9, 1, Wall, Roof);
        kit.HipRoof(22, 9, 4.8f, 3.4f, Roof);
        kit.Put(kit.StreetLamp, -13, 6);
        kit.Put(kit.StreetLamp, 13, 6);
    }

    private static void Tower(SceneryKit kit)
    {
        using (kit.At(-13, 0))
        {
            kit.Box(0, 0, 5, 5, 13, Wall);
            kit.Drum(0, 2.55f, 1.7f, 0.3f, Trim, 9.5f);
            kit.HipRoof(5, 5, 13, 3, Roof);
        }
        kit.Put(kit.Tree, 16, 4);
    }

    private static void GlassRoof(SceneryKit kit)
    {
        using (kit.At(0, -9.5f))
        {
            // The posts stand on the platform, so 1.1 + 5.6 gives the roof's base of 6.7, which
            // clears the shelter's roof ending at 5.1.
            foreach (float x in SceneryKit.Spread(6, -20, 20))
                kit.Box(x, 0, 0.5f, 0.5f, 5.6f, Trim, 1.1f);
            kit.Box(0, 0, 44, 5, 0.4f, Color.Hex(0xA9DFF7), 6.7f);
        }
        kit.FlowerBed(10, 3);
        kit.Put(() => kit.Flag(Roof, 9), 12, 8);
        kit.Put(() => kit.Flag(Red, 9), -8, 8);
    }
}
