/*
 * Turns the time a vehicle spends braking into a mood, its icon and a coin reward. Each update
 * picks the mood from the vehicle's state, finish and block before waiting, and pops the icon when
 * it differs from the last one. GetStatusAndReward is read once by FinishCourse, before the
 * vehicle counts as finished, so it still sees the waiting mood. A car reset clears the mood and
 * the wait.
 */
using static Orvanta.DriverIconScriptable;

namespace Orvanta;

/// <summary>
/// The icon over a target vehicle. The longer its driver has waited, the worse the mood and the smaller the reward.
/// </summary>
public sealed class DriverStatus : Component
{
    private const float BrakingThreshold = 0.1f;
    private const float PopFromScale = 0.5f;
    private const float PopSeconds = 0.1f;
    private const float FinishedScale = 1.5f;

    public required SpriteRenderer spriteRenderer;
    public required DriverIconScriptable driverSettings;

    private Status prevStatus;
    private bool hasHappinesToken;
    private float brakingTime;

    public Status status { get; private set; }

    private SplineObject Car => field ??= Entity.GetInParents<SplineObject>()!;

    public void Set(Status mood) => (status, spriteRenderer.Sprite) = (mood, driverSettings.IconOf(mood));

    /// <summary>The mood as a number, and the coins that it earns.</summary>
    public int[] GetStatusAndReward()
    {
        // The token overrides the mood just before the reward is looked up; the icon is left as it
        // is.
        if (StoreManager.Instance.HasToken(TokenType.HappinessToken))
            status = Status.GOOD;
        return [(int)status, driverSettings.RewardOf(status)];
    }

    protected override void OnEnable()
    {
        Car.OnCarReset += OnCarReset;
        OnCarReset();
        if (GameManager.Instance.Exists() && GameManager.Instance.currentLevelIndex == 0)
            Entity.Active = false;
    }

    protected override void OnStart()
    {
        if (Car.loopDriving)
            Entity.Active = false;
        if (StoreManager.Instance is not { } store)
            return;
        hasHappinesToken = store.HasToken(TokenType.HappinessToken);
        store.TokenChanged += OnChangeToken;
    }

    protected override void OnUpdate()
    {
        // Finish outranks a block. The bare return also skips the pop and the update of
        // prevStatus.
        if (Car.IsFinished)
            Set(Status.DONE);
        else if (Car.Block)
            Set(Status.COLLISION);
        else if (GameManager.LevelCompleteFail || hasHappinesToken)
            return;
        else if (Car.Brake > BrakingThreshold)
            LosePatience();

        if (status != prevStatus)
            Pop();
        prevStatus = status;
    }

    protected override void OnDisable() => Car.OnCarReset -= OnCarReset;

    protected override void OnDestroy() => StoreManager.Instance?.TokenChanged -= OnChangeToken;

    private void LosePatience()
    {
        // Counts only frames spent braking, and stands still while the world time scale is 0. With
        // the default thresholds, 7 seconds give BORED, being above 6 but not above 10.
        brakingTime += GameManager.WorldTimeScale * Time.Delta * GameManager.AdaptationDifficultySpeed;
        if (driverSettings.MoodAfter(brakingTime) is { } mood)
            Set(mood);
    }

    private void Pop()
    {
        Transform.LocalScale = new Vector3(PopFromScale);
        Transform.TweenScale(status == Status.DONE ? FinishedScale : 1, PopSeconds).Eased(Ease.InOutBounce);
    }

    private void OnCarReset()
    {
        // Setting both fields together keeps the next update from popping the icon.
        Set(prevStatus = Status.GOOD);
        brakingTime = 0;
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }

    private void OnChangeToken(TokenType tokenType, int amount)
    {
        if (tokenType != TokenType.HappinessToken)
            return;
        // brakingTime is kept, so once the tokens are gone the next braking frame brings the
        // earlier mood back.
        hasHappinesToken = amount != 0;
        Set(Status.GOOD);
    }
}
