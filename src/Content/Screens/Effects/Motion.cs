namespace Orvanta.Content;

/// <summary>Plays a tween of the entity's pose each time it is enabled.</summary>
internal sealed class Motion(Func<Transform, Tween> start) : Component
{
    /// <summary>Turns clockwise for ever.</summary>
    public static Motion Spin(float seconds) =>
        new(transform => transform.TweenSpin(new Vector3(0, 0, -360), seconds).Eased(Ease.Linear).Looped());

    protected override void OnEnable() => start(Transform);

    protected override void OnDisable() => Transform.SnapScale(1);
}
