namespace Orvanta.Content;

/// <summary>Everything around a level's roads, planted one stage at a time.</summary>
public sealed class Scenery
{
    private const float GroundReach = 600;

    private readonly Terrain terrain;
    private readonly bool liesUnderSnow;
    private readonly Entity root = new("Scenery"), frost = new("Frost");

    /// <param name="sites">One for each stage, in order.</param>
    public Scenery(IReadOnlyList<SitePlan> sites)
    {
        var area = Rect.Between(sites[0].Bounds.Min - new Vector2(GroundReach), sites[^1].Bounds.Max + new Vector2(GroundReach));
        (terrain, liesUnderSnow) = (Terrain.Of(sites[0].Landscape), sites[0].Landscape == Landscape.Mountains);
        root.AddMesh(new MeshBuilder().Panel(area.Center.Raised(Strata.Ground), area.Size, Vector3.UnitY, terrain.Ground).Build("Ground"));
    }

    /// <summary>The snow on the roofs and trees, which a gift of snow brings; null where the landscape has it already.</summary>
    public Entity? FrostToBring => liesUnderSnow ? null : frost;

    /// <summary>In shares, as a level's template builds: null after each but the last.</summary>
    public IEnumerable<Entity?> Plant(int index, SitePlan site)
    {
        var kit = new SceneryKit(site.Seed) { Terrain = terrain };
        foreach (var share in Neighbourhood.Plant(site, kit))
            yield return share;
        root.AddChild(kit.Build($"Site {index + 1}"));
        if (kit.BuildFrost() is { } snow)
            frost.AddMesh(snow);
    }

    /// <summary>Everything planted, with the snow on it where the landscape is snowy.</summary>
    public Entity Complete()
    {
        if (liesUnderSnow)
            root.AddChild(frost);
        return root;
    }
}
