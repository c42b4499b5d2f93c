/*
 * Plays the tutorial from a first launch and checks its prompts, its header, its ending and the
 * signal button. Each test builds its own TestDevice, sets remote values before the launch, since
 * the game starts with them, and then acts through the GameDriver. StartPlaying comes first in
 * each script, because the HUD and the prompts are looked up during play.
 */
namespace Orvanta.Tests;

public class TutorialScenarios
{
    [Theory]
    [InlineData("0", 0)]
    [InlineData("1", 1)]
    [InlineData("2", 2)]
    [InlineData("7", 0)]
    public void A_first_launch_leads_through_the_tutorial_to_the_next_level(string controlType, int layout)
    {
        using var device = new TestDevice().WithoutPrompts().Remote("GAME_CONTROL_TYPE", controlType);
        device.Launch(game =>
        {
            game.StartPlaying();
            Assert.Equal("TUTORIAL", game.TextOf("LevelName"));
            Assert.False(game.CanTap("Shop"));
            Assert.True(UIManager.Instance.GameplayScreen.Controls.types[layout].IsLive);

            // Two quick switches answer the first two prompts before either has faded in; neither may stay behind.
            game.WaitUntil(() => game.IsVisible($"Tutorial{layout}/Tutorial_Step1"));
            Assert.True(game.Shows("Tap for green") && game.IsVisible("RedLamp"));
            game.Tap("SignalButton");
            Assert.True(game.Shows("Tap for red") && game.IsVisible("GreenLamp"));
            game.Tap("SignalButton");
            game.WaitUntil(() => game.IsVisible("Tutorial_Step3"));
            Assert.False(game.IsVisible("Tutorial_Step1") || game.IsVisible("Tutorial_Step2"));

            game.WinStage();
            game.Tap("TutorialEnd/Continue");
            game.DeclineUntil(() => game.IsPlaying && game.Level.Index == 1);
            Assert.Equal("LEVEL 1", game.TextOf("LevelName"));
            Assert.False(game.IsVisible($"Tutorial{layout}"));

            // An ordinary level is won next, to show that its win panel comes up without the
            // tutorial's own ending.
            game.FinishStageAtOnce();
            game.WaitUntil(() => game.CanTap("WinPanel/Continue"));
            Assert.False(game.IsVisible("TutorialEnd"));
        });
    }

    [Fact]
    public void A_new_player_who_taps_as_each_prompt_shows_wins_at_the_first_try()
    {
        using var device = new TestDevice().WithoutPrompts();
        device.Launch(game =>
        {
            game.StartPlaying();
            foreach (string step in (string[])["Tutorial_Step1", "Tutorial_Step2", "Tutorial_Step3"])
            {
                // A wreck ends the wait too, so a crash is reported by the assertion that follows
                // and not as a prompt that failed to appear.
                game.WaitUntil(() => game.IsVisible(step) || game.Wrecks.Any());
                Assert.Empty(game.Wrecks);
                // A short delay stands for the player's reaction time; the tutorial has to leave
                // room for it.
                game.Wait(0.3f);
                game.PressSignal();
            }
            Assert.True(game.PlayStage(() => false), "The tutorial was not won.");
        });
    }

    [Fact]
    public void The_header_stays_the_tutorial_through_a_change_of_language()
    {
        using var device = new TestDevice().WithoutPrompts().Remote("ENABLE_DEBUG", "true");
        device.Launch(game =>
        {
            game.StartPlaying();
            game.MakeDebugGesture();
            // The debug field takes the language as its enum number. The header must then be the
            // translated tutorial title and not a level number.
            game.Type("Debug/Language", $"{(int)SystemLanguage.Ukrainian}");
            Assert.Equal("НАВЧАННЯ", game.TextOf("LevelName"));
        });
    }

    [Fact]
    public void The_tracking_prompt_after_the_tutorial_holds_the_traffic()
    {
        // Prompts are left on here because the tracking prompt is what is tested. Special offers
        // are switched off so that they cannot come in between.
        using var device = new TestDevice().Remote("SPECIAL_OFFERS_POPUP", "false");
        device.Launch(game =>
        {
            game.StartPlaying();
            game.FinishStageAtOnce();
            game.Tap("Continue");
            game.WaitUntil(() => !UIManager.Instance.IdfaPopup.IsHidden);
            Assert.Equal(0, GameManager.WorldTimeScale);
            game.StartPlaying();
        });
    }

    [Fact]
    public void A_signal_click_that_slips_still_switches_and_leaves_the_camera_alone()
    {
        using var device = new TestDevice();
        device.Launch(game =>
        {
            game.StartPlaying();
            var button = UIManager.Instance.GameplayScreen.Controls.types[0].Rect.ScreenRect.Center;
            var view = GameManager.Camera.Transform.Position;

            // The finger goes down in the middle of the button and slides 160 to the left, far
            // enough to look like a camera drag. The button must keep the gesture, so the camera
            // position is compared exactly.
            game.Drag(button, button + new Vector2(-160, 30));

            Assert.True(game.IsVisible("GreenLamp"));
            Assert.Equal(view, GameManager.Camera.Transform.Position);
        });
    }
}
