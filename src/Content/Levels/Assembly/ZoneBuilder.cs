using Danger = Orvanta.TriggerObjectStatus.ObjectTriggerStatus;

namespace Orvanta.Content;

/// <summary>Marks a stage's junctions, where nobody starts to brake, and the approaches that the HUD warns of.</summary>
internal static class ZoneBuilder
{
    private const float WarningSeconds = 2.2f;

    public static void Build(StagePlan plan, Entity parent)
    {
        foreach (var junction in plan.Meetings.GroupBy(meeting => (meeting.Flow, meeting.StopAlong)))
        {
            // The zone must not touch a vehicle that waits at the line, nor hold one that has to stop at the next.
            float from = junction.Key.StopAlong + 1;
            float to = MathF.Max(from + 1, junction.Max(meeting => meeting.Part.To) - 6);
            var (centre, direction, size) = BoxAround(junction.Key.Flow.Line.Slice(new Stretch(from, to)));
            parent.AddChild(Props.CrossZone(centre, direction, size));
        }

        foreach (var flow in plan.Flows.Where(flow => !flow.ObeysSignals))
        {
            if (DangerOf(flow) is not { } danger || plan.FirstMeetingWith(flow) is not { } meeting)
                continue;
            var approach = new Stretch(meeting.OtherAlong - WarningSeconds * flow.Speed, meeting.OtherAlong - 4);
            var (centre, direction, size) = BoxAround(flow.Line.Slice(approach));
            parent.AddChild(Props.DangerZone(centre, direction, size, danger));
        }
    }

    /// <summary>Everyday traffic gets no warning: the icon would never go out.</summary>
    private static Danger? DangerOf(Flow flow) => flow.Rhythm.Vehicles[0].Model.Kind switch
    {
        VehicleKind.Train => Danger.ENTER_TRAIN,
        VehicleKind.Pedestrian => Danger.ENTER_PEDESTRIAN,
        VehicleKind.Animal => Danger.ENTER_ANIMAL,
        _ when flow.Rhythm.Vehicles.All(vehicle => vehicle.Model.Kind == VehicleKind.Privileged) => Danger.ENTER_CAR,
        _ => null,
    };

    private static (Vector3 Centre, Vector3 Direction, Vector2 Size) BoxAround(Polyline line)
    {
        var (start, chord) = (line.Points[0], line.Points[^1] - line.Points[0]);
        var direction = chord.Normalized();
        var bulges = line.Points.Select(point => Vector2.Dot(point - start, direction.Right())).ToList();
        var centre = start + chord / 2 + direction.Right() * (bulges.Min() + bulges.Max()) / 2;
        return (centre.Raised(), direction.Raised(), new Vector2(bulges.Max() - bulges.Min() + 1, chord.Length()));
    }
}
