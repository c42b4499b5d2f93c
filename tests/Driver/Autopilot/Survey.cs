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
            var track = new Track(group.First(), group.Key.Size, stage);
            Tracks.Add(track);
            Vehicles.AddRange(group.Select(vehicle => (vehicle, track)));
        }
        foreach (var track in Tracks)
            Tracks.ForEach(track.FindClashes);
    }

    public List<Track> Tracks { get; } = [];

    public List<(SplineObject Vehicle, Track Track)> Vehicles { get; } = [];

    /// <summary>The times, in seconds from now, at which passing a gate means a crash with traffic that never stops.</summary>
    public void FindBlockedTimes(Gate gate, List<Stretch> blocked)
    {
        blocked.Clear();
        foreach (var clash in gate.Clashes)
        {
            foreach (var (vehicle, track) in Vehicles)
            {
                if (track != clash.Other || track.Gates.Length > 0 || !vehicle.IsLive)
                    continue;
                for (int lap = -1; lap <= 1; lap++)
                {
                    float started = (lap * track.Length - track.PlaceOf(vehicle)) / track.Pace;
                    blocked.Add(new Stretch(started - clash.Latest, started - clash.Earliest));
                }
            }
        }
    }

    /// <summary>Rounded up, so that models of nearly one size share a track.</summary>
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
