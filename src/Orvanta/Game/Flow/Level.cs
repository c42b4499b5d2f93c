namespace Orvanta;

/// <summary>
/// The root of a level. It sorts the vehicles into background traffic and the player's targets, places the camera, shows
/// one stage at a time and restarts in place.
/// </summary>
public sealed partial class Level : Component
{
    /// <summary>Flights between stages a second: one lasts 1.25 s.</summary>
    private const float FlightRate = 0.8f;

    public LevelType m_LevelType = LevelType.NORMAL;

    /// <summary>What finishing a bonus level gives.</summary>
    public TokenType[] rewardTokens = [];

    /// <summary>The stages in play order; empty for a level that has none.</summary>
    public Sublevel[] Sublevels = [];

    /// <summary>The camera point of a level without stages.</summary>
    public Transform? cameraTransform;

    public enum LevelType
    {
        UNCATEGORIZED = -1,
        TUTORIAL = 0,
        NORMAL = 1,
        BOSS_LEVEL = 2,
        SPECIAL_STAGE = 3,
        BONUS_LEVEL = 4,
    }

    /// <summary>The displayed level number, or a bonus level's place in the bonus list.</summary>
    public int Index { get; set; } = -1;

    /// <summary>−1 before the first stage is shown, and past the last one when all are won.</summary>
    public int SubLevelIndex { get; set; } = -1;

    /// <summary>Restarts since the level or the stage began.</summary>
    public int FailedAttempt { get; private set; }

    /// <summary>Every vehicle of every stage.</summary>
    public List<SplineObject> Cars { get; private set; } = [];

    /// <summary>The background traffic of the level or its current stage, in starting order.</summary>
    public List<SplineObject> loopCars { get; private set; } = [];

    /// <summary>The vehicles that must finish in the level or its current stage, in starting order.</summary>
    public List<SplineObject> targetCars { get; private set; } = [];

    public bool IsBonus => m_LevelType == LevelType.BONUS_LEVEL;

    public bool HasRewards => rewardTokens.Length > 0;

    public bool HasSubLevels => Sublevels.Length > 0;

    public Sublevel CurrentSublevel => Sublevels[SubLevelIndex];

    public bool IsSubLevelDone => SubLevelIndex >= Sublevels.Length;

    public bool HasSubLevelsAndDone => HasSubLevels && IsSubLevelDone;

    private SubLevel Stage => CurrentSublevel.Level;

    /// <summary>Numbers the vehicles by when they set off, and activates them. Ties keep their order.</summary>
    public List<SplineObject> CollectAndOrderCars(IEnumerable<SplineObject> cars)
    {
        var ordered = cars.OrderBy(car => car.StartDelayTime + car.StartSegmentTime).ToList();
        for (int i = 0; i < ordered.Count; i++)
        {
            ordered[i].Index = i;
            ordered[i].CheckActive();
        }
        return ordered;
    }

    /// <summary>Shows the current stage, or the first when none is current, with the camera already there.</summary>
    public void StartFirstSublevel()
    {
        SubLevelIndex = Math.Max(SubLevelIndex, 0);
        Stage.Entity.Active = true;
        TakeOverStageVehicles();
        PlaceCamera(Stage.cameraTransform);
    }

    /// <summary>Flies on to the stage that the game manager has made current.</summary>
    public void GoToNextSubLevel()
    {
        GameManager.HoldWorld(this);
        var previous = SubLevelIndex > 0 ? Sublevels[SubLevelIndex - 1].Level : null;
        previous?.Entity.Active = false;
        Stage.Entity.Active = true;
        GameManager.LevelLoaded(this);
        TakeOverStageVehicles();
        FailedAttempt = 0;
        if (previous is null)
            return;
        AssignChangeOffer();
        StartRoutine(FlyCamera(previous.cameraTransform, Stage.cameraTransform));
    }

    public void Restart(bool fromCheckpoint)
    {
        GameManager.Instance.SendLevelOrStageEvent(this, HasSubLevels && fromCheckpoint ? "RESTART_CHECKPOINT" : "RESTART");
        if (HasSubLevels && !fromCheckpoint)
            ReturnToFirstStage();
        foreach (var car in HasSubLevels ? Stage.Cars : Cars)
            car.Reset();
        UIManager.Instance.GameplayScreen.Reset(fromCheckpoint);
        GameManager.ReleaseAllWorldHolds();
        GameManager.LevelStarted(this);
        FailedAttempt++;
        GameLog.Info("Restart");
        UIManager.Instance.Fade.Hide();
    }

    protected override void OnEnable()
    {
        GameManager.Instance.OnChangeOfferToken += OnChangeOfferToken;
        Cars = Entity.GetAllInChildren<SplineObject>(includeInactive: true);
        if (HasSubLevels)
            OpenOnFirstStage();
        else
            OpenWithoutStages();
        GameManager.LevelLoaded(this);
        GameManager.OnLevelRestart += Restart;
        StartRoutine(DecorateAndReveal());
    }

    protected override void OnDisable()
    {
        GameManager.Instance.OnChangeOfferToken -= OnChangeOfferToken;
        GameManager.OnLevelRestart -= Restart;
        GameManager.ReleaseWorld(this);
        FailedAttempt = 0;
    }

    protected override void OnDestroy() => GameManager.LevelExit();

    private static void PlaceCamera(Transform point) => CameraManager.Instance.SetPositionAndRotation(point.Position, point.Rotation);

    private void OpenOnFirstStage()
    {
        foreach (var stage in Sublevels)
            stage.Level.Entity.Active = false;
        SubLevelIndex = 0;
        StartFirstSublevel();
    }

    private void OpenWithoutStages()
    {
        PlaceCamera(cameraTransform!);
        loopCars = CollectAndOrderCars(Cars.Where(car => car.loopDriving));
        targetCars = CollectAndOrderCars(Cars.Where(car => !car.loopDriving));
    }

    private void TakeOverStageVehicles()
    {
        loopCars = CollectAndOrderCars(Stage.LoopCars);
        targetCars = CollectAndOrderCars(Stage.TargetCars);
        GameManager.Instance.SendLevelOrStageEvent(this, "START");
    }

    private void ReturnToFirstStage()
    {
        Stage.Entity.Active = false;
        SubLevelIndex = 0;
        StartFirstSublevel();
        UIManager.Instance.GameplayScreen.ResetProgressIcons();
    }

    private IEnumerator DecorateAndReveal()
    {
        yield return null;
        AssignChangeOffer();
        yield return OpenCurtainWhenDecorated();
        FailedAttempt = 0;
    }

    private IEnumerator OpenCurtainWhenDecorated()
    {
        while (!isAssignedTokens)
            yield return null;
        GameLog.Info("isAssignedTokens done");
        UIManager.Instance.Fade.Hide();
    }

    private IEnumerator FlyCamera(Transform from, Transform to)
    {
        yield return OpenCurtainWhenDecorated();
        for (float t = 0; t < 1; t += Time.Delta * FlightRate)
        {
            var (position, rotation) = (Maths.Lerp(from.Position, to.Position, t), Rotations.Lerp(from.Rotation, to.Rotation, t));
            CameraManager.Instance.SetPositionAndRotation(position, rotation);
            yield return null;
        }
        GameManager.LevelStarted(this);
        GameManager.ReleaseWorld(this);
    }

    public sealed record Sublevel(SubLevel Level);
}
