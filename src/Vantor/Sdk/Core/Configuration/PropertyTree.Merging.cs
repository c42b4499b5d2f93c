namespace Vantor;

public partial class PropertyTree
{
    /// <summary>Merges a patch into the tree. Listeners hear of it only when this level is complete.</summary>
    public void Update(PropertyTree patch) => Merge(patch, mayReplaceTrees: false);

    /// <summary>
    /// As <see cref="Update"/>, but any text may take a sub-tree's place: the way back from a patch needs that.
    /// </summary>
    internal void Restore(PropertyTree originals) => Merge(originals, mayReplaceTrees: true);

    private protected virtual void Merge(PropertyTree patch, bool mayReplaceTrees)
    {
        foreach (var (key, patchTree) in patch.propertyTrees)
        {
            properties.Remove(key);
            if (propertyTrees.TryGetValue(key, out var tree))
                tree.Merge(patchTree, mayReplaceTrees);
            else
                propertyTrees[key] = patchTree.Clone();
        }

        var changed = new List<(SmartProperty<string> Property, string OldValue)>();
        foreach (var (key, incoming) in patch.properties)
        {
            if (properties.TryGetValue(key, out var property))
            {
                string oldValue = property.Value;
                (property as JsonProperty)?.TakeKindOf(incoming);
                if (property.Update(incoming.Value))
                    changed.Add((property, oldValue));
            }
            else if (propertyTrees.ContainsKey(key) && incoming.Value != NullText && !mayReplaceTrees)
            {
                Log.Warning("The change from PropertyTree to Property is not supported for values other than 'null'!");
            }
            else
            {
                propertyTrees.Remove(key);
                properties[key] = JsonProperty.CopyOf(incoming);
            }
        }

        foreach (var (property, oldValue) in changed)
            property.SendUpdateEvent(oldValue);
        ObjectChanged?.Invoke();
    }
}
