namespace Orvanta.Content;

/// <summary>A place where a flow that a signal lets go can run into another.</summary>
/// <param name="Stop">The last line before the place, and <paramref name="StopAlong"/> its distance along the flow.</param>
/// <param name="Part">Of <paramref name="Flow"/>'s line.</param>
public sealed record Meeting(Flow Flow, StopLine Stop, float StopAlong, Stretch Part, Flow Other)
{
    /// <summary>Flows that merge stay together for good, but are only at risk until they have settled into one lane.</summary>
    private const float MergeLength = 24;

    public Vector2 Position => Flow.Line.At(Part.Middle);

    /// <summary>The distance of the place along the other flow.</summary>
    public float OtherAlong => Other.Line.Nearest(Position).Along;

    /// <summary>Seconds from a vehicle's nose crossing the line to its middle reaching the place.</summary>
    public float SecondsFromStop => (Part.Middle - StopAlong + Flow.LongestVehicle / 2) / Flow.Speed;

    public static IEnumerable<Meeting> Between(Flow flow, Flow other, Viewpoint view)
    {
        if (flow.Stops.Any(stop => stop.Line.AlongOf(other.Route) is not null))
            yield break;
        float reach = (flow.WidestVehicle + other.WidestVehicle) / 2 + 0.4f;
        foreach (var part in flow.Line.Where(point => view.Sees(point) && other.Line.Nearest(point).Gap < reach))
        {
            if (flow.Stops.LastOrDefault(stop => stop.Along < part.From) is not ({ } stop, var along))
                continue;
            var theirs = other.Line.DirectionAt(other.Line.Nearest(flow.Line.At(part.Middle)).Along);
            bool merges = Vector2.Dot(flow.Line.DirectionAt(part.Middle), theirs) > 0.7f;
            yield return new Meeting(flow, stop, along, merges ? part with { To = MathF.Min(part.To, part.From + MergeLength) } : part, other);
        }
    }
}
