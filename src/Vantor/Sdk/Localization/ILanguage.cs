using System.Globalization;

namespace Vantor.Localization;

public interface ILanguage
{
    /// <summary>The identifier, such as "German".</summary>
    string Name { get; }

    /// <summary>What its speakers call it, such as "Deutsch".</summary>
    string TranslatedName { get; }

    bool RightToLeft { get; }

    CultureInfo CultureInfo { get; }
}
