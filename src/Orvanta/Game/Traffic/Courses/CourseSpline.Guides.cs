/*
 * Draws the course as line pieces with its control arms, then the blinker and speed ranges as
 * chords between two marks. OnLateUpdate returns unless there is a whole section, which PointAt
 * relies on for its clamp.
 */
namespace Orvanta;

// The authoring view, drawn over the level while guides are visible.
public sealed partial class CourseSpline
{
    private const int GuidePieces = 10;
    private const float RangeMarkRadius = 2;

    public bool showSpline = true;
    public bool showBlinkers = true;
    public bool showSpeeds = true;

    protected override void OnLateUpdate()
    {
        if (!Guides.Visible || NumSegments < 1)
            return;
        for (int section = 0; showSpline && section < NumSegments; section++)
            DrawSection(section);
        if (showBlinkers)
            DrawRanges(blinkers, Color.Yellow);
        if (showSpeeds)
            DrawRanges(additionalSpeeds, Color.Cyan);
    }

    private void DrawSection(int index)
    {
        // The float counter keeps the division fractional: piece 3 runs from 0.3 to 0.4.
        for (float piece = 0; piece < GuidePieces; piece++)
            Guides.Line(GetPoint(index, piece / GuidePieces), GetPoint(index, (piece + 1) / GuidePieces), Color.Green);
        var (start, control, end) = Section(index);
        Guides.Line(start, control, Color.Grey);
        Guides.Line(control, end, Color.Grey);
    }

    private void DrawRanges(IEnumerable<CourseRange> ranges, Color color)
    {
        foreach (var range in ranges)
        {
            // Writes to the range itself: an end before the start is raised to it, leaving a range
            // that ActiveAt never matches.
            range.end = MathF.Max(range.end, range.start);
            var (from, to) = (PointAt(range.start), PointAt(range.end));
            Guides.Line(from, to, color);
            Guides.Sphere(from, RangeMarkRadius, color);
            Guides.Sphere(to, RangeMarkRadius, color);
        }
    }

    private Vector3 PointAt(float time)
    {
        // With 3 sections, time 3 gives section 2 at parameter 1, the course's last point.
        int section = Maths.Clamp((int)time, 0, NumSegments - 1);
        return GetPoint(section, Maths.Clamp01(time - section));
    }
}
