/*
 * A tap that hits a vehicle model starts a ride, the late update then carries the rig along, and
 * EndRide puts back the pose and near plane saved at the start. While riding, OnUpdate leaves out
 * pan and zoom.
 */
namespace Orvanta;

// Riding on a vehicle. The rig follows it and is not made its child, or it would be hidden and destroyed along with it.
public sealed partial class CameraMove
{
    private const float NearPlaneOnRide = 1;

    private static readonly Vector3 Seat = new(0, 2, 0);

    /// <summary>What a tap can hit.</summary>
    public LayerMask layerMask;

    private SplineObject? currentObject;
    private TrafficModel? riddenModel;
    private (Vector3 Position, Quaternion Rotation, float Near) beforeRide;

    public bool IsRiding => currentObject is not null;

    protected override void OnLateUpdate()
    {
        // Checked in every frame, so the ride ends by itself once the vehicle has finished or its
        // model is no longer live.
        if (currentObject is { IsFinished: false } && riddenModel is { IsLive: true, Steering: var steering })
            Transform.SetPose(steering.ToWorldPoint(Seat), steering.Rotation);
        else
            EndRide();
    }

    private void CheckTap(Vector2 point)
    {
        var (origin, direction) = CameraManager.Camera.ScreenRay(point);
        if (Physics.CastRay(origin, direction, layerMask, out var hit)
            && hit.Collider.Entity.GetInParents<TrafficModel>() is { } model)
            Ride(model);
        else
            EndRide();
    }

    private void Ride(TrafficModel model)
    {
        IsCameraMoving = true;
        // Saved only on the first boarding; hopping from one vehicle to another must not record a
        // seat as the place to return to.
        if (!IsRiding)
            beforeRide = (Transform.Position, Transform.Rotation, CameraManager.Camera.Near);
        (currentObject, riddenModel) = (model.Entity.GetInParents<SplineObject>(), model);
        GameLog.Info($"Static camera parent: {currentObject}");
        CameraManager.Camera.Near = NearPlaneOnRide;
        rig.SetCameraLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
    }

    private void EndRide()
    {
        // The late update calls this in every frame without a ride, and going on would keep
        // forcing the rig back to an old pose.
        if (!IsRiding)
            return;
        (currentObject, riddenModel, m_Zoom) = (null, null, 0);
        IsCameraMoving = false;
        CameraManager.Camera.Near = beforeRide.Near;
        Transform.SetPose(beforeRide.Position, beforeRide.Rotation);
    }
}
