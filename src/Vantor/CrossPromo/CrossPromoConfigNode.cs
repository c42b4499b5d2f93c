namespace Vantor.CrossPromo;

/// <summary>The "CrossPromo" node: where the ads come from, and how each unit prefetches them.</summary>
public sealed class CrossPromoConfigNode : ConfigNode
{
    public const string ConfigNodeKey = "CrossPromo";

    /// <summary>The full name of the class that supplies the lists of ads.</summary>
    public string? waterfallsSource;

    public EmbeddedSquareAdUnitConfiguration embeddedSquareConfiguration = new();
    public BannerAdUnitConfiguration bannerConfiguration = new();
    public InterstitialConfiguration interstitialConfiguration = new();
    public RewardedConfiguration rewardedConfiguration = new();

    /// <summary>Not read on this platform.</summary>
    public string iosSchemaTranslationUrl = "https://config.vantor.example/crosspromo/schemes.json";

    /// <summary>The most creative downloads in flight at once.</summary>
    public int maximumConcurrentDownloads = 3;

    public override string Key => ConfigNodeKey;

    public AdUnitConfiguration ConfigurationOf(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => embeddedSquareConfiguration,
        AdUnit.Banner => bannerConfiguration,
        AdUnit.Interstitial => interstitialConfiguration,
        AdUnit.Rewarded => rewardedConfiguration,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit)),
    };
}

public class AdUnitConfiguration
{
    /// <summary>The placement used when a caller names none.</summary>
    public string defaultPlacementIdentifier = "default";

    /// <summary>How many ads of each placement are prefetched when the queues are built.</summary>
    public int adsDownloadedInAdvance = 1;
}

public sealed class EmbeddedSquareAdUnitConfiguration : AdUnitConfiguration
{
    public EmbeddedSquareBehaviourOnClick behaviourOnClick = EmbeddedSquareBehaviourOnClick.ShowNextVideo;

    public EmbeddedSquareAdUnitConfiguration() => adsDownloadedInAdvance = 2;
}

public sealed class BannerAdUnitConfiguration : AdUnitConfiguration;

public sealed class InterstitialConfiguration : AdUnitConfiguration;

public sealed class RewardedConfiguration : AdUnitConfiguration;
