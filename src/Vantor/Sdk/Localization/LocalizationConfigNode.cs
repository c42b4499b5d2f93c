namespace Vantor.Localization;

public class LocalizationConfigNode : ConfigNode
{
    public const string ConfigKey = "localization";

    /// <summary>Starts in the default language, whatever the device's is.</summary>
    public bool forceDefaultLanguage;
    public string defaultLanguage = "English";

    /// <summary>A failed lookup tells what went wrong, in place of giving the key.</summary>
    public bool returnDebugInfoInLocalizedStrings;
    public List<Language> languages = [new() { name = "English", translatedName = "English", cultureInfoName = "en-US" }];
    public LanguageTranslationsCollection? languageTranslationsCollection;
    public List<FontConfiguration> fontsConfiguration = [new() { fontName = "Arial", lineHeightOffset = 0.94873f }];

    public override string Key => ConfigKey;

    public override bool WantsExternalUpdates => false;

    internal static LocalizationConfigNode Current => Core.Config.GetConfigNode<LocalizationConfigNode>(ConfigKey);

    public FontConfiguration? ConfigurationOf(IFont font) =>
        fontsConfiguration?.Find(configuration => configuration.fontName == font.Name);
}

/// <summary>The older name of <see cref="LocalizationConfigNode"/>.</summary>
public sealed class LocaleConfigNode : LocalizationConfigNode;

public sealed class FontConfiguration
{
    public string fontName = "";
    public float lineHeightOffset = 1;
    public List<string> unsupportedLanguages = [];
}
