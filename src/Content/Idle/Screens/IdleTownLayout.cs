/*
 * Puts together the idle town's interface and the HUD popup that leads to it. Build creates the
 * main screen first, because it yields the icons that both the manager and the tutorial need. The
 * view and the upgrade dialog come from layouts of their own, and the UIIdleManager ties
 * everything together. BuildPopup stands apart and makes a separate screen.
 */
using ORV.Idle;

namespace Orvanta.Content;

/// <summary>The idle town's screens: the icons over the buildings, a building's view, the upgrade dialog and the lesson.</summary>
internal static class IdleTownLayout
{
    /// <summary>In the order of the town's buildings.</summary>
    public static readonly IdleObjectType[] Order =
    [
        IdleObjectType.TOLL_STATION,
        IdleObjectType.GAS_STATION,
        IdleObjectType.CARS_DEALER,
        IdleObjectType.RESTAURANT,
        IdleObjectType.FARM,
        IdleObjectType.TRAIN_STATION,
    ];

    /// <summary>
    /// The labels are all made up front as a fixed set, so this bounds how many earnings the
    /// manager has to show at once.
    /// </summary>
    private const int FloatingLabels = 8;

    public static UIIdleManager Build(Entity parent)
    {
        var root = parent.AddScreen("IdleTown");
        var labels = root.AddRect("Earnings");
        // Has to run before the tutorial is built, which takes icons[0] to be the toll station.
        // That holds only while TOLL_STATION stays first in Order.
        var main = BuildMain(root, out var icons);
        var view = IdleViewLayout.Build(root);
        var upgrade = IdleUpgradeLayout.Build(root);
        var screen = root.Add(new UIIdleManager
        {
            Main = main,
            ObjectView = view,
            idleIcons = icons,
            menuUpgrade = upgrade,
            smallRevenueList = [.. Enumerable.Range(0, FloatingLabels).Select(_ => FloatingLabel(labels))],
            IdleTutorial = BuildTutorial(root, icons[0]),
        });
        return screen;
    }

    public static UIIdlePopup BuildPopup(Entity parent)
    {
        var screen = parent.AddScreen("IdlePopup");
        var popup = screen.AddPopup("IDLE_POPUP_TITLE", 900, 1000);
        popup.Body.AddShowcase(Palette.Sky.Lighter(0.3f), 800, 360).Dock(Anchor.Top).AddIcon("Idle/Town", 260, Palette.Header);
        popup.Body.AddText("IDLE_POPUP_TEXT", 46, 780, 200).Dock(Anchor.Top, 0, 390);
        // Created before the buttons, which are bound to its methods.
        var popupScreen = screen.Add(new UIIdlePopup());
        popup.Body.AddButton("IDLE_POPUP_GO", Palette.Go, popupScreen.OnClickButton, "Idle/Town", 620, 156).Named("VisitTown")
            .Dock(Anchor.Bottom);
        popup.Window.AddCloseButton(popupScreen.Hide).Named("CloseIdlePopup");
        return popupScreen;
    }

    private static UIIdleMain BuildMain(Entity root, out UIIdleObject[] icons)
    {
        var screen = root.AddScreen("IdleMain");
        var layer = screen.AddRect("Icons");
        // The spread runs the query at once and stores the result, so each icon is built exactly
        // once, in the same order as IdleTownScene.Buildings.
        icons = [.. Order.Select(type => IdleIconLayout.Build(layer, type))];
        var main = screen.Add(new UIIdleMain { IsHiddenAtStart = false });
        var exit = screen.AddButton("IDLE_EXIT", Palette.Header, null, "play", 280, 116).Named("ExitIdle").Dock(Anchor.TopLeft, 30, 40);
        // The lambda looks up UIManager.Instance when the button is clicked, so the manager need
        // not be ready while the layout is being built.
        exit.Clicked += () => UIManager.Instance.IdleManager.OnClickExitIdle();
        return main;
    }

    /// <summary>The hands point at the toll station's build button, the dialog's buy button and the toll station's portrait.</summary>
    private static UIIdleTutorial BuildTutorial(Entity root, UIIdleObject toll)
    {
        // The first and third hands are children of the icon's own parts and move with them. The
        // second hangs on an empty point 560 below the centre of this layer, not on the dialog, so
        // it must be shifted by hand if the buy button moves.
        var layer = root.AddRect("Tutorial");
        layer.Add(new CanvasGroup { BlocksTaps = false });
        return layer.Add(new UIIdleTutorial
        {
            hand_step1Image = Hand(toll.buttonBuildObject!, new Vector2(70, -50)),
            hand_step2Image = Hand(layer.AddRect("BuyHand", 0, 0).At(Anchor.Center, 0, -560), new Vector2(90, -60)),
            hand_step3Image = Hand(toll.Entity.Find("Focus")!, new Vector2(80, -40)),
        });
    }

    private static ObjectPulse Hand(Entity target, Vector2 offset)
    {
        var hand = target.AddRect("Hand", 150, 150).At(offset.X, offset.Y);
        // Lets taps pass through the hand to the button it covers.
        hand.Add(new CanvasGroup { BlocksTaps = false });
        // The turn is on the child icon, so the pulse squashes the upright parent to 0.85 of its
        // height without fighting the tilt.
        hand.AddIcon("hand", 150).Turned(-20);
        return hand.Add(new ObjectPulse { duration = 0.5f, loopType = LoopType.Yoyo, scale = new Vector2(1, 0.85f) });
    }

    private static UIIdleSmallRevenue FloatingLabel(Entity layer)
    {
        var label = layer.AddRect("Earning", 160, 70).Inactive();
        var canvas = label.Add(new CanvasGroup { BlocksTaps = false });
        // Both pills have the same size and place; the swap shows the coin-coloured one while on
        // and the neutral one when off, beneath the same amount.
        var good = label.AddPill(Palette.Coin, 150, 64).Named("Good");
        var poor = label.AddPill(Palette.Neutral, 150, 64).Named("Capped");
        var text = label.AddAmount(34, 90, outlined: true);
        return label.Add(new UIIdleSmallRevenue
        {
            canvas = canvas,
            label = text,
            imageSwap = label.Add(new ToggleSwap { imageOn = good, imageOff = poor, m_IsOn = true }),
        });
    }
}
