/*
 * Drives the offer shown before a level (Offer) and the timed one opened during play (TimedOffer)
 * through buying, haggling, re-rolling and interruption. ReachOffer and ReachTimedOffer bring the
 * game to the wanted card, after which a script compares coins, token amounts and events. While a
 * card is open the world's time scale is 0, so a return to play is the sign that the card has let
 * the level go. Several scripts tap twice, or leave a video or purchase early, to show that
 * nothing is charged or granted twice.
 */
using static Store.Data.TokenType;

namespace Orvanta.Tests;

public class OfferScenarios
{
    private static UIOfferManager Offer => UIManager.Instance.OfferManager;

    private static UIOfferManagerAlt TimedOffer => UIManager.Instance.Entity.GetInChildren<UIOfferManagerAlt>()!;

    private static TestDevice DeviceWith(int coins) =>
        new TestDevice().AtLevel(1).Owning(coins).Remote("ENABLE_IDFA", "false").Remote("fb_login_test", "0");

    /// <summary>
    /// The choice is narrowed before moving on, because the next offer is drawn from it. The
    /// reverse order could bring up a different token.
    /// </summary>
    private static void ReachOffer(GameDriver game, params TokenType[] tokens)
    {
        game.StartPlaying();
        game.OfferOnly(tokens);
        game.GoToNextOffer();
    }

    /// <summary>
    /// The offer before the level comes up first and has to be passed by StartPlaying before the
    /// timed one can be opened.
    /// </summary>
    private static void ReachTimedOffer(GameDriver game, TokenType token)
    {
        ReachOffer(game, token);
        game.StartPlaying();
        game.OpenTimedOffer();
    }

    [Fact]
    public void Every_token_that_can_be_owned_has_a_row_a_picture_and_a_look_on_the_road()
    {
        using var device = DeviceWith(0);
        device.Launch(game =>
        {
            game.StartPlaying();
            var settings = GameManager.Instance.GlobalSettings;
            // Tokens up to and including OLD_BlueCarsToken are left out; the last test in this
            // class relies on that one having no row.
            Assert.All(Enum.GetValues<TokenType>().Where(token => token > OLD_BlueCarsToken), token =>
            {
                var row = OffersManager.Instance.GetOffer(token)!;
                // A name equal to its key would mean that no text was found for it.
                Assert.NotEqual(row.localizationKey, row.DisplayName);
                Assert.Contains(row.sprite!.Texture.Pixels, channel => channel != 0);
                // The flag and the lookup must agree in both directions: a token marked MODEL
                // needs a model, and one not marked must not have one. The same holds for COLOR.
                Assert.Equal(row.flags.HasFlag(TokenFlags.MODEL), settings.GetTrafficModelFromToken(token, out _, out _, out _));
                Assert.Equal(row.flags.HasFlag(TokenFlags.COLOR), settings.GetTrafficColorFromToken(token, out _, out _, out _));
            });

            var factors = Resources.Require<OffersManagerSettings>("Settings/OffersManagerSettings").priceModifiers;
            // Discounts must come out as multiples of 5, so a factor giving 15 passes and one
            // giving 13 fails.
            Assert.All(factors, factor => Assert.Equal(0, OfferPricing.Discount(factor.percent) % 5));
        });
    }

    [Fact]
    public void Every_kind_of_token_shows_in_a_level_that_has_its_kind_of_traffic()
    {
        (TokenType Token, int Level)[] models =
            [(SchoolBusToken, 3), (DoctorQuembleToken, 2), (FutureTrainRed, 6), (DeerToken, 7)];
        using var device = DeviceWith(0).Owning(0, [(PurpleCarsToken, -1), .. models.Select(model => (model.Token, -1))])
            .WithPref("NATION_PROBABILITY", 1).Configure("device/region", "JP");
        device.Launch(game =>
        {
            game.StartPlaying();
            GameManager.Instance.GlobalSettings.GetTrafficColorFromToken(PurpleCarsToken, out var purple, out _, out _);
            Assert.Contains(game.Level.loopCars, car => car.Model!.bodyRenderer?.ColorOf(car.Model.colorMaterialIndex) == purple);
            Assert.All(game.Level.targetCars, car => Assert.EndsWith("jp", car.Model!.flagRoofRenderer!.TextureOf(0)!.Name));

            foreach (var (token, index) in models)
            {
                var previous = game.Level;
                GameManager.Instance.LoadLevel(index);
                // Comparing with the previous level keeps the wait from ending on the old one,
                // which may still be playing. The cars are examined only after tokens have been
                // assigned to them.
                game.DeclineUntil(() => game.Level != previous && game.Level.isAssignedTokens && game.IsPlaying);
                Assert.Contains(game.Level.loopCars, car => car.Model!.Entity.Name == $"{token}");
            }
        });
    }

    [Fact]
    public void A_haggled_model_is_paid_once_and_drives_after_a_relaunch()
    {
        using var device = DeviceWith(5000);
        device.Launch(game =>
        {
            ReachOffer(game, TaxiToken);
            int starts = 0;
            GameManager.OnLevelStarted += _ => starts++;
            // Noted before haggling, so the lower price can be compared with what was first asked.
            var (balance, asked) = (game.Coins, Offer.Item.Price);
            Assert.Equal(0, GameManager.WorldTimeScale);

            game.DoubleTap("Offer_Haggle");
            game.SitThroughAd();
            int price = Offer.Item.Price;
            Assert.True(price < asked);
            game.Wait(1);
            Assert.False(game.CanTap("Offer_Haggle"));

            // The second tap must neither charge again nor start the level twice, hence one start
            // and one purchase event.
            game.DoubleTap("BuyCoins");
            game.WaitUntil(() => game.IsPlaying);
            Assert.Equal((balance - price, 1), (game.Coins, starts));
            Assert.Single(game.Events, sent => sent.Name == "ITEM_TAXITOKEN");
            // Preferences outlast the run, so this carries the balance into the second launch,
            // where the first script's locals are out of reach.
            Prefs.SetInt("ExpectedCoins", game.Coins);
        });
        device.AtLevel(1).Launch(game =>
        {
            game.StartPlaying();
            Assert.Equal(Prefs.GetInt("ExpectedCoins"), game.Coins);
            Assert.Contains(game.Level.loopCars, car => car.Model?.Entity.Name == nameof(TaxiToken));
        });
    }

    [Fact]
    public void A_reroll_brings_another_offer_and_an_abandoned_one_starts_the_level()
    {
        using var device = DeviceWith(0).Configure("device/region", "NZ");
        device.Launch(game =>
        {
            ReachOffer(game, TaxiToken);
            // Narrowed again while the taxi is on show, so the re-roll can bring nothing but the
            // flags card. In region NZ that card appears without its flag.
            game.OfferOnly(NationalFlagsToken);
            game.Tap("Offer_Reroll");
            game.SitThroughAd();
            game.Wait(1);
            Assert.True(game.IsVisible("FlagsCard"));
            Assert.False(game.IsVisible("FlagsCard/Flag"));

            // Leaving this video early gives no new offer: the card goes away and the level
            // starts.
            game.Tap("Offer_Reroll");
            game.WalkOutOfAd();
            game.WaitUntil(() => game.IsPlaying);
            Assert.True(game.Sent("RV_REFRESH_ITEM_SUCCESS") && game.Sent("RV_REFRESH_ITEM_FAILED"));

            // The videos stopped the engine's time. The first car must still see the red signal.
            game.Wait(6);
            Assert.True(game.IsPlaying);
            Assert.Equal(1, game.Level.targetCars[0].Brake);
        });
    }

    [Fact]
    public void A_paid_card_survives_a_cancelled_purchase_and_grants_once()
    {
        using var device = DeviceWith(0);
        device.Launch(game =>
        {
            ReachOffer(game, SpecialOfferToken);
            int balance = game.Coins;
            Assert.False(game.IsVisible("Offer_Haggle"));
            game.Tap("SpecialOfferCard/Buy");
            game.AnswerPurchaseSheet(pay: false);
            Assert.True(game.Sent("IAP_PURCHASE_FAILED"));
            Assert.False(GameManager.HasPurchasedAllNoAds);

            game.Tap("SpecialOfferCard/Buy");
            game.AnswerPurchaseSheet();
            game.WaitUntil(() => game.IsPlaying);
            Assert.Equal((balance + 10000, -1, -1), (game.Coins, game.Amount(GoldCarsToken), game.Amount(NoAdsSpecialToken)));

            // Two tokens are left so that a re-roll has something different to show. With the
            // no-ads token owned it needs no video and sends no ad event, and the button then
            // disappears.
            game.OfferOnly(TaxiToken, MustangToken);
            game.GoToNextOffer();
            var first = Offer.currentData;
            game.Tap("Offer_Reroll");
            game.Wait(2);
            Assert.NotEqual(first, Offer.currentData);
            Assert.False(game.IsVisible("Offer_Reroll") || game.Sent("RV_REFRESH_ITEM"));
        });
    }

    [Fact]
    public void The_timed_offer_is_bought_with_videos_while_the_level_waits()
    {
        using var device = DeviceWith(0);
        device.Launch(game =>
        {
            ReachTimedOffer(game, OrangeCarsToken);
            int balance = game.Coins;
            game.Tap("BuyVideo");
            game.WalkOutOfAd();
            // The abandoned video above must not count, so the full number is still due. For a
            // price worth 3 videos the loop runs with left at 3, 2 and 1, and checks before each
            // that nothing has been granted yet.
            for (int left = OfferPricing.VideosFor(TimedOffer.Item.Price); left > 0; left--)
            {
                Assert.Equal((0, 0), (game.Amount(OrangeCarsToken), GameManager.WorldTimeScale));
                game.Tap("BuyVideo");
                game.SitThroughAd();
            }
            game.WaitUntil(() => game.IsPlaying);
            // Videos pay the whole price, so the coins are untouched.
            Assert.Equal((balance, -1), (game.Coins, game.Amount(OrangeCarsToken)));
        });
    }

    [Fact]
    public void The_offer_before_a_level_goes_when_a_reminder_opens_the_town_and_the_level_starts_without_it_on_the_way_back()
    {
        using var device = DeviceWith(0);
        device.Launch(game =>
        {
            ReachOffer(game, OrangeCarsToken);
            GameManager.Instance.LoadIdleLevel();
            game.WaitUntil(() => game.CanTap("ExitIdle"), seconds: 10);
            Assert.True(UIManager.Instance.OfferManager.IsHidden);
            game.Tap("ExitIdle");
            game.WaitUntil(() => game.IsPlaying, seconds: 10);

            // A re-roll's video that ends in the town brings no card back in front of it.
            game.GoToNextOffer();
            game.Tap("Offer_Reroll");
            game.WaitUntil(() => game.IsVisible("RewardedAd"));
            GameManager.Instance.LoadIdleLevel();
            game.SitThroughAd();
            game.Wait(2);
            Assert.True(game.CanTap("ExitIdle"));
        });
    }

    [Fact]
    public void A_card_still_open_when_a_reminder_opens_the_town_closes_without_bringing_the_hud_there()
    {
        using var device = DeviceWith(0);
        device.Launch(game =>
        {
            ReachTimedOffer(game, OrangeCarsToken);
            GameManager.Instance.LoadIdleLevel();
            // Waits just until the town's manager exists, so the card is still open over the town
            // when CloseCard is tapped.
            game.WaitUntil(() => ORV.Idle.IdleManager.Instance is not null);
            game.Tap("CloseCard");
            game.Wait(2);
            Assert.False(game.CanTap("SignalButton") || game.CanTap("Shop"));
            game.DeclineUntil(() => game.TryTap("ExitIdle"));
            game.StartPlaying();
        });
    }

    [Fact]
    public void A_player_short_of_coins_fetches_them_from_the_shop_and_returns_to_the_card()
    {
        // A negative balance puts the card's price out of reach, so it offers GetCoins in place of
        // BuyCoins until the shop purchase is paid.
        using var device = DeviceWith(-2000);
        device.Launch(game =>
        {
            ReachTimedOffer(game, UltraSpeedCarToken);
            Assert.False(game.CanTap("BuyCoins"));
            game.Tap("GetCoins");
            game.Tap("Coins50K/Buy");
            game.AnswerPurchaseSheet();
            game.Tap("CloseShop");
            game.Wait(1);
            // Closing the shop must lead back to the card: the world still stands still and the
            // HUD stays hidden.
            Assert.Equal(0, GameManager.WorldTimeScale);
            Assert.False(game.IsVisible("SignalButton"));

            int balance = game.Coins;
            game.DoubleTap("BuyCoins");
            game.WaitUntil(() => game.IsPlaying);
            Assert.Equal(balance - TimedOffer.Item.Price, game.Coins);
        });
    }

    [Fact]
    public void A_level_load_ends_the_old_popup_cycle_and_the_popup_returns_after_the_idle_town_hid_it()
    {
        using var device = DeviceWith(0);
        device.Launch(game =>
        {
            ReachOffer(game, TaxiToken);
            game.StartPlaying();
            game.WaitUntil(() => game.CanTap("OfferPopup"));
            // The popup is hidden directly here, without loading the town.
            TimedOffer.popupItem.Hide(instant: true);

            GameManager.Instance.LoadLevel(2);
            game.WaitUntil(() => game.CanTap("CloseOffer"));
            // Acts as a probe. If the old level's popup cycle were still running, it would pick
            // the Mustang during the 20 seconds; the data must still be the taxi's.
            game.OfferOnly(MustangToken);
            game.Wait(20);
            Assert.Equal(TaxiToken, TimedOffer.currentData.tokenType);

            game.StartPlaying();
            game.WaitUntil(() => game.CanTap("OfferPopup") && game.IsVisible("OfferPopup"));
        });
    }

    [Fact]
    public void A_reward_without_a_row_is_logged_and_the_game_goes_on()
    {
        using var device = DeviceWith(0);
        device.Launch(game =>
        {
            game.StartPlaying();
            var level = game.Level;
            // With no row to show, the reward screen has to log the token and still lead on to a
            // new level, which is why the level is compared by reference.
            UIManager.Instance.OfferReward.ShowReward(OLD_BlueCarsToken);
            game.DeclineUntil(() => game.IsPlaying && game.Level != level);
            Assert.True(game.Logged("Can't find offer for token=OLD_BlueCarsToken"));
        });
    }
}
