/*
 * Converts text to a requested type under the invariant culture, so the machine's settings do not
 * change the result. GetFieldValue deals with "null" and passes other text to GetSerializedValue,
 * which unwraps Nullable, tries the conversion and falls back to the type's zero.
 */
using System.Globalization;

namespace Vantor.Serialization.Json;

/// <summary>Turns a scalar's text into a value of the type that is to hold it.</summary>
internal static class JsonValues
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>In a field the text "null" is no value, whether it was quoted or not.</summary>
    public static object? GetFieldValue(Type type, SmartProperty<string> property, string label) =>
        property.Value == PropertyTree.NullText
            ? ZeroOf(type)
            : GetSerializedValue(type, property.Value, JsonProperty.KindOf(property), label);

    /// <summary>A text that does not convert is logged, and gives the type's zero.</summary>
    public static object? GetSerializedValue(Type type, string text, JsonObjectType kind, string label)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // A bare null for int? or a class gives null without a log. A string is left out of this
        // and keeps the text "null"; a plain int goes on, fails to parse, and gives a logged 0.
        if (kind == JsonObjectType.Null && type != typeof(string) && (underlying is not null || !type.IsValueType))
            return null;
        // Parsed values come boxed, so 0 and false are not null and are not mistaken for a
        // failure.
        if (TryParseValueType(underlying ?? type, text) is { } value)
            return value;

        Log.Error($"Can't parse and match type for field: {label} with value '{GameLog.Excerpt(text)}'");
        return ZeroOf(type);
    }

    /// <summary>
    /// For int? this gives null, since an empty Nullable is boxed as null.
    /// </summary>
    private static object? ZeroOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    private static object? TryParseValueType(Type type, string text)
    {
        // Has to come before the type codes, because an enumeration reports the code of its
        // underlying number. Both names and numbers are accepted, which covers the two ways
        // JsonSerializer writes a member.
        if (type.IsEnum)
            return Enum.TryParse(type, text, out object? member) ? member : null;

        // One character stands for itself, and longer text is read as a character code, so 65
        // gives 'A'. Whole-number types refuse 1e3 and values out of range, such as 300 for a
        // byte; the floating types and decimal accept exponents.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => bool.TryParse(text, out bool flag) ? flag : null,
            TypeCode.Char => text.Length == 1 ? text[0] : ushort.TryParse(text, Invariant, out ushort code) ? (char)code : null,
            TypeCode.Decimal => Parse<decimal>(text, NumberStyles.Any),
            TypeCode.Double => Parse<double>(text, NumberStyles.Any),
            TypeCode.Single => Parse<float>(text, NumberStyles.Any),
            TypeCode.Byte => Parse<byte>(text),
            TypeCode.SByte => Parse<sbyte>(text),
            TypeCode.Int16 => Parse<short>(text),
            TypeCode.UInt16 => Parse<ushort>(text),
            TypeCode.Int32 => Parse<int>(text),
            TypeCode.UInt32 => Parse<uint>(text),
            TypeCode.Int64 => Parse<long>(text),
            TypeCode.UInt64 => Parse<ulong>(text),
            TypeCode.DateTime => DateTime.TryParse(text, Invariant, out var time) ? time : null,
            _ => type.IsInstanceOfType(text) ? text : null,
        };
    }

    private static object? Parse<T>(string text, NumberStyles style = NumberStyles.Integer) where T : INumberBase<T> =>
        T.TryParse(text, style, Invariant, out var number) ? number : null;
}
