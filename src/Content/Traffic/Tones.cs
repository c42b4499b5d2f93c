namespace Orvanta.Content;

/// <summary>The colours that the traffic and its signals are drawn in.</summary>
internal static class Tones
{
    /// <summary>Having no alpha, these two stand for the model's paint and a shade of it. See <see cref="Sketch"/>.</summary>
    public static readonly Color Paint = new(1, 1, 1, 0), PaintShade = new(0.74f, 0.74f, 0.78f, 0);

    public static readonly Color Red = Color.Hex(0xFF5A4E), Crimson = Color.Hex(0xD8333B), Pink = Color.Hex(0xFF8FC0);
    public static readonly Color Orange = Color.Hex(0xFF9333), Yellow = Color.Hex(0xFFC83D), Gold = Color.Hex(0xEDB01F);
    public static readonly Color Lime = Color.Hex(0xA6DD3C), Green = Color.Hex(0x3FBF5A), Fir = Color.Hex(0x1F8A54);
    public static readonly Color Teal = Color.Hex(0x22BFA0), Mint = Color.Hex(0x8BE8CC), Sky = Color.Hex(0x74CDF5);
    public static readonly Color Blue = Color.Hex(0x3E8BFF), Navy = Color.Hex(0x27408B), Purple = Color.Hex(0x9B6BF2);
    public static readonly Color Snow = Color.Hex(0xFBFBFF), Cream = Color.Hex(0xFFEFC9), Sand = Color.Hex(0xE2B877);
    public static readonly Color Wood = Color.Hex(0xB97A45), Brown = Color.Hex(0x75482C);
    public static readonly Color Chrome = Color.Hex(0xD3DAE6), Steel = Color.Hex(0x8792A8), Slate = Color.Hex(0x454D63);
    public static readonly Color Tyre = Color.Hex(0x262B3A), Glass = Color.Hex(0x2F5686), Headlight = Color.Hex(0xFFF4B8);
    public static readonly Color Fair = Color.Hex(0xFFD0A8), Tan = Color.Hex(0xDE9F6E), Dark = Color.Hex(0x96613F);
}
