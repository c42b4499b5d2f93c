/*
 * Builds a TrafficModel from a ModelSpec and its drawing. Build makes the root with its mesh,
 * steering point, centre of mass and main collider, then branches: walkers get limbs from Gait,
 * and the rest get decals, roof tree, blinkers, trailer, beacons and loose parts as the drawing
 * allows. The model component is created before these parts because AddMotorParts stores several
 * of them in its fields. Small meshes and beacon materials are static and shared by all models.
 */
namespace Orvanta.Content;

/// <summary>Puts a model together from its drawing.</summary>
internal static class ModelAssembly
{
    private const float DecalLift = 0.06f;

    /// <summary>
    /// Must stay above Decal: static fields are initialised in the order they are written, and a
    /// later size would still be zero when the panel is built.
    /// </summary>
    private static readonly Vector2 DecalSize = new(1.95f, 1.3f);
    private static readonly Mesh Decal = new MeshBuilder().Panel(default, DecalSize, Vector3.UnitY, Color.White).Build("Decal");
    private static readonly Mesh RoofTree = Sketch.Of("Roof tree", DrawRoofTree).Mesh;
    private static readonly Mesh Beacon = new MeshBuilder().Block(default, new Vector3(1.1f, 0.55f, 0.9f), Color.White, 0.15f)
        .Build("Beacon");
    private static readonly Material RedBeacon = Material.Unlit(Tones.Red), BlueBeacon = Material.Unlit(Tones.Sky);

    public static TrafficModel Build(ModelSpec spec)
    {
        var drawing = spec.Drawing;
        // A crossing's triggers know a train by the tag of its collider.
        var root = new Entity(spec.Name) { Tag = spec.Kind == VehicleKind.Train ? TrafficLayers.VehicleTag : "" };
        var body = root.AddMesh(drawing.Mesh, spec.Materials);
        // With a trailer, the main collider ends at the hitch and the trailer's own covers the
        // rest. For length 20 and hitch -2, the main one runs from -2 to 10 and the trailer's from
        // -10 to -2.
        float rear = drawing.Trailer is null ? -spec.Length / 2 : drawing.Hitch;
        var model = root.Add(new TrafficModel
        {
            Steering = AddPoint(root, "Steering", new Vector3(0, drawing.Height - 0.3f, spec.Length / 2 - 1.5f * spec.EyeSetback))
                .Transform,
            CenterOfMass = AddPoint(root, "Centre of mass", new Vector3(0, 1.1f, 0)).Transform,
            MainCollider = AddCollider(root, spec, rear, spec.Length / 2),
            bodyRenderer = body,
            colorMaterialIndex = spec.HasLivery ? -1 : Sketch.PaintSlot,
        });

        if (spec.Walks)
            Gait.Animate(root, body.Entity, spec);
        else
            AddMotorParts(model, spec);
        model.Layer = TrafficLayers.Traffic;
        model.IsSolid = false;
        return model;
    }

    /// <summary>
    /// Adds only what the drawing has; for anything missing, the model's field stays null or unset.
    /// </summary>
    private static void AddMotorParts(TrafficModel model, ModelSpec spec)
    {
        var (root, drawing) = (model.Entity, spec.Drawing);
        model.flagHoodRenderer = AddDecal(root, drawing.Hood);
        model.flagRoofRenderer = AddDecal(root, drawing.Roof);
        // The tree stands on the roof, or on the hood if there is no roof, and starts hidden until
        // it is switched on.
        if ((drawing.Roof ?? drawing.Hood) is { } roof)
            (model.roofTreeObject = root.AddMeshAt(roof, RoofTree).Entity).Active = false;
        if (spec.Kind != VehicleKind.Train)
            (model.BlinkersLeft, model.BlinkersRight) = (AddBlinkers(root, spec, side: -1), AddBlinkers(root, spec, side: 1));
        if (drawing.Trailer is not null)
            model.trailer = AddTrailer(root, spec);
        if (drawing.Beacons is { } bar)
            AddBeacons(root, bar);
        for (int i = 0; i < drawing.LooseParts.Count; i++)
            AddLoosePart(root, drawing.LooseParts[i], i);
    }

    private static Entity AddPoint(Entity parent, string name, Vector3 position)
    {
        var point = parent.AddChild(name);
        point.Transform.LocalPosition = position;
        return point;
    }

    /// <summary>
    /// Rear and front are positions along z in the entity's own space. The centre is half the
    /// height up, so the box stands on the ground.
    /// </summary>
    private static Collider AddCollider(Entity entity, ModelSpec spec, float rear, float front) => entity.Add(new Collider
    {
        Size = new Vector3(spec.Width, spec.Drawing.Height, front - rear),
        Center = new Vector3(0, spec.Drawing.Height / 2, (front + rear) / 2),
    });

    private static MeshRenderer? AddDecal(Entity root, Vector3? place)
    {
        if (place is null)
            return null;
        // The small lift keeps the decal from flickering against the surface beneath it. It starts
        // inactive and casts no shadow.
        var decal = root.AddMeshAt(place.Value + Vector3.UnitY * DecalLift, Decal);
        (decal.CastsShadow, decal.Entity.Active) = (false, false);
        return decal;
    }

    /// <summary>
    /// Returns the front blinker, then the rear one. A model 4 wide and 10 long has its left pair
    /// at x = -1.8 and z = 4.8 and -4.8. Brightness 0 leaves them dark at first.
    /// </summary>
    private static LensFlare[] AddBlinkers(Entity root, ModelSpec spec, int side) =>
    [
        .. new[] { 1, -1 }.Select(end =>
            AddPoint(root, "Blinker", new Vector3(side * (spec.Width / 2 - 0.2f), 2.1f, end * (spec.Length / 2 - 0.2f)))
                .Add(new LensFlare { Color = Color.Hex(0xFFA51F), Brightness = 0, Size = 4 })),
    ];

    private static TrafficModelTrailer AddTrailer(Entity root, ModelSpec spec)
    {
        float hitch = spec.Drawing.Hitch;
        var trailer = AddPoint(root, "Trailer", new Vector3(0, 0, hitch));
        // The trailer's mesh is drawn in the model's space, so the hitch offset is taken off
        // again. The mesh stays in place while its entity turns about the hitch.
        trailer.AddMeshAt(new Vector3(0, 0, -hitch), spec.Drawing.Trailer!, spec.Materials);
        return trailer.Add(new TrafficModelTrailer
        {
            time = 0.45f,
            Collider = AddCollider(trailer, spec, -spec.Length / 2 - hitch, 0)
        });
    }

    /// <summary>
    /// The lamps are 1.4 apart and 1.1 wide. Each glow is a child of its lamp, so it goes on and
    /// off with it.
    /// </summary>
    private static void AddBeacons(Entity root, Vector3 bar)
    {
        root.Add(new ObjectSwapAnim { objectOff = Lamp(-0.7f, RedBeacon), objectOn = Lamp(0.7f, BlueBeacon), duration = 0.22f });

        Entity Lamp(float x, Material material)
        {
            var lamp = root.AddMeshAt(bar + Vector3.UnitX * x, Beacon, material).Entity;
            AddPoint(lamp, "Glow", Vector3.UnitY * 0.6f).Add(new LensFlare { Color = material.Color, Size = 6 });
            return lamp;
        }
    }

    private static void AddLoosePart(Entity root, Sketch.Part part, int index)
    {
        // Even parts fly right and odd ones left, each harder than the last: index 0 is tossed
        // with (5, 26, -10), index 1 with (-7, 26, -13).
        float side = index % 2 == 0 ? 1 : -1;
        var entity = root.AddMeshAt(part.Pivot, part.Mesh).Entity;
        var (min, max) = (part.Mesh.Extent.Min, part.Mesh.Extent.Max);
        entity.Layer = TrafficLayers.Ghost;
        // Kinematic, and with its collider disabled, the part rides along with the vehicle until
        // it is thrown.
        entity.Add(new Body { IsKinematic = true, UsesGravity = true, Bounciness = 0.5f, SpeedLimit = 32 });
        entity.Add(new Collider { Size = max - min, Center = (min + max) / 2, Enabled = false });
        entity.Add(new DynamicSplineObjectElement
        {
            Toss = new Vector3(side * (5 + 2 * index), 26, -10 - 3 * index),
            Spin = new Vector3(7, 4 * side, 3 + index),
        });
    }

    private static void DrawRoofTree(Sketch tree)
    {
        // The tiers start at 0.2, 0.9 and 1.6, and each is 1.3 tall, so they overlap by 0.6. They
        // narrow from 1.25 to 0.65, and the last ends at 2.9, just under the yellow ball.
        for (int tier = 0; tier < 3; tier++)
            tree.Cone(new(0, 0.2f + tier * 0.7f, 0), 1.25f - tier * 0.3f, 1.3f, Tones.Fir.Lighter(tier * 0.1f));
        tree.Ball(new(0, 3, 0), 0.35f, Tones.Yellow);
        tree.Mirrored(() => tree.Ball(new(0.75f, 0.8f, -0.3f), 0.25f, Tones.Red)
            .Ball(new(0.4f, 1.5f, 0.45f), 0.22f, Tones.Yellow));
    }
}
