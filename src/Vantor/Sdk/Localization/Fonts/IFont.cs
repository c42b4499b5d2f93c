namespace Vantor.Localization;

public enum GlyphStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}

/// <summary>In pixels, at the size that was asked for.</summary>
public readonly record struct GlyphMetrics(int Advance, int Height);

/// <summary>What checking and laying out texts needs to know of a font.</summary>
public interface IFont
{
    string Name { get; }

    /// <summary>Renders glyphs at any size. Any other font has them at <see cref="Size"/> only.</summary>
    bool IsDynamic { get; }

    /// <summary>The size that <see cref="LineHeight"/> is given for.</summary>
    int Size { get; }

    int LineHeight { get; }

    bool HasCharacter(char character);

    /// <summary>Has a dynamic font make the text's glyphs, and returns whether it could.</summary>
    bool RequestCharacters(string text, int size, GlyphStyle style);

    GlyphMetrics Measure(char character, int size, GlyphStyle style);
}
