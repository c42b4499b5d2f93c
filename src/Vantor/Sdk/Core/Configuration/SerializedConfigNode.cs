namespace Vantor;

/// <summary>Free-form data, addressed by "/"-separated paths.</summary>
public interface IGenericDataProvider
{
    PropertyTree? GetGenericData(string path);

    PropertyTree GetOrCreateGenericData(string path);
}

/// <summary>A node that also keeps free-form data, as JSON text.</summary>
public abstract class SerializedConfigNode : ConfigNode, IGenericDataProvider
{
    public string serializedGenericData = "";

    private PropertyTree? genericData;
    private bool isDirty;

    private PropertyTree GenericData => genericData ??= Json.GetPropertyTreeFromJson(serializedGenericData);

    public PropertyTree? GetGenericData(string path) => GenericData.FindTree(path);

    public PropertyTree GetOrCreateGenericData(string path) =>
        path.Split(PropertyTree.ConfigTreeSeparatorChar).Aggregate(GenericData, (tree, key) => tree.GetOrAddPropertyTree(key));

    public void MarkDirty() => (isDirty, isUpToDateWithConfig) = (true, false);

    public void UpdateIfDirty()
    {
        if (isDirty)
            serializedGenericData = Json.GetJsonFromPropertyTree(GenericData);
        isDirty = false;
    }

    public override void OnWillSerialize() => UpdateIfDirty();
}
