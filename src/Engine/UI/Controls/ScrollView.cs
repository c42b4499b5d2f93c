namespace Orvanta.Engine;

/// <summary>Lets the player drag a tall child up and down behind the entity's rectangle. It glides on when let go.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float Friction = 7;
    private const float UnitsPerNotch = 180;

    private float speed;
    private bool isHeld;

    /// <summary>A child that is docked to the top.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>How much of the content has gone out at the top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Maths.Clamp(value, 0, Range) };
    }

    public float Range => Math.Max(0, Content.Size.Y - Entity.Rect.Size.Y);

    public void OnDrag(Pointer pointer)
    {
        isHeld = true;
        Offset += pointer.Delta.Y;
        speed = Maths.Lerp(speed, pointer.Delta.Y / Time.RealDelta, 0.5f);
    }

    /// <summary>Sets it gliding as a mouse wheel does; a turn away from the player leads to the top.</summary>
    public void Flick(float notches) => speed -= notches * UnitsPerNotch * Friction;

    public void OnDragEnd() => isHeld = false;

    protected override void OnUpdate()
    {
        if (isHeld)
            return;
        Offset += speed * Time.RealDelta;
        speed = Math.Abs(speed) < 10 ? 0 : speed * MathF.Exp(-Friction * Time.RealDelta);
    }
}
