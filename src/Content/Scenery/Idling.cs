namespace Orvanta.Content;

/// <summary>Keeps a part of the scenery moving about its rest pose: sails that turn, a boat that bobs.</summary>
public sealed class Idling : Component
{
    /// <summary>Degrees a second, about each axis.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Degrees to either side, about each axis.</summary>
    public Vector3 Sway { get; init; }

    /// <summary>How far it moves to either side.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Seconds for one sway or drift, there and back.</summary>
    public float Period { get; init; } = 3;

    /// <summary>In periods; keeps neighbours out of step.</summary>
    public float Phase { get; init; }

    protected override void OnUpdate()
    {
        double now = Time.Elapsed;
        float swing = (float)Math.Sin((now / Period + Phase) * Math.Tau);
        var turned = new Vector3((float)(Spin.X * now % 360), (float)(Spin.Y * now % 360), (float)(Spin.Z * now % 360));
        Transform.SetLocalPose(Drift * swing, Rotations.FromAngles(turned + Sway * swing));
    }
}
