/*
 * Assembles the offer screen: four cards on one holder, a row of two bargain buttons under them,
 * and a decline link at the bottom. The screen component is created from these widgets, and only
 * then are its methods attached to the buttons. Positions below the cards derive from
 * OfferCards.Bottom, so they follow the card's size.
 */
namespace Orvanta.Content;

/// <summary>The offer before a level: a card, and below it the ways to another offer, to a lower price and out.</summary>
public static class OfferLayout
{
    public static UIOfferManager Build(Entity parent)
    {
        var root = parent.AddScreen("Offer");
        root.AddDim();
        var holder = root.AddRect("Cards");
        var bargains = holder.AddRow(36, 140).At(0, OfferCards.Bottom - 120);
        var reroll = AddBargain(bargains, "Offer_Reroll", "retry", Palette.Header);
        var haggle = AddBargain(bargains, "Offer_Haggle", "Store/Haggle", Palette.Orange);
        // This mark stays as it is, whereas the reroll button's video mark is paired with a free
        // mark in a swap.
        AddVideoMark(haggle);

        // The cards are created within this initializer, all on the same holder and in the same
        // place. The swap's two marks hang on the reroll button itself, where they share its top
        // right corner, so one must be hidden while the other shows.
        var screen = root.Add(new UIOfferManager
        {
            itemTransform = holder.Rect,
            standardItem = OfferCards.Standard(holder),
            flagsItem = OfferCards.Flags(holder),
            noadsItem = OfferCards.NoAds(holder),
            specialOfferItem = OfferCards.SpecialOffer(holder),
            scaleSprite = OfferCards.PictureLength,
            refreshButton = reroll,
            discountButton = haggle,
            refreshFreeIcon = reroll.Entity.AddRect("Cost").Add(new UIObjectSwap
            {
                ObjectOn = AddFreeMark(reroll),
                ObjectOff = AddVideoMark(reroll),
            }),
        });

        reroll.Calls(screen.OnClickRefreshItem);
        haggle.Calls(screen.OnClickRefreshPriceDiscount);
        holder.AddLink("Offer_Decline", null).Named("CloseOffer").Calls(screen.OnClickClose).At(0, OfferCards.Bottom - 275);
        OfferCards.AddPaidButtons(screen);
        // These two are bought with coins and may be discounted; the other two got their price
        // buttons from AddPaidButtons.
        foreach (var card in (UIOfferItem[])[screen.standardItem, screen.flagsItem])
        {
            card.AddCoinsButton(screen.OnClickBuyItem, width: 620);
            card.AddDiscountBadge();
        }
        return screen;
    }

    private static Button AddBargain(Entity row, string key, string icon, Color color) =>
        row.AddButton(key, color, null, icon, 420, 136);

    private static Entity AddVideoMark(Button button)
    {
        var mark = button.Entity.AddDisc(Palette.Ink, 78).Named("Video").At(Anchor.TopRight, -18, -6).Entity;
        mark.AddIcon("video", 52);
        return mark;
    }

    private static Entity AddFreeMark(Button button)
    {
        var mark = button.Entity.AddPill(Palette.Go, 160, 56).Named("Free").At(Anchor.TopRight, -60, 0).Entity;
        mark.AddHeading("Offer_Free", 34, 136);
        return mark;
    }
}
