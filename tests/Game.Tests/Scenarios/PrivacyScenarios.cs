namespace Orvanta.Tests;

public class PrivacyScenarios
{
    [Fact]
    public void TheFirstLaunchAsksInTheDevicesLanguageAndTheSecondDoesNot()
    {
        using var device = new TestDevice().Configure("device/language", "es-MX").Remote("GREETING", "hola");
        device.Launch(game =>
        {
            game.Tap("TermsLink");
            Assert.True(game.Shows("nunca se cobra dinero"));
            Assert.False(game.CanTap("AcceptPrivacy"));
            game.Tap("CloseLegalPage");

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
            Assert.False(game.TryWaitUntil(() => game.CanTap("AcceptPrivacy"), seconds: 3));
            Assert.Equal(ConsentStatus.Granted, Core.GetService<IConsentService>()!.GetConsentStatus(ConsentType.PrivacyPolicy));
        });
    }
}
