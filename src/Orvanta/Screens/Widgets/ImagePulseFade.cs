namespace Orvanta;

/// <summary>Makes the entity's image twinkle at a pace of its own.</summary>
public sealed class ImagePulseFade : Component
{
    /// <summary>The alpha at the start (x) and at the end (y).</summary>
    public Vector2 fade = Vector2.One;

    /// <summary>The range from which the length is drawn, in seconds.</summary>
    public Vector2 duration;

    /// <summary>The range from which the first wait is drawn, in seconds.</summary>
    public Vector2 delay;

    public int loops = Tween.Endless;
    public LoopType loopType = LoopType.Yoyo;
    public Ease ease = Ease.InOutSine;

    private Image? image;

    protected override void OnStart()
    {
        image = Entity.Require<Image>();
        image.Alpha = fade.X;
        image.TweenAlpha(fade.Y, Rng.Range(duration.X, duration.Y))
            .Eased(ease).Delayed(Rng.Range(delay.X, delay.Y)).Looped(loops, loopType);
    }

    protected override void OnDestroy() => image?.KillTweens();
}
