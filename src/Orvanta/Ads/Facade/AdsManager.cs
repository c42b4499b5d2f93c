using Vantor.CrossPromo;

namespace Orvanta;

/// <summary>The game's one door to ads, remote values and analytics. It lives from <see cref="Init"/> to the end of the process.</summary>
public sealed partial class AdsManager
{
    /// <summary>What a screen hears after it has asked for an ad.</summary>
    public enum AdState
    {
        Opened,
        Closed,

        /// <summary>An interstitial was clicked, or a video has earned its reward.</summary>
        Sucess,
        Failed,
    }

    private static bool wasInitialized;

    private AdsManager() { }

    /// <summary>Null until <see cref="Init"/>, which is the first thing that a launch does.</summary>
    public static AdsManager Instance { get; private set; } = null!;

    /// <summary>The ads start has begun, which takes the player's consent. The mediation may still be starting.</summary>
    public static bool IsInitialized => wasInitialized && DORAV.InitializationComplete;

    public static bool ConsentReady { get; set; }

    /// <summary>What the device says about its network. No request is made.</summary>
    public static bool HasInternetConnectionLocal => Connectivity.IsReachable;

    /// <summary>Blocks for the length of a real request.</summary>
    public static bool HasInternetConnection => Task.Run(Connectivity.ProbeAsync).Result;

    public ICrossPromoAds? CPService { get; set; }

    public static void Init()
    {
        if (wasInitialized) return;

        Instance = new AdsManager();
        Instance.InitCore();
        // Before the ads layer starts, so that the facade hears each event ahead of the banner mechanism.
        Instance.BindEvents();
        GameLog.Info("[ADS MANAGER] : Init()");
        DORAV.StartDORAV();
        ConsentStatusChanged(ConsentType.PrivacyPolicy, ConsentStatus.Granted);
        wasInitialized = true;
    }

    private void InitCore()
    {
        if (Core.IsInitialized) HandleCoreInitialization();
        else Core.InitializationSucceeded += HandleCoreInitialization;
    }

    private void HandleCoreInitialization()
    {
        CPService = Core.GetService<ICrossPromoAds>();
        if (Core.GetService<IConsentService>() is { } consent) consent.ConsentStatusChanged += ConsentStatusChanged;
        if (Core.GetService<IFirebaseRemoteConfigService>() is not { } remote) return;

        remote.RemoteConfigLoadingFailed += OnRemoteConfigLoadingFailed;
        remote.RemoteConfigLoadingSucceeded += OnRemoteConfigLoadingSucceeded;
    }

    private void BindEvents()
    {
        DORAV.InterstitialDisplayEvent += HandleInterstitialDisplayed;
        DORAV.InterstitialClickEvent += HandleInterstitialClicked;
        DORAV.InterstitialCloseEvent += HandleInterstitialClosed;
        DORAV.InterstitialFailEvent += HandleInterstitialFailed;
        DORAV.VideoDisplayEvent += HandleVideoDisplayed;
        DORAV.VideoSuccessEvent += HandleVideoSuccess;
        DORAV.VideoCancelEvent += HandleVideoCanceled;
        DORAV.VideoFailEvent += HandleVideoFailed;
        DORAV.BannerDisplayEvent += RaiseBannerDisplayed;
        DORAV.InitializationStartEvent += FlushEvents;
    }

    private static void ConsentStatusChanged(ConsentType type, ConsentStatus status)
    {
        if (type != ConsentType.PrivacyPolicy || status == ConsentStatus.Unknown) return;

        GameLog.Info("[ADS MANAGER] : Consent ready!");
        ConsentReady = true;
    }
}
