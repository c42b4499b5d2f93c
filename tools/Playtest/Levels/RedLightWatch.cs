namespace Orvanta.Playtest;

/// <summary>Catches a vehicle that crosses a red line although the line was beyond its look-ahead when it turned red.</summary>
public sealed class RedLightWatch(Survey survey)
{
    private readonly List<(SplineObject Vehicle, Track Track, Gate Gate)> approaches =
        [.. survey.Vehicles.SelectMany(entry => entry.Track.Gates.Select(gate => (entry.Vehicle, entry.Track, gate)))];

    private readonly HashSet<(SplineObject, Gate)> hadRoom = [];

    public SplineObject? Offender { get; private set; }

    /// <summary>To be called on every frame.</summary>
    public void Look()
    {
        foreach (var (vehicle, track, gate) in approaches)
        {
            if (gate.Barrier.m_Allow || !vehicle.IsDriving)
            {
                hadRoom.Remove((vehicle, gate));
                continue;
            }
            float toLine = gate.Place - track.PlaceOf(vehicle);
            if (toLine > track.LookAhead)
                hadRoom.Add((vehicle, gate));
            else if (toLine < -1 && hadRoom.Contains((vehicle, gate)))
                Offender ??= vehicle;
        }
    }
}
