namespace Orvanta.Content;

/// <summary>The balance in the top right corner, and on request the level's number beside it.</summary>
internal static class CoinBarLayout
{
    /// <summary>The middle of the bar's coin, from the screen's top right corner.</summary>
    public static readonly Vector2 CoinPlace = new(-276, -100);

    /// <param name="alwaysShown">For a bar that comes and goes with its parent, exactly where the sliding one rests.</param>
    public static UICurrency Build(Entity parent, bool alwaysShown = false)
    {
        var bar = parent.AddScreen("CoinBar").Sized(Screen.Width, 170).Dock(Anchor.Top, 0, alwaysShown ? 0 : -200);
        var purse = bar.AddPanel(264, 96, Color.White).At(Anchor.TopRight, -158, CoinPlace.Y - Kit.FaceLift);
        var balance = purse.Entity.AddText(Caption.Blank, 50, 184).Heavy().Named("Balance").At(22, Kit.FaceLift);
        bar.AddIcon("coin", 96).At(Anchor.TopRight, CoinPlace.X, CoinPlace.Y);

        var level = bar.AddHeader(Caption.Dynamic("Level_Name"), Palette.Header, 340, 108);
        var levelSlab = level.Entity.Parent!.At(Anchor.Top, 0, -104).Inactive();
        return bar.Add(new UICurrency
        {
            IsHiddenAtStart = !alwaysShown,
            coinsLabel = balance,
            levelNameObject = levelSlab,
            levelNumerLabel = level.Dynamic,
        });
    }
}
