using System.Diagnostics;

namespace Orvanta.Playtest;

/// <summary>What one frame cost.</summary>
/// <param name="UpdateMs">All but the drawing.</param>
public readonly record struct FrameCost(double TotalMs, double UpdateMs, long Bytes);

/// <summary>Takes over a driven game's frames, draws each if there is a window, and records what they cost.</summary>
public sealed class FrameMeter
{
    private readonly List<FrameCost> frames = new(10_000);
    private readonly GameDriver game;
    private readonly Action draw;
    private TimeSpan drawing;

    public FrameMeter(GameDriver game)
    {
        (this.game, draw) = (game, Draw);
        game.FrameRunner = RunFrame;
    }

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    /// <summary>The frames that a piece of script takes.</summary>
    public FrameCost[] During(Action script)
    {
        frames.Clear();
        script();
        return [.. frames];
    }

    private void RunFrame(float seconds)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        GameLoop.RunFrame(seconds, draw);
        var total = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        frames.Add(new FrameCost(total.TotalMilliseconds, (total - drawing).TotalMilliseconds, bytes));
    }

    private void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        game.Viewer?.Draw();
        drawing = Stopwatch.GetElapsedTime(start);
    }
}
