/*
 * Collects line segments in one shared list that holds a single frame's worth. Box and Sphere
 * break their shapes into calls to Line, which drops the older lines when the first of a new frame
 * arrives. Lines hands out the list only if it was filled in the current frame, so no call is
 * needed at a frame's end.
 */
namespace Orvanta.Engine;

/// <summary>Lines drawn over the world for one frame, to show an author what a player cannot see.</summary>
public static class Guides
{
    private static readonly List<(Vector3 From, Vector3 To, Color Color)> Drawn = [];
    private static long frame;

    /// <summary>While this is off, nothing is kept or drawn.</summary>
    public static bool Visible { get; set; }

    /// <summary>
    /// The span looks straight into the list, so read it before another call to Line changes the
    /// list.
    /// </summary>
    public static ReadOnlySpan<(Vector3 From, Vector3 To, Color Color)> Lines =>
        frame == Time.Frame ? System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Drawn) : default;

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        if (!Visible)
            return;
        if (frame != Time.Frame)
            Drawn.Clear();
        frame = Time.Frame;
        Drawn.Add((from, to, color));
    }

    public static void Box(Vector3 center, Vector3 size, Quaternion rotation, Color color)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            // Corners are numbered 0 to 7 with one bit for each axis. Joining a corner only to
            // those with one more bit set draws each of the 12 edges once: corner 1 goes to 3 and
            // 5.
            for (int axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                    Line(Corner(corner), Corner(corner | axis), color);
            }
        }

        Vector3 Corner(int bits) =>
            center + rotation.Rotate(size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f)));
    }

    /// <summary>Three circles, one about each axis.</summary>
    public static void Sphere(Vector3 center, float radius, Color color)
    {
        const int Steps = 16;
        for (int i = 0; i < Steps; i++)
        {
            var (a, b) = (MathF.SinCos(i * MathF.Tau / Steps), MathF.SinCos((i + 1) * MathF.Tau / Steps));
            Arc(new(a.Sin, a.Cos, 0), new(b.Sin, b.Cos, 0));
            Arc(new(a.Sin, 0, a.Cos), new(b.Sin, 0, b.Cos));
            Arc(new(0, a.Sin, a.Cos), new(0, b.Sin, b.Cos));
        }

        void Arc(Vector3 from, Vector3 to) => Line(center + from * radius, center + to * radius, color);
    }
}
