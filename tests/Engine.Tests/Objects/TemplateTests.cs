/*
 * Checks that a template whose builder yields in shares gives the same tree whether it is built in
 * one call or by a routine over several frames, and that no component wakes before the tree is
 * spawned.
 */
using static Orvanta.Engine.Tests.TestEngine;

namespace Orvanta.Engine.Tests;

public class TemplateTests
{
    [Fact]
    public void A_template_in_shares_builds_whole_at_once_or_a_share_a_frame_with_nothing_awake() => Run(() =>
    {
        List<string> calls = [];
        var template = new Template("Town", () => Town(calls));
        Assert.Equal(["a", "b", "c"], template.Build().Children.Select(child => child.Name));

        Entity? built = null;
        // The routine runs its first share at once, so "a" needs no frame; the two steps add "b"
        // and then "c", and the callback gets the root with the last.
        new Entity("Loader").Spawn().Add(new Owner()).StartRoutine(template.Build(tree => built = tree));
        Step();
        Assert.Null(built);
        Step();
        Assert.Equal(["a", "b", "c"], built!.Children.Select(child => child.Name));
        Assert.Empty(calls);
        built.Spawn();
        Assert.Equal(["Town.wake", "Town.enable"], calls);
    });

    /// <summary>A tree in three shares, the last of which hands it over.</summary>
    private static IEnumerable<Entity?> Town(List<string> calls)
    {
        var root = new Entity("Town");
        root.Add(new Probe(calls));
        root.AddChild("a");
        yield return null;
        root.AddChild("b");
        yield return null;
        root.AddChild("c");
        yield return root;
    }

    private sealed class Owner : Component;
}
