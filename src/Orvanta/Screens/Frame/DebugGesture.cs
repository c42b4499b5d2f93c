namespace Orvanta;

/// <summary>The first of exactly two fingers visits all four corners of the screen, in any order and over any time.</summary>
public sealed class DebugGesture
{
    private const float NearEdge = 0.2f;
    private const float FarEdge = 0.8f;

    private readonly HashSet<(bool IsRight, bool IsTop)> visited = [];

    /// <summary>True in the frame in which the last corner is reached; the gesture then starts afresh.</summary>
    public bool Follow(ReadOnlySpan<Touch> touches)
    {
        if (touches.Length != 2)
            return false;
        var point = touches[0].Position / Screen.Size;
        if (point is { X: < NearEdge or > FarEdge, Y: < NearEdge or > FarEdge })
            visited.Add((point.X > FarEdge, point.Y > FarEdge));
        if (visited.Count < 4)
            return false;
        visited.Clear();
        return true;
    }
}
