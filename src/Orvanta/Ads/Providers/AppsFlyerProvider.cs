/*
 * Starts the attribution service and passes on what it learns about the install. Initialize
 * registers this object as the listener, starts the service and sets a time-out; the conversion
 * callbacks or that time-out then lead to OnReceivedConversionData. On success,
 * RecordInstallSource copies the source and campaign into analytics and the preferences. Module
 * versions are sent as extra data once the core is initialized.
 */
using System.Text.Json;

namespace Pavilux.HyperCasual;

/// <summary>Drives the attribution service: learns where the install came from, and reports what purchases earn.</summary>
public sealed partial class AppsFlyerProvider : Component, IAttributionListener
{
    private const float ConversionTimeoutSeconds = 10;

    private readonly IAttribution sdk = PlatformServices.Get<IAttribution>();

    /// <summary>Conversion data arrived, failed or timed out. Data that comes after the time-out raises it again.</summary>
    public event Action? ReceivedConversionData;

    /// <summary>True after a failure too: there is nothing more to wait for.</summary>
    public bool HasConversionData { get; private set; }

    /// <summary>
    /// Null until data has been parsed, and still null after a failure, so HasConversionData does
    /// not promise a value here.
    /// </summary>
    public IReadOnlyDictionary<string, object?>? ConversionData { get; private set; }

    public bool hasGdprConsent { get; private set; }

    private static IFirebaseService? Analytics => Core.GetService<IFirebaseService>();

    public void SetConsent(bool consent) => hasGdprConsent = consent;

    public void ChangeConsent(bool consent) => SetConsent(consent);

    public void Initialize(string appId, string devKey)
    {
        GameLog.Info("START APPS FLYER INITIALIZE ");
        sdk.Initialize(devKey, appId, this);
        // Set before Start, so that the id is in place when the service begins to send. A missing
        // or empty id is left out.
        if (Analytics?.AppInstanceId is { Length: > 0 } instanceId) sdk.SetCustomerUserId(instanceId);
        sdk.Start();
        sdk.StartAdRevenue();
        this.AfterRealSeconds(ConversionTimeoutSeconds, GiveUpOnConversionData);
        TrackUninstalls();
        // Covers both orders of start-up: a core that is already up gets the data sent now, and
        // one that comes up later triggers it through the event.
        if (Core.IsInitialized) SendAdditionalData();
        Core.InitializationSucceeded += SendAdditionalData;
        GameLog.Info("END APPS FLYER INITIALIZE ");
    }

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        sdk.AttributeAndOpenStore(appId, campaign, parameters);

    public void onConversionDataSuccess(string data)
    {
        try
        {
            // Text that cannot be parsed is only logged. The notification stands after the try
            // block, so those waiting are released even then, and exceptions from their handlers
            // are not swallowed here.
            ConversionData = JsonSerializer.Deserialize<Dictionary<string, object?>>(data);
            RecordInstallSource();
        }
        catch (Exception exception)
        {
            GameLog.Warning("AppsFlyerProvider :: onConversionDataSuccess :: " + GameLog.Excerpt(exception.Message));
        }

        OnReceivedConversionData();
    }

    public void onConversionDataFail(string error)
    {
        Analytics?.SetUserPropertyString("ad_network", "unknown");
        OnReceivedConversionData();
    }

    public void onAppOpenAttribution(string data) => GameLog.Info("onAppOpenAttribution: " + GameLog.Excerpt(data));

    public void onAppOpenAttributionFailure(string error) => GameLog.Info("onAppOpenAttributionFailure: " + GameLog.Excerpt(error));

    public void onInviteLinkGenerated(string link) => GameLog.Info("onInviteLinkGenerated: " + GameLog.Excerpt(link));

    public void onInviteLinkGeneratedFailure(string error) => GameLog.Info("onInviteLinkGeneratedFailure: " + GameLog.Excerpt(error));

    public void onOpenStoreLinkGenerated(string link) => GameLog.Info("onOpenStoreLinkGenerated: " + GameLog.Excerpt(link));

    private void OnReceivedConversionData()
    {
        // Set before the event, so that handlers which check the property already see true.
        HasConversionData = true;
        ReceivedConversionData?.Invoke();
    }

    private void GiveUpOnConversionData()
    {
        // A time-out takes the failure path, which sets the network to "unknown". If data arrives
        // at 12 seconds, onConversionDataSuccess still runs and can replace that value.
        if (!HasConversionData) onConversionDataFail("timeout");
    }

    private void RecordInstallSource()
    {
        // Without a status no source is written, and the stored preference keeps its earlier
        // value.
        if (Field("af_status") is { } status)
        {
            // The media source counts only for the exact status "Non-organic". With that status
            // and a media source "x" the result is "x"; without a media source, or with another
            // status, it is "organic".
            var source = (status == "Non-organic" ? Field("media_source") : null) ?? "organic";
            Analytics?.SetUserPropertyString("ad_network", source);
            Prefs.SetString("DORAV_ad_source", source);
        }

        if (Field("campaign") is { } campaign) Analytics?.SetUserPropertyString("campaign", campaign);

        // A missing key, a JSON null and absent data all give null, so callers need a single
        // check. Other values are turned into text, whatever their JSON type.
        string? Field(string key) => ConversionData?.GetValueOrDefault(key)?.ToString();
    }

    private void TrackUninstalls()
    {
        if (Core.GetService<IFirebaseMessagingService>() is not { } messaging) return;

        // Uses the push token at once if there is one, and otherwise waits for it to be received.
        if (messaging.PushToken is { } token) sdk.UpdateUninstallToken(token);
        else messaging.TokenReceived += sdk.UpdateUninstallToken;
    }

    private void SendAdditionalData()
    {
        // A failure while versions are gathered is logged and goes no further, so it cannot
        // interrupt Initialize or the core's event.
        try
        {
            sdk.SetAdditionalData(new Dictionary<string, string>
            {
                ["dorav"] = DORAVVersion.Version + " AL",
                ["iap"] = Versions("inapp_purchases", "inapp_purchases", "inapp_purchases_android_gp"),
                ["cp"] = Versions("decoreator_cross_promotion", "cross_promo_ombri"),
                ["ads"] = Versions("advertisements"),
                ["med"] = PlatformServices.Get<IMediation>().Version,
            });
        }
        catch (Exception exception)
        {
            Log.Error("AppsFlyerProvider :: SendAdditionalData Problem with ");
            Log.ErrorFormat("Error while sending AppsFlyer Additional Metadata.\n{0}\n{1}", exception.Message, exception.StackTrace ?? "");
        }

        // Joins the versions with commas in the order the names are given, so changing that order
        // changes what each position means.
        static string Versions(params string[] modules) => string.Join(',', modules.Select(HCCoreModules.VersionOf));
    }
}
