namespace Orvanta;

// Counting the target vehicles that finish, and showing the count.
public sealed partial class UIGameplayScreen
{
    private const float ProgressFillSeconds = 0.333f;

    private readonly FinishTally stageTally = new();
    private readonly FinishTally levelTally = new();
    private int stagesCount = 1;
    private int stageIndex = -1;

    /// <summary>The target vehicles of the stage that have finished: it counts up, whatever the label shows.</summary>
    private int cars_left;

    private int cars_count = 999;
    private int cars_total_count = 999;

    public required Label carsLeftLabel { get; init; }

    public required Image progressBar { get; init; }

    /// <summary>One icon for each stage but the last, which ends with the bar.</summary>
    public required ProgressStageImage[] stages { get; init; }

    /// <summary>For a restart. The level's stage index already tells whether it is one from a checkpoint.</summary>
    public void Reset(bool checkpoint) => BeginCount(Game.CurrentLevel);

    public void ResetProgressIcons()
    {
        foreach (var icon in stages)
            icon.Reset();
    }

    private void BeginCount(Level level)
    {
        // At a stage switch the level's own lists still hold the stage before, so the stages are asked.
        (stagesCount, stageIndex) = level.HasSubLevels ? (level.Sublevels.Length, level.SubLevelIndex) : (1, 0);
        cars_count = level.HasSubLevels ? level.CurrentSublevel.Level.TargetCars.Count : level.targetCars.Count;
        cars_total_count = level.HasSubLevels ? level.Sublevels.Sum(stage => stage.Level.TargetCars.Count) : cars_count;
        cars_left = 0;
        stageTally.Clear();
        if (stageIndex == 0)
            levelTally.Clear();

        UpdateCarsLeftLabel();
        FillProgressBar(instant: true);
        CollisionPopup.Reset();
    }

    private void ArrangeStageIcons()
    {
        if (stageIndex == 0)
            ResetProgressIcons();
        for (int i = 0; i < stages.Length; i++)
        {
            stages[i].Visible(i < stagesCount - 1);
            stages[i].PlaceAt((i + 1f) / stagesCount);
        }
    }

    private void OnTrafficFinishCourse(SplineObject splineObject, int[]? statusAndReward)
    {
        bool isStageOver = cars_left >= cars_count;
        if (isStageOver)
            return;

        if (statusAndReward is [int mood, int coins])
            stageTally.Add(mood, coins);
        cars_left++;
        UpdateCarsLeftLabel();
        FillProgressBar(instant: false);
        if (cars_left == cars_count && GameManager.ClaimWin())
            WinStage(Game.CurrentLevel);
    }

    private void UpdateCarsLeftLabel() =>
        carsLeftLabel.Text = (Game.GlobalSettings.UICarsLeftDesc ? cars_count - cars_left : cars_count).ToString();

    private void FillProgressBar(bool instant)
    {
        float fill = (stageIndex + (float)cars_left / Math.Max(cars_count, 1)) / stagesCount;
        progressBar.KillTweens();
        if (instant)
            progressBar.FillAmount = fill;
        else
            progressBar.TweenFill(fill, ProgressFillSeconds).Eased(Ease.Linear);
    }
}
