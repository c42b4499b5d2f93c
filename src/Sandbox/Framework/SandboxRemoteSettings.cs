namespace Orvanta.Sandbox;

/// <summary>Serves the "remoteConfig" section while the device is online.</summary>
public sealed class SandboxRemoteSettings(SandboxContext sandbox) : IRemoteSettings
{
    private const string Service = "remoteConfig";

    private readonly Dictionary<string, string> values = sandbox.Settings.Section<Dictionary<string, string>>(Service);

    // Starting needs no network, so only the fetch can go wrong.
    public void Initialize(TimeSpan minimumFetchInterval, Action succeeded) => Later.Run(succeeded);

    public void Fetch(Action<IReadOnlyDictionary<string, string>> succeeded, Action failed) =>
        sandbox.ResponderFor(Service).Answer(sandbox.Device.IsOnline ? () => succeeded(Dated()) : failed, failed);

    /// <summary>Fills in "{nextMonth}", as a live service's staff would keep moving the end of an offer.</summary>
    private Dictionary<string, string> Dated()
    {
        var nextMonth = WallClock.Now.AddMonths(1);
        return values.ToDictionary(
            pair => pair.Key, pair => pair.Value == "{nextMonth}" ? $"01/{nextMonth.Month:00}/{nextMonth.Year}" : pair.Value);
    }
}
