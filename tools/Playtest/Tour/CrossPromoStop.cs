/*
 * Loses a stage twice to picture the square on the result screen, then retries for the banner and
 * opens the full-screen ads from the tester overlay, once for each language.
 */
namespace Orvanta.Playtest;

/// <summary>Our own ads for our other games: the banner, the full-screen ones that stand in for the network's, and the video square.</summary>
public sealed class CrossPromoStop : TourStop
{
    public override void Visit()
    {
        foreach (string language in Languages)
        {
            using var device = NewDevice(language).AtLevel(7).Remote("TESTER_GUI_ON", "TRUE").Remote("ENABLE_IDFA", "false")
                .Remote("SAVE_ME_POPUP_SHOW_CHANCE", "-1").Remote("INTERSTITIALS_LEVEL_FAILED", "false");
            // The network is left without interstitials and rewarded videos, so that the house ads
            // take their place.
            device.Configure("ads/interstitial", "noFill").Configure("ads/rewarded", "noFill").Launch(game =>
            {
                game.StartPlaying();
                // Both have to be loaded before the losses, or the pictures could come too early.
                game.WaitUntil(() => AdsManager.Instance.OmbriReady && AdsManager.Instance.OmbriBannerReady);
                LoseTwice(game);
                game.Wait(1.5f);
                game.Snapshot("square");
                game.Tap("Retry");
                game.StartPlaying();
                game.WaitUntil(() => game.IsVisible("CrossPromoBanner"));
                game.Snapshot("banner");
                game.DragThroughTesterCorners();
                game.Tap("MediationDebugger/Done");
                ShowAd(game, "Show Interstitial", 1, "interstitial");
                ShowAd(game, "Show Video", 2, "video");
            });
        }
    }

    /// <summary>
    /// Retry is tapped only between the losses, so this ends with the second result still on the
    /// screen, where the caller takes its picture and taps Retry itself.
    /// </summary>
    private static void LoseTwice(GameDriver game)
    {
        for (int loss = 0; loss < 2; loss++)
        {
            if (loss > 0)
                game.Tap("Retry");
            game.LoseStage();
            game.DeclineUntil(() => game.CanTap("Retry"));
        }
    }

    private static void ShowAd(GameDriver game, string button, float seconds, string picture)
    {
        game.Tap(button);
        game.Wait(seconds);
        game.Snapshot(picture);
        // The ad runs on after its picture, so an interstitial is closed after 1 + 5 = 6 s and a
        // video after 7 s.
        game.Wait(5);
        game.Tap("CloseAd");
        game.Wait(1);
    }
}
