using static Orvanta.Engine.Tests.TestEngine;

namespace Orvanta.Engine.Tests;

public class MeshPreloadTests
{
    [Fact]
    public void A_tree_built_ahead_offers_its_active_meshes_in_the_frame_that_asks_and_no_later() => Run(() =>
    {
        var (road, house, hidden) = (Cube("Road"), Cube("House"), Cube("Hidden"));
        var level = new Entity("Level");
        level.AddMesh(road);
        level.AddChild("Scenery").AddMesh(house);
        var stored = level.AddChild("Stored");
        stored.AddMesh(hidden);
        stored.Active = false;

        MeshPreload.Ask(level);
        Assert.Equal([road, house], Taken());

        // A frame without a renderer lets go of what was asked, so nothing is held for a window that is not there.
        MeshPreload.Ask(level);
        Step();
        Assert.Empty(Taken());
    });

    private static Mesh Cube(string name) => new MeshBuilder().Box(default, Vector3.One, Color.White).Build(name);

    private static List<Mesh> Taken()
    {
        List<Mesh> taken = [];
        while (MeshPreload.TryTake(out var mesh))
            taken.Add(mesh);
        return taken;
    }
}
