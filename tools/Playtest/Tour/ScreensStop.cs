/*
 * Runs six scripts per language, each on a device of its own whose level, belongings and remote
 * values are chosen to bring up certain screens. Show launches a script and disposes of its
 * device. Within a script the steps depend on each other, since each tap leads to the screen that
 * the next step waits for. SnapshotOnce does that waiting, so a screen that fails to come stops
 * the script there.
 */
namespace Orvanta.Playtest;

/// <summary>The tutorial, the HUD, the second chance and every end of a level.</summary>
public sealed class ScreensStop : TourStop
{
    public override void Visit()
    {
        foreach (string language in Languages)
        {
            Show(NewDevice(language), Tutorial);
            Show(Veteran(language, level: 2).Remote("GAME_CONTROL_TYPE", "2"), WonLevel);
            Show(Veteran(language, level: 5).Remote("SUBLEVEL_SKIP_ATTEMPTS", "1").Remote("fb_login_test", "2"), StagedLevel);
            Show(NewDevice(language).AtLevel(1).Remote("SAVE_ME_POPUP_TYPE", "0").Remote("GAME_CONTROL_TYPE", "1"), BonusLevel);
            Show(NewDevice(language).AtLevel(6).Configure("device/online", false), Offline);
            Show(NewDevice(language).AtLevel(1), CrashedInto);
        }
    }

    /// <summary>
    /// Coins and tokens in stock, for the scripts that picture a player well into the game.
    /// </summary>
    private TestDevice Veteran(string language, int level) => NewDevice(language).AtLevel(level)
        .Owning(1_234_500, (TokenType.SaveMeToken, 3), (TokenType.TumbloCrushesToken, 2));

    /// <summary>
    /// Takes over the device and disposes of it even if the script throws.
    /// </summary>
    private static void Show(TestDevice device, Action<GameDriver> script)
    {
        using (device)
            device.Remote("ENABLE_IDFA", "false").Launch(script);
    }

    /// <summary>
    /// Waiting for visibility finds the start of a screen's entrance, and the settle time lets the
    /// entrance play on. Longer values picture a later moment of it.
    /// </summary>
    private static void SnapshotOnce(GameDriver game, string visible, string name, float settle = 0.6f)
    {
        game.WaitUntil(() => game.IsVisible(visible), what: visible);
        game.Wait(settle);
        game.Snapshot(name);
    }

    private static void Tutorial(GameDriver game)
    {
        game.StartPlaying();
        SnapshotOnce(game, "Tutorial_Step1", "tutorial-1");
        // The first tap has to come at a good moment in the traffic, so the autopilot's judgement,
        // with an error of 0, decides when.
        game.WaitUntil(new Autopilot(new Survey(game.Level), errorOf: _ => 0).PressesNow);
        game.Tap("SignalButton");
        // A short settle, as the second tap has to follow soon.
        SnapshotOnce(game, "Tutorial_Step2", "tutorial-2", settle: 0.15f);
        game.Tap("SignalButton");
        SnapshotOnce(game, "Tutorial_Step3", "tutorial-3");
        game.FinishStageAtOnce();
        SnapshotOnce(game, "TutorialEnd", "tutorial-end", settle: 1);
    }

    private static void WonLevel(GameDriver game)
    {
        game.StartPlaying();
        // The button of the bonus level serves as the sign that popups are out of the way and the
        // HUD is free.
        game.DeclineUntil(() => game.CanTap("BonusLevel"));
        game.Wait(3);
        game.Snapshot("hud-wide-signal");
        game.WinStage();
        SnapshotOnce(game, "Continue", "won");
        game.Tap("Multiply");
        game.Wait(0.8f);
        game.Snapshot("won-drawn");
        // The multiplied reward runs through an ad. Leaving it early gives the declined picture
        // below.
        SnapshotOnce(game, "FullscreenReward", "won-multiplied", settle: 2.2f);
        game.WalkOutOfAd();
        game.Wait(0.6f);
        game.Snapshot("won-declined");
        game.Tap("Continue");
        game.Wait(0.45f);
        game.Snapshot("won-coins");
    }

    private static void StagedLevel(GameDriver game)
    {
        game.StartPlaying();
        game.FinishStageAtOnce();
        SnapshotOnce(game, "NextStage", "next-stage");
        game.Tap("NextStage");
        game.StartPlaying();
        game.Wait(2);
        game.Snapshot("hud-boss");

        game.LoseStage();
        SnapshotOnce(game, "SaveMe", "save-me-timer", settle: 1.9f);
        // Nothing taps the second chance, so this waits for its timer to run out and the failure
        // card to follow.
        SnapshotOnce(game, "Retry", "failed");
        game.Tap("Checkpoint");
        game.SitThroughAd();
        // Plays on from wherever the checkpoint put the player. With three sublevels and a restart
        // at index 1, the body runs once, and the last stage is finished after the loop, where it
        // ends the whole level.
        for (game.StartPlaying(); game.Level.SubLevelIndex < game.Level.Sublevels.Length - 1; game.StartPlaying())
        {
            game.FinishStageAtOnce();
            game.Tap("NextStage");
        }
        game.FinishStageAtOnce();
        SnapshotOnce(game, "CoinPanel", "won-boss", settle: 1.5f);
    }

    private static void BonusLevel(GameDriver game)
    {
        game.StartPlaying();
        game.Tap("BonusLevel");
        // The tap alone isn't proof of arrival: popups may come first, and the bonus level has to
        // be both loaded and in play.
        game.DeclineUntil(() => game.IsPlaying && game.Level.IsBonus);
        game.Wait(2);
        game.Snapshot("hud-bonus");
        game.LoseStage();
        SnapshotOnce(game, "SaveMe", "save-me-bubble");
        game.Tap("SaveMe");
        game.SitThroughAd();
        SnapshotOnce(game, "Countdown", "save-me-countdown", settle: 1.1f);
        game.StartPlaying();
        // The second loss, after the second chance has been used, leads to the failure card.
        game.LoseStage();
        SnapshotOnce(game, "Retry", "failed-bonus");
    }

    /// <summary>The failure card after a car has hit a walker and after it has run into a train.</summary>
    private static void CrashedInto(GameDriver game)
    {
        // The walker and the train are inactive stand-alone entities that serve only as the other
        // party of the collision.
        foreach (var (name, other) in (ValueTuple<string, SplineObject>[])
            [("walker", new Entity("Walker") { Active = false }.Add(new TrafficPedestrian())),
            ("train", new Entity("Train") { Active = false }.Add(new TrafficTransport()))])
        {
            game.StartPlaying();
            // Reports the collision directly, so no real crash has to be steered. The level needs
            // at least one target car.
            GameManager.TrafficCollision(game.Level.targetCars[0], other);
            game.DeclineUntil(() => game.CanTap("Retry"));
            SnapshotOnce(game, "Retry", $"failed-{name}");
            // Starts the level again, which gives the next pass a fresh one to fail.
            game.Tap("Retry");
        }
    }

    private static void Offline(GameDriver game)
    {
        game.DeclineUntil(() => game.CanTap("OfflineContinue"));
        SnapshotOnce(game, "OfflineWarning", "offline");
        game.Tap("OfflineContinue");
        game.StartPlaying();
        game.Wait(2);
        game.Snapshot("hud");
        game.FinishStageAtOnce();
        SnapshotOnce(game, "Continue", "won-plain", settle: 1.5f);
    }
}
