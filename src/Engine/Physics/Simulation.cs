using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Orvanta.Engine;

/// <summary>
/// The solver's world. It holds only the free bodies and stand-ins for the solids around them, so that while nothing tumbles
/// it costs nothing.
/// </summary>
internal static class Simulation
{
    /// <summary>How near a free body a solid gets a stand-in: more than anything travels in a step.</summary>
    private const float Reach = 3;

    private static readonly List<FreeMotion> Free = [];
    private static readonly Dictionary<Collider, Obstacle> Obstacles = [];
    private static readonly List<Collider> Neighbours = [];
    private static int steps;

    private static World World =>
        field ??= new World { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = new LayerFilter() };

    public static FreeMotion SetFree(Body body) => body.Motion ??= Enlist(body);

    /// <summary>
    /// Has the solver's code compiled on a worker, in a world of its own, so that the first crash of a run does not stall
    /// its frame for it.
    /// </summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        // Solved as the game's world is, for as many steps as it takes two touching boxes to make a contact and solve it.
        using var world = new World { SolveMode = SolveMode.Deterministic };
        for (int i = 0; i < 2; i++)
        {
            var box = world.CreateRigidBody();
            box.AddShape(new BoxShape(1));
            box.Position = new JVector(i * 0.5f, i * 0.2f, 0);
        }
        for (int step = 0; step < 3; step++)
            world.Step(Time.PhysicsStep, multiThread: false);
    });

    public static void Hold(Body body)
    {
        if (body.Motion is not { } motion)
            return;
        body.Motion = null;
        Free.Remove(motion);
        World.Remove(motion.Twin);
    }

    public static void Step()
    {
        if (Free.Count == 0 && Obstacles.Count == 0)
            return;
        steps++;
        ColliderIndex.Refresh();
        foreach (var motion in Free)
        {
            motion.BeforeStep();
            foreach (var solid in motion.Body.Solids)
                RaiseObstaclesAround(solid);
        }
        DropDistantObstacles();

        World.Gravity = Physics.Gravity;
        World.Step(Time.PhysicsStep, multiThread: false);
        // Backwards, since a body that has come to rest without gravity leaves the list.
        for (int i = Free.Count - 1; i >= 0; i--)
            Free[i].AfterStep();
        Place(1);
        ColliderIndex.Invalidate();
    }

    /// <summary>Puts the free bodies a share of the way from the last step but one to the last.</summary>
    public static void Place(float share)
    {
        foreach (var motion in Free)
            motion.Place(share);
    }

    private static FreeMotion Enlist(Body body)
    {
        var motion = new FreeMotion(body, World.CreateRigidBody());
        // Parents first, since placing one carries its children along.
        int firstChild = Free.FindIndex(other => other.Body.Entity.IsWithin(body.Entity));
        Free.Insert(firstChild < 0 ? Free.Count : firstChild, motion);
        return motion;
    }

    private static void RaiseObstaclesAround(Collider solid)
    {
        ColliderIndex.Find(ColliderIndex.BoundsOf(solid).Grown(Reach), Physics.PartnersOf(solid.Entity.Layer), Neighbours);
        foreach (var other in Neighbours)
        {
            if (other.IsTrigger || other.Body is { IsFree: true })
                continue;
            var twin = Obstacles.TryGetValue(other, out var known) ? known.Twin : CreateObstacle(other);
            Obstacles[other] = new Obstacle(twin, steps);
            if (other.Body is not null)
                (twin.Position, twin.Orientation, twin.Velocity) = (other.Box.Center, other.Box.Rotation, other.Velocity);
        }
    }

    private static RigidBody CreateObstacle(Collider collider)
    {
        var twin = World.CreateRigidBody();
        twin.Tag = collider;
        twin.MotionType = collider.Body is null ? MotionType.Static : MotionType.Kinematic;
        (twin.Position, twin.Orientation) = (collider.Box.Center, collider.Box.Rotation);
        twin.AddShape(new BoxShape(collider.Box.SolidHalfExtents * 2), MassInertiaUpdateMode.Preserve);
        return twin;
    }

    private static void DropDistantObstacles()
    {
        foreach (var (collider, obstacle) in Obstacles)
        {
            if (obstacle.LastNeeded == steps)
                continue;
            World.Remove(obstacle.Twin);
            Obstacles.Remove(collider);
        }
    }

    private readonly record struct Obstacle(RigidBody Twin, int LastNeeded);

    /// <summary>A twin's tag is the collider whose layer it goes by.</summary>
    private sealed class LayerFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            Physics.PartnersOf(LayerOf(proxyA)).Contains(LayerOf(proxyB));

        private static int LayerOf(IDynamicTreeProxy proxy) => ((Collider)((RigidBodyShape)proxy).RigidBody.Tag!).Entity.Layer;
    }
}
