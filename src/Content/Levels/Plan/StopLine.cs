namespace Orvanta.Content;

/// <summary>Where a signal holds a lane.</summary>
public sealed class StopLine(SignalFile file, Route route, float along)
{
    public Vector2 Position { get; } = route.Line.At(along);

    public Vector2 Direction { get; } = route.Line.DirectionAt(along);

    public bool IsOpposed => file.Opposed;

    public bool HasGate => file.Gate;

    public bool IsForWalkers => route.Kind is WayKind.Footpath or WayKind.Track;

    /// <summary>The distance at which a route reaches the line; null for one in another lane.</summary>
    public float? AlongOf(Route other) =>
        other.Line.Nearest(Position) is (var distance, < 1) && Vector2.Dot(other.Line.DirectionAt(distance), Direction) > 0
            ? distance
            : null;
}
