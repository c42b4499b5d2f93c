/*
 * Holds the rules that reading and writing JSON share: which fields take part, under which key,
 * which types count as numbers or dictionary keys, and what a JSON number looks like. It also lays
 * compact JSON out for reading.
 */
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Vantor.Serialization.Json;

public static partial class JsonUtility
{
    public static IReadOnlyList<Type> NumberTypes { get; } =
    [
        typeof(byte), typeof(sbyte), typeof(decimal), typeof(double), typeof(float), typeof(int), typeof(uint), typeof(long),
        typeof(ulong), typeof(short), typeof(ushort),
    ];

    /// <summary>
    /// Must match the whole text: -0 and 1.5e3 pass, while 01, +1, .5 and 1. do not.
    /// </summary>
    [GeneratedRegex(@"\A-?(0|[1-9][0-9]*)(\.[0-9]+)?([eE][+-]?[0-9]+)?\z")]
    private static partial Regex Number { get; }

    public static bool IsValidJsonNumber(string? val) => val is not null && Number.IsMatch(val);

    /// <summary>Lays compact JSON out with a member on each line, indented by tabs.</summary>
    public static string PrettyPrintJson(string str)
    {
        var text = new StringBuilder();
        int indent = 0;
        bool inString = false, isEscaped = false;
        foreach (char c in str)
        {
            // Inside a string the character is masked for the choice of case, so brackets, commas
            // and colons there are copied unchanged.
            _ = (inString ? '\0' : c) switch
            {
                '{' or '[' => text.Append(c).Append('\n').Append('\t', ++indent),
                '}' or ']' => text.Append('\n').Append('\t', indent = Math.Max(0, indent - 1)).Append(c),
                ',' => text.Append(",\n").Append('\t', indent),
                ':' => text.Append(": "),
                _ => text.Append(c),
            };
            inString ^= c == '"' && !isEscaped;
            // A backslash escapes only if it is not escaped itself. In "a\\" the second backslash
            // clears the flag, so the quote after it closes the string.
            isEscaped = c == '\\' && !isEscaped;
        }
        return text.ToString();
    }

    /// <summary>The fields that are mapped to JSON: the type's own first, then its bases'.</summary>
    public static List<FieldInfo> GetSerializableFields(
        Type type, IReadOnlyCollection<Type>? ignoreFieldAttributesTypes = null) =>
        ReflectionUtility.GetAllFieldsForType(type).FindAll(field => IsMapped(field)
            && ignoreFieldAttributesTypes?.Intersect(field.CustomAttributes.Select(mark => mark.AttributeType)).Any() != true);

    /// <summary>
    /// A field's real name wins over an alias, even when the field with the alias comes earlier in
    /// the list.
    /// </summary>
    internal static FieldInfo? FindField(List<FieldInfo> fields, string key) =>
        fields.Find(field => field.Name == key) ?? fields.Find(field => KeyOf(field) == key);

    internal static string KeyOf(FieldInfo field) => field.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias ?? field.Name;

    /// <summary>
    /// The primitive types include bool and char but not decimal.
    /// </summary>
    internal static bool IsKeyType(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    /// <summary>
    /// A delegate is left out whatever its marks. A private field needs SerializeToJson, and that
    /// mark also brings in a public field marked NonSerialized. DontSerializeToJson beats both.
    /// </summary>
    private static bool IsMapped(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate))
        && !field.IsDefined(typeof(DontSerializeToJsonAttribute))
        && (field.IsDefined(typeof(SerializeToJsonAttribute))
            || (field.IsPublic && !field.IsDefined(typeof(NonSerializedAttribute))));
}
