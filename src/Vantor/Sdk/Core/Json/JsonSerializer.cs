/*
 * Walks an object graph recursively and appends compact JSON to one StringBuilder. Write is the
 * centre: it puts down the key, tries the value as a scalar, and otherwise chooses by type among
 * trees, dictionaries, arrays, sequences and plain objects. The container methods call Write again
 * for their members through WriteAll, which sets the brackets and commas. The field a value came
 * from travels along, since its marks can change how the value is written.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Vantor.Serialization.Json;

/// <summary>Writes any object as compact JSON, by its fields.</summary>
public sealed class JsonSerializer
{
    /// <summary>The member that names an object's concrete type.</summary>
    public const string EncodedTypeKey = "core_InstanceType";

    private readonly StringBuilder builder = new();
    private readonly Type[]? dontSerializeFieldAttributesTypes;

    private JsonSerializer(Type[]? skippedMarks) => dontSerializeFieldAttributesTypes = skippedMarks;

    /// <param name="key">Written before the value, unless it is empty.</param>
    /// <param name="dontSerializeFieldAttributesTypes">Fields with one of these marks are left out.</param>
    public static string Serialize(
        object? objectToSerialize, string? key = null, Type[]? dontSerializeFieldAttributesTypes = null)
    {
        var serializer = new JsonSerializer(dontSerializeFieldAttributesTypes);
        serializer.Write(objectToSerialize, key, field: null);
        return serializer.builder.ToString();
    }

    /// <summary>Null for a value that is no enumeration, character, boolean or number.</summary>
    private static string? ScalarText(object value, bool enumByName) => value switch
    {
        Enum member => member.ToString(enumByName ? "G" : "D"),
        char character => ((int)character).ToString(CultureInfo.InvariantCulture),
        bool flag => flag ? "true" : "false",
        _ => JsonUtility.NumberTypes.Contains(value.GetType()) ? Convert.ToString(value, CultureInfo.InvariantCulture) : null,
    };

    /// <summary>
    /// Interfaces count as abstract too. The declared type of such a field does not tell which
    /// class to create, so the object has to carry its own type name.
    /// </summary>
    private static bool EncodesType(Type type, FieldInfo? field) =>
        type.IsDefined(typeof(EncodeInstanceTypeToJsonAttribute), inherit: true)
        || (field is not null && (field.IsDefined(typeof(EncodeInstanceTypeToJsonAttribute)) || field.FieldType.IsAbstract));

    /// <summary>
    /// Looks at the arguments of the runtime type itself, so a non-generic class derived from
    /// Dictionary&lt;string, int&gt; is refused as non-generic.
    /// </summary>
    private static string? DictionaryProblem(Type type) => type.GenericTypeArguments switch
    {
        [] => "Can't serialize non-generic dictionary",
        [var key, _] => JsonUtility.IsKeyType(key)
            ? null
            : $"Type {key.FullName} can't be used as a key in serialized dictionary!",
        _ => "Can't serialize dictionary of different number of args than 2!",
    };

    private void Write(object? value, string? key, FieldInfo? field, bool encodeType = false)
    {
        // A key that contains a quote is taken as already quoted, which is how WriteDictionary
        // passes its keys. An empty dictionary key arrives as a pair of quotes and is therefore
        // still written.
        if (!string.IsNullOrEmpty(key))
            builder.Append(key.Contains('"') ? key : Json.Enquote(key)).Append(':');
        if (value is not null && TryWriteScalar(value, field))
            return;

        // The order of the cases matters. A string and a dictionary are also IEnumerable and must
        // be caught before it, and an array of several dimensions would lose its shape there. An
        // empty one has no shape to keep and is left to WriteElements, which gives [].
        switch (value)
        {
            case null: builder.Append(PropertyTree.NullText); break;
            case string text: builder.Append(Json.Quote(text)); break;
            case DateTime time: builder.Append(Json.Enquote(time.ToString("s", CultureInfo.InvariantCulture))); break;
            case PropertyTree tree: builder.Append(JsonParser.GetJsonFromPropertyTree(tree)); break;
            case ICustomJsonSerialization custom: builder.Append(JsonParser.GetJsonFromPropertyTree(custom.Serialize())); break;
            case IDictionary dictionary: WriteDictionary(dictionary); break;
            case Array { Rank: > 1, Length: > 0 } array: WriteDimension(array, []); break;
            case IEnumerable items when !value.GetType().IsDefined(
                typeof(SerializeToJsonDirectlyAttribute)):
                WriteElements(items); break;
            case nint or nuint: Log.Error($"Unable to parse object {value} of type {value.GetType()} with key {key}"); break;
            default: WriteObject(value, encodeType || EncodesType(value.GetType(), field)); break;
        }
    }

    private bool TryWriteScalar(object value, FieldInfo? field)
    {
        var mark = typeof(SerializeToJsonAsStringAttribute);
        // The mark on a field quotes its scalar, so 5 becomes "5" and an enumeration member
        // becomes its quoted name. Elements of a list are written without a field, so for them
        // only a mark on the enumeration type counts.
        bool quoted = field?.IsDefined(mark) == true || (value is Enum && value.GetType().IsDefined(mark));
        if (ScalarText(value, enumByName: quoted) is not { } text)
            return false;
        builder.Append(quoted ? Json.Enquote(text) : text);
        return true;
    }

    private void WriteObject(object value, bool encodeType)
    {
        (value as ConfigNode)?.OnWillSerialize();
        var type = value.GetType();
        // Field values are read lazily, while WriteAll runs, so they show what OnWillSerialize has
        // changed. The type name, if wanted, comes first.
        var members = JsonUtility.GetSerializableFields(type, dontSerializeFieldAttributesTypes)
            .Select(field => (Value: field.GetValue(value), Key: JsonUtility.KeyOf(field), Field: (FieldInfo?)field));
        if (encodeType)
            members = members.Prepend(
                (ReflectionUtility.StripAssemblyFullyQualifiedTypeName(type.AssemblyQualifiedName!), EncodedTypeKey, null));
        WriteAll('{', members, member => Write(member.Value, member.Key, member.Field), '}');
    }

    // Elements of an abstract type could not be read back without their own.
    private void WriteElements(IEnumerable items)
    {
        var type = items.GetType();
        bool encodeType = ReflectionUtility.IsListOrArray(type) && ReflectionUtility.GetArrayTypeElementType(type).IsAbstract;
        WriteAll('[', items.Cast<object?>(), item => Write(item, null, null, encodeType), ']');
    }

    /// <summary>
    /// The length of indices is the number of dimensions already fixed. A 2 by 3 array gives
    /// [[1,2,3],[4,5,6]]: two calls with one index, then three elements under each.
    /// </summary>
    private void WriteDimension(Array array, int[] indices)
    {
        // Only called while a dimension is left; GetLength would throw once indices is as long as
        // the rank.
        IEnumerable<int> Positions() => Enumerable.Range(0, array.GetLength(indices.Length));

        if (indices.Length == array.Rank)
            Write(array.GetValue(indices), null, null);
        else
            WriteAll('[', Positions(), i => WriteDimension(array, [.. indices, i]), ']');
    }

    private void WriteDictionary(IDictionary dictionary)
    {
        // The key of this member may already be written, so null is put down to give it a value.
        if (DictionaryProblem(dictionary.GetType()) is { } problem)
        {
            Log.Error(problem);
            builder.Append(PropertyTree.NullText);
            return;
        }
        WriteAll('{', dictionary.Keys.Cast<object>(),
            key => Write(dictionary[key], Json.Quote(key as string ?? ScalarText(key, enumByName: true)), null), '}');
    }

    private void WriteAll<T>(char open, IEnumerable<T> items, Action<T> write, char close)
    {
        builder.Append(open);
        foreach (var (index, item) in items.Index())
        {
            if (index > 0)
                builder.Append(',');
            write(item);
        }
        builder.Append(close);
    }
}
