/*
 * Gets the lists of ads for the enabled ad units with one POST to the ad server, repeated on
 * failure. Initialize reads the config and lets the consent status choose the path: granted
 * fetches the advertising identifier first, denied goes straight to the request, and another
 * status waits for a change event. The paths meet in QueryServiceForAds, which builds the payload
 * and starts QueryForAdUnitsQueue without awaiting it. GetAdController also serves as the running
 * flag, so after Deinitialize the retry loop stops at its next check.
 */
using System.Net;
using Vantor.Web;
using Vantor.AdvertisingId;
using Vantor.Metadata;
using Vantor.Privacy;

namespace Vantor.CrossPromo.Ombri;

/// <summary>
/// Asks the ad server once per start which ads to show, as soon as the player's consent allows, and hands each unit's
/// list to its controller.
/// </summary>
public sealed partial class OmbriWaterfallSource : IWaterfallsSource
{
    private const int Attempts = 3;
    private const float RetrySeconds = 3;

    /// <summary>Characters of a server's answer that the log quotes.</summary>
    internal const int QuotedAnswer = 2000;

    /// <summary>
    /// Initialize replaces this client with one that is bounded by the configured response size.
    /// </summary>
    private HttpClient client = WebClients.Create();
    private OmbriConfigNode? configNode;
    private IConsentService? consent;
    /// <summary>
    /// The denied path sends this value without a fetch; GetIdfaAndRequestAds replaces it once
    /// FetchAsync gives one.
    /// </summary>
    private string idfa = OmbriIdentifier.Zero;
    private string? idfv;
    private string? appId;

    public Func<AdUnit, IAdUnitController?>? GetAdController { get; private set; }

    public void Initialize(Func<AdUnit, IAdUnitController?> getAdController)
    {
        // This and configNode must be set before the consent status is acted on, as
        // QueryServiceForAds returns at once while either is null.
        GetAdController = getAdController;
        configNode = Core.Config.GetDeserializedPropertyTree<OmbriConfigNode>(OmbriConfigNode.ConfigKey);
        client = WebClients.Create(configNode.maximumResponseSize);
        appId = Core.GetService<IApplicationMetadataService>()?.StoreApplicationIdentifier;
        idfv = null;
        Log.Info("Initializing OMBRI waterfall source");
        consent = Core.GetService<IConsentService>();
        // With no consent service there is no status to read or wait for, so the identifier path
        // starts at once.
        if (consent is null)
        {
            Log.Warning(OmbriIdentifier.NoConsentService);
            _ = GetIdfaAndRequestAds();
        }
        else
            ActOn(consent.GetConsentStatus(ConsentType.AdvertisingIdentifier));
    }

    public void Deinitialize()
    {
        // Must come before the fields are cleared, or the service would keep calling this source.
        // Removing a handler that was never added does nothing, so the granted and denied paths
        // need no check.
        consent?.ConsentStatusChanged -= OnConsentStatusChanged;
        (GetAdController, configNode, consent) = (null, null, null);
    }

    public Task<IAdSignature> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, ushort fidelityType) =>
        Task.FromResult<IAdSignature>(new SignResponse());

    /// <summary>
    /// Asked again after waits, since Deinitialize may run while a request, a delay or the
    /// identifier fetch is pending.
    /// </summary>
    private bool IsRunning => GetAdController is not null;

    /// <summary>
    /// Takes the first status and each later change that OnConsentStatusChanged passes on, so an
    /// undecided status subscribes again until it becomes granted or denied.
    /// </summary>
    private void ActOn(ConsentStatus status)
    {
        switch (status)
        {
            case ConsentStatus.Granted:
                _ = GetIdfaAndRequestAds();
                break;
            case ConsentStatus.Denied:
                QueryServiceForAds();
                break;
            default:
                // Both callers get here only with a consent service present, so consent is not
                // null.
                consent!.ConsentStatusChanged += OnConsentStatusChanged;
                break;
        }
    }

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status)
    {
        if (type != ConsentType.AdvertisingIdentifier || !IsRunning)
            return;
        // Unsubscribes before acting, because ActOn subscribes again while the status is
        // undecided. Otherwise the handlers would pile up and one later change would send several
        // requests.
        consent!.ConsentStatusChanged -= OnConsentStatusChanged;
        ActOn(status);
    }

    /// <summary>
    /// A missing service is only logged, and the request goes out with OmbriIdentifier.Zero. A null
    /// from FetchAsync ends the path with no request.
    /// </summary>
    private async Task GetIdfaAndRequestAds()
    {
        if (Core.GetService<IAdvertisingIdService>() is not { } service)
        {
            Log.Warning("[ombri] Advertisements service is not available in the project, and the advertising identifier can't be fetched");
            idfa = OmbriIdentifier.Zero;
        }
        else if (await OmbriIdentifier.FetchAsync(service) is { } fetched)
            idfa = fetched;
        else
            return;
        QueryServiceForAds();
    }

    private void QueryServiceForAds()
    {
        // Deinitialize may have run while the identifier was awaited.
        if (!IsRunning || configNode is not { } node)
            return;
        if (string.IsNullOrEmpty(appId))
        {
            Log.Warning("[ombri] App Id is not set in Ombri Config Node. Won't query service for ads.");
            return;
        }
        // The ad units keep the order of the pairs below, and those switched off are dropped: with
        // only banners and rewarded on, the list is "banner", "rewarded". Embedded squares are
        // asked for as "video".
        var payload = new QueuePayload
        {
            idfa = idfa,
            idfv = idfv,
            appId = appId,
            regionCode = SystemLocaleProvider.RegionInfo.TwoLetterISORegionName,
            deviceLanguage = SystemLocaleProvider.CultureInfo.TwoLetterISOLanguageName,
            adUnits = [.. new[] { (node.queryForBanners, "banner"), (node.queryForEmbeddedSquare, "video"),
                (node.queryForInterstitials, "interstitial"), (node.queryForRewarded, "rewarded") }
                .Where(unit => unit.Item1).Select(unit => unit.Item2)],
        };
        if (payload.adUnits.Count == 0)
        {
            Log.Warning("[ombri] There's no ad unit for which 'Use' is marked as 'true' in the Ombri Config Node. Won't query service for ads.");
            return;
        }
        // The task can be dropped, as the method catches and logs what its steps throw.
        _ = QueryForAdUnitsQueue(node.AddressOf("api/queue"), payload);
    }

    /// <summary>
    /// A success or a 400 ends the loop; another status, or none, leads to a new attempt. If each
    /// one fails, the requests go out as attempts 1, 2 and 3, with 3 seconds after the first and
    /// the second, and then the final error is logged.
    /// </summary>
    private async Task QueryForAdUnitsQueue(Uri address, QueuePayload payload)
    {
        try
        {
            // The request's text, kept for the log, and the client's first steps with each attempt are left to a worker;
            // the log stays on this thread.
            string body = await Task.Run(() => Json.SerializeToString(payload));
            for (int attempt = 1; attempt <= Attempts && IsRunning; attempt++)
            {
                Log.Info($"Querying {address} on attempt {attempt} of {Attempts}");
                using var response = await Send(address, payload);
                // Sending the same body again would only be refused again, so this status is not
                // retried.
                if (response?.StatusCode == HttpStatusCode.BadRequest)
                {
                    Log.Error("[ombri] Bad Request. No retry attempts will be made.\nRequest sent:" + OmbriIdentifier.Masked(body, idfa)
                        + "\nResponse received:" + GameLog.Excerpt(await Task.Run(response.Content.ReadAsStringAsync), QuotedAnswer));
                    return;
                }
                if (response is { IsSuccessStatusCode: true })
                {
                    // A 204 has no body to parse, yet it is a success and must not be retried.
                    if (response.StatusCode == HttpStatusCode.NoContent)
                        Log.Info("[ombri] queue request was successful, but no content is available for this app.");
                    else if (IsRunning)
                        ProcessQueueResponse(await Task.Run(() => ReadQueueResponse(response.Content)));
                    return;
                }

                Log.Warning($"[ombri] Could not fetch data from server on attempt {attempt} of {Attempts}. Http return code: "
                    + $"{(response is null ? "0" : response.StatusCode.ToString())}. Waiting {RetrySeconds} seconds to retry.");
                // No wait follows the last attempt, as no further request comes after it.
                if (attempt == Attempts)
                    Log.Error($"[ombri] Could not fetch queue data after {Attempts} failed attempts.");
                else
                    await RealSeconds(RetrySeconds);
            }
        }
        catch (Exception exception)
        {
            // Nobody awaits this task, so a failure to serialize or parse would go unnoticed
            // without this log line.
            Log.Error($"[ombri] Exception during communication with server.\n{GameLog.Excerpt(exception.ToString(), QuotedAnswer)}");
        }
    }

    // A transport failure counts as an answer without a status.
    private async Task<HttpResponseMessage?> Send(Uri address, QueuePayload payload)
    {
        try
        {
            return await Task.Run(() => client.PostAsync(address, new JsonHttpContent(payload)));
        }
        catch (HttpRequestException)
        {
            return null;
        }
        catch (TaskCanceledException)
        {
            // HttpClient reports a timeout as a cancelled task, so a timeout is retried like a
            // lost connection.
            return null;
        }
    }

    private static Task RealSeconds(float seconds)
    {
        var waited = new TaskCompletionSource();
        // If there is no host object, or it returns null, the task completes at once, so the retry
        // loop goes on without a delay instead of hanging.
        if (Core.HostObject?.InvokeAfterRealtime(waited.SetResult, seconds) is null)
            waited.SetResult();
        return waited.Task;
    }
}
