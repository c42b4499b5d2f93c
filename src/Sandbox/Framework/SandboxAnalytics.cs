/*
 * Passes events, the user id and user properties through one ConsentGate, which holds up to 500 of
 * them until SetConsent writes them out in order or drops them. The app instance id does not wait
 * for consent.
 */
namespace Orvanta.Sandbox;

public sealed class SandboxAnalytics(SandboxContext sandbox, DeviceIdentity identity) : IAnalytics
{
    private const string Service = "analytics";
    private const string UserService = "analyticsUser";

    private readonly ConsentGate outbox = new(sandbox.Events);

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters) =>
        outbox.Write(Service, name, parameters);

    public void SetConsent(bool granted)
    {
        // Bypasses the gate, which would drop a refusal, and comes first so that it precedes the
        // held events in the log.
        sandbox.Events.Write(UserService, "consent", new { granted });
        outbox.Decide(granted);
    }

    public void SetUserId(string id) => outbox.Write(UserService, "userId", new { id });

    public void SetUserProperty(string name, string? value) => outbox.Write(UserService, "property", new { name, value });

    public void RequestAppInstanceId(Action<string> received) =>
        sandbox.ResponderFor(Service).Answer(() => received(identity.AppInstanceId));
}
