namespace Vantor.Localization;

/// <summary>The languages that a device can be set to. Their names are the language identifiers of the configuration.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    German,
    Spanish,
    Ukrainian,
    Arabic,
    ChineseSimplified,
    ChineseTraditional,
    Danish,
    Dutch,
    Finnish,
    French,
    Hebrew,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Norwegian,
    Polish,
    Portuguese,
    Russian,
    Swedish,
    Thai,
    Turkish,
    Vietnamese,
}
