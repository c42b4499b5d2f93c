/*
 * Asks the player the tracking question and hands the answer to FakeIdfaManager. The methods that
 * pick a layout go through ShowLayout to the plain Show, which takes a hold on the world; the
 * click handlers report to the manager first and then hide, which gives the hold up. Texts and
 * button groups are set before the popup appears.
 */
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

    /// <summary>It can open over a level that has just started, whose drivers must not lose their patience meanwhile.</summary>
    public override void Show()
    {
        // The popup itself is passed as the holder, so Hide and AfterHide release with the same
        // object.
        GameManager.HoldWorld(this);
        base.Show();
    }

    public override void Hide(bool instant)
    {
        base.Hide(instant);
        GameManager.ReleaseWorld(this);
    }

    public override void AfterHide()
    {
        base.AfterHide();
        GameManager.ReleaseWorld(this);
    }

    public void Show(string titleText, string bodyText, string allowText, string declineText)
    {
        title.Text = titleText;
        text.Text = bodyText;
        buttonAllow.Text = allowText;
        buttonDecline.Text = declineText;
        ShowPopupWithChoose();
    }

    public void ShowPopupWithChoose() => ShowLayout(offersChoice: true);

    /// <summary>
    /// Leaves title and text as they stand, unlike the Show that takes four strings.
    /// </summary>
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
