namespace Orvanta.Content;

/// <summary>Everything around a level's roads.</summary>
public static class Scenery
{
    private const float GroundReach = 600;

    /// <param name="sites">One for each stage, in order.</param>
    /// <returns>The scenery, and the snow on its roofs and trees, which a snowy landscape has already put on.</returns>
    public static (Entity Root, Entity Frost) Build(IReadOnlyList<SitePlan> sites)
    {
        var root = new Entity("Scenery");
        var area = Rect.Between(sites[0].Bounds.Min - new Vector2(GroundReach), sites[^1].Bounds.Max + new Vector2(GroundReach));
        var terrain = Terrain.Of(sites[0].Landscape);
        root.AddMesh(new MeshBuilder().Panel(area.Center.Raised(Strata.Ground), area.Size, Vector3.UnitY, terrain.Ground).Build("Ground"));

        var frost = new Entity("Frost");
        foreach (var (index, site) in sites.Index())
        {
            var kit = new SceneryKit(site.Seed) { Terrain = terrain };
            Neighbourhood.Plant(site, kit);
            root.AddChild(kit.Build($"Site {index + 1}"));
            if (kit.BuildFrost() is { } snow)
                frost.AddMesh(snow);
        }
        if (sites[0].Landscape == Landscape.Mountains)
            root.AddChild(frost);
        return (root, frost);
    }
}
