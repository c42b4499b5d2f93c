/*
 * Builds the Christmas models by appending shapes to a mesh builder. The extension methods draw
 * around the builder's current origin and, apart from Tier, return it for chaining, so a caller
 * places a model by opening a scope with At and drawing inside it. Showpiece combines the models
 * into one entity, while ChristmasTree relies on Tier, Present and StarOutline for its parts.
 */
namespace Orvanta.Content;

/// <summary>The models of the Christmas season. Each stands on the origin.</summary>
internal static class FestiveProps
{
    /// <summary>
    /// Positions the star and tells SeasonalDecor how tall a tree is when it looks for spots. The
    /// tiers have their own numbers, so changing this alone does not stretch them.
    /// </summary>
    public const float TreeHeight = 13;

    public static readonly Color Snow = Color.Hex(0xF4FAFF);

    private static readonly Color Fir = Color.Hex(0x1E8A50);
    private static readonly Color Berry = Color.Hex(0xE5352F);
    private static readonly Color[] Baubles = [Berry, Palette.Coin, Palette.Header, Color.White];

    /// <summary>All of them together, for the calendar's picture.</summary>
    public static Entity Showpiece()
    {
        // The snowy disc reaches from -0.4 up to 0, so the models stand on its surface. The
        // placements below lie about 7 from the centre, within its radius of 9.5.
        var mesh = new MeshBuilder().Cylinder(new Vector3(0, -0.4f, 0), Vector3.Zero, 9.5f, Snow, sides: 14).ChristmasTree();
        using (mesh.At(new Vector3(-3, 0, 6), yaw: -40))
            mesh.Snowman();
        using (mesh.At(new Vector3(5, 0, -5), yaw: 40))
            mesh.CandyCane();
        var entity = new Entity("Festive town");
        entity.AddMesh(mesh.Build(entity.Name));
        return entity;
    }

    public static MeshBuilder ChristmasTree(this MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, new Vector3(0, 2, 0), 0.7f, Color.Hex(0x8A5A33));
        // The tiers start at 1.6, 3.8, 6 and 8.2 with radii from 4.2 down to 1.8. Each cone is 4
        // high, so it overlaps the next by 1.8, and the lowest hides the top of the trunk.
        for (int tier = 0; tier < 4; tier++)
            mesh.Tier(foot: 1.6f + 2.2f * tier, radius: 4.2f - 0.8f * tier, tier);
        using (mesh.Tilted(new Vector3(0, TreeHeight - 0.6f, 0), x: -50))
            mesh.Prism(StarOutline(1.7f), -0.25f, 0.25f, Palette.Coin);
        // The presents' centres are all about 4.6 from the trunk, just outside the lowest tier's
        // radius of 4.2.
        return mesh.Present(new Vector3(3.6f, 0, 2.8f), 1.9f, Berry).Present(new Vector3(-4.2f, 0, -1.8f), 1.6f, Palette.Header)
            .Present(new Vector3(2.2f, 0, -4), 1.5f, Palette.Purple);
    }

    /// <summary>Looks along +z.</summary>
    public static MeshBuilder Snowman(this MeshBuilder mesh) => mesh
        .Ball(new Vector3(0, 1.4f, 0), 1.7f, Snow).Ball(new Vector3(0, 3.7f, 0), 1.2f, Snow)
        .Cylinder(new Vector3(0, 2.6f, 0), new Vector3(0, 3.1f, 0), 1.2f, Berry)
        .Cylinder(new Vector3(0, 4.6f, 0), new Vector3(0, 4.8f, 0), 1.1f, Palette.Ink)
        .Cylinder(new Vector3(0, 4.8f, 0), new Vector3(0, 5.9f, 0), 0.7f, Palette.Ink)
        .Cylinder(new Vector3(0, 3.7f, 1), new Vector3(0, 3.7f, 2.2f), 0.28f, Palette.Orange, endRadius: 0.03f)
        .Mirrored(() => mesh.Ball(new Vector3(0.42f, 4.1f, 1), 0.16f, Palette.Ink, detail: 0)
            .Beam(new Vector3(1.3f, 2.2f, 0), new Vector3(2.8f, 3.3f, 0), 0.2f, Color.Hex(0x8A5A33)));

    public static MeshBuilder CandyCane(this MeshBuilder mesh)
    {
        const float Crook = 1.1f;
        // Six points climb from 0 to 4.5, then six more follow an arc in steps of 40 degrees. The
        // arc begins at (0, 5.4), which continues the stem at the same spacing of 0.9, and ends at
        // 200 degrees, near (2.1, 5.0).
        Vector3[] spine =
        [
            .. Enumerable.Range(0, 6).Select(step => new Vector3(0, step * 0.9f, 0)),
            .. Enumerable.Range(0, 6).Select(step => MathF.SinCos(step * MathF.PI / 4.5f))
                .Select(arc => new Vector3(Crook - Crook * arc.Cos, 5.4f + Crook * arc.Sin, 0)),
        ];
        // Twelve points give eleven segments; odd ones are red, so both ends are red.
        for (int i = 1; i < spine.Length; i++)
            mesh.Cylinder(spine[i - 1], spine[i], 0.42f, i % 2 == 0 ? Snow : Berry, sides: 6);
        return mesh;
    }

    private static void Tier(this MeshBuilder mesh, float foot, float radius, int tier)
    {
        mesh.Cone(new Vector3(0, foot, 0), radius, 4, Fir.Lighter(0.05f * tier));
        // Higher tiers are narrower and carry fewer baubles: 8, 7, 6 and 5.
        int count = 8 - tier;
        for (int i = 0; i < count; i++)
        {
            // Adding the tier, in radians, turns each ring so that baubles do not line up from
            // tier to tier.
            var (sine, cosine) = MathF.SinCos(i * MathF.Tau / count + tier);
            // At 0.6 up a cone 4 high the radius has shrunk to 85 percent, so 0.86 sets the
            // baubles on the surface. Change it together with the cone's height.
            mesh.Ball(new Vector3(cosine * radius * 0.86f, foot + 0.6f, sine * radius * 0.86f), 0.48f,
                Baubles[(i + tier) % Baubles.Length], detail: 0);
        }
    }

    /// <summary>
    /// The ribbons are slightly larger than the box so that they stand out from the paper. Their
    /// heights differ by 0.05, which keeps their tops from sharing a plane where they cross.
    /// </summary>
    private static MeshBuilder Present(this MeshBuilder mesh, Vector3 foot, float size, Color paper) => mesh
        .Block(foot, new Vector3(size), paper, bevel: 0.08f)
        .Block(foot, new Vector3(size + 0.1f, size + 0.05f, 0.35f), Palette.Coin)
        .Block(foot, new Vector3(0.35f, size + 0.1f, size + 0.1f), Palette.Coin);

    /// <summary>
    /// Ten corners 36 degrees apart alternate between the full radius and 45 percent of it. Taking
    /// the sine as x puts the first point straight up: for 1.7 it is (0, 1.7), followed by about
    /// (0.45, 0.62).
    /// </summary>
    private static Vector2[] StarOutline(float radius) =>
    [
        .. Enumerable.Range(0, 10)
            .Select(i => (Turn: MathF.SinCos(i * MathF.PI / 5), Reach: i % 2 == 0 ? radius : radius * 0.45f))
            .Select(corner => new Vector2(corner.Turn.Sin, corner.Turn.Cos) * corner.Reach),
    ];
}
