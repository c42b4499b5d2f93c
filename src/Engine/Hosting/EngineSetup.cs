namespace Orvanta.Engine;

/// <summary>What a host gives the engine to start with.</summary>
public sealed record EngineSetup
{
    public required string DataFolder { get; init; }

    public string ProductName { get; init; } = "";

    public string Identifier { get; init; } = "";

    public string Version { get; init; } = "";

    public bool IsHeadless { get; init; } = true;

    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
