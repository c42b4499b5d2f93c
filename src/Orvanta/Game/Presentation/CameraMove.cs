namespace Orvanta;

/// <summary>
/// The touch camera: one finger pans the rig, two zoom, and a tap on a vehicle rides along with it. Both are on a leash, and a
/// pan glides back after the release, so that the junction cannot be lost. Touches on the UI are not its business.
/// </summary>
public sealed partial class CameraMove : Component
{
    private const float ZoomRate = 3;
    private const float FarthestZoom = -20;
    private const float NearestZoom = 45;
    private const float LongestPan = 30;
    private const float SecondsBeforeReturn = 0.8f;
    private const float ReturnRate = 5;

    public bool m_Enable = true;

    /// <summary>How far a finger goes before it drags, where the screen spans −1 to 1.</summary>
    public float m_MoveThreshold = 0.01f;

    private CameraManager rig = null!;
    private Vector2? touchStart;
    private Vector2 touchDirection;
    private Vector3 pan;
    private float secondsUntouched;
    private float m_Zoom;

    private static bool IsCameraMoving
    {
        set => GameManager.Instance.IsCameraMoving = value;
    }

    protected override void OnWake()
    {
        rig = Entity.Require<CameraManager>();
        rig.Placing += () =>
        {
            EndRide();
            pan = Vector3.Zero;
        };
    }

    protected override void OnUpdate()
    {
        if (!m_Enable)
            return;
        if (Input.Touches is [var finger])
            Follow(finger);
        else
            LetGo();
        if (Input.Touches is [var first, var second])
            Pinch(first, second);

        if (IsRiding)
            return;
        Pan();
        rig.SetCameraLocalPosition(new Vector3(0, 0, m_Zoom));
    }

    private static Vector2 Normalised(Vector2 screenPoint) => screenPoint / (Screen.Size / 2) - Vector2.One;

    private static bool IsOnUI(Vector2 screenPoint) => EventSystem.HitTest(screenPoint) is not null;

    private void Follow(Touch finger)
    {
        if (finger.Phase == TouchPhase.Began)
        {
            Press(finger.Position);
        }
        else if (touchStart is not { } start)
        {
            return;
        }
        else if (finger.IsLifted)
        {
            LetGo();
            if (finger.Phase == TouchPhase.Ended)
                CheckTap(finger.Position);
        }
        else
        {
            touchDirection = Normalised(finger.Position) - start;
            if (touchDirection.Length() > m_MoveThreshold)
                IsCameraMoving = true;
        }
    }

    private void Press(Vector2 point)
    {
        LetGo();
        if (IsOnUI(point))
            EndRide();
        else
            touchStart = Normalised(point);
    }

    private void LetGo()
    {
        if (touchStart is null)
            return;
        (touchStart, touchDirection) = (null, Vector2.Zero);
        IsCameraMoving = false;
    }

    private void Pinch(Touch first, Touch second)
    {
        float now = Vector2.Distance(first.Position, second.Position);
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        if (!IsOnUI((first.Position + second.Position) / 2))
            m_Zoom = Maths.Clamp(m_Zoom + (now - before) * ZoomRate * Time.Delta, FarthestZoom, NearestZoom);
    }

    /// <summary>A finger held away from where it began keeps the rig moving, by that offset in every frame.</summary>
    private void Pan()
    {
        secondsUntouched = touchStart is null ? secondsUntouched + Time.RealDelta : 0;
        var next = pan + touchDirection.X * Transform.Right + touchDirection.Y * (Transform.Forward + Transform.Up).Normalized();
        if (secondsUntouched > SecondsBeforeReturn)
            next = next.Length() < 0.01f ? Vector3.Zero : Maths.Lerp(next, Vector3.Zero, ReturnRate * Time.RealDelta);
        if (next.Length() > LongestPan)
            next = next.Normalized() * LongestPan;
        if (next != pan)
            Transform.Position += next - pan;
        pan = next;
    }
}
