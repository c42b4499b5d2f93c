using ORV.Idle;

namespace Orvanta.Content;

/// <summary>The HUD's button into the idle town, which slides in from the left edge.</summary>
internal static class IdleEntryLayout
{
    private const float Width = 170, Height = 190;

    public static UIButtonIdle Build(Entity area)
    {
        var place = area.AddRect("IdlePlace", Width, Height).Dock(Anchor.TopLeft, 24, 860);
        var holder = place.AddRect("IdleSlide", Width, Height).Inactive();
        holder.Rect.AnchoredPosition = new Vector2(-Width - 60, 0);
        var pulse = holder.AddRect("Pulse", Width, Height);
        pulse.Add(new CanvasGroup());
        var slab = pulse.AddSlab(Palette.Teal, Width, Height).Named("IdleTown");
        slab.Entity.AddIcon("Idle/Town", 100).At(0, 30);
        slab.Entity.AddHeading("IDLE_BUTTON", 32, Width - 20).At(0, -52);
        var badge = slab.Entity.AddDisc(Palette.Stop, 52).Named("IdleBadge").At(Anchor.TopRight, -6, -6).Inactive();
        badge.Entity.AddHeading(Caption.Raw("!"), 40, 40);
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
