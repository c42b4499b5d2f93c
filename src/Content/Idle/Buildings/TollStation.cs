/*
 * Sets up the toll plaza astride the main street. Unlike the buildings with a loop of their own,
 * it takes the street's route from the caller, puts two stops on it, one for each direction, and
 * adds its vehicles there. Each stop is handed to its own gate. The stages then add the booth,
 * canopy, office and gantry in upgrade order.
 */
using ORV.Idle;
using static Orvanta.Content.Hues;
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>
/// The toll plaza across the main street. Its traffic is the street's own, which pays on the way up to the station square
/// and again on the way back.
/// </summary>
internal static class TollStation
{
    /// <summary>
    /// With x = 0 and no turn, lot positions are plain offsets from (0, -84) in the world.
    /// </summary>
    public const float PlazaZ = -84;

    private static readonly Color BoothWall = Color.Hex(0xFFF1D6), Stripe = Color.Hex(0xFF7A2E);

    public static IdleObject Build(TownRoute street)
    {
        var lot = new TownLot(IdleObjectType.TOLL_STATION, new Vector2(0, PlazaZ), 0);
        lot.Plot(Blue, 14, 0);
        lot.Grounds(kit =>
        {
            kit.Patch(0, 0, 4, 30, Stone, layer: 2);
            foreach (float z in (float[])[-13, 13])
            {
                kit.Box(0, z, 3.2f, 2.4f, 0.5f, Stone);
            }
        });
        // The route goes up at x = 3.5 and returns at x = -3.5, so the two stops are far apart
        // along it although they face each other here. This one is at (3.5, -86) in the world.
        var up = lot.StopNear(street, 3.5f, -2, 1.2f);
        var down = lot.StopNear(street, -3.5f, 2, 1.2f);
        lot.Stage(Booth, street.Vehicle("Sedan", 0.05f), street.Vehicle("Estate", 0.55f));
        // The sign points from the gate towards its lane: 1.8 to 3.5 is 1, and -1.8 to -3.5 is -1.
        // The gates stand just outside the booth's walls at 1.7 and -1.7.
        TollGate.Add(lot, new Vector2(1.8f, -3), 1, up);
        TollGate.Add(lot, new Vector2(-1.8f, 3), -1, down);
        lot.Stage(Canopy, street.Vehicle("Bus", 0.3f, speed: 20));
        lot.Stage(Office, street.Vehicle("Van", 0.8f), street.Vehicle("Lorry", 0.15f, speed: 20));
        lot.Stage(Gantry, street.Vehicle("Hatchback", 0.42f), street.Vehicle("Jeep", 0.68f));
        return lot.Finish(distance: 50, focusZ: 6);
    }

    private static void Booth(SceneryKit kit)
    {
        kit.Box(0, 0, 3.4f, 5, 4.2f, BoothWall, 0.5f);
        kit.Box(0, 0, 3.8f, 5.4f, 0.7f, Blue, 4.7f);
        kit.Sign(0, 3, 2.55f, 2.4f, 1.6f, Pane);
        foreach (float side in (float[])[-1, 1])
            kit.Box(0, side * 2.5f, 3, 0.2f, 1.6f, Pane, 2.2f);
    }

    private static void Canopy(SceneryKit kit)
    {
        // The street is drawn 14 wide, so its edges are at 7 and -7 and the posts stand clear of
        // the traffic.
        foreach (float x in (float[])[-9, 9])
            kit.Box(x, 0, 0.9f, 0.9f, 7, Trim);
        kit.Box(0, 0, 19, 5, 0.7f, Trim, 7, bevel: 0.2f);
        kit.Box(0, 0, 19.2f, 5.2f, 0.5f, Blue, 7.5f);
        kit.Sign(0, 7.3f, 2.62f, 10, 0.5f, Stripe);
    }

    private static void Office(SceneryKit kit)
    {
        using (kit.At(-21, 0, yaw: 90))
        {
            kit.Storeys(12, 8, 1, BoothWall, Blue);
            kit.GableRoof(12, 8, 4.8f, 3, Blue, BoothWall);
        }
        kit.Put(kit.Tree, -21, 11);
        kit.Put(kit.Tree, -21, -11);
        kit.Put(kit.Bench, -15, 8, yaw: 90);
    }

    private static void Gantry(SceneryKit kit)
    {
        using (kit.At(0, -14))
        {
            foreach (float x in (float[])[-9.5f, 9.5f])
                kit.Box(x, 0, 0.9f, 0.9f, 9, Slate);
            // The beam starts at 8.6, below the posts' tops at 9, so that they join without a gap.
            kit.Box(0, 0, 20, 1.2f, 1.8f, Blue, 8.6f);
            kit.Sign(0, 9.5f, 0.62f, 8, 1.2f, Trim);
        }
        foreach (float x in (float[])[-12, 12])
            kit.Put(() => kit.Flag(Stripe, 10), x, 10);
        kit.Put(kit.StreetLamp, 12, -6);
        kit.Put(kit.StreetLamp, -12, 6);
    }
}
