/*
 * Lays out the farm's lot, its dirt track and four stages, each of which sends something round the
 * track. The track is drawn and driven from the same corners, once in lot coordinates for the
 * ground and once in world coordinates for the route. Stages are registered in upgrade order, and
 * the first two, barn and silo, also make up the portrait.
 */
using ORV.Idle;
using static Orvanta.Content.Hues;
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>A farm shop: a barn, then a silo, fields of crops and at last a windmill with hay bales.</summary>
internal static class Farm
{
    public static IdleObject Build(Vector2 centre, float yaw)
    {
        var lot = new TownLot(IdleObjectType.FARM, centre, yaw);
        lot.Plot(BarnRed, 0, 0);
        lot.Grounds(kit =>
        {
            kit.Patch(0, 0, 52, 56, Color.Hex(0x9DD262), layer: 1, round: 4);
            kit.Mesh.Track(TownRoute.Loop(7, LoopCorners).Line, 5, Terrain.Of(Landscape.Farmland).Earth);
            kit.Put(kit.Tree, -23, 25);
        });
        // The kit draws in lot coordinates but the route needs world ones, hence the World call.
        // Vehicle takes a model name, so the animals follow the track just as the jeep does.
        var track = TownRoute.Loop(7, lot.World(LoopCorners));
        lot.StopNear(track, 0, 18, 1.6f);
        lot.Stage(Barn, track.Vehicle("Jeep", 0.1f, 12));
        lot.Stage(Silo, track.Vehicle("Cow", 0.45f, 8));
        lot.Stage(Fields, track.Vehicle("Sheep", 0.7f, 8));
        lot.Stage(Windmill, track.Vehicle("Horse", 0.9f, 10));
        return lot.Finish();
    }

    /// <summary>
    /// Shared by the drawn track and the route, so moving a corner moves both together.
    /// </summary>
    private static readonly Vector2[] LoopCorners = [new(-20, -20), new(20, -20), new(20, 18), new(-20, 18)];

    private static void Barn(SceneryKit kit)
    {
        using var _ = kit.At(-4, 2);
        kit.Box(0, 0, 14, 10, 6, BarnRed);
        kit.GableRoof(14, 10, 6, 4.4f, Slate, BarnRed);
        kit.Sign(0, 2.6f, 5.05f, 5, 5, Trim);
        // The barn's front is at z = 5; the frame at 5.05 and the door at 5.1 step forward so that
        // neither is buried in the surface behind it.
        kit.Sign(0, 2.6f, 5.1f, 4, 4.2f, BarnRed.Darker(0.2f));
    }

    private static void Silo(SceneryKit kit)
    {
        using var _ = kit.At(9, 2);
        kit.Drum(0, 0, 3, 13, Color.Hex(0xD3DAE6));
        kit.Drum(0, 0, 3.2f, 2.2f, Slate, 13, top: 0.4f);
        kit.Put(() => kit.Shed(Timber), 0, 7);
    }

    private static void Fields(SceneryKit kit)
    {
        foreach (var (x, color) in ((float, Color)[])[(-10, Straw), (10, Color.Hex(0x6BC648))])
        {
            kit.Patch(x, -12, 14, 8, Soil, layer: 2);
            // Rows between -15 and -9, each 0.9 deep, stay inside the soil, which spans z -16 to
            // -8.
            foreach (float row in SceneryKit.Spread(4, -15, -9))
                kit.Box(x, row, 13, 0.9f, 0.7f, color);
        }
        kit.Put(() => kit.Fence(40, Timber), 0, -25);
    }

    private static void Windmill(SceneryKit kit)
    {
        using (kit.At(-18, -4))
        {
            kit.Drum(0, 0, 2.6f, 11, Trim, top: 1.8f);
            kit.Cone(0, 0, 2.2f, 2.4f, BarnRed, 11);
            // The part's origin is the hub at height 11. Both sails are centred on it, one from -7
            // to 7 upwards and one from -7 to 7 across, so the spin turns them about their middle.
            var sails = kit.Part(new Vector3(0, 11, 2.4f), () =>
            {
                kit.Box(0, 0, 0.6f, 0.4f, 14, Timber, -7);
                kit.Box(0, 0, 14, 0.4f, 0.6f, Timber, -0.3f);
                kit.Ball(0, 0.3f, 0.7f, Slate);
            });
            sails.Add(new Idling { Spin = new Vector3(0, 0, 35) });
        }
        foreach (float x in (float[])[6, 9, 12])
            kit.Put(() => kit.Drum(0, 0, 1.3f, 1.6f, Straw), x, 12);
        kit.Put(kit.Bush, 20, 24);
    }
}
