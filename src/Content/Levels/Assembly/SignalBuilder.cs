/*
 * Walks a stage's stop lines first and its railway flows second, hanging every prop on the one
 * parent entity. Each stop line gets a barrier, which is handed on to the light, signal or gate
 * built for it. The railway pass has to come second, because it reads the parent's children to
 * keep its lamps clear of props that already stand there, or to reuse lamps of an earlier
 * crossing.
 */
namespace Orvanta.Content;

/// <summary>Puts up a stage's stop barriers with their lights and gates, and the lamps of its railway crossings.</summary>
internal static class SignalBuilder
{
    /// <summary>How long before a train reaches the road the lamps and the bell start.</summary>
    public const float BellSeconds = 2.6f;

    private const float PostFromKerb = 1.8f;

    /// <summary>The camera looks from behind, so a tall signal level with its line would hide the crossing.</summary>
    private const float PostBeforeLine = 2.5f;

    private const float LampsFromTrack = 6;

    public static void Build(StagePlan plan, Entity parent)
    {
        // The signal button takes the colour of the barrier that flips last, so the opposed ones go first.
        foreach (var stop in plan.Stops.OrderByDescending(stop => stop.IsOpposed))
        {
            var (position, direction) = (stop.Position.Raised(), stop.Direction.Raised());
            // Opposed stops start in the opposite state to the rest: with StartsGreen true, an
            // opposed stop gives true != true, so red.
            bool green = plan.StartsGreen != stop.IsOpposed;
            var barrier = Props.StopBarrier(position, direction, stop.IsForWalkers ? 2.2f : 6, green);
            parent.AddChild(barrier.Entity);
            if (stop.IsForWalkers)
                parent.AddChild(Props.PedestrianLight(barrier, (stop.Position + stop.Direction.Right() * 2.4f).Raised(), direction));
            else
                AddRoadSignal(plan, stop, barrier, parent);
        }

        foreach (var trains in plan.Flows.Where(flow => flow.Route.Kind == WayKind.Railway))
        {
            if (plan.FirstMeetingWith(trains) is { } crossing)
                AddRailwayWarning(plan, crossing, parent);
        }
    }

    private static void AddRoadSignal(StagePlan plan, StopLine stop, BlockBarrier barrier, Entity parent)
    {
        var direction = stop.Direction.Raised();
        var (right, left) = (Beside(1), Beside(-1));
        // The left side must be nearer by more than 1 to win, so near ties go right: with right at
        // 6, left wins at 4.5 but not at 5.5.
        bool isNearerLeft = Vector2.Distance(left, stop.Position) < Vector2.Distance(right, stop.Position) - 1;
        var post = (isNearerLeft ? left : right) - stop.Direction * (stop.HasGate ? 2 : 1) * PostBeforeLine;
        if (stop.HasGate)
        {
            // The gate stands on the right even when the signal post goes left, so its reach is
            // measured from there to half a lane beyond the stop's position.
            float reach = Vector2.Distance(right, stop.Position) + Way.LaneWidth / 2;
            parent.AddChild(Props.RailwayGate(barrier, (right + stop.Direction * 1.2f).Raised(), direction, reach));
        }
        parent.AddChild(Props.Signal(barrier, post.Raised(), direction));

        Vector2 Beside(int side) => plan.Roadside(stop.Position, stop.Direction, side, PostFromKerb);
    }

    private static void AddRailwayWarning(StagePlan plan, Meeting crossing, Entity parent)
    {
        var (road, trains) = (crossing.Flow.Line, crossing.Other);
        var lamps = new List<Entity>();
        // The side serves twice: -1 is before the crossing and on the left of the road, 1 is after
        // it and on the right.
        foreach (int side in (int[])[-1, 1])
        {
            float along = crossing.Part.Middle + side * LampsFromTrack;
            var direction = road.DirectionAt(along);
            var spot = plan.Roadside(road.At(along), direction, side, PostFromKerb);
            // Steps away from the crossing until no rails lie within 1 of the spot; the cap of 30
            // steps ends the search where rails run alongside the road.
            for (int i = 0; i < 30 && plan.Ways.Values.Any(way => way.HasRails && way.GapTo(spot) < 1); i++)
                spot += direction * side;
            if (parent.Children.All(prop => Vector2.Distance(prop.Transform.Position.OnGround(), spot) > 3))
                lamps.Add(parent.AddChild(Props.CrossingLamps(spot.Raised(), direction.Raised())));
        }
        // With both spots taken, the triggers work the lamps already standing under the parent
        // instead of getting an empty list.
        if (lamps.Count == 0)
            lamps.AddRange(parent.Children.Where(prop => prop.GetInChildren<TrainDangerLight>() is not null));

        // At a speed of 20 this lies 52 before the road; FlowBuilder lengthens a free railway
        // course by the same lead, so that trains start ahead of it.
        AddTrigger(crossing.OtherAlong - BellSeconds * trains.Speed, isEnter: true);
        // A train whose front is here has its tail at least a lane's width past the meeting point,
        // however long it is.
        AddTrigger(crossing.OtherAlong + trains.LongestVehicle + Way.LaneWidth, isEnter: false);

        void AddTrigger(float along, bool isEnter) =>
            parent.AddChild(Props.TrainTrigger(trains.Line.At(along).Raised(), trains.Line.DirectionAt(along).Raised(), isEnter, [.. lamps]));
    }
}
