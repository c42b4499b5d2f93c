/*
 * Switches two sets of entities oppositely, on waking and at each flip of the barrier.
 */
namespace Orvanta;

/// <summary>Shows a standing figure or a walking one.</summary>
public sealed class PedestrianCrossLight : TrafficLight
{
    public Entity[] redObjects = [];
    public Entity[] greenObjects = [];

    public override void OnChangeState(bool state)
    {
        // Green with Invert set gives false: the red set shows.
        bool walk = state != Invert;
        foreach (var green in greenObjects)
            green.Active = walk;
        foreach (var red in redObjects)
            red.Active = !walk;
    }
}
