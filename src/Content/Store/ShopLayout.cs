/*
 * Builds the shop screen and connects it to its UIShopManager. Build lays out the backdrop, the
 * header and the shelves, which the other half of the class fills, then the gift popup, and only
 * then creates the manager, because it takes the restore link and the popup. Buttons made earlier
 * have no handler until the manager exists. WithShopAlert is separate: it marks a button elsewhere
 * that opens the shop.
 */
namespace Orvanta.Content;

/// <summary>The shop: a market stall with everything on one page.</summary>
public static partial class ShopLayout
{
    private const float Width = 1000;
    private const float Gap = 26;

    public static UIShopManager Build(Entity parent)
    {
        var root = parent.AddScreen("Shop");
        root.AddDim(Color.Hex(0x2C5FC4));
        root.AddIcon("glow", 2200, Palette.Sky.WithAlpha(0.55f));
        root.AddImage(Kit.Icon("Store/Awning"), 1080, 240).Dock(Anchor.Top);
        root.AddHeader("Shop_Title", Palette.Header, 430, 128).Entity.Parent!.At(Anchor.TopLeft, 400, -96);
        var close = root.AddIconButton("arrow-left", Palette.Neutral, null, 116).Named("CloseShop").At(Anchor.TopLeft, 98, -96);

        // The column stacks its children in the order they are added, so the order of these calls
        // is the order on the page.
        var shelves = root.AddColumn(Gap, Width).At(0, -132);
        AddSpecialOffer(shelves);
        AddNoAds(shelves);
        AddCoinPacks(shelves.AddRow(Gap, PackHeight));
        var gifts = shelves.AddRow(Gap, GiftHeight);
        AddFreeCoins(gifts);
        AddVideoLadder(gifts);
        var restore = shelves.AddLink("Shop_Restore", null, size: 42);

        // Added to the root after the shelves, so the popup lies over them.
        var (gift, receive) = AddGiftPopup(root);
        var shop = root.Add(new UIShopManager
        {
            restorePurchaseButtonObject = restore.Entity,
            offersRestore = true,
            noAdsAlready = gift,
        });
        close.Clicked += () => shop.Hide();
        restore.Clicked += shop.OnClickRestorePurchase;
        // Calls assigns the handler where the lines above add one, so whatever the button already
        // had is replaced.
        receive.Calls(shop.OnClickReceiveNoAdsGift);
        return shop;
    }

    /// <summary>Gives a button that opens the shop its mark for free coins and videos that are waiting.</summary>
    public static Button WithShopAlert(this Button button)
    {
        // A white disc of 52 under a red one of 42 leaves a rim 5 wide around the mark.
        var mark = button.Entity.AddDisc(Color.White, 52).Named("Alert").At(Anchor.TopRight, -10, -6).Entity;
        mark.AddDisc(Palette.Stop, 42);
        mark.AddText(Caption.Raw("!"), 34, 40).Heavy().Tinted(Color.White);
        // The keys are those of the free coins and video items, so the mark follows the state
        // these two save. A further timed gift would need its key here.
        button.Entity.Add(new UIShopButton { alertObject = mark, keysCheck = [UIShopItemFree.saveKey, UIShopItemVideo.saveKey] });
        return button;
    }

    /// <summary>
    /// Returns the popup and its button unconnected, since the manager that handles both doesn't
    /// exist yet.
    /// </summary>
    private static (UIElement Popup, Button Receive) AddGiftPopup(Entity shop)
    {
        var root = shop.AddScreen("NoAdsGift");
        var body = root.AddPopup("Shop_ThankYou", height: 1060, header: Palette.Purple).Body;
        var showcase = body.AddShowcase(Palette.Purple, 792, 400).Dock(Anchor.Top);
        showcase.AddIcon("Store/CoinChest", 290).At(-205, 5);
        showcase.AddImage(TokenPortraits.Of(TokenType.GoldCarsToken), 420, 315).At(160, -10);
        body.AddText("Shop_GiftText", 46, 780).Tinted(Palette.SoftInk).Dock(Anchor.Top, 0, 432);
        body.AddPerks([Perk.Coins, Perk.GoldCars], 480, 84).Dock(Anchor.Top, 0, 516);
        return (root.Add(new UIElement()),
            body.AddButton("Offer_Take", Palette.Go, null, width: 620, height: 160).Dock(Anchor.Bottom));
    }
}
