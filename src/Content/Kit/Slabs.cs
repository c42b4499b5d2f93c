using SkiaSharp;

namespace Orvanta.Content;

/// <summary>
/// The chunky shape of buttons and panels: a rounded face on a darker lip, over a soft shadow. White, to be tinted.
/// </summary>
internal static class Slabs
{
    public const float Lip = 12;

    private const float Blur = 9;
    private const float ShadowDrop = 12;

    private static readonly Insets ShadowRoom = new(24, 12, 24, 36);
    private static readonly Dictionary<(float, float), Sprite> Made = [];

    /// <param name="lipShade">How light the lip is against the face, from 0 to 1.</param>
    public static Sprite Get(float radius, float lipShade)
    {
        if (Made.TryGetValue((radius, lipShade), out var known))
            return known;
        var face = SKRect.Create(ShadowRoom.Left, ShadowRoom.Top, 2 * radius + 24, 2 * radius + 24);
        var size = new Vector2(face.Width, face.Height + Lip) + ShadowRoom.Total;
        return Made[(radius, lipShade)] = new Sprite($"Slab {radius}", size, canvas => Draw(canvas, face, radius, lipShade))
        {
            Border = new Insets(
                face.Left + radius, face.Top + radius, ShadowRoom.Right + radius, ShadowRoom.Bottom + Lip + radius),
            Overhang = ShadowRoom,
        };
    }

    private static void Draw(SKCanvas canvas, SKRect face, float radius, float lipShade)
    {
        void Layer(float drop, Color color, SKMaskFilter? filter = null)
        {
            using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true, MaskFilter = filter };
            canvas.DrawRoundRect(face.Left, face.Top + drop, face.Width, face.Height, radius, radius, paint);
        }

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur);
        Layer(Lip + ShadowDrop, Color.Black.WithAlpha(0.24f), blur);
        Layer(Lip, new Color(lipShade, lipShade * 0.96f, lipShade * 0.92f));
        Layer(0, Color.White);
    }
}
