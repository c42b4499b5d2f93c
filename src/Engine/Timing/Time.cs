namespace Orvanta.Engine;

/// <summary>The frame's clocks, in seconds. They move only when the host gives the engine a frame.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer stall counts as this much, so that nothing jumps after one.</summary>
    public const float LongestFrame = 0.1f;

    private const float ShortestFrame = 1e-5f;

    private static long frameStarted;

    /// <summary>How fast engine time runs against real time; 0 stops physics and scaled waits.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Stops engine time while a dialog of the system is up, and leaves the game's own <see cref="Scale"/> alone.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>How fast engine time really runs: the scale, or 0 while it is held.</summary>
    public static float Rate => IsHeld ? 0 : Scale;

    /// <summary>This frame's length in engine time.</summary>
    public static float Delta { get; private set; } = PhysicsStep;

    /// <summary>This frame's length whatever the scale.</summary>
    public static float RealDelta { get; private set; } = PhysicsStep;

    /// <summary>Engine time since launch.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real time since launch, stalls included.</summary>
    public static double RealElapsed { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The wall-clock time that the current frame has taken so far, for work that can wait for a frame with room.</summary>
    public static TimeSpan SpentOnFrame => System.Diagnostics.Stopwatch.GetElapsedTime(frameStarted);

    internal static void Advance(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, ShortestFrame, LongestFrame);
        Delta = RealDelta * Rate;
        Elapsed += Delta;
        RealElapsed += Math.Max(realSeconds, ShortestFrame);
        Frame++;
        frameStarted = System.Diagnostics.Stopwatch.GetTimestamp();
    }
}
