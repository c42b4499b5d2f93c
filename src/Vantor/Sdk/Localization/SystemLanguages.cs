/*
 * Turns language tags into SystemLanguage values. LocalizationService uses it for the device's
 * language and TextCatalogue for the tags in the text files, so both arrive at the same names.
 */
using System.Globalization;

namespace Vantor.Localization;

/// <summary>
/// Lower case is made with the invariant culture, since Turkish rules would turn "ID" into a word
/// with a dotless i that matches nothing. The arms for traditional Chinese must stand before the
/// general one: "zh_Hant_TW" matches by its second part, while "zh-CN" falls through to simplified.
/// </summary>
public static class SystemLanguages
{
    /// <summary>The language of a tag such as "de" or "zh-TW". It needs no culture data, which a system may lack.</summary>
    public static SystemLanguage FromTag(string tag) => tag.ToLower(CultureInfo.InvariantCulture).Split('-', '_') switch
    {
        ["ar", ..] => SystemLanguage.Arabic,
        ["da", ..] => SystemLanguage.Danish,
        ["de", ..] => SystemLanguage.German,
        ["en", ..] => SystemLanguage.English,
        ["es", ..] => SystemLanguage.Spanish,
        ["fi", ..] => SystemLanguage.Finnish,
        ["fr", ..] => SystemLanguage.French,
        ["he", ..] => SystemLanguage.Hebrew,
        ["id", ..] => SystemLanguage.Indonesian,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["nb" or "nn" or "no", ..] => SystemLanguage.Norwegian,
        ["nl", ..] => SystemLanguage.Dutch,
        ["pl", ..] => SystemLanguage.Polish,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ru", ..] => SystemLanguage.Russian,
        ["sv", ..] => SystemLanguage.Swedish,
        ["th", ..] => SystemLanguage.Thai,
        ["tr", ..] => SystemLanguage.Turkish,
        ["uk", ..] => SystemLanguage.Ukrainian,
        ["vi", ..] => SystemLanguage.Vietnamese,
        ["zh", "hant" or "hk" or "mo" or "tw", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        _ => SystemLanguage.Unknown,
    };
}
