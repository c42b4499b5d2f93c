namespace Store;

/// <summary>The ways in which the store's cards and buttons come, go and ask for attention.</summary>
public static class Pop
{
    private const float Seconds = 0.5f;

    extension(Transform transform)
    {
        /// <summary>Ends the transform's tweens too.</summary>
        public void SetScale(float scale)
        {
            transform.KillTweens();
            transform.LocalScale = new Vector3(scale);
        }

        public Tween PopIn(float delay = 0) => transform.TweenScale(1, Seconds).Eased(Ease.OutBack).Delayed(delay);

        public Tween PopOut(float delay = 0)
        {
            transform.KillTweens();
            return transform.TweenScale(0, Seconds).Eased(Ease.InBack).Delayed(delay);
        }

        public Tween Throb() => transform.TweenScale(0.9f, Seconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopType.Yoyo);
    }
}
