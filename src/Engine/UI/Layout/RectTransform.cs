namespace Orvanta.Engine;

/// <summary>
/// The pose of a piece of a screen: a rectangle anchored in its parent's, or in the screen when no parent has one.
/// Its world position is its pivot, in screen units from the bottom left.
/// </summary>
public sealed class RectTransform : Transform
{
    /// <summary>The lower left anchor, as shares of the parent's size. Anchors that lie apart stretch the rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that is placed, and about which the rectangle turns and scales, as shares of its size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the distance between the anchors: the whole size when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : Frame.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Rect Rect => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    /// <summary>From its own space to screen units.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            var world = WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>The upright box round it, in screen units.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (rect, matrix) = (Rect, ToScreen);
            var center = Vector2.Transform(rect.Center, matrix);
            var reach = (Vector2.Abs(matrix.X) * rect.Width + Vector2.Abs(matrix.Y) * rect.Height) / 2;
            return Rect.Between(center - reach, center + reach);
        }
    }

    private Vector2 AnchorPoint => Frame.Min + Frame.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    private Rect Frame
    {
        get
        {
            for (var above = Parent; above is not null; above = above.Parent)
            {
                if (above is RectTransform rect)
                    return rect.Rect;
            }
            return new Rect(0, 0, Screen.Width, Screen.Height);
        }
    }

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) && Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Invalidate();
    }
}
