namespace Orvanta.Content;

/// <summary>Everything around a level's roads.</summary>
public static class Scenery
{
    private const float GroundReach = 600;

    /// <param name="sites">One for each stage, in order.</param>
    public static Entity Build(IReadOnlyList<SitePlan> sites)
    {
        var root = new Entity("Scenery");
        var area = Rect.Between(sites[0].Bounds.Min - new Vector2(GroundReach), sites[^1].Bounds.Max + new Vector2(GroundReach));
        var color = Terrain.Of(sites[0].Landscape).Ground;
        root.AddMesh(new MeshBuilder().Panel(area.Center.Raised(Strata.Ground), area.Size, Vector3.UnitY, color).Build("Ground"));
        foreach (var site in sites)
            root.AddChild(Planting.Plant(site));
        return root;
    }
}
