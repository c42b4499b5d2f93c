using System.Text.RegularExpressions;

namespace Pavilux.HyperCasual;

/// <summary>Recognises one drag through the screen's corners in a given order.</summary>
public sealed partial class CornerGesture
{
    private readonly float cornerSize;
    private readonly string[] sequenceArray;
    private readonly List<string> inputSequence = [];
    private string? lastCorner;

    /// <param name="sequence">Corner codes such as "TL;BR;". A faulty one is logged and can never be matched.</param>
    /// <param name="cornerSize">As a share of the screen's width and height.</param>
    public CornerGesture(string sequence, float cornerSize)
    {
        this.cornerSize = cornerSize;
        sequenceArray = Parse(sequence);
    }

    public void Reset()
    {
        inputSequence.Clear();
        lastCorner = null;
    }

    /// <summary>Takes the finger's next position, and tells whether that completes the gesture.</summary>
    public bool TrackTouch(Vector2 position)
    {
        var corner = CornerAt(position / Screen.Size);
        if (corner == lastCorner) return false;

        lastCorner = corner;
        if (corner is null || sequenceArray.Length == 0) return false;

        inputSequence.Add(corner);
        if (inputSequence.Count > sequenceArray.Length) inputSequence.RemoveAt(0);
        if (!inputSequence.SequenceEqual(sequenceArray)) return false;

        Reset();
        return true;
    }

    private static string[] Parse(string sequence)
    {
        var text = (sequence.EndsWith(';') ? sequence : sequence + ";").ToUpperInvariant()
            .Replace("UL", "TL").Replace("UR", "TR").Replace("DL", "BL").Replace("DR", "BR");
        var match = CornerCodes().Match(text);
        if (match.Value == text) return text[..^1].Split(';');

        GameLog.Error(match.Success
            ? "Sequence is invalid. Not possible to unlock screen with this sequence."
            : "Sequence is empty! You must enter a sequence!");
        return [];
    }

    [GeneratedRegex("(TL;|TR;|BL;|BR;)+")]
    private static partial Regex CornerCodes();

    private string? CornerAt(Vector2 share)
    {
        var (isTop, isBottom) = (share.Y >= 1 - cornerSize, share.Y <= cornerSize);
        if (share.X <= cornerSize) return isTop ? "TL" : isBottom ? "BL" : null;
        if (share.X >= 1 - cornerSize) return isTop ? "TR" : isBottom ? "BR" : null;
        return null;
    }
}
