/*
 * Wraps properties of screen components as tweens through Tweens.Value, which takes a getter and a
 * setter. The getter runs once, when the delay has passed, so the start is the value at that
 * moment and not at the call.
 */
namespace Orvanta.Engine;

/// <summary>Tweens of the pieces of a screen. Their target is what they are called on.</summary>
public static class ScreenTweens
{
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) =>
        Tweens.Value(rect, () => rect.AnchoredPosition, to, seconds, position => rect.AnchoredPosition = position);

    /// <summary>
    /// Each step rewrites X beside the current Y, so it can run together with a TweenAnchoredY on
    /// the same rect.
    /// </summary>
    public static Tween TweenAnchoredX(this RectTransform rect, float to, float seconds) =>
        Tweens.Value(rect, () => rect.AnchoredPosition.X, to, seconds,
            x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x });

    public static Tween TweenAnchoredY(this RectTransform rect, float to, float seconds) =>
        Tweens.Value(rect, () => rect.AnchoredPosition.Y, to, seconds,
            y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y });

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tweens.Value(group, () => group.Alpha, to, seconds, alpha => group.Alpha = alpha);

    /// <summary>
    /// Back eases leave the range: OutBack from 0 to 1 peaks near 1.1, which is clamped here.
    /// CanvasGroup clamps in its own setter.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.Value(graphic, () => graphic.Alpha, to, seconds, alpha => graphic.Alpha = Maths.Clamp01(alpha));

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.Value(graphic, () => graphic.Color, to, seconds, color => graphic.Color = color);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tweens.Value(image, () => image.FillAmount, to, seconds, amount => image.FillAmount = amount);
}
