/*
 * Assembles the end-of-level screen from its panels. Build makes them under one root, then creates
 * UILevelCompleteScreen with references to their parts, and last ties the cards to its show and
 * hide events. The panels for the outcomes start inactive; when the screen shows, each card is
 * asked and appears if it is live. Buttons are made before the screen component exists, so Leads
 * has them look up Current at the press.
 */
namespace Orvanta.Content;

/// <summary>The level-complete screen, with a panel for each outcome.</summary>
internal static class LevelCompleteLayout
{
    public static UILevelCompleteScreen Current => UIManager.Instance.LevelCompleteScreen;

    /// <summary>
    /// The video of one of our other games, once every few lost levels. It lives on the whole screen, which is there from the
    /// start, so that it counts the losses before the failure panel first shows. A tap opens the promoted game's page.
    /// </summary>
    private static void AddCrossPromoVideo(Entity root, FailurePanel failed)
    {
        var ad = root.Add(new CrossPromoVideoAd { videoTexture = failed.SquareVideo, hostObject = failed.Square });
        // The button sits on the host, so a tap anywhere on the square counts, not just on the
        // video.
        failed.Square.Add(new Button { Clicked = ad.ClickAd, Feedback = 0.15f });
    }

    public static UILevelCompleteScreen Build(Entity parent)
    {
        var root = parent.AddScreen("LevelComplete");
        root.AddDim();
        var won = new WinPanel(root);
        var failed = new FailurePanel(root);
        AddCrossPromoVideo(root, failed);
        // On the whole screen, which is there from the start, so that it hears the crash before the failure panel shows.
        root.Add(new CrashPicture { Picture = failed.Crash });
        var nextStage = AddNextStagePanel(root);
        var tutorial = AddTutorialPanel(root);
        var exit = root.AddButton("End_Exit", Palette.Neutral, null, "home", 330, 116).Named("Exit")
            .Dock(Anchor.TopLeft, 36, 44).Inactive();

        // Created after the panels because it reads their parts. The stage panel is reached
        // through its card's parent, as AddNextStagePanel returns the card's component while the
        // outer entity is what must be switched on. The five success keys run from End_Success_1
        // to End_Success_5. The fullscreen reward is built while these values are gathered, so it
        // becomes the root's last child, after the panels and the exit button.
        var screen = root.Add(new UILevelCompleteScreen
        {
            objectNextLevel = won.Root,
            objectNextStage = nextStage.Entity.Parent!,
            objectTryAgain = failed.Root,
            EndScreenTutorial = tutorial,
            buttonSkipLevel = failed.Skip,
            buttonSkipLevelFB = failed.SkipByLogin,
            buttonCheckpointRestart = failed.Checkpoint,
            buttonExitLevel = exit.Leads(end => end.OnClickExitLevel()).Entity.Add(new UIObjectSwap()),
            buttonContinue = won.Continue,
            succesLocalizedText = [.. Enumerable.Range(1, 5).Select(number => $"End_Success_{number}")],
            successTextMesh = won.Headline,
            EmoticonsPool = won.Faces,
            rewardCoinsRectangle = won.CoinPanel,
            rewardCoinsText = won.Coins,
            CoinsPool = won.FlyingCoins,
            unlockFeature = won.NextFeature,
            rewardDraw = won.Multiplier.Meter,
            buttonRewardMultiplier = won.Multiplier.Root,
            rewardCoinsMultiplierText = won.Multiplier.Amount,
            FullscreenReward = AddFullscreenReward(root),
        });

        // The tutorial card is not in this list: it is not shown from here, and its hiding is tied
        // on below.
        foreach (var card in (UICompleteScreen[])[won.Card, failed.Card, nextStage])
        {
            screen.OnShowElement += () => ShowIfChosen(card);
            screen.OnHideElement += card.Hide;
        }
        // Joined after the cards' handlers, so it runs once they have been shown.
        screen.OnShowElement += won.Arrange;
        screen.OnHideElement += tutorial.Hide;
        // Waits for the whole screen to be gone, then drops the feature panel without an animation
        // of its own.
        screen.OnHideElementCompletely += () => won.NextFeature.Hide(instant: true);
        return screen;
    }

    /// <summary>Gives a button to a handler of the screen, which makes its own click.</summary>
    public static Button Leads(this Button button, Action<UILevelCompleteScreen> handler)
    {
        // Assigning replaces whatever action the button had, which is why callers pass null when
        // they create it. Current is read at each press, not now.
        button.Clicked = () => handler(Current);
        return button;
    }

    /// <summary>
    /// All three outcome cards hear the same show event, so this check keeps those of the other
    /// outcomes from appearing.
    /// </summary>
    private static void ShowIfChosen(UICompleteScreen card)
    {
        if (card.IsLive)
            card.Show();
    }

    /// <summary>
    /// The outer panel is inactive and the card inside carries the component. Build relies on this
    /// nesting when it takes the card's parent.
    /// </summary>
    private static UICompleteScreen AddNextStagePanel(Entity root)
    {
        var card = root.AddRect("NextStagePanel").Inactive().AddScreen("Card");
        var window = card.AddWindow("End_Stage_Title", 880, 600, Palette.Teal).Window.At(0, 170);
        window.AddImage(Kit.Icon("Screens/StageClear"), 640, 320).At(0, 30);
        window.AddText("End_Stage_Text", 46, 780).At(0, -196);
        card.AddButton("End_Stage_Next", Palette.Go, null, "play").Named("NextStage").At(0, -280).Leads(end => end.OnClick());
        return card.Add(new UICompleteScreen());
    }

    private static UIEndScreenTutorial AddTutorialPanel(Entity root)
    {
        var card = root.AddScreen("TutorialEnd");
        // Confetti throws when it is enabled, so it waits inactive. It is switched on at each show
        // and off once the card is hidden, or a second show would throw nothing.
        var confetti = card.AddRect("Confetti").Inactive().Add(new Confetti());
        var window = card.AddWindow("Tutorial_Done_Title", 880, 680).Window.At(0, 190);
        window.AddText("Tutorial_Done_Text", 48, 760, 180).At(0, -190);
        card.AddButton("Tutorial_Done_Play", Palette.Go, null, "play").Named("Continue").At(0, -300).Leads(end => end.OnClick());

        var row = window.AddRow(36).At(0, 90);
        // The moods are reversed so that the pay rises with the mood: angry gets 1 coin, bored 2,
        // waiting 3 and good 4.
        return card.Add(new UIEndScreenTutorial
        {
            emots = [.. WinPanel.Moods.Reverse().Select((mood, i) => AddPayingFace(row, mood, coins: i + 1))],
            OnShowElement = () => confetti.Entity.Active = true,
            OnHideElementCompletely = () => confetti.Entity.Active = false,
        });
    }

    private static RectTransform AddPayingFace(Entity row, string mood, int coins)
    {
        var place = row.AddRect("Driver", 156, 156);
        // The negative spacing overlaps the coins. Four coins of 56 with steps of 32 are 152 wide,
        // which fits the 156 of the place.
        var pay = place.AddRow(-24).At(0, -124);
        for (int i = 0; i < coins; i++)
            pay.AddIcon("coin", 56);
        // The face is returned without its coins, which hang beside it under the same place, so
        // changes to its transform leave them alone.
        return place.AddIcon(mood, 148).RectTransform;
    }

    private static UIFullscreenReward AddFullscreenReward(Entity root)
    {
        var screen = root.AddScreen("FullscreenReward");
        screen.AddDim(Color.Hex(0x4B2FA8));
        var panel = screen.AddRect("Panel", Screen.Width, Screen.Height);
        // One turn in 24 seconds is 15 degrees a second.
        panel.AddIcon("rays", 1700, Palette.Coin.WithAlpha(0.55f)).At(0, 100).Entity.Add(Motion.Spin(seconds: 24));
        panel.AddIcon("glow", 900, Palette.Coin.WithAlpha(0.7f)).At(0, 100);
        (float X, float Y, float Size)[] sparkles = [(-340, 330, 90), (350, 270, 120), (-380, -60, 120), (330, -110, 80)];
        foreach (var (x, y, size) in sparkles)
        {
            var twinkle = new ImagePulseFade { fade = new(0.1f, 1), duration = new(0.4f, 0.8f), delay = new(0, 0.5f) };
            panel.AddIcon("sparkle", size).At(x, y).Entity.Add(twinkle);
        }
        panel.AddHeader("End_Multiplied", Palette.Orange).Entity.Parent!.At(0, 540);

        var coins = panel.AddAmount(140, 680, outlined: true);
        // The parent is moved, not the label, so that all of the amount shifts together.
        coins.Entity.Parent!.At(0, -330);
        return screen.Add(new UIFullscreenReward
        {
            Panel = panel.Rect,
            labelMultiplier = panel.AddHeading(Caption.Blank, 340, 640).Tinted(Color.Hex(0xFFE066)).At(0, 100),
            labelCoins = coins,
        });
    }
}
