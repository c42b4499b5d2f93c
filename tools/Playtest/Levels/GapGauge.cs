using Orvanta.Content;

namespace Orvanta.Playtest;

/// <summary>Measures each gap that one of the player's cars takes: for how long it was safe to cross the line.</summary>
public sealed class GapGauge(Survey survey)
{
    private readonly HashSet<(SplineObject, Gate)> measured = [];
    private readonly List<Stretch> blocked = [];

    public List<float> Gaps { get; } = [];

    /// <summary>To be called on every frame.</summary>
    public void Look()
    {
        foreach (var (vehicle, trajectory) in survey.Vehicles)
        {
            if (vehicle.loopDriving || !vehicle.IsDriving || trajectory.GateBefore(trajectory.PlaceOf(vehicle)) is not { } gate || !measured.Add((vehicle, gate)))
                continue;
            survey.FindBlockedTimes(gate, blocked);
            if (blocked.Exists(time => time.Middle < 0) && blocked.Exists(time => time.Middle >= 0))
                Gaps.Add(blocked.Where(time => time.Middle >= 0).Min(time => time.From) - blocked.Where(time => time.Middle < 0).Max(time => time.To));
        }
    }
}
