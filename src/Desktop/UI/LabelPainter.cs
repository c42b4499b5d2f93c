namespace Orvanta.Desktop;

/// <summary>Turns labels into quads, a character each: first all the outlines, then the letters on them.</summary>
internal sealed class LabelPainter(QuadBatch batch, PictureCache pictures)
{
    /// <summary>Small letters are painted for this many places within a pixel, which keeps their spacing even.</summary>
    private const int SmallShifts = 3;
    private const float LargestSmallSize = 40;

    /// <param name="shade">What the label's ancestors multiply its colours by.</param>
    /// <param name="density">The pixels to a unit at which to paint.</param>
    public void Draw(Label label, Color shade, float density)
    {
        if (label.Text == "")
            return;
        var layout = label.Layout;
        batch.ToPixels = Matrix3x2.CreateScale(1 / density) * Matrix3x2.CreateTranslation(label.TextOrigin) * batch.ToPixels;
        batch.SnapToPixel(default);

        var plain = new GlyphStyle(layout.Face, default, layout.FontSize * density, 0, 0, 0);
        if (label.FontMaterial is { OutlineWidth: > 0 } finish)
        {
            // Neighbouring outlines overlap, and would darken the fading letters unless they faded faster.
            float alpha = shade.A * label.Alpha;
            batch.Tint = finish.OutlineColor * shade.WithAlpha(alpha * alpha);
            var grown = plain with { Outline = finish.OutlineWidth * plain.Size, Drop = finish.Drop * plain.Size };
            DrawGlyphs(layout, grown, density);
        }
        batch.Tint = label.Color * shade;
        DrawGlyphs(layout, plain, density, tagShade: shade.WithAlpha(batch.Tint.A));
    }

    /// <param name="tagShade">Multiplies the colours of tags; without it they are ignored.</param>
    private void DrawGlyphs(TextLayout layout, GlyphStyle style, float density, Color? tagShade = null)
    {
        var untagged = batch.Tint;
        int shifts = style.Size <= LargestSmallSize ? SmallShifts : 1;
        foreach (var glyph in layout.Glyphs)
        {
            if (char.IsWhiteSpace(glyph.Character))
                continue;
            int steps = (int)MathF.Round(glyph.Pen.X * density * shifts);
            var pen = new Vector2(steps / shifts, MathF.Round(glyph.Pen.Y * density));
            var picture = pictures.Get(style with { Character = glyph.Character, Shift = (float)(steps % shifts) / shifts });
            batch.Tint = glyph.Color * tagShade ?? untagged;
            batch.Quad(picture.Region, Rect.Between(pen + picture.Box.Min, pen + picture.Box.Max));
        }
    }
}
