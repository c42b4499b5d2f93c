namespace Vantor.Localization;

/// <summary>A translation key, or a text that is shown as it is.</summary>
public class LocalizedEntry
{
    public bool isValueLocalizedStringKey = true;
    public string? localizedStringKey;
    public string? rawString;

    public LocalizedEntry() { }

    public LocalizedEntry(string? text, bool isKey = true) => Set(text, isKey);

    /// <summary>The older name of <see cref="isValueLocalizedStringKey"/>.</summary>
    public bool isLocaleKey { get => isValueLocalizedStringKey; set => isValueLocalizedStringKey = value; }

    /// <summary>The older name of <see cref="localizedStringKey"/>.</summary>
    public string? localeKey { get => localizedStringKey; set => localizedStringKey = value; }

    /// <summary>The text to show. Without a localization service a key stands for itself.</summary>
    public string Value =>
        isValueLocalizedStringKey ? Service?.GetString(localizedStringKey) ?? localizedStringKey ?? "" : rawString ?? "";

    internal static ILocalizationService? Service => Application.IsPlaying ? Core.Localization : null;

    public string GetTranslatedString() => Value;

    internal static string OrEmpty(string? text, bool isKey, Entity? context = null)
    {
        if (text is null)
            Log.Warning(
                $"Setting null reference as a {(isKey ? "key" : "text")}. Make sure this was intended!", context: context);
        return text ?? "";
    }

    internal static bool CheckParameterIndex(int index)
    {
        if (index < 0)
            Exceptions.Throw(new ArgumentException("Index has to be greater than 0"));
        return index >= 0;
    }

    internal void Set(string? text, bool isKey)
    {
        isValueLocalizedStringKey = isKey;
        if (isKey)
            localizedStringKey = text;
        else
            rawString = text;
    }
}
