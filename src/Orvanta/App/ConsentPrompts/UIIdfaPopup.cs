namespace Orvanta;

/// <summary>The game's own tracking prompt, with either Allow and Decline or a single Continue.</summary>
public sealed class UIIdfaPopup : UIElement
{
    public required Label title;
    public required Label text;
    public required Label buttonAllow;
    public required Label buttonDecline;
    public required Entity popupButtons;
    public required Entity popupContinue;

    public void Show(string titleText, string bodyText, string allowText, string declineText)
    {
        title.Text = titleText;
        text.Text = bodyText;
        buttonAllow.Text = allowText;
        buttonDecline.Text = declineText;
        ShowPopupWithChoose();
    }

    public void ShowPopupWithChoose() => ShowLayout(offersChoice: true);

    public void ShowPopupWithContinue() => ShowLayout(offersChoice: false);

    public void OnClickAllow() => Answer(accepted: true);

    public void OnClickDecline() => Answer(accepted: false);

    public void OnClickContinue()
    {
        FakeIdfaManager.Instance.OnCloseCustomPopup();
        Hide(instant: true);
    }

    private void Answer(bool accepted)
    {
        FakeIdfaManager.Instance.OnIdfaPopupClosedWithResult(accepted);
        Hide(instant: true);
    }

    private void ShowLayout(bool offersChoice)
    {
        popupButtons.Active = offersChoice;
        popupContinue.Active = !offersChoice;
        Show();
    }
}
