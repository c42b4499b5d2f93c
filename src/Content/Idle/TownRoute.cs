namespace Orvanta.Content;

/// <summary>
/// A way through the idle town, with its course and the vehicles on it. A closed route comes round to its start, and an
/// open one begins and ends out of sight, so no vehicle ever appears or vanishes on screen.
/// </summary>
internal sealed class TownRoute
{
    /// <summary>The length measure of a straight section, for each unit of its true length.</summary>
    private const float MeasurePerUnit = 50.5f;

    private const float SectionLength = 6;

    private readonly Polyline line;
    private readonly int sections;

    public TownRoute(Polyline line)
    {
        this.line = line;
        sections = Math.Max(1, Maths.RoundToInt(line.Length / SectionLength));
        Course = new CourseSpline { points = [.. Enumerable.Range(0, 2 * sections + 1).Select(PointOf)] };
    }

    /// <summary>A loop through the corners, which starts and ends halfway along the side from the last to the first.</summary>
    public static TownRoute Loop(float bend, params Vector2[] corners)
    {
        var start = (corners[^1] + corners[0]) / 2;
        return new TownRoute(Polyline.Rounded([start, .. corners, start], bend));
    }

    public CourseSpline Course { get; }

    public Polyline Line => line;

    public float Length => line.Length;

    /// <summary>Bends measure a little short. A speed times this covers the course in the time that its true length gives.</summary>
    private float PaceCorrection => Course.GetTotalLength() / (MeasurePerUnit * line.Length);

    /// <summary>A vehicle that goes round for ever at the given speed, starting at a share of the way.</summary>
    public SplineObject Vehicle(string model, float share, float speed = 22, Color? paint = null) => Vehicles.Build(new VehicleOrder
    {
        Model = model,
        Course = Course,
        Speed = speed * PaceCorrection,
        StartAt = Maths.Repeat(share, 1) * 0.99999f * sections,
        Loops = true,
        KeepsTime = true,
        Paint = paint,
    });

    /// <summary>The point and heading at a distance along the way.</summary>
    public (Vector3 Position, Vector3 Direction) At(float along) => (line.At(along).Raised(), line.DirectionAt(along).Raised());

    // Odd points are controls, placed so that the section passes through the line's point halfway.
    private Vector3 PointOf(int index)
    {
        return (index % 2 == 0 ? OnLine(index) : 2 * OnLine(index) - (OnLine(index - 1) + OnLine(index + 1)) / 2).Raised();

        Vector2 OnLine(int i) => line.At(line.Length * i / (2 * sections));
    }
}
