/*
 * Ties the four ad-unit controllers to their source of ads, their targets and the download
 * manager. Initialize reads the config node, creates the source by its class name, gathers the
 * targets by reflection, starts the controllers and lets the source feed them. Requests for an ad
 * then go to the unit's controller, either by AdUnit or by ad type, with the configured default
 * placement where none is named. IsInitialized guards the teardown and the repeated prefetch, and
 * configNode tells whether a default placement can be looked up.
 */
using Vantor.AdvertisingId;
using Vantor.Assets;
using Vantor.Metadata;
using Vantor.Privacy;

namespace Vantor.CrossPromo;

/// <summary>
/// The maker's own ads for its other apps: one controller per unit, fed by the waterfall source, and the targets that
/// record impressions and follow clicks.
/// </summary>
[InitializeAfterServices(typeof(IConsentService), typeof(IAdvertisingIdService), typeof(IApplicationMetadataService))]
[RequiredServices(typeof(IAssetsService))]
public sealed partial class CrossPromoService : ICoreService, ICrossPromoAds
{
    private readonly EmbeddedSquareController embeddedSquareController;
    private readonly InterstitialController interstitialController;
    private readonly BannerController bannerController;
    private readonly RewardedController rewardedController;
    private readonly IAdFilter adFilter = new LocalAdFilter();
    /// <summary>
    /// Gather fills and sorts both target lists, and Deinitialize empties them, so a later
    /// Initialize starts from none.
    /// </summary>
    private readonly List<IImpressionTarget> impressionTargets = [];
    private readonly List<IClickTarget> clickTargets = [];
    /// <summary>
    /// Null until Initialize has read it, and again after the teardown of a started service. While
    /// it is null, the calls that name no placement answer false or null.
    /// </summary>
    private CrossPromoConfigNode? configNode;

    public CrossPromoService()
    {
        embeddedSquareController = new EmbeddedSquareController(this);
        interstitialController = new InterstitialController(this);
        bannerController = new BannerController(this);
        rewardedController = new RewardedController(this);
        // Subscribed once for the life of the service, not at each Initialize, which is why
        // PrefetchAgain has to check IsInitialized itself.
        AssetsDownloadManager.DownloadFailed += PrefetchAgain;
    }

    public IWaterfallsSource? WaterfallsSource { get; set; }

    public bool IsInitialized { get; private set; }

    public AssetsDownloadManager AssetsDownloadManager { get; } = new();

    /// <summary>
    /// Initialize, Deinitialize and PrefetchAgain visit the controllers through this sequence, so a
    /// new unit must be added here as well as in GetAdUnitController and UnitOf.
    /// </summary>
    private IEnumerable<AdUnitControllerBase> Controllers => [embeddedSquareController, bannerController, interstitialController, rewardedController];

    public void Initialize()
    {
        configNode = Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(CrossPromoConfigNode.ConfigNodeKey);
        AssetsDownloadManager.MaximumActiveDownloads = configNode.maximumConcurrentDownloads;
        if (string.IsNullOrEmpty(configNode.waterfallsSource))
        {
            Log.Error("Could not initialize Cross-Promotion service. The waterfall source is not set!");
            return;
        }
        // The result is null when the named class yields no IWaterfallsSource. The service then
        // stays uninitialized, with no targets gathered and no controllers started.
        if (ReflectionUtility.CreateInstanceOf<IWaterfallsSource>(configNode.waterfallsSource) is not { } source)
        {
            Log.Error("Could not initialize Cross-Promotion service. The waterfall source instance type is not assignable to "
                + "IWaterfallsSource!");
            return;
        }

        (WaterfallsSource, IsInitialized) = (source, true);
        Gather(impressionTargets, target => target.Initialize(), target => target.Priority);
        Gather(clickTargets, target => target.Initialize(), target => target.Priority);
        adFilter.Initialize();
        foreach (var controller in Controllers)
            controller.Initialize();
        // Must come last: the source receives the lookup through which it hands its lists to the
        // controllers, so they and the filter have to be ready by then.
        source.Initialize(GetAdUnitController);
    }

    public void Deinitialize()
    {
        // The source stops first, before the controllers it feeds. It also stands before the
        // check, so a source set through the property is stopped even if Initialize never
        // succeeded.
        WaterfallsSource?.Deinitialize();
        if (!IsInitialized)
            return;
        impressionTargets.ForEach(target => target.Deinitialize());
        impressionTargets.Clear();
        clickTargets.ForEach(target => target.Deinitialize());
        clickTargets.Clear();
        foreach (var controller in Controllers)
            controller.Deinitialize();
        adFilter.Deinitialize();
        AssetsDownloadManager.StopAllDownloads();
        (IsInitialized, configNode) = (false, null);
    }

    public bool IsAdAvailable(AdUnit adUnit) =>
        configNode is not null && IsAdAvailable(adUnit, GetAdUnitConfiguration(adUnit).defaultPlacementIdentifier);

    /// <summary>
    /// A null or empty placement means no ad here; it does not fall back to the default placement.
    /// </summary>
    public bool IsAdAvailable(AdUnit adUnit, string? placement) =>
        !string.IsNullOrEmpty(placement) && GetAdUnitController(adUnit).IsAdAvailableForPlacement(placement);

    public IAd? GetAd(AdUnit adUnit) => configNode is null ? null : GetAd(adUnit, GetAdUnitConfiguration(adUnit).defaultPlacementIdentifier);

    public IAd? GetAd(AdUnit adUnit, string? placement) =>
        string.IsNullOrEmpty(placement) ? null : GetAdUnitController(adUnit).GetAdForPlacement(placement);

    public bool IsAdAvailable<T>() where T : IAd => IsAdAvailable(UnitOf<T>());

    public bool IsAdAvailable<T>(string placement) where T : IAd => IsAdAvailable(UnitOf<T>(), placement);

    public T? GetAd<T>() where T : class, IAd => GetAd(UnitOf<T>()) as T;

    public T? GetAd<T>(string placement) where T : class, IAd => GetAd(UnitOf<T>(), placement) as T;

    /// <summary>The node's settings of the unit; the defaults before the start.</summary>
    public AdUnitConfiguration GetAdUnitConfiguration(AdUnit adUnit) => (configNode ?? new CrossPromoConfigNode()).ConfigurationOf(adUnit);

    public IAdUnitController GetAdUnitController(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => embeddedSquareController,
        AdUnit.Banner => bannerController,
        AdUnit.Interstitial => interstitialController,
        AdUnit.Rewarded => rewardedController,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit)),
    };

    public bool CanShowAd(AdFilterArgs args) => adFilter.CanShowAd(args);

    /// <summary>
    /// Matches the exact type only: Rewarded gives AdUnit.Rewarded, but an interface such as
    /// IRewardedAd throws an ArgumentException. The generic calls above therefore need the concrete
    /// ad class.
    /// </summary>
    private static AdUnit UnitOf<T>() => typeof(T) switch
    {
        var type when type == typeof(Banner) => AdUnit.Banner,
        var type when type == typeof(EmbeddedSquare) => AdUnit.EmbeddedSquare,
        var type when type == typeof(Interstitial) => AdUnit.Interstitial,
        var type when type == typeof(Rewarded) => AdUnit.Rewarded,
        var type => throw new ArgumentException($"Unsupported ad type: {type}"),
    };

    // Only the framework's own targets: a class elsewhere that happens to fit is no target of this service.
    private static void Gather<T>(List<T> targets, Action<T> initialize, Func<T, int> priority) where T : class
    {
        foreach (var type in ReflectionUtility.GetInheritingTypes(typeof(T), customAssembly: typeof(CrossPromoService).Assembly))
        {
            // A type that cannot be created as a T is passed over without stopping the others.
            if (ReflectionUtility.CreateInstance(type) is not T target)
                continue;
            targets.Add(target);
            initialize(target);
        }
        // The comparison is reversed to put the highest priority first: a target of 0 is asked
        // before one of -10. The sort is not stable, so targets of equal priority have no
        // guaranteed order.
        targets.Sort((a, b) => priority(b).CompareTo(priority(a)));
    }

    private void PrefetchAgain()
    {
        if (!IsInitialized)
            return;
        foreach (var controller in Controllers)
            controller.PrefetchAgain();
    }
}
