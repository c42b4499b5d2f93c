/*
 * Builds the widgets of the upgrade dialog and hands them to a UIIdleMenuUpgrade, which Build
 * returns. Build lays the popup out from top to bottom and calls Card twice, for the level now and
 * the next; Card calls Row for its effects and once more for the cost. Names, pictures, amounts
 * and the price start blank and are reached later through the references set on these components.
 */
using ORV.Idle;

namespace Orvanta.Content;

/// <summary>The upgrade dialog: the building, its level now and next, and the price.</summary>
internal static class IdleUpgradeLayout
{
    private const int Rows = 4;
    private const float CardWidth = 380, CardHeight = 520, RowHeight = 60;

    public static UIIdleMenuUpgrade Build(Entity parent)
    {
        var screen = parent.AddScreen("IdleUpgrade");
        var popup = screen.AddPopup(Caption.Blank, 960, 1380);
        var title = popup.Title.Entity.Require<Label>();
        // A blank caption gets no localization component of its own, so one is added here for the
        // dialog to put the building's name in.
        var name = title.Entity.Add(new LocalizationLabel { fontVariant = FontVariant.Title });
        var body = popup.Body;

        var picture = body.AddImage(null, 300, 225).Named("Picture").Dock(Anchor.Top, 0, 0);
        var info = body.AddText(Caption.Blank, 38, 800, 110).Named("Info").Dock(Anchor.Top, 0, 235);
        var infoLabel = info.Entity.Add(new LocalizationLabel());

        var cards = body.AddRect("Cards", 860, CardHeight).Dock(Anchor.Top, 0, 360);
        var current = Card(cards, "CurrentLevel", -215, Palette.Header);
        var next = Card(cards, "NextLevel", 215, Palette.Go);
        var arrow = cards.AddIcon("arrow-right", 80, Palette.Go).Named("Next");
        // BuildInfo lies exactly over the CurrentLevel card and TopLevel over NextLevel. Both are
        // left active here, and the dialog receives them together with the cards they cover.
        var build = cards.AddRect("BuildInfo", CardWidth, CardHeight).At(-215, 0);
        build.AddText("IDLE_BUILD_INFO", 40, 340, 300);
        var reached = cards.AddRect("TopLevel", CardWidth, CardHeight).At(215, 0);
        reached.AddIcon("star", 160).At(0, 70);
        reached.AddText("IDLE_TOP_LEVEL", 44, 340, 140).Heavy().At(0, -100);

        var hint = body.AddText(Caption.Blank, 32, 800, 90).Named("Hint").Dock(Anchor.Top, 0, 890).Tinted(Palette.SoftInk);
        var hintLabel = hint.Entity.Add(new LocalizationLabel());
        // The click action is null because its target, the dialog, does not exist yet.
        var buy = body.AddButton(Caption.Blank, Palette.Go, null, width: 520, height: 150).Named("BuyLevel").Dock(Anchor.Bottom);
        var price = buy.Face.AddAmount(58, 300, outlined: true);
        // AddButton has already put its blank caption in Face, so it is switched off to leave the
        // price there without it.
        buy.Label.Entity.Active = false;

        // The initializer runs before the component is added, so each widget it refers to must be
        // built above. The cost icon is found by position, as the first child of the amount's
        // parent, and would change with the order of those children.
        var dialog = screen.Add(new UIIdleMenuUpgrade
        {
            headerMainIcon = picture,
            buildInfoObject = build,
            buildNextObject = arrow.Entity,
            hintInfoObject = hint.Entity,
            levelReachedObject = reached,
            nameLabel = name,
            infoLabel = infoLabel,
            hintLabel = hintLabel,
            buttonCostLabel = price,
            buttonCostIcon = price.Entity.Parent!.Children[0],
            buttonUpgrade = buy,
            buttonClose = popup.Window.AddCloseButton(null).Named("CloseUpgrade"),
            mMenuCurrentUpgradeLevel = current,
            mMenuNextUpgradeLevel = next,
        });
        buy.Calls(dialog.OnClickUpgradeObject);
        dialog.buttonClose.Clicked += dialog.Hide;
        return dialog;
    }

    private static UIIdleMenuUpgradeLevel Card(Entity cards, string name, float x, Color color)
    {
        var card = cards.AddRect(name, CardWidth, CardHeight).At(x, 0);
        var back = card.AddBox(Palette.Well, CardWidth, CardHeight, 40).Named("Back");
        var backOn = card.AddBox(color.Lighter(0.78f), CardWidth, CardHeight, 40).Named("BackOn");
        var header = card.AddPill(Palette.Neutral, CardWidth - 40, 76).Named("Header").Dock(Anchor.Top, 0, 16);
        var headerOn = card.AddPill(color, CardWidth - 40, 76).Named("HeaderOn").Dock(Anchor.Top, 0, 16);
        var level = card.AddHeading(Caption.Dynamic("IDLE_LEVEL"), 40, CardWidth - 60).At(Anchor.Top, 0, -54);
        // What the building holds, said in words, so that the coin beside it cannot be read as the price below.
        var profits = card.AddRect("Profits", CardWidth, 70).Dock(Anchor.Top, 0, 104).AddRow(10, 60).Named("Amount");
        profits.AddText("IDLE_HOLDS", 30, 190).Snug().Tinted(Palette.SoftInk);
        profits.AddIcon("coin", 48);
        var amount = profits.AddText(Caption.Blank, 40, 130).Heavy().Snug();

        // Five rows of 60 with four gaps of 6 take 324, so from 186 they end at 510, just inside
        // the card's 520. One more row needs a taller card.
        var column = card.AddColumn(6, CardWidth - 30).Dock(Anchor.Top, 0, 186);
        // ToArray creates the rows at once, so that they enter the column before Cost; the lazy
        // Select alone would create them only when read.
        var rows = Enumerable.Range(0, Rows).Select(i => Row(column, $"Effect{i + 1}")).ToArray();
        var cost = Row(column, "Cost");
        // The card's own entity carries the swap of the backgrounds, and the header's swap gets an
        // entity to itself, so each component has one pair to switch.
        return card.Add(new UIIdleMenuUpgradeLevel
        {
            levelLabel = level.Dynamic,
            profitsLabel = amount,
            backgroundSwap = card.Add(new ToggleSwap { imageOn = backOn, imageOff = back }),
            headerSwap = card.AddRect("Headers").Add(new ToggleSwap { imageOn = headerOn, imageOff = header }),
            upgradeModificators = rows,
            upgradeEffectCost = cost,
            graphics = [back, backOn, header, headerOn],
        });
    }

    private static UIIdleMenuUpgradeEffect Row(Entity column, string name)
    {
        var row = column.AddRect(name, CardWidth - 30, RowHeight);
        var icon = row.AddImage(null, 50, 50).Dock(Anchor.Left, 8);
        var text = row.AddText(Caption.Blank, 28, 200).Aligned(Anchor.Left).Dock(Anchor.Left, 70);
        var value = row.AddText(Caption.Blank, 32, 90).Heavy().Aligned(Anchor.Right).Dock(Anchor.Right, 8);
        return row.Add(new UIIdleMenuUpgradeEffect { iconImage = icon, mMainText = text, iconText = value });
    }
}
