namespace Orvanta.Engine;

/// <summary>
/// A node of a scene: a pose, components and children. A new entity belongs to no scene, so a whole tree can be built
/// and wired before any of it wakes; it comes to life through <see cref="Spawn"/> or by getting a parent that is in a scene.
/// </summary>
public sealed partial class Entity
{
    private readonly List<Entity> children = [];
    private readonly List<Component> components = [];
    private Scene? rootScene;

    public Entity(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Entity = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31. See <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Entity? Parent { get; private set; }

    /// <summary>In hierarchy order. Index it in code that runs every frame: enumerating allocates.</summary>
    public IReadOnlyList<Entity> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene of the tree's root; null while the tree is only being built.</summary>
    public Scene? Scene => Parent is null ? rootScene : Parent.Scene;

    /// <summary>The entity's own switch. It runs only while its parents' are on too: see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>In a scene, and active all the way up to the root.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Attaches a component, which wakes at once if the entity is live.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public Entity AddChild(string name) => AddChild(new Entity(name));

    public Entity AddChild(Entity child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes the entity a root of a scene, the active one by default, which wakes its tree.</summary>
    public Entity Spawn(Scene? scene = null)
    {
        Move(null, scene ?? Scenes.Active, keepWorldPose: true);
        return this;
    }

    /// <summary>Makes the entity a root that no scene unload takes away.</summary>
    public Entity KeepAcrossScenes() => Spawn(Scenes.Permanent);

    /// <summary>Moves the entity under a parent, or with null to the top of the scene that it is in.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = false) => Move(parent, parent is null ? Scene : null, keepWorldPose);

    /// <summary>Moves the entity among its siblings. Later siblings are drawn over earlier ones in the UI.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Destroys the entity and its tree at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        RunDestroyHooks();
        Unlink();
    }

    private void RunDestroyHooks()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in children.ToArray())
            child.RunDestroyHooks();
    }

    private void Move(Entity? parent, Scene? scene, bool keepWorldPose)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot become a child of its own tree.");

        var (position, rotation) = (Transform.Position, Transform.Rotation);
        bool parentChanges = parent != Parent;
        Unlink();
        (Parent, rootScene) = (parent, scene);
        parent?.children.Add(this);
        scene?.AddRoot(this);
        Transform.Invalidate();
        if (keepWorldPose && parentChanges)
            Transform.SetPose(position, rotation);
        RefreshLiveness();
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        rootScene?.RemoveRoot(this);
        (Parent, rootScene) = (null, null);
    }

    // The whole tree is marked first, so that a hook already sees its children as live, and may switch any of them.
    private void RefreshLiveness()
    {
        if (MarkLiveness())
            NotifyComponents();
    }

    private bool MarkLiveness()
    {
        bool live = Active && !IsDestroyed && (Parent?.IsLive ?? rootScene is not null);
        if (live == IsLive)
            return false;
        IsLive = live;
        foreach (var child in children)
            child.MarkLiveness();
        return true;
    }

    private void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyComponents();
            bool hookMovedChildAway = i >= children.Count || children[i] != child;
            if (hookMovedChildAway)
                i--;
        }
    }
}
