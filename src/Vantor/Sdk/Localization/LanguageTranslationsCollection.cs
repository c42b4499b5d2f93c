namespace Vantor.Localization;

/// <summary>
/// Writes translations into a configuration document. They are never read back: the service looks in the tree itself.
/// </summary>
public sealed class LanguageTranslationsCollection : List<LanguageTranslations>, ICustomJsonSerialization
{
    public PropertyTree Serialize()
    {
        var tree = new PropertyTree();
        foreach (var language in this.Where(language => !string.IsNullOrEmpty(language.languageName)))
        {
            var texts = tree.GetOrAddPropertyTree(language.languageName.ToLowerInvariant());
            foreach (var entry in language.translationKeyValues.Where(entry => !string.IsNullOrEmpty(entry.key)))
                texts.AddProperty(entry.key, entry.value);
        }
        return tree;
    }

    public void Deserialize(PropertyTree propertyTree) { }
}

public class LanguageTranslations
{
    public string languageName = "";
    public List<TranslationKeyValue> translationKeyValues = [];
}

public class TranslationKeyValue
{
    public string key = "";
    public string value = "";
}

/// <summary>The older name of <see cref="LanguageTranslations"/>.</summary>
public sealed class LocaleLanguageData : LanguageTranslations;

/// <summary>The older name of <see cref="TranslationKeyValue"/>.</summary>
public sealed class LocaleRecord : TranslationKeyValue;
