namespace Orvanta;

/// <summary>An animal. It keels over at any contact, so nothing else may touch it.</summary>
public sealed class TrafficOrganic() : TrafficWalker(RestState, SpeedParameter, Pace)
{
    public const string RestState = "idle";
    public const string SpeedParameter = "speed";
    public const string HitTrigger = "die";
    public const float Pace = 0.7f;

    protected override void OnCollision()
    {
        Animator?.SetTrigger(HitTrigger);
        Block = true;
    }
}
