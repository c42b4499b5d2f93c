namespace Orvanta;

/// <summary>The few moves that the screens share.</summary>
public static class ScreenMotion
{
    extension(Transform transform)
    {
        /// <summary>Sets the scale at once, and stops whatever was animating the transform.</summary>
        public void SnapScale(float scale)
        {
            transform.KillTweens();
            transform.LocalScale = new Vector3(scale);
        }

        /// <summary>Grows from nothing, with a little overshoot.</summary>
        public Tween PopIn(float seconds)
        {
            transform.SnapScale(0);
            return transform.TweenScale(1, seconds).Eased(Ease.OutBack).InRealTime();
        }

        /// <summary>Swells a little, then shrinks to nothing.</summary>
        public Tween PopOut(float seconds)
        {
            transform.KillTweens();
            return transform.TweenScale(0, seconds).Eased(Ease.InBack).InRealTime();
        }

        /// <summary>Asks for attention until it is stopped.</summary>
        public Tween Throb() => transform.TweenScale(0.9f, 0.5f).Eased(Ease.Linear).Looped(Tween.Endless, LoopType.Yoyo);
    }

    /// <summary>Sets the alpha at once, and stops whatever was animating the graphic.</summary>
    public static void SnapAlpha(this Graphic graphic, float alpha)
    {
        graphic.KillTweens();
        graphic.Color = graphic.Color.WithAlpha(alpha);
    }

    /// <summary>Puts the rectangle beyond the screen's left edge, from where it can slide in.</summary>
    public static void ParkLeft(this RectTransform rect)
    {
        rect.KillTweens();
        rect.AnchoredPosition = rect.AnchoredPosition with { X = -GameManager.OutScreenWidth };
    }
}
