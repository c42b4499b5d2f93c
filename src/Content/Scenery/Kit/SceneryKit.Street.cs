/*
 * Draws street, garden and park models from simple shapes around the kit's current origin, so
 * callers place them with At or Put. Shapes go into the mesh in use; a Small or Frost scope
 * redirects them until it is disposed, which restores the previous mesh and place. Pieces that
 * move are drawn through Part into entities of their own, and Idling is added to these. Random
 * picks draw on the kit's one chance, so an added, removed or reordered pick changes what the same
 * seed yields afterwards.
 */
using static Orvanta.Content.Hues;
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

// What stands in streets, gardens and parks.
public sealed partial class SceneryKit
{
    /// <summary>
    /// LineThePavement tests sight lines for a height of 8, and the globe reaches 7.1 + 0.85 =
    /// 7.95, so a taller lamp needs a higher test there.
    /// </summary>
    public void StreetLamp()
    {
        Drum(0, 0, 0.5f, 0.9f, Slate, top: 0.3f);
        Drum(0, 0, 0.22f, 6.6f, Slate);
        Ball(0, 0, 0.85f, Headlight, 7.1f);
    }

    public void Bench()
    {
        using var _ = Small();
        Box(0, 0, 3.2f, 1, 0.8f, Slate);
        Box(0, 0.1f, 3.8f, 1.3f, 0.25f, Timber, 0.8f);
        Box(0, -0.6f, 3.8f, 0.3f, 1, Wood, 1.05f);
    }

    public void Hydrant()
    {
        using var _ = Small();
        Drum(0, 0, 0.5f, 1.4f, Red);
        Box(0, 0, 1.4f, 0.4f, 0.4f, Red, 0.7f);
        Cone(0, 0, 0.55f, 0.5f, Trim, 1.4f);
    }

    /// <summary>Posts and two rails, along x.</summary>
    public void Fence(float length, Color color)
    {
        using var _ = Small();
        // One more interval than fits whole keeps posts less than 3.2 apart, and even a very short
        // fence gets its two ends: a length of 14 gives 4 + 2 = 6 posts, 2.8 apart.
        foreach (float x in Spread((int)(length / 3.2f) + 2, -length / 2, length / 2))
            Box(x, 0, 0.5f, 0.5f, 2, color);
        Box(0, 0, length, 0.26f, 0.35f, color, 1.35f);
        Box(0, 0, length, 0.2f, 0.3f, color, 0.6f);
    }

    /// <summary>Runs a hedge, fence or wall along the sides and the back of a plot and, but for a gap, along its front.</summary>
    public void Enclose(float width, float depth, Action<float> border, float gap = 0)
    {
        Mirrored(() => Put(() => border(depth - 1), width / 2, 0, 90));
        Put(() => border(width), 0, -depth / 2);
        if (gap == 0)
            Put(() => border(width), 0, depth / 2);
        else if (gap < width)
            Mirrored(() => Put(() => border((width - gap) / 2), (width + gap) / 4, depth / 2));
    }

    /// <summary>Far fewer triangles than a car that drives, and never white.</summary>
    public void ParkedCar()
    {
        var paint = OneOf(Brights).Lighter(0.12f);
        Box(0, 0, 3.5f, 7.2f, 1.5f, paint, 0.55f, 0.4f);
        Mesh.Taper(new(0, 2, -0.5f), new(3.1f, 4.4f), new(2.6f, 2.8f), 1.15f, Glass);
        Box(0, -0.5f, 2.8f, 3, 0.25f, paint, 3.1f);
        // Each cylinder spans the car's full width, so two of them, half a turn apart, show as
        // four wheels.
        Around(2, _ => Mesh.Cylinder(new(-1.9f, 0.8f, 2.2f), new(1.9f, 0.8f, 2.2f), 0.8f, Tyre));
        Mirrored(() => Sign(1, 1.4f, 3.65f, 0.7f, 0.5f, Headlight));
        // Snow goes into the frost mesh, which BuildFrost returns and Build leaves out. It starts
        // at 3.35, the top of the roof panel (3.1 + 0.25).
        using (Frost())
            Box(0, -0.5f, 2.6f, 2.8f, 0.3f, Powder, 3.35f);
    }

    /// <summary>Somebody who stands about, a little smaller than the people who cross the road.</summary>
    public void Bystander()
    {
        using var _ = Small();
        Box(0, 0, 1, 0.65f, 1.2f, Navy);
        Mesh.Taper(new(0, 1.2f, 0), new(1.6f, 0.9f), new(1.3f, 0.8f), 1.4f, OneOf(Brights));
        Ball(0, 0, 0.7f, OneOf(Fair, Tan, Dark), 3.1f);
        Cone(0, -0.12f, 0.72f, 0.5f, OneOf(Brown, Gold, Tyre), 3.4f);
    }

    public void Parasol()
    {
        Drum(0, 0, 0.15f, 4, Trim);
        Canopy(2.6f, 3.6f, 1.1f, OneOf(Brights), Trim, skirt: 0.25f);
    }

    public void CafeTable()
    {
        // Drawn before the Small scope opens, so the parasol stays in the mesh in use while table
        // and seats go among the small things.
        Parasol();
        using var _ = Small();
        Drum(0, 0, 1.2f, 0.2f, Trim, 1.3f);
        Around(3, _ => Box(0, 2.1f, 1, 1, 0.9f, Wood));
    }

    public void PicnicTable()
    {
        using var _ = Small();
        Box(0, 0, 3, 3.6f, 0.6f, Wood);
        Box(0, 0, 4.2f, 1.8f, 0.3f, Timber, 1.3f);
        Around(2, _ => Box(0, 1.7f, 4.2f, 0.8f, 0.25f, Timber, 0.6f));
    }

    /// <summary>11 across.</summary>
    public void Fountain()
    {
        Ring(5.5f, 4.3f, 0, 1.1f, Trim);
        Mesh.Disc(new(0, 0.7f, 0), 4.8f, Pool);
        Drum(0, 0, 0.7f, 2.6f, Stone);
        Drum(0, 0, 0.8f, 0.7f, Trim, 2.3f, 2.3f);
        // Lies 0.06 above the bowl's top at 2.3 + 0.7 = 3, or the bowl would cover it.
        Mesh.Disc(new(0, 3.06f, 0), 1.9f, Pool, 10);
        // Heights in here count from the pivot at 3.
        Part(new(0, 3, 0), () =>
        {
            Drum(0, 0, 0.25f, 2.4f, Ice, top: 0.6f);
            // Even drops sit close in and high (1.3 out, 2 up), odd ones further out and low (3
            // out, 0.4 below the pivot), like water rising and falling.
            Around(6, i => Ball(0, 1.3f + i % 2 * 1.7f, 0.4f, Powder, 2 - i % 2 * 2.4f));
        }).Add(new Idling { Spin = new(0, 70, 0), Drift = new(0, 0.3f, 0), Period = 0.9f });
    }

    public void SwimmingPool(float width, float depth)
    {
        Patch(0, 0, width + 1.8f, depth + 1.8f, Trim, 2, 1.4f);
        // The higher layer puts the water over the paving, which shows as a rim 0.9 wide.
        Patch(0, 0, width, depth, Pool, 3, 0.9f);
        using (Small())
            Put(() => Ring(1, 0.4f, 0.2f, 0.4f, OneOf(Red, Yellow)), width / 5, 0);
    }

    public void Slide()
    {
        Around(4, _ => Drum(1.1f, 1.1f, 0.22f, 5, Trim));
        Box(0, 0, 2.6f, 2.6f, 0.4f, Blue, 2.4f);
        Mesh.Taper(new(0, 5, 0), new(3.4f), default, 1.6f, Red);
        Beam(new(0, 2.6f, 1.2f), new(0, 0.3f, 6), 1.6f, Yellow, 0.3f);
    }

    public void Swings()
    {
        // One leg becomes four: the half turn adds the opposite corner, and the mirroring the
        // other two.
        Mirrored(() => Around(2, _ => Beam(new(3, 0, 1.6f), new(3, 4.6f, 0), 0.35f, Blue)));
        Box(0, 0, 6.6f, 0.45f, 0.45f, Red, 4.4f);
        foreach (float x in Spread(2, -1.3f, 1.3f))
        {
            // The pivot is on the crossbar, so ropes and seat are drawn at negative heights and
            // sway about the bar. Using x as the phase keeps the two swings out of step.
            Part(new(x, 4.4f, 0), () =>
            {
                Mirrored(() => Box(0.6f, 0, 0.14f, 0.14f, 3.2f, Slate, -3.2f));
                Box(0, 0, 1.6f, 0.9f, 0.25f, Yellow, -3.4f);
            }).Add(new Idling { Sway = new(28, 0, 0), Period = 2.2f, Phase = x });
        }
    }

    public void MarketStall()
    {
        Box(0, 0.6f, 5.4f, 2.6f, 1.5f, Timber);
        Mirrored(() => Drum(2.6f, -1.6f, 0.2f, 4.8f, Trim));
        Awning(6, 4.9f, -2, 3, OneOf(Brights));
        foreach (float x in Spread(3, -1.7f, 1.7f))
            Box(x, 1.1f, 1.4f, 1.3f, 0.4f, OneOf(Red, Orange, Lime, Yellow), 1.5f);
    }

    public void Flag(Color color, float height = 8)
    {
        Drum(0, 0, 0.18f, height, Trim);
        // The cloth starts at the pivot on the pole's axis, so it turns about the pole; the random
        // phase keeps flags from waving in unison.
        Part(new(0, height - 0.9f, 0), () => Beam(default, new(2.8f, 0, 0), 0.35f, color, 1.7f))
            .Add(new Idling { Sway = new(0, 16, 0), Period = 1.7f, Phase = Between(0, 1) });
    }
}
