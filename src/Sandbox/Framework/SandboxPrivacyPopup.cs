/*
 * Opens the privacy sheet once the "privacyPopup" responder answers, and calls back only when the
 * accept button is tapped. Links to the local server's legal pages open as a further sheet, while
 * other addresses go to the installed ILinkOpener.
 */
namespace Orvanta.Sandbox;

public sealed class SandboxPrivacyPopup(SandboxContext sandbox) : IPrivacyPopup
{
    private readonly LegalPages pages = new(sandbox.Server);

    public void Show(PrivacyPopupContent content, bool pauseEngine, Action closed) =>
        sandbox.ResponderFor("privacyPopup").Answer(() => Open(content, pauseEngine, closed));

    private void Open(PrivacyPopupContent content, bool pauseEngine, Action closed)
    {
        Time.IsHeld = pauseEngine;
        var sheet = Sheet.Open(content.Title, "PrivacyPopup");
        sheet.AddText(content.Body);
        AddLink(sheet, content.PolicyLabel, content.PolicyAddress, "PrivacyPolicyLink");
        AddLink(sheet, content.TermsLabel, content.TermsAddress, "TermsLink");
        // Hidden until a tap on the sheet's root shows it; such a tap neither closes the popup nor
        // calls back.
        var reminder = sheet.AddNote(content.CancelMessage).Entity;
        reminder.Active = false;
        sheet.AddButton(content.AcceptLabel, Accept, primary: true, "AcceptPrivacy");

        // A tap anywhere else is the desktop's way of trying to cancel.
        sheet.Root.Add(new Button { Clicked = () => reminder.Active = true, Feedback = 0 });

        void Accept()
        {
            // Released before the callback, so that a hold which the callback sets is not undone
            // here.
            Time.IsHeld = false;
            closed();
        }
    }

    private void AddLink(Sheet sheet, string label, string? address, string name)
    {
        // A missing address leaves its link out of the sheet.
        if (!string.IsNullOrEmpty(address))
            sheet.AddLink(label, () => Follow(address), name);
    }

    private void Follow(string address)
    {
        // Null also for an address under our own folder whose page is not in the data, so that one
        // goes to the link opener too.
        if (pages.At(address) is not { } page)
        {
            PlatformServices.Get<ILinkOpener>().Open(address);
            return;
        }

        var sheet = Sheet.Open(page.Title, "LegalPage");
        foreach (string paragraph in page.Paragraphs)
            sheet.AddText(paragraph);
        sheet.AddButton(page.Back, primary: true, name: "CloseLegalPage");
    }
}
