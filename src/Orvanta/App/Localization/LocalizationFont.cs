namespace Orvanta;

public enum FontVariant
{
    Default,
    Title,
    Button,
}

public sealed class FontVariantMaterial
{
    public FontVariant variant;
    public FontMaterial? material;
}

/// <summary>A font, its finishes, and the languages that are set in it.</summary>
public sealed class LocalizationFont
{
    public Font? font;
    public FontMaterial? defaultMaterial;
    public FontVariantMaterial[] fontVariants = [];
    public string[] supportedLanguages = [];

    public FontMaterial? GetMaterial(FontVariant variant) =>
        Array.Find(fontVariants, entry => entry.variant == variant) is { } match ? match.material : defaultMaterial;
}
