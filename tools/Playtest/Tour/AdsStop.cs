/*
 * Takes pictures of the banner, the debugger, the tester overlay and the ads it starts, once for
 * each language on a fresh device. The steps depend on each other: the drag through the corners
 * brings up the debugger, which has to be closed before the overlay's buttons are tapped.
 */
namespace Orvanta.Playtest;

/// <summary>The sandbox's ads, called up from the tester overlay.</summary>
public sealed class AdsStop : TourStop
{
    public override void Visit()
    {
        foreach (string language in Languages)
        {
            using var device = NewDevice(language).AtLevel(5).Remote("TESTER_GUI_ON", "TRUE").Remote("ENABLE_IDFA", "false");
            device.Configure("addresses/crossPromotion", "http://127.0.0.1:9").Launch(game =>
            {
                game.StartPlaying();
                game.WaitUntil(() => game.IsVisible("BannerAd"));
                game.Snapshot("banner");
                game.DragThroughTesterCorners();
                game.Snapshot("debugger");
                game.Tap("MediationDebugger/Done");
                game.Snapshot("tester");
                ShowAd(game, "Show Interstitial", 1, "interstitial");
                ShowAd(game, "Show Interstitial", 2.5f, "interstitial-over");
                ShowAd(game, "Show Video", 2, "video");
                ShowAd(game, "Show Video", 5.5f, "video-over");
            });
        }
    }

    /// <summary>
    /// Closes the ad it opened, so each call starts from the overlay; the early and the late
    /// picture of a kind therefore come from two separate showings.
    /// </summary>
    private static void ShowAd(GameDriver game, string button, float seconds, string picture)
    {
        game.Tap(button);
        game.Wait(seconds);
        game.Snapshot(picture);
        game.Tap("CloseAd");
        game.Wait(1);
    }
}
