namespace Orvanta.Content;

/// <summary>
/// Gives a flow its course and its vehicles. Rows are timed so that they can be read against each other: a signalled
/// vehicle comes to its stop line on its beat, and a free one is in the way of a car that crosses the line on that beat.
/// </summary>
internal sealed class FlowBuilder(StagePlan plan, Flow flow, Entity parent)
{
    /// <summary>Seconds from the start of a stage to its first beat.</summary>
    private const float LeadIn = 2.5f;

    /// <summary>Room for a vehicle's height and shadow, between the edge of the screen and the end of its course.</summary>
    private const float OffScreen = 9;

    private const float QueueGap = 4;
    private const float GetawaySpeed = 4;

    private float Period => flow.Rhythm.Length * plan.Beat;

    public void Build()
    {
        var seen = flow.Line.Where(point => plan.View.Sees(point, OffScreen)).ToList();
        var inView = new Stretch(seen[0].From, seen[^1].To).Widened(flow.LongestVehicle / 2);
        if (flow.ObeysSignals)
            BuildSignalled(inView);
        else
            BuildFree(inView);
    }

    /// <summary>The course is made a whole number of periods long, so the rhythm comes round unchanged for ever.</summary>
    private void BuildFree(Stretch inView)
    {
        var meeting = plan.FirstMeetingWith(flow);
        float mark = meeting?.OtherAlong ?? flow.Line.Nearest(plan.Origin).Along;
        var needed = flow.Route.Kind == WayKind.Railway ? WithRoomForTheBell(inView, mark) : inView;
        int repeats = (int)MathF.Ceiling(needed.Length / (Period * flow.Speed));
        var lap = needed.Widened((repeats * Period * flow.Speed - needed.Length) / 2);

        var cut = AddCourse(lap);
        foreach (var (seconds, model) in Timetable(repeats))
        {
            float start = mark - (seconds + (meeting?.SecondsFromStop ?? 0)) * flow.Speed;
            parent.AddChild(Vehicles.Build(new VehicleOrder
            {
                Model = model.Name,
                Course = cut.Course,
                Speed = flow.Speed * cut.PaceCorrection,
                StartAt = cut.TimeAt(lap.From + Maths.Repeat(start - lap.From, lap.Length) * 0.99999f),
                Loops = true,
                Brakes = false,
                KeepsTime = true,
            }).Entity);
        }
    }

    /// <summary>The approach holds the whole row as a queue, so nobody starts inside the vehicle ahead.</summary>
    private void BuildSignalled(Stretch inView)
    {
        float stop = flow.Stops[0].Along;
        var course = inView with { From = MathF.Min(inView.From, stop - QueueLength() - Vehicles.LookAhead(flow.Speed)) };
        int repeats = flow.Rhythm.IsPlayers ? 1 : Math.Max(1, Maths.RoundToInt(course.Length / (Period * flow.Speed)));

        var cut = AddCourse(course);
        foreach (var (seconds, model) in Timetable(repeats))
        {
            float start = stop - model.Length / 2 - seconds * flow.Speed;
            parent.AddChild(Vehicles.Build(new VehicleOrder
            {
                Model = model.Name,
                Course = cut.Course,
                Speed = flow.Speed,
                StartAt = cut.TimeAt(MathF.Max(start, course.From)),
                Delay = MathF.Max(0, course.From - start) / flow.Speed,
                Loops = !flow.Rhythm.IsPlayers,
            }).Entity);
        }
        if (flow.Rhythm.IsPlayers)
            AddFinish(cut, course);
    }

    private void AddFinish(CourseCut cut, Stretch course)
    {
        var dangers = plan.Meetings.Where(meeting => meeting.Flow == flow).Select(meeting => meeting.Part.To);
        float finish = dangers.Append(flow.Stops[^1].Along + 14).Max() + flow.LongestVehicle + 6;
        parent.AddChild(Props.Finish(flow.Line.At(finish).Raised(), flow.Line.DirectionAt(finish).Raised(), width: 2));

        // A finished car is not solid any more, so it may only hurry off where it has the lane to itself.
        var exit = flow.Line.At(course.To);
        if (plan.Flows.All(other => other.Rhythm.IsPlayers || other.Line.Nearest(exit).Gap > 1))
            cut.Course.additionalSpeeds = [new SpeedRange { addValue = GetawaySpeed, start = cut.TimeAt(finish), end = cut.TimeAt(course.To) }];
    }

    private CourseCut AddCourse(Stretch part)
    {
        var cut = new CourseCut(flow.Route, part, flow.ObeysSignals);
        parent.Add(cut.Course);
        return cut;
    }

    private float QueueLength() => plan.Flows
        .Where(other => other.Stops is [var first, ..] && first.Line == flow.Stops[0].Line)
        .SelectMany(other => other.Rhythm.Vehicles)
        .Sum(vehicle => vehicle.Model.Length + QueueGap);

    private Stretch WithRoomForTheBell(Stretch inView, float crossing) =>
        inView with { From = MathF.Min(inView.From, crossing - SignalBuilder.BellSeconds * flow.Speed - flow.LongestVehicle) };

    private IEnumerable<(float Seconds, ModelSpec Model)> Timetable(int repeats) =>
        from repeat in Enumerable.Range(0, repeats)
        from vehicle in flow.Rhythm.Vehicles
        select (LeadIn + repeat * Period + vehicle.Beat * plan.Beat, vehicle.Model);
}
