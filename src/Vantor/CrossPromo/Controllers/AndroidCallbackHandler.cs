namespace Vantor.CrossPromo;

public delegate void AndroidAdEventReceivedDelegate(string adId, string eventId, string? data);

/// <summary>The listener that the web-view library calls; it passes each event on as it came.</summary>
public sealed class AndroidCallbackHandler(AndroidAdEventReceivedDelegate callback)
{
    public void OnAdEventReceived(string adId, string eventId, string? data) => callback(adId, eventId, data);
}
