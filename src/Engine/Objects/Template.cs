namespace Orvanta.Engine;

/// <summary>A recipe for a tree of entities. Every use builds a new tree.</summary>
public class Template(string name, Func<Entity> build) : IResource
{
    public string Name => name;

    /// <summary>A tree that is in no scene: it can be inspected or changed, and nothing in it has woken.</summary>
    public Entity Build() => build();

    /// <summary>Builds a tree and brings it to life under a parent, or at the top of the active scene.</summary>
    public Entity Instantiate(Entity? parent = null) => parent is null ? Build().Spawn() : parent.AddChild(Build());
}

/// <summary>A template that is used through one component of its root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Entity) where T : Component
{
    /// <inheritdoc cref="Template.Build"/>
    public new T Build() => base.Build().Require<T>();

    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Entity? parent = null) => base.Instantiate(parent).Require<T>();
}
