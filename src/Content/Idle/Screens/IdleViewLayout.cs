/*
 * Builds the panel for one building, with its claim, upgrade and back buttons, and the dealer's
 * menu above it. Build makes the panel first, because BuildMenu needs it to hide and show, then
 * gives the widgets and the menu to a UIIdleObjectView and connects the buttons to that. A click
 * on an offer slot goes to the menu with the slot's index, and the panel's visibility is then set
 * from the state of the offer manager.
 */
using ORV.Idle;

namespace Orvanta.Content;

/// <summary>The panel at the foot of the screen while the camera looks at one building.</summary>
internal static class IdleViewLayout
{
    /// <summary>
    /// Four slots of 210 with three gaps of 24 take 912 of the menu's width of 1000; a fifth would
    /// not fit.
    /// </summary>
    public const int DealerSlots = 4;

    public static UIIdleObjectView Build(Entity parent)
    {
        var screen = parent.AddScreen("IdleView");
        var panel = screen.AddPanel(1000, 560).Named("Panel").Dock(Anchor.Bottom, 0, 170).Entity;
        var header = panel.AddHeader(Caption.Blank, Palette.Header, 640, 120);
        header.Entity.Parent!.At(Anchor.Top, 0, 50);
        var headerKey = header.Entity.Add(new LocalizationLabel { fontVariant = FontVariant.Title });
        var back = screen.AddIconButton("arrow-left", Palette.Neutral, null, 120).Named("BackToTown").Dock(Anchor.TopLeft, 36, 120);

        var picture = panel.AddImage(null, 250, 250).Named("Picture").At(Anchor.Left, 230, 50);
        var waiting = panel.AddColumn(14, 500).Named("Waiting").At(Anchor.Right, -280, -10);
        waiting.AddText("IDLE_WAITING", 40, 560);
        var amount = waiting.AddAmount(64, 360);
        var claim = waiting.AddButton("IDLE_CLAIM", Palette.Coin, null, "coin", 420, 124).Named("ClaimView");
        var full = waiting.AddPill(Palette.Stop, 200, 48).Named("FullView").Entity;
        full.AddHeading("IDLE_FULL", 30, 190);

        var upgrade = panel.AddButton("IDLE_UPGRADE", Palette.Go, null, "arrow-up", 380, 124).Named("UpgradeView")
            .At(Anchor.Left, 230, -170);
        // A child of the button, so it moves with it. It starts hidden and is handed to the view
        // as canUpgradeObject.
        var badge = upgrade.Entity.AddDisc(Palette.Coin, 44).Named("Affordable").At(Anchor.TopRight, -10, -6).Inactive();
        badge.Entity.AddIcon("coin", 34);

        var debug = panel.AddRect("Debug", 900, 200).At(0, 380).Inactive();
        var debugText = debug.AddBox(Palette.Ink.WithAlpha(0.8f), 900, 200).Entity.AddText(Caption.Blank, 26, 860, 180)
            .Tinted(Color.White);

        var view = screen.Add(new UIIdleObjectView
        {
            uiPerObjectMenu = BuildMenu(screen, panel),
            iconImage = picture,
            headerLabel = header,
            headerLocalizationLabel = headerKey,
            claimButtonObject = claim.Entity,
            rewardCoinsLabel = amount,
            infoClaimMaxObject = full,
            canUpgradeObject = badge.Entity,
            debugContainerObject = debug,
            debugLabel1 = debugText,
        });
        claim.Clicked += view.OnClickClaimReward;
        upgrade.Clicked += view.OnClickUpgrade;
        // Handlers run in the order they are added, so the object menu is left before the view
        // goes back to normal.
        back.Clicked += view.uiPerObjectMenu.OnExitFromObjectMenu;
        back.Clicked += view.BackToNormalView;
        return view;
    }

    /// <summary>
    /// Above the panel: the dealer's offer slots, or the level that the building waits for. The panel steps aside while an
    /// offer that a slot opened is up, whose buttons would otherwise lie over its own.
    /// </summary>
    private static UIPerObjectMenu BuildMenu(Entity view, Entity panel)
    {
        // The panel ends at 170 + 560 = 730, and its header, 120 high and centred 50 above that
        // edge, reaches 840, where this menu begins.
        var screen = view.AddScreen("IdleMenu").Sized(1000, 220).Dock(Anchor.Bottom, 0, 840);
        var buttons = screen.AddRow(24).Named("Offers");
        var required = screen.AddPill(Palette.Ink.WithAlpha(0.85f), 640, 90).Named("Required").Entity;
        required.AddIcon("lock", 56).Dock(Anchor.Left, 20);
        var requiredText = required.AddText(Caption.Blank, 40, 520).Tinted(Color.White).Heavy().At(30, 0);

        // The menu is given this list while it is still empty and the loop fills it afterwards, so
        // both must go on using the same list.
        var slots = new List<Entity>();
        var menu = screen.Add(new UIPerObjectMenu
        {
            buttonsContainer = buttons,
            requiredLevelContainer = required,
            requiredLevelLabel = requiredText,
            carsDealerObjects = slots,
        });
        // A click on a slot can leave the panel inactive, and this brings it back when the menu is
        // shown again.
        menu.OnShowElement += () => panel.Active = true;
        for (int i = 0; i < DealerSlots; i++)
        {
            // The lambda needs a copy for each turn of the loop. All the lambdas would share i
            // itself, and every slot would pass 4 once the loop has ended.
            int index = i;
            var slot = buttons.AddSlab(Palette.Purple, 210, 200).Named($"DealerOffer{i + 1}");
            slot.Entity.AddIcon("Idle/Offers", 110).At(0, 30);
            slot.Entity.AddHeading("IDLE_OFFER", 32, 190).At(0, -58);
            slot.Clickable(() =>
            {
                // This comes first because it may open the offer, and the lines after it read the
                // result. The panel stays only if the offer manager is hidden and not running;
                // hidden but still running also turns it off.
                menu.OnClickSpecialOffers(index);
                var offer = UIManager.Instance.OfferManager;
                panel.Active = offer.IsHidden && !offer.isRunning;
            });
            slots.Add(slot.Entity);
        }
        return menu;
    }
}
