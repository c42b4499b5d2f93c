/*
 * Adds to a text property the kind of JSON value it came from, which decides whether the text is
 * quoted when it is written.
 */
namespace Vantor.Serialization.Json;

public enum JsonObjectType
{
    String,
    Object,
    Number,
    Boolean,
    Array,
    Null,
}

/// <summary>A scalar as text, which remembers what it was in the JSON.</summary>
public sealed class JsonProperty(string value = "", JsonObjectType objectType = JsonObjectType.String)
    : SmartProperty<string>(value)
{
    public JsonObjectType ObjectType { get; private set; } = objectType;

    public bool EnquoteValue => ObjectType == JsonObjectType.String;

    public static JsonProperty Null() => new(PropertyTree.NullText, JsonObjectType.Null);

    /// <summary>
    /// A property that is no JsonProperty counts as a String.
    /// </summary>
    internal static JsonObjectType KindOf(SmartProperty<string> property) =>
        (property as JsonProperty)?.ObjectType ?? JsonObjectType.String;

    internal static JsonProperty CopyOf(SmartProperty<string> property) => new(property.Value, KindOf(property));

    /// <summary>
    /// Changes the kind alone; the text stays as it is.
    /// </summary>
    internal void TakeKindOf(SmartProperty<string> property) => ObjectType = KindOf(property);
}
