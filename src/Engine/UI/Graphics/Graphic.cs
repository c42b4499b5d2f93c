namespace Orvanta.Engine;

/// <summary>Something drawn in its entity's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>The material float that drains the colour, from 0 to 1.</summary>
    public const string GrayscaleProperty = "_grayscale";

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Read for <see cref="GrayscaleProperty"/> alone.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether a tap on the rectangle stops here, however transparent the graphic is.</summary>
    public bool CatchesTaps { get; set; }

    public RectTransform RectTransform => Entity.Rect;

    public float Grayscale => Material?.GetFloat(GrayscaleProperty) ?? 0;
}
