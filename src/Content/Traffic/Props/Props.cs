using static Orvanta.TriggerObjectStatus;

namespace Orvanta.Content;

/// <summary>
/// The wired furniture of a level. Each piece is placed in world space, with <c>direction</c> the way that its traffic travels.
/// This file holds the unseen ones.
/// </summary>
public static partial class Props
{
    private const float ZoneHeight = 8;

    /// <summary>A train that has hit something drives on, on the layer of the wrecks.</summary>
    private static LayerMask Dangers => LayerMask.Of(TrafficLayers.Traffic, TrafficLayers.Wreck);

    /// <summary>What wrecks and loose parts land on. Nothing else touches it.</summary>
    public static Entity Ground()
    {
        var ground = new Entity("Ground") { Layer = TrafficLayers.Ground };
        ground.Add(new Collider { Size = new Vector3(6000, 40, 6000), Center = new Vector3(0, -20, 0) });
        return ground;
    }

    public static Entity Finish(Vector3 position, Vector3 direction, float width = 7) =>
        Zone(new FinishCourse(), position, direction, new Vector2(width, 2));

    /// <param name="size">Across, and along.</param>
    public static Entity CrossZone(Vector3 position, Vector3 direction, Vector2 size) =>
        Zone(new CrossZone(), position, direction, size);

    /// <param name="size">Across, and along.</param>
    public static Entity DangerZone(Vector3 position, Vector3 direction, Vector2 size, ObjectTriggerStatus danger) =>
        Zone(new TriggerObjectStatus { m_EnterStatus = danger, layerMask = Dangers }, position,
            direction, size);

    /// <summary>Starts or ends the warning when a train's nose gets here.</summary>
    /// <param name="lamps">Made by <see cref="CrossingLamps"/>.</param>
    public static Entity TrainTrigger(Vector3 position, Vector3 direction, bool isEnter, params Entity[] lamps)
    {
        TrainDangerLight[] lights = [.. lamps.SelectMany(post => post.GetAllInChildren<TrainDangerLight>())];
        return Zone(new TrainTrigger { IsEnter = isEnter, trainDangerLightLinks = lights }, position, direction,
            new Vector2(3, 2));
    }

    private static Entity Zone(Component listener, Vector3 position, Vector3 direction, Vector2 size)
    {
        var zone = Placed(listener.GetType().Name, position, direction);
        AddVolume(zone, size, TrafficLayers.Zone);
        zone.Add(listener);
        return zone;
    }

    private static void AddVolume(Entity entity, Vector2 size, int layer)
    {
        entity.Layer = layer;
        entity.Add(new Collider
        {
            IsTrigger = true, Size = new Vector3(size.X, ZoneHeight, size.Y),
            Center = Vector3.UnitY * ZoneHeight / 2
        });
    }

    private static Entity Placed(string name, Vector3 position, Vector3 direction)
    {
        var entity = new Entity(name);
        entity.Transform.SetLocalPose(position, Rotations.Look(direction));
        return entity;
    }

    private static MeshRenderer AddDrawing(this Entity parent, string name, Action<Sketch> draw, Vector3 position = default,
        params Material[] materials) =>
        parent.AddMeshAt(position, Sketch.Of(name, draw).Mesh, materials);
}
