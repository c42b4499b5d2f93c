/*
 * Offers the text lookups in several forms and checks whether a font can show a language. The text
 * overloads resolve the language, by default the active one, and end in the controller's
 * TryGetString. The font checks run over all texts of a language, so their results are kept in
 * fontSupport.
 */
namespace Vantor.Localization;

public sealed partial class LocalizationService
{
    /// <summary>
    /// Holds an answer once it is computed, since computing it may go through every text of the
    /// language.
    /// </summary>
    private readonly Dictionary<(IFont Font, string Language), bool> fontSupport = [];

    public string GetString(string? key) => GetString(key, ActiveLanguage);

    public string GetString(string? key, string languageName) => GetString(key, GetLanguage(languageName));

    /// <summary>
    /// The flag can be ignored, because a failed lookup also sets the text, usually to the key.
    /// </summary>
    public string GetString(string? key, ILanguage? language)
    {
        TryGetString(key, language, out string text);
        return text;
    }

    public string GetStringFormat(string? key, params string[] values)
    {
        TryGetStringFormat(key, out string text, values);
        return text;
    }

    public bool TryGetString(string? key, out string text) => TryGetString(key, ActiveLanguage, out text);

    public bool TryGetString(string? key, string languageName, out string text) =>
        TryGetString(key, GetLanguage(languageName), out text);

    public bool TryGetString(string? key, ILanguage? language, out string text) =>
        controller.TryGetString(key, language, out text, nameof(TryGetString));

    public bool TryGetStringFormat(string? key, out string text, params string[] values)
    {
        // The text of a failed lookup is a key or an explanation, not a template, so it is
        // returned unformatted; braces in it could make string.Format throw.
        if (!controller.TryGetString(key, ActiveLanguage, out text, nameof(TryGetStringFormat)))
            return false;
        // Throws a FormatException if the text asks for more values than given, which
        // LocalizedLabelController catches.
        text = string.Format(text, values);
        return true;
    }

    public string ApplyBiDi(string text, ILanguage? language = null) => TextUtility.ToVisualOrder(text);

    public IReadOnlyList<string> GetAllLocales(string languageName) => GetAllStrings(GetLanguage(languageName));

    public IReadOnlyList<string> GetAllLocales() => GetAllStrings();

    public IReadOnlyList<string> GetAllStrings(ILanguage? language) => language is null ? [] : controller.GetAllStrings(language);

    public IReadOnlyList<string> GetAllStrings() => GetAllStrings(ActiveLanguage);

    public bool ValidateFont(IFont? font, string languageName) => FontSupportsLanguage(font, GetLanguage(languageName));

    /// <summary>
    /// The font cannot be null where it is returned, as FontSupportsLanguage gives true only for a
    /// font that is there.
    /// </summary>
    public IFont ValidateFontForCurrentLanguage(IFont? font) =>
        FontSupportsLanguage(font, ActiveLanguage) ? font! : FontUtility.DefaultFont;

    public bool FontSupportsLanguage(IFont? font, ILanguage? language)
    {
        if (language is null || font is null)
        {
            Exceptions.Throw(language is null
                ? new ArgumentException("Language cannot be null", nameof(language))
                : new ArgumentException("Font to validate cannot be null", nameof(font)));
            return false;
        }
        // The configuration can rule a language out before any text is examined. The name must
        // match in case as well.
        if (ConfigNode.ConfigurationOf(font)?.unsupportedLanguages.Contains(language.Name) == true)
            return false;

        // Stops at the first text that the font cannot draw. A language without texts counts as
        // supported.
        if (!fontSupport.TryGetValue((font, language.Name), out bool supports))
            fontSupport[(font, language.Name)] =
                supports = GetAllStrings(language).All(text => FontUtility.DrawsTranslation(font, text));
        return supports;
    }
}
