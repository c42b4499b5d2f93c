/*
 * Lays out the popup that sells ad removal and connects it to its screen component. The buy and
 * restore buttons are made first, without handlers, because the component takes their label and
 * entity when it is created; its methods are then attached to them.
 */
namespace Orvanta.Content;

/// <summary>The popup that sells the removal of ads.</summary>
public static class NoAdsLayout
{
    public static UINoAdsScreen Build(Entity parent)
    {
        var root = parent.AddScreen("NoAdsPopup");
        var popup = root.AddPopup("Offer_NoAdsSpecial", height: 1150, header: Palette.Purple);
        // Raised by 90, while the decline link hangs 110 below the window's lower edge.
        popup.Window.At(0, 90);
        popup.Body.AddShowcase(Palette.Purple.Lighter(0.45f), 792, 400).Dock(Anchor.Top).AddIcon("no-ads", 320);
        popup.Body.AddPerks([Perk.NoAds, Perk.Rescue, Perk.Gift], 700, 82).Dock(Anchor.Top, 0, 432);
        var buy = popup.Body.AddPriceButton(null, 620, 160).Dock(Anchor.Bottom, 0, 90);
        var restore = popup.Body.AddLink("Shop_Restore", null, onPanel: true, size: 40).Dock(Anchor.Bottom, 0, -14);

        var screen = root.Add(new UINoAdsScreen
        {
            priceLabel = buy.Label,
            restoreButtonObject = restore.Entity,
            offersRestore = true,
        });
        buy.Clicked += screen.OnClickBuy;
        restore.Clicked += screen.OnClickRestorePurchase;
        popup.Window.AddLink("NoAds_Decline", null, width: 800).Calls(screen.OnClickILikeAds).At(Anchor.Bottom, 0, -110);
        return screen;
    }
}
