namespace Orvanta.Engine;

/// <summary>
/// A text that shrinks until it fits its rectangle. Parts of it can be coloured with &lt;color=green&gt; or
/// &lt;color=#RRGGBB&gt; and &lt;/color&gt;.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();

    public string Text { get; set => field = value ?? ""; } = "";

    public Font Font { get; set; } = Font.Default;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    public FontMaterial? FontMaterial { get; set; }

    /// <summary>The size of a text that has room, in screen units.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>The text shrinks no further than this, which is still readable in a small window.</summary>
    public float MinFontSize { get; set; } = 22;

    /// <summary>Whether long lines are broken between words.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Where the text sits in the rectangle: see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>In a <see cref="StackLayout"/>, makes the rectangle as wide as the text, up to this width.</summary>
    public float? FitsWidthUpTo { get; set; }

    /// <summary>In a <see cref="StackLayout"/>, makes the rectangle as tall as the text, up to this height.</summary>
    public float? FitsHeightUpTo { get; set; }

    /// <summary>Whether the text spills out of its rectangle even at the smallest size.</summary>
    public bool IsCutOff => Layout.Overflows;

    /// <summary>The text as it is set now; set anew only when something has changed.</summary>
    public TextLayout Layout
    {
        get
        {
            var size = RectTransform.Size;
            var room = new Vector2(FitsWidthUpTo ?? size.X, FitsHeightUpTo ?? size.Y);
            layout.Update(
                new TextRequest(Text, Font.Face(Weight), FontSize, Math.Min(MinFontSize, FontSize), room, Wraps, Alignment.X));
            return layout;
        }
    }

    /// <summary>The top left corner of the text, in the rectangle's own space.</summary>
    public Vector2 TextOrigin
    {
        get
        {
            var (rect, size) = (RectTransform.Rect, Layout.Size);
            return rect.Min + (rect.Size - size) * Alignment + new Vector2(0, size.Y);
        }
    }

    internal void FitRectangle()
    {
        if (FitsWidthUpTo is null && FitsHeightUpTo is null)
            return;
        var (size, text) = (RectTransform.Size, Layout.Size);
        Entity.Sized(FitsWidthUpTo is null ? size.X : text.X, FitsHeightUpTo is null ? size.Y : text.Y);
    }
}
