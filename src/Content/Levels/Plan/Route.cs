namespace Orvanta.Content;

/// <summary>The line that traffic follows through a stage, from lane to lane.</summary>
public sealed class Route
{
    /// <summary>A change of direction of fewer degrees needs no blinker.</summary>
    private const float SlightestTurn = 12;

    private readonly List<(Stretch Part, int Side)> turns = [];

    /// <param name="legs">As in <see cref="LayoutFile.Routes"/>.</param>
    public Route(string legs, IReadOnlyDictionary<string, Way> ways, FilePlace place)
    {
        var lanes = legs.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(leg => LaneOf(leg, ways, place)).ToList();
        place.Demand(lanes.Count > 0, "The route takes no way.");
        Kind = lanes[0].Way.Kind;

        var (line, joined) = (lanes[0].Line, 0f);
        foreach (var (leg, _, next) in lanes.Skip(1))
        {
            var crossings = line.Crossings(next).Where(crossing => crossing.Here > joined).ToList();
            place.Demand(crossings.Count > 0, $"The route never reaches '{leg}'.");
            // A roundabout is met once on each of its laps, at the same spot: take the first.
            var (here, there) = crossings.MinBy(crossing => crossing.Here + crossing.There / 100);
            (line, joined) = Join(line, here, next, there, joined);
        }
        Line = line;
    }

    public Polyline Line { get; }

    /// <summary>Of the way that it starts on.</summary>
    public WayKind Kind { get; }

    /// <summary>Where the route leaves one lane for another: 1 to the right, −1 to the left.</summary>
    public IReadOnlyList<(Stretch Part, int Side)> Turns => turns;

    private static (string Leg, Way Way, Polyline Line) LaneOf(string leg, IReadOnlyDictionary<string, Way> ways, FilePlace place)
    {
        bool against = leg.StartsWith('-');
        string[] parts = leg.TrimStart('-').Split(':');
        var way = place.Find(ways, parts[0], "way");
        int number = 1;
        bool hasLane = parts.Length == 1 || (int.TryParse(parts[1], out number) && number >= 1 && number <= way.Lanes);
        place.Demand(hasLane && way.Kind != WayKind.Water, $"'{leg}' names no lane.");
        place.Demand(!against || !way.IsOneWay || way.HasRails, $"'{leg}' goes against a one-way road.");
        return (leg, way, way.Lane(number, against));
    }

    private (Polyline Line, float Joined) Join(Polyline line, float here, Polyline next, float there, float joined)
    {
        float turn = line.DirectionAt(here).TurnTo(next.DirectionAt(there));
        // A sharp right turn hugs the kerb, and a left turn has the whole junction.
        float cut = MathF.Min(MathF.Abs(turn) < 50 ? 12 : turn > 0 ? 8 : 10, here - joined);
        var (leave, arrive) = (here - cut, there + cut);
        var bend = new Polyline(Flat.Bend(line.At(leave), line.DirectionAt(leave), next.At(arrive), next.DirectionAt(arrive)));
        if (MathF.Abs(turn) > SlightestTurn)
            turns.Add((new Stretch(leave, leave + bend.Length), MathF.Sign(turn)));

        var (before, after) = (line.Slice(new Stretch(0, leave)), next.Slice(new Stretch(arrive, next.Length)));
        return (new Polyline([.. before.Points, .. bend.Points, .. after.Points]), leave + bend.Length);
    }
}
