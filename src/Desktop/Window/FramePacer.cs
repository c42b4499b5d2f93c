using System.Diagnostics;

namespace Orvanta.Desktop;

/// <summary>Spaces frames evenly, by sleeping.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = new();
    private double due;
    private double lastFrame;

    /// <param name="framesPerSecond">0 or less does not wait.</param>
    /// <returns>The seconds since the previous call returned.</returns>
    public float WaitForNextFrame(int framesPerSecond)
    {
        clock.Start();
        double period = framesPerSecond > 0 ? 1d / framesPerSecond : 0;
        // A late frame is made up for by the next one, but a stall is not.
        due = Math.Max(due + period, clock.Elapsed.TotalSeconds - period);
        if ((int)((due - clock.Elapsed.TotalSeconds) * 1000) is var milliseconds and > 0)
            Thread.Sleep(milliseconds);

        double now = clock.Elapsed.TotalSeconds;
        float seconds = (float)(now - lastFrame);
        lastFrame = now;
        return seconds;
    }
}
