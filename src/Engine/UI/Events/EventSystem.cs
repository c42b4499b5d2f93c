namespace Orvanta.Engine;

/// <summary>Hands the player's taps to the screens. Only a finger that goes down alone counts: a pinch presses nothing.</summary>
public static class EventSystem
{
    private static Press? press;

    /// <summary>What was last tapped or was selected by a screen. A text field takes the keyboard while it is this.</summary>
    public static Entity? Selected { get; set; }

    /// <summary>The clickable entity under the mouse.</summary>
    public static Entity? Hovered { get; private set; }

    /// <summary>The clickable entity that a finger is holding down.</summary>
    public static Entity? Pressed => press?.ClickTarget;

    /// <summary>The topmost graphic that catches a tap at a point of the screen; null when it would reach the world.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        for (int i = Canvas.All.Count - 1; i >= 0; i--)
        {
            var root = Canvas.All[i].Entity;
            if (CanvasGroup.AllowsTaps(root.Parent) && HitTest(root, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Whether a tap at the point lands on the entity or on something inside it.</summary>
    public static bool Reaches(Vector2 point, Entity entity) => HitTest(point)?.Entity.IsWithin(entity) ?? false;

    /// <summary>Gives a turn of the mouse wheel to the scroll view at a point; false when there is none.</summary>
    public static bool TryScroll(Vector2 point, float notches)
    {
        var view = HitTest(point)?.Entity.GetInParents<ScrollView>();
        view?.Flick(notches);
        return view is not null;
    }

    /// <summary>Taps the middle of an entity, if a finger could.</summary>
    internal static void TapIfReachable(Entity entity)
    {
        var middle = entity.Rect.ScreenRect.Center;
        if (!Reaches(middle, entity))
            return;
        var tap = new Press(finger: -1, entity, middle);
        tap.Begin();
        tap.End(new Pointer(middle), isCancelled: false);
    }

    internal static void Update()
    {
        foreach (var touch in Input.Touches)
        {
            if (press is null && touch.Phase == TouchPhase.Began && !HasOtherFinger(touch))
                Begin(touch);
            else if (press?.Finger == touch.Finger)
                Follow(press, touch);
        }
        Hovered = Input.Pointer is { } pointer ? Press.Nearest<IClickHandler>(HitTest(pointer)?.Entity) : null;
    }

    private static bool HasOtherFinger(Touch touch)
    {
        foreach (var other in Input.Touches)
        {
            if (other.Finger != touch.Finger && !other.IsLifted)
                return true;
        }
        return false;
    }

    private static void Begin(Touch touch)
    {
        press = HitTest(touch.Position) is { } hit ? new Press(touch.Finger, hit.Entity, touch.Position) : null;
        Selected = press?.ClickTarget;
        press?.Begin();
    }

    private static void Follow(Press followed, Touch touch)
    {
        var pointer = new Pointer(touch.Position, touch.Delta);
        followed.Hold(pointer);
        if (!touch.IsLifted)
            return;
        press = null;
        followed.End(pointer, touch.Phase == TouchPhase.Cancelled);
    }

    private static Graphic? HitTest(Entity entity, Vector2 point)
    {
        if (CanvasGroup.On(entity) is { BlocksTaps: false }
            || (entity.Get<Clip>() is { Enabled: true } && !entity.Rect.Contains(point)))
            return null;
        for (int i = entity.Children.Count - 1; i >= 0; i--)
        {
            if (entity.Children[i] is { Active: true } child && child.Get<Canvas>() is null && HitTest(child, point) is { } hit)
                return hit;
        }
        return entity.Get<Graphic>() is { Enabled: true, CatchesTaps: true } graphic && entity.Rect.Contains(point)
            ? graphic
            : null;
    }
}
