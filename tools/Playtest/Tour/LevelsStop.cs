/*
 * Plays the chosen levels in batches, one device and launch to a batch, and lets an autopilot
 * drive each stage up to its picture.
 */
namespace Orvanta.Playtest;

/// <summary>Every stage of every level, a few seconds into play. --levels 3,7-9 picks some, and --courses draws the courses.</summary>
public sealed class LevelsStop : TourStop
{
    private const int LevelsToAWindow = 16;
    private const float SecondsIn = 4;

    public override void Visit()
    {
        // "3,7-9" reaches Select as "3" and "7-9". A null answer becomes an empty list, and then
        // no window opens.
        var levels = ListedLevel.Select(Options.Text("--levels")?.Split(',') ?? []) ?? [];
        bool showsCourses = Options.Has("--courses");
        // 40 levels would take three windows, of 16, 16 and 8.
        foreach (var some in levels.Chunk(LevelsToAWindow))
        {
            using var device = ListedLevel.Undisturbed(NewDevice()).Remote("BANNERS_ENABLED", "false").AtLevel(1);
            device.Launch(game =>
            {
                Guides.Visible = showsCourses;
                game.StartPlaying();
                foreach (var level in some)
                    Picture(game, level);
            });
        }
    }

    private static void Picture(GameDriver game, ListedLevel listed)
    {
        UIManager.Instance.HideTutorial(all: true);
        listed.Open(game);
        var level = game.Level;
        // A level without sublevels still gets one pass, at stage 0.
        for (int stage = 0; stage < Math.Max(1, level.Sublevels.Length); stage++)
        {
            if (stage > 0)
            {
                level.SubLevelIndex = stage;
                level.GoToNextSubLevel();
                game.StartPlaying();
            }
            // Built anew for each stage, because the survey is taken of the level as it stands
            // after the switch.
            game.PlayStage(new Autopilot(new Survey(level), errorOf: _ => 0).PressesNow, SecondsIn);
            game.Snapshot(level.HasSubLevels ? $"{listed.Name}-{stage + 1}" : listed.Name);
        }
    }
}
