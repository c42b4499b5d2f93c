namespace Orvanta.Content;

/// <summary>A road, railway, path or river, laid out in the world.</summary>
public sealed class Way
{
    public const float LaneWidth = 7;

    /// <summary>The distance over which two lanes become one.</summary>
    public const float Taper = 14;

    private const float NarrowHalfWidth = 4.2f;

    /// <summary>A lane reaches this far past the end of its way, so that it crosses the lanes of the road that it ends on.</summary>
    private const float LaneOverrun = 6;

    private readonly Vector2 hub;
    private readonly float radius;

    /// <param name="origin">Where the file's (0, 0) lies in the world.</param>
    public Way(WayFile file, Vector2 origin, Polyline centre)
    {
        (Kind, Centre, Lanes) = (file.Kind, centre, file.Lanes);
        IsOneWay = file.OneWay || Kind is WayKind.Roundabout or WayKind.Railway or WayKind.Tramline;
        HalfWidth = (file.Width ?? UsualWidth) / 2;
        (hub, radius) = (origin + file.Through[0], file.Bend);
        if ((file.Roadworks ?? file.Narrows) is [var first, var second])
        {
            var (from, to) = (centre.Nearest(origin + first).Along, centre.Nearest(origin + second).Along);
            SingleFile = new Stretch(MathF.Min(from, to), MathF.Max(from, to));
            DugUpSide = file.Roadworks is null ? 0 : MathF.Sign(to - from);
        }
    }

    public WayKind Kind { get; }

    public Polyline Centre { get; }

    /// <summary>In each direction.</summary>
    public int Lanes { get; }

    public bool IsOneWay { get; }

    /// <summary>Of the surface, without the <see cref="Rim"/>.</summary>
    public float HalfWidth { get; }

    /// <summary>Where all lanes share one, for roadworks or a narrow bridge.</summary>
    public Stretch? SingleFile { get; }

    /// <summary>1 for roadworks on the right, −1 on the left, 0 for none.</summary>
    public int DugUpSide { get; }

    public bool IsAsphalt => IsAsphaltKind(Kind);

    public bool HasRails => Kind is WayKind.Railway or WayKind.Tramline;

    public bool HasKerbs => Kind is WayKind.Street or WayKind.CarPark or WayKind.Roundabout;

    /// <summary>The width of the pavement, verge or bank on each side.</summary>
    public float Rim => Kind switch
    {
        WayKind.Street => 4.6f,
        WayKind.Roundabout => 3,
        WayKind.Water => 3,
        WayKind.Road or WayKind.Highway or WayKind.CarPark => 1.8f,
        _ => 0,
    };

    /// <summary>The middle and the radius of the ground inside a roundabout.</summary>
    public (Vector2 Centre, float Radius)? Island => Kind == WayKind.Roundabout ? (hub, radius - HalfWidth - Rim) : null;

    private float UsualWidth => Kind switch
    {
        WayKind.Roundabout => 10,
        WayKind.CarPark => 32,
        WayKind.Railway => 8.4f,
        WayKind.Tramline => 7,
        WayKind.Footpath => 5,
        WayKind.Track => 8,
        WayKind.Water => 20,
        _ => IsOneWay ? MathF.Max(Lanes * LaneWidth, NarrowHalfWidth * 2) : Lanes * LaneWidth * 2,
    };

    public static bool IsAsphaltKind(WayKind kind) => kind <= WayKind.CarPark;

    /// <summary>Anticlockwise, and a little over the given number of laps so that no seam shows.</summary>
    public static Polyline Ring(Vector2 hub, float radius, int laps) => Polyline.Arc(hub, radius, 0, -360 * laps - 15);

    public float HalfWidthAt(float along) => DugUpSide != 0 ? HalfWidth : Maths.Lerp(HalfWidth, NarrowHalfWidth, SqueezeAt(along));

    /// <summary>How far a point is from the surface; negative on it.</summary>
    public float GapTo(Vector2 point)
    {
        var (along, gap) = Centre.Nearest(point);
        float past = MathF.Abs(Vector2.Dot(point - Centre.At(along), Centre.DirectionAt(along)));
        bool isBeyondAnEnd = (along <= 0 || along >= Centre.Length) && Kind != WayKind.Roundabout;
        if (!isBeyondAnEnd)
            return gap - HalfWidthAt(along);
        float aside = MathF.Sqrt(MathF.Max(0, gap * gap - past * past));
        return new Vector2(past, MathF.Max(0, aside - HalfWidth)).Length();
    }

    /// <summary>The line <paramref name="beyond"/> outside the surface, on the right (1) or the left (−1).</summary>
    public Polyline Edge(int side, float beyond = 0) => Centre.Offset(along => side * (HalfWidthAt(along) + beyond));

    /// <summary>The middle of a lane, in its direction of travel. Traffic keeps right, and lanes count from 1 at the kerb.</summary>
    public Polyline Lane(int number, bool against)
    {
        if (Kind == WayKind.Roundabout)
            return Ring(hub, radius, laps: 2);

        float offset = Kind switch
        {
            WayKind.Footpath => 1.3f,
            WayKind.Track => 1.9f,
            _ => ((IsOneWay ? Lanes / 2f : Lanes) - number + 0.5f) * LaneWidth,
        };
        var lane = Centre.Offset(along => Maths.Lerp(against ? -offset : offset, -DugUpSide * LaneWidth / 2, SqueezeAt(along)));
        lane = lane.Slice(lane.Whole.Widened(LaneOverrun));
        return against ? lane.Reversed() : lane;
    }

    /// <summary>1 where the lanes are one, falling to 0 over the <see cref="Taper"/>.</summary>
    public float SqueezeAt(float along) => SingleFile is { } part ? Maths.SmoothStep(1, 0, part.GapTo(along) / Taper) : 0;
}
