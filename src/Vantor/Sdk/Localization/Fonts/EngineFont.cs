/*
 * Adapts an engine font to IFont, with metrics computed from its outlines at the requested size.
 */
namespace Vantor.Localization;

/// <summary>One of the engine's fonts. They are outlines, so every size is at hand without asking.</summary>
public sealed record EngineFont(Font Font) : IFont
{
    public string Name => Font.Name;

    public bool IsDynamic => true;

    public int Size => 100;

    /// <summary>
    /// Belongs to Size, so LabelLayout scales it to 60 for a label of size 50, line height offset
    /// aside.
    /// </summary>
    public int LineHeight => 120;

    public bool HasCharacter(char character) => Font.Face(FontWeight.Regular).Has(character);

    public bool RequestCharacters(string text, int size, GlyphStyle style) => true;

    public GlyphMetrics Measure(char character, int size, GlyphStyle style)
    {
        // Only the weight picks the face, so Italic measures like Normal.
        var face = Font.Face(style is GlyphStyle.Bold or GlyphStyle.BoldAndItalic ? FontWeight.Bold : FontWeight.Regular);
        using var outline = face.Outline(character, size);
        return new GlyphMetrics((int)MathF.Round(face.Advance(character) * size), (int)MathF.Ceiling(outline.Bounds.Height));
    }
}
