using System.Collections.Concurrent;

namespace Orvanta.Playtest;

/// <summary>Proves levels in the real game, each in a process of its own, and prints a row for each.</summary>
public static class LevelsCommand
{
    /// <summary>Caps the number of processes, for a machine that has other work.</summary>
    private const string JobsVariable = "PLAYTEST_JOBS";

    public static int Jobs => int.TryParse(Environment.GetEnvironmentVariable(JobsVariable), out int asked) ? asked : Environment.ProcessorCount;

    public static int Run(List<ListedLevel> levels)
    {
        var reports = Partitioner.Create(levels, loadBalance: true).AsParallel().AsOrdered()
            .WithDegreeOfParallelism(Jobs)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(level => (level, Report: Prove(level)));

        int failed = 0;
        Dictionary<int, string?> views = [];
        var saves = new List<SaveOutcome>();
        Console.WriteLine(LevelReport.Heading);
        foreach (var (level, report) in reports)
        {
            Console.WriteLine(report.Row(level.Name));
            failed += report.Faults.Count > 0 ? 1 : 0;
            views[level.Number] = report.FirstView;
            // A stage lost after a save is among the faults; what is left to say is where no save was taken.
            if (report.Saves.Where(save => !save.WasSaved).ToList() is { Count: > 0 } unsaved)
                Console.WriteLine($"    after a save: {string.Join(", ", unsaved)}");
            saves.AddRange(report.Saves);
        }
        Console.WriteLine($"saves: {saves.Count(save => save.IsWon)} of {saves.Count(save => save.WasSaved)} stages won after a save"
            + $", {saves.Count(save => !save.WasSaved)} not saved");
        Console.WriteLine($"levels: {levels.Count - failed} proven, {failed} failed");
        int alike = Framing.Report(levels, views);
        return failed == 0 && alike == 0 && levels.Count > 0 ? 0 : 1;
    }

    private static LevelReport Prove(ListedLevel level)
    {
        var report = new LevelReport();
        try
        {
            Launch(level, game => report = new LevelProof(game, level).Run());
        }
        catch (IsolatedFailure failure)
        {
            report.Faults.Add(failure.Message);
        }
        return report;
    }

    /// <summary>Runs the script in a game of its own that starts at the level, or at the first for a bonus level.</summary>
    public static void Launch(ListedLevel level, Action<GameDriver> script)
    {
        // Saves are offered, but only the save trial's free one can be taken.
        using var device = ListedLevel.Undisturbed(new TestDevice()).Remote("SAVE_ME_POPUP_SHOW_CHANCE", "100")
            .Configure("ads/rewarded", "noFill").AtLevel(level.BonusIndex is null ? level.Number : 1);
        device.Launch(script);
    }
}
