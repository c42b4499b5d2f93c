/*
 * Launches the game on a simulated device and checks what its ad, analytics, purchase and tester
 * code does at start, depending on consent and on remote values. Each test prepares a TestDevice
 * with remote values or failing services, then hands Launch a script that drives the game and
 * holds the assertions. Launching the same device again starts the game anew with what it stored
 * before, so the order of launches within a test matters.
 */
using Pavilux.HyperCasual;

namespace Orvanta.Tests;

public class AdsStartScenarios
{
    [Fact]
    public void No_provider_hears_anything_before_consent_and_nothing_that_waited_is_lost()
    {
        using var device = new TestDevice().Remote("WHOLE", "7").Remote("HALF", "7.5").Remote("FLAG", "TRUE").Remote("WORD", "1");
        device.Configure("device/language", "de-DE").Launch(game =>
        {
            game.WaitUntil(() => AdsManager.RemoteConfigReady);
            var ads = AdsManager.Instance;
            // One dictionary is sent twice and altered in between. The later check for 1 and then
            // 2 holds only if a waiting event keeps the values it had when it was sent.
            var reused = new Dictionary<string, object?> { ["n"] = 1 };
            ads.SendEvent("early", reused);
            reused["n"] = 2;
            ads.SendEvent("early", reused);
            DORAV.TrackTenjinPurchase(Purchases.Of("first"));
            AdsManager.AdState? outcome = null;
            AdRequest.Video("RV", state => outcome = state);
            // Consent is still missing here, so the video request must end as Failed by itself and
            // not wait for the tap on AcceptPrivacy.
            game.Wait(12);

            Assert.Equal(AdsManager.AdState.Failed, outcome);
            Assert.False(AdsManager.IsInitialized);
            Assert.DoesNotContain(game.Events, sent => sent.Service is "mediation" or "attribution" || sent.Name == "early");

            game.Tap("AcceptPrivacy");
            game.WaitUntil(() => ads.IsVideoPlacementReady("RV"));

            Assert.Equal([1, 2], game.SentTo("analytics", "early").Select(sent => (int)sent.Data!["n"]!));
            Assert.Single(game.SentTo("analytics", "New_User"));
            Assert.Single(game.SentTo("attribution", "validatePurchase"));
            Assert.Equal("1.5.13.5,2.0.5.0", (string?)game.SentTo("attribution", "setAdditionalData").Single().Data!["cp"]);
            // HALF is "7.5": read as an int it gives the caller's default 5, read as a float it
            // gives 7.5. The type of the default picks the conversion.
            Assert.Equal((7, 5, 7.5f), (ads.TryGetFirebaseValue("WHOLE", 5), ads.TryGetFirebaseValue("HALF", 5), ads.TryGetFirebaseValue("HALF", 0f)));
            Assert.Equal((true, false, "x"), (ads.TryGetFirebaseValue("FLAG", false), ads.TryGetFirebaseValue("WORD", false), ads.TryGetFirebaseValue("NONE", "x")));
        });

        device.Launch(game =>
        {
            game.StartPlaying();
            Assert.Equal(2, Prefs.GetInt("UserSessions"));
            Assert.Single(game.SentTo("analytics", "New_User"));
        });
    }

    [Fact]
    public void A_fetch_that_failed_before_consent_does_not_hold_the_mediation_back()
    {
        using var device = new TestDevice().Configure("services/remoteConfig", "fail").Configure("services/phoneSystem", "fail");
        device.Configure("device/region", "DE").Launch(game =>
        {
            // RemoteConfigReady stays false after a failed fetch, so the script waits for the
            // change of status instead.
            game.WaitUntil(() => AdsManager.RemoteConfigStatusChanged);
            game.StartPlaying();

            Assert.False(AdsManager.RemoteConfigReady);
            Assert.True(AdsManager.Instance.IsVideoPlacementReady("RV"));
            // The device is set to DE, but with the phone system failing the region comes out as
            // US.
            Assert.Equal("US", DORAV.GetDeviceRegion());
        });
    }

    [Fact]
    public void The_tester_overlay_opens_by_its_gesture_only_when_switched_on()
    {
        // Lower-case "true" must leave the overlay off; the second launch shows that "TRUE"
        // switches it on.
        using var device = new TestDevice().Remote("TESTER_GUI_ON", "true");
        device.Launch(game =>
        {
            game.StartPlaying();
            game.DragThroughTesterCorners();
            Assert.False(game.IsVisible("TesterPanel"));
        });

        device.Remote("TESTER_GUI_ON", "TRUE").Launch(game =>
        {
            game.StartPlaying();
            Assert.False(game.IsVisible("TesterPanel"));
            game.DragThroughTesterCorners();
            game.Tap("MediationDebugger/Done");
            game.Tap("Show Video");
            game.SitThroughAd();
            game.Tap("Firebase Log Event");

            Assert.True(game.Logged("TestDORAV :: VideoSuccessEvent"));
            Assert.True(game.Sent("testEvent"));

            // The next tap throws on purpose, so the driver has to be told beforehand to let
            // exceptions pass.
            game.ToleratesExceptions = true;
            game.Tap("CRASH TEST");
            Assert.True(Application.QuitRequested);
            Assert.Contains(game.Events, sent => sent.Data?.ToJsonString().Contains("This is a test crash, ignore.") == true);
        });
    }
}
