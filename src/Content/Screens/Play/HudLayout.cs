/*
 * Builds the screen shown while a level is played and hands its parts to a UIGameplayScreen. Build
 * works from the top down: header, corner row, coin bar and progress track, then the two side
 * columns. The private helpers make the buttons and rows and attach the components that drive
 * them. The controls go inside the notch-safe area, while the save-me popup is built under the
 * caller's parent. Build returns both columns with the screen, so that a caller can add further
 * buttons to them.
 */
namespace Orvanta.Content;

/// <summary>
/// The HUD, with a column down each side under the top corners for the buttons that other parts of the game put on it. Play
/// keeps to the middle of the screen, where the courses cross; the buttons keep to the top corners, and the signal button
/// has the lower right to itself.
/// </summary>
public readonly record struct Hud(UIGameplayScreen Screen, Entity LeftColumn, Entity RightColumn);

internal static class HudLayout
{
    private const float Margin = 36;
    private const float ButtonSize = 116;
    /// <summary>
    /// Wider than a button by 24. AddSideColumn takes half of that off the margin to keep the
    /// buttons in line with the corner row.
    /// </summary>
    private const float ColumnWidth = 140;

    /// <summary>The gift slab of a bonus level, as compact as the button into the town beside it.</summary>
    private const float BonusWidth = IdleEntryLayout.Width, BonusHeight = IdleEntryLayout.Height;
    /// <summary>
    /// Shared by the progress track and the row of powerups, which therefore stand at the same
    /// height.
    /// </summary>
    private const float ProgressY = -226;
    /// <summary>
    /// Build makes one icon fewer than this, so 6 gives five stage icons on the track.
    /// </summary>
    private const int MostStages = 6;

    /// <summary>
    /// Read at the moment of a tap, through the lambdas below. ScreensScene builds the HUD before
    /// it assigns ShopManager, NoAdsScreen and FacebookScreen, so taking those screens while
    /// building would be too early.
    /// </summary>
    private static UIManager UI => UIManager.Instance;

    public static Hud Build(Entity parent)
    {
        var screen = parent.AddScreen("Hud");
        var area = screen.AddRect("SafeArea").Add(new NotchSafeRectangle()).Entity;

        var header = area.AddIcon("Screens/HeaderOrdinary", 400).Named("Header").Sized(400, 136).Dock(Anchor.Top, 0, 42);
        var title = header.Entity.AddHeading(Caption.Dynamic("Level_Name"), 60, 344).Named("LevelName").At(0, 10);
        var corner = area.AddRow(20).Dock(Anchor.TopLeft, Margin, 105);
        var shop = corner.AddIconButton("shop", Palette.Coin, () => UI.ShopManager.Show(), ButtonSize).Named("Shop");
        shop.WithShopAlert();
        AddMusicSwitch(corner);
        CoinBarLayout.Build(area, alwaysShown: true);

        var bar = area.AddBar(Vector2.Zero, 580);
        // The position goes to the bar's parent. The counter and the stage icons are added to that
        // parent too, so moving the track moves them all.
        var track = bar.Entity.Parent!.At(Anchor.Top, 0, ProgressY);
        var counter = track.AddDisc(Color.White, 96).Named("Counter").At(Anchor.Right, 20);
        AddPowerups(area);
        AddDangerSigns(area);

        var left = AddSideColumn(area, "LeftColumn", Anchor.TopLeft);
        var right = AddSideColumn(area, "RightColumn", Anchor.TopRight);
        // Property values are evaluated in the order written, and some of them add buttons as they
        // go: no-ads before HQ on the left, bonus before log-in on the right. Moving these lines
        // changes the order of the columns' children.
        var hud = screen.Add(new UIGameplayScreen
        {
            currentLevelLabel = title.Dynamic,
            headerRectangle = header,
            headerRectangles = [header.Sprite!, Kit.Icon("Screens/HeaderBoss"), Kit.Icon("Screens/HeaderBonus")],
            bossLevelTextColor = Color.Hex(0xFFE066),
            progressBar = bar,
            stages = [.. Enumerable.Range(1, MostStages - 1).Select(_ => AddStageIcon(track))],
            carsLeftLabel = counter.Entity.AddText(Caption.Blank, 54, 76).Heavy().Named("CarsLeft"),
            shopButtonObject = shop.Entity,
            noAdsButtonObject =
                left.AddIconButton("no-ads", Palette.Purple, () => UI.NoAdsScreen.Show(), ButtonSize).Named("NoAds").Entity,
            bonusLevelButtons = [AddBonusButton(right, TokenType.CircusVanCarToken, levelIndex: 0)],
            facebookButton = right.AddIconButton("Screens/Account", Palette.Header, () => UI.FacebookScreen.Show(), ButtonSize)
                .Named("LogIn").Entity,
            hqButtonObject = AddQualitySwitch(left),
            Controls = ControlsLayout.Build(area),
            CollisionPopup = SaveMeLayout.Build(parent),
        });
        // Runs after the initializer above, so the town entry follows the no-ads and HQ buttons in
        // the left column.
        IdleEntryLayout.Build(left);
        return new Hud(hud, left, right);
    }

    /// <summary>
    /// The inset is 36 - (140 - 116) / 2 = 24, so a button centred in the column stands 36 from the
    /// screen's edge, as the corner row does.
    /// </summary>
    private static Entity AddSideColumn(Entity area, string name, Vector2 corner) =>
        area.AddColumn(24, ColumnWidth).Named(name).Dock(corner, Margin - (ColumnWidth - ButtonSize) / 2, 300);

    private static void AddMusicSwitch(Entity row)
    {
        // Made first because the button needs its SwitchMusicPlay as the tap action, but added to
        // the button last, when m_Toggle has been set.
        var music = new UIMusicMute();
        var button = row.AddIconButton("music-on", Palette.Teal, music.SwitchMusicPlay, ButtonSize).Named("Music").Entity;
        var on = button.Find("Icon")!.Require<Image>();
        // Takes its width from the "on" icon, so the two swap without a change of size.
        var off = button.AddIcon("music-off", on.RectTransform.Size.X).At(0, Kit.FaceLift);
        music.m_Toggle = button.Add(new ToggleSwap { m_IsOn = true, imageOn = on, imageOff = off });
        button.Add(new UIGrayscaleManager { graphics = [button.Require<Image>()] });
        button.Add(music);
    }

    private static Entity AddQualitySwitch(Entity column)
    {
        // Made without an action, since the handler needs the toggle, which can only be added once
        // the button exists.
        var button = column.AddButton(Caption.Raw("HQ"), Palette.Neutral, null, width: ButtonSize, height: ButtonSize)
            .Named("HighQuality");
        var toggle = button.Entity.Add(new ToggleSwap { m_IsOn = true });
        // The assignment flips the toggle and passes on its new value. It starts on, so the first
        // tap sends false and the second true.
        button.Clicked += () => UI.GameplayScreen.OnClickChangeQualityHQ(toggle.IsOn = !toggle.IsOn);
        return button.Entity;
    }

    private static ProgressStageImage AddStageIcon(Entity track)
    {
        // The holder starts inactive, so no stage shows until it is switched on. The "done" icon
        // is added after the flag and is larger (76 against 68), so it covers the flag.
        var icon = track.AddRect("Stage", 68, 68).Inactive();
        return icon.Add(new ProgressStageImage
        {
            target = icon.AddIcon("Screens/StageFlag", 68),
            done = icon.AddIcon("Screens/StageDone", 76),
        });
    }

    private static void AddPowerups(Entity area)
    {
        (TokenType Token, string Icon)[] powerups =
        [
            (TokenType.SaveMeToken, "heart"),
            (TokenType.HappinessToken, "moods/good"),
            (TokenType.TumbloCrushesToken, "moods/collision"),
        ];
        var row = area.AddRow(4).Named("Powerups").At(Anchor.TopLeft, Margin + 100, ProgressY);
        foreach (var (token, name) in powerups)
        {
            // The component gets both the token and the icon, so another powerup needs only
            // another entry in the list above.
            var icon = row.AddIcon(name, 64);
            icon.Entity.Add(new UIPowerupIcon { m_TokenType = token, m_Icon = icon });
        }
    }

    private static void AddDangerSigns(Entity area)
    {
        var row = area.AddRow(4).Named("Dangers").At(Anchor.Top, 0, -344);
        // The first argument completes the sprite's path, so "Animal" loads Screens/DangerAnimal.
        // It has to match an existing picture as well as suit the status beside it.
        Add("Animal", TriggerObjectStatus.ObjectTriggerStatus.ENTER_ANIMAL);
        Add("Train", TriggerObjectStatus.ObjectTriggerStatus.ENTER_TRAIN);
        Add("Pedestrian", TriggerObjectStatus.ObjectTriggerStatus.ENTER_PEDESTRIAN);
        Add("Car", TriggerObjectStatus.ObjectTriggerStatus.ENTER_CAR);

        void Add(string sign, TriggerObjectStatus.ObjectTriggerStatus status) =>
            row.AddIcon($"Screens/Danger{sign}", 150).Entity.Add(new UIDangerObjectStatus { status = status });
    }

    /// <param name="column">Lined up at the screen's right edge, from which the button slides in.</param>
    private static UIButtonBonusLevel AddBonusButton(Entity column, TokenType gift, int levelIndex)
    {
        // An empty rectangle of the slab's size stays active in the column while the slab inside
        // it is inactive. The slab can then appear and move without being a direct child of the
        // column.
        var place = column.AddRect("BonusPlace", BonusWidth, BonusHeight);
        var slab = place.AddSlab(Palette.Purple, BonusWidth, BonusHeight).Named("BonusLevel").Inactive();
        // The glow is added before the gift and the heading, so it lies behind them.
        slab.Entity.Add(new ImagePulse { imageOn = slab.Entity.AddIcon("glow", BonusWidth).At(0, 24), duration = 0.7f });
        slab.Entity.AddIcon("gift", 80).At(0, 24);
        slab.Entity.AddHeading("Hud_Bonus", 30, BonusWidth - 16).At(0, -44);
        return slab.Entity.Add(new UIButtonBonusLevel
        {
            tokenType = gift,
            levelIndex = levelIndex,
            button = slab.Clickable(null),
        });
    }
}
