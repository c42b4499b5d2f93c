namespace Vantor;

/// <summary>Named texts and named sub-trees. A key names one or the other, and paths join keys with "/".</summary>
public partial class PropertyTree
{
    public const char ConfigTreeSeparatorChar = '/';

    /// <summary>The text that stands for no value. A patch cannot delete a key; it can only set it to this.</summary>
    public const string NullText = "null";

    private readonly OrderedDictionary<string, SmartProperty<string>> properties;
    private readonly OrderedDictionary<string, PropertyTree> propertyTrees;

    public PropertyTree() => (properties, propertyTrees) = ([], []);

    /// <summary>A second face of the same members.</summary>
    protected PropertyTree(PropertyTree shared) => (properties, propertyTrees) = (shared.properties, shared.propertyTrees);

    public event Action? ObjectChanged;

    /// <summary>The tree is an array, whose keys are "0", "1" and so on.</summary>
    public bool HasSequentialLayout { get; set; }

    public IReadOnlyDictionary<string, SmartProperty<string>> Properties => properties;

    public IReadOnlyDictionary<string, PropertyTree> PropertyTrees => propertyTrees;

    public IEnumerable<string> Keys => properties.Keys.Concat(propertyTrees.Keys);

    public int Count => properties.Count + propertyTrees.Count;

    public SmartProperty<string>? GetProperty(string key)
    {
        if (!IsGiven(key))
            return null;
        return properties.GetValueOrDefault(key)
            ?? (TrySplit(key, out string first, out string rest) ? Child(first)?.GetProperty(rest) : null);
    }

    /// <summary>Creates the property, and the sub-trees on the way to it, when they are missing.</summary>
    public SmartProperty<string> GetProperty(string key, string defaultValue)
    {
        if (!IsGiven(key))
            return new SmartProperty<string>(defaultValue);
        if (properties.TryGetValue(key, out var property))
            return property;
        if (TrySplit(key, out string first, out string rest))
            return GetOrAddPropertyTree(first).GetProperty(rest, defaultValue);

        property = new SmartProperty<string>(defaultValue);
        AddProperty(key, property);
        return property;
    }

    public PropertyTree? GetPropertyTree(string key)
    {
        if (!IsGiven(key))
            return null;

        var tree = FindTree(key);
        int lastSeparator = key.LastIndexOf(ConfigTreeSeparatorChar);
        if (tree is null && lastSeparator >= 0 && FindTree(key[..lastSeparator]) is null)
            Log.Warning($"Requested path {key} cannot be resolved in property tree ");
        return tree;
    }

    public PropertyTree GetOrAddPropertyTree(string key)
    {
        if (!propertyTrees.TryGetValue(key, out var tree))
            AddPropertyTree(key, tree = new PropertyTree());
        return tree;
    }

    public bool ContainsKey(string key) => IsGiven(key) && (ContainsPropertyKey(key) || ContainsPropertyTreeKey(key));

    public bool ContainsPropertyKey(string key) => GetProperty(key) is not null;

    public bool ContainsPropertyTreeKey(string key) => IsGiven(key) && FindTree(key) is not null;

    public void AddProperty(string key, string value) => AddProperty(key, new SmartProperty<string>(value));

    public void AddProperty(string key, SmartProperty<string> property) => Add(properties, key, property,
        "A property with the same key '{0}' already exists in the property tree. "
        + "Consider using AddOrUpdateProperty method if you want different behaviour.");

    public void AddPropertyTree(string key, PropertyTree tree) => Add(propertyTrees, key, tree,
        "A property tree with the same key '{0}' already exists in the property tree.");

    public void AddOrUpdateProperty(string key, string value) => GetProperty(key, value).Value = value;

    public bool RemoveProperty(string key) => IsGiven(key) && (properties.Remove(key)
        || (TrySplit(key, out string first, out string rest) && Child(first)?.RemoveProperty(rest) == true));

    public bool RemovePropertyTree(string key)
    {
        if (!IsGiven(key))
            return false;
        if (!propertyTrees.Remove(key))
            return TrySplit(key, out string first, out string rest)
                && Child(first)?.RemovePropertyTree(rest) == true;

        ObjectChanged?.Invoke();
        return true;
    }

    /// <summary>A deep copy, without the listeners.</summary>
    public PropertyTree Clone()
    {
        var copy = new PropertyTree { HasSequentialLayout = HasSequentialLayout };
        foreach (var (key, property) in properties)
            copy.properties[key] = JsonProperty.CopyOf(property);
        foreach (var (key, tree) in propertyTrees)
            copy.propertyTrees[key] = tree.Clone();
        return copy;
    }

    internal PropertyTree? FindTree(string path) => propertyTrees.GetValueOrDefault(path)
        ?? (TrySplit(path, out string first, out string rest) ? Child(first)?.FindTree(rest) : null);

    private PropertyTree? Child(string key) => propertyTrees.GetValueOrDefault(key);

    private static bool IsGiven(string? key)
    {
        if (key is null)
            Exceptions.Throw(new ArgumentNullException(nameof(key)));
        return key is not null;
    }

    private static bool TrySplit(string path, out string first, out string rest)
    {
        int separator = path.IndexOf(ConfigTreeSeparatorChar);
        (first, rest) = separator < 0 ? (path, "") : (path[..separator], path[(separator + 1)..]);
        return separator >= 0;
    }

    private void Add<T>(OrderedDictionary<string, T> members, string key, T member, string conflictFormat)
    {
        if (!IsGiven(key))
            return;
        if (properties.ContainsKey(key) || propertyTrees.ContainsKey(key))
        {
            Exceptions.Throw(new ArgumentException(string.Format(conflictFormat, key)));
            return;
        }
        members.Add(key, member);
        ObjectChanged?.Invoke();
    }
}
