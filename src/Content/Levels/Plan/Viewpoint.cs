namespace Orvanta.Content;

/// <summary>A stage's camera point, and what the camera sees of the ground from there.</summary>
public sealed class Viewpoint
{
    private const float Pitch = 63;
    private const float HorizontalView = 50;

    /// <summary>Half the width and height of the view, one unit in front of the camera.</summary>
    private static readonly Vector2 Spread =
        new Vector2(1, Screen.Size.Y / Screen.Size.X) * MathF.Tan(HorizontalView / 2 * Maths.DegreesToRadians);

    private readonly Vector2[] outline;

    public Viewpoint(CameraFile file, Vector2 origin)
        : this(origin + file.Focus, Rotations.FromAngles(Pitch, file.Turn, 0), file.Distance)
    {
    }

    private Viewpoint(Vector2 focus, Quaternion rotation, float distance)
    {
        (Focus, Rotation, Distance) = (focus, rotation, distance);
        Position = Focus.Raised() - Rotation.Rotate(Vector3.UnitZ) * distance;
        outline = [GroundAt(new(0, 0)), GroundAt(new(0, 1)), GroundAt(new(1, 1)), GroundAt(new(1, 0))];
    }

    /// <summary>The ground in the middle of the screen.</summary>
    public Vector2 Focus { get; }

    /// <summary>From the focus.</summary>
    public float Distance { get; }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    /// <summary>The ground at the four corners of the screen, clockwise from the bottom left.</summary>
    public IReadOnlyList<Vector2> Outline => outline;

    /// <summary>A few of the views on the flight from one stage to the next.</summary>
    public static IEnumerable<Viewpoint> Between(Viewpoint from, Viewpoint to) => new Stretch(0, 1).Every(0.05f).Select(t =>
        new Viewpoint(Maths.Lerp(from.Focus, to.Focus, t), Rotations.Lerp(from.Rotation, to.Rotation, t), Maths.Lerp(from.Distance, to.Distance, t)));

    /// <param name="screen">From (0, 0) at the bottom left to (1, 1).</param>
    public Vector2 GroundAt(Vector2 screen) => GroundBehind(Position + Rotation.Rotate(new Vector3((screen * 2 - Vector2.One) * Spread, 1)));

    /// <summary>The reverse of <see cref="GroundAt"/>.</summary>
    public Vector2 OnScreen(Vector2 ground)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(ground.Raised() - Position);
        return (new Vector2(local.X, local.Y) / (Spread * local.Z) + Vector2.One) / 2;
    }

    /// <summary>The spot of ground that a point in the air hides.</summary>
    public Vector2 GroundBehind(Vector3 point) => (Position + (point - Position) * Position.Y / (Position.Y - point.Y)).OnGround();

    /// <summary>Whether a spot of ground is on screen, or less than <paramref name="margin"/> off it.</summary>
    public bool Sees(Vector2 point, float margin = 0)
    {
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            if (Vector2.Dot(point - outline[i], (outline[i] - outline[previous]).Normalized().Right()) < -margin)
                return false;
        }
        return true;
    }
}
