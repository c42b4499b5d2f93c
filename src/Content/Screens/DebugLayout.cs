/*
 * Builds the developers' screen in code. Build makes the UIDebugScreen component first, because
 * the buttons are bound to its handlers as they are created, and then hands back to it the texts
 * and labels it works with. The page is one column: AddProgress fills the part seen at once,
 * AddRendering the part that stays inactive under "More options". Both stack rows from AddLine and
 * fill them through AddControl and AddInput, whose default widths add up to the page's width.
 */
namespace Orvanta.Content;

/// <summary>The debug screen. Only developers see it, so it is not translated.</summary>
public static class DebugLayout
{
    private const float Width = 920;
    private const float Gap = 20;
    private const float RowHeight = 104;
    /// <summary>
    /// Two controls and the gap between them fill a row: 450 + 20 + 450 = 920.
    /// </summary>
    private const float Half = (Width - Gap) / 2;

    public static UIDebugScreen Build(Entity parent)
    {
        var root = parent.AddScreen("Debug");
        var screen = root.Add(new UIDebugScreen());
        root.AddDim(Palette.Ink.WithAlpha(0.88f));
        root.AddIconButton("close", Palette.Stop, screen.Hide, RowHeight).Dock(Anchor.TopRight, 80, 60);
        screen.firebaseInfoText = root.AddText(Caption.Blank, 40, 580, 110)
            .Tinted(Color.White).Aligned(Anchor.Left).Dock(Anchor.TopLeft, 80, 60);
        screen.guiText = root.AddText(Caption.Blank, 56, 200).Named("FrameRate")
            .Aligned(Anchor.Right).Dock(Anchor.TopRight, 220, 82);

        var page = root.AddColumn(Gap, Width).Dock(Anchor.Top, 0, 220);
        AddProgress(page, screen);
        AddControl(page, "More options", screen.OnClickMoreOptions, Palette.Header, Width);
        // It must start inactive, as the device class switch inside acts when it starts.
        screen.MoreOptions = page.AddColumn(Gap, Width).Named("MoreOptions").Inactive();
        AddRendering(screen.MoreOptions, screen);
        return screen;
    }

    private static void AddProgress(Entity page, UIDebugScreen screen)
    {
        var row = AddLine(page);
        AddControl(row, "Add coins", screen.OnClickAddCoins, Palette.Coin);
        AddControl(row, "Get tokens", screen.OnClickGetTokens, Palette.Coin);

        row = AddLine(page);
        AddControl(row, "Finish level", screen.OnClickFinishCurrentLevel, Palette.Go);
        // Created without an action, since its handler needs the Image of the button itself, which
        // exists once the button does. The action is joined on afterwards.
        var deluxe = AddControl(row, "Deluxe", null, Color.White);
        deluxe.Clicked += () => screen.OnClickDeluxe(deluxe.Entity.Require<Image>());

        row = AddLine(page);
        AddControl(row, "Idle notification", screen.OnClickSendNotificationFromIdle, Palette.Neutral);
        AddControl(row, "Clear preferences", screen.OnClickClearPrefs, Palette.Stop);

        row = AddLine(page);
        var store = row.Add(new StoreCommands());
        AddControl(row, "Test purchase", () => store.Purchase("Coins3K"), Palette.Teal);
        AddControl(row, "Test restore", store.Restore, Palette.Teal);

        AddInput(page, "Level", "Switch level", screen.OnClickSwitchLevel);
        AddInput(page, "Day", "Calendar day", screen.OnClickSetDate);
        AddInput(page, "Language", LanguageNumbers(), screen.OnClickChangeLanguage);
    }

    private static void AddRendering(Entity page, UIDebugScreen screen)
    {
        AddInput(page, "Rate", "Frames a second", screen.OnClickChangeFrameRate);

        var row = AddLine(page);
        // Solved from n shares and n - 1 gaps filling Width. With three levels, 940 / 3 - 20 gives
        // about 293.3, and three of those plus two gaps make 920.
        float share = (Width + Gap) / Quality.Levels.Count - Gap;
        // Each pass has its own index, so each button keeps the number of its own level.
        foreach (var (index, level) in Quality.Levels.Index())
            AddControl(row, level.Name, () => screen.OnClickQualityChange(index), Palette.Teal, share);

        row = AddLine(page);
        screen.clipPlanesLabel = AddControl(row, "Near plane", screen.OnClickChangeCameraClipPlanes, Palette.Purple).Label;
        screen.postProcessingLabel = AddControl(row, "Post-processing", screen.OnClickPostProcess, Palette.Purple).Label;

        row = AddLine(page);
        screen.scriptLoadLevelLabel = AddControl(row, "Script Load", screen.OnClickScriptLoadLevel, Palette.Orange).Label;
        AddDeviceClassSwitch(row);
    }

    // It stores a class when it starts, so it lies among the further options: until they are opened, the benchmark decides.
    private static void AddDeviceClassSwitch(Entity row)
    {
        var quality = new UIQuality();
        var button = AddControl(row, "Fast device", quality.SwitchQuality, Palette.Orange);
        var marks = new ToggleSwap { imageOn = button.Face.AddIcon("tick", 48), imageOff = button.Face.AddIcon("close", 48) };
        quality.m_Toggle = button.Entity.Add(marks);
        // Added last, so that m_Toggle is already set when the component starts.
        button.Entity.Add(quality);
    }

    /// <summary>
    /// Keeps the languages for which the settings hold a font and writes each as its name and enum
    /// number. The text is made once, when the screen is built.
    /// </summary>
    private static string LanguageNumbers() => string.Join(", ", Enum.GetValues<SystemLanguage>()
        .Where(language => LocalizationManagerSettings.LoadSettings().GetLocalizationFont($"{language}").font is not null)
        .Select(language => $"{language} {(int)language}"));

    private static Entity AddLine(Entity page) => page.AddRow(Gap, RowHeight);

    private static Button AddControl(Entity parent, string name, Action? clicked, Color color, float width = Half) =>
        parent.AddButton(Caption.Raw(name), color, clicked, width: width, height: RowHeight).Named(name);

    private static void AddInput(Entity page, string name, string meaning, Action<string> submitted)
    {
        var row = AddLine(page);
        row.AddText(Caption.Raw(meaning), 40, Half, 84).Tinted(Color.White).Aligned(Anchor.Left);
        // The label, the field and the button fill the row: 450 + 20 + 280 + 20 + 150 = 920.
        var field = row.AddField(name, submitted, Half - 150 - Gap);
        // The text is read at the press, not when the row is built. The second Named replaces the
        // name "Set", which the rows would otherwise share.
        AddControl(row, "Set", () => submitted(field.Text), Palette.Neutral, 150).Named($"Set{name}");
    }
}
