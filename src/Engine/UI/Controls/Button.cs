namespace Orvanta.Engine;

/// <summary>
/// Clicked through any graphic on or below it that catches taps. It swells under the mouse, dips when pressed and is grey
/// while switched off; all that is only drawn, so its transform stays free for tweens.
/// </summary>
public class Button : Selectable, IClickHandler
{
    private const float HoverSwell = 0.04f;
    private const float PressDip = -0.06f;
    private const float Briskness = 26;

    private float swell;

    public Action? Clicked { get; set; }

    /// <summary>A key that taps the button, whenever a finger could.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>How strongly it shows hover, press and being off; 0 suits a button that is a whole backdrop.</summary>
    public float Feedback { get; set; } = 1;

    public void OnClick(Pointer pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    internal Appearance Affect(in Appearance above)
    {
        var affected = Interactable ? above : above with { Grayscale = Math.Max(above.Grayscale, Feedback) };
        if (swell == 0)
            return affected;
        float light = 1 + 2 * Math.Min(swell, 0);
        return affected with
        {
            Shade = above.Shade * new Color(light, light, light),
            Motion = Matrix3x2.CreateScale(1 + swell, RectTransform.ScreenRect.Center) * above.Motion,
        };
    }

    protected override void OnUpdate()
    {
        if (Shortcut is { } key && Input.WasPressed(key) && IsInteractable)
        {
            swell = PressDip * Feedback;
            EventSystem.TapIfReachable(Entity);
        }

        float goal = EventSystem.Hovered != Entity || !IsInteractable
            ? 0
            : Feedback * (EventSystem.Pressed == Entity ? PressDip : HoverSwell);
        swell = Math.Abs(goal - swell) < 0.001f ? goal : Maths.Lerp(swell, goal, Briskness * Time.RealDelta);
    }
}
