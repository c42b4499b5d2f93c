/*
 * Checks which meshes and textures a tree offers for loading ahead of being drawn, without
 * spawning the tree. DrawPreload.Ask fills a shared store, and the two helpers empty it through
 * the TryTake methods, so a second read without a new Ask finds nothing.
 */
using static Orvanta.Engine.Tests.TestEngine;

namespace Orvanta.Engine.Tests;

public class DrawPreloadTests
{
    [Fact]
    public void A_tree_built_ahead_offers_what_its_active_renderers_draw_in_the_frame_that_asks_and_no_later() => Run(() =>
    {
        var (road, house, hidden) = (Cube("Road"), Cube("House"), Cube("Hidden"));
        var (bark, sign) = (Picture("Bark"), Picture("Sign"));
        var level = new Entity("Level");
        level.AddMesh(road);
        level.AddChild("Scenery").AddMesh(house, new Material("Bark") { Texture = bark });
        // A second material with the same picture: the mesh is offered again for this renderer,
        // but the texture comes only once.
        level.AddChild("Tree").AddMesh(house, new Material("Bark") { Texture = bark });
        level.AddChild("Sign").Add(new SpriteRenderer { Sprite = new Sprite(sign) });
        var stored = level.AddChild("Stored");
        stored.AddMesh(hidden, new Material("Hidden") { Texture = Picture("Hidden") });
        // Switching the entity off keeps both its mesh and its material's texture out of the
        // lists.
        stored.Active = false;

        DrawPreload.Ask(level);
        Assert.Equal([road, house, house], Taken());
        Assert.Equal([bark, sign], TakenTextures());

        // A frame without a renderer lets go of what was asked, so nothing is held for a window that is not there.
        DrawPreload.Ask(level);
        Step();
        Assert.Empty(Taken());
        Assert.Empty(TakenTextures());
    });

    private static Mesh Cube(string name) => new MeshBuilder().Box(default, Vector3.One, Color.White).Build(name);

    /// <summary>
    /// Two by two pixels at four bytes each make the 16 bytes.
    /// </summary>
    private static Texture Picture(string name) => new(name, 2, 2, () => new byte[16]);

    private static List<Texture> TakenTextures()
    {
        List<Texture> taken = [];
        while (DrawPreload.TryTakeTexture(out var texture))
            taken.Add(texture);
        return taken;
    }

    private static List<Mesh> Taken()
    {
        List<Mesh> taken = [];
        while (DrawPreload.TryTakeMesh(out var mesh))
            taken.Add(mesh);
        return taken;
    }
}
