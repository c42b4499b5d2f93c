namespace Orvanta;

/// <summary>Lets the cloud shadows of the projector on its entity drift over the ground.</summary>
public sealed class CloudsProjector : Component
{
    private static readonly Quaternion StraightDown = Rotations.FromAngles(90, 0, 0);

    public float speed = 1;

    /// <summary>In repeats of the texture a second, at a speed of 1.</summary>
    public Vector2 offsetSpeed = Vector2.UnitX;

    private Material? material;
    private float offset;

    protected override void OnStart() => material = Entity.Require<Projector>().Material;

    protected override void OnUpdate()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.Rotation = StraightDown;
        if (material is null)
            return;
        offset += Time.Delta * speed;
        material.TextureOffset = offsetSpeed * offset;
    }
}
