namespace Orvanta.Engine;

/// <summary>What a graphic's ancestors do to it.</summary>
/// <param name="Shade">Multiplies the colour: group alpha, and the darkening of a pressed button.</param>
/// <param name="Motion">Applied after the graphic's own pose: the swell and dip of a button, which no game code sees.</param>
/// <param name="Clip">In screen units.</param>
public readonly record struct Appearance(Color Shade, float Grayscale, Matrix3x2 Motion, Rect Clip);

public interface IGraphicVisitor
{
    void Visit(Graphic graphic, in Appearance appearance);
}

/// <summary>Goes through the graphics that can be seen, in drawing order. A tree at alpha 0 is never entered.</summary>
public static class CanvasWalk
{
    public static void VisitAll(IGraphicVisitor visitor)
    {
        var wholeScreen = new Rect(0, 0, Screen.Width, Screen.Height);
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            var root = Canvas.All[i].Entity;
            var shade = Color.White.WithAlpha(CanvasGroup.AlphaOf(root.Parent));
            Visit(root, new Appearance(shade, 0, Matrix3x2.Identity, wholeScreen), visitor);
        }
    }

    private static void Visit(Entity entity, Appearance appearance, IGraphicVisitor visitor)
    {
        var components = entity.Components;
        for (int i = 0; i < components.Count; i++)
            appearance = components[i].Enabled ? Affect(appearance, components[i]) : appearance;
        if (appearance.Shade.A <= 0 || entity.Transform.LocalScale.X == 0)
            return;

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
                visitor.Visit(graphic, appearance);
        }
        for (int i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i] is { Active: true } child && child.Get<Canvas>() is null)
                Visit(child, appearance, visitor);
        }
    }

    private static Appearance Affect(in Appearance above, Component component) => component switch
    {
        CanvasGroup group => above with { Shade = above.Shade.WithAlpha(above.Shade.A * group.Alpha) },
        Clip clip => above with { Clip = above.Clip.Intersect(clip.Entity.Rect.ScreenRect) },
        Button button => button.Affect(above),
        _ => above,
    };
}
