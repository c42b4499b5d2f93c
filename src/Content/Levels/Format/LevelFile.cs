namespace Orvanta.Content;

/// <summary>A file of assets/Levels, as its author wrote it. The README in that folder explains the format.</summary>
public sealed class LevelFile
{
    public Level.LevelType Type { get; init; } = Level.LevelType.NORMAL;

    public required Landscape Landscape { get; init; }

    /// <summary>What a bonus level gives away.</summary>
    public TokenType[] Rewards { get; init; } = [];

    public required StageFile[] Stages { get; init; }
}
