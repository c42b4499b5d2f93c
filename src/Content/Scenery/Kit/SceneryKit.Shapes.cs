using static Orvanta.Content.Hues;
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

// The shapes that models are made of. Each is given by its place on the ground, then its size; y lifts it.
public sealed partial class SceneryKit
{
    private const int RoofCourses = 4;

    public void Box(float x, float z, float width, float depth, float height, Color color, float y = 0, float bevel = 0) =>
        Mesh.Block(new(x, y, z), new(width, height, depth), color, bevel);

    public void Drum(float x, float z, float radius, float height, Color color, float y = 0, float? top = null) =>
        Mesh.Lathe(new(x, y, z), [new(radius, 0), new(top ?? radius, height)], color, SidesFor(MathF.Max(radius, top ?? 0)));

    public void Cone(float x, float z, float radius, float height, Color color, float y = 0) => Drum(x, z, radius, height, color, y, 0);

    /// <summary>Unlike the other shapes, it has its centre at <paramref name="y"/>.</summary>
    public void Ball(float x, float z, float radius, Color color, float y = 0, float squash = 1, float lumps = 0) =>
        Mesh.Egg(new(x, y, z), new Vector3(1, squash, 1) * radius, color, radius < 1.9f ? 0 : 1, lumps, chance.Next(99));

    public void Beam(Vector3 from, Vector3 to, float width, Color color, float? height = null) =>
        Mesh.Beam(from, to, width, color, height);

    /// <summary>A rectangle that looks toward +z.</summary>
    public void Sign(float x, float y, float z, float width, float height, Color color) =>
        Mesh.Face(color, new(x - width / 2, y - height / 2, z), new(x + width / 2, y - height / 2, z),
            new(x + width / 2, y + height / 2, z), new(x - width / 2, y + height / 2, z));

    /// <summary>A rectangle that looks up.</summary>
    public void Sheet(float x, float z, float width, float depth, Color color, float y) =>
        Mesh.Face(color, new(x - width / 2, y, z - depth / 2), new(x - width / 2, y, z + depth / 2),
            new(x + width / 2, y, z + depth / 2), new(x + width / 2, y, z - depth / 2));

    /// <summary>A piece of ground. Layer 0 is for lawns, which snow covers; 1 to 3 lie on top of that and of each other.</summary>
    public void Patch(float x, float z, float width, float depth, Color color, int layer = 1, float round = 0)
    {
        using var _ = Grounded();
        if (round == 0)
        {
            Sheet(x, z, width, depth, color, HeightOf(layer));
            return;
        }

        Span<Vector3> outline = stackalloc Vector3[16];
        for (int i = 0; i < outline.Length; i++)
        {
            var corner = new Vector2(i < 8 ? 1 : -1, i is < 4 or >= 12 ? 1 : -1) * new Vector2(width / 2 - round, depth / 2 - round);
            outline[i] = (new Vector2(x, z) + corner + Flat.FromHeading(i / 4 * 90 + i % 4 * 30) * round).Raised(HeightOf(layer));
        }
        Mesh.Face(color, outline);
    }

    /// <summary>A round piece of ground; with a wobble, one that nature has drawn.</summary>
    public void Oval(float x, float z, float width, float depth, Color color, int layer = 1, float wobble = 0)
    {
        using var _ = Grounded();
        Span<Vector2> outline = stackalloc Vector2[width > 8 ? 20 : 10];
        for (int i = 0; i < outline.Length; i++)
        {
            float angle = MathF.Tau * i / outline.Length;
            float reach = (1 - wobble * (1 + MathF.Sin(3 * angle + 1))) / 2;
            outline[i] = new Vector2(x + MathF.Sin(angle) * width * reach, z + MathF.Cos(angle) * depth * reach);
        }
        Mesh.Polygon(outline, HeightOf(layer), color);
    }

    /// <summary>A roof with its ridge along x, on walls of the given size.</summary>
    public void GableRoof(float width, float depth, float y, float rise, Color color, Color gable, float eaves = 0.8f)
    {
        Mesh.Taper(new(0, y, 0), new(width, depth), new(width, 0), rise, gable);
        var (ridge, edge) = (new Vector2(0, y + rise + 0.45f), new Vector2(depth / 2 + eaves, y + 0.45f - eaves * rise * 2 / depth));
        var (span, thickness) = (width + 2 * eaves, new Vector2(0, 0.42f));
        Around(2, _ =>
        {
            Mesh.Profile([ridge - thickness, ridge - thickness / 8, edge - thickness / 8, edge - thickness], span, Trim);
            for (float i = 0; i < RoofCourses; i++)
                Slope(span, Vector2.Lerp(ridge, edge, i / RoofCourses), Vector2.Lerp(ridge, edge, (i + 1) / RoofCourses), Course(color, (int)i));
            using (Frost())
                Mesh.Profile([ridge, ridge + thickness, Vector2.Lerp(ridge, edge, 0.6f) + thickness, Vector2.Lerp(ridge, edge, 0.64f)], span - 0.8f, Powder);
        });
        Box(0, 0, span + 0.1f, 0.7f, 0.4f, color.Darker(0.14f), ridge.Y - 0.2f);
    }

    /// <summary>A roof that slopes on all four sides, on walls of the given size.</summary>
    public void HipRoof(float width, float depth, float y, float rise, Color color)
    {
        var eaves = new Vector2(width, depth) + new Vector2(1.6f);
        var ridge = eaves - new Vector2(MathF.Min(eaves.X, eaves.Y));
        Box(0, 0, eaves.X, eaves.Y, 0.35f, Trim, y - 0.35f);
        for (float i = 0; i < RoofCourses; i++)
        {
            Mesh.Taper(new(0, y + rise * i / RoofCourses, 0), Vector2.Lerp(eaves, ridge, i / RoofCourses),
                Vector2.Lerp(eaves, ridge, (i + 1) / RoofCourses), rise / RoofCourses, Course(color, (int)i));
        }
        using (Frost())
            Mesh.Taper(new(0, y + rise * 0.3f + 0.25f, 0), Vector2.Lerp(eaves, ridge, 0.3f), ridge, rise * 0.7f, Powder);
    }

    /// <summary>A flat roof inside a parapet.</summary>
    public void FlatRoof(float width, float depth, float y, Color color, Color parapet)
    {
        Sheet(0, 0, width, depth, color, y + 0.1f);
        Around(2, _ =>
        {
            Box(0, depth / 2 - 0.1f, width + 0.6f, 0.8f, 0.8f, parapet, y);
            Box(width / 2 - 0.1f, 0, 0.8f, depth - 1, 0.8f, parapet, y);
        });
        using (Frost())
            Sheet(0, 0, width - 1, depth - 1, Powder, y + 0.4f);
    }

    /// <summary>A cone in wedges of two colours: a parasol, a tent, a roundabout's top.</summary>
    public void Canopy(float radius, float y, float rise, Color color, Color other, int wedges = 8, float skirt = 0)
    {
        for (int i = 0; i < wedges; i++)
        {
            var from = (Flat.FromHeading(360f * i / wedges) * radius).Raised(y);
            var to = (Flat.FromHeading(360f * (i + 1) / wedges) * radius).Raised(y);
            Mesh.Face(i % 2 == 0 ? color : other, from, to, new(0, y + rise, 0));
            if (skirt > 0)
                Mesh.Face(i % 2 == 0 ? color : other, to, from, from - Vector3.UnitY * skirt, to - Vector3.UnitY * skirt);
        }
    }

    /// <summary>A striped blind that slopes down toward +z.</summary>
    public void Awning(float width, float y, float z, float reach, Color color)
    {
        int stripes = (int)(width / 3) * 2 + 1;
        for (int i = 0; i < stripes; i++)
        {
            var shade = i % 2 == 0 ? color : Trim;
            using var _ = At(width * ((i + 0.5f) / stripes - 0.5f), z);
            Slope(width / stripes, new(0, y), new(reach, y - reach * 0.35f), shade);
            Sign(0, y - reach * 0.35f - 0.3f, reach, width / stripes, 0.6f, shade);
        }
    }

    /// <summary>A face that is level along x and runs between two (z, y) points, the second further toward +z.</summary>
    private void Slope(float width, Vector2 from, Vector2 to, Color color) => Mesh.Face(color,
        new(-width / 2, from.Y, from.X), new(-width / 2, to.Y, to.X), new(width / 2, to.Y, to.X), new(width / 2, from.Y, from.X));

    private static Color Course(Color color, int index) => index % 2 == 0 ? color : color.Darker(0.055f);

    private static float HeightOf(int layer) => layer == 0 ? Strata.Fields - Strata.Ground : 0.08f + layer * 0.04f;

    private static int SidesFor(float radius) => radius switch { < 0.45f => 4, < 1.3f => 6, < 2.6f => 10, _ => 14 };
}
