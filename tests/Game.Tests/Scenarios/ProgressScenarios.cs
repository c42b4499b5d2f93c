/*
 * Checks how progress is saved and how one level leads to the next, including saved levels out of
 * range, skipped boss levels, bonus levels and the spacing of reports and warnings. xUnit creates
 * an instance of the class per test case, so each case gets its own TestDevice and disposes of it
 * afterwards. A test first sets level, preferences and remote values on the device and then
 * launches the game with them. What a launch saves stays on the device, which the first test uses
 * to compare two launches.
 */
using DynamicDifficulty;

namespace Orvanta.Tests;

public sealed class ProgressScenarios : IDisposable
{
    private readonly TestDevice device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_win_is_saved_at_once_and_a_restart_slows_the_traffic()
    {
        float raised = 0;
        // The counter starts at 6, so this single win brings it to 7 and makes COMPLETED_7_LEVELS
        // due.
        device.AtLevel(1).WithPref("Completed7Index", 6).Launch(game =>
        {
            game.StartPlaying();
            game.FinishStageAtOnce();
            raised = DynamicDifficultyManager.Instance.Value;
            Assert.True(raised > GameManager.AdaptationDifficultySpeed);
            Assert.True(game.Sent("Level_NORMAL_01_END_SUCCESS") && game.Sent("COMPLETED_7_LEVELS"));
            // The game is killed straight after the win, so the next launch sees only what was
            // already saved by then.
            game.Kill();
        });
        // A chance of -1 keeps the save offer away, so the loss leads directly to Retry.
        device.Remote("SAVE_ME_POPUP_SHOW_CHANCE", "-1").Launch(game =>
        {
            game.StartPlaying();
            Assert.Equal((2, raised), (game.Level.Index, GameManager.AdaptationDifficultySpeed));
            game.LoseStage();
            game.Tap("Retry");
            game.StartPlaying();
            Assert.True(GameManager.AdaptationDifficultySpeed < raised);
            Assert.Equal(1, game.Level.FailedAttempt);
        });
    }

    [Theory]
    [InlineData(9999)]
    [InlineData(-3)]
    public void A_saved_level_that_does_not_exist_still_opens_one(int index) => device.AtLevel(index).Launch(game =>
    {
        game.StartPlaying();
        // Too high an index (9999) puts the game in its loop and must land on 1 or above; a
        // negative one (-3) does not loop and may land on 0. LevelsCount - 3 is the highest index
        // accepted in both cases.
        Assert.Equal(index > 0, GameManager.Instance.IsInLoop);
        Assert.InRange(GameManager.Instance.currentLevelIndex, index > 0 ? 1 : 0, SceneBundleManager.LevelsCount - 3);
    });

    [Theory]
    [InlineData("SKIP_ALL_BOSS_LEVELS")]
    [InlineData("SKIP_BOSS_LEVEL_5")]
    public void A_skipped_boss_level_moves_the_scene_by_two_and_the_number_by_one(string key) =>
        device.AtLevel(4).Remote(key, "true").Launch(game =>
        {
            game.StartPlaying();
            game.FinishStageAtOnce();
            // Winning scene 4 passes over scene 5 and opens scene 6, while the level number goes
            // only from 4 to 5.
            Assert.Equal((6, 5), (GameManager.Instance.currentLevelIndex, GameManager.Instance.TotalLevelIndex));
            Assert.Null(SceneBundleManager.CheckLevelTemplate<Level>(SceneBundleManager.LevelsCount));
        });

    /// <summary>
    /// With a frequency of 5, level 55 is reported because it is a multiple and 56 is not; a
    /// frequency of 0 does not thin out the reports, so 56 is sent.
    /// </summary>
    [Theory]
    [InlineData("5", 55, true)]
    [InlineData("5", 56, false)]
    [InlineData("0", 56, true)]
    public void Late_levels_report_only_now_and_then(string frequency, int index, bool isReported) =>
        device.AtLevel(index).Remote("EVENT_LOG_FREQUENCY", frequency).WithPref("OFFLINE_PLAY_WARNING_INTERVAL", 0).Launch(game =>
        {
            game.StartPlaying();
            Assert.Equal(isReported, game.Events.Exists(sent => sent.Name.StartsWith("Level_")));
        });

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void An_offline_player_is_warned_only_every_so_many_levels(int interval, bool isWarned) =>
        device.AtLevel(6).Configure("device/online", false).WithPref("OFFLINE_PLAY_WARNING_INTERVAL", interval).Launch(game =>
        {
            // Stops at either outcome, play or warning, so the case without a warning ends here
            // too instead of timing out. Level 6 is a multiple of the interval 3; an interval of 0
            // turns the warning off.
            game.DeclineUntil(() => game.IsPlaying || game.CanTap("OfflineContinue"));
            Assert.Equal(isWarned, game.CanTap("OfflineContinue"));
        });

    [Fact]
    public void A_bonus_level_without_stages_goes_back_to_the_campaign_where_it_was() => device.AtLevel(3).Launch(game =>
    {
        game.StartPlaying();
        var campaign = game.Level;
        GameManager.Instance.LoadBonusLevel(0);
        game.WaitUntil(() => game.Level != campaign);
        game.StartPlaying();
        // The stages are removed only once the bonus level is running, so the win and the step to
        // the next level both meet an empty list.
        game.Level.Sublevels = [];
        GameManager.LevelFinishWin(true);
        GameManager.Instance.LevelNext();
        game.WaitUntil(() => !game.Level.IsBonus);
        Assert.Equal((3, 3), (GameManager.Instance.currentLevelIndex, game.Level.Index));
    });

    [Fact]
    public void A_crash_after_the_last_finish_does_not_turn_the_win_into_a_loss() => device.AtLevel(1).Launch(game =>
    {
        List<bool> results = [];
        GameManager.OnLevelDone += results.Add;
        game.StartPlaying();
        // The cars all finish before the collision is raised, with no wait between. The win is
        // therefore decided first, and the three seconds that follow give a late loss time to show
        // up as a second result.
        game.Level.targetCars.ForEach(car => car.FinishCourse());
        GameManager.TrafficCollision(game.Level.targetCars[0], game.Level.loopCars[0]);
        game.Wait(3);
        Assert.Equal([true], results);
    });

    [Fact]
    public void Without_the_remote_configuration_the_game_complains_once_and_starts() =>
        device.Configure("services/remoteConfig", "silent").Launch(game =>
        {
            game.StartPlaying();
            Assert.Single(game.Log, entry => entry.Message.Contains("config still not ready"));
        });

    [Fact]
    public void The_christmas_decoration_shows_at_a_level_load_together_with_bought_colours()
    {
        // The date has to be set before the launch, since the decoration is chosen while the level
        // loads.
        device.Now = new DateTime(2031, 12, 26);
        device.AtLevel(2).Owning(0, (TokenType.ChristmasDecorationsCarToken, -1), (TokenType.GoldCarsToken, -1)).Launch(game =>
        {
            game.StartPlaying();
            var trees = game.Level.Cars.Select(car => car.Model?.roofTreeObject).OfType<Entity>().ToList();
            // OfType drops cars that have no model or no tree, and Assert.All passes on an empty
            // list, so this check is what proves that a tree exists.
            Assert.NotEmpty(trees);
            Assert.All(trees, tree => Assert.True(tree.Active));
        });
    }
}
