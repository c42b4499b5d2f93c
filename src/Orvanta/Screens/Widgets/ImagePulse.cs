/*
 * Loops the image between opaque and clear white while enabled, and on stopping puts back the
 * colour it had at wake.
 */
namespace Orvanta;

/// <summary>Blinks a lit image over whatever lies under it, for as long as it is enabled.</summary>
public sealed class ImagePulse : Selectable
{
    public Image? imageOn;
    public Ease easeMode = Ease.Linear;
    /// <summary>
    /// Length of one fade; the yoyo doubles it for a full blink, so 1 gives 2.
    /// </summary>
    public float duration = 1;

    private Color backupImageOnColor;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        imageOn?.Color = Color.White;
        imageOn?.TweenColor(Color.White.WithAlpha(0), duration).Eased(easeMode).Looped(Tween.Endless, LoopType.Yoyo);
    }

    public void Stop()
    {
        IsPlaying = false;
        imageOn?.KillTweens();
        imageOn?.Color = backupImageOnColor;
    }

    protected override void OnWake()
    {
        backupImageOnColor = imageOn?.Color ?? Color.White;
        // Starts the blink at wake; should OnEnable run again afterwards, IsPlaying keeps a second
        // tween from starting.
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (imageOn is not null && !IsPlaying)
            Play();
    }

    protected override void OnDisable()
    {
        if (IsPlaying)
            Stop();
    }
}
