/*
 * Launches the game twice on one simulated device to check that consent is asked for once. The
 * first launch must show the terms in the device's language and send no analytics until the player
 * accepts; the second must find the consent already granted. Both launches share the TestDevice,
 * so the second starts from what the first one saved. The order in which services start is read
 * back from the game's log and compared with a fixed list.
 */
namespace Orvanta.Tests;

public class PrivacyScenarios
{
    [Fact]
    public void TheFirstLaunchAsksInTheDevicesLanguageAndTheSecondDoesNot()
    {
        using var device = new TestDevice().Configure("device/language", "es-MX").Remote("GREETING", "hola");
        device.Launch(game =>
        {
            Assert.Equal(StartOrder, StartedServices(game));
            game.Tap("TermsLink");
            Assert.True(game.Shows("nunca se cobra dinero"));
            Assert.False(game.CanTap("AcceptPrivacy"));
            game.Tap("CloseLegalPage");

            // A tap elsewhere on the screen must not count as consent: it only brings up the
            // reminder, and after the wait there is still no analytics event.
            game.TapAt(new Vector2(540, 60));
            game.Wait(10);
            Assert.True(game.Shows("Primero tienes que aceptar"));
            Assert.DoesNotContain(game.Events, sent => sent.Service == "analytics");

            game.Tap("AcceptPrivacy");
            game.StartPlaying();
            Assert.Equal("hola", Core.GetService<IFirebaseRemoteConfigService>()!.RemoteConfig["GREETING"]);
            game.WaitUntil(() => game.Events.Exists(sent => sent.Service == "analytics"));
        });
        device.Launch(game =>
        {
            // This wait is meant to run out, because the accept button must not turn up within
            // three seconds.
            Assert.False(game.TryWaitUntil(() => game.CanTap("AcceptPrivacy"), seconds: 3));
            Assert.Equal(ConsentStatus.Granted, Core.GetService<IConsentService>()!.GetConsentStatus(ConsentType.PrivacyPolicy));
        });
    }

    // Each after those that it needs: consent after the languages, analytics after consent, the other bridges after analytics.
    private static readonly string[] StartOrder =
    [
        "Metadata.ApplicationMetadataService", "FilteredLoggerConfigurator.LoggerConfiguratorService", "HostObjectService",
        "Assets.AssetsService", "Localization.LocalizationService", "Privacy.ConsentService", "ActivityService",
        "Input.InputService", "AdvertisingId.Android.AndroidAdvertisingIdService", "CrossPromo.CrossPromoService",
        "Advertisements.AdvertisementsService", "Firebase.Android.AndroidFirebaseService",
        "Firebase.Android.AndroidFirebaseMessagingService", "Firebase.Android.AndroidFirebaseCrashlyticsService",
        "Firebase.Android.AndroidFirebaseRemoteConfigService",
    ];

    /// <summary>
    /// Keeps log order and cuts the fixed prefix and the closing character, so "Initialize service
    /// of type 'Vantor.HostObjectService'" becomes "HostObjectService". Services from other
    /// namespaces are filtered out and cannot upset the comparison.
    /// </summary>
    private static string[] StartedServices(GameDriver game) =>
        [.. game.Log.Select(entry => entry.Message)
            .Where(message => message.StartsWith("Initialize service of type 'Vantor.", StringComparison.Ordinal))
            .Select(message => message["Initialize service of type 'Vantor.".Length..^1])];
}
