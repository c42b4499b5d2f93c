/*
 * Defines the JSON exchanged with the ad server, where each attribute gives the key and so must
 * match what the server uses. OmbriWaterfallSource fills a QueuePayload for its request. The
 * answer nests from QueueResponse through QueueAdUnits to one list per ad unit, whose elements
 * share the fields of QueueResponseElement and differ in their type of assets.
 */
namespace Vantor.CrossPromo.Ombri;

/// <summary>What the source asks the ad server for.</summary>
public sealed class QueuePayload
{
    [SerializeToJsonAs("idfa")] public string? idfa;
    [SerializeToJsonAs("idfv")] public string? idfv;
    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("device_region")] public string? regionCode;
    /// <summary>
    /// Usually two letters, such as "en"; .NET gives three for a language that has no two-letter
    /// code.
    /// </summary>
    [SerializeToJsonAs("device_language")] public string? deviceLanguage;
    /// <summary>
    /// Uses the same names as the keys of QueueAdUnits, so a new unit needs its name in both
    /// places.
    /// </summary>
    [SerializeToJsonAs("ad_units")] public List<string> adUnits = [];
}

public sealed class QueueResponse
{
    [SerializeToJsonAs("app")] public string? appId;
    [SerializeToJsonAs("ad_units")] public QueueAdUnits? queueAdUnits;
}

/// <summary>
/// The lists are nullable, so a reader must allow for a unit that the answer leaves out.
/// </summary>
public sealed class QueueAdUnits
{
    [SerializeToJsonAs("banner")] public List<BannerQueueResponseElement>? banners;
    [SerializeToJsonAs("interstitial")] public List<InterstitialQueueResponseElement>? interstitials;
    [SerializeToJsonAs("rewarded")] public List<RewardedQueueResponseElement>? rewarded;
    /// <summary>
    /// The key is "video", the name under which the payload asks for embedded squares.
    /// </summary>
    [SerializeToJsonAs("video")] public List<EmbeddedSquareQueueResponseElement>? embeddedSquares;
}

/// <summary>One ad of a unit's list.</summary>
public abstract class QueueResponseElement<TAssets> where TAssets : class
{
    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("app_store_product_page_id")] public string? appStoreProductPageId;
    [SerializeToJsonAs("alternative_click_url")] public string? alternativeClickUrl;
    [SerializeToJsonAs("app_name")] public string? appName;
    [SerializeToJsonAs("click_url")] public string? clickUrl;
    [SerializeToJsonAs("impression_url")] public string? impressionUrl;
    /// <summary>
    /// The key is "app_type", unlike the field's name.
    /// </summary>
    [SerializeToJsonAs("app_type")] public string? mediaType;
    [SerializeToJsonAs("assets")] public TAssets? assets;
}

public sealed class BannerQueueResponseElement : QueueResponseElement<BannerAssetCollection>;

public sealed class EmbeddedSquareQueueResponseElement : QueueResponseElement<EmbeddedSquareAssetCollection>;

public sealed class InterstitialQueueResponseElement : QueueResponseElement<InterstitialAssetCollection>;

public sealed class RewardedQueueResponseElement : QueueResponseElement<RewardedAssetCollection>;

public sealed class BannerAssetCollection
{
    [SerializeToJsonAs("standard")] public string? standardBannerUrl;
    [SerializeToJsonAs("ipad")] public string? ipadBannerUrl;
}

public sealed class EmbeddedSquareAssetCollection
{
    /// <summary>
    /// Here "video" is the address of one ad's file, while in QueueAdUnits the same key names a
    /// whole ad unit.
    /// </summary>
    [SerializeToJsonAs("video")] public string? videoUrl;
}

public sealed class InterstitialAssetCollection
{
    [SerializeToJsonAs("html")] public string? htmlUrl;
    [SerializeToJsonAs("video")] public string? videoUrl;
}

public sealed class RewardedAssetCollection
{
    [SerializeToJsonAs("html")] public string? htmlUrl;
    [SerializeToJsonAs("video")] public string? videoUrl;
}
