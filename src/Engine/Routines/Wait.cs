namespace Orvanta.Engine;

/// <summary>
/// Something that a routine yields to sleep until it is over. A routine may also yield null, for the next frame, or
/// another <see cref="IEnumerator"/>, which runs in its place to the end.
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes after this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new Condition(() => true);

    /// <summary>Asked once a frame, from the frame after the yield.</summary>
    public abstract bool IsOver { get; }

    /// <summary>Seconds of engine time, which <see cref="Time.Scale"/> stretches.</summary>
    public static Wait Seconds(float seconds)
    {
        double end = Time.Elapsed + seconds;
        return new Condition(() => Time.Elapsed >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        double end = Time.RealElapsed + seconds;
        return new Condition(() => Time.RealElapsed >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> isOver) : Wait
    {
        public override bool IsOver => isOver();
    }
}
