/*
 * Checks what is reported when money comes in: encrypted subscription records, purchase validation
 * and advert revenue. The tests hand purchases to DORAV or sit through an advert, then read what
 * the simulated services received. Both the game's saved state and the record of sent messages
 * outlive a launch. Expected lists in a second launch therefore include entries from the first,
 * and an unchanged list means that nothing was sent again.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pavilux.HyperCasual;

namespace Orvanta.Tests;

public class RevenueScenarios
{
    [Fact]
    public void A_subscription_report_reaches_the_server_and_decrypts_to_its_record()
    {
        // German writes 4.5 with a comma, so the "4.5" expected below shows that the amount does
        // not follow the device's language.
        using var device = new TestDevice().Configure("device/language", "de-DE");
        device.Launch(game =>
        {
            game.StartPlaying();
            DORAV.TrackTenjinPurchase(Purchases.Of("T-1", type: ProductType.Subscription));
            game.WaitUntil(() => game.Logged("subscription reported"));

            var report = game.SentTo("reports", "subscription").Single().Data!;
            string key = DORAV.GetLocalParameter("subscription_report_key");
            string salt = (string)report["salt"]!;
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(key);
            // The salt doubles as the initialisation vector: its 16 ASCII letters give exactly the
            // 16 bytes of an AES block.
            byte[] plain = aes.DecryptCbc(Convert.FromBase64String((string)report["data"]!), Encoding.ASCII.GetBytes(salt));
            var record = JsonSerializer.Deserialize<Dictionary<string, string>>(plain)!;

            Assert.Matches("^[a-z]{16}$", salt);
            Assert.Equal("orvanta", (string?)report["app_id"]);
            Assert.Equal(["idfa", "appsflyer_id", "transaction_id", "value", "name", "currency", "server_version"], record.Keys);
            // Skip(1) leaves out the idfa value; the remaining values must come in the order of
            // the keys checked above.
            Assert.Equal([PlatformServices.Get<IAttribution>().DeviceId, "T-1", "4.5", "club", "EUR", "1.0"], record.Values.Skip(1));
            Assert.False(game.Logged(key) || game.Logged("T-1"));
        });

        device.Remote("HC_SUB_TRACKING", "FALSE").Launch(game =>
        {
            game.StartPlaying();
            DORAV.TrackTenjinPurchase(Purchases.Of("T-2", type: ProductType.Subscription));
            DORAV.TrackTenjinPurchase(Purchases.Of("T-3", type: ProductType.Subscription));

            // The first subscription sent this way, T-2, counts as new and the next one, T-3, as a
            // renewal. T-1 is absent because it went to the report server instead.
            Assert.Equal(["false", "true"], game.SentTo("attribution", "af_subscribe").Select(sent => (string?)sent.Data!["renewal"]));
        });
    }

    [Fact]
    public void Each_purchase_is_reported_once_whatever_stands_before_it_in_the_queue()
    {
        // The saved queue is not valid JSON, so the game has to start with an empty one and still
        // take new purchases.
        using var device = new TestDevice().WithPref("AB_PUR_DORAV", "[broken");
        device.Launch(game =>
        {
            game.StartPlaying();
            // The queue takes newcomers at its front, so B waits behind the three that need no validation.
            StorePurchase[] purchases =
            [
                Purchases.Of("A"), Purchases.Of("B"), Purchases.Of("A"), Purchases.Of("old", hoursOld: 25),
                Purchases.Of("unreadable") with { Receipt = "?" },
            ];
            Array.ForEach(purchases, DORAV.TrackTenjinPurchase);
            game.Wait(2);

            Assert.Equal(["A", "B"], ValidatedOrders(game));
            // The second A is not added again and the unreadable receipt leaves no entry. The
            // 25-hour-old order is recorded although it was not sent for validation.
            Assert.Equal("""["A","old","B"]""", Prefs.GetString("AB_PUR_DORAV"));
        });

        device.Configure("services/receiptValidation", "fail").Launch(game =>
        {
            game.StartPlaying();
            Array.ForEach([Purchases.Of("B"), Purchases.Of("C"), Purchases.Of("D")], DORAV.TrackTenjinPurchase);
            game.Wait(13);

            // Tried after 0, 2 and 6 s; the next try is due after 14 s.
            Assert.Equal(["A", "B", "C", "D", "C"], ValidatedOrders(game));
        });
    }

    [Fact]
    public void Late_conversion_data_names_the_campaign_and_impressions_pass_each_threshold_once()
    {
        // Revenue starts at 0.19, above the first threshold but not yet reported, so one advert
        // must bring out both the 0.1 and the 0.2 event.
        using var device = new TestDevice().WithPref("HC_LIFETIME_REVENUE", "0.19").Configure("services/attribution", "late")
            .Configure("conversionData", new { af_status = "Non-organic", media_source = "posters", campaign = "spring" });
        // The second round expects the same two names, which holds only if neither threshold is
        // reported again after a restart.
        for (int launch = 0; launch < 2; launch++)
        {
            device.Launch(game =>
            {
                game.StartPlaying();
                AdsManager.Instance.ShowRewardedVideo("RV");
                game.SitThroughAd();
                game.WaitUntil(() => Prefs.GetString("DORAV_ad_source") == "posters");

                var thresholds = game.Events.Select(sent => sent.Name).Where(name => name.StartsWith("ad_revenue_over_"));
                Assert.Equal(["ad_revenue_over_0_1", "ad_revenue_over_0_2"], thresholds);
                // Comparing counts, not fixed numbers, checks that impressions are passed on one
                // for one to both services, however many adverts were shown.
                Assert.Equal(game.SentTo("mediation", "impression").Count, game.SentTo("analytics", "ad_impression").Count);
                Assert.Equal(game.SentTo("mediation", "impression").Count, game.SentTo("attribution", "adRevenue").Count);
            });
        }
    }

    private static IEnumerable<string?> ValidatedOrders(GameDriver game) =>
        game.SentTo("attribution", "validatePurchase").Select(sent => (string?)sent.Data!["order"]);
}
