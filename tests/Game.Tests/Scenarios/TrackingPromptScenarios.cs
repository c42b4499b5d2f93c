/*
 * Checks which tracking prompt appears for the remote flow, variant and region, what it reports,
 * and that the game carries on afterwards. Prompting sets up the device, Answer gets to a button
 * and taps it, and PromptEvents joins the names of the events sent into one string. A single
 * comparison thus covers names, order and number. Events stay on record across launches, so the
 * same string after a restart means that no prompt was reported again.
 */
using Vantor.Experimental;

namespace Orvanta.Tests;

public class TrackingPromptScenarios
{
    /// <summary>
    /// A row without an answer leaves the prompt to StartPlaying. The lower-case "1a" must act like
    /// "1A", as its events show.
    /// </summary>
    [Theory]
    [InlineData("Notice", "1a", "ContinueTracking", "idfa_1A_shown idfa_1A_denied")]
    [InlineData("Notice", "2B", null, "idfa_2B_denied idfa_2B_shown")]
    [InlineData("Choice", "1A", "AllowTracking", "show_popup_1A idfa_1A_accept")]
    [InlineData("Choice", "1B", "DeclineTracking", "show_popup_1B idfa_1B_denied")]
    [InlineData("Choice", "2A", null, "show_idfa_2A accept_idfa_2A")]
    public void A_prompt_is_answered_once_per_install_and_the_game_goes_on(string flow, string variant, string? answer, string events)
    {
        using var device = Prompting(flow, variant).AtLevel(1);
        device.Launch(game =>
        {
            if (answer is not null)
                Answer(game, answer);
            game.StartPlaying();
            game.Wait(1);

            Assert.Equal(events, PromptEvents(game));
            Assert.Equal(1, Time.Scale);
        });

        device.Launch(game =>
        {
            game.StartPlaying();
            game.Wait(1);
            Assert.Equal(events, PromptEvents(game));
        });
    }

    [Fact]
    public void An_error_page_leaves_the_test_off_and_the_unanswered_popup_lets_the_game_go_on()
    {
        // The error page still counts as an answer from the server, but not as a success, so the
        // test result stays false.
        using var device = Prompting("Notice", "1A").Configure("server/fault", "error").Configure("server/faultPath", "orvanta.txt");
        device.Launch(game =>
        {
            game.DeclineUntil(() => game.CanTap("ContinueTracking"));
            Assert.Equal(0, Time.Scale);
            game.Tap("ContinueTracking");

            // Time must run again directly after the tap, without a wait, since a scale of 0 would
            // stop the game for good.
            Assert.Equal(1, Time.Scale);
            Assert.Equal("idfa_1A_shown", PromptEvents(game));
            Assert.True(FakeIdfaPopup.Analytics is { didHearFromServer: true, serverResponseSuccessful: false, serverTestResult: false });
        });
    }

    /// <summary>
    /// In GB the prompt is allowed, but its moment has not come in this launch; in DE it is not
    /// allowed at all. Both give an empty string, so AllowDisplay tells the two reasons apart.
    /// </summary>
    [Theory]
    [InlineData("GB", "1B")]
    [InlineData("DE", "1A")]
    public void No_prompt_comes_before_its_moment_or_outside_its_regions(string region, string variant)
    {
        using var device = Prompting("Notice", variant).Configure("device/region", region);
        device.Launch(game =>
        {
            game.StartPlaying();
            game.Wait(1);

            Assert.Equal("", PromptEvents(game));
            Assert.Equal(region == "GB", FakeIdfaManager.AllowDisplay);
        });
    }

    [Fact]
    public void The_experiment_shows_the_prompt_of_the_group_that_it_drew()
    {
        using var device = Prompting("Experiment", "1A").AtLevel(1);
        device.Launch(game =>
        {
            game.DeclineUntil(() => game.Logged("SHOWBASEDONFAKEIDFA"));

            // The group is drawn at run time and overrides the variant set above, so the expected
            // events are chosen from the group that the game recorded. Whichever is drawn, one of
            // the four branches is checked.
            Assert.Equal(FakeIdfaPopup.Analytics.testGroup switch
            {
                FakeIdfaTestGroup.Init => "show_idfa_2A decline_idfa_2A",
                FakeIdfaTestGroup.Ftue => "show_idfa_2B decline_idfa_2B",
                FakeIdfaTestGroup.CustomInit => "show_popup_1A",
                _ => "show_popup_1B",
            }, PromptEvents(game));
        });
    }

    private static TestDevice Prompting(string flow, string variant) =>
        new TestDevice().Remote("ENABLE_IDFA", "true").Remote("IDFA_FLOW", flow).Remote("IDFA_VARIANT", variant);

    /// <summary>
    /// Other prompts may come first, so they are declined until the wanted button can be tapped.
    /// </summary>
    private static void Answer(GameDriver game, string button)
    {
        game.DeclineUntil(() => game.CanTap(button));
        game.Tap(button);
    }

    /// <summary>
    /// Two patterns are needed: "idfa_" is found inside both idfa_1A_shown and show_idfa_2A, but
    /// not in show_popup_1A. Limiting the service to analytics keeps messages to other services out
    /// of the string.
    /// </summary>
    private static string PromptEvents(GameDriver game) => string.Join(' ', game.Events
        .Where(sent => sent.Service == "analytics" && (sent.Name.Contains("idfa_") || sent.Name.StartsWith("show_popup")))
        .Select(sent => sent.Name));
}
