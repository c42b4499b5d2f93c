namespace Orvanta;

/// <summary>The first level's lesson for one control layout: three prompts, each answered by a switch of the signals.</summary>
public sealed class UITutorial : UIElement
{
    private Routine? m_TutorialRoutine;

    public required int ControlType { get; init; }

    /// <summary>The vehicle whose progress opens the first prompt; the level's first target unless set.</summary>
    public SplineObject? targetCar { get; set; }

    /// <summary>The barrier whose change counts as the player's switch; the level's first unless set.</summary>
    public BlockBarrier? block { get; set; }

    /// <summary>The course time of <see cref="targetCar"/> at which the first prompt opens.</summary>
    public float step1Time { get; init; } = 4;

    /// <summary>Seconds between the second prompt and the third.</summary>
    public float step2Time { get; init; } = 4;

    public required UIElement step1Screen { get; init; }

    public required UIElement step2Screen { get; init; }

    public required UIElement step3Screen { get; init; }

    public override void Hide()
    {
        m_TutorialRoutine?.Stop();
        base.Hide();
    }

    protected override void OnStart()
    {
        GameManager.OnLevelStarted += OnLevelStarted;
        GameManager.OnLevelDone += OnLevelDone;
    }

    protected override void OnDestroy()
    {
        GameManager.OnLevelStarted -= OnLevelStarted;
        GameManager.OnLevelDone -= OnLevelDone;
    }

    private void OnLevelStarted(Level level)
    {
        if (GameManager.Instance.currentLevelIndex != 0 || ControlType != UIManager.Instance.GameplayScreen.Controls.ActiveType)
            return;
        if (!targetCar.Exists())
            targetCar = level.targetCars.FirstOrDefault();
        if (!block.Exists())
            block = level.Entity.GetInChildren<BlockBarrier>();
        if (targetCar is null || block is null)
            return;

        Show();
        m_TutorialRoutine?.Stop();
        m_TutorialRoutine = StartRoutine(TutorialRoutine(targetCar, block));
    }

    private void OnLevelDone(bool win)
    {
        m_TutorialRoutine?.Stop();
        foreach (var prompt in (UIElement[])[step1Screen, step2Screen, step3Screen])
            StartRoutine(Dismiss(prompt, instant: true));
    }

    private IEnumerator TutorialRoutine(SplineObject car, BlockBarrier barrier)
    {
        yield return Wait.RealSeconds(1);
        yield return Wait.Until(() => car.CurrentTime >= step1Time);
        yield return Prompt(step1Screen, barrier);
        yield return Prompt(step2Screen, barrier);
        yield return Wait.Seconds(step2Time);
        yield return Prompt(step3Screen, barrier);
        Hide();
    }

    private IEnumerator Prompt(UIElement prompt, BlockBarrier barrier)
    {
        prompt.Show();
        GameManager.Audio.Play("Notification");
        bool allowedAtFirst = barrier.m_Allow;
        yield return Wait.Until(() => barrier.m_Allow != allowedAtFirst);
        StartRoutine(Dismiss(prompt, instant: false));
    }

    /// <summary>A prompt that is still fading in would ignore being hidden, so that one is waited for.</summary>
    private static IEnumerator Dismiss(UIElement prompt, bool instant)
    {
        while (prompt.IsHidden && prompt.isRunning)
            yield return null;
        prompt.Hide(instant);
    }
}
