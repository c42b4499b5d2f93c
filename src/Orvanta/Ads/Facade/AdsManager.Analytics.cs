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

    /// <param name="parameters">Null for an event without parameters.</param>
    private readonly record struct EventBufferRecord(string eventName, Dictionary<string, object?>? parameters)
    {
        public void Send()
        {
            var analytics = Core.GetService<IFirebaseService>();
            if (parameters is null) analytics?.LogEvent(eventName);
            else analytics?.LogEvent(eventName, parameters);
        }
    }
}
