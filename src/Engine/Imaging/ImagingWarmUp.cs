using SkiaSharp;
using Svg.Skia;

namespace Orvanta.Engine;

/// <summary>The first drawing and the first text of a process take a third of a second, in loading and compiling.</summary>
public static class ImagingWarmUp
{
    /// <summary>Pays that on another thread, with a sprite's resource path. Wait for it before the first frame.</summary>
    public static Task Begin(string sprite) => Task.Run(() => GameLog.Guard(() =>
    {
        using var svg = SKSvg.CreateFromFile(Path.Combine(Resources.Root, sprite + ".svg"));
        using var letter = new FontFace(Font.FileOf(Font.Default.Name, FontWeight.Black)).Outline('O', 12);
        Raster.Paint(16, 16, canvas => canvas.DrawPicture(svg.Picture, SKMatrix.CreateScale(0.01f, 0.01f)));
    }));
}
