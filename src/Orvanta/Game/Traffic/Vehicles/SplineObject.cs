namespace Orvanta;

/// <summary>
/// A vehicle: anything that follows a course, be it a car, a train, a person or an animal. It waits out its delay, drives at
/// its own pace, brakes for what is ahead, and at the end finishes, parks or goes round again.
/// </summary>
public abstract partial class SplineObject : Component
{
    /// <summary>
    /// Seconds of world time after the start in which it cannot crash, so that vehicles may start close together.
    /// </summary>
    private const float ActiveColliderTime = 0.4f;

    public CourseSpline? currentSpline;
    public CollisionOptions collisionOptions;
    public bool IsKinematicAtStart;

    /// <summary>Parked in the idle town for good, without a course.</summary>
    public bool IsIdleStaticObject;

    /// <summary>In seconds of world time.</summary>
    public float StartDelayTime;

    /// <summary>The course time at which it starts.</summary>
    public float StartSegmentTime;

    /// <summary>Background traffic, which drives its course again and again and is never a target.</summary>
    public bool loopDriving;

    /// <summary>Goes round again at once, without waiting for room at the start.</summary>
    public bool loopIgnoreCheck;

    /// <summary>On a straight it covers 1.98 times this in units a second.</summary>
    public float speed = 0.3f;
    public int objectLayer;
    public bool isReadyToDrive = true;

    private Tuning? authored;
    private Routine? delayStartSetupRoutine;
    private TrafficModel? m_Model;

    /// <summary>Raised at the end of every <see cref="Reset"/>.</summary>
    public event Action? OnCarReset;

    /// <summary>Its place among the level's loop vehicles, or among the targets.</summary>
    public int Index { get; set; } = -1;

    public bool IsDriving { get; private set; }

    /// <summary>Held where it is, as after a crash.</summary>
    public bool Block { get; set; }

    /// <summary>Every vehicle that drives has one.</summary>
    public TrafficModel? Model => m_Model ??= Entity.GetInChildren<TrafficModel>(includeInactive: true);

    public TrafficModelTrailer? ModelTrailer => Model?.trailer;

    public DriverStatus? DriverStatus { get; private set; }

    public Body Rigidbody => field ??= Entity.Require<Body>();

    public Collider? MainCollider => Model?.MainCollider ?? Entity.Get<Collider>();

    public bool HasFlagSupport => Model?.flagRoofRenderer is not null;

    /// <summary>Sets the speed to a multiple of the authored one.</summary>
    public float SpeedMod
    {
        set => speed = Authored.Speed * value;
    }

    private Tuning Authored => authored ??= ReadTuning();

    public bool Has(CollisionOptions option) => (collisionOptions & option) != 0;

    /// <summary>Puts the vehicle back to its start, as it was before anything happened to it, and begins its delay.</summary>
    public virtual void Reset()
    {
        if (currentSpline is null)
            return;
        ResetTime();
        PlaceOnCourse(currentSpline);
        CheckActive();
        delayStartSetupRoutine?.Stop();
        ApplyDifficulty(GameManager.AdaptationDifficultySpeed);
        ResetLooks();
        ResetBody();
        EndWaitForSpace();
        DriverStatus ??= Entity.GetInChildren<DriverStatus>();
        (Block, IsFinished, IsDriving, EnableBraking) = (false, false, false, true);
        delayStartSetupRoutine = StartRoutine(DelayStartSetup());
        OnCarReset?.Invoke();
    }

    public virtual void ResumeDriving()
    {
        (IsDriving, Block, Rigidbody.UsesGravity) = (true, false, false);
        Rigidbody.Stop();
        Model?.Layer = TrafficLayers.Traffic;
    }

    public virtual void Hide()
    {
        Entity.Active = false;
        Audio?.Volume = 0;
    }

    public virtual void Show()
    {
        Entity.Active = true;
        Audio?.Volume = 1;
    }

    public void CheckActive() => Entity.Active = true;

    public void ChangeModel(Template trafficModel) => ChangeModel(trafficModel.Build().Require<TrafficModel>());

    /// <summary>Puts another model in the place of the present one, as visible and as solid as that was.</summary>
    public virtual void ChangeModel(TrafficModel trafficModel)
    {
        if (Model is not { } old)
        {
            GameLog.Info($"NULL model: {Entity.Name}");
            return;
        }

        trafficModel.Init(old.IsShown);
        (trafficModel.IsShown, trafficModel.IsSolid, trafficModel.Layer) = (old.IsShown, old.IsSolid, old.Layer);
        trafficModel.Transform.SetLocalPose(old.Transform.LocalPosition, old.Transform.LocalRotation);
        trafficModel.Transform.LocalScale = Vector3.One;
        old.IsShown = false;
        old.Entity.Destroy();
        m_Model = trafficModel;
        trafficModel.Entity.SetParent(old.Entity.Parent);
        ModelTrailer?.TargetRotation = Transform.Rotation;
    }

    protected override void OnEnable()
    {
        IsDriving = false;
        SetSolid(false);
        if (IsIdleStaticObject)
            return;
        authored ??= ReadTuning();
        Model?.Init(defaultEnabled: false);
        DriverStatus ??= Entity.GetInChildren<DriverStatus>();
        if (currentSpline is null)
            return;
        length = [.. Enumerable.Range(0, currentSpline.NumSegments).Select(currentSpline.GetSectionLength)];
        Reset();
    }

    protected override void OnDisable()
    {
        IsDriving = false;
        SetSolid(false);
        delayStartSetupRoutine?.Stop();
    }

    protected virtual IEnumerator DelayStartSetup()
    {
        for (float waited = 0; waited < StartDelayTime; waited += WorldDelta)
            yield return null;
        DelayStart();
        Model?.IsShown = true;
        IsDriving = true;
        StartEngine();

        for (float waited = 0; waited < ActiveColliderTime; waited += WorldDelta)
            yield return null;
        // One that starts next to its end may have got there by now.
        SetSolid(!IsFinished && !CheckForDriving);
        enableCollision = !IsFinished;
    }

    /// <summary>When the start delay is over, just before the vehicle drives off.</summary>
    protected virtual void DelayStart() { }

    private Tuning ReadTuning()
    {
        var settings = GameManager.Instance.GlobalSettings;
        float positionSmoothing = ownPositionSmooth ?? settings.smoothPositionTime;
        return new Tuning(
            speed, StartDelayTime, positionSmoothing, settings.smoothRotationTime, settings.smoothBrakingTime,
                Audio?.Volume ?? 0);
    }

    private void ApplyDifficulty(float factor)
    {
        speed = Authored.Speed * factor;
        StartDelayTime = Authored.Delay / factor;
        positionSmooth = Authored.PositionSmooth / factor;
        rotationSmooth = Authored.RotationSmooth / factor;
        brakingTime = Authored.BrakingTime / factor;
    }

    private void ResetLooks()
    {
        foreach (var particles in Particles)
        {
            particles.Stop();
            particles.Clear();
        }
        Audio?.Stop();
        Audio?.Volume = Authored.Volume;
        Entity.Layer = objectLayer;
        if (Model is not { } model || IsIdleStaticObject)
            return;
        model.Layer = TrafficLayers.Traffic;
        model.RestoreMaterials();
        model.IsShown = false;
    }

    private void ResetBody()
    {
        (enableCollision, hasCrashed) = (false, false);
        Rigidbody.UsesGravity = false;
        Rigidbody.Stop();
        Rigidbody.IsKinematic = IsKinematicAtStart;
        if (Model?.CenterOfMass is { } center)
            Rigidbody.CenterOfMass = center.LocalPosition;
        SetSolid(false);
    }

    private void SetSolid(bool solid)
    {
        if (Model is { } model)
            model.IsSolid = solid;
        else
            MainCollider?.Enabled = solid;
    }

    /// <summary>The values as the designer set them, before the difficulty scales them.</summary>
    private sealed record Tuning(float Speed, float Delay, float PositionSmooth, float RotationSmooth, float BrakingTime,
        float Volume);
}
