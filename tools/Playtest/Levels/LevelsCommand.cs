using System.Collections.Concurrent;

namespace Orvanta.Playtest;

/// <summary>Proves levels in the real game, each in a process of its own, and prints a row for each.</summary>
public static class LevelsCommand
{
    /// <summary>Caps the number of processes, for a machine that has other work.</summary>
    private const string JobsVariable = "PLAYTEST_JOBS";

    public static int Run(List<ListedLevel> levels)
    {
        int jobs = int.TryParse(Environment.GetEnvironmentVariable(JobsVariable), out int asked) ? asked : Environment.ProcessorCount;
        var reports = Partitioner.Create(levels, loadBalance: true).AsParallel().AsOrdered()
            .WithDegreeOfParallelism(jobs)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(level => (level.Name, Report: Prove(level)));

        int failed = 0;
        var saves = new List<SaveOutcome>();
        Console.WriteLine(LevelReport.Heading);
        foreach (var (name, report) in reports)
        {
            Console.WriteLine(report.Row(name));
            failed += report.Faults.Count > 0 ? 1 : 0;
            if (report.Saves.Count > 0)
                Console.WriteLine($"    after a save: {string.Join(", ", report.Saves)}");
            saves.AddRange(report.Saves);
        }
        Console.WriteLine($"saves: {saves.Count(save => save.IsWon)} of {saves.Count(save => save.WasSaved)} stages won after a save"
            + $", {saves.Count(save => !save.WasSaved)} not saved");
        Console.WriteLine($"levels: {levels.Count - failed} proven, {failed} failed");
        return failed == 0 && levels.Count > 0 ? 0 : 1;
    }

    private static LevelReport Prove(ListedLevel level)
    {
        var report = new LevelReport();
        try
        {
            // Saves are offered, but only the save trial's free one can be taken.
            using var device = ListedLevel.Undisturbed(new TestDevice()).Remote("SAVE_ME_POPUP_SHOW_CHANCE", "100")
                .Configure("ads/rewarded", "noFill").AtLevel(level.BonusIndex is null ? level.Number : 1);
            device.Launch(game => report = new LevelProof(game, level).Run());
        }
        catch (IsolatedFailure failure)
        {
            report.Faults.Add(failure.Message);
        }
        return report;
    }
}
