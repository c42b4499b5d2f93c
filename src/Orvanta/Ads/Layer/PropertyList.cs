using System.Xml;
using System.Xml.Linq;

namespace Pavilux.HyperCasual;

/// <summary>Reads an XML property list. Booleans, dictionaries and arrays keep their kind; every other value is its text.</summary>
public static class PropertyList
{
    /// <summary>Null when the text is missing or malformed, or its root is no dictionary.</summary>
    public static IReadOnlyDictionary<string, object>? ParseDictionary(string? text)
    {
        if (text is null) return null;

        try
        {
            using var reader = XmlReader.Create(new StringReader(text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            return XElement.Load(reader).Elements().Select(ValueOf).FirstOrDefault() as Dictionary<string, object>;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private static object ValueOf(XElement element) => element.Name.LocalName switch
    {
        "dict" => DictionaryOf(element),
        "array" => element.Elements().Select(ValueOf).ToList(),
        "true" => true,
        "false" => false,
        _ => element.Value,
    };

    private static Dictionary<string, object> DictionaryOf(XElement element)
    {
        var entries = new Dictionary<string, object>();
        foreach (var key in element.Elements("key"))
        {
            if (key.ElementsAfterSelf().FirstOrDefault() is { } value) entries[key.Value] = ValueOf(value);
        }

        return entries;
    }
}
