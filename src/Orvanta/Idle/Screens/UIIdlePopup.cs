namespace ORV.Idle;

/// <summary>The invitation into the idle town, at the start of each level that shows its button, until the first visit.</summary>
public sealed class UIIdlePopup : UIElement
{
    public void OnClickButton()
    {
        Prefs.SetInt(IdleKeys.FirstTime, 0);
        Prefs.Save();
        Hide();
        GameManager.Instance.LoadIdleLevel();
    }
}
