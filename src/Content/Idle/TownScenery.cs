namespace Orvanta.Content;

/// <summary>What lies around the town's lots: lawns, trees, homes and fences, out to the edges of the view and beyond.</summary>
internal static class TownScenery
{
    private const int Seed = 4242;

    /// <summary>Patches of lawn a shade off the town's grass: mown, long or in flower.</summary>
    private static readonly Color[] Meadows = [Color.Hex(0x7BC25A), Color.Hex(0xA8DE84), Color.Hex(0x72BA52)];

    public static Entity Build()
    {
        var kit = new SceneryKit(Seed);
        using var _ = kit.At(0, 0, y: Strata.Ground);
        kit.Patch(0, 0, 1400, 1400, Terrain.Of(Landscape.Town).Ground, layer: 0);
        Verges(kit);
        Homes(kit);
        Woods(kit);
        Lawns(kit);
        return kit.Build("Scenery");
    }

    /// <summary>Lamps and trees down both sides of the main street.</summary>
    private static void Verges(SceneryKit kit)
    {
        foreach (float z in SceneryKit.Spread(9, -330, 60))
        {
            foreach (float side in (float[])[-1, 1])
            {
                if (MathF.Abs(z + 84) > 16)
                    kit.Put(kit.StreetLamp, side * 10.5f, z);
            }
        }
        // Beds of flowers and bushes either side of the way in to the toll plaza, under the flight that builds it.
        foreach (float z in SceneryKit.Spread(7, -116, -52))
        {
            foreach (float side in (float[])[-1, 1])
            {
                if (IsBuiltOn(new Vector2(side * 22, z + 4), margin: 2) || IsBuiltOn(new Vector2(side * 16, z), margin: 2, street: false))
                    continue;
                kit.Put(() => kit.FlowerBed(6, 3), side * 16, z, yaw: 90);
                kit.Put(kit.Bush, side * 22, z + 4);
            }
        }
        using (kit.At(0, IdleTownScene.Square.Y))
        {
            kit.Oval(0, 0, 12, 12, Color.Hex(0x6BC648), layer: 2);
            kit.Fountain();
        }
    }

    /// <summary>Homes along the street below the toll plaza and behind the lots.</summary>
    private static void Homes(SceneryKit kit)
    {
        foreach (float z in SceneryKit.Spread(5, -300, -120))
        {
            kit.Put(kit.House, -26, z, yaw: 90);
            kit.Put(kit.House, 26, z, yaw: -90);
            kit.Put(kit.Tree, -16, z + 16);
            kit.Put(kit.Bush, 16, z + 16);
        }
        foreach (float z in (float[])[-50, 0, 50])
        {
            kit.Put(kit.House, -80, z, yaw: 90);
            kit.Put(kit.House, 82, z, yaw: -90);
        }
    }

    private static void Woods(SceneryKit kit)
    {
        var random = new Random(Seed);
        for (int i = 0; i < 90; i++)
        {
            float x = (random.NextSingle() * 2 - 1) * 160, z = random.NextSingle() * 520 - 360;
            bool clear = MathF.Abs(x) < 68 && z > -120 && z < 160 || MathF.Abs(x) < 36 || (z > 132 && z < 152);
            if (!clear)
                kit.Put(random.Next(3) == 0 ? kit.Poplar : kit.Tree, x, z);
        }
        foreach (float x in SceneryKit.Spread(12, -150, 150))
            kit.Put(kit.Tree, x, 168 + (x % 7));
        Beyond(kit, random);
    }

    /// <summary>
    /// Flower beds, bushes and tufts over the open lawn between the lots and round the toll plaza, which the town and the
    /// build flight look down on before anything is built. Only low things stand near a road or a lot; a tree stands only
    /// where what lies behind it is lawn.
    /// </summary>
    private static void Lawns(SceneryKit kit)
    {
        const float step = 6.5f;
        var random = new Random(Seed + 1);
        // Beds and hedges are laid square to the street, as a gardener lays them, and not strewn at every angle.
        (Action Draw, bool Squared)[] low =
            [(kit.Bush, false), (kit.Bush, false), (kit.Flowers, false), (kit.Flowers, false), (kit.Tuft, false),
            (() => kit.FlowerBed(6, 3), true), (() => kit.Hedge(6), true)];
        for (float x = -72; x <= 72; x += step)
        {
            for (float z = -128; z <= 126; z += step)
            {
                var spot = new Vector2(x, z) + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * step * 0.8f;
                if (IsBuiltOn(spot, margin: 3))
                    continue;
                float pick = random.NextSingle(), size = 8 + 10 * random.NextSingle();
                if (random.NextSingle() < 0.22f && !IsBuiltOn(spot, margin: size / 2))
                    kit.Oval(spot.X, spot.Y, size, size * 0.8f, Meadows[random.Next(Meadows.Length)], layer: 1, wobble: 0.15f);
                if (pick < 0.06f && !IsBuiltOn(spot + new Vector2(0, 10), margin: 6))
                    kit.Put(random.Next(3) == 0 ? kit.Poplar : kit.Tree, spot.X, spot.Y);
                else if (pick < 0.5f)
                {
                    var (draw, squared) = low[random.Next(low.Length)];
                    float turn = random.NextSingle();
                    kit.Put(draw, spot.X, spot.Y, squared ? MathF.Round(turn) * 90 : turn * 360);
                }
            }
        }
    }

    /// <summary>
    /// On a road, a lot, the station, the railway, a home of the street, or the toll plaza's board or office; the beds along
    /// the way in may lie nearer the street than anything else.
    /// </summary>
    private static bool IsBuiltOn(Vector2 spot, float margin, bool street = true)
    {
        var (x, z) = (MathF.Abs(spot.X), spot.Y);
        bool onLot = MathF.Abs(x - 38) < 28 + margin && (MathF.Abs(z + 28) < 29 + margin || MathF.Abs(z - 45) < 30 + margin);
        bool onPlaza = MathF.Abs(spot.X + 21) < 8 + margin && MathF.Abs(z - TollStation.PlazaZ) < 14 + margin;
        return x < (street ? 11 + margin : 12) && z < IdleTownScene.Square.Y
            || onPlaza
            || Vector2.Distance(spot, IdleTownScene.Square) < 30 + margin
            || onLot
            || x < 44 + margin && z > 98 - margin
            || z > 126
            || Vector2.Distance(spot, new Vector2(14, TollStation.PlazaZ)) < 7 + margin
            || x < 36 + margin && z < -108 + margin;
    }

    /// <summary>Farmsteads and copses past the railway, where the town's view runs out at the top.</summary>
    private static void Beyond(SceneryKit kit, Random random)
    {
        foreach (float x in SceneryKit.Spread(5, -120, 120))
        {
            kit.Put(kit.House, x + 8, 196, yaw: 180);
            kit.Put(() => kit.Hedge(14), x - 8, 186);
        }
        for (int i = 0; i < 70; i++)
        {
            float x = (random.NextSingle() * 2 - 1) * 170, z = 205 + random.NextSingle() * 160;
            kit.Put(random.Next(3) == 0 ? kit.Poplar : kit.Tree, x, z);
        }
    }
}
