/*
 * Describes one configured language and works out the culture that belongs to it, which the label
 * layout uses for changing case. The fields hold the configured values, and the properties expose
 * them through ILanguage.
 */
using System.Globalization;
using Vantor.Metadata;

namespace Vantor.Localization;

public sealed class Language : ILanguage
{
    private static readonly Dictionary<string, string> CultureNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Arabic"] = "ar-SA",
        ["ChineseSimplified"] = "zh-CN",
        ["ChineseTraditional"] = "zh-HK",
        ["Danish"] = "da-DK",
        ["Dutch"] = "nl-NL",
        ["English"] = "en-US",
        ["Finnish"] = "fi-FI",
        ["French"] = "fr-FR",
        ["German"] = "de-DE",
        ["Hindi"] = "hi-IN",
        ["Indonesian"] = "id-ID",
        ["Italian"] = "it-IT",
        ["Japanese"] = "ja-JP",
        ["Korean"] = "ko-KR",
        ["Malay"] = "ms-MY",
        ["Norwegian"] = "nb-NO",
        ["Polish"] = "pl-PL",
        ["Portuguese"] = "pt-PT",
        ["Russian"] = "ru-RU",
        ["Spanish"] = "es-ES",
        ["Swedish"] = "sv-SE",
        ["Thai"] = "th-TH",
        ["Turkish"] = "tr-TR",
        ["Vietnamese"] = "vi-VN",
    };

    public string name = "";

    /// <summary>An unsupported language is listed, but can never be activated.</summary>
    public bool isSupported = true;
    public string translatedName = "";
    public bool rightToLeft;
    public string? cultureInfoName;

    public string Name => name;

    public string TranslatedName => translatedName;

    public bool RightToLeft => rightToLeft;

    /// <summary>
    /// Resolved at the first read and then kept, so a later change of name or cultureInfoName has
    /// no effect on it.
    /// </summary>
    public CultureInfo CultureInfo => field ??= SystemLocaleProvider.FindCulture(CultureName) ?? CultureInfo.InvariantCulture;

    /// <summary>
    /// A null cultureInfoName takes the name of the current culture. The table is asked only if the
    /// resulting name is empty: "German" with an empty cultureInfoName gives "de-DE".
    /// </summary>
    private string CultureName =>
        (cultureInfoName ?? CultureInfo.CurrentCulture.Name) is { Length: > 0 } given
            ? given
            : CultureNames.GetValueOrDefault(name, "");

    public override string ToString() => name;
}
