/*
 * Finds the stops by reflection, runs them in parallel and turns their outcomes into an exit code.
 */
namespace Orvanta.Playtest;

/// <summary>Plays the game in the real window, and writes a picture of every level and screen and a recording of every sound.</summary>
public static class Tour
{
    public static int Run(string folder, Options options)
    {
        folder = Directory.CreateDirectory(folder).FullName;
        string[]? only = options.Text("--only")?.Split(',');
        // Without --only, every stop stays in.
        var stops = AllStops().Where(stop => only?.Contains(stop.Name) ?? true).ToList();
        int failed = 0;
        Parallel.ForEach(stops, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, stop =>
        {
            (stop.Folder, stop.Options) = (folder, options);
            // Stops run on several threads, so the shared count needs an atomic step.
            if (!TryVisit(stop))
                Interlocked.Increment(ref failed);
        });
        Console.WriteLine($"tour: {stops.Count - failed} stops visited, {failed} failed");
        // A misspelt --only selects nothing, and that counts as failure too.
        return failed == 0 && stops.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// A new stop joins by existing: it needs only a public constructor without parameters.
    /// </summary>
    private static IEnumerable<TourStop> AllStops() => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(TourStop)) && !type.IsAbstract)
        .Select(type => (TourStop)Activator.CreateInstance(type)!);

    private static bool TryVisit(TourStop stop)
    {
        // An IsolatedFailure costs just this stop. Other exceptions pass through and end the run.
        try
        {
            stop.Visit();
            Console.WriteLine($"{stop.Name}: done");
            return true;
        }
        catch (IsolatedFailure failure)
        {
            Console.Error.WriteLine($"{stop.Name}: {failure.Message}");
            return false;
        }
    }
}
