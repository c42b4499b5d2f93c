namespace Orvanta.Playtest;

/// <summary>What the proof of a level found. The figures are those of play at factor 1, with every press on time.</summary>
public sealed class LevelReport
{
    public const string Heading = "level                     cars  content  narrowest gap  seconds a stage";

    public List<float> StageSeconds { get; init; } = [];

    public int Cars { get; set; }

    /// <summary>The drivers who finished in their best mood.</summary>
    public int Content { get; set; }

    /// <summary>In seconds, of the gaps that a car went through; null where only signalled traffic crosses.</summary>
    public float? NarrowestGap { get; set; }

    public List<string> Faults { get; init; } = [];

    /// <summary>The road cells of the first stage's first view, as text.</summary>
    public string? FirstView { get; set; }

    /// <summary>One for each stage that was crashed on purpose and saved.</summary>
    public List<SaveOutcome> Saves { get; init; } = [];

    public string Row(string name) => string.Join(Environment.NewLine,
    [
        $"{name,-25} {Cars,4}  {Content,7}  {(NarrowestGap is { } gap ? $"{gap:0.0} s" : "-"),13}  "
        + $"{string.Join(" + ", StageSeconds.Select(seconds => $"{seconds:0}")),-18} {(Faults.Count == 0 ? "proven" : "FAILED")}",
        .. Faults.Select(fault => $"    {fault}"),
    ]);
}
