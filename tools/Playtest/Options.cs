namespace Orvanta.Playtest;

/// <summary>The words that follow a command.</summary>
public sealed class Options(string[] words)
{
    public bool Has(string flag) => words.Contains(flag);

    /// <summary>The word after a flag; null when the flag is absent.</summary>
    public string? Text(string flag) => words.SkipWhile(word => word != flag).ElementAtOrDefault(1);

    public int? Number(string flag) => int.TryParse(Text(flag), out int number) ? number : null;
}
