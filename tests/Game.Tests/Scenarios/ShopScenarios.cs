/*
 * Checks the shop from the player's side: purchases, restoring, gifts, free coins, dated offers
 * and the rating prompt. A purchase passes through a simulated payment sheet that the test pays or
 * dismisses. Coins granted and charges made are checked separately, since one can go wrong without
 * the other. Coins, purchases and the store's own record stay on the device between launches, so
 * many tests launch again to see what was kept.
 */
using static Store.Data.TokenType;

namespace Orvanta.Tests;

public class ShopScenarios
{
    /// <summary>
    /// Tests chain further settings onto this device, and a later call replaces an earlier one, as
    /// AtLevel(6) does below.
    /// </summary>
    private static TestDevice NewDevice() =>
        new TestDevice().AtLevel(1).Remote("ENABLE_IDFA", "false").Remote("fb_login_test", "0");

    private static void EnterShop(GameDriver game)
    {
        game.StartPlaying();
        game.OpenShop();
    }

    /// <summary>
    /// The count covers the device's whole life, so a charge from an earlier launch is still in it.
    /// </summary>
    private static int Charges(GameDriver game) => game.SentTo("store", "charged").Count;

    [Fact]
    public void A_coin_pack_pays_once_and_only_when_it_is_bought()
    {
        using var device = NewDevice();
        device.Launch(game =>
        {
            game.StartPlaying();
            game.Tap("NoAds");
            game.Tap("NoAdsPopup/Buy");
            game.AnswerPurchaseSheet(pay: false);

            EnterShop(game);
            Assert.Equal(0, GameManager.WorldTimeScale);
            game.Tap("Coins3K/Buy");
            game.AnswerPurchaseSheet(pay: false);
            Assert.Equal(0, game.Coins);

            game.Tap("Coins3K/Buy");
            // Two quick taps on Pay must lead to one charge and one pack, hence 3000 coins and a
            // count of 1 below.
            game.DoubleTap("PurchaseSheet/Pay");
            game.Tap("CloseShop");
            game.WaitUntil(() => game.IsPlaying);
            Assert.Equal((3000, 1, false), (game.Coins, Charges(game), GameManager.HasPurchasedAllNoAds));
            Assert.True(game.Sent("IAP_PURCHASED_ITEM_COINS3K_SUCCESS"));
        });
        device.Configure("store/failure", "PaymentDeclined").Launch(game =>
        {
            var heard = new List<string>();
            IAPManager.PaymentDeclined += () => heard.Add("declined");
            IAPManager.PurchaseFailed += (id, reason) => heard.Add($"{id} {reason}");
            EnterShop(game);
            game.Tap("Coins3K/Buy");
            game.AnswerPurchaseSheet();
            // The order matters: the specific event for a declined payment comes before the
            // general failure event.
            Assert.Equal(["declined", "Coins3K PaymentDeclined"], heard);
            Assert.Equal(3000, game.Coins);
            Assert.True(game.CanTap("CloseShop"));
        });
    }

    [Fact]
    public void A_purchase_cut_off_by_a_quit_is_completed_without_a_second_charge()
    {
        // Delivery takes 60 s and the game is killed right after payment, so the player has been
        // charged but has no coins yet.
        using var device = NewDevice().Configure("store/deliverySeconds", 60);
        device.Launch(game =>
        {
            EnterShop(game);
            game.Tap("Coins3K/Buy");
            game.AnswerPurchaseSheet();
            game.Kill();
        });
        // This launch never opens the shop. The next one still finds 0 coins, so the pending
        // purchase has to survive a session in which nobody asks for it.
        device.Launch(game => game.StartPlaying());
        device.Launch(game =>
        {
            EnterShop(game);
            Assert.Equal(0, game.Coins);
            // No payment sheet is answered here: the tap completes the purchase already paid for,
            // and the number of charges stays at 1.
            game.Tap("Coins3K/Buy");
            game.Wait(0.5f);
            Assert.Equal((3000, 1), (game.Coins, Charges(game)));
        });
        device.Launch(game =>
        {
            EnterShop(game);
            // Nothing is pending any more, so the same tap brings up a payment sheet again, and
            // dismissing it changes nothing.
            game.Tap("Coins3K/Buy");
            game.AnswerPurchaseSheet(pay: false);
            Assert.Equal(3000, game.Coins);
        });
    }

    [Fact]
    public void Without_a_store_no_screen_freezes()
    {
        using var device = NewDevice().Configure("services/store", "fail");
        device.Launch(game =>
        {
            EnterShop(game);
            Assert.Equal("unavailable", game.TextOf("Coins3K/Buy"));
            // The list is a path through the screens: the shop is closed before NoAds is opened,
            // and Shop_Restore appears twice because the popup has one of its own. Each button has
            // two seconds to become tappable, so a frozen screen fails the test.
            string[] buttons =
                ["Coins3K/Buy", "Shop_Restore", "CloseShop", "NoAds", "NoAdsPopup/Buy", "Shop_Restore", "NoAds_Decline"];
            foreach (string button in buttons)
            {
                game.Tap(button, seconds: 2);
                game.Wait(0.4f);
            }

            game.OfferOnly(NoAdsSpecialToken);
            game.GoToNextOffer();
            game.Tap("NoAdsCard/Buy");
            game.StartPlaying();
        });
    }

    [Fact]
    public void Ad_removal_brings_its_gift_once_and_only_an_owner_can_restore_it()
    {
        using var device = NewDevice();
        device.Launch(game =>
        {
            game.StartPlaying();
            game.Tap("NoAds");
            // Nothing has been bought yet, so restoring must not grant ad removal.
            game.Tap("NoAdsPopup/Shop_Restore");
            game.Wait(1);
            Assert.False(GameManager.HasPurchasedAllNoAds);

            game.Tap("NoAdsPopup/Buy");
            game.AnswerPurchaseSheet();
            EnterShop(game);
            game.Wait(0.5f);
            // The double tap must yield the gift once: 10000 coins, and gold cars with the amount
            // -1.
            game.DoubleTap("NoAdsGift/Offer_Take");
            game.Wait(0.5f);
            Assert.Equal((10000, -1), (game.Coins, game.Amount(GoldCarsToken)));
            Assert.False(game.IsVisible("Shop/SpecialOffer") || game.CanTap("Shop/NoAds/Buy"));
        });
        // Owning(0) empties what the game has saved, while the store still remembers the purchase.
        // Restoring brings back ad removal but not the gift, so coins stay at 0, and no second
        // charge is made.
        device.Owning(0).Launch(game =>
        {
            EnterShop(game);
            Assert.False(GameManager.HasPurchasedAllNoAds);
            game.Tap("Shop_Restore");
            game.Wait(1);
            Assert.Equal((true, 0, 1), (GameManager.HasPurchasedAllNoAds, game.Coins, Charges(game)));
        });
    }

    [Fact]
    public void The_world_waits_for_the_last_of_two_popups()
    {
        using var device = NewDevice().AtLevel(6).Configure("device/online", false);
        device.Launch(game =>
        {
            game.DeclineUntil(() => game.CanTap("OfflineNoAds"));
            game.Tap("OfflineNoAds");
            game.Wait(0.5f);
            game.Tap("NoAds_Decline");
            // The popup is opened again right after it was declined, without a wait. The closing
            // of the first must not set the world moving beneath the second or beneath the offline
            // warning.
            game.Tap("OfflineNoAds");
            game.Wait(1);
            Assert.Equal(0, GameManager.WorldTimeScale);
            game.Tap("OfflineContinue");
            game.DeclineUntil(() => game.IsPlaying);
        });
    }

    [Fact]
    public void Free_coins_and_the_video_ladder_rest_for_a_day()
    {
        using var device = NewDevice();
        device.Launch(game =>
        {
            EnterShop(game);
            game.DoubleTap("FreeCoins/Claim");
            // The double tap pays 500 once. The countdown has just started from 24 hours, so it
            // already reads 23H 59M.
            Assert.Equal((500, "23H 59M"), (game.Coins, game.TextOf("FreeCoins/Countdown")));
            Assert.StartsWith("06/11/2031 12:00:", Prefs.GetString("FreeItemUnlockTime"));

            game.Tap("Watch");
            // An abandoned video must not use up a step, so the first one watched to the end still
            // pays 400, taking 500 to 900. The later steps add 600, 1000 and 2000.
            game.WalkOutOfAd();
            foreach (int expected in (int[])[900, 1500, 2500, 4500])
            {
                game.Tap("Watch");
                game.SitThroughAd();
                Assert.Equal(expected, game.Coins);
            }
            Assert.False(game.CanTap("Watch"));
        });

        // After 23 hours the day is not yet over, so both the button's alert and the rewards must
        // stay off.
        device.Now += TimeSpan.FromHours(23);
        device.Launch(game =>
        {
            game.StartPlaying();
            game.Wait(1.1f);
            var alert = UIManager.Instance.Entity.GetInChildren<UIShopButton>()!.alertObject;
            Assert.False(alert.Active);
            game.OpenShop();
            Assert.False(game.CanTap("Claim") || game.CanTap("Watch"));

            // The clock moves on while the shop is open, so the rewards must unlock without a
            // restart or a reopened shop.
            game.Clock.Now += TimeSpan.FromHours(1);
            game.Wait(1.1f);
            Assert.True(game.CanTap("Claim") && game.CanTap("Watch") && alert.Active);
        });
    }

    [Fact]
    public void The_discount_and_the_special_offer_end_on_their_dates()
    {
        using var device = NewDevice();
        device.Launch(game =>
        {
            EnterShop(game);
            Assert.Equal(("$1.99", "20D 11H"), (game.TextOf("Coins10K/Buy"), game.TextOf("Coins10K/Countdown")));
            Assert.Equal("20D 11H 59M", game.TextOf("SpecialOffer/Countdown"));
        });
        // With an end date already past, the price returns from $1.99 to $2.99, and the sale mark
        // and the special offer disappear.
        device.Remote("SHOP_10K_Discount_DATETIME", "10/06/2031")
            .Remote("SHOP_SPECIAL_OFFER_DATETIME", "10/06/2031").Launch(game =>
        {
            EnterShop(game);
            Assert.Equal("$2.99", game.TextOf("Coins10K/Buy"));
            Assert.False(game.IsVisible("Coins10K/Sale") || game.IsVisible("Shop/SpecialOffer"));
        });
    }

    [Fact]
    public void The_rating_prompt_returns_until_the_player_rates()
    {
        // A minimum level of 1 and an interval of 0 make the prompt due after every win.
        using var device = NewDevice().Remote("RATE_US_SHOW_MIN_LEVEL", "1").Remote("RATE_US_SHOW_INTERVAL", "0");
        device.Launch(game =>
        {
            // Putting the prompt off must bring it back after the next win, so two are shown in
            // all.
            foreach (string answer in (string[])["RateUs_Later", "RateUs_Rate"])
            {
                game.StartPlaying();
                game.FinishStageAtOnce();
                game.Tap("Continue");
                game.WaitUntil(() => game.CanTap(answer));
                game.Step(2);
                game.Tap(answer);
            }
            Assert.Equal(2, game.Events.Count(sent => sent.Name == "RATE_US_SHOWED"));
        });
        device.Launch(game =>
        {
            game.StartPlaying();
            // Once the player has rated, the choice outlives the restart and the popup refuses to
            // open even when asked for directly.
            Assert.False(UIManager.Instance.RateMeScreen.ShowRateUsPopup(9));
        });
    }
}
