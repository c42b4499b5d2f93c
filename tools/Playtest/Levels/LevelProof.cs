/*
 * Plays a level stage by stage at three difficulty factors and gathers faults and figures in one
 * report. Run sets the stage and factor fields, and ProveStage then goes through the trials. Each
 * trial begins with Restart, which reads those fields, resets the clock behind Elapsed and gives
 * the fresh Survey that the trial must use. Fly steers with an Autopilot, and it and the trials
 * without one end in Watch, which plays the stage. Fault and Outcome read the current fields and
 * game, so they must be called before the next Restart.
 */
using DynamicDifficulty;

namespace Orvanta.Playtest;

/// <summary>
/// Puts each stage of a level through its trials. Within a trial only the signal button is pressed; between two the stage
/// is restarted directly, to spare the end screens.
/// </summary>
public sealed class LevelProof(GameDriver game, ListedLevel listed)
{
    private const float UsualFrameRate = 60;
    private const float SecondsLeftAlone = 180;
    private const float Slip = Autopilot.Tolerance;

    /// <summary>Longer than any stage at factor 1 should take, in seconds.</summary>
    private const float SecondsToWin = 90;

    private static readonly float[] Factors = [0.6f, 1, 1.4f];
    private static readonly float[] FrameRates = [20, UsualFrameRate, 144];

    /// <summary>
    /// Gives the timing error in seconds for each press number. The chance entry seeds its
    /// generator with that number, so a press slips alike in every run; a draw of 0.75 becomes half
    /// of Slip.
    /// </summary>
    private static readonly (string Name, Func<int, float> ErrorOf)[] SloppyFingers =
    [
        ("every press early", _ => -Slip),
        ("every press late", _ => Slip),
        ("presses early and late in turn", press => press % 2 == 0 ? -Slip : Slip),
        ("presses late and early in turn", press => press % 2 == 0 ? Slip : -Slip),
        ("presses off by chance", press => (float)(new Random(press).NextDouble() * 2 - 1) * Slip),
    ];

    private readonly LevelReport report = new();
    private int sceneIndex;
    private int stage;
    private float factor;
    private double startedAt;

    private bool IsTutorial => game.Level.m_LevelType == Level.LevelType.TUTORIAL;

    private float Elapsed => (float)(Time.Elapsed - startedAt);

    public LevelReport Run()
    {
        game.StartPlaying();
        if (listed.BonusIndex is not null)
            listed.Open(game);
        sceneIndex = GameManager.Instance.currentLevelIndex;
        // A level without sublevels still gets one pass, as stage 0.
        for (stage = 0; stage < Math.Max(1, game.Level.Sublevels.Length); stage++)
        {
            if (stage > 0)
                GoToStage();
            StageView.Look(game, stage, report);
            foreach (float next in Factors)
            {
                factor = next;
                ProveStage();
            }
        }
        // Exactly half is too few: 5 content drivers of 10 are a fault, 6 are not. The sum covers
        // all stages, so this fault bypasses the stage and factor prefix of Fault.
        if (report.Content * 2 <= report.Cars)
            report.Faults.Add("most drivers lose their good mood");
        return report;
    }

    private void ProveStage()
    {
        WinOnTime();
        foreach (var (name, errorOf) in SloppyFingers)
            Win(name, errorOf);
        // The result is dropped on purpose of the check: at these rates only a red signal run,
        // which Watch reports, counts as a fault. The time limit shrinks as the factor grows: 150
        // s at 0.6, 90 s at 1.
        foreach (float frameRate in FrameRates.Where(rate => rate != UsualFrameRate))
            Fly(Restart(frameRate), _ => 0, SecondsToWin / factor);
        if (!IsTutorial)
            PressOnce();
        // Only at factor 1, which is why TakeSave passes SecondsToWin undivided.
        if (!IsTutorial && factor == 1)
            TakeSave();
        if (IsTutorial)
            new TutorialTrial(game, () => Restart(UsualFrameRate), SecondsToWin / factor).Run().ToList().ForEach(Fault);
        LeaveAlone();
    }

    private void TakeSave()
    {
        var save = new SaveTrial(game, () => Restart(UsualFrameRate), SecondsToWin).Run(stage);
        report.Saves.Add(save);
        if (save.IsLost)
            Fault($"not won after a save: {save.Story}");
    }

    private void WinOnTime()
    {
        // The figures of the report come from factor 1 alone; the other factors only have to be
        // won.
        if (factor != 1)
        {
            Win("every press on time", _ => 0);
            return;
        }
        // Made on the first frame, because the survey it needs exists only once Win has restarted
        // the stage.
        GapGauge? gauge = null;
        GameManager.OnTrafficFinishCourse += CountMood;
        Win("every press on time", _ => 0, survey => (gauge ??= new GapGauge(survey)).Look());
        // Must come before the next trial, or its finishing cars would be added to Content as
        // well.
        GameManager.OnTrafficFinishCourse -= CountMood;
        report.StageSeconds.Add(Elapsed);
        report.Cars += game.Level.targetCars.Count;
        // Min skips nulls: gaps of 1.2 and 0.8 after an earlier null give 0.8, and without any gap
        // the figure stays null.
        report.NarrowestGap = gauge!.Gaps.Cast<float?>().Append(report.NarrowestGap).Min();

        void CountMood(SplineObject car, int[]? mood) => report.Content += mood?[0] == (int)DriverIconScriptable.Status.GOOD ? 1 : 0;
    }

    private void Win(string how, Func<int, float> errorOf, Action<Survey>? everyFrame = null)
    {
        if (!Fly(Restart(UsualFrameRate), errorOf, SecondsToWin / factor, everyFrame))
            Fault($"not won with {how}: {Outcome()}");
    }

    private bool Fly(Survey survey, Func<int, float> errorOf, float seconds, Action<Survey>? everyFrame = null) =>
        Watch(survey, new Autopilot(survey, errorOf).PressesNow, seconds, everyFrame);

    /// <summary>Plays the stage with these presses, and catches any vehicle that runs a red signal meanwhile.</summary>
    private bool Watch(Survey survey, Func<bool> pressesNow, float seconds, Action<Survey>? everyFrame = null)
    {
        var watch = new RedLightWatch(survey);
        bool isWon = game.PlayStage(LookAndDecide, seconds);
        if (watch.Offender is { } offender)
            Fault($"{NameOf(offender)} ran a red signal at {game.FramesPerSecond} frames a second");
        return isWon;

        bool LookAndDecide()
        {
            // Looks before the press is decided, so the watch sees the signal as it stood until
            // this frame.
            watch.Look();
            everyFrame?.Invoke(survey);
            return pressesNow();
        }
    }

    private void PressOnce()
    {
        var survey = Restart(UsualFrameRate);
        game.PressSignal();
        if (Watch(survey, () => false, SecondsToWin / factor))
            Fault("won by one press at the start");
    }

    /// <summary>At the lowest frame rate, where the flows drift apart the most.</summary>
    private void LeaveAlone()
    {
        float frameRate = FrameRates.Min();
        if (Watch(Restart(frameRate), () => false, SecondsLeftAlone) && !IsTutorial)
            Fault("won without a press");
        // The second run starts without the player's cars, and its result is ignored. The wreck
        // check below then follows this run, whose Restart also reset the time that Outcome
        // prints.
        if (GameManager.HasResult)
        {
            // A car of the player's had green and has ended the attempt; the others must still have their three minutes.
            var survey = Restart(frameRate);
            game.Level.targetCars.ForEach(car => car.Hide());
            Watch(survey, () => false, SecondsLeftAlone);
        }
        if (game.Wrecks.Any())
            Fault($"left alone: {Outcome()}");
    }

    /// <summary>
    /// Begins a trial from a known state. Equal minimum and maximum pin the difficulty to the
    /// factor, and this is set before the level restarts.
    /// </summary>
    private Survey Restart(float frameRate)
    {
        DismissResult();
        var difficulty = Resources.Require<DynamicDifficultySettings>("Settings/DynamicDifficultySettings");
        (difficulty.Min, difficulty.Max, difficulty.RemoteMin, difficulty.RemoteMax) = (factor, factor, "", "");
        GameManager.Instance.SetLevelIndex(sceneIndex);
        if (game.Level.HasSubLevels)
            game.Level.SubLevelIndex = stage;

        // Has to follow DismissResult, which leaves its own frame rate behind.
        game.FramesPerSecond = frameRate;
        UIManager.Instance.GameplayScreen.Hide(true);
        GameManager.LevelRestart(checkpoint: true);
        startedAt = Time.Elapsed;
        game.StartPlaying();
        return new Survey(game.Level);
    }

    private void GoToStage()
    {
        DismissResult();
        game.Level.SubLevelIndex = stage;
        game.Level.GoToNextSubLevel();
        game.StartPlaying();
    }

    /// <summary>A result opens its screen on a timer, which must have run out before the next trial begins.</summary>
    private void DismissResult()
    {
        if (!GameManager.HasResult)
            return;
        // The longest frames allowed get through the three seconds in the fewest steps.
        game.FramesPerSecond = 1 / Time.LongestFrame;
        game.Wait(3);
        foreach (var screen in (UIElement[])[UIManager.Instance.LevelCompleteScreen, .. Scenes.FindAll<UIOfferReward>()])
            screen.Hide(true);
    }

    private string Outcome() => game.Wrecks.Any()
        ? $"{string.Join(" and ", game.Wrecks.Take(2).Select(NameOf))} crashed within {Elapsed:0.0} s"
        : $"{game.Level.targetCars.Count(car => !car.IsFinished)} cars were still waiting after {Elapsed:0} s";

    /// <summary>
    /// Index counts from zero, so the first vehicle is shown as 1. The vehicle's entity must have a
    /// parent.
    /// </summary>
    private static string NameOf(SplineObject vehicle) => $"{vehicle.Entity.Name} {vehicle.Index + 1} of '{vehicle.Entity.Parent!.Name}'";

    private void Fault(string what) => report.Faults.Add($"stage {stage + 1}, factor {factor}: {what}");
}
