/*
 * Paints one frame of canvas graphics in pixels of the picture. Draw works out the density and the
 * matrix from screen units to pixels, then hands itself to CanvasWalk, whose calls to Visit fall
 * between the batch's Begin and End. Visit sets the batch's clip, matrix, tint and greying before
 * it calls a painter, because the quads take on whatever is set when they are added.
 */
namespace Orvanta.Desktop;

/// <summary>Draws the canvases over the world, sharp at the picture's real resolution.</summary>
internal sealed class UIRenderer : IGraphicVisitor, IDisposable
{
    /// <summary>A graphic scaled beyond this is painted at twice the density. Pops and pulses stay below it.</summary>
    private const float LargeScale = 1.4f;

    private readonly QuadBatch batch = new();
    private readonly PictureCache pictures = new();
    private readonly ImagePainter images;
    private readonly LabelPainter labels;
    private Vector2 density;
    private Matrix3x2 screenToPixels;

    public UIRenderer(TextureCache textures)
    {
        images = new ImagePainter(batch, pictures, textures);
        labels = new LabelPainter(batch, pictures);
    }

    public void Draw(int pixelWidth, int pixelHeight)
    {
        var wanted = new Vector2(pixelWidth, pixelHeight) / Screen.Size;
        if (wanted != density)
            pictures.Clear();
        density = wanted;
        // Flips y, since the screen counts from the bottom and pixels from the top: with 800
        // pixels of height, y = 0 lands on 800 and y = Screen.Height on 0.
        screenToPixels = new Matrix3x2(density.X, 0, 0, -density.Y, 0, pixelHeight);

        batch.Begin();
        CanvasWalk.VisitAll(this);
        batch.End();
        pictures.EndFrame();
    }

    public void Visit(Graphic graphic, in Appearance appearance)
    {
        var rect = graphic.RectTransform;
        // Shrinking by a negative inset grows the rectangle, so a graphic less than 64 units
        // outside the clip is still painted.
        if (!new Insets(-64, -64).Shrink(rect.ScreenRect).Overlaps(appearance.Clip))
            return;
        batch.ClipTo(appearance.Clip.Size == Screen.Size ? null : ToPixels(appearance.Clip));
        batch.ToPixels = rect.ToScreen * appearance.Motion * screenToPixels;
        batch.Tint = graphic.Color * appearance.Shade;
        batch.Grayscale = Maths.Clamp01(Math.Max(graphic.Grayscale, appearance.Grayscale));

        // Abs lets a mirrored graphic count by its size: a scale of -1.5 doubles the detail as 1.5
        // does.
        var detail = density * (Math.Abs(rect.WorldScale.Y) > LargeScale ? 2 : 1);
        switch (graphic)
        {
            case Image image: images.Draw(image, detail); break;
            case TextureImage image: images.Draw(image); break;
            case Label label: labels.Draw(label, appearance.Shade, detail.X); break;
        }
    }

    public void Dispose()
    {
        pictures.Dispose();
        batch.Dispose();
    }

    /// <summary>
    /// Rounds to whole pixels, so the batch's casts to int cut nothing off the scissor box.
    /// </summary>
    private Rect ToPixels(Rect rect) => Rect.Between(
        Vector2.Round(Vector2.Transform(new Vector2(rect.X, rect.Max.Y), screenToPixels)),
        Vector2.Round(Vector2.Transform(new Vector2(rect.Max.X, rect.Y), screenToPixels)));
}
