namespace ORV.Idle;

/// <summary>
/// One of the town's buildings: its stages, which appear one by one as it is built up, the vehicles that serve it, and the
/// coins that it earns meanwhile.
/// </summary>
public sealed partial class IdleObject : Component
{
    public IdleObjectType ObjectType;

    /// <summary>The camera's pose when it has flown in to this building.</summary>
    public Transform? zoomTransform;

    /// <summary>Where the building's zoom button hangs in the world.</summary>
    public Transform? zoomIconTransform;

    /// <summary>Stage i shows from level i + 1 on.</summary>
    public IdleObjectUpgrade[] m_Upgrades = [];
    public bool EnableObjectFocus = true;

    /// <summary>Seconds of a zoom flight.</summary>
    public float lerpTime = 1.5f;

    private ParticleEmitter? buildParticles;
    private float timer;

    /// <summary>Raised when the level is known or has changed.</summary>
    public event Action<int>? OnUpgradeLevel;

    /// <summary>With the waiting coins and whether they have reached the cap.</summary>
    public event Action<int, bool>? OnUpdateRevenue;

    public bool IsInBuildAnimation { get; private set; }

    /// <summary>The town does not let the player build yet: the campaign has not come this far.</summary>
    public bool IsLocked => IdleManager.Instance.Exists() && IdleManager.Instance.CurrentIdleLevel < LevelAvailability;

    private static IdleManager? Manager => IdleManager.Instance;

    private IdleSettings Settings => IdleManager.Instance?.Settings ?? Resources.Require<IdleSettings>(IdleSettings.Path);

    /// <summary>Sets the building up from what is stored, as the town opens.</summary>
    public void Init()
    {
        if (Manager?.BuildParticles is { } particles && buildParticles is null)
            buildParticles = particles.Instantiate(Entity);
        item = Settings.GetItem(ObjectType);
        Load();
        RaiseUpgradeLevel();
        UpdateMesh(CurrentLevel);
        CheckClaimReward();
        PrepareVehicles();
        AssignModifications();
    }

    protected override void OnUpdate()
    {
        if (CurrentLevel <= 0)
            return;
        timer += Time.Delta;
        if (timer < Settings.RevenueCheckIntervalTime)
            return;
        CheckClaimReward();
        timer = 0;
    }

    protected override void OnDestroy()
    {
        Save();
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnChangeOfferToken -= OnChangeOfferToken;
    }

    private void RaiseUpgradeLevel() => OnUpgradeLevel?.Invoke(CurrentLevel);

    private void RaiseUpdateRevenue() => OnUpdateRevenue?.Invoke(Revenue, IsMaxRewardToClaim());
}
