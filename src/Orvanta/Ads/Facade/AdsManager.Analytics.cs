namespace Orvanta;

public sealed partial class AdsManager
{
    private readonly Queue<EventBufferRecord> eventsBuffer = [];

    private static bool CanSendEvents => IsInitialized && RemoteConfigReady;

    /// <summary>Sends an analytics event, or holds it back until the ads start has begun and the remote values are in.</summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        // A copy, since callers reuse their dictionaries.
        var record = new EventBufferRecord(name, parameters?.ToDictionary());
        if (CanSendEvents) record.Send();
        else eventsBuffer.Enqueue(record);
    }

    /// <summary>Runs at both things that the buffer waits for, as they come in either order.</summary>
    private void FlushEvents()
    {
        while (CanSendEvents && eventsBuffer.TryDequeue(out var record)) record.Send();
    }

    private readonly record struct EventBufferRecord(string EventName, Dictionary<string, object?>? Parameters)
    {
        public void Send()
        {
            var analytics = Core.GetService<IFirebaseService>();
            if (Parameters is null) analytics?.LogEvent(EventName);
            else analytics?.LogEvent(EventName, Parameters);
        }
    }
}
