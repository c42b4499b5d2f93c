/*
 * Builds the offline popup, whose message and proceed caption start blank and are handed to
 * UIWarningDialog along with the text key.
 */
namespace Orvanta.Content;

internal static class OfflineWarningLayout
{
    private static UIWarningDialog Dialog => UIManager.Instance.WarningDialog;

    public static UIWarningDialog Build(Entity parent)
    {
        var screen = parent.AddScreen("OfflineWarning");
        var column = screen.AddPopup("Offline_Title", height: 1020, header: Palette.Orange).Body.AddColumn(26);
        column.AddIcon("Screens/Offline", 230);
        var message = column.AddText(Caption.Blank, 46, 760, 240);
        var proceed = column.AddButton(Caption.Blank, Palette.Go, null).Named("OfflineContinue");
        // The dialog component is added after the buttons, so both look it up through UIManager at
        // the press instead of holding it from the start.
        proceed.Clicked = () => Dialog.OnClickRetry();
        column.AddButton("Offline_RemoveAds", Palette.Purple, () => Dialog.OnClickBuyAds(), "no-ads", height: 136)
            .Named("OfflineNoAds");
        return screen.Add(new UIWarningDialog { Text = "Offline_Text", m_TextLabel = message, m_ButtonText = proceed.Label });
    }
}
