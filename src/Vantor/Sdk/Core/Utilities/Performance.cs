/*
 * Measures the time between StartExecution and EndExecution for a key and logs it in seconds and
 * in frames of 1/60 second.
 */
using System.Diagnostics;

namespace Vantor.Utilities;

/// <summary>Named stopwatches that report to the log.</summary>
public static class Performance
{
    private const float FrameSeconds = 1 / 60f;

    private static readonly Dictionary<string, long> Starts = [];

    public static void StartExecution(string key)
    {
        // A second start keeps the first timestamp, so the running measurement is not shortened.
        if (!Starts.TryAdd(key, Stopwatch.GetTimestamp()))
            Log.Info($"The key {key} already is measured. ignoring");
    }

    public static void EndExecution(string key)
    {
        // Removing the entry frees the key for a new measurement.
        if (!Starts.Remove(key, out long start))
        {
            Log.Info($"The key {key} already not being currently measured. ignoring");
            return;
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Log.Info($"Execution of {key} ended. Measured time: {seconds}. Approx: {seconds / FrameSeconds} 60FPS frames");
    }
}
