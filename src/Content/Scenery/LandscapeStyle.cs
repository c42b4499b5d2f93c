using static Orvanta.Content.Hues;
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>What a landscape puts on its ground, from the homes along its roads to the grass between its trees.</summary>
/// <param name="Home">A building to face a road, no larger than 14 by 11.</param>
/// <param name="HomeHeight">The tallest that <paramref name="Home"/> draws, for the test that it hides no traffic.</param>
/// <param name="HomeShare">Of the plots along a road, how many are built on.</param>
/// <param name="Grove">A tree, about 7 across and 10 tall.</param>
/// <param name="Low">What may stand where a tree would hide traffic.</param>
/// <param name="Kerbside">Along a street's pavement, every 30 or so.</param>
/// <param name="Landmark">One for each stage, far off, about 30 across.</param>
/// <param name="Garden">Whether a home stands in a plot of its own with a border.</param>
/// <param name="Field">What open ground is worked or weathered into, given its width and depth: fields, or flats of sand.</param>
/// <param name="Woods">How much of the open ground is wooded, from 0 to 1.</param>
/// <param name="Scatter">What lies about on the ground between the woods, low and no more than 8 across.</param>
/// <param name="ScatterShare">How much of that ground has something on it, so that no stretch lies bare.</param>
public sealed record LandscapeStyle(
    Action<SceneryKit> Home,
    float HomeHeight,
    float HomeShare,
    Action<SceneryKit> Grove,
    Action<SceneryKit> Low,
    Action<SceneryKit>? Kerbside,
    Action<SceneryKit> Landmark,
    float LandmarkHeight,
    bool Garden,
    Action<SceneryKit, float, float>? Field,
    float Woods,
    Action<SceneryKit> Scatter,
    float ScatterShare)
{
    public static LandscapeStyle Of(Landscape landscape) => landscape switch
    {
        Landscape.Town => Town,
        Landscape.Farmland => Farmland,
        Landscape.Coast => Coast,
        Landscape.Desert => Desert,
        _ => Mountains,
    };

    private static readonly LandscapeStyle Town = new(
        Home: kit => kit.OneOf<Action>(kit.House, kit.House, kit.Shop, () => kit.Flats(kit.Sometimes() ? 2 : 3))(),
        HomeHeight: 14.5f,
        HomeShare: 0.8f,
        Grove: kit => kit.OneOf<Action>(kit.Tree, kit.Tree, kit.Tree, kit.BlossomTree, kit.Poplar)(),
        Low: kit => kit.OneOf<Action>(kit.Bush, kit.Flowers, kit.Tuft, () => kit.FlowerBed(4, 2))(),
        Kerbside: kit => kit.OneOf<Action>(kit.StreetLamp, kit.StreetLamp, kit.Bench, kit.Hydrant)(),
        Landmark: kit => kit.Church(),
        LandmarkHeight: 25,
        Garden: true,
        Field: null,
        Woods: 0.45f,
        Scatter: kit => kit.OneOf<Action>(kit.Bush, kit.Flowers, () => kit.FlowerBed(4, 2))(),
        ScatterShare: 0.04f);

    private static readonly LandscapeStyle Farmland = new(
        Home: kit => kit.OneOf<Action>(() => kit.Cottage(kit.OneOf(Walls), kit.OneOf(Roofs)), kit.Barn, kit.Barn, kit.Farmyard)(),
        HomeHeight: 14,
        HomeShare: 0.35f,
        Grove: kit => kit.OneOf<Action>(kit.Tree, kit.Poplar, () => kit.FruitTree(kit.OneOf(Red, Yellow, Orange)))(),
        Low: kit => kit.OneOf<Action>(kit.HayBale, kit.Bush, kit.Tuft, kit.Flowers)(),
        Kerbside: null,
        Landmark: kit => kit.Windmill(),
        LandmarkHeight: 22,
        Garden: true,
        Field: (kit, width, depth) => kit.Crop(width, depth),
        Woods: 0.4f,
        Scatter: kit => kit.OneOf<Action>(kit.HayBale, kit.Bush, kit.Flowers)(),
        ScatterShare: 0.05f);

    private static readonly LandscapeStyle Coast = new(
        Home: kit => kit.OneOf<Action>(kit.House, kit.House, kit.BeachHuts, kit.Shop)(),
        HomeHeight: 14,
        HomeShare: 0.6f,
        Grove: kit => kit.OneOf<Action>(kit.Palm, kit.Palm, kit.Tree)(),
        Low: kit => kit.OneOf<Action>(kit.Bush, kit.Bush, kit.Tuft, kit.Flowers, kit.Parasol, kit.PicnicTable)(),
        Kerbside: kit => kit.OneOf<Action>(kit.StreetLamp, kit.Bench)(),
        Landmark: kit => kit.Lighthouse(),
        LandmarkHeight: 23,
        Garden: false,
        Field: null,
        Woods: 0.55f,
        Scatter: kit => kit.OneOf<Action>(kit.Bush, kit.Tuft, kit.Flowers)(),
        ScatterShare: 0.07f);

    private static readonly LandscapeStyle Desert = new(
        Home: kit => kit.OneOf<Action>(kit.AdobeHouse, kit.AdobeHouse, kit.AdobeHouse, kit.AdobeHouse, kit.WaterTower)(),
        HomeHeight: 14.8f,
        HomeShare: 0.4f,
        Grove: kit => kit.OneOf<Action>(kit.Cactus, kit.Cactus, kit.Palm, () => kit.Rock(kit.OneOf(Sandstone)))(),
        Low: kit => kit.OneOf<Action>(kit.Agave, kit.Agave, () => kit.Rock(kit.OneOf(Sandstone)))(),
        Kerbside: null,
        Landmark: kit => kit.Mesa(),
        LandmarkHeight: 11,
        Garden: false,
        Field: (kit, width, depth) => kit.SandFlat(width, depth),
        Woods: 0.5f,
        Scatter: kit => kit.OneOf<Action>(kit.Dune, kit.Dune, kit.Agave, kit.Scrub, kit.Pebbles, () => kit.Rock(kit.OneOf(Sandstone)))(),
        ScatterShare: 0.24f);

    private static readonly LandscapeStyle Mountains = new(
        Home: kit => kit.OneOf<Action>(kit.Chalet, kit.Chalet, () => kit.Shed(Timber))(),
        HomeHeight: 14,
        HomeShare: 0.35f,
        Grove: kit => kit.OneOf<Action>(kit.FirTree, kit.FirTree, kit.FirTree, kit.Tree)(),
        Low: kit => kit.OneOf<Action>(() => kit.Rock(Stone), kit.Bush, kit.Tuft)(),
        Kerbside: null,
        Landmark: kit => kit.Crag(),
        LandmarkHeight: 24,
        Garden: false,
        Field: null,
        Woods: 0.6f,
        Scatter: kit => kit.OneOf<Action>(() => kit.Rock(Stone), () => kit.Rock(Stone), kit.Bush)(),
        ScatterShare: 0.08f);
}
