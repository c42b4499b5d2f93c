/*
 * Builds homes, shops and flats from the kit's basic shapes, with y as height and the front toward
 * +z. Storeys raises the walls with their windows and door; a roof method then gets the same width
 * and depth and a height that must suit the wall top, count * Storey + 0.6. Chimneys, dormers and
 * rooftop pieces are placed against those heights. Positions are relative to the frame that At,
 * Put or Around has set, so a using scope must close before anything outside it is drawn.
 */
using static Orvanta.Content.Hues;
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

// Homes and shops. None is larger than 14 by 11 without its awning or porch.
public sealed partial class SceneryKit
{
    /// <summary>
    /// Walls end at 4.8 for one storey, 9 for two and 13.2 for three. The houses pass their roof
    /// and chimney heights as plain numbers, which must change along with this.
    /// </summary>
    private const float Storey = 4.2f;

    /// <summary>A plinth and walls, with framed windows all round and, if it has a colour, a door in the front.</summary>
    public void Storeys(float width, float depth, int count, Color wall, Color? door = null, Color? frames = null)
    {
        Box(0, 0, width + 0.3f, depth + 0.3f, 0.6f, wall.Darker(0.18f));
        Box(0, 0, width, depth, count * Storey + 0.6f, wall);
        Around(4, side =>
        {
            var (length, z) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
            // One bay for each 3.6 of wall, rounded down but at least one: a wall of 12 gets 3,
            // one of 7.4 gets 2.
            int bays = Math.Max(1, (int)(length / 3.6f));
            // One counter covers all floors: i % bays is the column and i / bays the floor, so
            // with 3 bays i = 4 is the middle window upstairs.
            for (int i = 0; i < bays * count; i++)
            {
                float x = length * ((i % bays + 0.5f) / bays - 0.5f);
                // Only the front's ground floor can match. Two bays have no middle, so the door
                // goes to the second: x = 1.85 in a wall of 7.4.
                if (side == 0 && i == bays / 2 && door is { } paint)
                    Door(x, z, paint);
                else
                    Window(x, 2.6f + i / bays * Storey, z, frames ?? Trim);
            }
        });
    }

    public void Window(float x, float y, float z, Color frame, float width = 1.7f)
    {
        // Frame and pane are flat faces, each set a little ahead of what it covers so that no two
        // share a plane.
        Sign(x, y, z + 0.06f, width + 0.7f, 2.6f, frame);
        Sign(x, y, z + 0.12f, width, 1.9f, Pane);
    }

    public void Door(float x, float z, Color color)
    {
        // The plinth from Storeys stands 0.15 ahead of the wall, so the door begins at 0.18 to
        // clear it.
        Sign(x, 1.9f, z + 0.18f, 2.6f, 3.8f, Trim);
        Sign(x, 1.75f, z + 0.24f, 1.9f, 3.5f, color);
        Box(x, z + 0.7f, 3, 1.2f, 0.35f, Stone);
    }

    public void Chimney(float x, float z, float top)
    {
        // The shaft ends at top, with the cap above that; its foot, 3.5 lower, has to lie inside
        // the roof.
        Box(x, z, 1.4f, 1.4f, 3.5f, Brick, top - 3.5f);
        Box(x, z, 1.8f, 1.8f, 0.35f, Trim, top);
        Sheet(x, z, 0.9f, 0.9f, Slate, top + 0.4f);
    }

    /// <summary>Any of the homes of a town.</summary>
    public void House() => OneOf<Action<Color, Color>>(Cottage, Villa, WingedHouse)(OneOf(Walls), OneOf(Roofs));

    public void Cottage(Color wall, Color roof)
    {
        Storeys(12, 9, 1, wall, roof.Darker(0.15f));
        GableRoof(12, 9, 4.8f, 3.8f, roof, wall);
        Chimney(-3.8f, -1.4f, 9.8f);
        // The dormer's front comes to z = 3.9, where the roof has dropped to about 5.76, so a foot
        // at 5.6 is just sunk into it.
        Around(2, side => Put(() => Dormer(wall, roof), side * 2, 2.4f, y: 5.6f));
    }

    public void Villa(Color wall, Color roof)
    {
        Storeys(12, 9.5f, 2, wall, roof.Darker(0.15f));
        HipRoof(12, 9.5f, 9.2f, 3.6f, roof);
        Chimney(2.8f, -1.8f, 13);
        Box(0, 5.6f, 4.2f, 1.8f, 0.4f, roof, 4);
    }

    public void WingedHouse(Color wall, Color roof)
    {
        using (At(0, -1.2f))
        {
            Storeys(13, 7.6f, 1, wall, roof.Darker(0.15f));
            HipRoof(13, 7.6f, 5, 3.6f, roof);
            Chimney(-2.6f, -1.2f, 9.3f);
        }
        // After the quarter turn the wing's 6.4 runs along z and reaches 5.2, ahead of the main
        // front at 2.6. Across x it spans 1.5 to 6.7, which just clears the step of the door at 0.
        using var wing = At(4.1f, 2, 90);
        Storeys(6.4f, 5.2f, 1, wall);
        GableRoof(6.4f, 5.2f, 4.8f, 2.3f, roof, wall, 0.6f);
    }

    /// <summary>A narrow house, 7.5 wide, with its gable to the street, to stand in a row.</summary>
    public void TownHouse(Color wall, Color roof)
    {
        Storeys(7.4f, 10, 2, wall, OneOf(Brights));
        Sign(0, 10.2f, 5.06f, 1.2f, 1.2f, Pane);
        // GableRoof runs its ridge along x, so the turn brings the gable to the front, and width
        // and depth change places.
        using (At(0, 0, 90))
            GableRoof(10, 7.4f, 9, 3.4f, roof, wall, 0.2f);
    }

    /// <summary>With a striped awning, and what it sells on its roof.</summary>
    public void Shop()
    {
        var (accent, floors) = (OneOf(Brights), Sometimes(0.35f) ? 2 : 1);
        // This is 1.2 above the walls, which the accent band fills: from 4.8 to 6 with one floor.
        float top = floors * Storey + 1.8f;
        var wall = accent.Lighter(0.62f);
        Storeys(13, 10, floors, wall);
        Box(0, 0, 13.2f, 10.2f, 1.2f, accent, top - 1.2f);
        FlatRoof(13, 10, top, Color.Hex(0xB4BED3), Trim);
        // At 5.17 this covers the ground-floor windows that Storeys has already drawn, whose panes
        // lie at 5.12.
        Sign(0, 2.1f, 5.17f, 12, 3.8f, Trim);
        Mirrored(() => Sign(3.5f, 2.3f, 5.24f, 4.2f, 2.6f, Pane));
        Door(0, 5.05f, accent);
        Awning(12.4f, 5, 5.1f, 2.6f, accent);
        Put(Ventilator, -4, -2.4f, y: top);
        Put(OneOf<Action>(Doughnut, IceCream, Burger, CoffeeCup), 1.6f, 0.3f, y: top);
    }

    public void Flats(int floors = 3)
    {
        var (wall, accent) = (OneOf(Walls).Darker(0.04f), OneOf(Roofs));
        float top = floors * Storey + 0.6f;
        Storeys(14, 11, floors, wall, accent);
        FlatRoof(14, 11, top, accent.Lighter(0.35f), Trim);
        for (int floor = 1; floor < floors; floor++)
        {
            // Floor 1 gives a balcony from 4.6 to 5.8, above the lower window, which ends at 3.9,
            // and across the foot of the one behind it, which begins at 5.5.
            float y = floor * Storey + 0.4f;
            Around(2, _ => Mirrored(() => Box(4.6f, 6.1f, 3.4f, 1.2f, 1.2f, accent, y)));
        }
        Box(-3.5f, -2, 3.6f, 3.6f, 2, wall, top);
        Put(Ventilator, 4, -2.5f, y: top);
        foreach (float x in Spread(3, -1, 4.4f))
            Put(SolarPanel, x, 2.2f, y: top);
    }

    public void Shed(Color color)
    {
        Box(0, 0, 4.4f, 3.8f, 2.8f, color);
        Sign(0, 1.2f, 1.96f, 1.5f, 2.4f, Trim);
        GableRoof(4.4f, 3.8f, 2.8f, 1.3f, Roofs[^1], color, 0.35f);
    }

    private void Dormer(Color wall, Color roof)
    {
        Box(0, 0, 2.6f, 3, 2, wall);
        Sign(0, 1.2f, 1.56f, 1.6f, 1.2f, Pane);
        Mesh.Taper(new(0, 2, -0.2f), new(3.4f, 4), new(0, 4), 1.1f, roof.Lighter(0.1f));
    }

    private void Ventilator()
    {
        Box(0, 0, 2.4f, 2.4f, 1.2f, Chrome);
        Mesh.Disc(new(0, 1.26f, 0), 0.85f, Steel, 8);
    }

    private void SolarPanel() => Beam(new(0, 0.5f, 1.5f), new(0, 1.2f, -1.5f), 2.3f, Glass.Lighter(0.15f), 0.2f);

    private void Doughnut()
    {
        Ring(2.9f, 0.9f, 0.3f, 1.2f, Timber);
        Ring(2.7f, 1, 1.4f, 0.7f, Pink);
        Around(8, i => Box(0, 1.85f, 0.6f, 0.25f, 0.15f, Petals[i % 2], 2.1f));
    }

    private void IceCream()
    {
        // The cone is drawn upright and this frame leans it over, so the heights below are
        // distances along the cone.
        using var _ = At(new Vector3(-2.6f, 1, 0), new Vector3(0, 0, -62));
        Drum(0, 0, 0.1f, 4.2f, Timber, top: 1.5f);
        Ball(0, 0, 1.7f, Pink, 4.7f);
        Ball(0, 0, 1.3f, Cream, 6.3f);
    }

    private void Burger()
    {
        foreach (var (i, filling) in ((Color[])[Timber, Brown, Yellow, Green]).Index())
            Drum(0, 0, 2.2f + i * 0.13f, 0.5f, filling, 0.2f + i * 0.5f);
        Ball(0, 0, 2.25f, Orange.Lighter(0.2f), 2.3f, 0.6f);
    }

    private void CoffeeCup()
    {
        Drum(0, 0, 2.2f, 0.6f, Trim, top: 2.8f);
        Drum(0, 0, 1.3f, 2.4f, Red, 0.6f, 2);
        Mesh.Disc(new(0, 3.06f, 0), 1.6f, Brown, 10);
        Box(2.3f, 0, 1.3f, 0.5f, 1.3f, Red, 1.4f);
    }

    /// <summary>A rounded ring that lies flat: a basin's rim, a rubber ring.</summary>
    private void Ring(float outer, float inner, float y, float height, Color color)
    {
        // A quarter of the ring's breadth, 0.5 for radii 2.9 and 0.9: the profile rises over the
        // first quarter and falls over the last.
        float edge = (outer - inner) / 4;
        // Stops at 330 because closed joins the last point to the first; a point at 360 would
        // repeat the one at 0.
        Vector3[] path = [.. Spread(12, 0, 330).Select(heading => (Flat.FromHeading(heading) * outer).Raised(y))];
        Mesh.Sweep(path, [new(0, 0), new(edge, height), new(3 * edge, height), new(4 * edge, 0)], color, closed: true);
    }
}
