/*
 * Checks the sign-in offers for two values of the fb_login_test setting, which InGroup supplies:
 * one pays coins and a token, the other skips a lost level. Each test walks through the popup with
 * taps, then compares the balance and the results that Outcomes collects from the analytics
 * events.
 */
namespace Orvanta.Tests;

public class LoginScenarios
{
    [Fact]
    public void Signing_in_pays_the_reward_once_and_ends_the_offers()
    {
        using var device = InGroup(1).AtLevel(2).Owning(50);
        device.Launch(game =>
        {
            game.DeclineUntil(() => game.CanTap("SignIn"));
            // The popup stops the engine's time, and the later wait for a scale of 1 is how the
            // tests know that it has closed.
            Assert.Equal(0, Time.Scale);
            game.Tap("SignIn");
            game.Tap("CancelSignIn");
            game.Tap("SignIn");
            Assert.Equal(50, game.Coins);
            game.Tap("ConfirmSignIn");
            game.WaitUntil(() => Time.Scale == 1);

            // The 50 coins owned plus a reward of 1000. The cancelled try paid nothing, and it
            // does not count in the reported attempt, which stays 1.
            Assert.Equal(1050, game.Coins);
            Assert.NotEqual(0, StoreManager.Instance.GetTokenAmount(TokenType.AzureCarsToken));
            Assert.Equal(1, (int)game.SentTo("analytics", "fb_login_test_result").Single().Data!["attempt"]!);
            Assert.Equal(["login_canceled", "logged"], Outcomes(game));
            Assert.False(game.CanTap("LogIn"));
        });

        device.Launch(game =>
        {
            game.StartPlaying();
            game.Wait(2);
            Assert.False(game.CanTap("SignIn") || game.CanTap("LogIn"));
        });
    }

    [Fact]
    public void The_third_refusal_switches_the_login_off()
    {
        // Two refusals are stored beforehand, so the single CloseLogin below is the third.
        using var device = InGroup(1).AtLevel(1).WithPref("FB_REJECT", 2);
        device.Launch(game =>
        {
            game.StartPlaying();
            game.Tap("LogIn");
            game.Tap("CloseLogin");
            game.WaitUntil(() => Time.Scale == 1);

            Assert.Equal(["close"], Outcomes(game));
            Assert.False(game.CanTap("LogIn"));
        });
    }

    [Fact]
    public void Signing_in_after_a_loss_skips_the_level_and_pays_nothing()
    {
        using var device = InGroup(2).AtLevel(1).Owning(50).Remote("SAVE_ME_POPUP_SHOW_CHANCE", "-1");
        device.Launch(game =>
        {
            game.StartPlaying();
            game.LoseStage();
            game.Tap("SkipByLogin");
            game.Tap("ConfirmSignIn");
            game.WaitUntil(() => GameManager.Instance.currentLevelIndex == 2);
            game.StartPlaying();

            // The skip is the whole reward in this group, so the balance must not move.
            Assert.Equal(50, game.Coins);
            Assert.Equal(["logged"], Outcomes(game));
        });
    }

    private static TestDevice InGroup(int group) => new TestDevice().Remote("fb_login_test", $"{group}").Remote("ENABLE_IDFA", "false");

    private static IEnumerable<string?> Outcomes(GameDriver game) =>
        game.SentTo("analytics", "fb_login_test_popup_shown").Select(sent => (string?)sent.Data!["result"]);
}
