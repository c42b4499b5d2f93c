namespace Orvanta;

/// <summary>Averages the frame rate over short stretches.</summary>
public sealed class FrameRateMeter(float updateInterval = 0.5f)
{
    private float accum;
    private int frames;
    private float elapsed;

    public static Color ColorOf(float rate) => rate switch { < 10 => Color.Red, < 30 => Color.Yellow, _ => Color.Green };

    /// <summary>Begins a fresh stretch, so that frames from before a pause are not averaged in.</summary>
    public void Restart() => (elapsed, accum, frames) = (0, 0, 0);

    /// <summary>Gives frames a second at the end of each stretch, and null within it.</summary>
    public float? Count(float frameSeconds)
    {
        elapsed += frameSeconds;
        accum += 1 / frameSeconds;
        frames++;
        if (elapsed < updateInterval)
            return null;
        float rate = accum / frames;
        Restart();
        return rate;
    }
}
