namespace Orvanta;

// The two ways in which a drive ends: a crash and the finish.
public abstract partial class SplineObject : IContactListener
{
    private const float HardHitSpeed = 4;
    private const float ImpulsePerSpeed = 100;
    private const float IdleHeadStart = 0.1f;

    /// <summary>None, or two: one for every crash and one for hard ones.</summary>
    public ParticleEmitter[] Particles = [];

    private bool enableCollision;
    private bool hasCrashed;

    /// <summary>Raised at a crash that ends the level, with the vehicle's velocity in its own space.</summary>
    public event Action<Vector3>? OnObjectCollision;

    public bool IsFinished { get; private set; }

    private bool StopsAtCrash => !Has(CollisionOptions.DRIVE_AFTER_COLLISION);

    /// <summary>Reports the finish, once. The vehicle drives on to the end of its course, out of everyone's way.</summary>
    public virtual void FinishCourse()
    {
        if (IsFinished)
            return;
        int[]? report = DriverStatus?.GetStatusAndReward();
        (Rigidbody.IsKinematic, enableCollision, IsFinished) = (true, false, true);
        SetSolid(false);
        GameManager.TrafficFinishCourse(this, report);
        Audio?.Stop();
    }

    public void HandleObjectCollision(Vector3 velocity) => OnObjectCollision?.Invoke(velocity);

    public virtual void OnContact(in Contact contact)
    {
        bool isVehicle = contact.Other.Owner.Tag == TrafficLayers.VehicleTag;
        if (GameManager.Instance.IsIdle)
        {
            if (isVehicle)
                StartOver();
            return;
        }

        var other = isVehicle ? contact.Other.Owner.GetInParents<SplineObject>() : null;
        if (other is not null && IsSparedFrom(other))
            return;
        if (isVehicle && enableCollision)
            Crash(other, contact);
        OnCollision();
    }

    /// <summary>After every contact, whatever was touched.</summary>
    protected virtual void OnCollision() { }

    /// <summary>At every contact with a vehicle. Of a target and a loop vehicle, the target comes first.</summary>
    protected virtual void OnCollision(SplineObject object1, SplineObject object2) { }

    /// <summary>Wrecks tumble on while the traffic stands still for a save, and must not lose the level meanwhile.</summary>
    private bool IsSparedFrom(SplineObject other) => GameManager.WorldTimeScale == 0 && hasCrashed != other.hasCrashed;

    /// <summary>Nobody crashes in the idle town: the vehicle slips away, a little ahead of whatever starts behind it.</summary>
    private void StartOver()
    {
        CheckAvailableSpaceToSpawnObject();
        CurrentTime += IdleHeadStart;
    }

    private void Crash(SplineObject? other, in Contact contact)
    {
        if (StopsAtCrash)
            (IsDriving, Block, Rigidbody.UsesGravity) = (false, true, true);
        PlayCrashEffects(isHard: contact.RelativeVelocity.Length() > HardHitSpeed);
        Model?.Layer = TrafficLayers.Wreck;
        if (other is null)
            return;

        var (first, second) = loopDriving ? (other, this) : (this, other);
        OnCollision(first, second);
        if (GameManager.Instance.CheckLastCollision(first, second))
            return;
        hasCrashed = other.hasCrashed = true;
        ThrowApart(first, second, contact.Point, towardFirst: first == this ? contact.Normal : -contact.Normal);
        second.Block |= second.StopsAtCrash;
        Judge(first, second, contact.Point);
    }

    private void PlayCrashEffects(bool isHard)
    {
        if (Particles is not [var always, var hard, ..])
            return;
        always.Play();
        if (isHard)
            hard.Play();
    }

    private static void ThrowApart(SplineObject first, SplineObject second, Vector3 point, Vector3 towardFirst)
    {
        var settings = GameManager.Instance.GlobalSettings;
        float strength = settings.CollisionForceMultiplier * ImpulsePerSpeed;
        if (StoreManager.Instance.HasToken(TokenType.TumbloCrushesToken))
            strength *= settings.CollisionTumbloMultiplier;
        first.Rigidbody.AddImpulse(towardFirst * first.ObjectVelocity.Length() * strength, point);
        second.Rigidbody.AddImpulse(-towardFirst * second.ObjectVelocity.Length() * strength, point);
    }

    /// <summary>Decides between a second chance, a lost level and, for background traffic, no consequence.</summary>
    private void Judge(SplineObject first, SplineObject second, Vector3 point)
    {
        var popup = UIManager.Instance.GameplayScreen.CollisionPopup;
        bool canSave = popup.IsReadyToDisplay;
        if (first.loopDriving)
        {
            if (!canSave && second.StopsAtCrash)
                LoseLevel(first, second);
            return;
        }

        first.Model?.Layer = TrafficLayers.Wreck;
        if (second.StopsAtCrash)
            second.Model?.Layer = TrafficLayers.Wreck;
        bool offersSave = canSave && GameManager.AllowShowSaveMePopup && DeservesSave();
        GameManager.TrafficAnyCollision();
        if (offersSave)
            popup.Show(first, second, point);
        else
            LoseLevel(first, second);
        GameManager.Audio.Play("CrashLow");
    }

    private bool DeservesSave() =>
        !GameManager.HasResult
        && GameManager.Instance.TotalLevelIndex > 0
        && Index >= GameManager.Instance.GlobalSettings.SaveMePopupCarStart - 1;

    private void LoseLevel(SplineObject first, SplineObject second)
    {
        GameManager.TrafficCollision(first, second);
        HandleObjectCollision(ObjectVelocity);
    }
}
