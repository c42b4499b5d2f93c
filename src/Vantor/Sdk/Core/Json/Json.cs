using System.Text;

namespace Vantor.Serialization.Json;

/// <summary>The framework's JSON: text is read into a <see cref="PropertyTree"/> and from there into objects' fields.</summary>
public static class Json
{
    private const string Withdrawn = "This operation is no longer supported, due to Container being removed";

    public static string SerializeToString(object? value, bool prettyPrint = false) =>
        Finish(JsonSerializer.Serialize(value), prettyPrint);

    public static PropertyTree SerializeToPropertyTree(object? value) => GetPropertyTreeFromJson(SerializeToString(value));

    /// <exception cref="InvalidJsonFormatException"/>
    public static PropertyTree GetPropertyTreeFromJson(string? input) => JsonParser.ParseJsonToPropertyTree(input, 0, out _);

    public static string GetJsonFromPropertyTree(PropertyTree propertyTree, bool prettyPrint = false) =>
        Finish(JsonParser.GetJsonFromPropertyTree(propertyTree), prettyPrint);

    /// <exception cref="InvalidJsonFormatException"/>
    public static object? DeserializeFromString(Type type, string? input) =>
        DeserializeFromPropertyTree(type, GetPropertyTreeFromJson(input));

    /// <exception cref="InvalidJsonFormatException"/>
    public static T? DeserializeFromString<T>(string? input) => DeserializeFromPropertyTree<T>(GetPropertyTreeFromJson(input));

    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? propertyTree) =>
        JsonDeserializer.DeserializeFromPropertyTree(type, propertyTree, new DeserializationArgs());

    public static T? DeserializeFromPropertyTree<T>(PropertyTree? propertyTree) =>
        DeserializeFromPropertyTree(typeof(T), propertyTree) is T value ? value : default;

    [Obsolete(Withdrawn)]
    public static object SerializeToContainer(object? value) => throw new NotSupportedException(Withdrawn);

    [Obsolete(Withdrawn)]
    public static object GetContainerFromJson(string input) => throw new NotSupportedException(Withdrawn);

    [Obsolete(Withdrawn)]
    public static T DeserializeFromContainer<T>(object container) => throw new NotSupportedException(Withdrawn);

    [Obsolete(Withdrawn)]
    public static string GetJsonFromContainer(object container) => throw new NotSupportedException(Withdrawn);

    public static string Enquote(string val) => $"\"{val}\"";

    public static string Escape(string? stringToEscape)
    {
        var text = new StringBuilder();
        foreach (char c in stringToEscape ?? "")
        {
            int shortForm = "\b\t\n\f\r\"\\".IndexOf(c);
            if (shortForm >= 0)
                text.Append('\\').Append("btnfr\"\\"[shortForm]);
            else if (IsInvisible(c))
                text.Append($"\\u{(int)c:x4}");
            else
                text.Append(c);
        }
        return text.ToString();
    }

    internal static string Quote(string? text) => Enquote(Escape(text));

    private static bool IsInvisible(int c) => c is < 0x20 or (>= 0x7F and <= 0x9F) or 0xAD or (>= 0x600 and <= 0x604) or 0x70F
        or 0x17B4 or 0x17B5 or (>= 0x200C and <= 0x200F) or (>= 0x2028 and <= 0x202F) or (>= 0x2060 and <= 0x206F)
            or 0xFEFF or >= 0xFFF0;

    private static string Finish(string json, bool prettyPrint) => prettyPrint ? JsonUtility.PrettyPrintJson(json) : json;
}
