/*
 * Runs a drawing callback on a temporary bitmap and returns its pixels, four bytes each.
 */
using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>Turns drawings into pixels as a <see cref="Texture"/> holds them.</summary>
public static class Raster
{
    public static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // The canvas is disposed on return, so the callback must not keep it.
        draw(canvas);
        return bitmap.Bytes;
    }

    /// <summary>
    /// Narrows each float channel to eight bits, so 1 becomes 255.
    /// </summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
