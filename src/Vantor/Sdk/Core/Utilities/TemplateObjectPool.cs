namespace Vantor.Utilities;

/// <summary>Entities of one template, which are switched off and kept for the next use in place of being destroyed.</summary>
/// <param name="copyScale">Keeps the template's scale; otherwise a new entity has none.</param>
public sealed class TemplateObjectPool(Template template, Entity? parent = null, bool copyScale = false)
{
    private const int MaxKept = 256;

    private readonly Stack<Entity> kept = [];

    public TemplateObjectPool(string resourcePath, Entity? parent = null, bool copyScale = false)
        : this(Resources.Require<Template>(resourcePath), parent, copyScale) { }

    public Action<Entity>? Created { get; init; }

    public Action<Entity>? Destroying { get; init; }

    public Action<Entity>? Taken { get; init; }

    public Action<Entity>? Returned { get; init; }

    public Entity Get()
    {
        // What is kept may have gone with its scene.
        while (kept.TryPeek(out var top) && top.IsDestroyed)
            kept.Pop();

        var entity = kept.Count > 0 ? kept.Pop() : Create();
        entity.Active = true;
        Taken?.Invoke(entity);
        return entity;
    }

    public void Release(Entity entity)
    {
        if (kept.Contains(entity))
            return;

        entity.Active = false;
        Returned?.Invoke(entity);
        if (kept.Count < MaxKept)
        {
            kept.Push(entity);
            return;
        }
        Destroying?.Invoke(entity);
        entity.Destroy();
    }

    private Entity Create()
    {
        var entity = template.Instantiate(parent);
        entity.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        if (!copyScale)
            entity.Transform.LocalScale = Vector3.One;
        Created?.Invoke(entity);
        return entity;
    }
}
