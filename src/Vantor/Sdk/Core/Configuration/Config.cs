namespace Vantor;

/// <summary>
/// The configuration document. It hands out typed nodes of its top-level keys, and keeps them current under patches.
/// </summary>
public sealed class Config : PropertyTree
{
    private readonly Dictionary<string, CachedNode> nodes = [];

    public Config(PropertyTree root) : base(root) => ObjectChanged += NotifyOwnerWatchers;

    /// <summary>The node under its type's own key, which only a <see cref="JsonConfigNode"/> has.</summary>
    public T? GetConfigNode<T>() where T : class
    {
        if (typeof(T).IsAssignableTo(typeof(JsonConfigNode)))
            return GetConfigNode<T>(JsonConfigNode.KeyOf(typeof(T)));

        Log.Error($"Unable to retrieve config node key for config node of type '{typeof(T)}'. "
            + "Please provide config node explicitly for this type.");
        return null;
    }

    /// <summary>The node of a top-level key; it has its defaults when the key is missing or malformed.</summary>
    public T GetConfigNode<T>(string key) where T : class => GetDeserializedPropertyTree<T>(key);

    /// <inheritdoc cref="GetConfigNode{T}(string)"/>
    public T GetDeserializedPropertyTree<T>(string key) where T : class => (T)GetDeserializedPropertyTree(key, typeof(T));

    /// <inheritdoc cref="GetConfigNode{T}(string)"/>
    public object GetDeserializedPropertyTree(string key, Type type)
    {
        var source = FindTree(key);
        if (nodes.TryGetValue(key, out var cached) && cached.Source == source)
        {
            if (type.IsInstanceOfType(cached.Node))
                return cached.Node;
            Log.Error($"Requested property tree as type '{type.Name}' is incompatible with instance cache (type "
                + $"'{cached.Node.GetType().Name}'). This error might be caused because an incorrect type or property tree key "
                + "was selected for getting a deserialized property tree from Config.");
        }

        object node = Map(key, source, type) ?? ReflectionUtility.CreateInstance(type)!;
        nodes[key] = new CachedNode(source, node);
        return node;
    }

    /// <summary>Forgets the nodes that were made from sub-trees, so that the next request makes them anew.</summary>
    public void ClearWeakReferences()
    {
        foreach (var (key, _) in nodes.Where(entry => entry.Value.Source is not null))
            nodes.Remove(key);
    }

    private protected override void Merge(PropertyTree patch, bool mayReplaceTrees)
    {
        base.Merge(patch, mayReplaceTrees);
        foreach (var (key, patchTree) in patch.PropertyTrees)
        {
            if (nodes.GetValueOrDefault(key)?.Node is not { } node || node is IExternallyUpdated { WantsExternalUpdates: false })
                continue;
            nodes[key] = new CachedNode(FindTree(key), node);
            LiveNodeWriter.Write(node, patchTree);
        }
    }

    private static object? Map(string key, PropertyTree? source, Type type)
    {
        if (source is null)
        {
            Log.Info($"Could not find property tree data under {key}. Defaulting values!");
            return null;
        }

        try
        {
            return Json.DeserializeFromPropertyTree(type, source);
        }
        catch (Exception exception)
        {
            Log.Error($"Error while deserializing config for key {key}:\n{exception.TargetSite}\n{exception.Message}\n"
                + $"{exception.StackTrace}. Defaulting values");
            return null;
        }
    }

    private void NotifyOwnerWatchers()
    {
        foreach (var node in nodes.Values.Select(cached => cached.Node).OfType<ConfigNode>().ToList())
            node.OwnerPropertyTreeUpdated();
    }

    /// <param name="Source">Null for the default node of a missing key.</param>
    private sealed record CachedNode(PropertyTree? Source, object Node);
}
