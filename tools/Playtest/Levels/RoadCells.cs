/*
 * Turns courses into a grid of covered screen cells that can be compared and kept as text. Of
 * samples each course along its points and across its width, and projects every sample through the
 * camera. ToString and Parse share one row-by-row order, so a view survives the round trip.
 */
namespace Orvanta.Playtest;

/// <summary>The cells of a coarse screen grid over which traffic runs, as the stage's camera at rest shows it.</summary>
public sealed class RoadCells
{
    public const int Columns = 18;
    public const int Rows = 32;

    private readonly bool[] cells;

    private RoadCells(bool[] cells) => this.cells = cells;

    public int Count => cells.Count(cell => cell);

    public static RoadCells Of(IEnumerable<CourseTrace> traces, Camera camera)
    {
        var cells = new bool[Columns * Rows];
        foreach (var trace in traces)
        {
            for (int step = 0; step < trace.Points.Count; step++)
            {
                for (float across = -trace.HalfWidth; across <= trace.HalfWidth; across += CourseTrace.Step)
                {
                    var screen = camera.WorldToScreen(trace.Points[step] + trace.Rights[step] * across);
                    // Floor, not a plain cast, which would round -0.3 up to column 0 and count a
                    // point just off the screen.
                    int column = (int)MathF.Floor(screen.X / Screen.Width * Columns), row = (int)MathF.Floor(screen.Y / Screen.Height * Rows);
                    // A point behind the camera can still project to coordinates within the
                    // screen, hence the depth test.
                    if (screen.Z > 0 && column is >= 0 and < Columns && row is >= 0 and < Rows)
                        cells[row * Columns + column] = true;
                }
            }
        }
        return new RoadCells(cells);
    }

    /// <summary>From <see cref="ToString"/>; null for anything else.</summary>
    public static RoadCells? Parse(string? text) =>
        text?.Length == Columns * Rows && text.All(letter => letter is '0' or '1') ? new RoadCells([.. text.Select(letter => letter == '1')]) : null;

    /// <summary>The share of the cells that either covers which both cover.</summary>
    public float Likeness(RoadCells other)
    {
        int both = 0, either = 0;
        for (int i = 0; i < cells.Length; i++)
        {
            both += cells[i] && other.cells[i] ? 1 : 0;
            either += cells[i] || other.cells[i] ? 1 : 0;
        }
        // With 28 cells shared and 42 covered by either, the likeness is 0.67, just short of
        // Framing.Alike. Two empty views give 0 instead of a division by zero.
        return either == 0 ? 0 : (float)both / either;
    }

    public override string ToString() => string.Concat(cells.Select(cell => cell ? '1' : '0'));
}
