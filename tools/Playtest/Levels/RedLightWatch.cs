namespace Orvanta.Playtest;

/// <summary>Catches a vehicle that crosses a red line although the line was beyond its look-ahead when it turned red.</summary>
public sealed class RedLightWatch(Survey survey)
{
    private readonly List<(SplineObject Vehicle, Trajectory Trajectory, Gate Gate)> approaches =
        [.. survey.Vehicles.SelectMany(entry => entry.Trajectory.Gates.Select(gate => (entry.Vehicle, entry.Trajectory, gate)))];

    private readonly HashSet<(SplineObject, Gate)> hadRoom = [];

    public SplineObject? Offender { get; private set; }

    /// <summary>To be called on every frame.</summary>
    public void Look()
    {
        foreach (var (vehicle, trajectory, gate) in approaches)
        {
            if (gate.Barrier.m_Allow || !vehicle.IsDriving)
            {
                hadRoom.Remove((vehicle, gate));
                continue;
            }
            float toLine = gate.Place - trajectory.PlaceOf(vehicle);
            if (toLine > trajectory.LookAhead)
                hadRoom.Add((vehicle, gate));
            else if (toLine < -1 && hadRoom.Contains((vehicle, gate)))
                Offender ??= vehicle;
        }
    }
}
