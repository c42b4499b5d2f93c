using ORV.Idle;

namespace Orvanta.Content;

/// <summary>
/// Assembles one building of the idle town: its ground, its stages, the vehicles that come with each, its stops and the
/// camera's pose over it. Everything is drawn in the lot's own space, whose origin is the lot's middle and whose +z faces
/// the main street.
/// </summary>
internal sealed class TownLot
{
    private const float ZoneHeight = 6;

    /// <summary>How far short of the lot the zoomed camera looks, so that the building stands above the view's panel.</summary>
    private const float ZoomLead = 22;

    private readonly List<IdleObjectUpgrade> stages = [];
    private readonly Matrix4x4 place;
    private readonly int seed;
    private Entity? plot;

    public TownLot(IdleObjectType type, Vector2 centre, float yaw, OfferOptions options = OfferOptions.CHANGE_WITH_UPGRADE)
    {
        (Centre, Yaw, seed) = (centre, yaw, (int)type * 7919 + 11);
        place = Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians) * Matrix4x4.CreateTranslation(centre.Raised());
        Root = new Entity(type.ToString());
        Building = Root.Add(new IdleObject
        {
            ObjectType = type,
            offerOptions = options | OfferOptions.RANDOM_ASSIGN_MODEL_TOKENS | OfferOptions.RANDOM_ASSIGN_COLOR_TOKENS,
            offerTokenFlags = TokenFlags.CAR_MODEL | TokenFlags.COLOR,
        });
    }

    public Entity Root { get; }

    public IdleObject Building { get; }

    public Vector2 Centre { get; }

    /// <summary>The stage added last, for parts that move.</summary>
    public Entity LastStage => stages[^1].stageObject;

    /// <summary>Degrees to the right of +z.</summary>
    public float Yaw { get; }

    /// <summary>A point of the lot's space in the world.</summary>
    public Vector2 World(float x, float z) => Vector3.Transform(new Vector3(x, 0, z), place).OnGround();

    public Vector2[] World(params Vector2[] points) => [.. points.Select(point => World(point.X, point.Y))];

    /// <summary>What is there before anything is built, and stays: paving, lawns, a fence.</summary>
    public TownLot Grounds(Action<SceneryKit> draw)
    {
        Root.AddChild(Draw("Grounds", draw));
        return this;
    }

    /// <summary>A board at the front of the lot in the building's colour, which the first stage takes the place of.</summary>
    public TownLot Plot(Color color, float x = 0, float z = 8)
    {
        var board = Draw("Plot", kit =>
        {
            using var _ = kit.At(x, z);
            foreach (float post in (float[])[-2, 2])
                kit.Box(post, 0, 0.5f, 0.5f, 4, Hues.Timber);
            kit.Box(0, 0, 6, 0.4f, 3, color, 2.4f, bevel: 0.15f);
            kit.Sign(0, 3.9f, 0.21f, 4.6f, 1.6f, Hues.Trim);
            kit.Patch(0, -3, 10, 5, Hues.Soil, layer: 2, round: 1);
        });
        Root.AddChild(board);
        plot = board;
        return this;
    }

    /// <summary>The next stage, which shows from the next level on.</summary>
    public TownLot Stage(Action<SceneryKit> draw, params SplineObject[] vehicles)
    {
        var part = Draw($"Stage {stages.Count + 1}", draw);
        Root.AddChild(part);
        foreach (var vehicle in vehicles)
            Root.AddChild(vehicle.Entity);
        stages.Add(new IdleObjectUpgrade
        {
            stageObject = part,
            meshFilter = part.GetInChildren<MeshRenderer>(includeInactive: true),
            splineObjects = [.. vehicles],
        });
        return this;
    }

    /// <summary>A loop road through corners of the lot's space, drawn on the lot's ground.</summary>
    public TownRoute Loop(float bend, float width, params Vector2[] corners)
    {
        var route = TownRoute.Loop(bend, World(corners));
        Root.AddMesh(new MeshBuilder().Road(route.Line, width, closed: true, centreLine: false).Build("Loop"));
        return route;
    }

    /// <summary>A stop on the route where it passes nearest to a point of the lot's space.</summary>
    public IdleTriggerAction StopNear(TownRoute route, float x, float z, float seconds = 1.5f) =>
        Stop(route, route.Line.Nearest(World(x, z)).Along, seconds);

    /// <summary>Where the vehicles of a route are served: they stand a while, and a "+1" rises as they go.</summary>
    public IdleTriggerAction Stop(TownRoute route, float along, float seconds = 1.5f, float width = 5)
    {
        var (position, direction) = route.At(along);
        var zone = new Entity("Stop") { Layer = TrafficLayers.Zone };
        zone.Transform.SetLocalPose(position, Rotations.Look(direction));
        zone.Add(new Collider { IsTrigger = true, Size = new Vector3(width, ZoneHeight, 1.5f), Center = Vector3.UnitY * ZoneHeight / 2 });
        var stop = zone.Add(new IdleTriggerAction { m_StopWaitTime = seconds, m_DoneEvent = Building.DoneEarnMoneyAction });
        Root.AddChild(zone);
        return stop;
    }

    /// <summary>The camera's pose over the lot, from the town's side; and where the building's button hangs.</summary>
    public IdleObject Finish(float distance = 62, float pitch = 52, float turn = 0, float focusZ = 0)
    {
        var focus = World(0, focusZ).Raised();
        var aim = focus - new Vector3(0, 0, ZoomLead);
        var heading = Rotations.FromAngles(pitch, turn, 0);
        var pose = Root.AddChild("Zoom").Transform;
        pose.SetLocalPose(aim - Vector3.Transform(Vector3.UnitZ, heading) * distance, heading);
        var icon = Root.AddChild("ZoomIcon").Transform;
        icon.LocalPosition = focus + new Vector3(0, 16, 0);
        Building.zoomTransform = pose;
        Building.zoomIconTransform = icon;
        Building.m_Upgrades = [.. stages];
        if (plot is not null)
            Building.OnUpgradeLevel += level => plot.Active = level == 0;
        return Building;
    }

    private Entity Draw(string name, Action<SceneryKit> draw)
    {
        var kit = new SceneryKit(seed + stages.Count);
        using (kit.At(Centre.X, Centre.Y, Yaw, y: Strata.Ground))
            draw(kit);
        return kit.Build(name);
    }
}
