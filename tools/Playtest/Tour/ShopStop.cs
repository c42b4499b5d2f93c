/*
 * Makes one purchase journey per language on a device rich in coins. Browse visits the shop and
 * leaves it closed, RemoveAds then buys from the popup and returns to the shop for what the
 * purchase brought, and finishing the stage leads to the rating prompt.
 */
namespace Orvanta.Playtest;

/// <summary>The shop before and after shopping, the store's sheet, the no-ads popup and the rating prompt.</summary>
public sealed class ShopStop : TourStop
{
    public override void Visit()
    {
        foreach (string language in Languages)
        {
            using var device = NewDevice(language).Remote("ENABLE_IDFA", "false")
                .AtLevel(1).Owning(1_234_567).Remote("RATE_US_SHOW_MIN_LEVEL", "1");
            device.Launch(game =>
            {
                game.StartPlaying();
                Browse(game);
                RemoveAds(game);
                game.FinishStageAtOnce();
                game.Tap("Continue");
                game.WaitUntil(() => game.CanTap("RateUs_Rate"));
                game.Snapshot("rate-us");
            });
        }
    }

    private static void Browse(GameDriver game)
    {
        game.OpenShop();
        game.Wait(0.6f);
        game.Snapshot("fresh");
        game.Tap("Claim");
        game.Tap("Watch");
        game.SitThroughAd();
        // RemoveAds starts from the game's own screen, so the shop must be closed here.
        game.Tap("CloseShop");
    }

    private static void RemoveAds(GameDriver game)
    {
        game.Tap("NoAds");
        game.Wait(0.6f);
        game.Snapshot("no-ads");
        game.Tap("NoAdsPopup/Buy");
        game.Wait(0.3f);
        game.Snapshot("sheet");
        // The store's sheet stays open for its picture and is answered only now. The gift in the
        // shop depends on the purchase.
        game.AnswerPurchaseSheet();
        game.OpenShop();
        game.Wait(0.6f);
        game.Snapshot("gift");
        // Taking the offer is what separates the "gift" picture from the "used" one.
        game.Tap("Offer_Take");
        game.Wait(0.6f);
        game.Snapshot("used");
        game.Tap("CloseShop");
    }
}
