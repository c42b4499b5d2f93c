/*
 * Covers the localization service and what is built on it: choice of the first language,
 * components that follow a language change, font checks, label layout and sentence case. Service
 * tests start Core with a small JSON document and read the result from Core.Localization or from a
 * callback. Layout tests put a controller in front of FakeLabel, whose MonoFont gives each
 * character the same size, so expected widths can be worked out by hand.
 */
namespace Vantor.Tests;

public class LocalizationTests
{
    /// <summary>
    /// The score text has two placeholders and the German coins text contains ü; the component and
    /// font tests below depend on both.
    /// </summary>
    private const string Texts = """
        {"localization":{"languageTranslationsCollection":{
            "english":{"score":"{0} of {1}","coins":"coins"},
            "german":{"score":"{0} von {1}","coins":"Münzen"}}}}
        """;

    /// <summary>
    /// The device language is German. In turn the cases show a match that ignores case, the default
    /// language when German is unsupported, an English variant when the default is absent too, the
    /// first supported language, and null for an empty list.
    /// </summary>
    [Theory]
    [InlineData("""[{"name":"Polish"},{"name":"GERMAN"}]""", "GERMAN")]
    [InlineData("""[{"name":"German","isSupported":false},{"name":"English"},{"name":"French"}]""", "French")]
    [InlineData("""[{"name":"Polish"},{"name":"British English"}]""", "British English")]
    [InlineData("""[{"name":"Dutch","isSupported":false},{"name":"Polish"}]""", "Polish")]
    [InlineData("[]", null)]
    public void TheFirstLanguageFallsBackStepByStep(string languages, string? expected) => Run(() =>
    {
        // The blanks between the closing braces matter: in a string with two dollar signs, two
        // adjacent braces would be read as the end of an interpolation.
        UseDocument($$"""{"localization":{"defaultLanguage":"French","languages":{{languages}} } }""");
        Start();
        Assert.True(Core.IsInitialized);
        Assert.Equal(expected, Core.Localization!.ActiveLanguage?.Name);
        // A missing key comes back as its own text, even in the case without an active language.
        Assert.Equal("missing", Core.Localization.GetString("missing"));
    }, """{"device":{"language":"de"}}""");

    [Fact]
    public void AComponentFollowsTheLanguageUntilItIsDestroyed() => Run(() =>
    {
        Start(Texts);
        string shown = "";
        var setter = new Entity("Label").Spawn().Add(
            new LocalizedTextSetter { localizedStringKey = "coins", textChanged = text => shown = text });
        // The text arrives with the next step, not when the component is added.
        Step();
        Assert.Equal("coins", shown);

        // Within a batch the three changes stay silent, so no half-filled text is shown. Parameter
        // 1 is itself a key and parameter 0 is raw, which gives "3 of coins" at the end of the
        // batch.
        setter.Text.BeginBatchEdit();
        setter.Text.SetLocalizedStringKey("score");
        setter.Text.SetLocalizedStringParameter(1, "coins");
        setter.Text.SetRawStringParameter(0, "3");
        Assert.Equal("coins", shown);
        setter.Text.EndBatchEdit();
        Assert.Equal("3 of coins", shown);

        // The format and the localized parameter are both looked up again, while the raw 3 is
        // kept.
        Core.Localization!.SetActiveLanguage("german");
        Assert.Equal("3 von Münzen", shown);

        // A destroyed component must stop listening. Had it not, switching to English would have
        // changed the text back to "3 of coins".
        setter.Entity.Destroy();
        Step();
        Core.Localization.SetActiveLanguage(SystemLanguage.English);
        Assert.Equal("3 von Münzen", shown);
    });

    [Fact]
    public void TheShippedFontDrawsEveryLanguageAndPlaceholdersAreNotChecked() => Run(() =>
    {
        Start(Texts);
        var service = Core.Localization!;
        foreach (var language in service.GetAllLanguages())
            Assert.True(service.FontSupportsLanguage(FontUtility.DefaultFont, language), Lines[^1].Message);
        Assert.DoesNotContain(Lines, line => line.Level != LogLevel.Info);

        // The font lacks braces and ü. English passes although its score text has braces, as
        // placeholders are skipped; German fails on the ü in Münzen.
        Assert.True(service.ValidateFont(new MonoFont(Lacks: "{}ü"), "English"));
        Assert.False(service.ValidateFont(new MonoFont(Lacks: "{}ü"), "German"));
    });

    /// <summary>
    /// At size 10 a character is 10 wide. Seven characters need 70, so the second case breaks
    /// exactly at its limit. With width 35 and two lines, 70 shrinks by half; with width 75 and one
    /// line, 15 characters need 150 and also shrink by half. In the fifth case the tags take no
    /// width, the double blank collapses and the line break is unified.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb", 100, 0, "aaa bbb", 1f)]
    [InlineData("aaa bbb ccc ddd", 70, 0, "aaa bbb\nccc ddd", 1f)]
    [InlineData("aaa bbb ccc ddd", 35, 2, "aaa bbb\nccc ddd", 0.5f)]
    [InlineData("aaa bbb ccc ddd", 75, 1, "aaa bbb ccc ddd", 0.5f)]
    [InlineData("<b>aaa</b>  bb\r\ncc，dd", 60, 0, "<b>aaa</b> bb\ncc，dd", 1f)]
    [InlineData("אב גד", 100, 0, "דג בא\u200F", 1f)]
    public void ALabelIsWrappedAndShrunkToFit(string text, int width, int maxLines, string expected, float scale) => Run(() =>
    {
        Start();
        var label = new FakeLabel { MaximumWidth = width };
        var controller = new LocalizedLabelController { wrapMode = WrapMode.Allowed, maxWrapLines = maxLines };
        controller.Initialize(label);
        controller.SetNonLocalizedText("{0}", text);
        Assert.Equal((expected, scale), (label.Text, label.Scale));
    });

    /// <summary>
    /// Leading blanks go and the rest of each sentence is lowered. A dot starts a new sentence even
    /// without a blank after it, and the blank between two dots is dropped.
    /// </summary>
    [Theory]
    [InlineData("  hello WORLD. bye.", "Hello world. Bye.")]
    [InlineData("a.b", "A.B")]
    [InlineData("a. .b", "A..B")]
    public void SentencesBeginWithACapital(string text, string expected) =>
        Assert.Equal(expected, TextUtility.ToSentenceCase(text, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Measures each character as a square of the requested size, so n characters are n times the
    /// size wide. Lacks lists the characters it reports as missing.
    /// </summary>
    private sealed record MonoFont(string Lacks = "") : IFont
    {
        public string Name => "Mono";

        public bool IsDynamic => true;

        public int Size => 10;

        public int LineHeight => 9;

        public bool HasCharacter(char character) => !Lacks.Contains(character);

        public bool RequestCharacters(string text, int size, GlyphStyle style) => true;

        public GlyphMetrics Measure(char character, int size, GlyphStyle style) => new(size, size);
    }

    /// <summary>
    /// Records the text and scale that the controller writes and answers the rest with fixed
    /// values.
    /// </summary>
    private sealed class FakeLabel : ILocalizedLabel
    {
        /// <summary>
        /// Subscriptions are discarded, so a font change is never announced.
        /// </summary>
        public event Action? FontChanged { add { } remove { } }

        public string Text { get; private set; } = "";

        public float Scale { get; private set; }

        public float MaximumWidth { get; init; }

        /// <summary>
        /// High enough for the two lines that the cases reach, which leaves width and line limit to
        /// decide the scale.
        /// </summary>
        public float MaximumHeight => 100;

        public float LineSpacing => 1;

        public int FontSize => 10;

        public bool Resize => true;

        public bool IsActive => true;

        public bool SupportRichText => true;

        public bool AlwaysApplyBiDi { get; set; }

        public IFont? Font { get; set; } = new MonoFont();

        public GlyphStyle FontStyle => GlyphStyle.Normal;

        public Entity? Context => null;

        public float FontPixelScale => 1;

        public void ApplyScale(float scale) => Scale = scale;

        public void SetText(string text) => Text = text;

        public void Updated() { }
    }
}
