/*
 * Builds the panel for a won level and fits it to whether a multiplier is on offer. The
 * constructor puts the next feature, the card and the continue button on one stack, so that they
 * shift together, and leaves the confetti and flying coins outside it. LevelCompleteLayout passes
 * the exposed parts to the end screen and calls Arrange at each show. When the offer is later
 * switched off, the picker's Withdrawn callback shrinks the window with a tween. The tween belongs
 * to this object, which lets Arrange stop it.
 */
namespace Orvanta.Content;

/// <summary>A won level: the drivers' faces, the coins, the multiplier on offer and the next feature.</summary>
internal sealed class WinPanel
{
    /// <summary>
    /// Ordered from best to worst. The face pool's templates follow this order and the tutorial's
    /// coins count along it backwards, so reordering changes both.
    /// </summary>
    public static readonly string[] Moods = ["moods/good", "moods/waiting", "moods/bored", "moods/angry"];

    /// <summary>
    /// The window's fixed top edge. Its bottom is then at 450 - 860 = -410 when tall and 450 - 470
    /// = -20 when short.
    /// </summary>
    private const float CardTop = 450;
    private const float TallCard = 860;
    private const float ShortCard = 470;
    private const float FaceSize = 124;
    private const float FacesHeight = 170;
    private const int FaceRows = 3;

    private readonly Entity stack;
    private readonly RectTransform window;

    public WinPanel(Entity parent)
    {
        Root = parent.AddRect("WinPanel").Inactive();
        Root.AddRect("Confetti").Add(new Confetti());
        stack = Root.AddRect("Stack");
        NextFeature = AddNextFeature(stack.AddRect("NextFeaturePlace", 0, 0).At(0, 660));

        Card = stack.AddScreen("Card").Add(new UIEndScreenSuccess());
        var popup = Card.Entity.AddWindow(Caption.Blank, 880, TallCard);
        window = popup.Window.At(0, CardTop).Rect;
        // With the pivot at the top, a change of height moves the bottom edge alone, and the title
        // and faces keep their place.
        window.Pivot = Anchor.Top;
        Headline = popup.Title;
        Faces = AddFaces(popup.Window);

        var well = popup.Window.AddPill(Palette.Well, 540, 128).Named("CoinPanel").At(Anchor.Top, 0, -346).Inactive();
        var amount = well.Entity.AddRow(22);
        amount.AddIcon("coin", 100);
        Coins = amount.AddText(Caption.Dynamic("End_Coins"), 84, 360).Heavy().Snug().Named("LevelCoins").Dynamic;
        CoinPanel = well.RectTransform;

        // A child of the card and not of the window, so it stays at -410 while the window shrinks.
        Multiplier = new MultiplierOffer(Card.Entity.AddRect("Multiplier", 0, 0).At(0, CardTop - TallCard));
        // Starts from the height of the moment, so there is no jump if the card is already short.
        // The picker calls this from OnDisable, so it also runs when the whole panel is switched
        // off.
        Multiplier.Picker.Withdrawn = () => Tweens.Value(this, window.SizeDelta.Y, ShortCard, 0.3f, SetCardHeight);
        Continue = AddContinue(stack);
        FlyingCoins = AddFlyingCoins(Root);
    }

    public Entity Root { get; }

    public UIEndScreenSuccess Card { get; }

    public Label Headline { get; }

    public UIEmoticonsPool Faces { get; }

    public RectTransform CoinPanel { get; }

    public LocalizationDynamicLabel Coins { get; }

    public MultiplierOffer Multiplier { get; }

    public ToggleSwap Continue { get; }

    public UICoinsPool FlyingCoins { get; }

    public UIUnlockFeature NextFeature { get; }

    /// <summary>Makes room for the multiplier when it is on offer, and closes the gap when it is not.</summary>
    public void Arrange()
    {
        // The offer must be switched on or off before this runs, as its active state is the one
        // thing that decides the layout.
        bool hasOffer = Multiplier.Root.Active;
        // A shrinking tween left from the last time would otherwise go on and overwrite the height
        // set next.
        Tweens.Kill(this);
        SetCardHeight(hasOffer ? TallCard : ShortCard);
        stack.Rect.AnchoredPosition = new Vector2(0, hasOffer ? 0 : -140);
        // This is measured within the stack, so without an offer the button ends at -160 - 140 =
        // -300 on the panel.
        Continue.At(0, hasOffer ? -712 : -160);
    }

    private void SetCardHeight(float height) => window.SizeDelta = window.SizeDelta with { Y = height };

    /// <summary>A row of faces, or for a crowd, such as a boss level's, two or three rows of smaller ones.</summary>
    private static UIEmoticonsPool AddFaces(Entity window)
    {
        var place = window.AddRect("Faces", 790, FacesHeight).At(Anchor.Top, 0, -188);
        var rows = place.AddColumn(0, 790);
        // Three empty rows are made at once. The pool gets the first as its main row and the other
        // two as spare ones.
        var lines = Enumerable.Range(0, FaceRows).Select(_ => rows.AddRect("Row", 790, FaceSize).Add(new StackLayout())).ToArray();
        return place.Add(new UIEmoticonsPool
        {
            predefines = [.. Moods.Select(mood => new Template<UISpriteItem>(mood, () => BuildFace(mood)))],
            HorizontalLayout = lines[0],
            MoreRows = lines[1..],
            SpacingRange = (-26, 0),
        });
    }

    /// <summary>
    /// Called by the template, so each call must return a new face with no parent.
    /// </summary>
    private static UISpriteItem BuildFace(string mood)
    {
        var place = new Entity("Face", new RectTransform { SizeDelta = new Vector2(FaceSize) });
        return place.Add(new UISpriteItem { m_Image = place.AddIcon(mood, FaceSize) });
    }

    private static ToggleSwap AddContinue(Entity parent)
    {
        var place = parent.AddRect("ContinuePlace", 690, 168).Inactive();
        var plain = place.AddLink("End_Continue_Plain", null, size: 60).Named("Continue").Leads(end => end.OnClick());
        var main = place.AddButton("End_Continue", Palette.Go, null).Named("Continue").Leads(end => end.OnClick());
        // Both buttons lie in one place and lead to the same click. The swap decides which look is
        // seen: the full button when on, the plain link when off.
        return place.Add(new ToggleSwap { imageOff = plain.Entity.Require<Image>(), imageOn = main.Entity.Require<Image>() });
    }

    private static UICoinsPool AddFlyingCoins(Entity parent)
    {
        var pool = parent.AddRect("FlyingCoins");
        // Lies LandingHeight below the coin bar's place. Both values come from their owners, so
        // the target follows if either changes.
        var target = CoinBarLayout.CoinPlace - UICoinsPool.LandingHeight * Vector2.UnitY;
        return pool.Add(new UICoinsPool
        {
            targetTransform = pool.AddRect("Target", 0, 0).At(Anchor.TopRight, target.X, target.Y).Rect,
            item = new Template("Coin", BuildCoin),
            ease = Ease.InOutQuad,
        });

        static Entity BuildCoin() =>
            new Entity("Coin", new RectTransform { SizeDelta = new Vector2(92) })
                .Add(new Image { Sprite = Kit.Icon("coin") }).Entity;
    }

    private static UIUnlockFeature AddNextFeature(Entity place)
    {
        var panel = place.AddScreen("NextFeature").Sized(760, 176);
        // Made before the icon and the texts, so that the backgrounds come first among the panel's
        // children.
        var (locked, unlocked) = (AddLook("Feature_Next", Palette.SoftInk), AddLook("Feature_Unlocked", Color.Hex(0x1E8E3E)));
        // It has no sprite yet; the component below receives the image along with the feature
        // settings.
        var icon = panel.AddImage(null, 124, 124).At(-286, Kit.FaceLift);
        return panel.Add(new UIUnlockFeature
        {
            m_FeatureScriptable = Resources.Require<UnlockFeatureScriptable>("Settings/UnlockFeatures"),
            background = panel.Add(new ToggleSwap { imageOff = locked, imageOn = unlocked }),
            icon = icon,
            nameLabel = panel.AddText(Caption.Blank, 50, 540).Heavy().Aligned(Anchor.Left).Named("FeatureName").At(70, 14),
            progress = panel.AddBar(new Vector2(70, -42), 540, 40, track: Palette.Ink.WithAlpha(0.8f)),
            status = panel.AddIcon("Screens/StageDone", 92).At(Anchor.TopRight, -26, -18),
        });

        Image AddLook(string key, Color color)
        {
            var look = panel.AddRect("Look").Add(new Image());
            // The caption hangs under its own background, so swapping the background swaps the
            // caption with it.
            look.Entity.AddText(key, 30, 540).Heavy().Tinted(color).Aligned(Anchor.Left).At(70, 58);
            return look;
        }
    }
}
