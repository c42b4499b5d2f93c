namespace Vantor.CrossPromo;

/// <summary>One ad as a waterfall source delivers it.</summary>
public sealed record WaterfallEntry
{
    /// <summary>The promoted app; the installed-app filter checks it.</summary>
    public string? internalId;

    /// <summary>The placement whose queue receives the ad.</summary>
    public string? targetPlacement;

    /// <summary>The page that frames the content; none when the ad has none.</summary>
    public string? hostAssetUrl;

    /// <summary>Content creatives by role; the queues read "video".</summary>
    public Dictionary<string, string?> contentAssetsUrl = [];

    public string? impressionUrl;

    public string? clickUrl;

    public string? displayName;

    public string? creationId;

    public string? mediaType;

    public string? appStoreProductPageId;

    /// <summary>Opened on a click in place of the click address.</summary>
    public string? alternativeClickUrl;
}

/// <summary>What an ad object reports of the ad it shows, with an impression or a click.</summary>
public sealed record DisplayedAdInfo(
    string? placementIdentifier,
    string? creationId,
    string? promotedAppId,
    string? promotedAppName,
    string? clickTrackingUrl,
    string? impressionTrackingUrl,
    string? promotedMediaType,
    string? appStoreProductPageId,
    string? alternativeClickUrl);

/// <summary>What the installed-app filter is told of an ad.</summary>
public sealed record AdFilterArgs(string? bundleId, string? numericId, string? advertisingIdentifier, string? idfv, string? name);
