using Raylib_cs;
using SkiaSharp;
using Rect = Orvanta.Engine.Rect;

namespace Orvanta.Desktop;

/// <summary>A part of a texture on the graphics card.</summary>
/// <param name="Uv">From the picture's lower left corner to its upper right, so its height is negative.</param>
/// <param name="HasStraightAlpha">The atlas's own pictures are premultiplied; the game's textures are not.</param>
internal readonly record struct Region(uint Texture, Rect Uv, bool HasStraightAlpha = false)
{
    public static Region Whole(Texture2D texture, bool hasStraightAlpha) =>
        new(texture.Id, new Rect(0, 1, 1, -1), hasStraightAlpha);

    /// <param name="share">From the lower left corner, 0 to 1.</param>
    public Vector2 At(Vector2 share) => Uv.Min + Uv.Size * share;
}

/// <summary>One texture that small pictures are packed into, row by row, so that a whole screen is one draw call.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    private const int Side = 2048;

    /// <summary>Clear pixels round each picture, which filtering fades into in place of a neighbour.</summary>
    private const int Gutter = 1;

    private readonly Texture2D texture = CreateTexture(Side, Side, null);
    private readonly List<(int Top, int Height, int Used)> rows = [];

    /// <summary>Paints a picture into a texture of its own, which the caller unloads.</summary>
    public static Texture2D PaintAlone(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = Paint(width, height, 0, draw);
        return CreateTexture(width, height, (void*)bitmap.GetPixels());
    }

    /// <summary>Null when there is no room left.</summary>
    public Region? TryAdd(int width, int height, Action<SKCanvas> draw)
    {
        if (Reserve(width + 2 * Gutter, height + 2 * Gutter) is not var (x, y))
            return null;
        using var bitmap = Paint(width, height, Gutter, draw);
        Raylib.UpdateTextureRec(texture, new Rectangle(x, y, bitmap.Width, bitmap.Height), (void*)bitmap.GetPixels());
        var lowerLeft = new Vector2(x + Gutter, y + Gutter + height);
        return new Region(texture.Id, Rect.Between(lowerLeft / Side, (lowerLeft + new Vector2(width, -height)) / Side));
    }

    public void Clear() => rows.Clear();

    public void Dispose() => Raylib.UnloadTexture(texture);

    private static SKBitmap Paint(int width, int height, int gutter, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width + 2 * gutter, height + 2 * gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(gutter, gutter);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        draw(canvas);
        return bitmap;
    }

    private static Texture2D CreateTexture(int width, int height, void* pixels)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var made = new Texture2D
        {
            Id = Rlgl.LoadTexture(pixels, width, height, Format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(made, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(made, TextureWrap.Clamp);
        return made;
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        int index = rows.FindIndex(row => height <= row.Height && row.Height <= height * 1.3f + 8 && row.Used + width <= Side);
        if (index < 0)
        {
            int top = rows.Count == 0 ? 0 : rows[^1].Top + rows[^1].Height;
            if (top + height > Side)
                return null;
            index = rows.Count;
            rows.Add((top, Math.Min(height + 4, Side - top), 0));
        }

        var row = rows[index];
        rows[index] = row with { Used = row.Used + width };
        return (row.Used, row.Top);
    }
}
