namespace Orvanta.Sandbox;

/// <summary>
/// A service's way to the event log: held while consent is open, sent once it is given, dropped once it is refused.
/// </summary>
internal sealed class ConsentGate(EventLog events)
{
    private const int MaxHeld = 500;

    private readonly List<(string Service, string Name, object? Data)> held = [];
    private readonly Lock gate = new();
    private bool? consent;

    public void Decide(bool granted)
    {
        lock (gate)
        {
            consent = granted;
            foreach (var (service, name, data) in held)
                Write(service, name, data);
            held.Clear();
        }
    }

    public void Write(string service, string name, object? data = null)
    {
        lock (gate)
        {
            if (consent == true)
                events.Write(service, name, data);
            else if (consent is null && held.Count < MaxHeld)
                held.Add((service, name, data));
        }
    }
}
