namespace Orvanta;

/// <summary>A stretch of a course, between two course times that do not belong to it.</summary>
public abstract class CourseRange
{
    public float start;
    public float end;

    /// <summary>Where ranges overlap, the later one in the list holds.</summary>
    public static T? ActiveAt<T>(List<T> ranges, float time) where T : CourseRange
    {
        for (int i = ranges.Count - 1; i >= 0; i--)
        {
            if (ranges[i].start < time && time < ranges[i].end)
                return ranges[i];
        }
        return null;
    }
}

/// <summary>Where a car signals a turn.</summary>
public sealed class BlinkerRange : CourseRange
{
    /// <summary>Positive for right and negative for left; 2 blinks twice as fast as 1.</summary>
    public int side = 1;
}

/// <summary>Where a car drives faster or slower.</summary>
public sealed class SpeedRange : CourseRange
{
    public float addValue;
}
