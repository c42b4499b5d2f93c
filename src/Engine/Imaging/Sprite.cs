using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>A picture for the screens or the world: a drawing that is sharp at any size, or a texture.</summary>
public sealed class Sprite : IResource
{
    private const float LongestTextureSide = 256;

    private readonly Action<SKCanvas>? draw;
    private Texture? texture;

    /// <summary>A drawing, made in sprite units from the top left. Nothing is drawn until pixels are asked for.</summary>
    public Sprite(string name, Vector2 size, Action<SKCanvas> draw) => (Name, Size, this.draw) = (name, size, draw);

    public Sprite(Texture texture) =>
        (Name, Size, this.texture) = (texture.Name, new Vector2(texture.Width, texture.Height), texture);

    public string Name { get; }

    public Vector2 Size { get; }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The margins that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>The margins of a sliced sprite that lie outside the image's rectangle, as a shadow does.</summary>
    public Insets Overhang { get; init; }

    public bool IsDrawing => draw is not null;

    /// <summary>The sprite as a texture; a small drawing is enlarged, so that it stays sharp in the world.</summary>
    public Texture Texture => texture ??= ToTexture(Math.Max(1, LongestTextureSide / Math.Max(Width, Height)));

    /// <summary>Draws a drawing over the rectangle from the canvas's origin to <see cref="Size"/>.</summary>
    public void Draw(SKCanvas canvas) => draw?.Invoke(canvas);

    public override string ToString() => Name;

    private Texture ToTexture(float scale)
    {
        var (width, height) = ((int)MathF.Ceiling(Width * scale), (int)MathF.Ceiling(Height * scale));
        return new Texture(Name, width, height, () => Raster.Paint(width, height, canvas =>
        {
            canvas.Scale(width / Width, height / Height);
            Draw(canvas);
        }));
    }
}
