/*
 * Checks the basic parts of the interface: fading screens, the loading curtain, small widgets, the
 * music switch and the debug gesture. Most scripts start play and build their controls on a canvas
 * of their own from CanvasOver, while the curtain and music tests use the game's. Callbacks write
 * to a list, so that both their order and the absence of dropped ones can be compared. The waits
 * are chosen to land inside a fade or after its end, so a change in fade length affects them.
 */
using Orvanta.Content;

namespace Orvanta.Tests;

public class ScreenBasicsTests
{
    [Fact]
    public void EachWayOfShowingAndHidingTellsWhomItShould() => Play(game =>
    {
        var root = CanvasOver(game);
        var told = new List<string>();
        var screen = root.AddScreen("Screen").Add(new UIElement
        {
            OnShowElement = () => told.Add("show"),
            OnShowElementCompletely = () => told.Add("shown"),
            OnHideElement = () => told.Add("hide"),
            OnHideElementCompletely = () => told.Add("hidden"),
        });
        // With game time stopped, the fades can finish only if they run on unscaled time.
        Time.Scale = 0;

        screen.Show();
        // A hide during the fade-in is dropped together with its callback, and the fade goes on.
        // Until it ends the screen still counts as hidden and takes no taps.
        screen.Hide(() => told.Add("dropped"));
        game.Wait(0.1f);
        Assert.True(screen is { IsHidden: true, isRunning: true, CanvasGroup: { Alpha: > 0 and < 1, BlocksTaps: false } });
        game.Wait(0.2f);
        Assert.True(screen is { IsHidden: false, isRunning: false });
        Assert.True(screen.CanvasGroup is { Alpha: 1, BlocksTaps: true, Interactable: true });

        screen.Hide(instant: true);
        // This show reports through its callback alone, as neither show nor shown is told a second
        // time. The next one finds the fade running and is dropped.
        screen.Show(() => told.Add("callback"));
        screen.Show(() => told.Add("dropped"));
        game.Wait(0.3f);
        screen.Hide();
        // Taps are cut off as soon as the hide begins, although IsHidden turns true at the end of
        // the fade.
        Assert.True(screen is { IsHidden: false, CanvasGroup.BlocksTaps: false });
        game.Wait(0.3f);
        Assert.Equal(["show", "shown", "callback", "hide", "hidden"], told);

        screen.Show();
        game.Wait(0.1f);
        // Hiding at once has to cancel the running fade. After a wait longer than the fade the
        // last entry is still show, so neither shown nor hidden was told.
        screen.HideAtOnce();
        game.Wait(0.3f);
        Assert.True(screen is { IsHidden: true, isRunning: false, CanvasGroup: { Alpha: 0, BlocksTaps: false } });
        Assert.Equal("show", told[^1]);
    });

    [Fact]
    public void TheCurtainKeepsEveryCallbackAndOpensOnlyForTheLoadItClosedFor() => Play(game =>
    {
        game.StartPlaying();
        Time.Scale = 0;
        var curtain = UIManager.Instance.Fade;
        var told = new List<string>();

        // A hide meant for what was loaded before comes while the curtain closes for a new load, and is ignored.
        curtain.Show(() =>
        {
            // The hide given from inside the callback is the one that counts, because the curtain
            // is closed by then.
            told.Add("closed");
            curtain.Hide();
        });
        game.Wait(0.1f);
        curtain.Hide();
        // A quarter of a second after the show the curtain has closed and is already part of the
        // way open again.
        game.Wait(0.15f);
        Assert.Equal(["closed"], told);
        Assert.True(curtain.CanvasGroup is { Alpha: > 0 and < 1, BlocksTaps: false });

        // A show while the curtain is still opening is not dropped.
        curtain.Show(() => told.Add("closed again"));
        game.Wait(0.3f);
        Assert.Equal(["closed", "closed again"], told);
        Assert.True(curtain.CanvasGroup is { Alpha: 1, BlocksTaps: true });
        curtain.Hide();
        game.Wait(0.4f);
        Assert.True(curtain is { IsHidden: true, CanvasGroup: { Alpha: 0, BlocksTaps: false } });
    });

    [Fact]
    public void WidgetsRememberGreyPulseAndTranslate() => Play(game =>
    {
        var root = CanvasOver(game);
        Entity Control(string name, float y) => root.AddPanel(200, 200).Named(name).At(0, y).Entity;

        Control("Once", 600).Add(new UIButton { onceWithSave = true, prefsKey = "ONCE" });
        Control("Switch", 300).Add(new UIObjectSwap { IsButton = true, saveParameterName = "SWITCH" });
        game.Tap("Once");
        game.Tap("Switch");
        // A second button with the same key stands for the next visit: it finds the saved press
        // and deactivates itself. The second swap likewise reads its saved state.
        Assert.False(Control("Once again", 600).Add(new UIButton { onceWithSave = true, prefsKey = "ONCE" }).Entity.Active);
        Assert.True(Control("Switch again", 300).Add(new UIObjectSwap { saveParameterName = "SWITCH" }).IsOn);

        var card = Control("Card", 0).Require<Image>();
        var toggle = card.Entity.Add(new ToggleSwap());
        card.Entity.Add(new UIGrayscaleManager { graphics = [card] });
        game.Step();
        Assert.Equal(1, card.Grayscale);
        toggle.IsOn = true;
        // No step lies between the switch and this check, so the colour has to return at once.
        Assert.Equal(0, card.Grayscale);

        var hand = root.AddScreen("Hand");
        var pulse = hand.Add(new ObjectPulse { hideAfterInitialized = false });
        pulse.Play(1, () => Assert.Fail("An endless pulse never completes."));
        game.Wait(2.5f);
        // The endless pulse is caught at 0.95 of full size after 2.5 seconds. Stopping it must
        // restore size and opacity, or the hand would stay at whatever point the pulse had
        // reached.
        Assert.Equal(0.95f, hand.Transform.LocalScale.X, 0.01f);
        pulse.Stop();
        game.Step();
        Assert.Equal((1, 1), (hand.Transform.LocalScale.X, hand.Require<CanvasGroup>().Alpha));

        var label = root.AddText(Caption.Dynamic("Level_Name"));
        label.Dynamic.ValueUpdate("12");
        game.Step();
        LocalizationManager.Instance.SetLocalization((int)SystemLanguage.Spanish);
        // The value 12 was set before the change of language and has to survive it.
        Assert.Equal("NIVEL 12", label.Text);

        // The font table has no entry for a language that is spelled otherwise.
        LocalizationManagerSettings.LoadSettings().localizationFonts[0].supportedLanguages = ["german"];
        LocalizationManager.Instance.SetLocalization((int)SystemLanguage.German);
        Assert.Null(LocalizationManager.Instance.GetCurrentLocalizationFont());
        Assert.Equal(("LEVEL 12", Font.Default), (label.Text, label.Font));
    });

    [Fact]
    public void TheMusicSwitchGreysOutAndHoldsForTheNextLaunch()
    {
        using var device = new TestDevice().WithoutPrompts();
        device.Launch(game =>
        {
            game.StartPlaying();
            Assert.True(GameManager.Audio.IsPlaying("Music"));
            game.Tap("Music");
            Assert.False(GameManager.Audio.IsPlaying("Music"));
            Assert.Equal(1, MusicButton(game).Grayscale);
        });
        // The second launch is on the same device, so the silence at its start comes from the
        // stored setting.
        device.Launch(game =>
        {
            game.StartPlaying();
            Assert.False(GameManager.Audio.IsPlaying("Music"));
            game.Tap("Music");
            Assert.True(GameManager.Audio.IsPlaying("Music"));
            Assert.Equal(0, MusicButton(game).Grayscale);
        });
    }

    [Theory]
    [InlineData(2, 0.19f, true)]
    [InlineData(2, 0.2f, false)]
    [InlineData(1, 0.1f, false)]
    [InlineData(3, 0.1f, false)]
    public void TheDebugGestureNeedsTwoFingersWellInsideEachCorner(int fingers, float inset, bool completes)
    {
        var gesture = new DebugGesture();
        bool Visit(float x, float y) =>
            gesture.Follow([.. Enumerable.Repeat(new Touch(0, default, new Vector2(x, y) * Screen.Size, default), fingers)]);

        // The path begins with a repeated corner, and none of these visits may complete it. As all
        // four return false, the whole chain is evaluated and the next visit is the closing one.
        Assert.False(Visit(0.9f, 0.9f) || Visit(0.9f, 0.1f) || Visit(0.9f, 0.9f) || Visit(0.1f, 0.9f));
        Assert.Equal(completes, Visit(inset, 0.1f));
        // Completion starts the gesture over, so staying in the last corner does not complete it
        // again.
        Assert.False(Visit(inset, 0.1f));
    }

    private static Image MusicButton(GameDriver game) =>
        game.Tappables().Single(control => control.Name == "Music").Require<Image>();

    private static void Play(Action<GameDriver> script)
    {
        using var device = new TestDevice();
        device.Launch(script);
    }

    private static Entity CanvasOver(GameDriver game)
    {
        game.StartPlaying();
        return Canvas.Create("Test", sortOrder: 100).Spawn();
    }
}
