/*
 * Holds the fixed colours that the road painter shares, some used as they are and others as a base
 * to lighten or darken, so a change here also shifts derived shades: Asphalt gives the digger's
 * dark parts, and Warning the parapets of rail bridges.
 */
namespace Orvanta.Content;

/// <summary>The colours of what is the same in every landscape. <see cref="Terrain"/> has the rest.</summary>
internal static class RoadColors
{
    public static readonly Color Asphalt = Color.Hex(0x555C70);
    public static readonly Color Pavement = Color.Hex(0xE9E2D3);
    public static readonly Color Kerb = Color.Hex(0xF7F3E9);
    public static readonly Color Marking = Color.Hex(0xF5F2E8);
    public static readonly Color Ballast = Color.Hex(0xC9B9A0);
    public static readonly Color Sleeper = Color.Hex(0x8A6446);
    public static readonly Color Steel = Color.Hex(0xD5DBE8);
    public static readonly Color Concrete = Color.Hex(0x9AA0AE);
    public static readonly Color Masonry = Color.Hex(0xD9A582);
    public static readonly Color Warning = Color.Hex(0xFF7A2E);
    public static readonly Color Machinery = Color.Hex(0xFFC83D);
    public static readonly Color Soil = Color.Hex(0x9B6F48);
}
