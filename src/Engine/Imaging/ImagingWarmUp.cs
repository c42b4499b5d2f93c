using SkiaSharp;
using Svg.Skia;

namespace Orvanta.Engine;

/// <summary>
/// The first drawing and the first text of a process take a third of a second, in loading and compiling: a picture, a
/// line laid out, and a letter filled and outlined as labels are.
/// </summary>
public static class ImagingWarmUp
{
    /// <summary>
    /// Pays that on another thread, with the path of the first screen's largest sprite, which it also reads for it. Wait
    /// for it before the first frame.
    /// </summary>
    public static Task Begin(string sprite) => Task.Run(() => GameLog.Guard(() =>
    {
        var svg = SvgSprites.ReadAhead(sprite);
        var face = new FontFace(Font.FileOf(Font.Default.Name, FontWeight.Black));
        using var letter = face.Outline('O', 12);
        new TextLayout().Update(new TextRequest("Orvanta 1.0", face, 12, 8, new Vector2(100, 20), Wraps: true, AlignX: 0.5f));
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2, StrokeJoin = SKStrokeJoin.Round };
        Raster.Paint(16, 16, canvas =>
        {
            canvas.DrawPicture(svg.Picture, SKMatrix.CreateScale(0.01f, 0.01f));
            canvas.DrawPath(letter, paint);
            paint.IsStroke = true;
            canvas.DrawPath(letter, paint);
        });
    }));
}
