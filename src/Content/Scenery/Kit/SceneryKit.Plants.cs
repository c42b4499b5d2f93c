/*
 * Draws trees, shrubs, flowers, dunes and rocks from simple solids, standing on the ground at y =
 * 0. A model picks its colour, often takes a random turn so that copies differ, and stacks parts
 * that overlap so that no gap shows. Snow goes inside a Frost scope and is sized to lie just
 * outside what it covers, so the two must be changed together. Ball also takes a number from
 * chance, so adding, removing or reordering parts shifts the random choices that follow.
 */
using static Orvanta.Content.Hues;
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

// Whatever grows, and stones.
public sealed partial class SceneryKit
{
    /// <summary>About 7 wide and 9 tall, as are the other trees.</summary>
    public void Tree() => Tree(OneOf(Leaves));

    public void BlossomTree() => Tree(OneOf(Color.Hex(0xFFA9CF), Color.Hex(0xFFC2DA)));

    public void AutumnTree() => Tree(OneOf(Color.Hex(0xF7A93B), Color.Hex(0xF2C744)));

    public void Tree(Color leaves)
    {
        using var _ = At(0, 0, Between(0, 360));
        Drum(0, 0, 0.6f, 4, Wood, top: 0.45f);
        Ball(0, 0, 3.1f, leaves, 5.8f, 0.92f, 0.07f);
        Ball(2.1f, 0.6f, 1.85f, leaves.Lighter(0.1f), 4.6f);
        // At 7.3 the crown is about 2.64 in radius before its lumps, so a cap of 2.75 lies just
        // outside it.
        using (Frost())
            Mesh.Lathe(new(0, 7.3f, 0), [new(2.75f, 0), new(1.7f, 1.2f), new(0, 1.75f)], Powder, 7);
    }

    public void FruitTree(Color fruit)
    {
        Drum(0, 0, 0.44f, 3, Wood);
        Ball(0, 0, 2.6f, Leaves[0], 4.2f, 0.85f, 0.05f);
        using (Frost())
            Mesh.Lathe(new(0, 5.6f, 0), [new(2.1f, 0), new(1.2f, 0.7f), new(0, 0.95f)], Powder, 7);
        // i % 3 sets both how far out a fruit sits and how low: 1, 1.55 and 2.1 out, at 5.95, 5.5
        // and 5.05, which follows the curve of the crown.
        using (Small())
            Around(5, i => Box(0, 1 + i % 3 * 0.55f, 0.7f, 0.7f, 0.7f, fruit, 5.95f - i % 3 * 0.45f));
    }

    public void Poplar()
    {
        Drum(0, 0, 0.44f, 2, Wood);
        Mesh.Lathe(new(0, 1.5f, 0), [new(1, 0), new(2.1f, 2.4f), new(1.7f, 6), new(0, 10)], OneOf(Leaves), 7);
        // The crown has radius 1.7 at 7.5 and ends at 11.5; the snow is 0.05 wider there and ends
        // 0.05 higher.
        using (Frost())
            Mesh.Lathe(new(0, 7.5f, 0), [new(1.75f, 0), new(0, 4.05f)], Powder, 7);
    }

    public void FirTree()
    {
        var needles = OneOf(Needles);
        Drum(0, 0, 0.44f, 2, Brown);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers start at 1.5, 3.9 and 6.3, and each is 4.4 tall, so each runs 2 up into the
            // next.
            var (radius, y) = (3.4f - tier * 0.85f, 1.5f + tier * 2.4f);
            // Declared inside the loop, so each turn ends with its tier and the turns do not add
            // up.
            using var _ = At(0, 0, Between(0, 360));
            Mesh.Cone(new(0, y, 0), radius, 4.4f, needles.Lighter(tier * 0.05f), 7);
            // The needles have narrowed to 0.74 of their radius 1.15 up, and to half at 2.2, so
            // snow of 0.8 and 0.58 stays outside them.
            using (Frost())
                Mesh.Cone(new(0, y + (tier == 2 ? 2.2f : 1.15f), 0), radius * (tier == 2 ? 0.58f : 0.8f), tier == 2 ? 2.5f : 3.5f, Powder, 7);
        }
    }

    public void Palm()
    {
        using var _ = At(0, 0, Between(0, 360));
        // The upper length starts 0.1 below the end of the lower to close the bend. It ends at x =
        // 1.3, y = 8, where the crown is placed; move them together.
        Mesh.Cylinder(default, new(0.3f, 4, 0), 0.65f, Timber, 5, 0.5f).Cylinder(new(0.3f, 3.9f, 0), new(1.3f, 8, 0), 0.5f, Wood, 5, 0.4f);
        using var crown = At(1.3f, 0, y: 8);
        Ball(0, 0, 0.7f, Brown, 0.1f);
        Around(7, i => Mirrored(() =>
        {
            var (leaf, crest) = (Leaves[i % 2], new Vector3(0, 1.2f, 2.2f));
            var side = new Vector3(1, 0.55f, 2.3f);
            // Half a frond: one triangle climbs from the heart to the crest, the next falls to the
            // tip, and Mirrored adds the other half. Tips hang at -0.6 on even fronds and -1.1 on
            // odd ones.
            Mesh.FaceToward(Vector3.UnitY, leaf, default, crest, side).FaceToward(Vector3.UnitY, leaf, crest, side, new(0, -0.6f - i % 2 * 0.5f, 4.7f));
        }));
    }

    public void Cactus()
    {
        var skin = OneOf(Color.Hex(0x4FAE63), Color.Hex(0x3E9E6A));
        // The arms lie along x, and a turn this small keeps them spread sideways instead of one
        // behind the other.
        using var _ = At(0, 0, Between(-35, 35));
        Limb(0, 0, 0.95f, 6.5f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(2.1f, 2), (-2.1f, 3)])
        {
            Beam(new(0, y + 0.4f, 0), new(x, y + 0.5f, 0), 1, skin);
            Limb(x, y, 0.7f, 2.8f);
        }
        // With skin among the choices, some cacti show no flower.
        Box(0, 0, 0.6f, 0.6f, 0.4f, OneOf(Pink, Yellow, skin), 6.4f);

        // Straight until 0.6 below the top, then narrowing to half the radius, so height must be
        // more than 0.6.
        void Limb(float x, float y, float radius, float height) =>
            Mesh.Lathe(new(x, y, 0), [new(radius, 0), new(radius, height - 0.6f), new(radius / 2, height)], skin, 6);
    }

    public void Agave()
    {
        var leaf = OneOf(Color.Hex(0x6DB88A), Color.Hex(0x9BB657));
        using var _ = Small();
        Around(7, i => Mesh.FaceToward(Vector3.UnitY, Course(leaf, i), new(-0.5f, 0.1f, 0), new(0.5f, 0.1f, 0), new(0, 1.1f + i % 2 * 0.7f, 2)));
    }

    public void Bush()
    {
        var leaves = OneOf(Leaves);
        using var _ = At(0, 0, Between(0, 360));
        Ball(-0.4f, 0, 1.5f, leaves, 0.8f);
        Ball(1.1f, 0.3f, 1.05f, leaves.Lighter(0.1f), 0.6f);
        // Flattened to 0.48 above and below its centre, the snow tops out at 2.53, over leaves
        // that end at 2.3.
        using (Frost())
            Ball(-0.4f, 0, 1.2f, Powder, 2.05f, 0.4f);
    }

    /// <summary>Along x.</summary>
    public void Hedge(float length)
    {
        Mesh.Taper(default, new(length, 1.5f), new(length - 0.4f, 1.1f), 1.7f, Hedgerow);
        using (Frost())
            Sheet(0, 0, length - 0.6f, 1, Powder, 1.76f);
    }

    public void Flowers()
    {
        var petals = OneOf(Petals);
        using var _ = Small();
        using var turned = At(0, 0, Between(0, 360));
        // Each flower lies 0.05 above the last, so that two that overlap do not share a plane.
        Around(4, i => Mesh.Disc(new(0, 0.3f + i * 0.05f, Between(0.5f, 1.7f)), 0.38f, petals, 5));
    }

    public void FlowerBed(float width, float depth)
    {
        var petals = OneOf(Petals);
        Box(0, 0, width, depth, 0.5f, Hedgerow);
        using (Frost())
            Sheet(0, 0, width - 0.2f, depth - 0.2f, Powder, 0.52f);
        using var _ = Small();
        // Flowers float at 0.6 or higher, clear of both the bed's top at 0.5 and its snow at 0.52.
        foreach (float x in Spread((int)(width / 1.1f), 0.6f - width / 2, width / 2 - 0.6f))
            Mesh.Disc(new(x, Between(0.6f, 0.9f), Between(-0.5f, 0.5f) * (depth - 0.9f)), 0.5f, petals, 5);
    }

    public void Tuft()
    {
        using var _ = Small();
        foreach (float x in Spread(3, -0.6f, 0.6f))
            Mesh.Cone(new(x, 0, Between(-0.4f, 0.4f)), 0.35f, Between(0.8f, 1.4f), Terrain.Ground * Color.Hex(0xD2EBC4), 3);
    }

    /// <summary>A low drift of sand, about 8 across, with a smaller one in its lee.</summary>
    public void Dune()
    {
        var sand = Terrain.Ground.Darker(Between(0.03f, 0.07f));
        using var _ = At(0, 0, Between(0, 360));
        // Centred at ground level, so only the upper half shows: 3.4 * 0.3 makes a drift about 1
        // high.
        Ball(-0.6f, 0, 3.4f, sand, 0, 0.3f);
        Ball(1.9f, 0.9f, 2, sand.Lighter(0.05f), 0, 0.35f);
    }

    public void Rock(Color color)
    {
        using var _ = At(0, 0, Between(0, 360));
        // Its half height is 1.44, so with the centre at 0.5 the stone sinks about 0.94 into the
        // ground.
        Ball(0, 0, 1.8f, color, 0.5f, 0.8f, 0.18f);
        Ball(1.8f, 0.7f, 0.9f, color.Lighter(0.12f), 0.25f, 0.8f, 0.18f);
        using (Frost())
            Ball(0, 0, 1.25f, Powder, 1.35f, 0.55f);
    }
}
