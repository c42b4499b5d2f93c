namespace Orvanta.Tests;

public class DebugScreenTests
{
    [Fact]
    public void TheGestureDoesNothingInTheShippedGame()
    {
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
            Assert.Equal(["0.010", "0.100", "0.500", "1.000", "1.000", "0.001", "0.010"], Captions(game, "Near plane", 7));
            Assert.Equal(["CAMERA_ONLY", "SCENERY_ONLY", "2", "NONE", "EVERYWHERE"], Captions(game, "Post-processing", 5));

            game.Type("Debug/Rate", "fast");
            game.Type("Debug/Day", "31");
            Assert.Equal((60, 10), (Application.TargetFrameRate, OffersManager.Instance.AdventCalendar.CurrentDate.Day));

            game.Type("Debug/Language", $"{(int)SystemLanguage.Ukrainian}");
            Assert.Equal("НАВЧАННЯ", LocalizationManager.Instance.GetLocalization("Level_Tutorial_Name"));

            game.Type("Debug/Level", "3");
            game.WaitUntil(() => !GameManager.IsLevelLoaded);
        });
    }

    private static List<string> Captions(GameDriver game, string control, int presses) =>
    [
        .. Enumerable.Range(0, presses).Select(_ =>
        {
            game.Tap(control);
            return game.TextOf(control);
        }),
    ];
}
