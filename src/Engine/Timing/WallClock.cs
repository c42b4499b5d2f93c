namespace Orvanta.Engine;

/// <summary>The date and the time of day, as the host gives them. Game code never asks <see cref="DateTime"/> itself.</summary>
public static class WallClock
{
    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    internal static TimeProvider Source { get; set; } = TimeProvider.System;
}
