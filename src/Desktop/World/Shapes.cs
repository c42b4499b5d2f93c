/*
 * Holds the meshes and textures that other drawing code shares, made once when the class is first
 * used. White also stands in where a draw or a cloud shadow has no picture of its own.
 */
namespace Orvanta.Desktop;

/// <summary>What sprites, flares and particles are drawn with. Each is about one unit wide.</summary>
internal static class Shapes
{
    private const int GlowPixels = 64;

    /// <summary>In the x-y plane, seen along +z.</summary>
    public static readonly Mesh Quad = new MeshBuilder().Panel(default, Vector2.One, -Vector3.UnitZ, Color.White).Build("Quad");

    public static readonly Mesh Puff = new MeshBuilder().Ball(default, 0.55f, Color.White, detail: 0).Build("Puff");

    public static readonly Mesh Chip = new MeshBuilder().Box(default, new Vector3(1, 0.25f, 0.65f), Color.White).Build("Chip");

    public static readonly Texture White = new("White", 2, 2, () => [.. Enumerable.Repeat<byte>(255, 16)]);

    public static readonly Texture Glow = new("Glow", GlowPixels, GlowPixels, PaintGlow);

    private static byte[] PaintGlow()
    {
        byte[] pixels = [.. Enumerable.Repeat<byte>(255, GlowPixels * GlowPixels * 4)];
        for (int i = 0; i < GlowPixels * GlowPixels; i++)
        {
            // Sampling pixel centres keeps the glow symmetric: columns 0 and 63 land at −0.984 and
            // 0.984.
            var fromCentre = new Vector2(i % GlowPixels + 0.5f, i / GlowPixels + 0.5f) * 2 / GlowPixels - Vector2.One;
            float nearness = Maths.Clamp01(1 - fromCentre.Length());
            // Only alpha varies. Halfway out, nearness 0.5 gives 0.375, stored as 95; within about
            // 0.18 of the centre it is clamped to 255.
            pixels[i * 4 + 3] = (byte)(255 * Maths.Clamp01(1.5f * nearness * nearness));
        }
        return pixels;
    }
}
