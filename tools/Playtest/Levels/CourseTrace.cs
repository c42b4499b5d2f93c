using Orvanta.Content;

namespace Orvanta.Playtest;

/// <summary>
/// One course of a running stage, walked in steps of one unit, with the widest and the fastest of the traffic on it. Marks
/// the stretch that a player must be able to see: the last seconds before the course comes to one of the player's.
/// </summary>
public sealed class CourseTrace
{
    public const float Step = 1;

    /// <summary>How long before a meeting place its traffic must be in sight.</summary>
    public const float SecondsWatched = 3;

    /// <summary>
    /// The same for the player's own cars, which wait at their line just short of the meeting: the player must see the
    /// car at the line and the next coming up to it, not the tail of the queue.
    /// </summary>
    public const float SecondsWatchedOfOwn = 1.5f;

    /// <summary>How much of a meeting place, beyond where the two first touch, counts as the place itself.</summary>
    private const float MeetingReach = 20;

    private const float Clearance = 0.5f;

    private CourseTrace(string name, bool isTarget, float halfWidth, float pace, List<Vector3> points, List<Vector3> rights)
    {
        (Name, IsTarget, HalfWidth, Pace, Points, Rights) = (name, isTarget, halfWidth, pace, points, rights);
        Watched = new Meeting?[points.Count];
    }

    /// <summary>The flow that puts traffic on it.</summary>
    public string Name { get; }

    /// <summary>It carries the player's cars.</summary>
    public bool IsTarget { get; }

    public float HalfWidth { get; }

    /// <summary>Units a second.</summary>
    public float Pace { get; }

    public List<Vector3> Points { get; }

    /// <summary>At each point, the ground direction to the right of the way.</summary>
    public List<Vector3> Rights { get; }

    /// <summary>At each point in a watched stretch, the meeting that it leads to.</summary>
    public Meeting?[] Watched { get; }

    /// <summary>Every course of the running stage, its meetings with the player's courses marked.</summary>
    public static List<CourseTrace> AllOf(Survey survey, Level level)
    {
        var traces = survey.Vehicles.Where(entry => entry.Vehicle.currentSpline is not null)
            .GroupBy(entry => entry.Vehicle.currentSpline!)
            .Select(group => Walk(group.Key, [.. group], level))
            .ToList();
        foreach (var target in traces.Where(trace => trace.IsTarget))
        {
            foreach (var other in traces.Where(trace => trace != target && (!trace.IsTarget || traces.IndexOf(trace) > traces.IndexOf(target))))
                MarkMeetings(target, other);
        }
        return traces;
    }

    /// <summary>The ground points a vehicle on it covers at this step: its middle and both of its sides.</summary>
    public IEnumerable<Vector3> FootprintAt(int step)
    {
        yield return Points[step];
        yield return Points[step] + Rights[step] * HalfWidth;
        yield return Points[step] - Rights[step] * HalfWidth;
    }

    private static CourseTrace Walk(CourseSpline course, List<(SplineObject Vehicle, Trajectory Trajectory)> riders, Level level)
    {
        List<Vector3> points = [], rights = [];
        for (int section = 0; section < course.NumSegments; section++)
        {
            int steps = Math.Max(1, (int)MathF.Ceiling(course.GetSectionLength(section) / MeasurePerUnit / Step));
            for (int i = 0; i < steps; i++)
            {
                float t = (float)i / steps;
                points.Add(course.GetPoint(section, t));
                var forward = course.GetDirection(section, t).OnGround();
                var right = forward.Right();
                rights.Add(new Vector3(right.X, 0, right.Y));
            }
        }
        var first = riders[0].Vehicle;
        return new CourseTrace(
            first.Entity.Parent?.Name ?? first.Entity.Name,
            riders.Exists(rider => level.targetCars.Contains(rider.Vehicle)),
            riders.Max(rider => rider.Trajectory.Size.X) / 2,
            riders.Max(rider => rider.Trajectory.Pace),
            points,
            rights);
    }

    /// <summary>The length measure of a section, for each unit of its true length.</summary>
    private const float MeasurePerUnit = 50.5f;

    private static void MarkMeetings(CourseTrace one, CourseTrace other)
    {
        float reach = one.HalfWidth + other.HalfWidth + Clearance;
        bool[] mine = new bool[one.Points.Count], theirs = new bool[other.Points.Count];
        for (int i = 0; i < mine.Length; i++)
        {
            var here = one.Points[i].OnGround();
            for (int j = 0; j < theirs.Length; j++)
            {
                if (Vector2.DistanceSquared(here, other.Points[j].OnGround()) < reach * reach)
                    mine[i] = theirs[j] = true;
            }
        }
        one.MarkApproaches(mine, other.Name);
        other.MarkApproaches(theirs, one.Name);
    }

    private void MarkApproaches(bool[] isAtMeeting, string with)
    {
        int before = (int)((IsTarget ? SecondsWatchedOfOwn : SecondsWatched) * Pace / Step);
        for (int start = 0; start < isAtMeeting.Length; start++)
        {
            if (!isAtMeeting[start] || (start > 0 && isAtMeeting[start - 1]))
                continue;
            int end = start;
            while (end + 1 < isAtMeeting.Length && isAtMeeting[end + 1] && end - start < MeetingReach / Step)
                end++;
            for (int i = Math.Max(0, start - before); i <= end; i++)
                Watched[i] ??= new Meeting(with, Math.Max(0, (start - i) * Step / Pace));
        }
    }
}

/// <param name="With">The course met.</param>
/// <param name="SecondsBefore">How long the traffic takes from the marked point to the meeting place.</param>
public sealed record Meeting(string With, float SecondsBefore);
