namespace Orvanta.Launcher;

/// <summary>All that differs between a player's run and a test's.</summary>
public sealed record LaunchOptions
{
    /// <summary>Must exist.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public bool IsHeadless { get; init; }
}
