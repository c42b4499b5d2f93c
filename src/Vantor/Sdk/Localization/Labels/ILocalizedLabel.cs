namespace Vantor.Localization;

/// <summary>A label that leaves its wording and its line breaks to a <see cref="LocalizedLabelController"/>.</summary>
public interface ILocalizedLabel
{
    event Action? FontChanged;

    float MaximumWidth { get; }

    float MaximumHeight { get; }

    float LineSpacing { get; }

    int FontSize { get; }

    /// <summary>Whether the text is to be shrunk or wrapped until it fits.</summary>
    bool Resize { get; }

    bool IsActive { get; }

    bool SupportRichText { get; }

    bool AlwaysApplyBiDi { get; set; }

    IFont? Font { get; set; }

    GlyphStyle FontStyle { get; }

    /// <summary>What the log names in messages about the label.</summary>
    Entity? Context { get; }

    /// <summary>The label's units for one pixel of the font.</summary>
    float FontPixelScale { get; }

    void ApplyScale(float scale);

    void SetText(string text);

    /// <summary>The layout is finished.</summary>
    void Updated();
}
