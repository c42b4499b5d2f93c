namespace Orvanta;

/// <summary>
/// The fixed path of a vehicle: a chain of quadratic Bézier sections. A place on it is a course time, whose whole part is the
/// section and whose fraction is the parameter within it.
/// </summary>
public sealed partial class CourseSpline : Component
{
    private const int Samples = 100;
    private const float SampleStep = 0.01f;

    /// <summary>In world space: an end, a control point, an end, and so on. Neighbouring sections share an end.</summary>
    public List<Vector3> points = [];
    public List<BlinkerRange> blinkers = [];
    public List<SpeedRange> additionalSpeeds = [];

    public int NumSegments => (points.Count - 1) / 2;

    public static Vector3 GetBezierSpline(Vector3 start, Vector3 end, Vector3 control, float t)
    {
        float rest = 1 - t;
        return 2 * rest * t * control + rest * rest * start + t * t * end;
    }

    /// <summary>The point at the parameter raised to the next hundredth, and no further than the end.</summary>
    public static Vector3 GetInterpolatedBezierSpline(Vector3 start, Vector3 end, Vector3 control, float t)
    {
        int sample = 0;
        while (sample < Samples && t > sample * SampleStep)
            sample++;
        return GetBezierSpline(start, end, control, sample * SampleStep);
    }

    /// <summary>A parameter outside 0…1 extends the section's parabola.</summary>
    public Vector3 GetPoint(int index, float t)
    {
        if (index < 0 || index >= NumSegments)
        {
            GameLog.Error("Time is out of range");
            return Vector3.Zero;
        }
        var (start, control, end) = Section(index);
        return GetBezierSpline(start, end, control, t);
    }

    public Vector3 Derivative(int index, float t)
    {
        var (start, control, end) = Section(index);
        return 2 * (1 - t) * (control - start) + 2 * t * (end - control);
    }

    public Vector3 GetVelocity(int index, float t) => Derivative(index, t);

    public Vector3 GetDirection(int index, float t) => Derivative(index, t).Normalized();

    public Quaternion GetHeading(int index, float t) => Rotations.Look(Derivative(index, t));

    /// <summary>The second derivative, which is the same all along a section.</summary>
    public Vector3 GetTangent(int index)
    {
        var (start, control, end) = Section(index);
        return 2 * (start - 2 * control + end);
    }

    public Vector3 GetBinormal(int index, float t, Vector3 up) => Vector3.Cross(Derivative(index, t), -up).Normalized();

    public Vector3 GetNormal(int index, float t, Vector3 up) => Vector3.Cross(Derivative(index, t), GetBinormal(index, t, up))
        .Normalized();

    /// <summary>
    /// The sum of the distances from the section's start to each sample: 50.5 times the length of a straight. Every speed
    /// value is tuned to this measure, so it must not become a true arc length.
    /// </summary>
    public float GetSectionLength(int index)
    {
        var (start, control, end) = Section(index);
        float sum = 0;
        for (int sample = 0; sample <= Samples; sample++)
            sum += Vector3.Distance(start, GetBezierSpline(start, end, control, sample * SampleStep));
        return sum;
    }

    public float GetTotalLength() => Enumerable.Range(0, NumSegments).Sum(GetSectionLength);

    public void MovePoint(int index, Vector3 position) => points[index] = position;

    public int BlinkerSideAt(float time) => CourseRange.ActiveAt(blinkers, time)?.side ?? 0;

    public float AddedSpeedAt(float time) => CourseRange.ActiveAt(additionalSpeeds, time)?.addValue ?? 0;

    private (Vector3 Start, Vector3 Control, Vector3 End) Section(int index) =>
        (points[2 * index], points[2 * index + 1], points[2 * index + 2]);
}
