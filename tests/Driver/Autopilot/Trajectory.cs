using Orvanta.Content;

namespace Orvanta.Testing;

/// <summary>A course as vehicles of one size and pace sweep it. Places are distances of a vehicle's middle from the start.</summary>
public sealed class Trajectory
{
    private const float Step = 0.75f;

    /// <summary>Keeps forecasts on the safe side of a vehicle that cuts a bend.</summary>
    private const float Padding = 0.2f;

    /// <summary>A section's length measure, for each unit of its true length.</summary>
    private const float MeasurePerUnit = 50.5f;

    private readonly CourseSpline course;
    private readonly float[] sectionStarts;
    private readonly Footprint[] samples;

    public Trajectory(SplineObject vehicle, Vector2 size, Entity stage)
    {
        course = vehicle.currentSpline!;
        Size = size;
        float eye = vehicle.Transform.ToLocalPoint(vehicle.rayHead!.Position).Z;
        LookAhead = eye + vehicle.boxRayHead.Z / 2 + vehicle.raycastDetectLength - size.Y / 2;
        Pace = 2 * vehicle.speed * vehicle.speedLimit / MeasurePerUnit;
        sectionStarts = new float[course.NumSegments + 1];
        for (int i = 0; i < course.NumSegments; i++)
            sectionStarts[i + 1] = sectionStarts[i] + course.GetSectionLength(i) / MeasurePerUnit;
        samples = [.. Enumerable.Range(0, (int)(Length / Step)).Select(i => FootprintAt(i * Step))];

        List<BlockBarrier> barriers = vehicle.Has(CollisionOptions.ALLOW_USE_RAYCAST) ? stage.GetAllInChildren<BlockBarrier>() : [];
        Gates = [.. barriers.Select(barrier => new Gate(barrier, Reaches(barrier))).Where(gate => gate.Place < Length).OrderBy(gate => gate.Place)];
        End = vehicle.loopDriving ? Length : stage.GetAllInChildren<FinishCourse>().Select(Reaches).Append(Length).Min();
    }

    /// <summary>Width and length.</summary>
    public Vector2 Size { get; }

    /// <summary>Units a second.</summary>
    public float Pace { get; }

    /// <summary>From the nose.</summary>
    public float LookAhead { get; }

    public float Length => sectionStarts[^1];

    /// <summary>The barriers that hold this trajectory, in order; none for traffic that never stops.</summary>
    public Gate[] Gates { get; }

    /// <summary>Where a vehicle stops being solid.</summary>
    private float End { get; }

    public float PlaceOf(SplineObject vehicle)
    {
        int section = Math.Min((int)vehicle.CurrentTime, course.NumSegments - 1);
        float t = vehicle.CurrentTime - section;
        float behindItsTarget = Vector3.Distance(vehicle.Transform.Position, course.GetPoint(section, t));
        return Maths.Lerp(sectionStarts[section], sectionStarts[section + 1], t) - (behindItsTarget < Size.Y ? behindItsTarget : 0);
    }

    /// <summary>Notes at each gate where a vehicle that it lets go can meet one of another trajectory.</summary>
    public void FindClashes(Trajectory other)
    {
        if (Gates.Any(gate => other.Gates.Any(theirs => theirs.Barrier == gate.Barrier)))
            return;
        foreach (var (index, gate) in Gates.Index())
        {
            float until = index + 1 < Gates.Length ? Gates[index + 1].Place : End;
            foreach (var overlaps in Overlaps(new Stretch(gate.Place, until), other).GroupBy(overlap => other.GateBefore(overlap.There)))
            {
                float theirMark = overlaps.Key?.Place ?? 0;
                var leads = overlaps.Select(overlap => (overlap.Here - gate.Place) / Pace - (overlap.There - theirMark) / other.Pace).ToList();
                gate.Clashes.Add(new Clash(other, overlaps.Key, leads.Min(), leads.Max(), overlaps.Max(overlap => overlap.Here)));
            }
        }
    }

    public Gate? GateBefore(float place) => Array.FindLast(Gates, gate => gate.Place <= place);

    public Gate? GateAfter(float place) => Array.Find(Gates, gate => gate.Place > place);

    private IEnumerable<(float Here, float There)> Overlaps(Stretch part, Trajectory other)
    {
        int theirEnd = Math.Min(other.samples.Length, (int)(other.End / Step));
        for (int i = (int)(part.From / Step); i < Math.Min(samples.Length, part.To / Step); i++)
        {
            for (int j = 0; j < theirEnd; j++)
            {
                if (samples[i].Overlaps(other.samples[j]))
                    yield return (i * Step, j * Step);
            }
        }
    }

    /// <summary>The place at which the nose comes to something that lies on the trajectory and faces its way; infinity for anything else.</summary>
    private float Reaches(Component mark)
    {
        var position = mark.Transform.Position.OnGround();
        var (index, nearest) = samples.Index().MinBy(sample => Vector2.DistanceSquared(sample.Item.Centre, position));
        bool isOnTrack = Vector2.Distance(nearest.Centre, position) < 1.2f && Vector2.Dot(nearest.Forward, mark.Transform.Forward.OnGround()) > 0.5f;
        return isOnTrack ? index * Step + Vector2.Dot(position - nearest.Centre, nearest.Forward) - Size.Y / 2 : float.PositiveInfinity;
    }

    private Footprint FootprintAt(float place)
    {
        int section = Array.FindLastIndex(sectionStarts, start => start <= place);
        float t = Maths.InverseLerp(sectionStarts[section], sectionStarts[section + 1], place);
        return new Footprint(course.GetPoint(section, t).OnGround(), course.GetDirection(section, t).OnGround(), Size / 2 + new Vector2(Padding));
    }

    private readonly record struct Footprint(Vector2 Centre, Vector2 Forward, Vector2 Half)
    {
        public bool Overlaps(Footprint other) =>
            !IsApart(other, Forward) && !IsApart(other, Forward.Right()) && !IsApart(other, other.Forward) && !IsApart(other, other.Forward.Right());

        private bool IsApart(Footprint other, Vector2 axis) => MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) > Reach(axis) + other.Reach(axis);

        private float Reach(Vector2 axis) => Half.X * MathF.Abs(Vector2.Dot(Forward.Right(), axis)) + Half.Y * MathF.Abs(Vector2.Dot(Forward, axis));
    }
}

/// <summary>A barrier on a trajectory, at the place where a vehicle's nose is on its line.</summary>
public sealed class Gate(BlockBarrier barrier, float place)
{
    public BlockBarrier Barrier => barrier;

    public float Place => place;

    public List<Clash> Clashes { get; } = [];
}

/// <summary>
/// A vehicle that passes a gate at time t hits one of <paramref name="Other"/> that passes <paramref name="OtherGate"/>,
/// or without one its course's start, between t + <paramref name="Earliest"/> and t + <paramref name="Latest"/>.
/// </summary>
/// <param name="ClearAt">The place past which it is safe from that trajectory.</param>
public sealed record Clash(Trajectory Other, Gate? OtherGate, float Earliest, float Latest, float ClearAt);
