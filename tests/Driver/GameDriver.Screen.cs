namespace Orvanta.Testing;

// The player's eyes and finger. Things are named by their entity, or by the end of its path, such as "Shop/Close";
// the parts of a path need not be neighbours.
public sealed partial class GameDriver
{
    private const float Legible = 0.5f;

    private static readonly Vector2[] TapSpots = [new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>Every text that is drawn, those under a popup included.</summary>
    public IEnumerable<string> Texts => VisibleLabels().Select(label => label.Text);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The text of the visible label that has this name or lies within the entity that has it.</summary>
    public string TextOf(string name) =>
        VisibleLabels().FirstOrDefault(label => IsWithinNamed(label.Entity, name))?.Text ?? throw Failure($"No text '{name}' is shown.");

    public bool IsVisible(string name) => OnScreen<Graphic>().Any(graphic => IsWithinNamed(graphic.Entity, name) && IsDrawn(graphic));

    public bool CanTap(string name) => FindTappable(name) is not null;

    /// <summary>Every control that a tap would reach and that would answer.</summary>
    public List<Entity> Tappables() => [.. Controls().Where(entity => TapSpot(entity) is not null)];

    /// <summary>Waits until the control can be reached, and taps it.</summary>
    public void Tap(string name, float seconds = 30)
    {
        WaitUntil(() => CanTap(name), seconds, $"'{name}' to be within reach");
        Tap(FindTappable(name)!);
    }

    public void Tap(Entity control) => TapAt(TapSpot(control) ?? throw Failure($"{control.Path} cannot be reached."));

    /// <summary>Taps the control if it can be reached now.</summary>
    public bool TryTap(string name)
    {
        if (FindTappable(name) is not { } control)
            return false;
        Tap(control);
        return true;
    }

    /// <summary>Takes two frames: one down, one up.</summary>
    public void TapAt(Vector2 point)
    {
        InputFeed.FingerDown(0, point);
        InputFeed.FingerUp(0, point);
        Step(2);
        InputFeed.Hover(null);
    }

    /// <summary>Where a tap would land on the control; null when it is hidden, covered or switched off.</summary>
    public Vector2? TapSpot(Entity control)
    {
        if (!control.IsLive || control.Get<Selectable>() is { IsInteractable: false } || CanvasGroup.AlphaOf(control) < Legible)
            return null;
        var area = control.Rect.ScreenRect;
        foreach (var spot in TapSpots)
        {
            var point = area.Min + area.Size * spot;
            if (Screen.SafeArea.Contains(point) && EventSystem.Reaches(point, control))
                return point;
        }
        return null;
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        InputFeed.FingerDown(0, from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Step();
            InputFeed.FingerMove(0, Maths.Lerp(from, to, (float)frame / frames));
        }
        Step();
        InputFeed.FingerUp(0, to);
        Step(2);
    }

    /// <summary>Types into a text field and presses Enter.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        InputFeed.Type(text);
        Step();
        InputFeed.Press(Key.Enter);
        Step();
    }

    private static IEnumerable<T> OnScreen<T>() where T : class =>
        Canvas.All.SelectMany(canvas => canvas.Entity.GetAllInChildren<T>()).Distinct();

    private static IEnumerable<Entity> Controls() => OnScreen<Component>()
        .Where(component => component is { IsLive: true } and (IClickHandler or IPointerDownHandler or IPointerUpHandler))
        .Select(component => component.Entity)
        .Distinct();

    private static IEnumerable<Label> VisibleLabels() => OnScreen<Label>().Where(label => label.Text != "" && IsDrawn(label));

    private static bool IsDrawn(Graphic graphic) =>
        graphic.IsLive
        && graphic.Alpha * CanvasGroup.AlphaOf(graphic.Entity) >= Legible
        && graphic.Transform.WorldScale.X != 0
        && graphic.RectTransform.ScreenRect.Overlaps(Screen.SafeArea);

    private static bool IsWithinNamed(Entity? entity, string name) =>
        entity is not null && (IsNamed(entity, name) || IsWithinNamed(entity.Parent, name));

    private static bool IsNamed(Entity entity, string name)
    {
        int slash = name.LastIndexOf('/');
        return name.AsSpan(slash + 1).SequenceEqual(entity.Name) && (slash < 0 || IsWithinNamed(entity.Parent, name[..slash]));
    }

    private Entity? FindTappable(string name)
    {
        for (int i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (FindTappable(Canvas.All[i].Entity, name) is { } found)
                return found;
        }
        return null;
    }

    // Scripts poll this every frame, so hidden screens are not walked.
    private Entity? FindTappable(Entity entity, string name)
    {
        if (!entity.Active || entity.Get<CanvasGroup>() is { BlocksTaps: false })
            return null;
        if (IsNamed(entity, name) && TapSpot(entity) is not null)
            return entity;
        for (int i = 0; i < entity.Children.Count; i++)
        {
            if (FindTappable(entity.Children[i], name) is { } found)
                return found;
        }
        return null;
    }
}
