namespace Vantor.CrossPromo.Ombri;

public sealed partial class OmbriWaterfallSource
{
    private const string Placement = "default";

    private void ProcessQueueResponse(string text)
    {
        if (Json.DeserializeFromString<QueueResponse>(text) is not { } response)
        {
            Log.Warning("[ombri] Queue response was successful, but the response body is null!");
            return;
        }
        if (response.appId != appId)
            Log.Warning($"[ombri] Queue response has a different app id than queried!. Queried: `{appId}` Got: `{response.appId}`");

        var units = response.queueAdUnits ?? throw new InvalidDataException("The queue response holds no ad_units.");
        var node = configNode!;
        if (node.queryForBanners)
            Deliver(AdUnit.Banner, "banners", units.banners, element => Entry(element, node.BannerHostAddress, BannerCreative(element)));
        if (node.queryForEmbeddedSquare)
            Deliver(AdUnit.EmbeddedSquare, "embedded squares", units.embeddedSquares,
                element => Entry(element, null, AssetsOf(element).videoUrl));
        if (node.queryForInterstitials)
            Deliver(AdUnit.Interstitial, "interstitials", units.interstitials,
                element => Entry(element, AssetsOf(element).htmlUrl, AssetsOf(element).videoUrl));
        if (node.queryForRewarded)
            Deliver(AdUnit.Rewarded, "rewarded", units.rewarded, element => Entry(element, AssetsOf(element).htmlUrl, AssetsOf(element).videoUrl));
    }

    private void Deliver<T>(AdUnit unit, string name, List<T>? elements, Func<T, WaterfallEntry> convert)
    {
        if (elements is not { Count: > 0 })
        {
            Log.Warning($"[ombri] Response for {name} was successful, but the queue is empty!");
            return;
        }
        if (GetAdController?.Invoke(unit) is not { } controller)
        {
            Log.Error("[ombri] Could not communicate with Ad Controller to set waterfalls data");
            return;
        }
        controller.SetWaterfallsData([.. elements.Select(convert)]);
    }

    private static string? BannerCreative(BannerQueueResponseElement element) =>
        BannerController.GetSupportedBannerSize().X > 700 ? AssetsOf(element).ipadBannerUrl : AssetsOf(element).standardBannerUrl;

    private static TAssets AssetsOf<TAssets>(QueueResponseElement<TAssets> element) where TAssets : class =>
        element.assets ?? throw new InvalidDataException($"The ad of {element.appId} has no assets.");

    private static WaterfallEntry Entry<TAssets>(QueueResponseElement<TAssets> element, string? host, string? creative)
        where TAssets : class => new()
        {
            internalId = element.appId,
            targetPlacement = Placement,
            hostAssetUrl = host,
            contentAssetsUrl = new Dictionary<string, string?> { ["video"] = creative },
            impressionUrl = element.impressionUrl,
            clickUrl = element.clickUrl,
            displayName = element.appName,
            creationId = creative,
            mediaType = element.mediaType,
            appStoreProductPageId = element.appStoreProductPageId,
            alternativeClickUrl = element.alternativeClickUrl,
        };
}
