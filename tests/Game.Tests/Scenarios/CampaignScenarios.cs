using System.Text.RegularExpressions;

namespace Orvanta.Tests;

public sealed partial class CampaignScenarios : IDisposable
{
    private readonly TestDevice device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_first_launch_plays_through_the_campaign_into_the_loop_without_an_error()
    {
        int levels = 0;

        device.Launch(game =>
        {
            game.StartPlaying();
            levels = SceneBundleManager.LevelsCount;
            for (int index = 0; index < levels; index++)
            {
                Assert.Equal((index, false), (game.Level.Index, GameManager.Instance.IsInLoop));
                // The tutorial, the first level and the last are played at the signal; the rest are waved home.
                WinLevel(game, byPlaying: index is 0 or 1 || index == levels - 1);
                GoOn(game);
                game.DeclineUntil(() => game.IsPlaying && game.Level.Index != index);
            }

            Assert.True(GameManager.Instance.IsInLoop);
            Assert.EndsWith($" {levels}", game.TextOf("LevelName"));
            WinLevel(game, byPlaying: false);
            GoOn(game);
            game.DeclineUntil(() => game.IsPlaying);
        });

        Assert.Equal(60, levels);
        Assert.DoesNotContain(File.ReadLines(Path.Combine(device.DataFolder, "game.log")), IsUnexpectedError);
    }

    // Two diagnostics of normal play are written at error level: the first run's frame-rate benchmark reports its
    // average ("FirsRunFps - 59.99"), and each test of a feature against the device's speed class names the two classes
    // that it compares ("Medium_Slow ? Fast").
    private static bool IsUnexpectedError(string line) =>
        ErrorLine().Match(line) is { Success: true } error && !NormalError().IsMatch(error.Groups[1].Value);

    /// <summary>Leaves the end screens by their way on, past what else they offer.</summary>
    private static void GoOn(GameDriver game)
    {
        game.DeclineUntil(() => game.CanTap("Continue"));
        game.Tap("Continue");
    }

    private static void WinLevel(GameDriver game, bool byPlaying)
    {
        while (game.Level.SubLevelIndex < game.Level.Sublevels.Length - 1)
        {
            WinStage(game, byPlaying);
            game.Tap("NextStage");
            game.StartPlaying();
        }
        WinStage(game, byPlaying);
    }

    private static void WinStage(GameDriver game, bool byPlaying)
    {
        if (byPlaying)
            game.WinStage();
        else
            game.FinishStageAtOnce();
    }

    [GeneratedRegex(@"^\s*[\d.]+ Error\s+(.*)$")]
    private static partial Regex ErrorLine();

    [GeneratedRegex(@"^(FirsRunFps - [\d.]+|\w+ \? \w+)$")]
    private static partial Regex NormalError();
}
