namespace Orvanta.Content;

/// <summary>A part of a route as a course.</summary>
internal sealed class CourseCut
{
    /// <summary>
    /// A vehicle carries what it overshoots a section by into the next as a share, not as a distance. Only among sections
    /// of one length is its pace the same at every frame rate.
    /// </summary>
    private const float SectionLength = 6;

    /// <summary>The length measure of a straight section, for each unit of its true length.</summary>
    private const float MeasurePerUnit = 50.5f;

    private const float BlinkerLead = 40;

    private readonly Stretch part;
    private readonly int sections;

    public CourseCut(Route route, Stretch part, bool isBraking)
    {
        this.part = part;
        bool isStraight = route.Line.Slice(part).Points.Count == 2;
        sections = isStraight && !isBraking ? 1 : Maths.RoundToInt(part.Length / SectionLength);
        Course = new CourseSpline
        {
            points = [.. Enumerable.Range(0, 2 * sections + 1).Select(i => PointOf(route.Line, i).Raised())],
            blinkers = [.. route.Turns.Select(turn => Blinker(turn.Part, turn.Side))],
        };
    }

    public CourseSpline Course { get; }

    /// <summary>Bends measure a little short. A speed times this covers the course in the time that its true length gives.</summary>
    public float PaceCorrection => Course.GetTotalLength() / (MeasurePerUnit * part.Length);

    public float TimeAt(float along) => (along - part.From) / part.Length * sections;

    // Odd points are controls, placed so that the section passes through the line's point halfway.
    private Vector2 PointOf(Polyline line, int index)
    {
        return index % 2 == 0 ? OnLine(index) : 2 * OnLine(index) - (OnLine(index - 1) + OnLine(index + 1)) / 2;

        Vector2 OnLine(int i) => line.At(part.From + part.Length * i / (2 * sections));
    }

    private BlinkerRange Blinker(Stretch turn, int side) =>
        new() { side = side, start = MathF.Max(0, TimeAt(turn.From - BlinkerLead)), end = TimeAt(turn.To) };
}
