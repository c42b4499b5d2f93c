/*
 * Works out which region of which texture an image shows and where, and hands the result to the
 * batch as quads or triangles. Draw settles the rectangle first, then picks one way of drawing:
 * tiled, sliced in nine, a wedge, or a plain quad. Shares of a rectangle or picture run from 0 to
 * 1 from the lower left corner. Drawn sprites and plain white come from the picture cache,
 * textures from the texture cache.
 */
namespace Orvanta.Desktop;

/// <summary>Turns images into quads. Wherever it is asked for, density is the pixels to a unit at which to paint.</summary>
internal sealed class ImagePainter(QuadBatch batch, PictureCache pictures, TextureCache textures)
{
    private static readonly Rect Everything = new(0, 0, 1, 1);

    public void Draw(TextureImage image)
    {
        if (image.Texture is not { } texture)
            return;
        var rect = image.RectTransform.Rect;
        batch.Quad(RegionOf(texture), image.KeepsAspect ? FitInside(rect, new Vector2(texture.Width, texture.Height)) : rect);
    }

    /// <summary>
    /// The size is rounded to whole pixels but never below one: 10.3 units at density 2 are 20.6
    /// pixels, which become 21, or 10.5 units.
    /// </summary>
    public void Draw(Image image, Vector2 density)
    {
        var (rect, sprite) = (image.RectTransform.Rect, image.Sprite);
        if (image.FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        // A sprite with a border is stretched by its middle, so it fills the rectangle even when
        // it is set to keep its aspect.
        bool isSliced = sprite is not null && sprite.Border != default;
        if (sprite is not null && image.KeepsAspect && !isSliced)
            rect = FitInside(rect, sprite.Size);

        // On whole pixels, a picture that is neither turned nor scaled is copied one to one.
        rect = Rect.Between(rect.Min, rect.Min + Vector2.Max(Vector2.Round(rect.Size * density), Vector2.One) / density);
        batch.SnapToPixel(rect.Min);

        // A plain quad uses this share for both the rectangle and the picture, so filling uncovers
        // the picture. Tiled and sliced images are laid out afresh inside the smaller rectangle,
        // so a half-full bar keeps both its ends.
        var shown = ShownPart(image);
        if (sprite is not null && image.IsTiled)
            DrawTiled(RegionOf(sprite, sprite.Size * density), Part(rect, shown), Vector2.Round(sprite.Size * density) / density);
        else if (isSliced)
            DrawSliced(RegionOf(sprite, sprite!.Size * density), Part(rect, shown), sprite);
        else if (image is { Fill: Fill.Clockwise or Fill.Anticlockwise, FillAmount: < 1 })
            DrawWedge(RegionOf(sprite, rect.Size * density), rect, image.FillAmount, image.Fill == Fill.Clockwise ? 1 : -1);
        else
            batch.Quad(RegionOf(sprite, rect.Size * density), Part(rect, shown), shown);
    }

    private static Rect FitInside(Rect rect, Vector2 shape)
    {
        // A 200 by 100 shape in a 100 by 100 rectangle gets the scale 0.5 and ends up 100 by 50,
        // centred.
        var half = shape * Math.Min(rect.Width / shape.X, rect.Height / shape.Y) / 2;
        return Rect.Between(rect.Center - half, rect.Center + half);
    }

    private static Rect Part(Rect rect, Rect share) =>
        Rect.Between(rect.Min + rect.Size * share.Min, rect.Min + rect.Size * share.Max);

    /// <summary>
    /// At a quarter full, Leftwards gives X 0.75 and width 0.25, the right-hand end. The turning
    /// fills land on the default, since DrawWedge does their cutting and a full turn is a plain
    /// quad.
    /// </summary>
    private static Rect ShownPart(Image image) => image.Fill switch
    {
        Fill.Rightwards => Everything with { Width = image.FillAmount },
        Fill.Leftwards => Everything with { X = 1 - image.FillAmount, Width = image.FillAmount },
        Fill.Upwards => Everything with { Height = image.FillAmount },
        Fill.Downwards => Everything with { Y = 1 - image.FillAmount, Height = image.FillAmount },
        _ => Everything,
    };

    /// <summary>The lines that cut a rectangle in nine, each as an x and a y.</summary>
    private static void Cut(Rect rect, Insets border, Span<Vector2> lines)
    {
        var middle = border.Shrink(rect);
        (lines[0], lines[1], lines[2], lines[3]) = (rect.Min, middle.Min, middle.Max, rect.Max);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private Region RegionOf(Texture texture) => Region.Whole(textures.Get(texture), hasStraightAlpha: true);

    private Region RegionOf(Sprite? sprite, Vector2 pixels) =>
        sprite is null ? pictures.Solid : sprite.IsDrawing ? pictures.Get(sprite, pixels) : RegionOf(sprite.Texture);

    private void DrawSliced(in Region region, Rect rect, Sprite sprite)
    {
        // Borders must fit into the rectangle once it has grown by the overhang. With borders of
        // 40 in total, an overhang of 8 and a width of 16, the squeeze is 16 / 32 = 0.5: the
        // rectangle grows to 20 and the borders shrink to 20.
        var room = rect.Size / (sprite.Border.Total - sprite.Overhang.Total);
        float squeeze = Math.Min(1, Math.Min(room.X, room.Y));
        Span<Vector2> onScreen = stackalloc Vector2[4];
        Span<Vector2> inSprite = stackalloc Vector2[4];
        Cut((sprite.Overhang * -squeeze).Shrink(rect), sprite.Border * squeeze, onScreen);
        Cut(Rect.Between(default, sprite.Size), sprite.Border, inSprite);
        // Turns sprite units into shares, which is what the batch takes.
        foreach (ref var line in inSprite)
            line /= sprite.Size;
        for (int cell = 0; cell < 9; cell++)
            batch.Quad(region, Cell(onScreen, cell % 3, cell / 3), Cell(inSprite, cell % 3, cell / 3));
    }

    private void DrawTiled(in Region region, Rect rect, Vector2 tile)
    {
        // A tile that rounds to zero pixels would never advance the loop, hence the test on its
        // size.
        for (float y = rect.Y; y < rect.Max.Y && tile.Y > 0; y += tile.Y)
        {
            for (float x = rect.X; x < rect.Max.X && tile.X > 0; x += tile.X)
            {
                // Tiles at the far edges are cut, not squeezed: across 40 units, the third tile of
                // 16 is 8 wide and shows the share 0 to 0.5.
                var piece = new Rect(x, y, tile.X, tile.Y).Intersect(rect);
                batch.Quad(region, piece, Rect.Between(default, piece.Size / tile));
            }
        }
    }

    // Eighths of a turn end on the rectangle's corners and in the middle of its sides, so each is one triangle.
    private void DrawWedge(in Region region, Rect rect, float turns, int direction)
    {
        // Turn 0 is the middle of the top side. Dividing by the larger part pushes the point from
        // the circle out to the square, so 0.125 lands on a top corner.
        Vector2 OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos(direction * turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }

        // For 0.3 turns this draws two full eighths and a last triangle from 0.25 to 0.3.
        for (float from = 0; from < turns; from += 0.125f)
            batch.Triangle(region, rect, Anchor.Center, OnEdge(from), OnEdge(Math.Min(from + 0.125f, turns)));
    }
}
