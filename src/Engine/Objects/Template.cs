using System.Collections;

namespace Orvanta.Engine;

/// <summary>A recipe for a tree of entities. Every use builds a new tree.</summary>
public class Template : IResource
{
    private readonly Func<IEnumerable<Entity?>> shares;

    public Template(string name, Func<Entity> build) : this(name, () => [build()])
    {
    }

    /// <param name="shares">
    /// For a tree that is too much work for one frame: the work in shares, null after each but the last, and then the tree.
    /// </param>
    public Template(string name, Func<IEnumerable<Entity?>> shares) => (Name, this.shares) = (name, shares);

    public string Name { get; }

    /// <summary>A tree that is in no scene: it can be inspected or changed, and nothing in it has woken.</summary>
    public Entity Build() => shares().Last()!;

    /// <summary>As <see cref="Build()"/>, a share of the work on each frame, for a routine to run.</summary>
    public IEnumerator Build(Action<Entity> built)
    {
        foreach (var share in shares())
        {
            if (share is null)
                yield return null;
            else
                built(share);
        }
    }

    /// <summary>Builds a tree and brings it to life under a parent, or at the top of the active scene.</summary>
    public Entity Instantiate(Entity? parent = null) => parent is null ? Build().Spawn() : parent.AddChild(Build());
}

/// <summary>A template that is used through one component of its root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Entity) where T : Component
{
    /// <inheritdoc cref="Template.Build()"/>
    public new T Build() => base.Build().Require<T>();

    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Entity? parent = null) => base.Instantiate(parent).Require<T>();
}
