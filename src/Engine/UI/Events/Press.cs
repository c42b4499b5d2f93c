namespace Orvanta.Engine;

/// <summary>One finger's stay on the screens, from going down on a graphic until it is lifted.</summary>
internal sealed class Press(int finger, Entity hit, Vector2 origin)
{
    /// <summary>A finger that has travelled less than this has not moved, in screen units.</summary>
    private const float Slop = 24;

    private readonly Entity? downTarget = Nearest<IPointerDownHandler>(hit);
    private readonly Entity? upTarget = Nearest<IPointerUpHandler>(hit);
    private readonly Entity? dragTarget = Nearest<IDragHandler>(hit);
    private bool isDragging;

    public int Finger => finger;

    /// <summary>Null once the finger drags.</summary>
    public Entity? ClickTarget { get; private set; } = Nearest<IClickHandler>(hit);

    public static Entity? Nearest<T>(Entity? entity)
    {
        for (; entity is not null; entity = entity.Parent)
        {
            for (int i = 0; i < entity.Components.Count; i++)
            {
                if (entity.Components[i] is T and Component { IsLive: true })
                    return entity;
            }
        }
        return null;
    }

    public void Begin() =>
        Tell<IPointerDownHandler>(downTarget, new Pointer(origin), static (to, pointer) => to.OnPointerDown(pointer));

    public void Hold(Pointer pointer)
    {
        if (dragTarget is not null && HasMoved(pointer))
            (isDragging, ClickTarget) = (true, null);
        if (isDragging)
            Tell<IDragHandler>(dragTarget, pointer, static (to, pointer) => to.OnDrag(pointer));
    }

    public void End(Pointer pointer, bool isCancelled)
    {
        bool clicks = !isCancelled && IsOnClickTarget(pointer);
        if (isDragging)
            Tell<IDragHandler>(dragTarget, pointer, static (to, _) => to.OnDragEnd());
        if (!isCancelled)
            Tell<IPointerUpHandler>(upTarget, pointer, static (to, pointer) => to.OnPointerUp(pointer));
        if (clicks)
            Tell<IClickHandler>(ClickTarget, pointer, static (to, pointer) => to.OnClick(pointer));
    }

    private static void Tell<T>(Entity? entity, Pointer pointer, Action<T, Pointer> call)
    {
        for (int i = 0; i < entity?.Components.Count; i++)
        {
            try
            {
                if (entity.Components[i] is T handler and Component { IsLive: true })
                    call(handler, pointer);
            }
            catch (Exception exception)
            {
                GameLog.Exception(exception, entity);
            }
        }
    }

    // A button may pulse or slide away from under a resting finger, and is clicked all the same unless something now covers it.
    private bool IsOnClickTarget(Pointer pointer) =>
        ClickTarget is not null && (EventSystem.Reaches(pointer.Position, ClickTarget)
            || (!HasMoved(pointer) && EventSystem.Reaches(ClickTarget.Rect.ScreenRect.Center, ClickTarget)));

    private bool HasMoved(Pointer pointer) => Vector2.Distance(pointer.Position, origin) > Slop;
}
