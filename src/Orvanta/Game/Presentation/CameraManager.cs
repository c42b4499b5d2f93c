/*
 * Moves the rig for Level and CameraMove and keeps the camera's own offset below it. Setting a
 * world pose first raises Placing, on which CameraMove ends a ride and forgets its pan, and then
 * returns the camera to the rig's origin. The view setters store an angle and a side, from which
 * Calculate derives the field of view.
 */
namespace Orvanta;

/// <summary>The rig under which the gameplay camera hangs. It places the camera and fits its view to the screen.</summary>
public sealed class CameraManager : Component
{
    private const float NormalView = 50;
    private const float IdleView = 85;

    private Camera m_Camera = null!;
    private ALIGN alignRatio = ALIGN.HORIZONTAL;

    /// <summary>Raised just before the rig is given a new pose.</summary>
    public event Action? Placing;

    /// <summary>The side of the screen that the view angle spans.</summary>
    public enum ALIGN
    {
        HORIZONTAL,
        VERTICAL,
    }

    /// <summary>The last rig that woke.</summary>
    public static CameraManager Instance { get; private set; } = null!;

    public static Camera Camera => Instance.m_Camera;

    /// <summary>In degrees.</summary>
    public float DesiredView { get; private set; } = NormalView;

    public float Width => Screen.Width;

    public float Height => Screen.Height;

    public void SetNormalView() => Fit(NormalView, ALIGN.HORIZONTAL);

    public void SetIdleView() => Fit(IdleView, ALIGN.VERTICAL);

    /// <summary>
    /// Raises Placing twice, once through each setter, so a handler has to bear being repeated.
    /// </summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        SetPosition(position);
        SetRotation(rotation);
    }

    public void SetPosition(Vector3 position)
    {
        // Must come before the move: ending a ride puts the old pose back, which would otherwise
        // overwrite the new one.
        Placing?.Invoke();
        Transform.Position = position;
        // Drops any zoom, which CameraMove applies as an offset of the camera from the rig.
        SetCameraLocalPosition(Vector3.Zero);
    }

    public void SetRotation(Quaternion rotation)
    {
        Placing?.Invoke();
        Transform.Rotation = rotation;
        SetCameraLocalRotation(Quaternion.Identity);
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Placing?.Invoke();
        Transform.SetLocalPose(position, rotation);
        SetCameraLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
    }

    public void SetCameraLocalPosition(Vector3 position) => m_Camera.Transform.LocalPosition = position;

    public void SetCameraLocalRotation(Quaternion rotation) => m_Camera.Transform.LocalRotation = rotation;

    public void SetCameraLocalPositionAndRotation(Vector3 position, Quaternion rotation) =>
        m_Camera.Transform.SetLocalPose(position, rotation);

    protected override void OnWake()
    {
        // The view calculation below needs the camera, so a rig without one fails here.
        m_Camera = Entity.GetInChildren<Camera>() ?? throw new InvalidOperationException("The camera rig has no camera.");
        Instance = this;
        Calculate();
    }

    private void Fit(float view, ALIGN align)
    {
        (DesiredView, alignRatio) = (view, align);
        Calculate();
    }

    /// <summary>
    /// The camera takes a vertical angle, so a horizontal one is converted by the screen's
    /// proportions. A 50° width on a 1000 by 2000 screen gives 2 · atan(tan 25° · 2), about 86°; on
    /// a square screen it stays 50°.
    /// </summary>
    private void Calculate() => m_Camera.FieldOfView = alignRatio == ALIGN.VERTICAL
        ? DesiredView
        : 2 * MathF.Atan(MathF.Tan(DesiredView * Maths.DegreesToRadians / 2) * Height / Width) * Maths.RadiansToDegrees;
}
