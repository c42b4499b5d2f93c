namespace Orvanta.Content;

/// <summary>What a label says. A plain string is a translation key.</summary>
public readonly record struct Caption
{
    private string? Key { get; init; }

    private string? RawText { get; init; }

    private string? Placeholder { get; init; }

    /// <summary>For a label whose text the game writes.</summary>
    public static Caption Blank => default;

    public string Name => Key ?? "Label";

    public static implicit operator Caption(string key) => new() { Key = key };

    /// <summary>A text that is the same in every language.</summary>
    public static Caption Raw(string text) => new() { RawText = text };

    /// <summary>A translation with a value in it; its label gets a <see cref="LocalizationDynamicLabel"/>.</summary>
    public static Caption Dynamic(string key, string placeholder = "(n)") => new() { Key = key, Placeholder = placeholder };

    internal void ApplyTo(Label label, FontVariant variant)
    {
        label.Text = RawText ?? "";
        label.FontMaterial = LocalizationManagerSettings.LoadSettings().localizationFonts[0].GetMaterial(variant);
        if (Key is null)
            return;
        var localized = Placeholder is null
            ? new LocalizationLabel()
            : new LocalizationDynamicLabel { replaceString = Placeholder };
        localized.fontVariant = variant;
        localized.Text.localizedEntry = new LocalizedEntry(Key);
        label.Entity.Add(localized);
    }
}
