namespace Orvanta.Content;

/// <summary>What lies around the town's lots: lawns, trees, homes and fences, out to the edges of the view and beyond.</summary>
internal static class TownScenery
{
    private const int Seed = 4242;

    public static Entity Build()
    {
        var kit = new SceneryKit(Seed);
        using var _ = kit.At(0, 0, y: Strata.Ground);
        kit.Patch(0, 0, 1400, 1400, Terrain.Of(Landscape.Town).Ground, layer: 0);
        Verges(kit);
        Homes(kit);
        Woods(kit);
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
