/*
 * Builds the offer cards that the offer and reward screens share. Each public card method goes
 * through Build for the window, title and showcase, fills the showcase, and then adds either a
 * description or a list of perks. Buttons are added afterwards, because their handlers belong to a
 * screen that is created from the finished cards. Widgets are stored in fields of the card,
 * through which its component reaches them.
 */
namespace Orvanta.Content;

/// <summary>The cards on which offers are shown. All have one size, so what stands around them fits each.</summary>
internal static class OfferCards
{
    /// <summary>The length of a picture's longer side.</summary>
    public const float PictureLength = 680;

    /// <summary>Where a card's lower edge lies, from the middle of the screen.</summary>
    public const float Bottom = Lift - Height / 2;

    public const float ButtonHeight = 160;

    private const float Width = 880;
    private const float Height = 1080;
    /// <summary>
    /// Used both to raise the window in Build and to derive Bottom, 130 - 1080 / 2 = -410, so that
    /// what is placed under a card follows when either number changes.
    /// </summary>
    private const float Lift = 130;
    private const float Inner = 792;

    public static UIOfferItem Standard(Entity holder, string name = "StandardCard", Color? header = null)
    {
        // The picture is 680 by 510, which fits inside the 792 by 560 showcase.
        var (card, showcase) = Build(holder, name, new UIOfferItem(), header ?? Palette.Header, Palette.Sky, showcaseHeight: 560);
        card.m_Image = showcase.AddImage(null, PictureLength, PictureLength * 0.75f).Named("Picture");
        card.m_SpriteRect = card.m_Image.RectTransform;
        return WithDescription(card);
    }

    public static UIOfferFlagsItem Flags(Entity holder)
    {
        // The flags are made on a detached entity, because the card takes their images on creation
        // while the showcase exists only after Build has run with that card.
        var scene = new Entity("Flags", new RectTransform());
        var flags = new UIOfferFlagsItem { m_ImageFlag1 = AddFlag(scene, side: -1), m_ImageFlag2 = AddFlag(scene, side: 1) };
        var (card, showcase) = Build(holder, "FlagsCard", flags, Palette.Teal, Palette.Sky, showcaseHeight: 560);
        showcase.AddChild(scene).AddImage(TokenPortraits.Of(TokenType.NationalFlagsToken), 470, 352).At(0, -95);
        return WithDescription(card);
    }

    public static UIOfferItem NoAds(Entity holder)
    {
        var (card, showcase) = Build(
            holder, "NoAdsCard", new UIOfferItem(), Palette.Purple, Palette.Purple.Lighter(0.45f), showcaseHeight: 420);
        showcase.AddIcon("no-ads", 330);
        return WithPerks(card, Perk.NoAds, Perk.Rescue, Perk.Gift);
    }

    public static UIOfferItem SpecialOffer(Entity holder)
    {
        var (card, showcase) = Build(
            holder, "SpecialOfferCard", new UIOfferItem(), Palette.Orange, Palette.Purple, showcaseHeight: 420);
        showcase.AddIcon("Store/Treasure", 300).At(-205, 5);
        showcase.AddImage(TokenPortraits.Of(TokenType.GoldCarsToken), 420, 315).At(160, -10);
        return WithPerks(card, Perk.NoAds, Perk.Coins, Perk.GoldCars);
    }

    /// <summary>The part of the card's window that holds its contents.</summary>
    public static Entity Body(this UIOfferItem card) => card.Entity.Find("Body")!;

    /// <summary>
    /// Call this once the screen holds both cards, since it reads them from the screen and binds
    /// the screen's handlers.
    /// </summary>
    public static void AddPaidButtons(OfferScreen screen)
    {
        Add(screen.noadsItem, screen.OnClickBuyNoAds);
        Add(screen.specialOfferItem, screen.OnClickBuySpecialOffer);

        static void Add(UIOfferItem card, Action clicked)
        {
            card.buyPaidButton = card.Body().AddPriceButton(clicked, 620, ButtonHeight).OnButtonRow(0);
            card.PriceLabel = card.buyPaidButton.Label;
        }
    }

    /// <summary>The handler also serves the plus that a player who is short of coins sees.</summary>
    public static void AddCoinsButton(this UIOfferItem card, Action clicked, float width, float x = 0)
    {
        var button = card.Body().AddButton(Caption.Blank, Palette.Go, clicked, "coin", width, ButtonHeight)
            .Named("BuyCoins").OnButtonRow(x);
        card.buyCoinsButton = button;
        card.PriceLabel = button.Label;
        // The index is the price status: no ground, a faint one, a darker one. The images must be
        // assigned before the initial status of 0 is set.
        Color[] grounds = [Color.Clear, Palette.Ink.WithAlpha(0.14f), Palette.Ink.WithAlpha(0.3f)];
        card.priceImageStatus = [.. grounds.Select(PriceGround)];
        card.SetPriceAvailability(0);
        // Sits on the button's upper right corner: for a width of 620 and x of 0 that is (296,
        // 150).
        card.getCoinsObject = card.Body().AddIconButton("plus", Palette.Orange, clicked, 92).Named("GetCoins")
            .At(Anchor.Bottom, x + width / 2 - 14, ButtonHeight - 10).Entity;

        Image PriceGround(Color color)
        {
            var ground = button.Entity.AddPill(color, MathF.Min(width - 44, 400), 108).Named("PriceGround").At(0, Kit.FaceLift);
            // Index 1 keeps the ground above the button's first child but beneath its later ones,
            // such as the label. Each new ground pushes the earlier ones up, so they end up in
            // reverse order.
            ground.Entity.SetSiblingIndex(1);
            return ground;
        }
    }

    public static void AddDiscountBadge(this UIOfferItem card)
    {
        var badge = card.Body().AddIcon("Store/Burst", 220).Named("Discount").At(Anchor.TopRight, -40, -60).Turned(-12);
        card.DiscountLabel = badge.Entity.AddHeading(Caption.Blank, 54, 170, 132).At(0, 4);
    }

    /// <summary>
    /// Half the button's height puts its lower edge on the bottom of the card's body.
    /// </summary>
    public static Button OnButtonRow(this Button button, float x) => button.At(Anchor.Bottom, x, ButtonHeight / 2);

    /// <summary>
    /// Generic so that a caller gets its own card type back. The card joins the root here, and
    /// Body() searches from the card's entity, so descriptions, perks and buttons can be added only
    /// after this.
    /// </summary>
    private static (T Card, Entity Showcase) Build<T>(
        Entity holder, string name, T card, Color header, Color stage, float showcaseHeight)
        where T : UIOfferItem
    {
        var root = holder.AddScreen(name);
        var window = root.AddWindow(Caption.Dynamic("Offer_Name"), Width, Height, header);
        window.Window.At(0, Lift);
        card.OfferNameLabel = window.Title.Dynamic;
        return (root.Add(card), window.Body.AddShowcase(stage, Inner, showcaseHeight).Dock(Anchor.Top));
    }

    /// <summary>
    /// The offset of 582 clears the showcase of 560 by 22; a taller showcase would run into the
    /// text.
    /// </summary>
    private static T WithDescription<T>(T card) where T : UIOfferItem
    {
        card.DescriptionLabel = card.Body().AddText(Caption.Blank, 46, Inner - 30, 140).Named("Description")
            .Dock(Anchor.Top, 0, 582);
        return card;
    }

    /// <summary>
    /// The offset of 452 leaves 32 below a showcase of 420, the height that the cards with perks
    /// use.
    /// </summary>
    private static UIOfferItem WithPerks(UIOfferItem card, params ReadOnlySpan<Perk> perks)
    {
        card.Body().AddPerks(perks, 700, 82).Dock(Anchor.Top, 0, 452);
        return card;
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and mirrors position, tilt and pole. The left
    /// flag's pole is at +120, just past its inner edge at 114. As a child of the flag, the pole
    /// tilts with it.
    /// </summary>
    private static Image AddFlag(Entity parent, int side)
    {
        var flag = parent.AddImage(null, 228, 152).Named("Flag").At(side * 235, 95).Turned(side * -13);
        var pole = flag.Entity.AddPill(Palette.Panel, 14, 330).At(-side * 120, -75);
        pole.Entity.AddDisc(Palette.Coin, 34).At(Anchor.Top);
        return flag;
    }
}
