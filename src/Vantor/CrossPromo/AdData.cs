/*
 * Copies a waterfall entry's fields once, at construction, and adds two local paths that are
 * filled in later. The two readiness checks compare remote addresses with those paths, and the
 * queue uses them to decide what to show or download.
 */
namespace Vantor.CrossPromo;

/// <summary>One ad in a placement queue, with the local paths of its creatives once they have arrived.</summary>
public sealed class AdData(WaterfallEntry entry)
{
    public readonly string? internalIdentifier = entry.internalId;
    public readonly string? name = entry.displayName;
    public readonly string? remoteHostAssetUrl = entry.hostAssetUrl;
    /// <summary>
    /// Null when the entry has no "video" asset, in which case ContentAssetReady is true from the
    /// start.
    /// </summary>
    public readonly string? remoteContentAssetUrl = entry.contentAssetsUrl.GetValueOrDefault("video");
    public readonly string? impressionUrl = entry.impressionUrl;
    public readonly string? clickUrl = entry.clickUrl;
    public readonly string? creationId = entry.creationId;
    public readonly string? mediaType = entry.mediaType;
    public readonly string? appStoreProductPageId = entry.appStoreProductPageId;
    public readonly string? alternativeClickUrl = entry.alternativeClickUrl;

    /// <summary>Written by the downloader, which may run on another thread.</summary>
    public volatile string? localContentAssetUrl;

    /// <summary>
    /// Volatile, so a reader that sees the path also sees what the writing thread wrote before it.
    /// </summary>
    public volatile string? localHostAssetUrl;

    /// <summary>
    /// Ready means nothing is left to wait for, so an ad without a host page passes too.
    /// </summary>
    public bool HostAssetReady => string.IsNullOrEmpty(remoteHostAssetUrl) || !string.IsNullOrEmpty(localHostAssetUrl);

    public bool ContentAssetReady => string.IsNullOrEmpty(remoteContentAssetUrl) || !string.IsNullOrEmpty(localContentAssetUrl);

    public AdFilterArgs FilterArgs => new(internalIdentifier, internalIdentifier, null, null, name);

    public DisplayedAdInfo InfoFor(string placement) => new(placement, creationId, internalIdentifier, name, clickUrl, impressionUrl,
        mediaType, appStoreProductPageId, alternativeClickUrl);
}
