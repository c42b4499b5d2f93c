namespace Orvanta.Content;

/// <summary>
/// Draws scenery into a few merged meshes. Every model stands on the origin with its front toward +z, and takes its colours and
/// its small differences from the kit's own chance:
/// <code>
/// var kit = new SceneryKit(seed);
/// using (kit.At(30, -12, yaw: 90)) kit.House();
/// kit.Put(kit.Tree, 14, -20);
/// parent.AddChild(kit.Build("Village"));
/// </code>
/// </summary>
public sealed partial class SceneryKit
{
    private readonly MeshBuilder solid = new(), flat = new(), small = new(), frost = new();
    private readonly List<Entity> parts = [];
    private readonly Random chance;
    private Matrix4x4 matrix = Matrix4x4.Identity;
    private MeshBuilder.Scope placement;

    public SceneryKit(int seed)
    {
        chance = new Random(seed);
        Mesh = solid;
        placement = Mesh.Transformed(matrix);
    }

    /// <summary>The mesh being drawn into, already moved to the current place, for shapes that the kit has no word for.</summary>
    public MeshBuilder Mesh { get; private set; }

    /// <summary>The ground that gardens and fields take their colours from.</summary>
    public Terrain Terrain { get; init; } = Terrain.Of(Landscape.Town);

    /// <summary>Hands over everything drawn so far. What lies on the ground casts no shadow, and small things are marked as such.</summary>
    public Entity Build(string name)
    {
        var root = new Entity(name);
        if (!solid.IsEmpty)
            root.AddMesh(solid.Build("Solid"));
        if (!flat.IsEmpty)
            root.AddMesh(flat.Build("Flat")).CastsShadow = false;
        if (!small.IsEmpty)
            root.AddMesh(small.Build("Small")).Entity.AsSmallScenery();
        foreach (var part in parts)
            root.AddChild(part);
        return root;
    }

    /// <summary>The snow that lies on the roofs and trees in winter; null where nothing has any.</summary>
    public Mesh? BuildFrost() => frost.IsEmpty ? null : frost.Build("Frost");

    /// <summary>Moves, turns (in degrees) and scales what is drawn until the scope ends.</summary>
    public Scope At(float x, float z, float yaw = 0, float scale = 1, float y = 0) =>
        At(new Vector3(x, y, z), new Vector3(0, yaw, 0), new Vector3(scale));

    public Scope At(Vector3 position, Vector3 angles, Vector3? scale = null) => Enter(Mesh,
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(angles))
        * Matrix4x4.CreateTranslation(position) * matrix);

    public void Put(Action draw, float x, float z, float yaw = 0, float scale = 1, float y = 0)
    {
        using (At(x, z, yaw, scale, y))
            draw();
    }

    /// <summary>Draws as given, and again mirrored from right to left.</summary>
    public void Mirrored(Action draw)
    {
        draw();
        using (At(default, default, new Vector3(-1, 1, 1)))
            draw();
    }

    /// <summary>Draws so many times, turned evenly about the origin.</summary>
    public void Around(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(0, 0, 360f * i / count))
                draw(i);
        }
    }

    /// <summary>Until the scope ends, draws what a slow device can do without.</summary>
    public Scope Small() => Divert(small);

    /// <summary>Until the scope ends, draws what is too low to cast a shadow.</summary>
    public Scope Grounded() => Divert(flat);

    /// <summary>Until the scope ends, draws what is only there in winter.</summary>
    public Scope Frost() => Enter(frost, matrix);

    /// <summary>Draws a part about its own pivot into an entity of its own, so that it can move.</summary>
    public Entity Part(Vector3 pivot, Action draw)
    {
        var mesh = new MeshBuilder();
        using (Enter(mesh, Matrix4x4.Identity))
            draw();
        return Anchor(pivot).AddMesh(mesh.Build("Part")).Entity;
    }

    /// <summary>An empty entity at a point of the current model.</summary>
    public Entity Anchor(Vector3 position)
    {
        var anchor = new Entity("Anchor");
        var (ahead, up) = (Vector3.TransformNormal(Vector3.UnitZ, matrix), Vector3.TransformNormal(Vector3.UnitY, matrix));
        anchor.Transform.SetLocalPose(Vector3.Transform(position, matrix), Rotations.Look(ahead, up));
        anchor.Transform.LocalScale = new Vector3(up.Length());
        parts.Add(anchor);
        return anchor;
    }

    public float Between(float least, float most) => Maths.Lerp(least, most, chance.NextSingle());

    public bool Sometimes(float share = 0.5f) => chance.NextSingle() < share;

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[chance.Next(choices.Length)];

    /// <summary>So many places from one end to the other, both included.</summary>
    public static IEnumerable<float> Spread(int count, float from, float to) =>
        Enumerable.Range(0, count).Select(i => Maths.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)));

    // A moving part, and the frost, stay in one piece.
    private Scope Divert(MeshBuilder target) => Enter(Mesh == solid ? target : Mesh, matrix);

    private Scope Enter(MeshBuilder target, Matrix4x4 place)
    {
        var scope = new Scope(this, Mesh, matrix);
        Set(target, place);
        return scope;
    }

    private void Set(MeshBuilder target, Matrix4x4 place)
    {
        placement.Dispose();
        (Mesh, matrix) = (target, place);
        placement = target.Transformed(place);
    }

    public readonly struct Scope(SceneryKit kit, MeshBuilder target, Matrix4x4 place) : IDisposable
    {
        public void Dispose() => kit.Set(target, place);
    }
}
