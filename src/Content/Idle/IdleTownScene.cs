using ORV.Idle;

namespace Orvanta.Content;

/// <summary>
/// The idle town: a main street that runs up from the toll plaza to the station square, with a building on each side of
/// it, and the railway across the top.
/// </summary>
public static class IdleTownScene
{
    public const string Name = "IdleTown";

    /// <summary>Where the main street runs out of sight at the foot of the screen.</summary>
    private const float StreetFoot = -360;

    public static readonly Vector2 Square = new(0, 92);

    /// <summary>How each building is turned, which its picture undoes.</summary>
    public static float YawOf(IdleObjectType type) => type switch
    {
        IdleObjectType.GAS_STATION or IdleObjectType.RESTAURANT => 90,
        IdleObjectType.CARS_DEALER or IdleObjectType.FARM => -90,
        IdleObjectType.TRAIN_STATION => 180,
        _ => 0,
    };

    public static void Install()
    {
        Scenes.Define(Name, Build);
        IdlePortraits.Install();
    }

    /// <summary>The buildings in the order of the root screen's icons.</summary>
    public static List<IdleObject> Buildings(Entity town)
    {
        var street = MainStreet();
        town.AddMesh(new MeshBuilder().Road(new Polyline([new(0, StreetFoot - 20), Square]), 14).Build("Street"));
        town.AddMesh(new MeshBuilder().Road(street.Line.Slice(new Stretch(-StreetFoot + 70, street.Length + StreetFoot - 70)), 8,
            centreLine: false, pavement: 2).Build("SquareRing"));
        List<IdleObject> buildings =
        [
            TollStation.Build(street),
            GasStation.Build(new Vector2(-38, -28), YawOf(IdleObjectType.GAS_STATION)),
            CarDealer.Build(new Vector2(38, -28), YawOf(IdleObjectType.CARS_DEALER)),
            Restaurant.Build(new Vector2(-38, 44), YawOf(IdleObjectType.RESTAURANT)),
            Farm.Build(new Vector2(40, 46), YawOf(IdleObjectType.FARM)),
            TrainStation.Build(new Vector2(0, 124), YawOf(IdleObjectType.TRAIN_STATION)),
        ];
        foreach (var building in buildings)
            town.AddChild(building.Entity);
        return buildings;
    }

    private static IEnumerable<Entity> Build()
    {
        var town = new Entity("Town");
        var buildings = Buildings(town);
        town.AddChild(TownScenery.Build());
        var view = town.AddChild("View").Transform;
        view.SetLocalPose(new Vector3(0, 125, -105), Rotations.FromAngles(52, 0, 0));
        town.Add(new IdleManager
        {
            Settings = Resources.Require<IdleSettings>(IdleSettings.Path),
            cameraView = view,
            m_IdleObjects = buildings,
            m_BuildParticles = new Template<ParticleEmitter>("Build particles", BuildParticles),
            notificationTexts = [new("", "IDLE_REMINDER_FULL"), new("", "IDLE_REMINDER_TOWN"), new("", "IDLE_REMINDER_COINS")],
        });
        return [town, Props.CloudShadows()];
    }

    /// <summary>Up the right lane, once round the square in front of the station, and back down.</summary>
    private static TownRoute MainStreet() => new(Polyline.Rounded(
        [new(3.5f, StreetFoot), new(3.5f, Square.Y - 14), new(14, Square.Y), new(0, Square.Y + 13), new(-14, Square.Y),
            new(-3.5f, Square.Y - 14), new(-3.5f, StreetFoot)], 10));

    private static ParticleEmitter BuildParticles() => new Entity("Build particles").Add(new ParticleEmitter
    {
        Look = ParticleLook.Puff,
        Burst = 60,
        Duration = 0.2f,
        Lifetime = (0.7f, 1.4f),
        Speed = (4, 12),
        Size = (1.4f, 2.8f),
        Growth = 1.6f,
        Colors = [Color.White, Color.Hex(0xFFE9A8), Color.Hex(0xE9E2D3)],
        Spread = 180,
        Gravity = -6,
        Drag = 2.5f,
    });
}
