namespace Orvanta.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines up the active children from left to right or from top to bottom. They keep their sizes.</summary>
public sealed class StackLayout : Component
{
    public Axis Axis { get; set; }

    /// <summary>Below zero the children overlap.</summary>
    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the line sits in the rectangle: see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Gives the rectangle the length of the line.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Runs by itself in every frame; call it to read the places before then.</summary>
    public void Arrange()
    {
        var own = Entity.Rect;
        int along = (int)Axis;
        float length = MeasureChildren();
        if (FitsContent)
            own.SizeDelta = own.SizeDelta.WithElement(along, length + Padding.Total[along]);

        var room = Padding.Shrink(new Rect(0, 0, own.Size.X, own.Size.Y));
        float start = room.Min[along] + (room.Size[along] - length) * Alignment[along];
        float travelled = 0;
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var size = child.Size;
            float offset = Axis == Axis.Horizontal ? travelled : length - travelled - size.Y;
            var corner = (room.Min + (room.Size - size) * Alignment).WithElement(along, start + offset);
            (child.AnchorMin, child.AnchorMax, child.SizeDelta) = (Vector2.Zero, Vector2.Zero, size);
            child.AnchoredPosition = corner + size * child.Pivot;
            travelled += size[along] + Spacing;
        }
    }

    protected override void OnLateUpdate() => Arrange();

    private float MeasureChildren()
    {
        float length = 0;
        int count = 0;
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            child.Entity.Get<Label>()?.FitRectangle();
            if (child.Entity.Get<StackLayout>() is { FitsContent: true } inner)
                inner.Arrange();
            length += child.Size[(int)Axis] + (count++ > 0 ? Spacing : 0);
        }
        return length;
    }

    private RectTransform? Member(int index) =>
        Entity.Children[index] is { Active: true, Transform: RectTransform rect } child && child.Get<OutsideLayout>() is null
            ? rect
            : null;
}
