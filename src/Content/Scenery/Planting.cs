namespace Orvanta.Content;

/// <summary>
/// Fills the ground of a stage that the camera sees with houses facing the roads, gardens, trees and street furniture, in the
/// manner of its landscape. Nothing tall stands where it would hide traffic that the player has to watch.
/// </summary>
public static class Planting
{
    /// <summary>How far beyond the screen it plants, for a camera that is dragged about.</summary>
    private const float Margin = 34;

    private const float HouseReach = 8.5f;
    private const float HouseHeight = 14;
    private const float TreeHeight = 10;
    private const float LampHeight = 8;
    private const string HelicopterName = "helicopter";

    public static Entity Plant(SitePlan site)
    {
        var yard = new Yard(site);
        var kit = new SceneryKit(site.Seed) { Terrain = Terrain.Of(site.Landscape) };
        var style = Style.Of(site.Landscape);
        var machines = new List<Entity>();
        foreach (var (prop, _) in site.Props)
            PlaceProp(kit, yard, prop, machines);
        if (style.HasStreets)
            BuildRows(kit, yard, style);
        PlantBuildings(kit, yard, style);
        PlantTrees(kit, yard, style);
        if (style.HasStreets)
            FurnishStreets(kit, yard);
        ParkCars(kit, site);
        PlantUndergrowth(kit, yard);

        var scenery = kit.Build("Planting");
        if (site.Landscape == Landscape.Mountains)
            scenery.AddMesh(kit.BuildFrost()).CastsShadow = false;
        else
            site.Frost = kit.BuildFrost;
        machines.ForEach(machine => scenery.AddChild(machine));
        return scenery;
    }

    /// <summary>What the author placed by hand comes first, and everything else keeps clear of it.</summary>
    private static void PlaceProp(SceneryKit kit, Yard yard, PlacedProp prop, List<Entity> machines)
    {
        if (prop.Name == HelicopterName)
        {
            kit.Put(() => Helipad(kit), prop.At.X, prop.At.Y, y: Strata.Ground);
            machines.Add(Props.Helicopter(prop.At.Raised(Strata.Pavement), Flat.FromHeading(prop.Turn).Raised()));
            yard.Take(prop.At, 9);
            return;
        }
        kit.Put(() => Drawings[prop.Name](kit), prop.At.X, prop.At.Y, prop.Turn, y: Strata.Ground);
        yard.Take(prop.At, 4);
    }

    /// <summary>Houses in a row along each side of the streets, their fronts to the road.</summary>
    private static void BuildRows(SceneryKit kit, Yard yard, Style style)
    {
        foreach (var way in yard.Site.Ways.Where(way => way.Kind is WayKind.Street or WayKind.Road))
        {
            foreach (float along in way.Centre.Whole.Every(18))
            {
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                {
                    float offset = side * (way.HalfWidth + way.Rim + HouseReach + kit.Between(0.5f, 3));
                    var spot = way.Centre.At(along + kit.Between(-2, 2), offset);
                    if (!yard.IsSeen(spot) || yard.Site.ClearanceAt(spot) < HouseReach || !yard.IsOpen(spot, HouseReach, HouseHeight))
                        continue;
                    kit.Put(style.Building(kit), spot.X, spot.Y, (-side * way.Centre.DirectionAt(along).Right()).Heading(), y: Strata.Ground);
                    yard.Take(spot, HouseReach);
                    if (style.HasGardens && kit.Sometimes(0.5f))
                        Garden(kit, yard, spot);
                }
            }
        }
    }

    private static void PlantBuildings(SceneryKit kit, Yard yard, Style style)
    {
        foreach (var spot in yard.Spots(cell: 24, jitter: 6))
        {
            float gap = yard.Site.ClearanceAt(spot);
            if (gap < HouseReach || gap > HouseReach + style.Setback || !yard.IsOpen(spot, HouseReach, HouseHeight))
                continue;
            kit.Put(style.Building(kit), spot.X, spot.Y, yard.FacingRoad(spot), y: Strata.Ground);
            yard.Take(spot, HouseReach);
            if (style.HasGardens && kit.Sometimes(0.6f))
                Garden(kit, yard, spot);
        }
    }

    /// <summary>A tree or two behind the house, and flowers beside it.</summary>
    private static void Garden(SceneryKit kit, Yard yard, Vector2 house)
    {
        var back = -Flat.FromHeading(yard.FacingRoad(house));
        var side = back.Right();
        foreach (var (offset, draw, reach, height) in (ReadOnlySpan<(Vector2, Action, float, float)>)
                 [(back * 12 + side * 4, kit.Tree, 3.5f, TreeHeight), (side * 9.5f, kit.Flowers, 1.5f, 1)])
        {
            var spot = house + offset;
            if (yard.Site.ClearanceAt(spot) > reach && yard.IsOpen(spot, reach, height))
            {
                kit.Put(draw, spot.X, spot.Y, y: Strata.Ground);
                yard.Take(spot, reach);
            }
        }
    }

    private static void PlantTrees(SceneryKit kit, Yard yard, Style style)
    {
        foreach (var spot in yard.Spots(cell: 9, jitter: 3.5f))
        {
            if (yard.Site.ClearanceAt(spot) < 4 || !kit.Sometimes(style.Woodland) || !yard.IsOpen(spot, 3.5f, TreeHeight))
                continue;
            kit.Put(style.Plant(kit), spot.X, spot.Y, scale: kit.Between(0.85f, 1.15f), y: Strata.Ground);
            yard.Take(spot, 3.5f);
        }
    }

    /// <summary>Lamps along the pavements, and a few people about.</summary>
    private static void FurnishStreets(SceneryKit kit, Yard yard)
    {
        var lamps = new List<Vector2>();
        foreach (var spot in yard.Spots(cell: 3, jitter: 1))
        {
            float gap = yard.Site.ClearanceAt(spot);
            if (gap < -1.4f || gap > -0.6f || lamps.Exists(lamp => Vector2.Distance(lamp, spot) < 30)
                || !yard.IsOpen(spot, 1, LampHeight))
                continue;
            kit.Put(kit.OneOf<Action>(kit.StreetLamp, kit.StreetLamp, kit.Bench, kit.Bystander), spot.X, spot.Y,
                yard.FacingRoad(spot), y: Strata.Pavement);
            lamps.Add(spot);
            yard.Take(spot, 1);
        }
    }

    private static void ParkCars(SceneryKit kit, SitePlan site)
    {
        foreach (var bay in site.ParkingBays)
        {
            if (kit.Sometimes(0.7f))
                kit.Put(kit.ParkedCar, bay.Centre.X, bay.Centre.Y, bay.Heading, y: Strata.Asphalt);
        }
    }

    /// <summary>Tufts and flowers in the grass, so that no field lies bare.</summary>
    private static void PlantUndergrowth(SceneryKit kit, Yard yard)
    {
        using var _ = kit.Small();
        foreach (var spot in yard.Spots(cell: 7, jitter: 3))
        {
            if (yard.Site.ClearanceAt(spot) < 1.5f || !kit.Sometimes(0.45f) || !yard.IsOpen(spot, 1.2f, 0))
                continue;
            kit.Put(kit.OneOf<Action>(kit.Tuft, kit.Tuft, kit.Bush, kit.Flowers), spot.X, spot.Y, kit.Between(0, 360), y: Strata.Ground);
        }
    }

    private static void Helipad(SceneryKit kit)
    {
        kit.Oval(0, 0, 18, 18, Hues.Stone);
        kit.Oval(0, 0, 15, 15, Hues.Paving, layer: 2);
        kit.Oval(0, 0, 11, 11, Tones.Yellow, layer: 3);
        kit.Oval(0, 0, 10, 10, Hues.Paving, layer: 4);
    }

    /// <summary>What a level's author may place by hand, besides a helicopter on its pad.</summary>
    private static readonly Dictionary<string, Action<SceneryKit>> Drawings = new()
    {
        ["house"] = kit => kit.House(),
        ["shop"] = kit => kit.Shop(),
        ["flats"] = kit => kit.Flats(),
        ["tree"] = kit => kit.Tree(),
        ["fir"] = kit => kit.FirTree(),
        ["palm"] = kit => kit.Palm(),
        ["bush"] = kit => kit.Bush(),
        ["lamp"] = kit => kit.StreetLamp(),
        ["bench"] = kit => kit.Bench(),
        ["fountain"] = kit => kit.Fountain(),
        ["stall"] = kit => kit.MarketStall(),
        ["swings"] = kit => kit.Swings(),
    };

    /// <summary>Every name that a placed prop may have.</summary>
    public static IReadOnlyDictionary<string, bool> PropNames { get; } =
        Drawings.Keys.Append(HelicopterName).ToDictionary(name => name, _ => true);

    /// <summary>What grows and stands in a landscape.</summary>
    private sealed record Style(float Setback, float Woodland, bool HasStreets, bool HasGardens,
        Func<SceneryKit, Action> Building, Func<SceneryKit, Action> Plant)
    {
        public static Style Of(Landscape landscape) => landscape switch
        {
            Landscape.Town => new(14, 0.4f, true, true,
                kit => kit.OneOf<Action>(kit.House, kit.House, kit.Shop, () => kit.Flats(), () => kit.TownHouse(kit.OneOf(Hues.Walls), kit.OneOf(Hues.Roofs))),
                kit => kit.OneOf<Action>(kit.Tree, kit.Tree, kit.BlossomTree, kit.Poplar)),
            Landscape.Farmland => new(6, 0.4f, false, true,
                kit => kit.OneOf<Action>(kit.House, () => kit.Shed(kit.OneOf(Hues.BarnRed, Hues.Timber))),
                kit => kit.OneOf<Action>(kit.Tree, kit.Poplar, () => kit.FruitTree(Tones.Red), kit.Bush)),
            Landscape.Coast => new(10, 0.35f, true, true,
                kit => kit.OneOf<Action>(kit.House, kit.Shop),
                kit => kit.OneOf<Action>(kit.Palm, kit.Palm, kit.Tree, kit.Bush)),
            Landscape.Desert => new(4, 0.3f, false, false,
                kit => () => kit.Cottage(kit.OneOf(Hues.Adobes), kit.OneOf(Hues.Sandstone)),
                kit => kit.OneOf<Action>(kit.Cactus, kit.Agave, () => kit.Rock(Hues.Stone), kit.Palm)),
            _ => new(4, 0.6f, false, false,
                kit => () => kit.Cottage(kit.OneOf(Hues.Walls), kit.OneOf(Hues.Roofs)),
                kit => kit.OneOf<Action>(kit.FirTree, kit.FirTree, kit.FirTree, () => kit.Rock(Hues.Stone))),
        };
    }

    /// <summary>The ground of one stage that is seen, and what already stands on it.</summary>
    private sealed class Yard(SitePlan site)
    {
        private readonly Random chance = new(site.Seed);

        public SitePlan Site => site;

        /// <summary>A jittered grid over the ground that this stage owns and the camera can see, at rest or in flight.</summary>
        public IEnumerable<Vector2> Spots(float cell, float jitter)
        {
            var area = site.Bounds;
            for (float x = area.X + cell / 2; x < area.Max.X; x += cell)
            {
                for (float z = area.Y + cell / 2; z < area.Max.Y; z += cell)
                {
                    var spot = new Vector2(x, z) + new Vector2(chance.NextSingle() * 2 - 1, chance.NextSingle() * 2 - 1) * jitter;
                    if (IsSeen(spot))
                        yield return spot;
                }
            }
        }

        /// <summary>
        /// Whether something so wide and tall fits here, on this stage's own ground, whose ways alone it keeps clear of, beside
        /// what stands and without hiding any traffic.
        /// </summary>
        public bool IsOpen(Vector2 spot, float reach, float height) =>
            site.Bounds.Contains(spot)
            && site.IsFree(spot, reach)
            && (height <= 1 || (!site.IsNearSignals(spot) && site.HeadroomAt(spot) >= height));

        public void Take(Vector2 spot, float reach) => site.Occupy(spot, reach);

        /// <summary>In degrees: the turn that points a model's front at the nearest way.</summary>
        public float FacingRoad(Vector2 spot)
        {
            const float Step = 1;
            var rise = new Vector2(
                site.ClearanceAt(spot + new Vector2(Step, 0)) - site.ClearanceAt(spot - new Vector2(Step, 0)),
                site.ClearanceAt(spot + new Vector2(0, Step)) - site.ClearanceAt(spot - new Vector2(0, Step)));
            return rise == Vector2.Zero ? 0 : (-rise).Heading();
        }

        public bool IsSeen(Vector2 spot) => site.View.Sees(spot, Margin) || site.IsSeenInFlight(spot, Margin);
    }
}
