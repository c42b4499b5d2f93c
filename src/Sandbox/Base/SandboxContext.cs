/*
 * Builds the settings, event log, device and local server once and hands them to the services,
 * along with responders and state files made on request.
 */
namespace Orvanta.Sandbox;

/// <summary>What all sandbox services share.</summary>
public sealed class SandboxContext : IDisposable
{
    private readonly string dataFolder;
    private readonly Dictionary<string, ServiceMood> moods;

    public SandboxContext(string dataFolder)
    {
        this.dataFolder = dataFolder;
        Settings = new SandboxSettings(dataFolder);
        // A service missing here gets the enum's default, Ok.
        moods = Settings.Section<Dictionary<string, ServiceMood>>("services");
        Events = new EventLog(dataFolder);
        Device = new SandboxDevice(Settings.Section<DeviceSettings>("device"));
        // Created last, because it receives this context and may use what is set above.
        Server = new LocalServer(this);
    }

    public SandboxSettings Settings { get; }

    public EventLog Events { get; }

    public SandboxDevice Device { get; }

    public LocalServer Server { get; }

    /// <param name="service">The service's key under "services".</param>
    public Responder ResponderFor(string service) => new(moods.GetValueOrDefault(service));

    public StateFile<T> State<T>(string name) where T : class, new() => new(dataFolder, name);

    public void Dispose()
    {
        // Stopped before the log, whose Dispose writes out the lines still waiting.
        Server.Dispose();
        Events.Dispose();
    }
}
