namespace Orvanta.Testing;

/// <summary>What a launch needs to know in its own process.</summary>
internal sealed record LaunchTicket(string DataFolder, DateTime Now, int Seed, ViewerSetup? Viewer)
{
    /// <summary>Where the launch leaves the time at which it ended.</summary>
    public string ClockFile => Path.Combine(DataFolder, "test-clock");
}
