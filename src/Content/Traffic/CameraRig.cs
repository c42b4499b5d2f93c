/*
 * Builds the gameplay camera as a child of a rig that carries both its manager and its touch
 * control, so moving the rig moves the view.
 */
namespace Orvanta.Content;

/// <summary>The gameplay camera under its rig, with the touch camera.</summary>
public static class CameraRig
{
    public static CameraManager Build()
    {
        var rig = new Entity("Camera rig");
        rig.Transform.SetPose(new Vector3(0, 80, -40), Rotations.FromAngles(63, 0, 0));
        var camera = rig.AddChild("Camera");
        camera.Add(new Camera());
        var manager = rig.Add(new CameraManager());
        rig.Add(new CameraMove { layerMask = LayerMask.Of(TrafficLayers.Traffic) });
        return manager;
    }
}
