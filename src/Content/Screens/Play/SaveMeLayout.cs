/*
 * Builds the offer to carry on after a crash and gathers its parts in one UICollisionPopup. Build
 * makes two bubbles, a timer window and three countdown lights, and the popup decides which of
 * them show. Bubbles and window come in a video and a free variant, all with a button from
 * AddAcceptButton. Each of those buttons leads to the same OnClickSaveMe, reached through
 * UIManager when tapped.
 */
namespace Orvanta.Content;

/// <summary>The second chance: a bubble over the crash or a window with a sand glass, and the lights that follow.</summary>
internal static class SaveMeLayout
{
    public static UICollisionPopup Build(Entity parent)
    {
        var screen = parent.AddScreen("SaveMePopup");
        screen.AddDim(Color.Clear);
        var bubbles = screen.AddScreen("Bubbles");
        var countdown = screen.AddRect("Countdown", 260, 260).At(Anchor.BottomLeft);
        // Scaled to nothing instead of made inactive, so the lights stay out of sight until the
        // scale is raised.
        countdown.Transform.LocalScale = Vector3.Zero;
        // The lights lie on one spot, the later over the earlier, so red is on top.
        // CountdownLights lists them the other way round, which gives the count 3, 2, 1.
        var (green, yellow, red) =
            (AddLight(countdown, "Green", 1), AddLight(countdown, "Yellow", 2), AddLight(countdown, "Red", 3));
        return screen.Add(new UICollisionPopup
        {
            popupCanvasGroup = bubbles.Require<CanvasGroup>(),
            videoPopupObject = AddBubble(bubbles, free: false),
            freePopupObject = AddBubble(bubbles, free: true),
            SaveMeTimer = AddTimer(screen),
            rectCountdown = countdown.Rect,
            CountdownLights = [red, yellow, green],
            Bounds = Rect.Between(new Vector2(24, 180), new Vector2(Screen.Width - 24, Screen.Height - 290)),
        });
    }

    private static Entity AddBubble(Entity parent, bool free)
    {
        var bubble = parent.AddRect(free ? "FreeBubble" : "VideoBubble", 480, 180).At(Anchor.BottomLeft).Inactive();
        // The pivot lies 0.4 * 180 = 72 below the bubble's lower edge. Placing the bubble at a
        // point therefore leaves it hanging above that point, with the tail in between.
        bubble.Rect.Pivot = new Vector2(0.5f, -0.4f);
        bubble.AddIcon("Screens/Tail", 64).At(Anchor.Bottom, 0, -18);
        bubble.AddBox(Color.White, 480, 180, 58);
        AddAcceptButton(bubble, free, 448, 148);
        return bubble;
    }

    private static Entity AddAcceptButton(Entity parent, bool free, float width, float height)
    {
        var button = parent.AddButton("SaveMe_Accept", Palette.Go, Accept, free ? "heart" : "video", width, height)
            .Named("SaveMe").Entity;
        if (free)
            button.AddPill(Palette.Stop, 164, 56).At(Anchor.TopRight, -76, 4).Entity.AddHeading("SaveMe_Free", 36, 136);
        return button;

        // Says nothing of which offer was tapped, so OnClickSaveMe has to know from its own state
        // whether it was free.
        static void Accept() => UIManager.Instance.GameplayScreen.CollisionPopup.OnClickSaveMe();
    }

    private static UISaveMeTimer AddTimer(Entity parent)
    {
        var timer = parent.AddScreen("Timer").Sized(800, 580).At(0, -494);
        var window = timer.AddWindow("SaveMe_Title", 800, 580, Palette.Orange).Window;
        var clock = window.AddRect("Clock", 240, 240).At(-110, 62);
        var track = clock.AddIcon("Screens/Ring", 240);
        // Fades only the track. The ring that runs down is a sibling drawn over it with the same
        // picture, and keeps its full strength.
        track.Entity.Add(new CanvasGroup { Alpha = 0.25f });
        var ring = clock.AddIcon("Screens/Ring", 240);
        ring.Fill = Fill.Anticlockwise;
        // The entries of colorTimers and imageColors correspond by position, so both lists need
        // the same length. The video and the free button share one spot, since only one offer
        // applies at a time.
        return timer.Add(new UISaveMeTimer
        {
            baseImage = track,
            targetImage = ring,
            sandGlassransform = clock.AddIcon("Screens/SandGlass", 124).Transform,
            colorTimers = [0.6f, 0.3f, 0],
            imageColors = [Palette.Go, Palette.Orange, Palette.Stop],
            label = window.AddText(Caption.Blank, 140, 240).Heavy().Named("Seconds").At(150, 62),
            videoObject = AddAcceptButton(window, free: false, 560, 156).At(0, -166),
            freeObject = AddAcceptButton(window, free: true, 560, 156).At(0, -166),
        });
    }

    private static CanvasGroup AddLight(Entity countdown, string color, int count)
    {
        var light = countdown.AddDisc(Color.White, 260).Named($"{color}Light").Entity;
        // The dark disc is 22 smaller than the white one, which leaves a white rim 11 wide.
        light.AddDisc(Palette.Ink, 238);
        light.AddIcon($"Screens/Lamp{color}", 300);
        light.AddHeading(Caption.Raw($"{count}"), 130, 160);
        return light.Add(new CanvasGroup());
    }
}
