using Raylib_cs;
using Color = Orvanta.Engine.Color;
using Rect = Orvanta.Engine.Rect;

namespace Orvanta.Desktop;

/// <summary>
/// Sends textured quads to the graphics card. Colour and greying travel with the vertices, so neither ends a batch.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>Added to the greying in a vertex's z to mark a texture with straight alpha; the shader reads it back.</summary>
    private const float StraightAlphaMark = 2;

    private readonly Raylib_cs.Shader shader = Raylib.LoadShaderFromMemory(Source("screens.vert"), Source("screens.frag"));
    private Rect? clip;

    /// <summary>From the space that quads are given in to pixels from the top left.</summary>
    public Matrix3x2 ToPixels { get; set; }

    public Color Tint { get; set; }

    public float Grayscale { get; set; }

    public void Begin()
    {
        Raylib.BeginShaderMode(shader);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    public void End()
    {
        ClipTo(null);
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <param name="pixels">From the top left.</param>
    public void ClipTo(Rect? pixels)
    {
        if (pixels == clip)
            return;
        clip = pixels;
        if (pixels is { } box)
            Raylib.BeginScissorMode((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
        else
            Raylib.EndScissorMode();
    }

    public void Quad(in Region region, Rect rect) => Quad(region, rect, new Rect(0, 0, 1, 1));

    /// <param name="part">The share of the region that fills the rectangle.</param>
    public void Quad(in Region region, Rect rect, Rect part)
    {
        if (rect.Width > 0 && rect.Height > 0)
            Polygon(region, rect, part, [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft]);
    }

    /// <summary>Draws the triangle between three points of a picture, given as shares of its rectangle.</summary>
    public void Triangle(in Region region, Rect rect, Vector2 a, Vector2 b, Vector2 c) =>
        Polygon(region, rect, new Rect(0, 0, 1, 1), [a, b, c, c]);

    /// <summary>Nudges <see cref="ToPixels"/> so that a point falls on a pixel's corner.</summary>
    public void SnapToPixel(Vector2 point)
    {
        var matrix = ToPixels;
        var pixel = Vector2.Transform(point, matrix);
        matrix.Translation += Vector2.Round(pixel) - pixel;
        ToPixels = matrix;
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file) => File.ReadAllText(Path.Combine(Resources.Root, "Shaders", file));

    private void Polygon(in Region region, Rect rect, Rect part, ReadOnlySpan<Vector2> corners)
    {
        Rlgl.CheckRenderBatchLimit(corners.Length);
        Rlgl.SetTexture(region.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(Maths.Clamp01(Tint.R), Maths.Clamp01(Tint.G), Maths.Clamp01(Tint.B), Maths.Clamp01(Tint.A));
        foreach (var corner in corners)
        {
            var uv = region.At(part.Min + part.Size * corner);
            var pixel = Vector2.Transform(rect.Min + rect.Size * corner, ToPixels);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex3f(pixel.X, pixel.Y, Grayscale + (region.HasStraightAlpha ? StraightAlphaMark : 0));
        }
        Rlgl.End();
    }
}
