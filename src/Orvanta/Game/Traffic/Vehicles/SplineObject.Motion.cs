namespace Orvanta;

// The advance along the course. A target point runs exactly on it, and the vehicle follows that point softly.
public abstract partial class SplineObject
{
    private const float StoppedTimeScale = 0.001f;

    /// <summary>Scales the pace.</summary>
    public float speedLimit = 50;

    /// <summary>Multiplies the vehicle's angles; (0, 1, 0) keeps only the heading.</summary>
    public Vector3 rotationAxis = Vector3.One;

    /// <summary>Seconds, in place of the settings' position smoothing.</summary>
    public float? ownPositionSmooth;

    private float[] length = [];
    private int routeSectionIndex;
    private float smoothDriveBraking;
    private float positionSmooth;
    private float rotationSmooth;
    private float brakingTime;
    private Vector3 targetPosition;
    private Quaternion targetRotation;

    /// <summary>The course time.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>The course's own velocity at the target point, in the vehicle's space.</summary>
    public Vector3 SplineVelocity { get; private set; }

    /// <summary>How the target point moves, in units a second in the vehicle's space.</summary>
    public Vector3 ObjectVelocity { get; private set; }

    /// <summary>This frame's length for the traffic: 0 while it stands still.</summary>
    protected static float WorldDelta => Time.Delta * GameManager.WorldTimeScale;

    protected float AdditionalSpeed { get; set; }

    /// <summary>A frame in which time is set going again still has no length.</summary>
    private static bool IsTimeRunning => Time.Rate >= StoppedTimeScale && Time.Delta > 0;

    /// <summary>The parameter within the current section.</summary>
    private float TimeNorm => Maths.Clamp01(CurrentTime - routeSectionIndex);

    /// <summary>Winds the course time back to the start and lets go of the brake. The vehicle itself is not moved.</summary>
    public void ResetTime()
    {
        (smoothDriveBraking, Brake) = (0, 0);
        JumpTo(StartSegmentTime);
    }

    protected override void OnUpdate()
    {
        UpdateEngineSound();
        if (CheckForDriving)
        {
            if (GameManager.WorldTimeScale > 0)
                CheckAvailableSpaceToSpawnObject();
        }
        else if (currentSpline is not null && isReadyToDrive && (IsDriving || GameManager.Instance.IsIdle) && IsTimeRunning)
        {
            Drive(currentSpline);
        }
    }

    private void Drive(CourseSpline course)
    {
        Advance(course);
        if (CurrentTime >= length.Length && !PassCourseEnd())
            return;
        if (CurrentTime - routeSectionIndex >= 1 && routeSectionIndex < length.Length - 1)
            routeSectionIndex++;
        FollowTarget(course);
    }

    private void Advance(CourseSpline course)
    {
        float throttle = Block ? 0 : Maths.Clamp01(1 - Brake);
        smoothDriveBraking = Maths.Lerp(smoothDriveBraking, throttle, Time.Delta / brakingTime);
        CurrentTime += 2 * smoothDriveBraking * (speed + AdditionalSpeed) * (speedLimit / length[routeSectionIndex]) * WorldDelta;

        var lastPosition = targetPosition;
        var courseVelocity = course.GetVelocity(routeSectionIndex, TimeNorm);
        targetPosition = course.GetPoint(routeSectionIndex, TimeNorm);
        targetRotation = Rotations.Look(courseVelocity);
        SplineVelocity = Transform.ToLocalDirection(courseVelocity);
        ObjectVelocity = Transform.ToLocalDirection((targetPosition - lastPosition) / Time.Delta);
    }

    /// <summary>False when the vehicle has left the road.</summary>
    private bool PassCourseEnd()
    {
        if (Has(CollisionOptions.PARKING_AT_END))
        {
            IsDriving = false;
            FinishCourse();
            return true;
        }

        if (loopDriving && loopIgnoreCheck)
        {
            // What it overshot by is kept, so that a lap takes the same time at any frame rate.
            JumpTo(CurrentTime % 1);
            return true;
        }

        JumpTo(0);
        IsDriving = false;
        CheckForDriving = loopDriving;
        if (!loopDriving)
        {
            Entity.Active = false;
            FinishCourse();
        }
        return false;
    }

    private void FollowTarget(CourseSpline course)
    {
        float turn = WorldDelta / rotationSmooth;
        var position = Maths.Lerp(Transform.Position, targetPosition, WorldDelta / (Brake > 0 ? brakingTime : positionSmooth));
        var rotation = Rotations.Lerp(Transform.Rotation, targetRotation, turn);
        Transform.SetPose(position, rotationAxis == Vector3.One ? rotation
            : Rotations.FromAngles(rotation.ToAngles() * rotationAxis));

        if (Model is not { } model)
            return;
        if (IsDriving && !model.IsShown)
            model.IsShown = true;
        if (model.trailer is { } trailer)
        {
            var heading = course.GetHeading(routeSectionIndex, TimeNorm - trailer.time);
            trailer.TargetRotation = Rotations.Lerp(trailer.TargetRotation, heading, turn);
            trailer.UpdateRotation();
        }
        model.Steering.LocalRotation = Rotations.Lerp(model.Steering.LocalRotation, rayHeadRotation, turn);
    }

    private void JumpTo(float courseTime) => (CurrentTime, routeSectionIndex) = (courseTime, (int)courseTime);

    private void PlaceOnCourse(CourseSpline course)
    {
        targetPosition = course.GetPoint(routeSectionIndex, TimeNorm);
        targetRotation = course.GetHeading(routeSectionIndex, TimeNorm);
        Transform.SetPose(targetPosition, targetRotation);
        ModelTrailer?.TargetRotation = targetRotation;
        ModelTrailer?.UpdateRotation();
    }
}
