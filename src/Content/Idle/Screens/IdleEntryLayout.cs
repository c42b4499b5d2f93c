/*
 * Builds the HUD button as nested rectangles, so that the slide and the pulse each move a layer of
 * their own. The outer place keeps the slot in the column and carries the UIButtonIdle, which is
 * handed the inner parts to drive.
 */
using ORV.Idle;

namespace Orvanta.Content;

/// <summary>The HUD's button into the idle town, which slides in from the left edge.</summary>
internal static class IdleEntryLayout
{
    public const float Width = 132, Height = 156;

    /// <param name="column">Lined up at the screen's left edge.</param>
    public static UIButtonIdle Build(Entity column)
    {
        var place = column.AddRect("IdlePlace", Width, Height);
        var holder = place.AddRect("IdleSlide", Width, Height).Inactive();
        // Starts 132 + 60 = 192 to the left of its slot, out of view.
        holder.Rect.AnchoredPosition = new Vector2(-Width - 60, 0);
        var pulse = holder.AddRect("Pulse", Width, Height);
        pulse.Add(new CanvasGroup());
        var slab = pulse.AddSlab(Palette.Teal, Width, Height).Named("IdleTown");
        slab.Entity.AddIcon("Idle/Town", 80).At(0, 24);
        slab.Entity.AddHeading("IDLE_BUTTON", 30, Width - 16).At(0, -44);
        var badge = slab.Entity.AddDisc(Palette.Stop, 46).Named("IdleBadge").At(Anchor.TopRight, -4, -4).Inactive();
        badge.Entity.AddHeading(Caption.Raw("!"), 36, 36);
        // Sits on the place, not on the holder, because the holder starts inactive and this
        // component has to show it.
        var button = place.Add(new UIButtonIdle
        {
            buttonObject = holder,
            buttonTransform = holder.Rect,
            warningObject = badge.Entity,
            objectPulse = pulse.Add(new ObjectPulse { duration = 0.6f, loopType = LoopType.Yoyo, hideAfterInitialized = false }),
        });
        slab.Clickable(button.OnClickButton);
        return button;
    }
}
