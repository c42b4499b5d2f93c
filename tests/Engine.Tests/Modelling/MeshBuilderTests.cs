/*
 * Checks generated meshes by geometry rather than by vertex lists. Each solid in a table is built
 * by name and its triangles are summed into a volume, which is compared with one worked out by
 * hand; a ribbon is checked by where its corners land.
 */
namespace Orvanta.Engine.Tests;

public class MeshBuilderTests
{
    private static readonly Color Paint = Color.Red;
    /// <summary>
    /// The area is 4 × 1 for the foot plus 1 × 2 for the upright, 6 in all, so a depth of 2 gives
    /// the 12 expected below.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(4, 0), new(4, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// Round shapes use few sides to keep the sums simple: four sides at radius 1 make a square of
    /// area 2, so a wheel of length 2 holds 4 and a cone of height 3 holds 2 × 3 / 3 = 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(new(1, 2, 3), new(2, 3, 4), Paint), 24),
        ["bevelled box"] = (kit => kit.Box(default, new(2), Paint, bevel: 0.5f), 5.667f),
        ["roof"] = (kit => kit.Taper(default, new(4, 6), new(0, 6), 2, Paint), 24),
        ["beam"] = (kit => kit.Beam(default, new(0, 3, 4), 1, Paint), 5),
        ["wheel"] = (kit => kit.Cylinder(default, new(2, 0, 0), 1, Paint, sides: 4), 4),
        ["post"] = (kit => kit.Cylinder(default, new(0, 2, 0), 1, Paint, sides: 4), 4),
        ["cone"] = (kit => kit.Cone(default, 1, 3, Paint, sides: 4), 2),
        ["ball"] = (kit => kit.Ball(new(5, 0, 0), 1, Paint, detail: 0), 2.536f),
        ["concave prism"] = (kit => kit.Prism(LShape, 0, 2, Paint), 12),
        ["profile run backwards"] = (kit => kit.Profile([.. LShape.Reverse()], 2, Paint), 12),
        ["mirrored pair"] = (kit => kit.Mirrored(() => kit.Box(new(3, 0, 0), new(1), Paint)), 2),
        ["mirrored copy"] =
            (kit => kit.Mirrored(() => kit.Append(new MeshBuilder().Box(new(3, 0, 0), new(1), Paint).Build("Box"))), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A face that is missing or turned inward changes the signed volume, and would be a hole on the screen.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var kit = new MeshBuilder();
        Solids[name].Add(kit);
        var mesh = kit.Build(name);

        float volume = 0;
        foreach (int[] triangle in mesh.Slots[0].Chunk(3))
        {
            var (a, b, c) =
                (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]].Position, mesh.Vertices[triangle[2]].Position);
            var area = Vector3.Cross(b - a.Position, c - a.Position);
            // The cross product points out of the face by its winding; the stored normal may lean
            // about 8 degrees from it at most.
            Assert.True(Vector3.Dot(area, a.Normal) >= area.Length() * 0.99f, "A normal disagrees with its triangle.");
            // Each triangle spans a tetrahedron with the origin, counted as negative when it faces
            // the origin. Over a closed surface the parts outside the solid cancel, wherever it
            // stands.
            volume += Vector3.Dot(a.Position, area) / 6;
        }
        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void RibbonKeepsItsWidthAndSideAroundABend()
    {
        var mesh =
            new MeshBuilder().Ribbon([new(0, 0, 0), new(0, 0, 10), new(10, 0, 10)], width: 2, Paint, offset: 2).Build("Road");

        // Offset 2 and width 2 put the edges 1 and 3 to the right of the path. The first leg has
        // them at x = 1 and 3, the second at z = 9 and 7, so they meet at (1, 9) and (3, 7).
        Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Y, 0.001f));
        Assert.Contains(mesh.Vertices, vertex => Vector3.Distance(vertex.Position, new(1, 0, 9)) < 0.001f);
        Assert.Contains(mesh.Vertices, vertex => Vector3.Distance(vertex.Position, new(3, 0, 7)) < 0.001f);
    }
}
