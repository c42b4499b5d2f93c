/*
 * Follows configuration patches through their life: applied to the live document, stored with a
 * counter-patch that undoes them, replaced, reverted and discarded when damaged. LoadNode sets the
 * document and returns its typed node, so it comes before any patch in a launch. Tests that span
 * launches share one TestFramework, whose stored files and preferences carry over from one Launch
 * to the next. The last tests cover delivery by a plugins service and the tree's own rules.
 */
using System.Text.Json.Nodes;

namespace Vantor.Tests;

public class PatchTests
{
    private const string Document = """{"node":{"count":1,"name":"a","inner":{"x":1,"y":2},"list":[1,2]},"flat":5}""";

    private static string Live => Json.GetJsonFromPropertyTree(Core.Config);

    [Fact]
    public void APatchIsAppliedReplacedAndRevertedAcrossLaunches()
    {
        using var device = new TestFramework();
        device.Launch(() =>
        {
            var node = LoadNode();
            int updates = 0;
            node.UpdatedExternally += () => updates++;
            ConfigTools.ApplyPatch("""{"node":{"count":2,"list":{"3":9}}}""", permanent: true);
            // The same patch again must be recognised and skipped, hence one update and one log
            // line.
            ConfigTools.ApplyPatch("""{"node":{"count":2,"list":{"3":9}}}""", permanent: true);

            Assert.Same(node, Core.Config.GetConfigNode<Node>("node"));
            Assert.Equal((2, 1), (node.count, updates));
            // Index 3 lies beyond the two stored items, so the gap at index 2 is filled with 0.
            Assert.Equal([1, 2, 0, 9], node.list);
            Assert.Equal(1, TimesLogged("New patch is identical"));
        });
        device.Launch(() =>
        {
            var node = LoadNode();
            Assert.Equal(2, node.count);

            ConfigTools.ApplyPatch("""{"node":{"name":"b"}}""", permanent: true);
            // A new patch replaces the stored one instead of adding to it: count returns to 1
            // before name changes.
            Assert.Equal((1, "b"), (node.count, node.name));
            // Holds the document's own value for name alone, since count was already restored.
            Assert.Equal("""{"node":{"name":"a"}}""", File.ReadAllText(DataFile("lastCounterPatch.json")));

            ConfigTools.ApplyPatch("{}", permanent: true);
            Assert.Equal("a", node.name);
        });
        // After the empty patch this launch finds nothing to apply, and the list has its two items
        // again.
        device.Launch(() => Assert.Equal(("a", 2), (LoadNode().name, Core.Config.GetPropertyTree("node/list")!.Count)));
    }

    /// <summary>
    /// The pairs cover a value turned into a tree, a branch removed and then set, a branch set and
    /// then its parent removed, and one value changed twice.
    /// </summary>
    [Theory]
    [InlineData("""{"flat":{"a":1}}""", """{"flat":{"b":2}}""")]
    [InlineData("""{"node":{"inner":null}}""", """{"node":{"inner":{"x":7}}}""")]
    [InlineData("""{"node":{"inner":{"x":3}}}""", """{"node":null}""")]
    [InlineData("""{"node":{"count":2}}""", """{"node":{"count":3}}""")]
    public void WhateverCameBeforeARevertRestoresTheDocument(string first, string second) => Run(() =>
    {
        var node = LoadNode();
        foreach (string patch in new[] { first, second, "{}" })
            ConfigTools.ApplyPatch(patch, permanent: true);

        // DeepEquals ignores the order of properties, which removing and restoring a branch can
        // change. Live is passed as the failure message.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Document), JsonNode.Parse(Live)), Live);
        // Asks for the node again, as one row sets the whole node to null on the way.
        node = Core.Config.GetConfigNode<Node>("node");
        Assert.Equal((1, 1, 2), (node.count, node.inner["x"], node.inner["y"]));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedPatchOrOneForAnotherDocumentIsDiscarded(bool isDamaged)
    {
        using var device = new TestFramework();
        device.Launch(() =>
        {
            LoadNode();
            ConfigTools.ApplyPatch("""{"node":{"count":2}}""", permanent: true);
            // Either the patch file is cut short or the stored hash no longer matches the
            // document; the next launch must drop the patch in both cases.
            if (isDamaged)
                File.WriteAllText(DataFile("lastPatch.json"), """{"node":{"cou""");
            else
                Prefs.SetString("Core_PatchedConfigHash", "other");
        });
        device.Launch(() =>
        {
            Assert.Equal(1, LoadNode().count);
            Assert.Empty(Directory.GetFiles(Application.DataFolder, "last*"));
            Assert.Equal("", Prefs.GetString("Core_LastPatchId", "unset"));
        });
    }

    [Fact]
    public void TroubleWithTheFilesNeverLeavesAHalfStoredPatch() => Run(() =>
    {
        var node = LoadNode();
        ConfigTools.ApplyPatch("""{"node":{"count":2}}""", permanent: true);
        var stored = (Prefs.GetString("Core_LastPatchId"), File.ReadAllText(DataFile("lastCounterPatch.json")));

        // A folder in the place of the temporary file makes storing the patch fail. The id and the
        // counter-patch must then both still belong to the first patch.
        Directory.CreateDirectory(DataFile("lastPatch.json.tmp"));
        ConfigTools.ApplyPatch("""{"node":{"name":"b"}}""", permanent: true);
        Assert.Equal(stored, (Prefs.GetString("Core_LastPatchId"), File.ReadAllText(DataFile("lastCounterPatch.json"))));

        File.Delete(DataFile("lastCounterPatch.json"));
        ConfigTools.ApplyPatch("""{"node":{"name":"c"}}""", permanent: true);
        // The "b" patch took effect in memory although it wasn't stored. Without a counter-patch
        // to undo what came before, "c" is not applied.
        Assert.Equal("b", node.name);
        Assert.True(Logged("Can't load last patch's counter-patch"));
    });

    [Fact]
    public void APluginsServiceDeliversPatches() => Run(() =>
    {
        Start($$"""{"servicesFacade":{"servicesConfig":{"pluginsServiceType":"{{typeof(Plugins).FullName}}"} } }""");
        Assert.Equal("first", Core.Config.GetProperty("activityConfig/activityStateKey")!.Value);

        ((Plugins)Core.Plugins!).Download("""{"diagnostics":{"throwExceptions":true}}""");
        // The downloaded patch doesn't mention this key, so replacing the first patch brings back
        // the document's own value.
        Assert.Equal("activity", Core.Config.GetProperty("activityConfig/activityStateKey")!.Value);
        // Throws because the downloaded patch turned throwExceptions on, which shows that it is
        // live.
        Assert.Throws<InvalidOperationException>(new Semaphore().Release);
    });

    [Fact]
    public void ATreeRefusesConflictsAndResolvesPaths() => Run(() =>
    {
        var tree = Json.GetPropertyTreeFromJson(Document);
        Assert.Equal("2", tree.GetProperty("node/inner/y")!.Value);
        // Asking with a default also creates the missing path, as the next check shows.
        Assert.Equal("new", tree.GetProperty("a/b", "new").Value);
        Assert.True(tree.ContainsPropertyKey("a/b"));
        Assert.Throws<ArgumentException>(() => tree.AddProperty("node", "clash"));

        Assert.Null(tree.GetPropertyTree("no/such"));
        // Text may not overwrite a branch; the update is logged and the tree under node stays.
        tree.Update(Json.GetPropertyTreeFromJson("""{"node":"text"}"""));
        Assert.True(tree.ContainsPropertyTreeKey("node"));
        Assert.True(
            Logged("Requested path no/such cannot be resolved") && Logged("is not supported for values other than 'null'"));
    });

    private static Node LoadNode()
    {
        UseDocument(Document);
        return Core.Config.GetConfigNode<Node>("node");
    }

    public sealed class Node : ConfigNode
    {
        public int count;
        public string name = "";
        public Dictionary<string, int> inner = [];
        public List<int> list = [];

        /// <summary>
        /// Has to match the key in Document, or the node would not be filled from it.
        /// </summary>
        public override string Key => "node";
    }

    [RequiredServices]
    public sealed class Plugins : CoreService, IPluginsService, IConfig
    {
        private string patch = """{"activityConfig":{"activityStateKey":"first"}}""";

        public event Action? NewConfigDownloaded;

        public event Action? Initialized { add { } remove { } }

        public event Action? DisableAllTouches { add { } remove { } }

        public event Action? EnableAllTouches { add { } remove { } }

        public IConfig Config => this;

        public string GetParameter(string key, string defaultValue) => key == "CORE_CONFIG_DIFF" ? patch : defaultValue;

        /// <summary>
        /// Fails the test if the host tracks an event during it.
        /// </summary>
        public void TrackEvent(string name) => Assert.Fail(name);

        public void Download(string text)
        {
            // Set before the event is raised, so a listener that calls GetParameter at once reads
            // the new patch.
            patch = text;
            NewConfigDownloaded?.Invoke();
        }
    }
}
