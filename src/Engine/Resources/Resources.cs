namespace Orvanta.Engine;

/// <summary>
/// Everything that ships with the game, by path: files of the assets folder, named without their ending, and objects that
/// the content builds in code. A resource is made once and shared.
/// </summary>
public static class Resources
{
    private static readonly List<Provider> Providers = [];
    private static readonly Dictionary<string, List<object>> Cache = [];

    /// <summary>Raised when the game has asked for whatever nothing refers to any more to be let go.</summary>
    public static event Action? Releasing;

    /// <summary>The assets folder.</summary>
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Serves the paths that begin with <paramref name="folder"/>; the loader gets the rest and may answer null.</summary>
    /// <param name="isPure">
    /// The loader only reads files and computes, touching no scene, entity or other resource, so an asynchronous load runs it
    /// on a worker.
    /// </param>
    public static void Provide<T>(string folder, Func<string, T?> load, bool isPure = false) where T : class =>
        Providers.Add(new Provider(typeof(T), folder, load, isPure));

    /// <summary>Serves one path.</summary>
    public static void Provide<T>(string path, Func<T> create) where T : class => Provide<T>(path, rest => rest == "" ? create() : null);

    /// <summary>Null when there is no such resource. A text file is loaded as a <see cref="string"/>.</summary>
    public static T? Load<T>(string path) where T : class => (T?)Load(typeof(T), path);

    /// <summary>For a resource whose absence is a mistake in the content.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at '{path}'.");

    public static ResourceRequest<T> LoadAsync<T>(string path) where T : class => new(path);

    public static Operation ReleaseUnused() => new(() => Releasing?.Invoke());

    /// <summary>The file behind a resource path, with the given ending or with any; null when there is none.</summary>
    public static string? FindFile(string path, string ending = ".*")
    {
        string full = Path.Combine(Root, path);
        string folder = Path.GetDirectoryName(full)!;
        return Directory.Exists(folder) ? Directory.EnumerateFiles(folder, Path.GetFileName(full) + ending).Min(StringComparer.Ordinal) : null;
    }

    /// <summary>The resource paths of a folder's files, sorted.</summary>
    public static IEnumerable<string> List(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder))
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
            .Order(StringComparer.Ordinal);

    internal static object? Load(Type type, string path) => Known(type, path) ?? Keep(type, path, Make(ProvidersOf(type, path), type, path));

    /// <summary>
    /// How a worker can make a resource that is not made yet, when everything that may make it is pure; null otherwise.
    /// What it makes goes to <see cref="Keep"/> on the main thread.
    /// </summary>
    internal static Func<object?>? MakingOffMainThread(Type type, string path)
    {
        var providers = ProvidersOf(type, path);
        bool isPure = providers.Count > 0 && providers.TrueForAll(provider => provider.IsPure) && !type.IsAssignableTo(typeof(SettingsAsset));
        return isPure && Known(type, path) is null ? () => Make(providers, type, path) : null;
    }

    /// <returns>The resource that is kept for the path: the one made, unless another was kept meanwhile.</returns>
    internal static object? Keep(Type type, string path, object? made)
    {
        if (Known(type, path) is { } known)
            return known;
        if (made is null)
            return null;
        Cache.TryAdd(path, []);
        Cache[path].Add(made);
        return made;
    }

    private static object? Known(Type type, string path) => Cache.GetValueOrDefault(path)?.Find(type.IsInstanceOfType);

    private static List<Provider> ProvidersOf(Type type, string path) =>
        Providers.FindAll(provider => type.IsAssignableFrom(provider.Type) && path.StartsWith(provider.Folder, StringComparison.Ordinal));

    private static object? Make(List<Provider> providers, Type type, string path) =>
        providers.Select(provider => provider.Load(path[provider.Folder.Length..])).FirstOrDefault(resource => resource is not null)
        ?? FromFile(type, path);

    private static object? FromFile(Type type, string path)
    {
        if (type == typeof(string))
            return FindFile(path) is { } text ? File.ReadAllText(text) : null;
        if (type.IsAssignableTo(typeof(SettingsAsset)))
            return FindFile(path, ".json") is { } json ? DataFile.Read(type, json) : null;
        return null;
    }

    private sealed record Provider(Type Type, string Folder, Func<string, object?> Load, bool IsPure);
}
