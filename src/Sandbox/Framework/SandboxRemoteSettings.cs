namespace Orvanta.Sandbox;

/// <summary>Serves the "remoteConfig" section while the device is online.</summary>
public sealed class SandboxRemoteSettings(SandboxContext sandbox) : IRemoteSettings
{
    private const string Service = "remoteConfig";

    private readonly Dictionary<string, string> values = sandbox.Settings.Section<Dictionary<string, string>>(Service);

    // Starting needs no network, so only the fetch can go wrong.
    public void Initialize(TimeSpan minimumFetchInterval, Action succeeded) => Later.Run(succeeded);

    public void Fetch(Action<IReadOnlyDictionary<string, string>> succeeded, Action failed) =>
        sandbox.ResponderFor(Service).Answer(sandbox.Device.IsOnline ? () => succeeded(values) : failed, failed);
}
