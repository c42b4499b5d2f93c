namespace Orvanta.Engine;

/// <summary>
/// Pictures of models on a transparent ground, for the screens. Each is drawn once, when its pixels are first read.
/// </summary>
public static class ModelPortrait
{
    private static readonly Dictionary<(Template, PortraitView), Sprite> Known = [];

    /// <summary>Made once for each template and view.</summary>
    public static Sprite Of(Template template, PortraitView? view = null)
    {
        view ??= new PortraitView();
        if (!Known.TryGetValue((template, view), out var sprite))
            Known[(template, view)] = sprite = Lazily(template.Name, template.Build, view);
        return sprite;
    }

    /// <summary>Shows the active parts of a tree, which need not be in a scene and must stay as it is.</summary>
    public static Sprite Of(Entity model, PortraitView? view = null) =>
        Lazily(model.Name, () => model, view ?? new PortraitView());

    private static Sprite Lazily(string name, Func<Entity> model, PortraitView view) =>
        new(new Texture($"Portrait of {name}", view.Width, view.Height, () => new PortraitPainter(view).Paint(model())));
}

/// <summary>
/// How a portrait is taken. The default shows a vehicle's front and left side from a little above, filling the picture.
/// </summary>
/// <param name="Yaw">Degrees that the model is turned about y; at 180 it faces the viewer.</param>
/// <param name="Pitch">Degrees that the viewer looks down.</param>
public sealed record PortraitView(int Width = 384, int Height = 288, float Yaw = 232, float Pitch = 24);
