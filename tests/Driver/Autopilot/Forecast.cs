using Orvanta.Content;

namespace Orvanta.Testing;

/// <summary>
/// Tells whether a series of presses would end in a crash. A vehicle that has passed a line keeps its pace, so only the
/// times at which vehicles pass their lines matter. All times are seconds from now, and a stretch holds the earliest and the latest.
/// </summary>
public sealed class Forecast
{
    private const float Never = float.PositiveInfinity;

    /// <summary>The most that a standing queue leaves between two vehicles.</summary>
    private const float QueueGap = 3.5f;

    private readonly Survey survey;
    private readonly Dictionary<Gate, List<Stretch>> blocked;
    private readonly Dictionary<BlockBarrier, Queue> queues;
    private readonly List<Passage> passed = [];
    private readonly List<Passage> passages = [];

    /// <summary>Seconds that a vehicle loses by starting from rest, and rolls on after it has begun to brake.</summary>
    private readonly float lag;

    public Forecast(Survey survey, float horizon)
    {
        (this.survey, Horizon) = (survey, horizon);
        var settings = GameManager.Instance.GlobalSettings;
        lag = (settings.smoothPositionTime + settings.smoothBrakingTime) / GameManager.AdaptationDifficultySpeed + 2 * Time.PhysicsStep;
        blocked = survey.Trajectories.SelectMany(trajectory => trajectory.Gates).ToDictionary(gate => gate, _ => new List<Stretch>());
        // Upstream barriers first: what passes them joins the queues of the others.
        queues = survey.Trajectories.SelectMany(trajectory => trajectory.Gates.Index()).OrderBy(gate => gate.Index)
            .Select(gate => gate.Item.Barrier).Distinct().ToDictionary(barrier => barrier, _ => new Queue());
    }

    /// <summary>What passes a line later than this is left for later.</summary>
    public float Horizon { get; }

    /// <summary>Takes in where everything is now.</summary>
    public void Observe()
    {
        foreach (var (gate, times) in blocked)
            survey.FindBlockedTimes(gate, times);
        passed.Clear();
        foreach (var queue in queues.Values)
            queue.Seen.Clear();
        foreach (var (vehicle, trajectory) in survey.Vehicles)
        {
            if (trajectory.Gates.Length > 0 && vehicle is { IsDriving: true, IsFinished: false })
                Observe(vehicle, trajectory);
        }
        foreach (var queue in queues.Values)
            queue.Seen.Sort((a, b) => a.Time.From.CompareTo(b.Time.From));
    }

    /// <summary>When the next of the player's cars can be at a line of that colour.</summary>
    public float NextCarAt(bool green) => queues.Where(queue => queue.Key.m_Allow == green)
        .SelectMany(queue => queue.Value.Seen)
        .Where(arrival => !arrival.Vehicle.loopDriving)
        .Select(arrival => arrival.Time.From)
        .DefaultIfEmpty(Never)
        .Min();

    /// <summary>When the first vehicle passes a line on its way into a crash; infinity if none does.</summary>
    public float FirstDanger(ReadOnlySpan<float> presses)
    {
        passages.Clear();
        passages.AddRange(passed);
        foreach (var queue in queues.Values)
            queue.Begin();
        foreach (var (barrier, queue) in queues)
            Release(queue.Arrivals, barrier.m_Allow, presses);

        float first = Never;
        for (int i = passed.Count; i < passages.Count; i++)
        {
            if (passages[i].Time.From < first && (MeetsFreeTraffic(passages[i]) || OverfillsPocket(passages[i])))
                first = passages[i].Time.From;
            for (int j = 0; j < i; j++)
            {
                if (Meet(passages[i], passages[j]))
                    first = MathF.Min(first, MathF.Max(passages[i].Time.From, passages[j].Time.From));
            }
        }
        return first;
    }

    private static bool Overlap(Stretch a, Stretch b) => a.From < b.To && b.From < a.To;

    private static Stretch Later(Stretch time, float from, float to) => new(MathF.Max(time.From, from), MathF.Max(time.To, to));

    private static bool Meet(Passage a, Passage b)
    {
        foreach (var clash in a.Gate.Clashes)
        {
            if (clash.OtherGate == b.Gate && Overlap(new Stretch(a.Time.From + clash.Earliest, a.Time.To + clash.Latest), b.Time))
                return true;
        }
        return false;
    }

    private void Observe(SplineObject vehicle, Trajectory trajectory)
    {
        float place = trajectory.PlaceOf(vehicle);
        float speed = vehicle.ObjectVelocity.Length();
        var (behind, ahead) = (trajectory.GateBefore(place), trajectory.GateAfter(place));
        if (behind is not null)
            passed.Add(At(behind));
        if (ahead is null)
            return;
        queues[ahead.Barrier].Seen.Add(At(ahead));
        bool mayRunTheRed = !ahead.Barrier.m_Allow && ahead.Place - place < speed * lag;
        if (mayRunTheRed)
            passed.Add(At(ahead));

        Passage At(Gate gate)
        {
            float time = (gate.Place - place) / trajectory.Pace;
            bool isSlowed = vehicle.Brake > 0 || speed < 0.9f * trajectory.Pace;
            return new Passage(vehicle, trajectory, gate, new Stretch(time, time + (isSlowed ? lag : 0)));
        }
    }

    private void Release(List<Passage> arrivals, bool isGreen, ReadOnlySpan<float> presses)
    {
        var ahead = new Stretch(-Never, -Never);
        foreach (var arrival in arrivals)
        {
            float headway = (arrival.Trajectory.Size.Y + arrival.Trajectory.LookAhead) / arrival.Trajectory.Pace;
            var time = Later(arrival.Time, ahead.From + 0.9f * headway, ahead.To + headway + lag / 2);
            ahead = Pass(arrival with { Time = time }, isGreen, presses);
            if (ahead.From > Horizon)
                return;
        }
    }

    /// <summary>Records each green in which a vehicle may get through, and gives the earliest and latest time at which it does.</summary>
    private Stretch Pass(Passage arrival, bool isGreen, ReadOnlySpan<float> presses)
    {
        var (trajectory, earliest) = (arrival.Trajectory, Never);
        for (int opening = isGreen ? -1 : 0; opening < presses.Length; opening += 2)
        {
            float opens = opening < 0 ? -Never : presses[opening];
            float closes = opening + 1 < presses.Length ? presses[opening + 1] : Never;
            var time = Later(arrival.Time, opens + lag / 2, opens + lag + trajectory.LookAhead / trajectory.Pace);
            if (time.From > MathF.Min(closes + lag, Horizon))
                continue;

            // One that is caught by the red at the last moment brakes, slides over the line and has to pull away again.
            bool isSure = time.To <= closes;
            Record(arrival with { Time = isSure ? time : time with { To = MathF.Min(time.To, closes + lag) + lag } });
            earliest = MathF.Min(earliest, time.From);
            if (isSure)
                return time with { From = earliest };
        }
        return new Stretch(earliest, Never);
    }

    private void Record(Passage passage)
    {
        passages.Add(passage);
        if (passage.Trajectory.GateAfter(passage.Gate.Place) is not { } next)
            return;
        float travel = (next.Place - passage.Gate.Place) / passage.Trajectory.Pace;
        queues[next.Barrier].Arrivals.Add(passage with { Gate = next, Time = new Stretch(passage.Time.From + travel, passage.Time.To + travel) });
    }

    private bool MeetsFreeTraffic(Passage passage)
    {
        foreach (var time in blocked[passage.Gate])
        {
            if (Overlap(time, passage.Time))
                return true;
        }
        return false;
    }

    /// <summary>Whether the queue at the next line would leave this vehicle standing in the junction.</summary>
    private bool OverfillsPocket(Passage passage)
    {
        var (trajectory, gate) = (passage.Trajectory, passage.Gate);
        if (trajectory.GateAfter(gate.Place) is not { } next || gate.Clashes.Count == 0)
            return false;
        float clearAt = gate.Clashes.Max(clash => clash.ClearAt);
        float arrives = passage.Time.From + (clearAt - gate.Place) / trajectory.Pace;
        int inTheWay = queues[next.Barrier].Arrivals
            .Select(arrival => arrival.Vehicle)
            .TakeWhile(vehicle => vehicle != passage.Vehicle)
            .Distinct()
            .Count(vehicle => !passages.Exists(other => other.Vehicle == vehicle && other.Gate.Barrier == next.Barrier && other.Time.To < arrives));
        return next.Place - QueueGap - inTheWay * (trajectory.Size.Y + QueueGap) < clearAt;
    }

    private readonly record struct Passage(SplineObject Vehicle, Trajectory Trajectory, Gate Gate, Stretch Time);

    private sealed class Queue
    {
        /// <summary>The vehicles for which this barrier is the next.</summary>
        public List<Passage> Seen { get; } = [];

        /// <summary>Those, and the ones that the presses under test send here.</summary>
        public List<Passage> Arrivals { get; } = [];

        public void Begin()
        {
            Arrivals.Clear();
            Arrivals.AddRange(Seen);
        }
    }
}
