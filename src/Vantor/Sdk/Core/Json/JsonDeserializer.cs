using System.Reflection;
using System.Runtime.Serialization;

namespace Vantor.Serialization.Json;

/// <summary>What one reading remembers from object to object.</summary>
public sealed class DeserializationArgs
{
    private readonly Dictionary<Type, FieldKeys> fieldCache = [];

    /// <summary>As <see cref="JsonUtility.FindField"/>, with each type's fields and their keys looked up once a reading.</summary>
    internal FieldInfo? FindField(Type type, string key)
    {
        if (!fieldCache.TryGetValue(type, out var keys))
            fieldCache[type] = keys = new FieldKeys(JsonUtility.GetSerializableFields(type));
        return keys.ByName.GetValueOrDefault(key) ?? keys.ByKey.GetValueOrDefault(key);
    }

    // The first field of each name, and of each key, in the order of the list.
    private sealed class FieldKeys
    {
        public readonly Dictionary<string, FieldInfo> ByName = [], ByKey = [];

        public FieldKeys(List<FieldInfo> fields)
        {
            foreach (var field in fields)
            {
                ByName.TryAdd(field.Name, field);
                ByKey.TryAdd(JsonUtility.KeyOf(field), field);
            }
        }
    }
}

/// <summary>Makes typed objects from property trees. Keys without a field are skipped.</summary>
public static class JsonDeserializer
{
    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? propertyTree, DeserializationArgs args)
    {
        if (propertyTree is null)
            return Refuse(nameof(propertyTree), "Property tree cannot be null");

        type = EncodedType(propertyTree, type) ?? type;
        if (type is null)
            return Refuse(nameof(type), "Type cannot be null when deserializing object");
        if (type == typeof(object))
            type = propertyTree.HasSequentialLayout ? typeof(object[]) : typeof(Dictionary<string, object>);

        if (type == typeof(PropertyTree))
            return propertyTree;
        return type.IsArray ? ReadArray(type.GetElementType()!, propertyTree, args) : ReadInstance(type, propertyTree, args);
    }

    /// <summary>The text may come from outside, so it can only choose among our own kinds of the requested type.</summary>
    private static Type? EncodedType(PropertyTree tree, Type? requested) =>
        ReflectionUtility.GetTypeIncludingFormerNames(
            tree.Properties.GetValueOrDefault(JsonSerializer.EncodedTypeKey)?.Value) is { } named
        && ReflectionUtility.IsOwnType(named)
        && named.IsAssignableTo(requested ?? typeof(object))
            ? named
            : null;

    private static object ReadInstance(Type type, PropertyTree tree, DeserializationArgs args)
    {
        object instance = ReflectionUtility.CreateInstance(type)!;
        switch (instance)
        {
            case ICustomJsonSerialization custom:
                custom.Deserialize(tree);
                return custom;
            case IList list when type.IsGenericType:
                foreach (string key in tree.Keys)
                    list.Add(ReadMember(type.GenericTypeArguments[0], tree, key, $"array[{list.Count}]", args));
                return list;
            case IDictionary dictionary when type.GenericTypeArguments is [var keyType, var valueType]:
                foreach (string key in tree.Keys)
                    dictionary[JsonValues.GetSerializedValue(keyType, key, JsonObjectType.String, "key")!] =
                        ReadMember(valueType, tree, key, "value", args);
                break;
            default:
                ReadFields(instance, tree, args);
                break;
        }
        (instance as IDeserializationCallback)?.OnDeserialization(null);
        return instance;
    }

    private static void ReadFields(object instance, PropertyTree tree, DeserializationArgs args)
    {
        foreach (string key in tree.Keys)
        {
            if (args.FindField(instance.GetType(), key) is not { } field)
                continue;
            field.SetValue(instance, tree.Properties.TryGetValue(key, out var property)
                ? JsonValues.GetFieldValue(field.FieldType, property, field.Name)
                : DeserializeFromPropertyTree(field.FieldType, tree.PropertyTrees[key], args));
        }
    }

    private static Array ReadArray(Type elementType, PropertyTree tree, DeserializationArgs args)
    {
        List<int> lengths = [tree.Count];
        bool elementsAreSequences = elementType == typeof(object) || ReflectionUtility.IsListOrArray(elementType);
        var first = tree;
        while (!elementsAreSequences && (first = first.PropertyTrees.Values.FirstOrDefault()) is { HasSequentialLayout: true })
            lengths.Add(first.Count);

        var array = Array.CreateInstance(elementType, [.. lengths]);
        Fill(tree, []);
        return array;

        void Fill(PropertyTree level, int[] indices)
        {
            for (int index = 0; index < lengths[indices.Length]; index++)
            {
                string key = $"{index}";
                int[] place = [.. indices, index];
                if (place.Length < lengths.Count && level.PropertyTrees.TryGetValue(key, out var inner))
                    Fill(inner, place);
                else if (place.Length == lengths.Count && level.ContainsKey(key))
                    array.SetValue(ReadMember(elementType, level, key, $"array[{index}]", args), place);
            }
        }
    }

    private static object? ReadMember(Type type, PropertyTree tree, string key, string label, DeserializationArgs args) =>
        tree.Properties.TryGetValue(key, out var property)
            ? JsonValues.GetSerializedValue(type, property.Value, JsonProperty.KindOf(property), label)
            : DeserializeFromPropertyTree(type, tree.PropertyTrees[key], args);

    private static object? Refuse(string parameter, string message)
    {
        Exceptions.Throw(new ArgumentNullException(parameter, message));
        return null;
    }
}
