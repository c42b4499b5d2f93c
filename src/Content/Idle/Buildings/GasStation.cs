/*
 * Puts together the filling station from a paved lot, a loop of traffic and four stages that are
 * unlocked in the order they are registered. The loop's far side runs beneath the canopy, where
 * the vehicles stop, so the loop, the stop and the canopy's position have to be changed together.
 * Stage methods shift the kit's origin with At and then place their pieces round that point.
 */
using ORV.Idle;
using static Orvanta.Content.Hues;
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>A filling station: a kiosk, then the canopy and its pumps, a car wash and at last the tall price sign.</summary>
internal static class GasStation
{
    private static readonly Color Brand = Color.Hex(0xFF5A4E);

    public static IdleObject Build(Vector2 centre, float yaw)
    {
        var lot = new TownLot(IdleObjectType.GAS_STATION, centre, yaw);
        lot.Plot(Brand, 0, 6);
        lot.Grounds(kit =>
        {
            kit.Patch(0, 4, 50, 52, Paving, layer: 1, round: 4);
            kit.Put(kit.Tree, -22, -24);
            kit.Put(kit.Bush, 22, -24);
            kit.Put(kit.StreetLamp, 22, 26);
        });
        // The side at z = 20 passes through the stop at (0, 20), which is also the canopy's
        // centre. The canopy's posts at x = -9 and 9 stand along that side.
        var loop = lot.Loop(8, 7, new(16, -4), new(16, 20), new(-16, 20), new(-16, -4));
        lot.StopNear(loop, 0, 20, 2);
        lot.Stage(Kiosk, loop.Vehicle("Sedan", 0.1f));
        lot.Stage(Canopy, loop.Vehicle("Hatchback", 0.45f));
        lot.Stage(CarWash, loop.Vehicle("Van", 0.7f));
        lot.Stage(PriceSign, loop.Vehicle("Jeep", 0.9f));
        return lot.Finish();
    }

    private static void Kiosk(SceneryKit kit)
    {
        using var _ = kit.At(0, -16);
        kit.Storeys(13, 8, 1, Color.Hex(0xFFF6E8), Brand);
        // This band runs from 4.4 to 5.8, which is why the roof starts at 5.8 and not at the 4.8
        // used over other single-storey buildings.
        kit.Box(0, 0, 13.4f, 8.4f, 1.4f, Brand, 4.4f);
        kit.FlatRoof(13, 8, 5.8f, Stone, Trim);
        kit.Sign(0, 5.1f, 4.25f, 7, 1, Trim);
        kit.Awning(12, 4.2f, 4.2f, 2.2f, Brand);
    }

    private static void Canopy(SceneryKit kit)
    {
        using var _ = kit.At(0, 20);
        foreach (float x in (float[])[-9, 9])
        {
            foreach (float z in (float[])[-5.5f, 5.5f])
                kit.Box(x, z, 0.8f, 0.8f, 6.5f, Trim);
        }
        kit.Box(0, 0, 20, 12, 0.9f, Trim, 6.5f, bevel: 0.3f);
        // The coloured band is 0.2 wider and deeper than the slab but thinner, 6.6 to 7.3 inside
        // 6.5 to 7.4, so it shows as a stripe with white above and below.
        kit.Box(0, 0, 20.2f, 12.2f, 0.7f, Brand, 6.6f);
        foreach (float x in (float[])[-5, 5])
        {
            kit.Box(x, 6.2f, 3.4f, 1.4f, 0.4f, Stone);
            kit.Box(x, 6.2f, 1.4f, 0.9f, 2.6f, Brand, 0.4f);
            // The pump's face is at 6.2 + 0.45 = 6.65, and the screen sits 0.02 in front of it.
            kit.Sign(x, 2.3f, 6.67f, 1, 0.8f, Pane);
            kit.Box(x, -6.2f, 3.4f, 1.4f, 0.4f, Stone);
            kit.Box(x, -6.2f, 1.4f, 0.9f, 2.6f, Yellow, 0.4f);
        }
    }

    private static void CarWash(SceneryKit kit)
    {
        using var _ = kit.At(-18, -16);
        kit.Box(0, 0, 9, 12, 5, Color.Hex(0xCFE6FF));
        kit.Box(0, 0, 9.4f, 12.4f, 0.8f, Blue, 5);
        kit.Sign(0, 2.2f, 6.05f, 6, 4.2f, Slate);
        foreach (float x in (float[])[-2.2f, 2.2f])
            kit.Drum(x, 4.6f, 0.9f, 4, Color.Hex(0x7FD0FF));
        kit.Ball(3, -3, 1.2f, Snow, 6.2f, lumps: 0.2f);
        kit.Ball(1.5f, -2, 0.9f, Snow, 6.1f, lumps: 0.2f);
    }

    private static void PriceSign(SceneryKit kit)
    {
        using (kit.At(21, 26))
        {
            kit.Box(0, 0, 1.2f, 1.2f, 11, Slate);
            kit.Box(0, 0, 5.2f, 1.2f, 6.5f, Brand, 10);
            kit.Sign(0, 14.3f, 0.62f, 4.2f, 2, Trim);
            kit.Sign(0, 11.6f, 0.62f, 4.2f, 2.2f, Color.Hex(0x23304D));
            // The panel's face is at 0.6, the dark board at 0.62 and these digits at 0.64; the
            // small steps keep each layer visible on the one behind.
            kit.Sign(0.6f, 11.6f, 0.64f, 2, 1, Yellow);
        }
        // The shifted origin has ended, so these positions are measured from the lot's centre.
        foreach (float z in (float[])[-10, -6, -2])
            kit.Put(() => TyreStack(kit), 22, z);
        kit.Put(() => kit.Flag(Yellow, 9), -23, 24);
        kit.Put(() => kit.Flag(Brand, 9), -20, 24);
    }

    private static void TyreStack(SceneryKit kit)
    {
        // Drawn round the origin, since Put supplies the place. A step of 0.85 for tyres 0.8 high
        // leaves a seam of 0.05, and the stack ends at 2.5.
        for (int i = 0; i < 3; i++)
            kit.Drum(0, 0, 1.2f, 0.8f, Tyre, i * 0.85f, 1.2f);
    }
}
