/*
 * Reads the shipped texts at the first request and regroups them from key and tag to language and
 * key. Read goes through the files and Add merges each into the shared result, where the first
 * text of a key stays.
 */
namespace Vantor.Localization;

/// <summary>
/// The shipped texts: every file of the texts folder, each of the form { "KEY": { "en": "...", "de": "..." } }.
/// </summary>
public static class TextCatalogue
{
    private const string Folder = "Localization/Texts";

    /// <summary>
    /// Shared by all languages without texts, so callers get an empty dictionary and not null.
    /// </summary>
    private static readonly Dictionary<string, string> None = [];
    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> ByLanguage = new(Read);

    /// <summary>The texts of a language such as "German", by key.</summary>
    public static IReadOnlyDictionary<string, string> Of(string languageName) =>
        ByLanguage.Value.GetValueOrDefault(languageName, None);

    private static Dictionary<string, Dictionary<string, string>> Read()
    {
        var languages = new Dictionary<string, Dictionary<string, string>>(StringComparer.OrdinalIgnoreCase);
        foreach (string path in Resources.List(Folder))
        {
            // Caught for each file, so one that is unreadable does not keep the others from
            // loading.
            try
            {
                Add(languages, Json.GetPropertyTreeFromJson(Resources.Load<string>(path)), path);
            }
            catch (Exception exception) when (exception is InvalidJsonFormatException or ArgumentException)
            {
                Log.Error($"The texts of {path} cannot be read. {exception.Message}");
            }
        }
        return languages;
    }

    private static void Add(Dictionary<string, Dictionary<string, string>> languages, PropertyTree file, string path)
    {
        foreach (var (key, translations) in file.PropertyTrees)
        {
            foreach (var (tag, text) in translations.Properties)
            {
                // Regions fall together: "en-US" and "en-GB" both land under "English", and the
                // first text read for a key wins.
                string language = SystemLanguages.FromTag(tag).ToString();
                languages.TryAdd(language, []);
                if (!languages[language].TryAdd(key, text.Value) && languages[language][key] != text.Value)
                    Log.Warning(
                        $"{path} has another \"{tag}\" text for the key '{key}' than an earlier file, whose text is kept.");
            }
        }
    }
}
