namespace ORV.Idle;

/// <summary>
/// The invitation into the idle town, at the start of each level that shows its button, until the first visit. The traffic
/// waits while it covers the signal button.
/// </summary>
public sealed class UIIdlePopup : UIElement
{
    public override void Show()
    {
        if (!IsHidden)
            return;
        GameManager.HoldWorld(this);
        base.Show();
    }

    public override void Hide()
    {
        if (IsHidden)
            return;
        base.Hide();
        GameManager.ReleaseWorld(this);
    }

    public void OnClickButton()
    {
        Prefs.SetInt(IdleKeys.FirstTime, 0);
        Prefs.Save();
        Hide();
        GameManager.Instance.LoadIdleLevel();
    }
}
