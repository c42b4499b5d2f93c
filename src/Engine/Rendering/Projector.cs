namespace Orvanta.Engine;

/// <summary>Shades the world from straight above with its material's texture, repeated: the more opaque, the darker.</summary>
public sealed class Projector : Listed<Projector>
{
    private const int CloudPixels = 64;

    /// <summary>Its colour's alpha is the strength of the shade, and its texture offset moves the pattern.</summary>
    public Material? Material { get; set; }

    /// <summary>The width of one repeat, in world units.</summary>
    public float Size { get; set; } = 260;

    /// <summary>A material of soft, seamless cloud shapes.</summary>
    public static Material Clouds(float strength = 0.24f) => new("Clouds", Shader.UnlitTransparent)
    {
        Color = Color.Black.WithAlpha(strength),
        Texture = new Texture("Clouds", CloudPixels, CloudPixels, PaintClouds),
    };

    private static byte[] PaintClouds()
    {
        byte[] pixels = new byte[CloudPixels * CloudPixels * 4];
        for (int i = 0; i < CloudPixels * CloudPixels; i++)
        {
            // Whole numbers of waves across the picture leave no seam.
            var (x, y) = (i % CloudPixels * MathF.Tau / CloudPixels, i / CloudPixels * MathF.Tau / CloudPixels);
            float density = MathF.Sin(x + y + 1) + MathF.Sin(2 * x - y) + 0.8f * MathF.Sin(2 * y - x + 4)
                + 0.5f * MathF.Sin(3 * x + 4 * y) + 0.35f * MathF.Sin(6 * x - 3 * y + 2);
            pixels[i * 4 + 3] = (byte)Maths.SmoothStep(0, 255, (density - 0.8f) * 1.4f);
        }
        return pixels;
    }
}
