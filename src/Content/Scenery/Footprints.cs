namespace Orvanta.Content;

/// <summary>The round footprints of what has been placed, filed by the square of ground they stand on.</summary>
internal sealed class Footprints
{
    /// <summary>No larger than twice the largest footprint, so that a look at the neighbouring squares finds every overlap.</summary>
    private const float Square = 32;

    private readonly Dictionary<(int, int), List<(Vector2 At, float Radius)>> squares = [];

    public void Add(Vector2 at, float radius)
    {
        var key = SquareOf(at);
        if (!squares.TryGetValue(key, out var list))
            squares[key] = list = [];
        list.Add((at, radius));
    }

    public bool AreClear(Vector2 at, float radius)
    {
        var (x, z) = SquareOf(at);
        for (int i = x - 1; i <= x + 1; i++)
        {
            for (int j = z - 1; j <= z + 1; j++)
            {
                if (squares.TryGetValue((i, j), out var list) && !list.TrueForAll(other => Vector2.Distance(other.At, at) >= other.Radius + radius))
                    return false;
            }
        }
        return true;
    }

    private static (int, int) SquareOf(Vector2 at) => ((int)MathF.Floor(at.X / Square), (int)MathF.Floor(at.Y / Square));
}
