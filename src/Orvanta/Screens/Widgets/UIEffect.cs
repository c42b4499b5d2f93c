/*
 * Funnels the shorter Play overloads into the three-argument one, which is empty here for
 * subclasses to override, and sets the effect up at wake.
 */
namespace Orvanta;

/// <summary>An animation of a piece of a screen, which needs a canvas group of its own.</summary>
public class UIEffect : Component
{
    public bool playAtStart;
    public bool hideAfterInitialized = true;

    protected CanvasGroup canvasGroup => field ??= Entity.Require<CanvasGroup>();

    protected RectTransform rectTransform => Entity.Rect;

    public virtual void Play(Action? callback = null) => Play(0, callback);

    public virtual void Play(float delay, Action? callback = null) => Play(delay, Tween.Endless, callback);

    public virtual void Play(float delay, int loops, Action? callback) { }

    public virtual void Stop()
    {
        rectTransform.KillTweens();
        canvasGroup.KillTweens();
    }

    public virtual void Visible(bool enabled) => Entity.Active = enabled;

    protected virtual void OnInitialized() { }

    protected override void OnWake()
    {
        // Comes before Play, so that a subclass can set its resting values without overwriting a
        // running animation.
        OnInitialized();
        if (playAtStart)
            Play();
        // Checked last: with both flags set, the effect is started and then deactivated.
        if (hideAfterInitialized)
            Visible(false);
    }
}
