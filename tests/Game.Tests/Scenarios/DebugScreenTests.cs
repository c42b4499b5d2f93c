/*
 * Exercises the debug screen through its gesture, its buttons and its text fields, and the colours
 * of the frame-rate meter. The screen opens only if the remote value ENABLE_DEBUG is set, so the
 * tests of its controls set it before launch and make the gesture once play has started. Effects
 * are read from the game's own managers and preferences, or from the caption that a control shows
 * after a tap.
 */
namespace Orvanta.Tests;

public class DebugScreenTests
{
    [Fact]
    public void TheGestureDoesNothingInTheShippedGame()
    {
        // No remote value is set here, which leaves the debug screen as it is by default.
        using var device = new TestDevice();
        device.Launch(game =>
        {
            game.StartPlaying();
            game.MakeDebugGesture();
            Assert.False(game.IsVisible("Debug") || UIManager.Instance.IsDebugEnabled);
        });
    }

    [Fact]
    public void TheControlsChangeTheGameAndIgnoreNonsense()
    {
        using var device = new TestDevice().Remote("ENABLE_DEBUG", "true");
        device.Launch(game =>
        {
            game.StartPlaying();
            game.MakeDebugGesture();
            int coins = game.Coins;
            game.Tap("Add coins");
            game.Tap("Get tokens");
            Assert.Equal(coins + 1000, game.Coins);
            Assert.True(StoreManager.Instance.HasToken(TokenType.DeerToken));

            game.Tap("More options");
            // Seven presses go once round and back to the start: the seventh caption, 0.010,
            // equals the first. 1.000 comes twice in a row because two steps of the round show the
            // same caption.
            Assert.Equal(["0.010", "0.100", "0.500", "1.000", "1.000", "0.001", "0.010"], Captions(game, "Near plane", 7));
            Assert.Equal(["CAMERA_ONLY", "SCENERY_ONLY", "2", "NONE", "EVERYWHERE"], Captions(game, "Post-processing", 5));

            game.Type("Debug/Rate", "fast");
            game.Type("Debug/Day", "31");
            // The word "fast" must leave the frame rate at 60, and typing 31 must leave the
            // calendar's day at 10.
            Assert.Equal((60, 10), (Application.TargetFrameRate, OffersManager.Instance.AdventCalendar.CurrentDate.Day));

            // The field takes the language as the number of its enum value, hence the cast to int.
            game.Type("Debug/Language", $"{(int)SystemLanguage.Ukrainian}");
            Assert.Equal("НАВЧАННЯ", LocalizationManager.Instance.GetLocalization("Level_Tutorial_Name"));

            game.Type("Debug/Level", "3");
            // A level that is no longer loaded shows that the typed number was accepted and the
            // change of level has begun.
            game.WaitUntil(() => !GameManager.IsLevelLoaded);
        });
    }

    [Fact]
    public void TheOtherControlsActAtOnce()
    {
        using var device = new TestDevice().Remote("ENABLE_DEBUG", "true");
        device.Launch(game =>
        {
            game.StartPlaying();
            game.MakeDebugGesture();
            game.Tap("Deluxe");
            game.Tap("Idle notification");
            game.Tap("More options");
            game.Tap("Minimal");
            game.Tap("Script Load");
            Assert.True(GameManager.Instance.m_DeluxeAvailable);
            Assert.Equal(("Minimal", "Script Load 1"), (Quality.Current.Name, game.TextOf("Script Load")));

            game.WaitUntil(() => game.Shows("TEST IDLE NOTIFICATION AND RECEIVE CUSTOM DATA"), seconds: 11);
            game.Tap("DismissNotification");
            game.Tap("Clear preferences");
            Assert.False(Prefs.HasKey("StoreData"));

            game.Tap("Finish level");
            game.WaitUntil(() => GameManager.HasResult, seconds: 2);
        });
    }

    /// <summary>
    /// Each band includes its lower bound: 9.99 is red, 10 to 29.99 yellow, and 30 already green.
    /// </summary>
    [Theory]
    [InlineData(9.99f, 0)]
    [InlineData(10, 1)]
    [InlineData(29.99f, 1)]
    [InlineData(30, 2)]
    public void TheFrameRateIsColouredByItsBand(float rate, int band) =>
        Assert.Equal(((Color[])[Color.Red, Color.Yellow, Color.Green])[band], FrameRateMeter.ColorOf(rate));

    /// <summary>
    /// Taps first and reads afterwards, so the caption shown before the first press is not in the
    /// list.
    /// </summary>
    private static List<string> Captions(GameDriver game, string control, int presses) =>
    [
        .. Enumerable.Range(0, presses).Select(_ =>
        {
            game.Tap(control);
            return game.TextOf(control);
        }),
    ];
}
