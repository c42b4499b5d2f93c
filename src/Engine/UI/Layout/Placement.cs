namespace Orvanta.Engine;

/// <summary>Makes and places rectangles. Each call gives back what it was called on, so that they chain.</summary>
public static class Placement
{
    extension(Entity entity)
    {
        /// <summary>The transform of an entity that is part of a screen.</summary>
        public RectTransform Rect =>
            entity.Transform as RectTransform ?? throw new InvalidOperationException($"'{entity.Path}' has no rectangle.");

        /// <summary>Adds an empty child in the middle.</summary>
        public Entity AddRect(string name, float width, float height) =>
            entity.AddChild(new Entity(name, new RectTransform { SizeDelta = new Vector2(width, height) }));

        /// <summary>Adds an empty child that fills the entity.</summary>
        public Entity AddRect(string name) => entity.AddRect(name, 0, 0).Stretch();

        /// <summary>Puts the rectangle's middle at an offset from the parent's middle; y is up.</summary>
        public Entity At(float x, float y) => entity.At(Anchor.Center, x, y);

        /// <summary>Puts the rectangle's middle at an offset from a point of the parent; y is up.</summary>
        public Entity At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = entity.Rect;
            (rect.SizeDelta, rect.AnchorMin, rect.AnchorMax) = (rect.Size, anchor, anchor);
            (rect.Pivot, rect.AnchoredPosition) = (Anchor.Center, new Vector2(x, y));
            return entity;
        }

        /// <summary>Puts the rectangle against an edge or into a corner of the parent, with margins that count inwards.</summary>
        public Entity Dock(Vector2 anchor, float marginX = 0, float marginY = 0)
        {
            entity.At(anchor, anchor.X > 0.5f ? -marginX : marginX, anchor.Y > 0.5f ? -marginY : marginY).Rect.Pivot = anchor;
            return entity;
        }

        public Entity Sized(float width, float height)
        {
            var rect = entity.Rect;
            rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
            rect.SizeDelta = new Vector2(width, height);
            return entity;
        }

        /// <summary>Makes the rectangle fill its parent, less the margins.</summary>
        public Entity Stretch(Insets margins = default)
        {
            var rect = entity.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            rect.SizeDelta = -margins.Total;
            rect.AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
            return entity;
        }

        public Entity Named(string name)
        {
            entity.Name = name;
            return entity;
        }

        public Entity Inactive()
        {
            entity.Active = false;
            return entity;
        }
    }

    extension<T>(T component) where T : Component
    {
        public T At(float x, float y) => Keep(component, component.Entity.At(x, y));

        public T At(Vector2 anchor, float x = 0, float y = 0) => Keep(component, component.Entity.At(anchor, x, y));

        public T Dock(Vector2 anchor, float marginX = 0, float marginY = 0) =>
            Keep(component, component.Entity.Dock(anchor, marginX, marginY));

        public T Sized(float width, float height) => Keep(component, component.Entity.Sized(width, height));

        public T Stretch(Insets margins = default) => Keep(component, component.Entity.Stretch(margins));

        public T Named(string name) => Keep(component, component.Entity.Named(name));

        public T Inactive() => Keep(component, component.Entity.Inactive());
    }

    private static T Keep<T>(T component, Entity _) => component;
}
