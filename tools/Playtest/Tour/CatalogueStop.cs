/*
 * Lays the pictures of all offers, followed by the flags, out in a grid over the running game and
 * takes one snapshot for each full or last partial sheet. Tokens and flags are joined before they
 * are cut into pages of 4 * 8 = 32, so one sheet can hold both.
 */
using Orvanta.Content;

namespace Orvanta.Playtest;

/// <summary>Sheets of every token's picture, and of the flags.</summary>
public sealed class CatalogueStop : TourStop
{
    private const int Columns = 4;
    private const int Rows = 8;

    public override void Visit()
    {
        using var device = NewDevice().AtLevel(1);
        device.Launch(game =>
        {
            game.StartPlaying();
            var tokens = OffersManager.Instance.GetOffers().Select(offer => (offer.sprite!, offer.DisplayName));
            var flags = Resources.List("Sprites/flags").Select(path => (Resources.Require<Sprite>(path), Path.GetFileName(path)));
            foreach (var (index, page) in tokens.Concat(flags).Chunk(Columns * Rows).Index())
            {
                var sheet = BuildSheet(page).Spawn();
                game.Snapshot($"{index + 1}");
                // The step after this lets a frame pass before the next sheet is built.
                sheet.Destroy();
                game.Step();
            }
        });
    }

    private static Entity BuildSheet((Sprite Picture, string Name)[] page)
    {
        var sheet = Canvas.Create("Catalogue", 25000);
        sheet.AddDim(Palette.Sky);
        var cell = Screen.Size / new Vector2(Columns, Rows);
        foreach (var (index, (picture, name)) in page.Index())
        {
            // Cells fill row by row: index 5 lands in column 1, row 1, counted from 0.
            var place = sheet.AddRect(name, cell.X, cell.Y)
                .Dock(Anchor.TopLeft, index % Columns * cell.X, index / Columns * cell.Y);
            var room = new Vector2(cell.X - 24, cell.Y - 56);
            // The smaller ratio keeps the proportions and fits both sides: in a room of 200 by
            // 100, a picture of 50 by 50 grows by 2, not 4.
            var size = picture.Size * MathF.Min(room.X / picture.Width, room.Y / picture.Height);
            place.AddImage(picture, size.X, size.Y).Dock(Anchor.Top, 0, 8 + (room.Y - size.Y) / 2);
            place.AddText(Caption.Raw(name), 30, cell.X - 10).Dock(Anchor.Bottom, 0, 4);
        }
        return sheet;
    }
}
