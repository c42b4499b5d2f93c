/*
 * Brings a dirty label up to date: it fetches the text, settles the font, wraps, measures and
 * scales, and hands the label a finished string. UpdateIfDirty drives these steps, with
 * GetTranslatedString and PrepareFont as its helpers. Wrapping and measuring work on the logical
 * order, and only the string given to the label is put in drawing order.
 */
namespace Vantor.Localization;

public sealed partial class LocalizedLabelController
{
    /// <summary>Stays dirty while the label or the framework is not ready; the next change tries again.</summary>
    public void UpdateIfDirty()
    {
        if (!isDirty || label is not { IsActive: true } || initialFont is null)
            return;
        // The service may not have existed at Initialize, so registration is tried again here,
        // before the readiness check, to let a later language change reach the label.
        Register();
        if (!Core.IsInitialized)
            return;

        string logical =
            TextUtility.ToCase(GetTranslatedString(), caseFormat, LocalizedEntry.Service?.ActiveLanguage?.CultureInfo);
        bool needsReordering = TextUtility.IsAnyCharacterRightToLeft(logical);
        string ToDrawingOrder(string text) => needsReordering ? TextUtility.ToVisualOrder(text) : text;

        var layout = new LabelLayout(label, PrepareFont(label, initialFont, ToDrawingOrder(logical)));
        var paragraph = layout.GetLogicalTextStructure(logical);
        bool resizes = label.Resize && logical != "";
        if (resizes && wrapMode == WrapMode.Allowed)
            paragraph = layout.WrapText(paragraph, maxWrapLines);

        var bounds = layout.CalculateBounds(paragraph);
        (PreferredWidth, PreferredHeight) = (bounds.X, bounds.Y);
        label.ApplyScale(resizes ? layout.GetResizeScale(paragraph) : 1);
        // Reordering waits until the lines are broken; done earlier, it could put the end of a
        // right-to-left sentence on the first line.
        label.SetText(ToDrawingOrder(paragraph.BuildText()));
        label.Updated();
        // Cleared last, so an exception in any step above leaves the label dirty for another try.
        isDirty = false;
    }

    private string GetTranslatedString()
    {
        var service = LocalizedEntry.Service;
        try
        {
            if (parameters.Count > 0 && useNonLocalizedTextInput)
                return string.Format(nonLocalizedText, [.. parameters]);
            if (parameters.Count > 0 && service is not null)
                return service.GetStringFormat(localizedStringKey, [.. parameters]);
        }
        catch (FormatException exception)
        {
            Log.Error(
                $"Incorrect parameters count ({parameters.Count}) in label using translated string key \"{localizedStringKey}\". "
                + $"FormatException message: {exception.Message}", context: label?.Context);
        }
        // Also reached after a failed format: "{0} of {1}" with one parameter is then shown with
        // its placeholders. Without a service the key itself is shown.
        return useNonLocalizedTextInput ? nonLocalizedText : service?.GetString(localizedStringKey) ?? localizedStringKey;
    }

    private IFont PrepareFont(ILocalizedLabel target, IFont own, string text)
    {
        // An empty text keeps the current font, as it gives nothing to choose by.
        if (text != "" && Application.IsPlaying && ChooseFont(own, text) is var chosen && !chosen.Equals(target.Font))
            (target.Font, UsingReplacementFont) = (chosen, !chosen.Equals(own));

        var font = target.Font ?? own;
        if (font.IsDynamic && !font.RequestCharacters(text, target.FontSize, target.FontStyle))
        {
            Log.Error("Could not fetch characters in font. Requested string in next log.");
            Log.Error(text);
        }
        return font;
    }

    private IFont ChooseFont(IFont own, string text) =>
        (UseLanguageFontForNonLocalized || !useNonLocalizedTextInput)
            && LocalizedEntry.Service is { ActiveLanguage: not null } service
            ? service.ValidateFontForCurrentLanguage(own)
            : FontUtility.ValidateText(own, text);
}
