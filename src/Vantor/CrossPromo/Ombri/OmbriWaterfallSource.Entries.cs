/*
 * Turns the ad server's answer into waterfall entries and hands them to the unit controllers.
 * ReadQueueResponse does the parsing and touches no controller; its result, a ParsedQueue, is all
 * that ProcessQueueResponse needs for the delivery. A bad unit does not void the whole answer: the
 * failure travels inside the ParsedQueue and is thrown only after the lists read before it have
 * been delivered.
 */
namespace Vantor.CrossPromo.Ombri;

public sealed partial class OmbriWaterfallSource
{
    /// <summary>
    /// Each entry is filed under this placement. It equals the initial defaultPlacementIdentifier
    /// of the units, so calls that name no placement find these ads unless the config changes that
    /// value.
    /// </summary>
    private const string Placement = "default";

    // Reading, parsing and turning the answer into entries happen on a worker, so that no answer holds a frame; the
    // lists then reach the controllers on the main thread, one unit after the other as the answer gave them.
    private ParsedQueue ReadQueueResponse(HttpContent content)
    {
        string text = content.ReadAsStringAsync().GetAwaiter().GetResult();
        // A body that parses to null becomes a result without a response, which ends in a warning
        // and not in an exception.
        if (Json.DeserializeFromString<QueueResponse>(text) is not { } response)
            return new ParsedQueue(false, null, [], null);
        if (response.queueAdUnits is not { } units)
            return new ParsedQueue(true, response.appId, [], new InvalidDataException("The queue response holds no ad_units."));

        // Needs a configNode that is already set. It is taken once, so that the whole answer is
        // read by the same settings.
        var node = configNode!;
        var lists = new List<UnitList>();
        try
        {
            // Banners share the configured host page and differ only in the creative, squares have
            // no host page, and the other two units bring their own.
            if (node.queryForBanners)
                lists.Add(Convert(AdUnit.Banner, "banners", units.banners,
                    element => Entry(element, node.BannerHostAddress, BannerCreative(element))));
            if (node.queryForEmbeddedSquare)
                lists.Add(Convert(AdUnit.EmbeddedSquare, "embedded squares", units.embeddedSquares,
                    element => Entry(element, null, AssetsOf(element).videoUrl)));
            if (node.queryForInterstitials)
                lists.Add(Convert(AdUnit.Interstitial, "interstitials", units.interstitials,
                    element => Entry(element, AssetsOf(element).htmlUrl, AssetsOf(element).videoUrl)));
            if (node.queryForRewarded)
                lists.Add(Convert(AdUnit.Rewarded, "rewarded", units.rewarded,
                    element => Entry(element, AssetsOf(element).htmlUrl, AssetsOf(element).videoUrl)));
        }
        catch (InvalidDataException exception)
        {
            // Keeps what was converted so far: if the banners succeed and a square ad lacks its
            // assets, the lists hold the banners alone and the later units are not read.
            return new ParsedQueue(true, response.appId, lists, exception);
        }
        return new ParsedQueue(true, response.appId, lists, null);
    }

    private void ProcessQueueResponse(ParsedQueue parsed)
    {
        if (!parsed.HasResponse)
        {
            Log.Warning("[ombri] Queue response was successful, but the response body is null!");
            return;
        }
        // A different app id is only logged; the lists are still delivered.
        if (parsed.AppId != appId)
            Log.Warning($"[ombri] Queue response has a different app id than queried!. Queried: `{appId}` Got: `{GameLog.Excerpt(parsed.AppId)}`");

        foreach (var (unit, name, entries) in parsed.Lists)
        {
            // Asked again before each unit, because the source may be stopped between two
            // deliveries. The remaining lists, and a pending failure, are then dropped.
            if (!IsRunning)
                return;
            Deliver(unit, name, entries);
        }
        if (parsed.Failure is { } failure)
            throw failure;
    }

    /// <summary>
    /// A missing list and an empty one both become null, which Deliver reports as an empty queue.
    /// The spread runs the conversion at once, so a missing asset throws inside the try of
    /// ReadQueueResponse; a lazy sequence would throw later, outside it.
    /// </summary>
    private static UnitList Convert<T>(AdUnit unit, string name, List<T>? elements, Func<T, WaterfallEntry> convert) =>
        new(unit, name, elements is { Count: > 0 } ? [.. elements.Select(convert)] : null);

    private void Deliver(AdUnit unit, string name, List<WaterfallEntry>? entries)
    {
        if (entries is null)
        {
            Log.Warning($"[ombri] Response for {name} was successful, but the queue is empty!");
            // Returns without calling the controller, so an empty answer does not replace the data
            // it already has.
            return;
        }
        if (GetAdController?.Invoke(unit) is not { } controller)
        {
            Log.Error("[ombri] Could not communicate with Ad Controller to set waterfalls data");
            return;
        }
        controller.SetWaterfallsData(entries);
    }

    /// <summary>
    /// Exactly 700 still takes the standard banner; 701 is the first whole width to take the iPad
    /// one.
    /// </summary>
    private static string? BannerCreative(BannerQueueResponseElement element) =>
        BannerController.GetSupportedBannerSize().X > 700 ? AssetsOf(element).ipadBannerUrl : AssetsOf(element).standardBannerUrl;

    /// <summary>
    /// The exception type matters: ReadQueueResponse catches only InvalidDataException, and another
    /// type would lose the lists already converted.
    /// </summary>
    private static TAssets AssetsOf<TAssets>(QueueResponseElement<TAssets> element) where TAssets : class =>
        element.assets ?? throw new InvalidDataException($"The ad of {element.appId} has no assets.");

    private static WaterfallEntry Entry<TAssets>(QueueResponseElement<TAssets> element, string? host, string? creative)
        where TAssets : class => new()
        {
            // The creative's address serves twice, as the "video" asset and as creationId. Banners
            // use the "video" key too, although their creative is a banner address.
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

/// <summary>
/// The answer as its units' lists, in the order of delivery. A failure while reading a unit leaves that unit and those
/// after it out.
/// </summary>
internal sealed record ParsedQueue(bool HasResponse, string? AppId, List<UnitList> Lists, Exception? Failure);

/// <summary>One unit's list, ready for its controller; null when the answer gave none.</summary>
internal readonly record struct UnitList(AdUnit Unit, string Name, List<WaterfallEntry>? Entries);
