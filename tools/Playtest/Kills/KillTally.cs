using System.Text.Json.Nodes;

namespace Orvanta.Playtest;

/// <summary>
/// What the kills found: how many came while the game was saving, every stored key that a kill took away, and every start
/// that ended before its kill.
/// </summary>
public sealed class KillTally
{
    private int kills;
    private int withSaves;
    private int keysAtTheEnd;

    public List<string> Problems { get; } = [];

    /// <param name="lifeMs">How long the game ran before the kill.</param>
    /// <param name="lastSeen">The preferences as last read from the disk before the kill.</param>
    /// <param name="after">The preferences after it.</param>
    /// <param name="hasSaved">Whether the file changed during this life.</param>
    public void Count(int lifeMs, JsonObject lastSeen, JsonObject after, bool hasSaved)
    {
        kills++;
        withSaves += hasSaved ? 1 : 0;
        keysAtTheEnd = after.Count;
        foreach (var (key, _) in lastSeen.Where(entry => !after.ContainsKey(entry.Key)))
            Problems.Add($"kill {kills} after {lifeMs} ms took '{key}'");
    }

    public void Refused(string start) => Problems.Add(start);

    public override string ToString() =>
        $"kills: {kills}, of which {withSaves} during a life that saved; keys stored at the end: {keysAtTheEnd}; problems: {Problems.Count}"
        + string.Concat(Problems.Select(problem => $"\n  {problem}"));
}
