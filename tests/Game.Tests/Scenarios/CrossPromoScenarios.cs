/*
 * Tests the game's own cross-promotion ads: when the video square appears, that its creatives are
 * kept between launches, and that a faulty ad server does not disturb play. The tests lose levels
 * through LoseAndWaitForTheEndScreen, and follow downloads by the messages that the game writes to
 * its log. The helpers at the end match those messages by their opening words, so a change of
 * wording in the game has to be made here too.
 */
namespace Orvanta.Tests;

public class CrossPromoScenarios
{
    /// <summary>
    /// The save-me popup and the interstitial after a lost level are turned off by remote values,
    /// so that they do not come between the loss and the end screen.
    /// </summary>
    private static TestDevice DeviceAt(int level) =>
        new TestDevice().AtLevel(level).WithoutPrompts().Remote("SAVE_ME_POPUP_SHOW_CHANCE", "-1")
            .Remote("INTERSTITIALS_LEVEL_FAILED", "false");

    [Fact]
    public void The_video_square_shows_on_every_second_lost_level_and_leads_to_the_game_it_promotes()
    {
        using var device = DeviceAt(7);
        device.Launch(game =>
        {
            // Losses one and three must show no square and loss two must show it, so the three
            // rounds have to stay in this order on one device.
            LoseAndWaitForTheEndScreen(game);
            Assert.False(game.IsVisible("CrossPromoSquare"));
            game.Tap("Retry");

            LoseAndWaitForTheEndScreen(game);
            game.WaitForOutside(() => game.IsVisible("CrossPromoSquare"));
            game.WaitForOutside(() => game.SentTo("crossPromotion", "impression").Count + game.SentTo("crossPromotion", "display").Count > 0);
            game.Tap("CrossPromoSquare");
            game.WaitUntil(() => game.SentTo("links", "open").Count > 0);
            Assert.StartsWith("market://details?id=com.orvanta.", (string)game.SentTo("links", "open")[0].Data!["address"]!);
            game.Tap("CloseLink");

            game.Tap("Retry");
            game.StartPlaying();
            LoseAndWaitForTheEndScreen(game);
            Assert.False(game.IsVisible("CrossPromoSquare"));
        });
    }

    [Fact]
    public void A_relaunch_downloads_no_creative_again()
    {
        using var device = DeviceAt(3);
        // AllAsked is needed beside the equal counts, because 0 downloads equal 0 arrivals before
        // anything has begun. Closing with a download unfinished would leave it to the next
        // launch, which must have none.
        device.Launch(game => game.WaitForOutside(() => AllAsked(game) && game.Log.Count(IsDownload) == game.Log.Count(IsArrival)));
        device.Launch(game =>
        {
            game.WaitUntil(() => AllAsked(game));
            // The pause gives a late download time to reach the log before its absence is
            // asserted.
            game.Wait(2);
            Assert.DoesNotContain(game.Log, IsDownload);
            Assert.True(AdsManager.Instance.OmbriReady && AdsManager.Instance.OmbriBannerReady);
        });
    }

    [Theory]
    [InlineData("down", "")]
    [InlineData("slow", "")]
    [InlineData("error", "")]
    [InlineData("garbage", "")]
    [InlineData("halfFile", "promo/creatives")]
    public void A_bad_ad_server_leaves_the_game_playable(string fault, string path)
    {
        using var device = DeviceAt(7).Configure("server/fault", fault).Configure("server/faultPath", path)
            .Configure("server/slowSeconds", 2);
        device.Launch(game =>
        {
            // Frames of play count: the start's first frames and the level loads cost what they cost on a busy machine.
            bool hasPlayed = false;
            // The flag stays true once play has begun, so end screens and later rounds are timed
            // as well. The returned function is called at the end to read the longest frame.
            var longest = game.TimeFramesOfPlay(() => hasPlayed |= game.IsPlaying);
            LoseAndWaitForTheEndScreen(game);
            game.Tap("Retry");
            LoseAndWaitForTheEndScreen(game);
            game.Tap("Retry");
            game.StartPlaying();
            Assert.False(game.IsVisible("CrossPromoSquare"));

            // The server's two seconds of silence hold up no frame.
            Assert.True(longest() < 1.5, $"A frame took {longest():0.00} s.");
        });
    }

    private static bool IsDownload(LogEntry line) => line.Message.StartsWith("Downloading resource \"http", StringComparison.Ordinal);

    private static bool IsArrival(LogEntry line) => line.Message.StartsWith("[CP] Received asset", StringComparison.Ordinal);

    // Every unit has started its prefetch.
    private static bool AllAsked(GameDriver game) => game.Log.Count(line => line.Message.StartsWith("[CP] Starting assets prewarm", StringComparison.Ordinal)) == 4;

    private static void LoseAndWaitForTheEndScreen(GameDriver game)
    {
        game.LoseStage();
        game.DeclineUntil(() => game.CanTap("Retry"));
        // The square may appear a little after the Retry button, so a check that it is absent
        // would prove nothing without this pause.
        game.Wait(1);
    }
}
