/*
 * Gives the walker base its animation names and pace, and answers a collision by itself.
 */
namespace Orvanta;

/// <summary>A person, who when hit stops and turns to whoever did it.</summary>
public sealed class TrafficPedestrian() : TrafficWalker(RestState, SpeedParameter, Pace)
{
    public const string RestState = "Idle";
    public const string SpeedParameter = "m_Speed";
    public const string HitTrigger = "m_Hit";
    public const float Pace = 0.32f;

    protected override int MinDistanceToSpawn => 5;

    protected override void OnCollision(SplineObject object1, SplineObject object2)
    {
        Animator?.SetTrigger(HitTrigger);
        // Advance then eases the throttle to zero, until Reset or ResumeDriving lifts the block.
        Block = true;
        // This person may be either one of the pair.
        var culprit = object1 == this ? object2 : object1;
        Transform.Rotation = Rotations.Look(culprit.Transform.Position - Transform.Position);
    }
}
