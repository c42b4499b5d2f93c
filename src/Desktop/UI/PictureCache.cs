/*
 * Paints sprites and characters on the processor when first asked for and afterwards returns the
 * stored region. Small pictures share one atlas, which is emptied as a whole when it runs full;
 * large sprites get textures of their own, which are unloaded after going unused for a while.
 * EndFrame must run once a frame, since it is the clock for that.
 */
using Raylib_cs;
using SkiaSharp;
using Rect = Orvanta.Engine.Rect;

namespace Orvanta.Desktop;

/// <summary>One way of drawing a character, in pixels.</summary>
/// <param name="Shift">How far the pen stands to the right of a whole pixel.</param>
/// <param name="Outline">Above 0 the picture is the character grown by this much.</param>
/// <param name="Drop">How far the grown shape is smeared downwards.</param>
internal readonly record struct GlyphStyle(FontFace Face, char Character, float Size, float Shift, float Outline, float Drop);

/// <param name="Box">In pixels from the pen; y is up.</param>
internal readonly record struct GlyphPicture(Region Region, Rect Box);

/// <summary>Sprites and characters, each painted once at the size in pixels at which it is shown.</summary>
internal sealed class PictureCache : IDisposable
{
    private const int LargestInAtlas = 400;
    private const int LargestSide = 4096;
    private const int FramesKeptUnused = 600;

    private readonly Atlas atlas = new();
    private readonly Dictionary<(Sprite, int, int), Region> sprites = [];
    private readonly Dictionary<(Sprite, int, int), (Texture2D Texture, long LastUsed)> largeSprites = [];
    private readonly Dictionary<GlyphStyle, GlyphPicture> glyphs = [];
    private Region? solid;
    private long frame;

    /// <summary>Plain white.</summary>
    public Region Solid => solid ??= PaintSolid();

    public Region Get(Sprite sprite, Vector2 pixels)
    {
        int width = Math.Clamp((int)MathF.Round(pixels.X), 1, LargestSide);
        int height = Math.Clamp((int)MathF.Round(pixels.Y), 1, LargestSide);
        var key = (sprite, width, height);
        // Add may empty this dictionary on its way, but the entry is stored only after it returns,
        // so the new picture survives.
        if (Math.Max(width, height) <= LargestInAtlas)
            return sprites.TryGetValue(key, out var known)
                ? known
                : sprites[key] = Add(width, height, Painter(sprite, width, height));

        var texture = largeSprites.TryGetValue(key, out var large)
            ? large.Texture
            : Atlas.PaintAlone(width, height, Painter(sprite, width, height));
        // Stamped on every request, found or new, so a sprite that is still being shown does not
        // age.
        largeSprites[key] = (texture, frame);
        return Region.Whole(texture, hasStraightAlpha: false);
    }

    public GlyphPicture Get(in GlyphStyle style) =>
        glyphs.TryGetValue(style, out var known) ? known : glyphs[style] = Paint(style);

    public void EndFrame()
    {
        frame++;
        // At frame 1000, textures last asked for before frame 400 go.
        UnloadLargeSprites(unusedSince: frame - FramesKeptUnused);
    }

    public void Clear()
    {
        // This comes first because it also draws the waiting quads, which may still use the large
        // textures unloaded next.
        ClearAtlas();
        UnloadLargeSprites(unusedSince: long.MaxValue);
    }

    public void Dispose()
    {
        Clear();
        atlas.Dispose();
    }

    private static Action<SKCanvas> Painter(Sprite sprite, int width, int height) => canvas =>
    {
        canvas.Scale(width / sprite.Width, height / sprite.Height);
        sprite.Draw(canvas);
    };

    private Region PaintSolid()
    {
        var patch = Add(4, 4, canvas => canvas.Clear(SKColors.White));
        // Shrunk to the single point in the middle, so a quad of any size samples pure white and
        // filtering never reaches the clear gutter.
        return patch with { Uv = Rect.Between(patch.Uv.Center, patch.Uv.Center) };
    }

    private GlyphPicture Paint(GlyphStyle style)
    {
        using var path = style.Face.Outline(style.Character, style.Size);
        var bounds = path.TightBounds;
        bounds.Offset(style.Shift, 0);
        bounds.Inflate(style.Outline, style.Outline);
        // Skia's y runs downwards, so the drop extends the bottom edge.
        bounds.Bottom += style.Drop;
        // Rounded outwards to whole pixels, so that the picture can be copied one to one: 0.3 to
        // 7.2 becomes 0 to 8.
        var box = SKRectI.Ceiling(bounds, outwards: true);

        var region = Add(box.Width, box.Height, canvas =>
        {
            // A stroke lies half on each side of its path, so growing a letter by 3 takes a width
            // of 6.
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                StrokeWidth = 2 * style.Outline,
                StrokeJoin = SKStrokeJoin.Round,
            };
            // Puts the box's upper left corner at the canvas origin.
            canvas.Translate(style.Shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            if (style.Outline <= 0)
                return;
            paint.IsStroke = true;
            canvas.DrawPath(path, paint);
            // Stroking again lower down makes the smear.
            canvas.Translate(0, style.Drop);
            canvas.DrawPath(path, paint);
        });
        // Flips y for the screen: a top of -12 and a bottom of 3 become a box from -3 up to 12.
        return new GlyphPicture(region, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private Region Add(int width, int height, Action<SKCanvas> draw)
    {
        if (atlas.TryAdd(width, height, draw) is { } region)
            return region;
        // One retry in the emptied atlas. Everything else is painted again when next asked for; a
        // picture that still finds no room gets an empty region.
        ClearAtlas();
        return atlas.TryAdd(width, height, draw) ?? default;
    }

    private void ClearAtlas()
    {
        // Quads that are still waiting refer to what is about to be painted over.
        Rlgl.DrawRenderBatchActive();
        // Every stored region points into the atlas, so the dictionaries and the white patch must
        // go together with its rows.
        atlas.Clear();
        sprites.Clear();
        glyphs.Clear();
        solid = null;
    }

    private void UnloadLargeSprites(long unusedSince)
    {
        foreach (var (key, (texture, lastUsed)) in largeSprites)
        {
            if (lastUsed >= unusedSince)
                continue;
            Raylib.UnloadTexture(texture);
            // A Dictionary allows removal while it is being enumerated; adding here would throw.
            largeSprites.Remove(key);
        }
    }
}
