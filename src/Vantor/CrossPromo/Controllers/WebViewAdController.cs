namespace Vantor.CrossPromo;

/// <summary>
/// A controller of a web-view format: it hands out ad objects, keeps them by identifier while the native side shows them,
/// and routes the native events to them.
/// </summary>
public abstract class WebViewAdController<TAd>(CrossPromoService service) : AdUnitControllerBase(service) where TAd : WebViewAd
{
    /// <summary>Main thread only: the native events arrive there.</summary>
    protected readonly Dictionary<string, TAd> activeAds = [];

    public override IAd? GetAdForPlacement(string placement)
    {
        if (!IsAvailable || QueueOf(placement)?.GetNextReadyQueueElement(true, true) is not { } element)
            return null;
        string identifier = Guid.NewGuid().ToString("D");
        var ad = Create(identifier, element.localHostAssetUrl, element.localContentAssetUrl, element.InfoFor(placement));
        activeAds[identifier] = ad;
        return ad;
    }

    /// <summary>"true" or "false" in any case, with white space around; anything else is false.</summary>
    public static bool ReadFlag(string? data) => bool.TryParse(data?.Trim(), out bool flag) && flag;

    protected abstract TAd Create(string identifier, string? localHost, string? localContent, DisplayedAdInfo info);

    protected TAd? Find(string adId) => activeAds.GetValueOrDefault(adId);

    protected void OnAdClicked(string adId, string format)
    {
        if (Find(adId) is { } ad)
            ad.Click();
        else
            Log.Warning($"Received a 'clicked' event for {format} which is no longer available.");
    }

    protected void OnAdExecuted(string adId, bool success, string format)
    {
        if (Find(adId) is { } ad)
            ad.OnAdExecuted(success);
        else
            Log.Warning($"Received an 'executed' event for {format} which is no longer available.");
    }

    protected void Unrecognized(string format, string adId, string? eventId, string? data) =>
        Log.Error("[CP] Unrecognized ad event " + eventId + " for " + format + " with id " + adId + " and data: " + data);
}
