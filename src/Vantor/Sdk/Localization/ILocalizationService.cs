namespace Vantor.Localization;

/// <summary>Texts by key. A missing key gives the key itself.</summary>
[ServiceTypeKey("localizationServiceType", "Vantor.Localization.LocalizationService"), ServiceInitializationConfiguration(true)]
public interface ILocalizationService : ICoreService
{
    /// <summary>Raised after the observers have been told.</summary>
    event Action<ILanguage>? LanguageChanged;

    /// <summary>Null only when the configuration has no supported language.</summary>
    ILanguage? ActiveLanguage { get; }

    /// <summary>The supported language of that name, in any letter case.</summary>
    ILanguage? GetLanguage(string? name);

    string GetString(string? key);

    string GetString(string? key, string languageName);

    string GetString(string? key, ILanguage? language);

    /// <exception cref="FormatException">The text has placeholders for more values.</exception>
    string GetStringFormat(string? key, params string[] values);

    bool TryGetString(string? key, out string text);

    bool TryGetString(string? key, string languageName, out string text);

    bool TryGetString(string? key, ILanguage? language, out string text);

    /// <inheritdoc cref="GetStringFormat"/>
    bool TryGetStringFormat(string? key, out string text, params string[] values);

    /// <summary>The text in the order in which it is drawn from left to right, with Arabic letters joined.</summary>
    string ApplyBiDi(string text, ILanguage? language = null);

    void SetActiveLanguage(SystemLanguage language);

    void SetActiveLanguage(string name);

    void SetActiveLanguage(ILanguage? language);

    IReadOnlyList<string> GetAllLanguageNames();

    IReadOnlyList<ILanguage> GetAllLanguages();

    IReadOnlyList<string> GetAllLocales(string languageName);

    IReadOnlyList<string> GetAllLocales();

    IReadOnlyList<string> GetAllStrings(ILanguage? language);

    IReadOnlyList<string> GetAllStrings();

    bool ValidateFont(IFont? font, string languageName);

    /// <summary>Whether the font draws every text of the language.</summary>
    bool FontSupportsLanguage(IFont? font, ILanguage? language);

    /// <summary>The font itself when it supports the active language, otherwise the default font.</summary>
    IFont ValidateFontForCurrentLanguage(IFont? font);

    void RegisterILanguageChangeObserver(ILanguageChangeObserver observer);

    void UnregisterILanguageChangeObserver(ILanguageChangeObserver observer);
}

/// <summary>The role's older name. A service that depends on it gets the localization service.</summary>
[Obsolete("Use ILocalizationService.")]
public interface ILocaleService : ILocalizationService;
