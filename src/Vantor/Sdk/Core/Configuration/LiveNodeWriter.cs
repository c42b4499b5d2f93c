namespace Vantor;

/// <summary>Writes a patch into an object that somebody already holds.</summary>
internal static class LiveNodeWriter
{
    public static void Write(object target, PropertyTree patch)
    {
        if (target is IExternallyUpdated { WantsExternalUpdates: false } or ValueType)
            return;

        switch (target)
        {
            case PropertyTree: break; // It is the configuration's own sub-tree, which has the patch already.
            case IList list: WriteElements(list, patch); break;
            case IDictionary dictionary: WriteEntries(dictionary, patch); break;
            default: WriteFields(target, patch); break;
        }
        (target as IExternallyUpdated)?.NotifyUpdatedExternally();
    }

    private static void WriteElements(IList list, PropertyTree patch)
    {
        var elementType = ReflectionUtility.GetArrayTypeElementType(list.GetType());
        var elements = patch.Keys
            .Select(key => (Key: key, Index: int.TryParse(key, out int index) ? index : -1))
            .Where(element => element.Index >= 0)
            .ToList();
        if (list.IsFixedSize && elements.Exists(element => element.Index >= list.Count))
        {
            Log.Error("Dynamic expansion of arrays is not supported through reflection. Array will not be updated!");
            return;
        }

        foreach (var (key, index) in elements)
        {
            while (list.Count <= index)
                list.Add(ReflectionUtility.GetDefaultValue(elementType));
            list[index] = Patched(list[index], elementType, patch, key);
        }
    }

    private static void WriteEntries(IDictionary dictionary, PropertyTree patch)
    {
        if (dictionary.GetType().GenericTypeArguments is not [var keyType, var valueType] || !JsonUtility.IsKeyType(keyType))
        {
            Log.Error($"Can't update contents in dictionary of type <{dictionary.GetType()}>. "
                + "The key needs to be a string, enum, or a primitive");
            return;
        }

        foreach (string key in patch.Keys)
        {
            object entry = JsonValues.GetSerializedValue(keyType, key, JsonObjectType.String, "key")!;
            dictionary[entry] = Patched(dictionary[entry], valueType, patch, key);
        }
    }

    private static void WriteFields(object target, PropertyTree patch)
    {
        var fields = JsonUtility.GetSerializableFields(target.GetType());
        foreach (string key in patch.Keys.Where(key => key != JsonSerializer.EncodedTypeKey))
        {
            if (JsonUtility.FindField(fields, key) is { } field)
                field.SetValue(target, Patched(field.GetValue(target), field.FieldType, patch, key));
            else
                Log.Error($"Could not find field `{key}` for object of type <{target.GetType()}>");
        }
    }

    private static object? Patched(object? current, Type type, PropertyTree patch, string key)
    {
        if (!patch.PropertyTrees.TryGetValue(key, out var tree))
            return JsonValues.GetFieldValue(type, patch.Properties[key], key);
        if (current is null || tree.Properties.ContainsKey(JsonSerializer.EncodedTypeKey))
            return Json.DeserializeFromPropertyTree(type, tree);

        Write(current, tree);
        return current;
    }
}
