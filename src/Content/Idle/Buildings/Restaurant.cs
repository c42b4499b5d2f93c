/*
 * Assembles the diner's lot: ground, a loop of traffic round the building, a toll gate at the
 * serving stop and four stages in upgrade order. The stop returned by StopNear is what links the
 * gate to the traffic, so it has to exist before the gate is added. Each stage method draws only
 * its own pieces, in lot coordinates or round an origin set with At.
 */
using ORV.Idle;
using static Orvanta.Content.Hues;
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>A roadside diner with a drive-through: the diner, then its terrace, a giant burger on a pole, and a new wing.</summary>
internal static class Restaurant
{
    private static readonly Color Brand = Color.Hex(0xFFC83D), Wall = Color.Hex(0xFFDDA6);

    public static IdleObject Build(Vector2 centre, float yaw)
    {
        var lot = new TownLot(IdleObjectType.RESTAURANT, centre, yaw);
        lot.Plot(Brand, 0, 0);
        lot.Grounds(kit =>
        {
            kit.Patch(0, 2, 50, 54, Paving, layer: 1, round: 4);
            kit.Put(kit.Bush, -22, 24);
            kit.Put(kit.Tree, 22, -24);
        });
        var loop = lot.Loop(8, 7, new(-18, -22), new(18, -22), new(18, 20), new(-18, 20));
        // The loop's second side runs along x = 18, from z = -22 to 20, so this stop lies on it,
        // beside the diner.
        var window = lot.StopNear(loop, 18, -2, 1.8f);
        lot.Stage(Diner, loop.Vehicle("Hatchback", 0.1f, 18));
        // The -1 points across x from the gate at 21.8 back to the lane at 18. The toll plaza's
        // gates follow the same rule.
        TollGate.Add(lot, new Vector2(21.8f, 2.5f), -1, window);
        lot.Stage(Terrace, loop.Vehicle("Van", 0.4f, 18));
        lot.Stage(Burger, loop.Vehicle("Sedan", 0.65f, 18));
        lot.Stage(Wing, loop.Vehicle("Estate", 0.88f, 18));
        return lot.Finish();
    }

    private static void Diner(SceneryKit kit)
    {
        // Turned a quarter, the 14 by 9 diner runs along the lot's z: about x -0.5 to 8.5 and z
        // -10 to 4. That leaves the terrace, x -13 to -3, clear of it.
        using var _ = kit.At(4, -3, yaw: -90);
        kit.Storeys(14, 9, 1, Wall, Red);
        kit.Box(0, 0, 14.4f, 9.4f, 1.2f, Red, 4.4f);
        kit.FlatRoof(14, 9, 5.6f, Stone, Trim);
        kit.Awning(13, 4.3f, 4.7f, 2.4f, Red);
        kit.Sign(0, 5, 4.72f, 8, 0.9f, Brand);
    }

    private static void Terrace(SceneryKit kit)
    {
        kit.Patch(-8, 6, 10, 16, Timber, layer: 2);
        foreach (float z in (float[])[0, 6, 12])
        {
            kit.Put(kit.CafeTable, -8, z);
            kit.Put(kit.Parasol, -8, z);
        }
        kit.Put(kit.Bystander, -5, 3);
    }

    private static void Burger(SceneryKit kit)
    {
        using var _ = kit.At(-10, 24);
        kit.Box(0, 0, 1, 1, 11, Slate);
        kit.Ball(0, 0, 2.6f, Color.Hex(0xE9A23B), 13.4f, squash: 0.6f);
        // The layers overlap slightly so no gap shows: the bun's base spans 10.8 to 11.4, the
        // patty 11.4 to 12.3 and the green leaf 12.2 to 12.7.
        kit.Drum(0, 0, 2.8f, 0.5f, Green, 12.2f);
        kit.Drum(0, 0, 2.6f, 0.9f, Brown, 11.4f);
        kit.Drum(0, 0, 2.4f, 0.6f, Color.Hex(0xE9A23B), 10.8f, top: 2.6f);
    }

    private static void Wing(SceneryKit kit)
    {
        using (kit.At(4, 14, yaw: -90))
        {
            kit.Storeys(10, 8, 1, Wall);
            kit.GableRoof(10, 8, 4.8f, 3, Red, Wall);
        }
        kit.Put(kit.StreetLamp, 22, 24);
        kit.Put(kit.Bench, -20, -10, yaw: 90);
        kit.Put(() => kit.Flag(Red, 8), -22, -24);
    }
}
