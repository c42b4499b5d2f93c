using Orvanta.Content;

namespace Orvanta.Testing;

/// <summary>Empty ground in a running level, in place of its own traffic, on which a script sets up its own.</summary>
public sealed class TrafficYard
{
    /// <summary>Out of sight of any level. Positions given to the yard count from here.</summary>
    public static readonly Vector3 Origin = new(1500, 0, 0);

    private readonly Level level;

    public TrafficYard(GameDriver game)
    {
        game.StartPlaying();
        game.Step(2);
        level = game.Level;
        foreach (var child in level.Entity.Children)
            child.Active = false;
        level.Cars.Clear();
        Root = level.Entity.AddChild("Yard");
        CameraManager.Instance.SetPositionAndRotation(Origin + new Vector3(0, 80, -41), Rotations.FromAngles(63, 0, 0));
    }

    public Entity Root { get; }

    public static Vector3 At(float x, float z) => Origin + new Vector3(x, 0, z);

    /// <summary>A straight in two sections.</summary>
    public static CourseSpline Straight(Vector3 from, Vector3 to) =>
        new() { points = [.. Enumerable.Range(0, 5).Select(i => Vector3.Lerp(from, to, i / 4f))] };

    public Entity Add(Entity prop) => Root.AddChild(prop);

    public T Add<T>(T prop) where T : Component
    {
        Root.AddChild(prop.Entity);
        return prop;
    }

    public SplineObject Drive(string model, Vector3 from, Vector3 to, float speed = 25, float delay = 0, bool loops = false) =>
        Drive(new VehicleOrder { Model = model, Course = Straight(from, to), Speed = speed, Delay = delay, Loops = loops });

    public SplineObject Drive(VehicleOrder order)
    {
        var vehicle = Add(Vehicles.Build(order));
        vehicle.Index = level.Cars.Count;
        level.Cars.Add(vehicle);
        return vehicle;
    }
}
