/*
 * Checks the resting places of the HUD's buttons at level 7, with remote values and a preference
 * set so that the optional ones show too. It waits for those, then tests each tappable control
 * against the screen's edges, the play area and the other controls.
 */
namespace Orvanta.Tests;

public class HudLayoutScenarios
{
    /// <summary>Below this share of the screen's height lie the courses and where they cross.</summary>
    private const float PlayBelow = 0.65f;

    [Fact]
    public void In_play_every_button_rests_apart_above_the_traffic_and_the_signal_button_has_its_corner_to_itself()
    {
        using var device = new TestDevice().Remote("ENABLE_IDFA", "false").Remote("fb_login_test", "1")
            .Remote("BANNERS_ENABLED", "false").AtLevel(7).WithPref("IDLE_FIRST_TIME", 0);
        device.Launch(game =>
        {
            game.StartPlaying();
            game.DeclineUntil(() => game.CanTap("IdleTown") && game.CanTap("BonusLevel") && game.CanTap("LogIn"));
            game.Wait(1);

            var controls = game.Tappables().ToDictionary(control => control.Name, control => control.Rect.ScreenRect);
            // The seven names must be present. Further controls are allowed, but the loop holds
            // them to the same rules.
            Assert.Subset(controls.Keys.ToHashSet(), new HashSet<string> { "Shop", "Music", "NoAds", "LogIn", "IdleTown", "BonusLevel", "SignalButton" });
            foreach (var (name, area) in controls)
            {
                // The lower edge counts: on a screen 1000 high it must lie at 650 or above, except
                // for the signal button.
                Assert.True(name == "SignalButton" || area.Y >= Screen.Height * PlayBelow, $"{name} lies at {area}.");
                Assert.True(area.Min.X >= 0 && area.Max.X <= Screen.Width && area.Max.Y <= Screen.Height, $"{name} is cut off at {area}.");
                var overlapped = controls.Where(other => other.Key != name && other.Value.Overlaps(area)).Select(other => other.Key);
                Assert.Empty(overlapped);
            }
        });
    }
}
