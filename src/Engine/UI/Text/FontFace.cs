using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Orvanta.Engine;

/// <summary>One weight of a font. Measures are shares of the font size.</summary>
public sealed class FontFace
{
    private const float MeasuringSize = 1024;

    private readonly SKFont font;
    private readonly SKShaper shaper;
    private readonly Dictionary<(char, char), float> advances = [];

    internal FontFace(string file)
    {
        var typeface = SKTypeface.FromFile(file) ?? throw new FileNotFoundException("The font cannot be read.", file);
        font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        shaper = new SKShaper(typeface);
        CapHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    public float CapHeight { get; }

    public bool Has(char character) => font.ContainsGlyph(character);

    /// <summary>The distance from a character to the one after it, kerning included.</summary>
    public float Advance(char character, char next = ' ')
    {
        if (advances.TryGetValue((character, next), out float known))
            return known;
        // A pair that the font joins into one glyph is set as two all the same.
        var points = shaper.Shape($"{character}{next}", font).Points;
        float advance = points.Length == 2 ? points[1].X - points[0].X : font.MeasureText($"{character}");
        return advances[(character, next)] = advance / MeasuringSize;
    }

    /// <summary>
    /// The character's shape at a size, from the pen's place on the baseline; y is down. The caller disposes it.
    /// </summary>
    public SKPath Outline(char character, float size)
    {
        var path = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }
}
