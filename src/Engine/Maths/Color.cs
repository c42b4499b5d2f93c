/*
 * Holds a colour as four floats, stored as given without clamping. Text parsing goes through Hex,
 * and lightening and darkening through Lerp; each result is a new value.
 */
using System.Globalization;

namespace Orvanta.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Cyan => new(0, 1, 1);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        bool isHex = uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits);
        // With eight digits the lowest byte is alpha: 80FF0040 gives Hex(0x80FF00, 64 / 255f),
        // about a quarter opaque. This runs before the length check, so color is meaningful only
        // when the method returns true.
        color = text.Length == 8 ? Hex(bits >> 8, (bits & 255) / 255f) : Hex(bits);
        return isHex && text.Length is 6 or 8;
    }

    /// <summary>
    /// Maths.Lerp clamps t, so the result never overshoots either end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>
    /// Tints channel by channel, alpha included; White leaves the other colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White borrows this colour's alpha so that only RGB moves: Grey.Lighter(0.5f) has channels of
    /// 0.75.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
