/*
 * Loads each level named in the bundle settings as a LevelPlan and checks the shipped files
 * against each other. The plans are built once in static fields and shared by the tests, so a
 * level file that cannot be read fails all of them. The tests compare the bundle lists with the
 * folder, the boss rhythm, the screen positions of stops and meetings, and the feature
 * announcements.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvanta.Tests;

/// <summary>What can be told from the files. That the levels can be won is for <c>./playtest.sh levels</c>.</summary>
public class CampaignTests
{
    private static readonly SceneBundleManagerSettings Bundles =
        DataFile.Read<SceneBundleManagerSettings>(Resources.FindFile("Settings/SceneBundleManagerSettings")!);

    /// <summary>
    /// Static fields are initialised from top to bottom, so Bundles has to stay above this one, and
    /// this one above AllLevels.
    /// </summary>
    private static readonly List<LevelPlan> Campaign = [.. Bundles.sceneBundles.Select(PlanOf)];
    private static readonly List<LevelPlan> AllLevels = [.. Campaign, .. Bundles.bonusSceneBundles.Select(PlanOf)];

    [Fact]
    public void EveryFileIsListedOnceAndInItsOwnLandscape()
    {
        var files = Resources.List("Levels").Select(Path.GetFileName).Where(name => name != "README");

        // The comparison is by order too: the folder listing has to give the campaign levels first
        // and the bonus levels after them, as the settings do.
        Assert.Equal(files, AllLevels.Select(level => level.Name));
        Assert.Equal(
            AllLevels.Select(level => level.File.Landscape.ToString()),
            Bundles.sceneBundles.Concat(Bundles.bonusSceneBundles).Select(bundle => bundle.scenes[bundle.activeIndex]));
    }

    [Fact]
    public void EveryFifthLevelAndNoOtherIsABossWithStages() => Assert.All(Campaign, (level, index) =>
    {
        // Counted from 0, the bosses are at 5, 10, 15 and so on; index 0 divides by 5 as well and
        // is excluded by hand. A boss has 2 to 4 stages, any other level exactly 1.
        bool isBoss = index > 0 && index % 5 == 0;
        Assert.Equal(isBoss, level.File.Type == Level.LevelType.BOSS_LEVEL);
        Assert.InRange(level.Stages.Count, isBoss ? 2 : 1, isBoss ? 4 : 1);
    });

    [Fact]
    public void NoSignalOrCrossingLiesUnderTheHud()
    {
        // These areas are in pixels of the 1080 wide screen, so a changed HUD layout or test
        // screen size needs new numbers here.
        Rect[] covered = [new(0, 1640, 1080, 280), new(760, 0, 320, 650), new(0, 0, 1080, 150)];

        // Collects every offender instead of stopping at the first, so that a failure lists each
        // level with the spot relative to its stage's origin.
        var hidden = from level in AllLevels
                     from stage in level.Stages
                     from spot in stage.Stops.Select(stop => stop.Position).Concat(stage.Meetings.Select(meeting => meeting.Position))
                     where covered.Any(area => area.Contains(stage.View.OnScreen(spot) * Screen.Size))
                     select $"{level.Name} at {spot - stage.Origin}";

        Assert.Empty(hidden);
    }

    [Fact]
    public void TheNextFeaturePanelAnnouncesWhatComesNext()
    {
        var options = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
        var features = JsonNode.Parse(File.ReadAllText(Resources.FindFile("Settings/UnlockFeatures")!), null, options)!["Setup"]!.AsArray();

        Assert.All(features, entry =>
        {
            string feature = ((string)entry!["localizationKey"]!)["Feature_".Length..];
            // The panel fills up to the level index in end, and the feature belongs to the one
            // after: with end 4, index 5 has to be the first level that has it. For a boss entry
            // with start 5 and end 9 the search begins at 6, skips the boss at 5 and finds 10.
            int next = (int)entry["end"]! + 1;
            // Bosses recur; anything else has to be new.
            int searchFrom = feature == "Crown" ? (int)entry["start"]! + 1 : 0;
            Assert.Equal(next, Campaign.FindIndex(searchFrom, level => Has(level, feature)));
        });
    }

    private static LevelPlan PlanOf(SceneBundle bundle) => new(Resources.FindFile(LevelPlan.Folder + bundle.templateName)!);

    /// <summary>
    /// A feature name outside the two special cases may be a landscape, a kind of way, or the name
    /// or kind of a vehicle model, so a new feature of those sorts needs no case here.
    /// </summary>
    private static bool Has(LevelPlan level, string feature) => feature switch
    {
        "Crown" => level.File.Type == Level.LevelType.BOSS_LEVEL,
        "Roadworks" => level.Ways.Any(way => way.DugUpSide != 0),
        _ => level.File.Landscape.ToString() == feature
            || level.Ways.Any(way => way.Kind.ToString() == feature)
            || level.Stages.SelectMany(stage => stage.Flows).SelectMany(flow => flow.Rhythm.Vehicles)
                .Any(vehicle => vehicle.Model.Name == feature || vehicle.Model.Kind.ToString() == feature),
    };
}
