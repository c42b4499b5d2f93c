namespace Orvanta;

/// <summary>
/// A screen or popup. It stays active and is hidden by its canvas group. A show of a shown screen, or a hide of a hidden
/// one, does nothing at all: its callback is dropped.
/// </summary>
public class UIElement : Component
{
    public bool IsHiddenAtStart = true;

    /// <summary>Changes when a plain show or hide has finished, but at once for one with a callback.</summary>
    public bool IsHidden;

    /// <summary>A fade has begun. Only <see cref="AfterShow"/>, <see cref="AfterHide"/> and an instant hide clear it.</summary>
    public bool isRunning;

    public Entity? defaultSelectableObject;

    public Action? OnShowElement;
    public Action? OnHideElement;
    public Action? OnShowElementCompletely;
    public Action? OnHideElementCompletely;

    private Routine? entrance, exit;

    public CanvasGroup CanvasGroup => field ??= Entity.Require<CanvasGroup>();

    public RectTransform RectTransform => Entity.Rect;

    public virtual void Init() { }

    public virtual void Show()
    {
        if (!IsHidden)
            return;
        isRunning = true;
        HandleShowElement();
        if (defaultSelectableObject.Exists())
            EventSystem.Selected = defaultSelectableObject;
        entrance = UIManager.Instance.FadeAlphaOut(CanvasGroup, AfterShow);
    }

    /// <summary>Fades in without telling any listener, and calls back in place of <see cref="AfterShow"/>.</summary>
    public virtual void Show(Action? callback)
    {
        if (!IsHidden)
            return;
        isRunning = true;
        entrance = UIManager.Instance.FadeAlphaOut(CanvasGroup, callback);
        IsHidden = false;
    }

    public virtual void AfterShow()
    {
        HandleShowElementCompletely();
        (IsHidden, isRunning) = (false, false);
    }

    public virtual void Hide()
    {
        if (IsHidden)
            return;
        isRunning = true;
        HandleHideElement();
        if (EventSystem.Selected == defaultSelectableObject)
            EventSystem.Selected = null;
        exit = UIManager.Instance.FadeAlphaIn(CanvasGroup, AfterHide);
    }

    /// <summary>Fades away without telling any listener, and calls back in place of <see cref="AfterHide"/>.</summary>
    public virtual void Hide(Action? callback)
    {
        if (IsHidden)
            return;
        isRunning = true;
        exit = UIManager.Instance.FadeAlphaIn(CanvasGroup, callback);
        IsHidden = true;
    }

    /// <param name="instant">True hides within the call and tells no listener.</param>
    public virtual void Hide(bool instant)
    {
        if (!instant)
        {
            Hide();
        }
        else if (!IsHidden)
        {
            isRunning = false;
            SetShown(false);
        }
    }

    /// <summary>
    /// Hides within the call and tells no listener, also a screen that is still fading in: left to run, that fade would
    /// bring it back and make it block taps again.
    /// </summary>
    public void HideAtOnce()
    {
        entrance?.Stop();
        isRunning = false;
        SetShown(false);
    }

    /// <summary>A hide is still fading away.</summary>
    protected bool IsLeaving => exit is { IsOver: false };

    /// <summary>Stops a hide that is still fading away, and leaves the screen as hidden, for a show to take over.</summary>
    protected void StopLeaving()
    {
        exit?.Stop();
        (IsHidden, isRunning) = (true, false);
    }

    public virtual void AfterHide()
    {
        HandleHideElementCompletely();
        (IsHidden, isRunning) = (true, false);
    }

    protected override void OnWake() => SetShown(!IsHiddenAtStart);

    protected void HandleShowElement() => OnShowElement?.Invoke();

    protected void HandleHideElement() => OnHideElement?.Invoke();

    protected void HandleShowElementCompletely() => OnShowElementCompletely?.Invoke();

    protected void HandleHideElementCompletely() => OnHideElementCompletely?.Invoke();

    private void SetShown(bool shown)
    {
        CanvasGroup.Alpha = shown ? 1 : 0;
        CanvasGroup.BlocksTaps = CanvasGroup.Interactable = shown;
        IsHidden = !shown;
    }
}
