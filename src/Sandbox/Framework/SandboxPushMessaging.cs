/*
 * Plays a push service from the "push" settings: a token fetch succeeds or fails by the device's
 * connection and the responder, and each success is followed by the configured messages. Clearing
 * and registering are only recorded.
 */
namespace Orvanta.Sandbox;

/// <summary>The "push" section.</summary>
public sealed record PushSettings
{
    public Dictionary<string, string?>? LaunchExtras { get; init; }

    /// <summary>JSON texts that arrive once the token has.</summary>
    public List<string> Messages { get; init; } = [];
}

public sealed class SandboxPushMessaging(SandboxContext sandbox, DeviceIdentity identity) : IPushMessaging
{
    private const string Service = "push";

    private readonly PushSettings settings = sandbox.Settings.Section<PushSettings>(Service);

    public IPushReceiver? Receiver { get; set; }

    public IReadOnlyDictionary<string, string?>? LaunchExtras => settings.LaunchExtras;

    /// <summary>
    /// The connection is read at the call; when offline, both outcomes lead to Fail.
    /// </summary>
    public void FetchToken() => sandbox.ResponderFor(Service).Answer(sandbox.Device.IsOnline ? Connect : Fail, Fail);

    public void ClearNotifications() => sandbox.Events.Write(Service, "clearNotifications");

    public void RegisterForNotifications() => sandbox.Events.Write(Service, "register");

    private void Connect()
    {
        Receiver?.OnTokenFetchSucceeded(identity.PushToken);
        // Queued, so that the receiver has finished with the token first. It is looked up again
        // for each message, so a receiver set in the meantime gets the rest, and with none they
        // are dropped.
        foreach (string json in settings.Messages)
            Later.Run(() => Receiver?.OnMessageReceived(json));
    }

    private void Fail() => Receiver?.OnTokenFetchFailed("The push service cannot be reached.");
}
