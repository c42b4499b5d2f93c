/*
 * Answers the lookups of LocalizationService from the configuration node, the configured
 * translations and TextCatalogue. It holds no active language; the caller passes one in. A failed
 * text lookup still yields a string, so callers have something to show, and the returned flag
 * tells the two cases apart.
 */
namespace Vantor.Localization;

/// <summary>
/// Looks languages and texts up. A text in the configuration document goes before the shipped one, so a patch can mend it.
/// </summary>
internal sealed class LocalizationConfigNodeController(LocalizationConfigNode node, PropertyTree? translations)
{
    /// <summary>
    /// A null list counts as an empty one, which spares the lookups below a null check.
    /// </summary>
    private readonly List<Language> configured = node.languages ?? [];

    public LocalizationConfigNode Node => node;

    /// <summary>The supported ones, in the configuration's order.</summary>
    public IReadOnlyList<ILanguage> Languages => field ??= configured.FindAll(language => language.isSupported);

    /// <summary>
    /// Counts unsupported languages too, so it can be true while Languages is empty.
    /// </summary>
    public bool HasConfiguredLanguages => configured.Count > 0;

    /// <summary>
    /// Ignores case, and gives null for an unknown as well as for an unsupported language; the log
    /// tells which it was.
    /// </summary>
    public ILanguage? GetLanguage(string? name)
    {
        var language = configured.Find(each => string.Equals(each.name, name, StringComparison.OrdinalIgnoreCase));
        if (language is null)
            Log.Error($"There's no language with identifier: '{GameLog.Excerpt(name)}' in the Localization Config Node.");
        else if (!language.isSupported)
            Log.Warning($"Language `{GameLog.Excerpt(name)}` is in config, but is unsupported.");
        return language is { isSupported: true } ? language : null;
    }

    /// <param name="caller">The operation to name in a warning.</param>
    public bool TryGetString(string? key, ILanguage? language, out string text, string caller)
    {
        bool explains = node.returnDebugInfoInLocalizedStrings;
        if (string.IsNullOrEmpty(key))
        {
            text = explains ? "key is empty" : "";
            return false;
        }
        if (language is null)
        {
            Log.Warning($"Language passed to '{caller}' is null.");
            text = explains ? $"language is null / {key}" : key;
            return false;
        }

        // Only null moves on to the shipped text. A configured text that is empty counts as found.
        string? configuredText = ConfiguredTexts(language)?.GetValueOrDefault(key)?.Value;
        if ((configuredText ?? TextCatalogue.Of(language.Name).GetValueOrDefault(key)) is { } found)
        {
            text = found;
            return true;
        }

        if (Application.IsPlaying)
            Log.Warning($"Key '{key}' not found in localization data for '{language.Name}'");
        text = explains ? $"key not found in lang {language.Name} / {key}" : key;
        return false;
    }

    public IReadOnlyList<string> GetAllStrings(ILanguage language)
    {
        var own = ConfiguredTexts(language);
        // Each configured key hides the shipped text of the same key: with A configured and A and
        // B shipped, the result is the configured A and the shipped B.
        return
        [
            .. own?.Values.Select(text => text.Value) ?? [],
            .. TextCatalogue.Of(language.Name).Where(
                shipped => own?.ContainsKey(shipped.Key) != true).Select(shipped => shipped.Value),
        ];
    }

    /// <summary>
    /// The trees are named in lower case, as LanguageTranslationsCollection.Serialize writes them,
    /// so "German" is found under "german".
    /// </summary>
    private IReadOnlyDictionary<string, SmartProperty<string>>? ConfiguredTexts(ILanguage language) =>
        translations?.PropertyTrees.GetValueOrDefault(language.Name.ToLowerInvariant())?.Properties;
}
