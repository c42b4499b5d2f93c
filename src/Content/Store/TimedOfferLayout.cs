/*
 * Builds the timed offer's screen: a round popup for use during a level, a backdrop, and four
 * cards with their buttons. Build makes the popup, backdrop and card holder first, passes them to
 * a UIOfferManagerAlt, and then attaches the buttons, whose handlers are that manager's methods.
 * Drawing order follows creation order, so the cards lie over the backdrop and the backdrop over
 * the popup. All cards must be under the holder before the decline links are added.
 */
namespace Orvanta.Content;

/// <summary>The offer that slides into a running level, and the card behind it.</summary>
public static class TimedOfferLayout
{
    // Level numbers go on growing after the campaign, and each needs its own entry.
    private const int LevelsCovered = 20_000;

    private const float ButtonWidth = 356;
    /// <summary>
    /// Buttons 356 wide, centred at -218 and 218, leave 436 - 356 = 80 between them, enough for the
    /// 74-wide "or".
    /// </summary>
    private const float ButtonX = 218;

    public static UIOfferManagerAlt Build(Entity parent)
    {
        var root = parent.AddScreen("TimedOffer");

        // Its left edge is clear of the HUD's buttons and of every kind of signal button.
        var area = root.AddRect("PopupArea", 860, 120).Dock(Anchor.Bottom, 0, 690);
        var popup = AddPopup(area);
        var backdrop = root.AddScreen("Backdrop");
        backdrop.AddDim();
        var holder = root.AddRect("Cards");

        // The initializer also builds the four cards, under the holder and in this order. Every
        // one of the 20,000 level entries holds the same position, (-1, 0).
        var screen = root.Add(new UIOfferManagerAlt
        {
            IsHiddenAtStart = false,
            Settings = new UIOfferAltSettings { ScreenLevelPosition = [.. Enumerable.Repeat(new Vector2(-1, 0), LevelsCovered)] },
            popupItemTransform = area.Rect,
            popupItem = popup,
            backdrop = backdrop.Add(new UIElement()),
            itemTransform = holder.Rect,
            standardItem = OfferCards.Standard(holder),
            flagsItem = OfferCards.Flags(holder),
            noadsItem = OfferCards.NoAds(holder),
            specialOfferItem = OfferCards.SpecialOffer(holder),
            scaleSprite = OfferCards.PictureLength,
        });

        // Looks up the disc by the name AddPopup gives it; if the two names differ, this fails
        // while the screen is being built.
        popup.Entity.Find("OfferPopup")!.Require<Image>().Clickable(screen.OnClickPopup);
        OfferCards.AddPaidButtons(screen);
        AddWaysToPay(screen, screen.standardItem);
        AddWaysToPay(screen, screen.flagsItem);
        // Searches only under the holder, so the popup, which is a UIOfferItem too but sits in the
        // area, gets no decline link.
        foreach (var card in holder.GetAllInChildren<UIOfferItem>())
            card.Entity.AddLink("Offer_Decline", null).Named("CloseCard").Calls(screen.OnClickClose)
                .At(0, OfferCards.Bottom - 110);
        return screen;
    }

    /// <summary>
    /// Starts one full area width, 860, to the left of its anchor, from where it can slide in.
    /// </summary>
    private static UIOfferItem AddPopup(Entity area)
    {
        var root = area.AddScreen("Popup").Sized(190, 190).At(Anchor.Bottom, -area.Rect.Size.X);
        var disc = root.AddDisc(Palette.Panel, 190).Named("OfferPopup").Entity;
        // The 178 disc shows only as a ring 15 wide around the 148 disc on top of it, and its
        // clockwise fill turns that ring into the timer.
        var timer = disc.AddDisc(Palette.Orange, 178).Named("Timer");
        timer.Fill = Fill.Clockwise;
        disc.AddDisc(Palette.Sky.Lighter(0.35f), 148);

        var magnifier = disc.AddRect("Magnifier", 0, 0).At(0, 6);
        // The scale enlarges the 105 picture to about 142, just inside the 148 disc. The image is
        // empty here and is handed to the item as m_Image.
        magnifier.Transform.LocalScale = new Vector3(1.35f);
        var picture = magnifier.AddImage(null, 105, 105);
        disc.AddPill(Palette.Stop, 170, 50).At(Anchor.Bottom, 0, 8).Entity.AddHeading("Offer_Tag", 32, 150);
        return root.Add(new UIOfferItem
        {
            IsHiddenAtStart = false,
            m_Image = picture,
            m_SpriteRect = picture.RectTransform,
            m_ImageFilled = timer,
        });
    }

    /// <summary>
    /// Gives a card two ways to pay, by video on the left or with coins on the right. Only the
    /// standard and flags cards get this.
    /// </summary>
    private static void AddWaysToPay(UIOfferManagerAlt screen, UIOfferItem card)
    {
        var video = card.Body().AddSlab(Palette.Header, ButtonWidth, OfferCards.ButtonHeight).Named("BuyVideo");
        var icons = video.Entity.AddRow(12).At(0, Kit.FaceLift);
        // The three icons are kept as separate entities, so the card can switch each one by
        // itself.
        card.videoObjects = [.. Enumerable.Range(0, 3).Select(_ => icons.AddIcon("video", 92).Entity)];
        card.buyVideoButton = video.Clickable(screen.OnClickBuyVideo).OnButtonRow(-ButtonX);
        card.Body().AddText("Offer_Or", 34, 74).Tinted(Palette.SoftInk)
            .At(Anchor.Bottom, 0, OfferCards.ButtonHeight / 2 + Kit.FaceLift);
        card.AddCoinsButton(screen.OnClickBuyCoins, ButtonWidth, ButtonX);
    }
}
