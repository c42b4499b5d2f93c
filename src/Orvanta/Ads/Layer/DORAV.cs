/*
 * Creates the ads layer, reads its settings and ties it to the consent and remote configuration
 * services. The first use of Instance runs StartDORAV, which loads the property list, reads the
 * preferences, creates the parts and hooks the services. After that, consent changes and Core
 * initialization lead back to CheckAndInitProviders, while a remote configuration answer leads to
 * StartMediationWhenDue. The static instance and wasDestroyed decide whether callers get a layer
 * at all.
 */
namespace Pavilux.HyperCasual;

/// <summary>
/// The ads layer: it starts the providers under the player's consent and routes ads and purchases to them. Its entity
/// survives scene loads, and all its parts are children of it. Once it is destroyed, every operation does nothing.
/// </summary>
public sealed partial class DORAV : Component
{
    private const string FirstSessionKey = "DORAV_FIRST_SESSION";
    private const string NoAdsKey = "DORAV_NO_ADS";

    private static DORAV? instance;
    /// <summary>
    /// Tells a destroyed layer from one not yet created; without it the next use of Instance would
    /// build a second one.
    /// </summary>
    private static bool wasDestroyed;

    /// <summary>
    /// Null when the property list is missing or malformed; every local parameter then reads as
    /// empty.
    /// </summary>
    private IReadOnlyDictionary<string, object>? configuration;
    private InterstitialMechanism interstitialMechanism = null!;
    private RewardedMechanism rewardedMechanism = null!;
    private DeviceRegionMechanism deviceRegionMechanism = null!;
    private AnalyticsTracker analyticsTracker = null!;
    private SubscriptionReporter? subscriptionReporter;
    private bool isFirstSession;
    private bool isPaused;
    private bool noAds;

    private DORAV() { }

    /// <summary>Starts the layer on first use. Null once it has been destroyed.</summary>
    public static DORAV? Instance
    {
        get
        {
            StartDORAV();
            // Also null while the application is not playing, since StartDORAV then creates
            // nothing.
            return wasDestroyed ? null : instance;
        }
    }

    private static IConsentService? ConsentService => Core.GetService<IConsentService>();

    private static IFirebaseRemoteConfigService? RemoteConfigService => Core.GetService<IFirebaseRemoteConfigService>();

    /// <summary>
    /// On unless the value is exactly "FALSE", so a missing one counts as on. It is read afresh
    /// each time, and a remote value loaded later can change the answer.
    /// </summary>
    private static bool ReportsSubscriptions => GetParameter("HC_SUB_TRACKING") != "FALSE";

    public static void StartDORAV()
    {
        if (wasDestroyed || instance is not null || !Application.IsPlaying) return;

        // Assigned before the steps below because they read parameters through Instance. The
        // nested StartDORAV call then finds an instance and returns instead of recursing.
        instance = new Entity("DORAV").KeepAcrossScenes().Add(new DORAV());
        // Must precede CreateParts, which picks the conversion reporter from these values.
        instance.configuration = PropertyList.ParseDictionary(Resources.Load<string>("Android/AndroidConfiguration"));
        instance.ReadPreferences();
        instance.CreateParts();
        instance.HookServices();
    }

    /// <summary>A value of the app's property list; empty when it has none.</summary>
    public static string GetLocalParameter(string key) => Instance?.configuration?.GetValueOrDefault(key)?.ToString() ?? "";

    /// <summary>
    /// Does not go through Instance, so it neither starts the layer nor works after its end. Until
    /// a load has succeeded it is empty, and GetParameter falls back to the local value.
    /// </summary>
    public static string GetRemoteParameter(string key) =>
        !wasDestroyed && RemoteConfigService is { IsRemoteConfigLoaded: true } remote ? remote.RemoteConfig.GetValueOrDefault(key, "") : "";

    /// <summary>The remote value, or the local one where the remote is empty.</summary>
    public static string GetParameter(string key) => GetRemoteParameter(key) is { Length: > 0 } remote ? remote : GetLocalParameter(key);

    public static string GetAppId() => GetLocalParameter("appId");

    protected override void OnAppPause(bool paused)
    {
        // Only a return from a real pause counts; a call with false while not paused raises
        // nothing.
        if (isPaused && !paused) BackFromBackgroundEvent?.Invoke();
        isPaused = paused;
    }

    protected override void OnDestroy() => wasDestroyed = true;

    /// <summary>
    /// A missing service counts as Unknown, which holds the attribution back, and the mediation
    /// with it.
    /// </summary>
    private static ConsentStatus ConsentTo(ConsentType type) => ConsentService?.GetConsentStatus(type) ?? ConsentStatus.Unknown;

    /// <summary>Only "TRUE" in capitals counts.</summary>
    private static bool IsLocallyOn(string key) => GetLocalParameter(key) == "TRUE";

    /// <summary>
    /// The child is named after the runtime type, so an AppLovinProvider sits on a child called
    /// "AppLovinProvider".
    /// </summary>
    private T AddPart<T>(T part) where T : Component => Entity.AddChild(part.GetType().Name).Add(part);

    private void ReadPreferences()
    {
        // The default of 1 makes a missing key mean the first session. The 0 written next makes
        // later runs read as repeat sessions, while the field keeps its value for this run.
        isFirstSession = Prefs.GetInt(FirstSessionKey, 1) == 1;
        if (isFirstSession) Prefs.SetInt(FirstSessionKey, 0);
        noAds = Prefs.GetInt(NoAdsKey) == 1;
    }

    private void CreateParts()
    {
        // Case is ignored here, unlike in IsLocallyOn. A boolean true in the property list becomes
        // the text "True", which passes this test but not that one.
        var isMidCore = GetLocalParameter("HC_MidCore").Equals("TRUE", StringComparison.OrdinalIgnoreCase);
        ConversionReporter.Instance = isMidCore ? new MidCoreConversionReporter() : new ConversionReporter();
        interstitialMechanism = AddPart(new InterstitialMechanism());
        interstitialMechanism.Initialize();
        rewardedMechanism = AddPart(new RewardedMechanism());
        rewardedMechanism.Initialize();
        if (ReportsSubscriptions) subscriptionReporter = AddPart(new SubscriptionReporter());
        AddPart(new WhitelistMechanism());
        deviceRegionMechanism = AddPart(new DeviceRegionMechanism());
        analyticsTracker = AddPart(new AnalyticsTracker());
        AddPart(new BannerMechanism()).BannerShown += () => BannerDisplayEvent?.Invoke();
        // Now and not at the ads start: a request made before that must hear of its failure too.
        RelayMechanismEvents();
    }

    private void HookServices()
    {
        WatchConsent();
        CheckAndInitProviders();
        // Core may be ready already, in which case its event has passed and the handler is called
        // directly. The subscription covers initializations still to come.
        if (Core.IsInitialized) OnCoreInitialization();
        Core.InitializationSucceeded += OnCoreInitialization;
        // Detaches the handler while the service can still be looked up; OnCoreInitialization
        // attaches it again.
        Core.WillDeinitialize += StopWatchingConsent;
        InitTesterGUI();
    }

    private void WatchConsent()
    {
        // WatchConsent runs both here at the start and after Core initialization. Removing the
        // handler first keeps one subscription, so a change is not handled twice.
        StopWatchingConsent();
        if (ConsentService is { } consent) consent.ConsentStatusChanged += OnConsentStatusChanged;
    }

    private void StopWatchingConsent()
    {
        if (ConsentService is { } consent) consent.ConsentStatusChanged -= OnConsentStatusChanged;
    }

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status) => CheckAndInitProviders();

    private void OnCoreInitialization()
    {
        Log.Info("DORAV :: OnCoreInitialization");
        if (RemoteConfigService is { } remote) FetchWhenInitialized(remote);
        SetCrashReportKeys();
        CheckAndInitProviders();
        WatchConsent();
    }

    /// <summary>
    /// Fetches at once if the service is ready, or else when it reports that it is.
    /// </summary>
    private void FetchWhenInitialized(IFirebaseRemoteConfigService remote)
    {
        if (remote.IsRemoteConfigInitialized)
        {
            Log.Info("DORAV :: OnCoreInitialization :: IsRemoteConfigInitialized");
            Fetch();
        }
        else
        {
            remote.FirebaseRemoteConfigInitializedSuccessful += Fetch;
        }

        void Fetch()
        {
            // Has no effect after a direct call; after an event it keeps a repeat from fetching
            // again.
            remote.FirebaseRemoteConfigInitializedSuccessful -= Fetch;
            Log.Info("DORAV :: OnFirebaseRemoteConfigInitializedSuccessfulEvent");
            Log.Info("DORAV :: FetchRemoteConfig");
            // Subscribed before the fetch, so even an immediate answer is caught. The result is
            // ignored because a failure must release the waiting mediation as well.
            AtNextAnswer(remote, _ => OnRemoteConfigAnswered());
            remote.FetchRemoteConfig();
        }
    }

    private static void SetCrashReportKeys()
    {
        if (Core.GetService<IFirebaseCrashlyticsService>() is not { } crashReports) return;

        crashReports.SetCustomKey("DORAV Version", DORAVVersion.Version);
        foreach (var (name, version) in HCCoreModules.Modules) crashReports.SetCustomKey(name, version);
    }

    private void InitTesterGUI()
    {
        if (RemoteConfigService is not { } remote) return;

        // Only listens, leaving the fetch to OnCoreInitialization. The parameter is read after the
        // load, so a remote value takes precedence over the local one.
        AtNextAnswer(remote, loaded =>
        {
            if (loaded && GetParameter("TESTER_GUI_ON") == "TRUE") AddPart(new TesterGUI());
        });
    }

    /// <param name="answered">Called once, with whether the load succeeded.</param>
    private static void AtNextAnswer(IFirebaseRemoteConfigService remote, Action<bool> answered)
    {
        // Both outcomes are watched, and whichever comes first removes both handlers.
        remote.RemoteConfigLoadingSucceeded += OnLoaded;
        remote.RemoteConfigLoadingFailed += OnFailed;

        void OnLoaded(IReadOnlyDictionary<string, string> values) => Finish(true);

        void OnFailed() => Finish(false);

        void Finish(bool loaded)
        {
            // Removed before the callback runs, so a load that the callback starts cannot call it
            // again.
            remote.RemoteConfigLoadingSucceeded -= OnLoaded;
            remote.RemoteConfigLoadingFailed -= OnFailed;
            answered(loaded);
        }
    }
}
