namespace Orvanta.Engine;

/// <summary>A named set of entity trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<Entity> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Entity> Roots => roots;

    internal void AddRoot(Entity entity) => roots.Add(entity);

    internal void RemoveRoot(Entity entity) => roots.Remove(entity);

    internal void DestroyAll()
    {
        while (roots.Count > 0)
            roots[^1].DestroyNow();
    }
}
