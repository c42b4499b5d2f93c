/*
 * Sets the font first and then the text through SetText, which LocalizationDynamicLabel overrides
 * to work in a value.
 */
namespace Orvanta;

/// <summary>Keeps the entity's label in the active language and its font.</summary>
public class LocalizationLabel : LocalizedTextComponent
{
    public FontVariant fontVariant;

    public Label TextComponent => field.Exists() ? field : field = Entity.Require<Label>();

    protected override void TextUpdated()
    {
        // Without a font for the language, the label keeps the one it has.
        if (LocalizationManager.Instance.GetCurrentLocalizationFont() is { } font)
            (TextComponent.Font, TextComponent.FontMaterial) = (font, LocalizationManager.Instance.GetFontMaterial(fontVariant));
        SetText();
    }

    protected virtual void SetText() => TextComponent.Text = Text.Value;
}
