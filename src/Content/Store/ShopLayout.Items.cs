/*
 * Fills the shop's shelves with the special offer, the no-ads card, a row of coin packs, and a row
 * for free coins and video rewards. Each card is built under the entity passed in, then gets a
 * shop item component that is handed the labels and objects it works with. The item needs its
 * button's price label or countdown, and the button needs the item's OnClickBuy, so one of them is
 * made first and the link is closed afterwards. Sizes come from Width and Gap, so both rows span
 * the full shelf.
 */
namespace Orvanta.Content;

// What is on the shelves.
public static partial class ShopLayout
{
    /// <summary>
    /// Three packs and two gaps fill a shelf: (1000 - 2 * 26) / 3 = 316. The gift row depends on
    /// the same sum, with a card of 316, a gap of 26 and a card of 2 * 316 + 26 = 658.
    /// </summary>
    private const float PackWidth = (Width - 2 * Gap) / 3;
    private const float PackHeight = 440;
    private const float GiftHeight = 440;
    /// <summary>
    /// AddRest gives its resting box this height, so a button passed to it must have the same
    /// height to be covered exactly.
    /// </summary>
    private const float ButtonHeight = 112;

    /// <summary>
    /// The order matters, because a rung's coin grows with its place here. Four rungs take 4 * 140
    /// + 3 * 16 = 608 of the card's 658; a fifth would need 764.
    /// </summary>
    private static readonly int[] LadderCoins = [400, 600, 1000, 2000];

    /// <summary>Until the remote configuration says otherwise, the limited offers run to the end of the month.</summary>
    private static string EndOfMonth =>
        ShopFormats.Write(WallClock.Now.AddDays(1 - WallClock.Now.Day).AddMonths(1), ShopFormats.EndDate);

    private static void AddSpecialOffer(Entity shelves)
    {
        var card = shelves.AddPanel(Width, 360, Palette.Purple).Named("SpecialOffer").Entity;
        card.AddRays(350, alpha: 0.6f).At(-345, 6);
        card.AddIcon("Store/Treasure", 220).At(-365, 45);
        card.AddImage(TokenPortraits.Of(TokenType.GoldCarsToken), 260, 195).At(-320, -65);
        card.AddHeading("Offer_SpecialOffer", 62, 640).Aligned(Anchor.Left).Dock(Anchor.TopLeft, 325, 26);
        card.AddPerks([Perk.NoAds with { TextKey = "Offer_NoAdsSpecial" }, Perk.Coins, Perk.GoldCars], 350, 62, outlined: true)
            .Dock(Anchor.TopLeft, 325, 114);

        // The item comes before its price button because the button's handler is the item's
        // method; the price label is filled in below. EndOfMonth is worked out here, once per
        // build: 17 March goes back to 1 March and on to 1 April. Stepping to day one first
        // matters, since a month added to 31 January would be cut to the end of February.
        var item = card.Add(new UIShopItemSpecialOffer
        {
            mPurchaseID = nameof(GameManager.IAPPurchaseType.SpecialOffer),
            mRewardCoins = AdRemoval.GiftCoins,
            endDiscountTime = EndOfMonth,
            counterLabel = card.AddCountdown(Palette.Ink.WithAlpha(0.6f), 284, 60),
            starsIcons = [Sparkle(-450, 130, 52), Sparkle(-235, 105, 40), Sparkle(-455, -110, 36), Sparkle(455, 135, 44)],
        });
        // AddCountdown returns only the time's label, so its parent, the pill, is moved to take
        // the clock along.
        item.counterLabel.Entity.Parent!.Dock(Anchor.BottomRight, 28, 172);
        item.mPriceLabel = card.AddPriceButton(item.OnClickBuy, 284, 120).Dock(Anchor.BottomRight, 28, 38).Label;

        Image Sparkle(float x, float y, float size) => card.AddIcon("sparkle", size).At(x, y);
    }

    private static void AddNoAds(Entity shelves)
    {
        var card = shelves.AddPanel(Width, 200).Named("NoAds").Entity;
        card.AddIcon("no-ads", 140).At(Anchor.Left, 104, Kit.FaceLift);
        card.AddText("Offer_NoAdsSpecial", 58, 470).Heavy().Aligned(Anchor.Left).Dock(Anchor.TopLeft, 200, 32);
        card.AddText("Perk_NoAds", 34, 470).Tinted(Palette.SoftInk).Aligned(Anchor.Left).Dock(Anchor.TopLeft, 200, 108);

        // It starts without a handler, since the item below needs this button's label before its
        // OnClickBuy can be attached.
        var buy = card.AddPriceButton(null, 284, 120).At(Anchor.Right, -170, Kit.FaceLift);
        // Added after the buy button and larger than it (330 by 164 against 284 by 120), so that
        // it covers the button when shown. It catches taps so that they don't reach the button
        // underneath.
        var owned = card.AddBox(Palette.Panel, 330, 164, 40).Named("Owned").At(Anchor.Right, -174, Kit.FaceLift - 4);
        owned.CatchesTaps = true;
        var mark = owned.Entity.AddPill(Palette.Well, 284, 100).At(0, 4).Entity.AddRow(12);
        mark.AddIcon("tick", 56, Palette.Go);
        mark.AddText("Shop_Owned", 40, 180).Heavy().Snug();

        buy.Clicked += card.Add(new UIShopItemNoAds
        {
            mPurchaseID = nameof(GameManager.IAPPurchaseType.NoAds),
            mRewardCoins = 0,
            mPriceLabel = buy.Label,
            alreadyPurchasedObject = owned.Entity,
        }).OnClickBuy;
    }

    private static void AddCoinPacks(Entity row)
    {
        Sell(AddPack(row, "Coins3K", "Store/CoinStack"), new UIShopItem(), 3000);

        var card = AddPack(row, "Coins10K", "Store/CoinBag");
        var sale = card.AddRect("Sale");
        var counter = sale.AddCountdown(Palette.Stop, 236, 54);
        counter.Entity.Parent!.At(Anchor.Top, 0, -8);
        sale.AddIcon("Store/Burst", 126).At(Anchor.TopRight, -68, -104).Turned(-12)
            .Entity.AddHeading("Shop_Sale", 34, 104).At(0, 3);
        // Only the discount's own fields are set here; Sell adds the normal product ID, the coins
        // and the labels. The item therefore carries two IDs, Coins10K and Coins10KDiscount.
        var discount = new UIShopItemDiscount
        {
            mPurchaseDiscountID = "Coins10KDiscount",
            endDiscountTime = EndOfMonth,
            counterObject = sale,
            counterLabel = counter,
        };
        Sell(card, discount, 10000);

        Sell(AddPack(row, "Coins50K", "Store/CoinChest"), new UIShopItem(), 50000);
    }

    /// <summary>
    /// The product ID becomes the card's name, and Sell reads it back as the purchase ID, so
    /// renaming a card changes what it sells.
    /// </summary>
    private static Entity AddPack(Entity row, string productId, string picture)
    {
        var card = row.AddPanel(PackWidth, PackHeight, radius: 48).Named(productId).Entity;
        card.AddIcon("glow", 290, Palette.Coin.WithAlpha(0.6f)).At(0, 95);
        card.AddIcon(picture, 185).At(0, 92);
        return card;
    }

    /// <summary>
    /// Completes a pack of any item type: the caller picks the class and its special fields, and
    /// this fills in what all packs share.
    /// </summary>
    private static void Sell(Entity card, UIShopItem item, int coins)
    {
        item.mPurchaseID = card.Name;
        item.mRewardCoins = coins;
        item.mRewardCoinsLabel = card.AddText(Caption.Blank, 58, PackWidth - 40).Heavy().At(0, -36);
        item.mPriceLabel = card.AddPriceButton(item.OnClickBuy, PackWidth - 48, ButtonHeight).Dock(Anchor.Bottom, 0, 34).Label;
        // The item joins the card last, once its fields and labels are set. The button could take
        // OnClickBuy earlier because the delegate is bound to the object, not to the card.
        card.Add(item);
    }

    private static void AddFreeCoins(Entity row)
    {
        var card = AddGiftCard(row, "FreeCoins", "Shop_FreeCoins", PackWidth);
        card.AddIcon("gift", 140).At(0, 68);
        var amount = card.AddAmount(48, 180);
        amount.Entity.Parent!.At(0, -38);
        // The handler waits until the item exists, and the item waits for the swap and counter
        // that AddRest builds around this button.
        var claim = card.AddButton("Offer_Free", Palette.Orange, null, width: PackWidth - 48, height: ButtonHeight)
            .Named("Claim");
        var (swap, counter) = AddRest(card, claim);
        claim.Clicked += card.Add(new UIShopItemFree
        {
            mRewardCoins = 500,
            mRewardCoinsLabel = amount,
            coinSwap = swap,
            counterLabel = counter,
            resetCounterObject = counter.Entity.Parent!,
        }).OnClickBuy;
    }

    private static void AddVideoLadder(Entity row)
    {
        var card = AddGiftCard(row, "VideoCoins", "Shop_VideoCoins", 2 * PackWidth + Gap);
        var rungs = card.AddRow(16, 190).At(0, 42);
        var watch = card.AddButton("Shop_Watch", Palette.Header, null, "video", 2 * PackWidth + Gap - 48, ButtonHeight)
            .Named("Watch");
        // Limits the caption so that the amount, up to 150 wide, also has room on the 610-wide
        // button.
        watch.Label.FitsWidthUpTo = 270;
        var amount = watch.Face.AddAmount(46, 150, outlined: true);
        var (swap, counter) = AddRest(card, watch);
        watch.Clicked += card.Add(new UIShopItemVideo
        {
            items = [.. LadderCoins.Select(coins => AddRung(rungs, coins))],
            mRewardCoinsLabel = amount,
            coinSwap = swap,
            counterLabel = counter,
            resetCounterObject = counter.Entity.Parent!,
        }).OnClickBuy;
    }

    /// <summary>
    /// Builds one step of the ladder and pairs its "Done" cover with its coins, for the video item
    /// to use in ladder order.
    /// </summary>
    private static ShopVideoItem AddRung(Entity rungs, int coins)
    {
        var rung = rungs.AddBox(Palette.Well, 140, 186, 28).Named("Rung").Entity;
        // The icon grows by 12 a rung: 62, 74, 86 and 98 for the four entries. IndexOf finds the
        // first match, so two rungs with equal coins would get icons of one size.
        rung.AddIcon("coin", 62 + 12 * Array.IndexOf(LadderCoins, coins)).At(0, 28);
        rung.AddText(Caption.Raw(ShopFormats.Coins(coins)), 40, 124).Heavy().At(0, -56);
        // Has the rung's own size and comes after the coin and the amount, so it hides both while
        // active.
        var done = rung.AddBox(Palette.Go, 140, 186, 28).Named("Done").Entity;
        done.AddIcon("tick", 84);
        return new ShopVideoItem(done, coins);
    }

    private static Entity AddGiftCard(Entity row, string name, string titleKey, float width)
    {
        var card = row.AddPanel(width, GiftHeight, radius: 48).Named(name).Entity;
        card.AddText(titleKey, 38, width - 36).Tinted(Palette.SoftInk).Dock(Anchor.Top, 0, 22);
        return card;
    }

    /// <summary>Puts the button at the card's foot, and a countdown that takes its place while the item rests.</summary>
    private static (ToggleSwap Swap, Label Counter) AddRest(Entity card, Button button)
    {
        // The width is read from the button itself, so the resting box matches it on the narrow
        // card (268) and on the wide one (610).
        float width = button.Dock(Anchor.Bottom, 0, 34).RectTransform.Size.X;
        var resting = card.AddBox(Palette.Well, width, ButtonHeight, 34).Named("Resting").Dock(Anchor.Bottom, 0, 34);
        var counter = resting.Entity.AddCountdown(Palette.SoftInk, 244, 72);
        // The swap starts on, with the button's image as its on side and the resting box as its
        // off side. Both are docked at the same spot, so the card's foot keeps its layout when
        // they change places.
        return (card.Add(new ToggleSwap { m_IsOn = true, imageOn = button.Entity.Require<Image>(), imageOff = resting }),
            counter);
    }
}
