namespace Orvanta;

/// <summary>
/// The game's texts, and the font that suits the active language. The SDK must have started before its first use.
/// </summary>
public sealed class LocalizationManager
{
    private readonly LocalizationManagerSettings localizationSettings = LocalizationManagerSettings.LoadSettings();
    private readonly ILocalizationService localizationService = Core.GetService<ILocalizationService>()!;
    private ILanguage? currentLanguage;
    private LocalizationFont currentFont = new();

    private LocalizationManager() => localizationService.LanguageChanged += HandleLanguageChanged;

    public static LocalizationManager Instance => field ??= new LocalizationManager();

    /// <summary>The key itself when it has no translation.</summary>
    public string GetLocalization(string key) => localizationService.GetString(key);

    public void SetLocalization(int systemLanguage) => localizationService.SetActiveLanguage((SystemLanguage)systemLanguage);

    /// <summary>Null when the settings name no font for the active language.</summary>
    public Font? GetCurrentLocalizationFont()
    {
        // A label may hear of a switch before the manager does.
        if (currentLanguage != localizationService.ActiveLanguage)
            HandleLanguageChanged(localizationService.ActiveLanguage);
        return currentFont.font;
    }

    public FontMaterial? GetFontMaterial(FontVariant variant) => currentFont.GetMaterial(variant);

    private void HandleLanguageChanged(ILanguage? language) =>
        (currentLanguage, currentFont) = (language, localizationSettings.GetLocalizationFont(language?.Name ?? ""));
}
