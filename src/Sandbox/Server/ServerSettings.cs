namespace Orvanta.Sandbox;

/// <summary>Ways in which the local server can be made to misbehave.</summary>
public enum ServerFault
{
    None,

    /// <summary>Breaks off every exchange.</summary>
    Down,

    /// <summary>Answers after <see cref="ServerSettings.SlowSeconds"/>.</summary>
    Slow,

    /// <summary>Answers 500.</summary>
    Error,

    /// <summary>Answers 200 with noise.</summary>
    Garbage,

    /// <summary>Drops the connection halfway through the body.</summary>
    HalfFile,

    /// <summary>Answers 400, as to a request that it cannot make sense of.</summary>
    BadRequest,

    /// <summary>Answers 204: nothing to give.</summary>
    NoContent,
}

/// <summary>The "server" section.</summary>
public sealed record ServerSettings
{
    public ServerFault Fault { get; init; }

    /// <summary>The fault strikes the paths that begin with this; empty for all.</summary>
    public string FaultPath { get; init; } = "";

    public float SlowSeconds { get; init; } = 20;
}
