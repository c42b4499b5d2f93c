namespace Vantor;

public static partial class ConfigTools
{
    /// <summary>Changes the live configuration, and undoes what the stored patch had changed.</summary>
    /// <param name="permanent">Also stores the patch, for every later launch with the same document.</param>
    public static void ApplyPatch(string patchText, bool permanent)
    {
        var live = LoadConfig();
        if (StoredPatch.Is(patchText))
        {
            Log.Info("New patch is identical to currently applied one");
            return;
        }

        var patch = Json.GetPropertyTreeFromJson(patchText);
        string? oldCounterPatch = StoredPatch.IsInForce ? StoredPatch.ReadCounterPatch() : null;
        if (oldCounterPatch == "")
        {
            Log.Error("Can't load last patch's counter-patch. To prevent data corruption, merge won't happen!");
            return;
        }

        // Worked out on a copy, so that nobody sees a value go back to the original and forward again.
        var wanted = live.Clone();
        wanted.Restore(Json.GetPropertyTreeFromJson(oldCounterPatch));
        wanted.Update(patch);

        // The originals come from the document itself: the live tree may hold any earlier patch's values.
        if (permanent)
            StoredPatch.Save(patchText, ThreeWayMerge(patch, Json.GetPropertyTreeFromJson(ReadDocument()), null));
        live.Restore(Difference(live, wanted));
    }

    /// <summary>
    /// A tree with the keys of <paramref name="source"/>, holding what the first check has under them, or else the
    /// second, or else null.
    /// </summary>
    public static PropertyTree ThreeWayMerge(PropertyTree source, PropertyTree? firstCheck, PropertyTree? secondCheck)
    {
        var result = new PropertyTree();
        foreach (string key in source.Keys)
        {
            var firstTree = firstCheck?.PropertyTrees.GetValueOrDefault(key);
            var secondTree = secondCheck?.PropertyTrees.GetValueOrDefault(key);
            var property = firstCheck?.Properties.GetValueOrDefault(key)
                ?? (firstTree is null ? secondCheck?.Properties.GetValueOrDefault(key) : null);

            if (property is not null)
                result.AddProperty(key, JsonProperty.CopyOf(property));
            else if ((firstTree ?? secondTree) is not { } originalTree)
                result.AddProperty(key, JsonProperty.Null());
            else if (source.PropertyTrees.TryGetValue(key, out var sourceTree))
                result.AddPropertyTree(key, ThreeWayMerge(sourceTree, firstTree, secondTree));
            else
                result.AddPropertyTree(key, originalTree.Clone());
        }
        return result;
    }

    /// <summary>The smallest patch that leads from one tree to the other.</summary>
    private static PropertyTree Difference(PropertyTree from, PropertyTree to)
    {
        var changes = new PropertyTree();
        foreach (var (key, property) in to.Properties)
        {
            if (from.Properties.GetValueOrDefault(key)?.Value != property.Value)
                changes.AddProperty(key, property);
        }
        foreach (var (key, tree) in to.PropertyTrees)
        {
            if (!from.PropertyTrees.TryGetValue(key, out var old))
                changes.AddPropertyTree(key, tree);
            else if (Difference(old, tree) is { Count: > 0 } nested)
                changes.AddPropertyTree(key, nested);
        }
        foreach (string key in from.Keys.Except(to.Keys))
            changes.AddProperty(key, JsonProperty.Null());
        return changes;
    }
}
