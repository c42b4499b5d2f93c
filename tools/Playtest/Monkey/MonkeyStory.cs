namespace Orvanta.Playtest;

/// <summary>What the monkey carries from one launch to the next.</summary>
public sealed class MonkeyStory
{
    public double Seconds { get; set; }

    public int Launches { get; set; }

    public int Actions { get; set; }

    public int Wins { get; set; }

    public int Losses { get; set; }

    public HashSet<string> Controls { get; set; } = [];

    /// <summary>The coins and tokens at the end of the last launch; null before the store has ever been up.</summary>
    public string? Belongings { get; set; }
}
