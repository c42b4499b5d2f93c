using SkiaSharp;

namespace Orvanta.Sandbox;

/// <summary>Draws the creatives of the maker's other games: a sky, the game's figure bobbing, and sparks that drift up.</summary>
internal static class PromotionArt
{
    private const int FrameCount = 16;
    private const int Centiseconds = 8;

    public static byte[] Animation(PromotionLook look, int width, int height) =>
        GifWriter.Write(width, height, [.. Enumerable.Range(0, FrameCount).Select(frame =>
            Raster.Paint(width, height, canvas => Draw(canvas, look, width, height, (float)frame / FrameCount)))], Centiseconds);

    public static byte[] Still(PromotionLook look, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas, look, width, height, 0.25f);
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <param name="phase">0 to 1 over the loop.</param>
    private static void Draw(SKCanvas canvas, PromotionLook look, int width, int height, float phase)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [look.Top.ToSkia(), look.Bottom.ToSkia()],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, width, height, sky);
        float turn = phase * MathF.Tau;
        using var spark = new SKPaint { Color = Color.White.WithAlpha(0.55f).ToSkia(), IsAntialias = true };
        for (int i = 0; i < 7; i++)
        {
            float rise = (i / 7f + phase) % 1;
            canvas.DrawCircle(width * (0.1f + i * 0.13f), height * (1.05f - rise * 1.1f), Math.Min(width, height) * 0.025f, spark);
        }

        float size = Math.Min(width, height) * 0.42f;
        canvas.Save();
        canvas.Translate(width / 2f, height / 2f + MathF.Sin(turn) * size * 0.12f);
        canvas.RotateDegrees(MathF.Sin(turn) * 8);
        DrawFigure(canvas, look, size);
        canvas.Restore();
    }

    private static void DrawFigure(SKCanvas canvas, PromotionLook look, float size)
    {
        using var fill = new SKPaint { Color = look.Accent.ToSkia(), IsAntialias = true };
        using var ink = new SKPaint
        {
            Color = look.Bottom.Darker(0.4f).ToSkia(),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = size * 0.06f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var builder = new SKPathBuilder();
        float half = size / 2;
        switch (look.Figure)
        {
            case "kite":
                builder.MoveTo(0, -half);
                builder.LineTo(half * 0.7f, 0);
                builder.LineTo(0, half);
                builder.LineTo(-half * 0.7f, 0);
                builder.Close();
                break;
            case "letter":
                builder.AddRect(new SKRect(-half, -half * 0.65f, half, half * 0.65f));
                builder.MoveTo(-half, -half * 0.65f);
                builder.LineTo(0, half * 0.1f);
                builder.LineTo(half, -half * 0.65f);
                break;
            default:
                builder.AddRoundRect(new SKRect(-half * 0.6f, -half * 0.7f, half * 0.6f, half * 0.8f), half * 0.3f, half * 0.3f);
                builder.AddRect(new SKRect(-half * 0.3f, -half, half * 0.3f, -half * 0.7f));
                break;
        }
        using var path = builder.Detach();
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, ink);
    }
}
