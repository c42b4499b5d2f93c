/*
 * Provides a panel of command buttons, one for each entry in TesterGUI.Commands, placed by its
 * column and row.
 */
using Pavilux.HyperCasual;

namespace Orvanta.Content;

internal static class TesterPanelLayout
{
    /// <summary>Over every screen of the game, and under the ads that it calls up.</summary>
    private const int SortOrder = 10000;

    private const float Gap = 8;

    /// <summary>
    /// A fifth of the width by a tenth of the height, so the screen holds 5 columns and 10 rows.
    /// </summary>
    private static readonly Vector2 Cell = Screen.Size * new Vector2(0.2f, 0.1f);

    /// <summary>
    /// Only registers the recipe; Build runs when the template is used.
    /// </summary>
    public static void Install() => Resources.Provide(TesterGUI.PanelTemplate, () => new Template("TesterPanel", Build));

    private static Entity Build()
    {
        var panel = Canvas.Create("TesterPanel", SortOrder);
        foreach (var (column, row, caption, run) in TesterGUI.Commands)
        {
            var button = panel.AddBox(Palette.Ink.WithAlpha(0.92f), Cell.X - Gap, Cell.Y - Gap, 20).Named(caption);
            // Half a gap on each side puts 8 between neighbours and 4 at the screen's edge.
            button.Dock(Anchor.TopLeft, column * Cell.X + Gap / 2, row * Cell.Y + Gap / 2).Clickable(run);
            button.Entity.AddText(Caption.Raw(caption), 34, Cell.X - 3 * Gap, Cell.Y - 3 * Gap).Tinted(Color.White);
        }
        return panel;
    }
}
