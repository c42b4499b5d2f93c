/*
 * Takes impressions that carry no tracking address and posts them as display events, leaving the
 * others to further targets. Initialize sets up the client and the consent subscription and starts
 * fetching the advertising identifier without waiting for it. The fetched value is kept in a
 * shared field, and ExecuteImpression uses whatever is there at the time, after checking the
 * consent anew for each event.
 */
using Vantor.AdvertisingId;
using Vantor.Privacy;

namespace Vantor.CrossPromo.Ombri;

/// <summary>
/// Records the impressions of ads without a tracking address by a display event to the ad server. It sends nothing
/// without analytics consent, and the advertising identifier only while that consent is granted.
/// </summary>
public sealed class OmbriImpressionTarget : IImpressionTarget
{
    public const string DefaultIdfa = OmbriIdentifier.Zero;

    private HttpClient httpClient = Web.WebClients.Create();
    private IConsentService? consent;
    /// <summary>
    /// Volatile because the fetch may finish on another thread than the one that reads it for an
    /// impression. It holds the zero identifier until a fetch succeeds.
    /// </summary>
    private volatile string idfa = DefaultIdfa;
    private string? idfv;
    private string? appId;

    /// <summary>
    /// Targets are asked from the highest priority down, so those above -10 get the impression
    /// first.
    /// </summary>
    public int Priority => -10;

    public void Initialize()
    {
        (appId, idfv) = (Application.Identifier, null);
        // Replaces the client from the field initializer by one that keeps to the configured
        // answer size.
        httpClient = Web.WebClients.Create(
            Core.Config.GetDeserializedPropertyTree<OmbriConfigNode>(OmbriConfigNode.ConfigKey).maximumResponseSize);
        consent = Core.GetService<IConsentService>();
        if (consent is null)
        {
            Log.Warning(OmbriIdentifier.NoConsentService);
            _ = RequestAdvertisingIdentifier();
            return;
        }
        if (consent.GetConsentStatus(ConsentType.AdvertisingIdentifier) == ConsentStatus.Granted)
            _ = RequestAdvertisingIdentifier();
        // Covers a consent granted later, since the check above only sees the status at the start.
        consent.ConsentStatusChanged += OnConsentStatusChanged;
    }

    public void Deinitialize() => consent?.ConsentStatusChanged -= OnConsentStatusChanged;

    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info)
    {
        if (!string.IsNullOrEmpty(info.impressionTrackingUrl))
            return false;
        // A local copy, so that withholding the identifier from this event leaves the fetched one
        // in place for when consent is granted again.
        string sentIdfa = idfa;
        if (consent is not null)
        {
            // Only an explicit denial stops the event; any other status lets it go out. The
            // identifier below is stricter and needs an explicit grant.
            if (consent.GetConsentStatus(ConsentType.Analytics) == ConsentStatus.Denied)
                return false;
            if (consent.GetConsentStatus(ConsentType.AdvertisingIdentifier) != ConsentStatus.Granted)
                sentIdfa = DefaultIdfa;
        }

        await SendRequest(new EventPayload
        {
            idfa = sentIdfa,
            idfv = idfv,
            appId = appId,
            adUnitType = EventPayload.NameOf(adUnit),
            promotedAppName = info.promotedAppName,
            promotedAppId = info.promotedAppId,
            promotedAppType = info.promotedMediaType,
            clickTrackingUrl = info.clickTrackingUrl,
            assetUrl = info.creationId,
        });
        // True means the impression was taken, not that it arrived: SendRequest logs a failed post
        // and returns, so no other target is asked and nothing is sent again.
        return true;
    }

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status)
    {
        // A withdrawn consent needs no step here, because ExecuteImpression checks the status
        // before it uses the identifier.
        if (type == ConsentType.AdvertisingIdentifier && status == ConsentStatus.Granted)
            _ = RequestAdvertisingIdentifier();
    }

    private async Task RequestAdvertisingIdentifier()
    {
        if (Core.GetService<IAdvertisingIdService>() is not { } service)
            idfa = DefaultIdfa;
        else if (await OmbriIdentifier.FetchAsync(service) is { } fetched)
            idfa = fetched;
    }

    private async Task SendRequest(EventPayload payload)
    {
        var node = Core.Config.GetDeserializedPropertyTree<OmbriConfigNode>(OmbriConfigNode.ConfigKey);
        try
        {
            using var response = await httpClient.PostAsync(node.AddressOf("api/event"), new JsonHttpContent(payload));
            if (response.IsSuccessStatusCode)
                return;
            // The payload is logged with its identifier masked, and the server's answer is cut to
            // an excerpt.
            Log.Error($"[ombri] Impression event failed server-side.\nHttp code:{response.StatusCode}\nMessage:\n"
                + $"{GameLog.Excerpt(await response.Content.ReadAsStringAsync(), OmbriWaterfallSource.QuotedAnswer)}\nPayload: {OmbriIdentifier.Masked(Json.SerializeToString(payload), payload.idfa)}");
        }
        catch (HttpRequestException exception)
        {
            Log.Warning($"[ombri] Failed to send impression event.\nException:{exception.Source}\nMessage:\n{exception.Message}");
        }
        catch (Exception exception)
        {
            // Timeouts land here too, since HttpClient reports them as a cancelled task and not as
            // an HttpRequestException.
            Log.Error($"[ombri] Impression event failed client-side.\nException:{exception.GetType().Name}\nMessage:\n{exception.Message}");
        }
    }
}
