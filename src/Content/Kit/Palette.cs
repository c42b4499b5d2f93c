namespace Orvanta.Content;

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x23304D);

    /// <summary>For text of lesser weight on a panel.</summary>
    public static Color SoftInk => Color.Hex(0x66708C);

    public static Color Panel => Color.Hex(0xFFF9EE);

    /// <summary>A hollow in a panel.</summary>
    public static Color Well => Color.Hex(0xF1E7D2);

    public static Color Header => Color.Hex(0x3E8BFF);

    public static Color Go => Color.Hex(0x4CD964);

    public static Color Stop => Color.Hex(0xFF4D4D);

    public static Color Coin => Color.Hex(0xFFC83D);

    /// <summary>For the action that is not the main one.</summary>
    public static Color Neutral => Color.Hex(0x8FA0C4);

    public static Color Orange => Color.Hex(0xFF9F3D);

    public static Color Purple => Color.Hex(0x9B6BF2);

    public static Color Teal => Color.Hex(0x22BFA0);

    public static Color Sky => Color.Hex(0x63C5EE);

    /// <summary>Lies over whatever is behind a popup.</summary>
    public static Color Dim => Color.Hex(0x1A2340, 0.66f);
}
