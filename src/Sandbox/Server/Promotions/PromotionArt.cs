/*
 * Paints a promotion's creatives with Skia, as a looping GIF or a still PNG banner. Animation
 * calls Draw once a frame with a rising phase and hands the pixels to GifWriter; Still paints a
 * single phase in a layout of its own. Draw works from back to front: sky, scene, shadow, figure,
 * sparkles, name. Sizes are fractions of the canvas, and y grows downwards. The small helpers at
 * the end build native paths and paints that belong to their caller, and the order of drawing
 * decides what covers what.
 */
using SkiaSharp;

namespace Orvanta.Sandbox;

/// <summary>
/// Draws the creatives of the maker's other games in the game's own finish: flat tones in place of gradients, which a GIF's
/// palette would band, bevelled shapes with a darker lip and an inked outline, a soft shadow on the ground, and the
/// game's figure bobbing over a small scene of its own while clouds drift and sparkles twinkle.
/// </summary>
internal static class PromotionArt
{
    /// <summary>
    /// Sixteen frames of 8 centiseconds make a loop of 1.28 seconds.
    /// </summary>
    private const int FrameCount = 16;
    private const int Centiseconds = 8;

    private static readonly Color Ink = Color.Hex(0x23304D);
    /// <summary>
    /// Loaded at the first text drawn and then shared. When it is null, Name uses the default
    /// typeface.
    /// </summary>
    private static readonly Lazy<SKTypeface?> Heavy = new(() => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "Roboto-Black.ttf")));

    /// <summary>
    /// The phase runs from 0 to 15/16 and stops short of 1, where the sine motions would repeat the
    /// pose of the first frame.
    /// </summary>
    public static byte[] Animation(Promotion game, int width, int height) =>
        GifWriter.Write(width, height, [.. Enumerable.Range(0, FrameCount).Select(frame =>
            Raster.Paint(width, height, canvas => Draw(canvas, game, width, height, (float)frame / FrameCount)))], Centiseconds);

    /// <summary>A banner: the figure at the left, the game's name, and a button that plays.</summary>
    public static byte[] Still(Promotion game, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The canvas is disposed in its own block, so the drawing is over before the bitmap is
        // read into an image.
        using (var canvas = new SKCanvas(bitmap))
        {
            var look = game.Look;
            // At phase 0.25 the sine is at its peak, which shows the kite's tail and the lantern's
            // tassel at full swing.
            DrawSky(canvas, look, width, height, 0.25f);
            // Everything is measured from the height. On a banner of 320 by 50 the figure's centre
            // is at 37.5, the name starts at 75 and the button runs from 250 to 295. The button
            // comes last, so it stays on top if a long name reaches it.
            DrawFigure(canvas, look, new SKPoint(height * 0.75f, height * 0.52f), height * 0.62f, 0.25f);
            Name(canvas, game.Name, new SKPoint(height * 1.5f, height * 0.5f), height * 0.36f, SKTextAlign.Left);
            PlayButton(canvas, new SKPoint(width - height * 0.95f, height * 0.5f), height * 0.6f);
        }
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <param name="phase">0 to 1 over the loop.</param>
    private static void Draw(SKCanvas canvas, Promotion game, int width, int height, float phase)
    {
        var look = game.Look;
        // The shorter side sets the size of things, so they keep their proportions on wide and
        // tall canvases alike.
        float unit = Math.Min(width, height);
        float horizon = height * 0.72f;
        DrawSky(canvas, look, width, height, phase);
        DrawScene(canvas, look, width, height, horizon, phase);

        // Runs from -1 to 1 and back once a loop; a positive value moves the figure down.
        float bob = MathF.Sin(phase * MathF.Tau);
        float size = unit * 0.46f;
        var centre = new SKPoint(width / 2f, height * (height > width ? 0.46f : 0.42f) + bob * size * 0.08f);
        // Drawn before the rotation, so it lies flat while the figure tilts. Its width goes from
        // 0.61 of the size with the figure at its highest to 0.49 at its lowest.
        Shadow(canvas, new SKPoint(width / 2f, horizon + unit * 0.06f), size * (0.55f - bob * 0.06f));
        // Tilts up to 7 degrees about the figure's own centre. Restore must come before the
        // sparkles and the name, or they would tilt too.
        canvas.Save();
        canvas.RotateDegrees(bob * 7, centre.X, centre.Y);
        DrawFigure(canvas, look, centre, size, phase);
        canvas.Restore();
        Sparkles(canvas, width, height, unit, phase);
        // A canvas taller than it is wide gets no name.
        if (height <= width)
            Name(canvas, game.Name, new SKPoint(width / 2f, height * 0.92f), unit * 0.12f, SKTextAlign.Center);
    }

    /// <summary>The sky in four flat steps from its top colour to its bottom one, with clouds drifting across.</summary>
    private static void DrawSky(SKCanvas canvas, PromotionLook look, int width, int height, float phase)
    {
        for (int step = 0; step < 4; step++)
        {
            // Dividing by 3 makes the four steps 0, 1/3, 2/3 and 1, so the first and last bands
            // take the look's own two colours.
            using var band = Fill(Color.Lerp(look.Top, look.Bottom, step / 3f));
            // One pixel of extra height keeps rounding from leaving a gap between bands; the next
            // band covers it.
            canvas.DrawRect(0, height * step / 4f, width, height / 4f + 1, band);
        }
        float unit = Math.Min(width, height);
        using var cloud = Fill(Color.White.WithAlpha(0.8f));
        foreach (var (row, offset, scale) in (ReadOnlySpan<(float, float, float)>)[(0.16f, 0.1f, 1f), (0.34f, 0.6f, 0.7f)])
        {
            // Carries a cloud from -0.15 to 1.15 of the width, so that it enters and leaves beyond
            // the edges. The second cloud, with offset 0.6, wraps at about phase 0.7.
            float x = ((offset + phase) % 1.3f - 0.15f) * width;
            float r = unit * 0.07f * scale;
            canvas.DrawCircle(x, height * row, r, cloud);
            canvas.DrawCircle(x + r * 1.1f, height * row - r * 0.4f, r * 1.2f, cloud);
            canvas.DrawCircle(x + r * 2.2f, height * row, r * 0.9f, cloud);
            canvas.DrawRoundRect(x - r * 0.2f, height * row, r * 2.6f, r * 0.9f, r * 0.45f, r * 0.45f, cloud);
        }
    }

    /// <summary>What lies under the figure: a harbour's sea, a post road over hills, or a lane of houses at night.</summary>
    private static void DrawScene(SKCanvas canvas, PromotionLook look, int width, int height, float horizon, float phase)
    {
        float unit = Math.Min(width, height);
        // A figure that is neither "kite" nor "letter" gets the street of houses. DrawFigure falls
        // back to the lantern in the same way, so a new figure needs a case in both.
        switch (look.Figure)
        {
            case "kite":
                using (var sea = Fill(Color.Hex(0x63C5EE)))
                    canvas.DrawRect(0, horizon, width, height - horizon, sea);
                using (var deep = Fill(Color.Hex(0x4AAEDC)))
                    canvas.DrawRect(0, horizon + (height - horizon) * 0.55f, width, height, deep);
                using (var foam = Stroke(Color.White.WithAlpha(0.85f), unit * 0.018f))
                {
                    for (int i = 0; i < 5; i++)
                    {
                        // The remainder of i by 3 spreads the five dashes over three rows, at
                        // 0.25, 0.5 and 0.75 of the sea's depth. At phase 0.5 the last dash has
                        // 0.92 + 0.25 = 1.17, which wraps to 0.07 of the width.
                        float x = ((i * 0.23f + phase * 0.5f) % 1.1f) * width, y = horizon + (height - horizon) * (0.25f + i % 3 * 0.25f);
                        canvas.DrawLine(x, y, x + unit * 0.09f, y, foam);
                    }
                }
                Lighthouse(canvas, new SKPoint(width * 0.84f, horizon + unit * 0.02f), unit * 0.3f);
                break;
            case "letter":
                // The hills are whole ellipses, so they are drawn before the field, which hides
                // their lower parts.
                Hill(canvas, new SKPoint(width * 0.2f, horizon + unit * 0.1f), width * 0.55f, unit * 0.22f, Color.Hex(0x8FD16A));
                Hill(canvas, new SKPoint(width * 0.8f, horizon + unit * 0.14f), width * 0.6f, unit * 0.2f, Color.Hex(0x7BC25A));
                using (var field = Fill(Color.Hex(0x8FD16A)))
                    canvas.DrawRect(0, horizon + unit * 0.12f, width, height, field);
                Postbox(canvas, new SKPoint(width * 0.84f, horizon + unit * 0.1f), unit * 0.24f);
                break;
            default:
                using (var street = Fill(Color.Hex(0x3A3470)))
                    canvas.DrawRect(0, horizon, width, height - horizon, street);
                for (int i = 0; i < 4; i++)
                    House(canvas, new SKPoint(width * (0.12f + i * 0.26f), horizon + unit * 0.02f), unit * (0.2f + i % 2 * 0.05f), phase + i * 0.3f);
                break;
        }
    }

    private static void DrawFigure(SKCanvas canvas, PromotionLook look, SKPoint centre, float size, float phase)
    {
        canvas.Save();
        // The figures draw themselves around 0, 0, and this moves that point to the centre.
        canvas.Translate(centre);
        switch (look.Figure)
        {
            case "kite":
                Kite(canvas, look.Accent, size, phase);
                break;
            case "letter":
                Letter(canvas, look.Accent, size, phase);
                break;
            default:
                Lantern(canvas, look.Accent, size, phase);
                break;
        }
        canvas.Restore();
    }

    /// <summary>A diamond of four flat facets on its spars, with a tail of bows that swings.</summary>
    private static void Kite(SKCanvas canvas, Color accent, float size, float phase)
    {
        // Here h is half the kite's height, and the spars cross a little above the middle, at
        // -0.15 h.
        float h = size / 2, w = h * 0.72f;
        SKPoint top = new(0, -h), right = new(w, -h * 0.15f), bottom = new(0, h), left = new(-w, -h * 0.15f), middle = new(0, -h * 0.15f);
        using (var tail = Stroke(Ink, size * 0.025f))
        {
            // The tail is drawn first, so that the diamond covers the place where it is tied on.
            float swing = MathF.Sin(phase * MathF.Tau) * size * 0.15f;
            using var line = new SKPathBuilder();
            line.MoveTo(bottom);
            line.CubicTo(swing, h * 1.4f, -swing, h * 1.7f, swing * 0.5f, h * 2.1f);
            using var path = line.Detach();
            canvas.DrawPath(path, tail);
            foreach (float t in (ReadOnlySpan<float>)[0.35f, 0.65f, 0.95f])
            {
                // The bows follow a simple line close to the curve and not the curve itself: t =
                // 0.95 puts the last one at about 2.05 h, just short of the tail's end at 2.1 h.
                var bow = new SKPoint(swing * (1 - t) * 0.8f, h + h * 1.1f * t);
                // The corners are given crosswise, which makes two triangles meeting in the
                // middle. In order round the edge they would make a plain rectangle.
                Bevelled(canvas, Polygon(bow + new SKPoint(-size * 0.07f, -size * 0.04f), bow + new SKPoint(size * 0.07f, size * 0.04f),
                    bow + new SKPoint(size * 0.07f, -size * 0.04f), bow + new SKPoint(-size * 0.07f, size * 0.04f)), Color.Hex(0xFFC83D), size * 0.02f);
            }
        }
        using var outline = Polygon(top, right, bottom, left);
        // Bevelled would give the diamond one flat tone, so its steps are taken apart here: lip,
        // four facets, spars, and the ink last to cover the facets' outer edges.
        Lip(canvas, outline, accent, size * 0.05f);
        (SKPoint, SKPoint, Color)[] facets =
            [(top, right, accent.Lighter(0.25f)), (right, bottom, accent.Darker(0.12f)), (bottom, left, accent.Darker(0.25f)), (left, top, accent)];
        foreach (var (from, to, tone) in facets)
        {
            using var facet = Polygon(middle, from, to);
            using var fill = Fill(tone);
            canvas.DrawPath(facet, fill);
        }
        using var spar = Stroke(Color.Hex(0xFFF9EE).WithAlpha(0.8f), size * 0.02f);
        canvas.DrawLine(top, bottom, spar);
        canvas.DrawLine(left, right, spar);
        using var ink = Stroke(Ink, size * 0.045f);
        canvas.DrawPath(outline, ink);
    }

    /// <summary>An envelope with a heart for a seal, on wings that beat.</summary>
    private static void Letter(SKCanvas canvas, Color paper, float size, float phase)
    {
        float w = size * 0.55f, h = size * 0.36f;
        // Two beats a loop, each between 0 and 1. The wing tips rise from 0.2 h above the centre
        // at 0 to 0.7 h at 1.
        float beat = MathF.Sin(phase * MathF.Tau * 2) * 0.5f + 0.5f;
        // The sign mirrors one wing into the other. Both come before the body, which hides their
        // roots at 0.7 w.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(side * w * 0.7f, -h * 0.4f);
            outline.QuadTo(side * w * 1.5f, -h * (0.9f + beat * 0.9f), side * w * 1.55f, -h * (0.2f + beat * 0.5f));
            outline.QuadTo(side * w * 1.2f, h * 0.1f, side * w * 0.7f, h * 0.1f);
            outline.Close();
            using var wing = outline.Detach();
            Bevelled(canvas, wing, Color.White, size * 0.035f);
        }
        using var body = Rounded(new SKRect(-w, -h, w, h), size * 0.06f);
        Lip(canvas, body, paper, size * 0.05f);
        using (var fill = Fill(paper))
            canvas.DrawPath(body, fill);
        // The fold's peak reaches -0.05 h and the flap's tip 0.25 h, so the flap must be drawn
        // after it to lie on top.
        using (var fold = Polygon(new SKPoint(-w, h), new SKPoint(0, -h * 0.05f), new SKPoint(w, h)))
        using (var shade = Fill(paper.Darker(0.08f)))
            canvas.DrawPath(fold, shade);
        using (var flap = Polygon(new SKPoint(-w, -h), new SKPoint(0, h * 0.25f), new SKPoint(w, -h)))
        using (var light = Fill(paper.Lighter(0.4f)))
        {
            canvas.DrawPath(flap, light);
            using var crease = Stroke(Ink, size * 0.03f);
            canvas.DrawPath(flap, crease);
        }
        {
            float r = size * 0.075f;
            var seal = new SKPoint(0, h * 0.2f);
            using var lobes = new SKPathBuilder();
            lobes.AddCircle(seal.X - r * 0.55f, seal.Y - r * 0.2f, r * 0.65f);
            lobes.AddCircle(seal.X + r * 0.55f, seal.Y - r * 0.2f, r * 0.65f);
            using var heart = lobes.Detach();
            using var point = Polygon(seal + new SKPoint(-r * 1.15f, 0), seal + new SKPoint(r * 1.15f, 0), seal + new SKPoint(0, r * 1.2f));
            // Joining the two lobes and the point into one path lets the ink run round the heart
            // without crossing it. If the union gives null, the lobes are drawn alone.
            using var whole = heart.Op(point, SKPathOp.Union);
            Bevelled(canvas, whole ?? heart, Color.Hex(0xFF5A4E), size * 0.025f);
        }
        using var ink = Stroke(Ink, size * 0.045f);
        canvas.DrawPath(body, ink);
    }

    /// <summary>A paper lantern on its cord, ribbed and capped, that glows and sways.</summary>
    private static void Lantern(SKCanvas canvas, Color paper, float size, float phase)
    {
        float w = size * 0.38f, h = size * 0.42f;
        // Pulses twice a loop between 0.25 and 0.45. The wide halo has half this opacity and the
        // narrow one lies over it, so the light grows towards the paper.
        float glow = 0.35f + 0.1f * MathF.Sin(phase * MathF.Tau * 2);
        using (var halo = Fill(paper.WithAlpha(glow * 0.5f)))
            canvas.DrawCircle(0, 0, size * 0.72f, halo);
        using (var halo = Fill(paper.WithAlpha(glow)))
            canvas.DrawCircle(0, 0, size * 0.56f, halo);
        using (var cord = Stroke(Ink, size * 0.025f))
            canvas.DrawLine(0, -h - size * 0.1f, 0, -size, cord);
        using var body = Ellipse(new SKRect(-w, -h, w, h));
        Lip(canvas, body, paper, size * 0.05f);
        using (var fill = Fill(paper))
            canvas.DrawPath(body, fill);
        using (var side = Ellipse(new SKRect(w * 0.2f, -h * 0.95f, w * 0.98f, h * 0.95f)))
        {
            using var shade = Fill(paper.Darker(0.14f));
            // The shade is cut to the body's shape, so it cannot spill over the lantern's edge.
            using var clipped = side.Op(body, SKPathOp.Intersect);
            canvas.DrawPath(clipped ?? side, shade);
        }
        using (var shine = Fill(Color.White.WithAlpha(0.55f)))
            canvas.DrawOval(-w * 0.45f, -h * 0.35f, w * 0.14f, h * 0.32f, shine);
        using (var rib = Stroke(paper.Darker(0.3f), size * 0.02f))
        {
            foreach (float y in (ReadOnlySpan<float>)[-0.5f, 0, 0.5f])
            {
                // Half the ellipse's width at that height, so the ribs end on the outline: at y =
                // 0.5 it is 0.87 w.
                float half = w * MathF.Sqrt(1 - y * y);
                canvas.DrawLine(-half, y * h, half, y * h, rib);
            }
        }
        using var ink = Stroke(Ink, size * 0.045f);
        canvas.DrawPath(body, ink);
        // The caps come after the outline, because they cover it at the top and bottom.
        foreach (float y in (ReadOnlySpan<float>)[-1, 1])
        {
            using var cap = Rounded(new SKRect(-w * 0.5f, y * h - size * 0.06f, w * 0.5f, y * h + size * 0.06f), size * 0.03f);
            Bevelled(canvas, cap, Color.Hex(0xFF5A4E), size * 0.02f);
        }
        using var tassel = Stroke(Color.Hex(0xFF5A4E), size * 0.04f);
        float sway = MathF.Sin(phase * MathF.Tau) * size * 0.05f;
        canvas.DrawLine(0, h + size * 0.06f, sway, h + size * 0.24f, tassel);
    }

    /// <summary>
    /// The foot is the middle of the base, so heights are subtracted from its y.
    /// </summary>
    private static void Lighthouse(SKCanvas canvas, SKPoint foot, float height)
    {
        float w = height * 0.18f;
        using var tower = Polygon(foot + new SKPoint(-w, 0), foot + new SKPoint(-w * 0.7f, -height * 0.8f),
            foot + new SKPoint(w * 0.7f, -height * 0.8f), foot + new SKPoint(w, 0));
        Bevelled(canvas, tower, Color.Hex(0xFFF9EE), height * 0.02f);
        using (var band = Fill(Color.Hex(0xFF5A4E)))
        {
            canvas.Save();
            // The clip gives the straight bands the tower's slanting sides. It is undone before
            // the lamp, which is wider than the tower's top.
            canvas.ClipPath(tower);
            canvas.DrawRect(foot.X - w, foot.Y - height * 0.55f, 2 * w, height * 0.16f, band);
            canvas.DrawRect(foot.X - w, foot.Y - height * 0.25f, 2 * w, height * 0.16f, band);
            canvas.Restore();
        }
        using var lamp = Rounded(new SKRect(foot.X - w * 0.8f, foot.Y - height, foot.X + w * 0.8f, foot.Y - height * 0.78f), w * 0.3f);
        Bevelled(canvas, lamp, Color.Hex(0xFFC83D), height * 0.02f);
    }

    private static void Postbox(SKCanvas canvas, SKPoint foot, float height)
    {
        float w = height * 0.28f;
        // A radius of half the width turns both ends into half circles.
        using var box = Rounded(new SKRect(foot.X - w, foot.Y - height, foot.X + w, foot.Y), w);
        Bevelled(canvas, box, Color.Hex(0xFF5A4E), height * 0.03f);
        using var slot = Fill(Ink);
        canvas.DrawRoundRect(foot.X - w * 0.55f, foot.Y - height * 0.68f, w * 1.1f, height * 0.07f, height * 0.03f, height * 0.03f, slot);
    }

    private static void House(SKCanvas canvas, SKPoint foot, float height, float phase)
    {
        float w = height * 0.45f;
        using var house = Polygon(foot + new SKPoint(-w, 0), foot + new SKPoint(-w, -height * 0.6f), foot + new SKPoint(0, -height),
            foot + new SKPoint(w, -height * 0.6f), foot + new SKPoint(w, 0));
        Bevelled(canvas, house, Color.Hex(0x4A3F8F), height * 0.025f);
        // Lit for the first 0.6 of each cycle. The caller's shift can take the phase past 1, hence
        // the remainder: the fourth house at phase 0.8 has 1.7, and 0.7 is unlit.
        bool lit = phase % 1 < 0.6f;
        using var window = Fill((lit ? Color.Hex(0xFFC83D) : Color.Hex(0xE0A52E)));
        canvas.DrawRoundRect(foot.X - w * 0.35f, foot.Y - height * 0.5f, w * 0.7f, height * 0.24f, height * 0.04f, height * 0.04f, window);
    }

    private static void Hill(SKCanvas canvas, SKPoint centre, float width, float height, Color color)
    {
        // The height is the rise above the centre, so the ellipse is twice as tall and its lower
        // half is left for the ground to cover.
        using var hill = Ellipse(new SKRect(centre.X - width / 2, centre.Y - height, centre.X + width / 2, centre.Y + height));
        using var fill = Fill(color);
        canvas.DrawPath(hill, fill);
    }

    private static void Shadow(SKCanvas canvas, SKPoint centre, float width)
    {
        using var shadow = Fill(Ink.WithAlpha(0.2f));
        // The size holds radii, so the shadow is as wide as asked and 2/9 of that in height.
        canvas.DrawOval(centre, new SKSize(width / 2, width / 9), shadow);
    }

    private static void Sparkles(SKCanvas canvas, int width, int height, float unit, float phase)
    {
        (float X, float Y, float Offset)[] spots = [(0.14f, 0.3f, 0), (0.86f, 0.22f, 0.33f), (0.8f, 0.58f, 0.66f)];
        using var star = Fill(Color.White);
        foreach (var (x, y, offset) in spots)
        {
            // Cutting the negative half of the sine to 0 hides a sparkle for half the loop, and
            // the offsets of about a third make them take turns. With a unit of 100 the radius
            // peaks at 5.
            float r = unit * 0.05f * MathF.Max(0, MathF.Sin((phase + offset) * MathF.Tau));
            // Under one pixel a star would be only a smudge.
            if (r < 1)
                continue;
            var c = new SKPoint(x * width, y * height);
            // Long tips alternate with inner corners at a quarter of the radius, which gives four
            // thin points.
            using var path = Polygon(c + new SKPoint(0, -r), c + new SKPoint(r * 0.25f, -r * 0.25f), c + new SKPoint(r, 0),
                c + new SKPoint(r * 0.25f, r * 0.25f), c + new SKPoint(0, r), c + new SKPoint(-r * 0.25f, r * 0.25f),
                c + new SKPoint(-r, 0), c + new SKPoint(-r * 0.25f, -r * 0.25f));
            canvas.DrawPath(path, star);
        }
    }

    /// <summary>Heavy white type with an inked outline, as the game writes over the world.</summary>
    private static void Name(SKCanvas canvas, string name, SKPoint at, float size, SKTextAlign align)
    {
        using var font = new SKFont(Heavy.Value ?? SKTypeface.Default, size);
        using var outline = Stroke(Ink, size * 0.22f);
        using var fill = Fill(Color.White);
        // DrawText places the baseline, so it is set below at.Y to bring the letters' middle near
        // that point.
        float baseline = at.Y + size * 0.36f;
        // The lowered outline makes the lip, the second goes round the letters, and the white
        // comes last to cover the half of the stroke that falls inside them.
        canvas.DrawText(name, at.X, baseline + size * 0.08f, align, font, outline);
        canvas.DrawText(name, at.X, baseline, align, font, outline);
        canvas.DrawText(name, at.X, baseline, align, font, fill);
    }

    /// <summary>A green pill with a darker lip and a white play mark, as the game's own buttons.</summary>
    private static void PlayButton(SKCanvas canvas, SKPoint centre, float height)
    {
        // The width follows from the height, so a caller must leave 0.75 of the height free on
        // either side of the centre.
        float w = height * 1.5f;
        using var pill = Rounded(new SKRect(centre.X - w / 2, centre.Y - height / 2, centre.X + w / 2, centre.Y + height / 2), height / 2);
        Bevelled(canvas, pill, Color.Hex(0x4CD964), height * 0.1f);
        float r = height * 0.24f;
        using var mark = Polygon(centre + new SKPoint(-r * 0.7f, -r), centre + new SKPoint(r, 0), centre + new SKPoint(-r * 0.7f, r));
        using var white = Fill(Color.White);
        canvas.DrawPath(mark, white);
    }

    /// <summary>A shape on a darker copy of itself a little lower, and then its own face, inked round.</summary>
    private static void Bevelled(SKCanvas canvas, SKPath shape, Color color, float lip)
    {
        // The order matters: the face covers all of the lip but its lower edge, and the ink closes
        // the seam between them.
        Lip(canvas, shape, color, lip);
        using var fill = Fill(color);
        canvas.DrawPath(shape, fill);
        using var ink = Stroke(Ink, lip * 0.9f);
        canvas.DrawPath(shape, ink);
    }

    /// <summary>
    /// Moves the canvas and not the path, so the caller's shape is unchanged and can be used again
    /// for the face. The face must be drawn afterwards. The kite, the envelope and the lantern call
    /// this directly because their faces have several tones.
    /// </summary>
    private static void Lip(SKCanvas canvas, SKPath shape, Color color, float lip)
    {
        canvas.Save();
        canvas.Translate(0, lip);
        using var under = Fill(color.Darker(0.3f));
        canvas.DrawPath(shape, under);
        using var ink = Stroke(Ink, lip * 0.9f);
        canvas.DrawPath(shape, ink);
        canvas.Restore();
    }

    /// <summary>
    /// Joins the points in the order given and closes the shape; it needs at least one point.
    /// </summary>
    private static SKPath Polygon(params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        foreach (var point in points.AsSpan(1))
            path.LineTo(point);
        path.Close();
        // Detach hands the finished path over, so it outlives the builder disposed here.
        return path.Detach();
    }

    private static SKPath Rounded(SKRect rect, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(rect, radius, radius);
        return path.Detach();
    }

    private static SKPath Ellipse(SKRect rect)
    {
        using var path = new SKPathBuilder();
        path.AddOval(rect);
        return path.Detach();
    }

    private static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    /// <summary>
    /// A stroke is centred on its path, so half the width falls outside the shape. Round joins and
    /// caps keep sharp corners and line ends soft.
    /// </summary>
    private static SKPaint Stroke(Color color, float width) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
}
