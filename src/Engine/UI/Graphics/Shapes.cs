using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>White sprites for images to tint. The sliced ones become pills in a rectangle too small for their corners.</summary>
public static class Shapes
{
    private static readonly Dictionary<(float Radius, float Stroke), Sprite> Made = [];

    public static Sprite Circle { get; } = new("Circle", new Vector2(100), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(50, 50, 50, paint);
    });

    public static Sprite Rounded(float radius) => Outline(radius, 0);

    /// <param name="stroke">The width of the line, inside the rectangle; 0 fills it.</param>
    public static Sprite Outline(float radius, float stroke)
    {
        if (Made.TryGetValue((radius, stroke), out var known))
            return known;
        float side = 2 * radius + 8;
        return Made[(radius, stroke)] = new Sprite($"Rounded {radius}", new Vector2(side), canvas =>
        {
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                IsStroke = stroke > 0,
                StrokeWidth = stroke,
            };
            float inset = stroke / 2;
            canvas.DrawRoundRect(inset, inset, side - stroke, side - stroke, radius - inset, radius - inset, paint);
        })
        { Border = radius };
    }
}
