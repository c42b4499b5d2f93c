/*
 * Builds the tracking prompt and gives its texts and buttons to a UIIdfaPopup, which can reword
 * them and change from the choice to a single Continue button.
 */
namespace Orvanta.Content;

internal static class TrackingPromptLayout
{
    /// <summary>
    /// Read when a button is tapped, since UIManager receives the popup only after Build has
    /// returned.
    /// </summary>
    private static UIIdfaPopup Prompt => UIManager.Instance.IdfaPopup;

    /// <summary>Starts with Allow and Decline, which are equally large and equally near.</summary>
    public static UIIdfaPopup Build(Entity parent)
    {
        var screen = parent.AddScreen("TrackingPrompt");
        var popup = screen.AddPopup("Tracking_Title", width: 920, height: 980);
        var column = popup.Body.AddColumn(26);
        column.AddIcon("Ads/Shield", 280);
        var text = column.AddText("Tracking_Text", 46, 800, 290);
        // Holds the pair of answers and the Continue button in the same place. Continue starts
        // inactive, so whatever shows it should hide the pair, which popupButtons switches as one.
        var answers = column.AddRect("Answers", 820, 156);
        var choice = answers.AddRow(20);
        var decline = choice.AddButton("Tracking_Decline", Palette.Neutral, () => Prompt.OnClickDecline(), width: 400, height: 150);
        var allow = choice.AddButton("Tracking_Allow", Palette.Go, () => Prompt.OnClickAllow(), width: 400, height: 150);
        var proceed = answers.AddButton("Tracking_Continue", Palette.Go, () => Prompt.OnClickContinue(), height: 150);
        return screen.Add(new UIIdfaPopup
        {
            title = popup.Title,
            text = text,
            buttonAllow = allow.Named("AllowTracking").Label,
            buttonDecline = decline.Named("DeclineTracking").Label,
            popupButtons = choice,
            popupContinue = proceed.Named("ContinueTracking").Inactive().Entity,
        });
    }
}
