namespace Orvanta;

/// <summary>What a notification says: a translation, or without a key the text as it stands.</summary>
public readonly record struct NotificationText(string defaultText, string? localizationKey = null)
{
    public string GetText() =>
        string.IsNullOrEmpty(localizationKey) ? defaultText : LocalizationManager.Instance.GetLocalization(localizationKey);
}
