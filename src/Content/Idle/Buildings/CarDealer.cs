/*
 * Builds the dealer's lot by giving a TownLot its ground and then four stage methods, each paired
 * with a vehicle for the lot's loop. The stage methods are passed as delegates and draw with the
 * SceneryKit handed to them, in lot coordinates. Their order is the upgrade order, and
 * IdlePortraits pictures the first two, here the office and the showroom.
 */
using ORV.Idle;
using static Orvanta.Content.Hues;
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>A car dealer: an office, then a glass showroom, a podium of cars under flags, and a tall sign.</summary>
internal static class CarDealer
{
    private static readonly Color Brand = Color.Hex(0x9B6BF2);

    public static IdleObject Build(Vector2 centre, float yaw)
    {
        var lot = new TownLot(IdleObjectType.CARS_DEALER, centre, yaw);
        lot.Plot(Brand, 0, 12);
        lot.Grounds(kit =>
        {
            kit.Patch(0, 2, 50, 54, Paving, layer: 1, round: 4);
            kit.Put(kit.Tree, 22, -24);
            kit.Put(kit.Tree, -22, -24);
        });
        // The loop closes from (-18, 2) back to (18, 2), so the stop at (0, 2) lies on that side,
        // and the podium at (0, 12) stands in the middle of the ring.
        var loop = lot.Loop(9, 7, new(18, 2), new(18, 22), new(-18, 22), new(-18, 2));
        lot.StopNear(loop, 0, 2, 1.5f);
        lot.Stage(Office, loop.Vehicle("Sedan", 0.2f, 18));
        lot.Stage(Showroom, loop.Vehicle("Hatchback", 0.55f, 18));
        lot.Stage(Podium, loop.Vehicle("Estate", 0.8f, 18));
        lot.Stage(Sign, loop.Vehicle("Jeep", 0.02f, 18));
        return lot.Finish();
    }

    private static void Office(SceneryKit kit)
    {
        using var _ = kit.At(-14, -14);
        kit.Storeys(10, 8, 1, Color.Hex(0xE5D6FF), Brand);
        kit.FlatRoof(10, 8, 4.8f, Stone, Trim);
        kit.Awning(9, 4, 4.1f, 2, Brand);
    }

    private static void Showroom(SceneryKit kit)
    {
        using var _ = kit.At(6, -14);
        kit.Box(0, 0, 20, 12, 0.6f, Stone);
        // Heights are chained by hand: the plinth ends at 0.6, the glass runs from there to 7, and
        // the fascia from 7 to 8. Changing one means moving the bases above it.
        kit.Box(0, 0, 19.4f, 11.4f, 6.4f, Color.Hex(0x9FD4F5), 0.6f);
        foreach (float x in SceneryKit.Spread(5, -9.5f, 9.5f))
            kit.Box(x, 5.8f, 0.5f, 0.5f, 6.4f, Trim, 0.6f);
        kit.Box(0, 0, 20.4f, 12.4f, 1, Brand, 7);
        kit.Sign(0, 7.5f, 6.25f, 10, 0.8f, Trim);
        kit.Put(kit.ParkedCar, -4, 1);
        kit.Put(kit.ParkedCar, 4, 1);
    }

    private static void Podium(SceneryKit kit)
    {
        using (kit.At(0, 12))
        {
            kit.Drum(0, 0, 5, 0.8f, Trim);
            kit.Drum(0, 0, 4.4f, 0.3f, Brand, 0.8f);
            // The drums are 0.8 and 0.3 high, so the car stands at 1.1.
            kit.Put(kit.ParkedCar, 0, 0, yaw: 30, y: 1.1f);
        }
        foreach (float x in SceneryKit.Spread(4, -20, 20))
            kit.Put(() => kit.Flag(x < 0 ? Brand : Yellow, 9), x, 26);
    }

    private static void Sign(SceneryKit kit)
    {
        // The block confines the shifted origin to the sign; the cars after it are placed from the
        // lot's centre.
        using (kit.At(22, -2))
        {
            kit.Box(0, 0, 1.2f, 1.2f, 13, Slate);
            kit.Box(0, 0, 7, 1.4f, 4, Brand, 12);
            kit.Sign(0, 14, 0.72f, 6, 2.6f, Trim);
            kit.Ball(0, 0, 1.3f, Yellow, 17.3f);
        }
        kit.Put(kit.ParkedCar, -21, 8, yaw: 90);
        kit.Put(kit.ParkedCar, -21, 14, yaw: 90);
    }
}
