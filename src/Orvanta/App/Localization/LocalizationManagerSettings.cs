namespace Orvanta;

/// <summary>Which font each language is set in.</summary>
public sealed class LocalizationManagerSettings : SettingsAsset
{
    private const string settingsPath = "Settings/";

    /// <summary>The first entry that names a language wins.</summary>
    public LocalizationFont[] localizationFonts = [];

    public static LocalizationManagerSettings LoadSettings() =>
        Resources.Require<LocalizationManagerSettings>(settingsPath + nameof(LocalizationManagerSettings));

    /// <summary>An entry without a font when none names the language, in exactly that spelling.</summary>
    public LocalizationFont GetLocalizationFont(string languageName) =>
        Array.Find(localizationFonts, entry => entry.supportedLanguages.Contains(languageName)) ?? new LocalizationFont();
}
