namespace Orvanta;

/// <summary>Pulses an object's size and alpha together.</summary>
public sealed class ObjectPulse : UIEffect
{
    /// <summary>Seconds a pulse.</summary>
    public float duration = 1;

    public Ease ease = Ease.Linear;
    public LoopType loopType = LoopType.Restart;

    /// <summary>At rest (x) and at the end of a pulse (y).</summary>
    public Vector2 scale = new(1, 0.9f);

    /// <summary>The alpha at rest (x) and at the end of a pulse (y).</summary>
    public Vector2 fading = new(1, 0.9f);

    private bool isPlaying;

    public override void Play(float delay, int loops, Action? callback)
    {
        Tween Pulse(Tween tween) => tween.Eased(ease).Looped(loops, loopType).Delayed(delay);

        isPlaying = true;
        Pulse(canvasGroup.TweenAlpha(fading.Y, duration));
        Pulse(rectTransform.TweenScale(scale.Y, duration)).OnComplete(() =>
        {
            base.Stop();
            isPlaying = false;
            callback?.Invoke();
        });
    }

    public override void Stop()
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        base.Stop();
        Rest();
    }

    protected override void OnInitialized() => Rest();

    private void Rest() => (canvasGroup.Alpha, rectTransform.LocalScale) = (fading.X, new Vector3(scale.X));
}
