using System.Diagnostics;
using System.Globalization;

namespace Orvanta.Testing;

/// <summary>
/// Times work on the calling thread as the game would feel it on a machine of its own: the wall clock, less the time that
/// the thread stood ready to run while other processes held every core. A frame that waits on a socket or a lock still
/// counts in full; a frame that a busy machine merely kept off the processor does not.
/// </summary>
public static class ThreadClock
{
    // Nanoseconds on the processor, nanoseconds waiting for one, and slices: Linux keeps these for each thread.
    private const string SchedulerFile = "/proc/thread-self/schedstat";

    private static readonly bool HasSchedulerFile = File.Exists(SchedulerFile);

    /// <summary>Seconds, on a clock that stands still while the thread waits for a processor.</summary>
    public static double Now => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency - SecondsWaitingForAProcessor();

    /// <summary>How long the action took on this clock, in seconds.</summary>
    public static double Time(Action action)
    {
        double start = Now;
        action();
        return Now - start;
    }

    private static double SecondsWaitingForAProcessor()
    {
        if (!HasSchedulerFile)
            return 0;
        string[] fields = File.ReadAllText(SchedulerFile).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return fields.Length > 1 && long.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out long waited)
            ? waited / 1e9
            : 0;
    }
}
