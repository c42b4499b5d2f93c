namespace Orvanta.Content;

/// <summary>The names by which a level's author places scenery by hand.</summary>
public static class Furnishings
{
    public static readonly IReadOnlyDictionary<string, Action<SceneryKit>> ByName = new Dictionary<string, Action<SceneryKit>>
    {
        ["house"] = kit => kit.House(),
        ["shop"] = kit => kit.Shop(),
        ["flats"] = kit => kit.Flats(),
        ["church"] = kit => kit.Church(),
        ["barn"] = kit => kit.Barn(),
        ["silo"] = kit => kit.Silo(),
        ["windmill"] = kit => kit.Windmill(),
        ["lighthouse"] = kit => kit.Lighthouse(),
        ["beachHut"] = kit => kit.BeachHut(),
        ["adobe"] = kit => kit.AdobeHouse(),
        ["waterTower"] = kit => kit.WaterTower(),
        ["chalet"] = kit => kit.Chalet(),
        ["tree"] = kit => kit.Tree(),
        ["firTree"] = kit => kit.FirTree(),
        ["palm"] = kit => kit.Palm(),
        ["cactus"] = kit => kit.Cactus(),
        ["fountain"] = kit => kit.Fountain(),
        ["marketStall"] = kit => kit.MarketStall(),
        ["swings"] = kit => kit.Swings(),
        ["slide"] = kit => kit.Slide(),
        ["bench"] = kit => kit.Bench(),
        ["lamp"] = kit => kit.StreetLamp(),
        ["parasol"] = kit => kit.Parasol(),
        ["hayBale"] = kit => kit.HayBale(),
    };
}
