/*
 * Maps names to drawing calls and radii, so that a caller can look a piece up, draw it with a kit
 * of its own and know how much ground it takes. Nothing is drawn when the table is built: each
 * delegate works on the kit passed to it, so a piece that chooses at random chooses anew at every
 * call. The helicopter on its pad is put together here, from the kit's ovals and a prop.
 */
namespace Orvanta.Content;

/// <summary>What a level's author may place by hand, by name, with the room that each takes.</summary>
public static class Furnishings
{
    /// <summary>
    /// Names match by exact case: "beachHut" is found, "beachhut" is not.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (Action<SceneryKit> Draw, float Radius)> ByName =
        new Dictionary<string, (Action<SceneryKit>, float)>
        {
            ["house"] = (kit => kit.House(), 8),
            ["shop"] = (kit => kit.Shop(), 8),
            ["flats"] = (kit => kit.Flats(), 9),
            ["church"] = (kit => kit.Church(), 10),
            ["barn"] = (kit => kit.Barn(), 8),
            ["silo"] = (kit => kit.Silo(), 3),
            ["windmill"] = (kit => kit.Windmill(), 6),
            ["lighthouse"] = (kit => kit.Lighthouse(), 4),
            ["beachHut"] = (kit => kit.BeachHut(), 3),
            ["adobe"] = (kit => kit.AdobeHouse(), 7),
            ["waterTower"] = (kit => kit.WaterTower(), 4),
            ["chalet"] = (kit => kit.Chalet(), 8),
            ["tree"] = (kit => kit.Tree(), 4),
            ["fir"] = (kit => kit.FirTree(), 4),
            ["palm"] = (kit => kit.Palm(), 4),
            ["cactus"] = (kit => kit.Cactus(), 3),
            ["bush"] = (kit => kit.Bush(), 2),
            ["fountain"] = (kit => kit.Fountain(), 6),
            ["stall"] = (kit => kit.MarketStall(), 4),
            ["swings"] = (kit => kit.Swings(), 4),
            ["bench"] = (kit => kit.Bench(), 2),
            ["lamp"] = (kit => kit.StreetLamp(), 1.5f),
            ["parasol"] = (kit => kit.Parasol(), 2),
            ["hayBale"] = (kit => kit.HayBale(), 2),
            ["helicopter"] = (Helicopter, 9),
        };

    /// <summary>On its pad, rotor turning, with the blue light that a rescue flashes.</summary>
    private static void Helicopter(SceneryKit kit)
    {
        // The default layer is 1 and each layer lies 0.04 above the last, so a smaller disc leaves
        // the rim of the larger showing.
        kit.Oval(0, 0, 18, 18, Hues.Stone);
        kit.Oval(0, 0, 15, 15, Hues.Paving, layer: 2);
        kit.Oval(0, 0, 11, 11, Tones.Yellow, layer: 3);
        kit.Oval(0, 0, 10, 10, Hues.Paving, layer: 4);
        // The anchor stands at -0.04 + 0.36 = 0.32, above the top disc, whose layer 4 lies at
        // 0.24.
        kit.Anchor(new Vector3(0, Strata.Pavement - Strata.Ground, 0)).AddChild(Props.Helicopter(Vector3.Zero, Vector3.UnitZ));
    }
}
