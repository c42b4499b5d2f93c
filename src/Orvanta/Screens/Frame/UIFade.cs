namespace Orvanta;

/// <summary>The curtain. Whoever loads something does it in the callback of a show, and what was loaded hides it again.</summary>
public sealed class UIFade : UIElement
{
    // The curtain starts closed whether it wakes before the manager or after it.
    public UIFade() => IsHiddenAtStart = false;

    public void Initialize()
    {
        (CanvasGroup.Alpha, CanvasGroup.BlocksTaps, CanvasGroup.Interactable) = (1, true, false);
        IsHidden = false;
        GameLog.Info("UIFade Initialize");
    }

    public override void Show()
    {
        AdsManager.Instance.HideBanner();
        base.Show();
    }
}
