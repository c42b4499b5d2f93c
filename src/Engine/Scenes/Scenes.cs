namespace Orvanta.Engine;

/// <summary>The scenes that can be loaded and those that are. Loads are additive, and finish on the next frame.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<Entity?>>> Recipes = [];
    private static readonly List<Scene> Open = [];
    private static readonly Dictionary<string, List<Entity>> Prepared = [];

    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>Holds the entities that survive every unload.</summary>
    public static Scene Permanent { get; } = new("Permanent");

    /// <summary>Where spawned entities go.</summary>
    public static Scene Active { get; set; } = Permanent;

    /// <summary>The names of the scenes that can be loaded, in the order in which they were defined.</summary>
    public static IReadOnlyList<string> Defined => [.. Recipes.Keys];

    /// <summary>
    /// Makes a scene loadable. All its trees are built before the first one wakes, so they can refer to each other. A
    /// recipe may give null between its parts, where a build ahead can wait for the next frame; null is no tree.
    /// </summary>
    public static void Define(string name, Func<IEnumerable<Entity?>> build) => Recipes[name] = build;

    public static Scene CreateEmpty(string name)
    {
        var scene = new Scene(name);
        Open.Add(scene);
        return scene;
    }

    public static Scene? Find(string name) => Open.Find(scene => scene.Name == name);

    public static Operation Load(string name) => new(() => LoadNow(name));

    /// <summary>
    /// Builds a scene's trees ahead of its load, on a frame that has time for it, so that the load only spawns them. They
    /// wait, unwoken, for the scene's next load.
    /// </summary>
    public static void Prepare(string name)
    {
        if (!Prepared.ContainsKey(name) && Recipes.TryGetValue(name, out var build))
            Prepared[name] = Trees(build);
    }

    /// <summary>
    /// As <see cref="Prepare"/>, a part of the recipe a frame, for a routine to yield. A load of the scene before the
    /// last part builds it anew, and what was built ahead is then dropped.
    /// </summary>
    public static IEnumerator PrepareOverFrames(string name)
    {
        if (Prepared.ContainsKey(name) || !Recipes.TryGetValue(name, out var build))
            yield break;
        var roots = new List<Entity>();
        foreach (var root in build())
        {
            if (root is null)
                yield return null;
            else
                roots.Add(root);
        }
        if (Find(name) is null)
            Prepared.TryAdd(name, roots);
    }

    private static List<Entity> Trees(Func<IEnumerable<Entity?>> build) => [.. build().OfType<Entity>()];

    public static Operation Unload(string name) => new(() => UnloadNow(name));

    /// <summary>Every component of a type in the loaded scenes. Walks them all: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. Open.Prepend(Permanent)
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.Active)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
    ];

    internal static void LoadNow(string name)
    {
        if (!Recipes.TryGetValue(name, out var build))
        {
            GameLog.Error($"There is no scene '{name}' to load.");
            return;
        }

        var roots = Prepared.Remove(name, out var built) ? built : Trees(build);
        var scene = CreateEmpty(name);
        if (Active == Permanent)
            Active = scene;
        foreach (var root in roots)
            root.Spawn(scene);
        Loaded?.Invoke(scene);
    }

    internal static void DestroyEverything()
    {
        foreach (var scene in Open.Prepend(Permanent).Reverse())
            scene.DestroyAll();
        Open.Clear();
        Prepared.Clear();
    }

    private static void UnloadNow(string name)
    {
        if (Find(name) is not { } scene)
        {
            GameLog.Error($"The scene '{name}' is not loaded.");
            return;
        }

        scene.DestroyAll();
        Open.Remove(scene);
        if (Active == scene)
            Active = Open.FirstOrDefault() ?? Permanent;
        Unloaded?.Invoke(scene);
    }
}
