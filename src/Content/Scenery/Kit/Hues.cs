/*
 * Holds the fixed palette that the scenery kit draws with: single colours, and arrays from which a
 * model picks one at random through OneOf. Some models index an array instead, so the order and
 * length of those matter as much as their contents.
 */
namespace Orvanta.Content;

/// <summary>The colours of the scenery, a little softer than the traffic's <see cref="Tones"/> so that the traffic stands out.</summary>
internal static class Hues
{
    public static readonly Color Trim = Color.Hex(0xFFFBF2), Pane = Color.Hex(0x6FB9EE), Paving = Color.Hex(0xEFE5CF);
    public static readonly Color Stone = Color.Hex(0xB9BCC8), Tarmac = Color.Hex(0x8A91A3), Brick = Color.Hex(0xE08A6B);
    public static readonly Color Soil = Color.Hex(0xA9744A), Straw = Color.Hex(0xF5D264), Timber = Color.Hex(0xD9A566);
    public static readonly Color BarnRed = Color.Hex(0xDD4F42), Clay = Color.Hex(0xDE8552), Beach = Color.Hex(0xF8E9BC);
    public static readonly Color Hedgerow = Color.Hex(0x45A855), Pool = Color.Hex(0x5FD3F3), Ice = Color.Hex(0xA9DFF7);
    public static readonly Color Powder = Color.Hex(0xF4F8FF), Sprouts = Color.Hex(0xCDE86A);

    public static readonly Color[] Walls = Of(0xFFF1D6, 0xFFDDA6, 0xFFC9BC, 0xCFE6FF, 0xE5D6FF, 0xD3F2DC, 0xFFF3AE);
    /// <summary>
    /// The shed's roof is Roofs[^1], so a colour added at the end becomes the shed's.
    /// </summary>
    public static readonly Color[] Roofs = Of(0xEB5A48, 0xF28B45, 0x4C86E8, 0x8B6FDB, 0x2FAE9C, 0xD9534F, 0x66759B);
    public static readonly Color[] Brights = Of(0xFF5A4E, 0xFFC83D, 0x3E8BFF, 0x9B6BF2, 0x22BFA0, 0xFF8FC0, 0xFF9333);
    /// <summary>
    /// Palms alternate between the first two, and fruit trees take the first.
    /// </summary>
    public static readonly Color[] Leaves = Of(0x4DB858, 0x6BC648, 0x35A561, 0x86CF45);
    public static readonly Color[] Needles = Of(0x23915F, 0x1F8566, 0x2FA068);
    public static readonly Color[] Petals = Of(0xFFFFFF, 0xFFD84A, 0xFF8FB8, 0xFF6B5E, 0xB993FF);
    public static readonly Color[] Adobes = Of(0xF2A877, 0xFFF0D8, 0xE98F6B, 0xF8C9A4);
    /// <summary>
    /// The mesa reads entries 0 to 3 by index, so four is the least this may hold.
    /// </summary>
    public static readonly Color[] Sandstone = Of(0xC9663F, 0xE38B55, 0xD4744A, 0xEFA468);

    private static Color[] Of(params uint[] codes) => [.. codes.Select(code => Color.Hex(code))];
}
