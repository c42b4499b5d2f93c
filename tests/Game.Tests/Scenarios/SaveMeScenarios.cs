/*
 * Checks the offer to undo a crash, whether it is paid for with a token or a video, left to run
 * out, reset, or overtaken by a change of level. World time is the main thing watched: it stands
 * at 0 while the offer is open and must return to 1 when it is over. Tests reach the popup in two
 * ways. CrashUntilOffered plays into a real crash, while Popup.Show opens the offer directly for a
 * crash position far off screen, which leaves the cars undisturbed.
 */
namespace Orvanta.Tests;

public class SaveMeScenarios
{
    /// <summary>
    /// A property, not a stored reference, so each use reads the popup of the game that is running
    /// now.
    /// </summary>
    private static UICollisionPopup Popup => UIManager.Instance.GameplayScreen.CollisionPopup;

    /// <summary>
    /// The three rows also cover three popup layouts. Tokens go from 2 to 1 and from 1 to 0, while
    /// an amount of -1 is not counted down and stays -1.
    /// </summary>
    [Theory]
    [InlineData("0", 2, 1)]
    [InlineData("2", -1, -1)]
    [InlineData("3", 1, 0)]
    public void A_token_buys_one_save_and_the_level_goes_on(string layout, int tokens, int tokensAfter)
    {
        using var device = new TestDevice().AtLevel(1).WithoutPrompts()
            .Owning(0, (TokenType.SaveMeToken, tokens)).Remote("SAVE_ME_POPUP_TYPE", layout);
        device.Launch(game =>
        {
            CrashUntilOffered(game);
            int carsLeft = int.Parse(game.TextOf("CarsLeft"));
            game.Tap("SaveMe");
            // The button still takes a second tap, yet only one token may be spent and one event
            // sent, as the checks after the save show.
            Assert.True(game.TryTap("SaveMe"));
            Assert.Equal(0, GameManager.WorldTimeScale);

            game.WaitUntil(() => game.IsPlaying, seconds: 5);
            Assert.Equal(tokensAfter, StoreManager.Instance.GetTokenAmount(TokenType.SaveMeToken));
            Assert.Single(game.Events, sent => sent.Name == "RV_INSURANCE_SAVE_FREE");
            // The saved car counts as through, so the number of cars left falls by exactly one.
            Assert.Equal(carsLeft - 1, int.Parse(game.TextOf("CarsLeft")));
            Assert.False(GameManager.Audio.IsPlaying("HeartBeat"));
        });
    }

    [Fact]
    public void The_signal_button_is_back_before_the_traffic_moves_again()
    {
        using var device = new TestDevice().AtLevel(1).WithoutPrompts().Owning(0, (TokenType.SaveMeToken, 1));
        device.Launch(game =>
        {
            game.StartPlaying();
            var signal = game.Level.Entity.GetAllInChildren<BlockBarrier>()[^1];
            // A crash far off screen, so that the save itself is what is tried; the token makes it free.
            Assert.True(Popup.IsReadyToDisplay);
            Popup.Show(game.Level.targetCars[0], game.Level.loopCars[0], new Vector3(60, 0, 0));
            game.Tap("SaveMe");
            // Ends at whichever comes first, the button or moving traffic; the next check fails if
            // the traffic won.
            game.WaitUntil(() => game.CanTap("SignalButton") || GameManager.WorldTimeScale > 0, seconds: 6);

            Assert.Equal(0, GameManager.WorldTimeScale);
            // Only the signal: the shop, the town or a bonus level would cover or leave the level in the middle of its save.
            Assert.Equal(["SignalButton"], game.Tappables().Select(control => control.Name));
            // The signal is switched on and off again while the world stands still, so the barrier
            // must react without world time and keep its last state once play resumes.
            game.PressSignal();
            Assert.True(signal.m_Allow);
            game.PressSignal();
            Assert.False(signal.m_Allow);
            Assert.Equal(0, GameManager.WorldTimeScale);

            game.WaitUntil(() => game.IsPlaying, seconds: 2);
            Assert.False(signal.m_Allow || GameManager.HasResult);
            Assert.True(game.Sent("RV_INSURANCE_SAVE_FREE"));
        });
    }

    [Fact]
    public void The_large_bubble_lets_the_traffic_run_for_a_second_and_stays_on_the_screen()
    {
        using var device = new TestDevice().AtLevel(1).WithoutPrompts().Remote("SAVE_ME_POPUP_TYPE", "1");
        device.Launch(game =>
        {
            // A real crash would pile up in that second, so the popup is opened for one far beyond the screen's edge.
            game.StartPlaying();
            Popup.Show(game.Level.targetCars[0], game.Level.loopCars[0], new Vector3(60, 0, 0));
            // The two waits bracket the one-second run: traffic still moves at 0.9 s and has
            // stopped by 1.1 s.
            game.Wait(0.9f);
            Assert.Equal(1, GameManager.WorldTimeScale);
            game.Wait(0.2f);
            Assert.Equal(0, GameManager.WorldTimeScale);

            var bubble = Popup.videoPopupObject.Rect.ScreenRect;
            // The crash lies at x = 60, far to the side, so a bubble that simply followed it would
            // leave the screen. Its right edge must stay within the width.
            Assert.InRange(bubble.Width, 900, Screen.Width);
            Assert.InRange(bubble.Max.X, 0, Screen.Width);
        });
    }

    [Fact]
    public void An_offer_that_opens_as_the_level_is_left_goes_with_it()
    {
        using var device = new TestDevice().AtLevel(1).WithoutPrompts().Remote("SAVE_ME_POPUP_TYPE", "0");
        device.Launch(game =>
        {
            game.StartPlaying();
            game.Tap("BonusLevel");
            // The level behind the closing curtain still drives, and can crash just before the next one replaces it.
            game.WaitUntil(() => UIManager.Instance.Fade.CanvasGroup.Alpha >= 0.5f);
            Popup.Show(game.Level.targetCars[0], game.Level.loopCars[0], new Vector3(60, 0, 0));
            game.WaitUntil(() => game.IsPlaying && game.Level.IsBonus);
            game.Wait(1);
            // The popup must be invisible and time must run; an offer carried over from the old
            // level would leave the new one frozen.
            Assert.Equal((0f, 1f), (CanvasGroup.AlphaOf(Popup.Entity), GameManager.WorldTimeScale));
            Assert.True(game.CanTap("SignalButton"));
        });
    }

    [Fact]
    public void A_watched_video_saves_and_an_abandoned_one_loses()
    {
        // No tokens are given here, so tapping SaveMe leads to a video.
        using var device = new TestDevice().AtLevel(1).WithoutPrompts();
        device.Launch(game =>
        {
            CrashUntilOffered(game);
            game.Tap("SaveMe");
            game.WalkOutOfAd();
            game.Tap("Retry");
            Assert.True(game.Sent("RV_INSURANCE_SAVE_FAILED"));

            CrashUntilOffered(game);
            game.Tap("SaveMe");
            game.SitThroughAd();
            game.WaitUntil(() => game.IsPlaying, seconds: 5);
            Assert.True(game.Sent("RV_INSURANCE_SAVE_SUCCESS"));
        });
    }

    [Fact]
    public void An_offer_that_ran_out_or_was_reset_is_over()
    {
        using var device = new TestDevice().AtLevel(1).WithoutPrompts().Owning(0, (TokenType.SaveMeToken, 1))
            .Remote("SAVE_ME_POPUP_TYPE", "0");
        device.Launch(game =>
        {
            CrashUntilOffered(game);
            // Nobody answers, so the offer lapses into a loss by itself.
            game.WaitUntil(() => GameManager.HasResult, seconds: 4);
            // The tap still lands on the button, but after the result it must not spend the token.
            Assert.True(game.TryTap("SaveMe"));
            Assert.Equal(1, StoreManager.Instance.GetTokenAmount(TokenType.SaveMeToken));
            Assert.False(GameManager.Audio.IsPlaying("HeartBeat"));

            game.Tap("Retry");
            CrashUntilOffered(game);
            Popup.Reset();
            Assert.Equal(1, GameManager.WorldTimeScale);
            // Five seconds is longer than an offer takes to run out, so a countdown that survived
            // the reset would send a second FAILED event. The one expected comes from the first
            // offer.
            game.Wait(5);
            Assert.Single(game.Events, sent => sent.Name == "RV_INSURANCE_SAVE_FAILED");
        });
    }

    /// <summary>
    /// Works from a fresh launch as well as after Retry, because StartPlaying first brings the game
    /// into play. It returns with the offer open and its countdown already running, so callers have
    /// to act promptly or let it lapse.
    /// </summary>
    private static void CrashUntilOffered(GameDriver game)
    {
        game.StartPlaying();
        game.LoseStage();
        game.WaitUntil(() => game.CanTap("SaveMe"));
        game.Wait(0.6f);
    }
}
