namespace Orvanta;

/// <summary>The curtain. Whoever loads something does it in the callback of a show, and what was loaded hides it again.</summary>
public sealed class UIFade : UIElement
{
    // The curtain starts closed whether it wakes before the manager or after it.
    public UIFade() => IsHiddenAtStart = false;

    /// <summary>A show is fading the curtain in, and its callback has not run yet.</summary>
    private bool isClosing;

    public void Initialize()
    {
        (CanvasGroup.Alpha, CanvasGroup.BlocksTaps, CanvasGroup.Interactable) = (1, true, false);
        (IsHidden, isClosing) = (false, false);
        GameLog.Info("UIFade Initialize");
    }

    /// <summary>Open, or on its way to it: a show now closes it for a load.</summary>
    public bool IsOpening => IsHidden || IsLeaving;

    public override void Show()
    {
        AdsManager.Instance.HideBanner();
        base.Show();
    }

    /// <summary>
    /// Unlike another screen's, a show that comes while the curtain is still opening is not dropped: its callback loads
    /// what the curtain is closed for, and nothing else would. The curtain then closes afresh.
    /// </summary>
    public override void Show(Action? callback)
    {
        if (IsLeaving)
            StopLeaving();
        if (!IsHidden)
            return;
        isClosing = true;
        base.Show(() =>
        {
            isClosing = false;
            callback?.Invoke();
        });
    }

    /// <summary>
    /// A hide that comes while the curtain is closing for a callback is ignored: meant for what was loaded before, it
    /// would open the curtain under the callback's load, and the load's own hide would then find it open and be lost.
    /// One that comes while it is opening already has nothing to add.
    /// </summary>
    public override void Hide()
    {
        if (!isClosing && !IsLeaving)
            base.Hide();
    }
}
