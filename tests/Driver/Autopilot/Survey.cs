using Orvanta.Content;

namespace Orvanta.Testing;

/// <summary>What a player can see of the running stage, read from its live vehicles and barriers and never from its file.</summary>
public sealed class Survey
{
    public Survey(Level level)
    {
        var stage = level.HasSubLevels ? level.CurrentSublevel.Level.Entity : level.Entity;
        var alike = level.targetCars.Concat(level.loopCars).GroupBy(vehicle => (vehicle.currentSpline, Size: SizeOf(vehicle)));
        foreach (var group in alike)
        {
            var trajectory = new Trajectory(group.First(), group.Key.Size, stage);
            Trajectories.Add(trajectory);
            Vehicles.AddRange(group.Select(vehicle => (vehicle, trajectory)));
        }
        foreach (var trajectory in Trajectories)
            Trajectories.ForEach(trajectory.FindClashes);
    }

    public List<Trajectory> Trajectories { get; } = [];

    public List<(SplineObject Vehicle, Trajectory Trajectory)> Vehicles { get; } = [];

    /// <summary>The times, in seconds from now, at which passing a gate means a crash with traffic that never stops.</summary>
    public void FindBlockedTimes(Gate gate, List<Stretch> blocked)
    {
        blocked.Clear();
        foreach (var clash in gate.Clashes)
        {
            foreach (var (vehicle, trajectory) in Vehicles)
            {
                if (trajectory != clash.Other || trajectory.Gates.Length > 0 || !vehicle.IsLive)
                    continue;
                for (int lap = -1; lap <= 1; lap++)
                {
                    float started = (lap * trajectory.Length - trajectory.PlaceOf(vehicle)) / trajectory.Pace;
                    blocked.Add(new Stretch(started - clash.Latest, started - clash.Earliest));
                }
            }
        }
    }

    /// <summary>Rounded up, so that models of nearly one size share a trajectory.</summary>
    private static Vector2 SizeOf(SplineObject vehicle)
    {
        var reach = Vector3.Zero;
        foreach (var collider in vehicle.Model!.Entity.GetAllInChildren<Collider>(includeInactive: true))
        {
            if (collider.Entity.GetInParents<Body>() != vehicle.Rigidbody)
                continue;
            var centre = vehicle.Transform.ToLocalPoint(collider.Transform.ToWorldPoint(collider.Center));
            reach = Vector3.Max(reach, Vector3.Abs(centre) + collider.Size / 2);
        }
        return Vector2.Round(reach.OnGround() * 4 + new Vector2(0.4f)) / 2;
    }
}
