namespace Vantor.CrossPromo;

/// <summary>
/// The ads of one placement in rotation. The rotation moves only on <see cref="Advance"/>; an ad passed over for want of
/// its creatives is caught up with first once they have arrived. Its lock is re-entrant, and is taken before the
/// downloader's.
/// </summary>
public sealed class AdQueue(string placementId, CrossPromoService service)
{
    private const int PrefetchPriority = 2;

    public readonly string placementId = placementId;
    public readonly List<AdData> queue = [];

    // The list keeps the order of the catch-up; the set answers whether an index is in it.
    private readonly List<int> notReadyElements = [];
    private readonly HashSet<int> notReady = [];
    private readonly object queueLock = new();
    private int currentAdIndex;
    private bool isAnyAdReady;

    public void Add(AdData ad)
    {
        lock (queueLock)
            queue.Add(ad);
    }

    public AdData? GetNextReadyQueueElement(bool requireHostContent, bool requireAssetContent)
    {
        lock (queueLock)
        {
            if (!isAnyAdReady)
            {
                for (int i = 0; i < queue.Count && !isAnyAdReady; i++)
                    isAnyAdReady = IsReady(i, requireHostContent, requireAssetContent, false);
                if (!isAnyAdReady)
                    return null;
            }
            if (currentAdIndex >= queue.Count)
                currentAdIndex = 0;
            for (int i = 0; i < notReadyElements.Count; i++)
            {
                int index = notReadyElements[i];
                if (!IsReady(index, requireHostContent, requireAssetContent, false))
                    continue;
                notReadyElements.RemoveAt(i);
                notReady.Remove(index);
                return queue[index];
            }
            for (int step = 0; step < queue.Count; step++)
            {
                if (!notReady.Contains(currentAdIndex) && IsReady(currentAdIndex, requireHostContent, requireAssetContent, true))
                    return queue[currentAdIndex];
                currentAdIndex = (currentAdIndex + 1) % queue.Count;
            }
            return null;
        }
    }

    public void Advance()
    {
        lock (queueLock)
        {
            currentAdIndex++;
            QueueNextAdForDownload();
        }
    }

    public void StartDownloadingAssets(int adsDownloadedInAdvance)
    {
        Log.Info($"[CP] Starting assets prewarm for placement {placementId}");
        lock (queueLock)
        {
            for (int i = 0; i < Math.Min(adsDownloadedInAdvance, queue.Count); i++)
                QueueNextAdForDownload();
        }
    }

    /// <summary>
    /// Asks for the creatives of the next ad that lacks them. Every ad that it passes waiting for a creative is attached to
    /// that creative's request, so that it gets the file too.
    /// </summary>
    public void QueueNextAdForDownload()
    {
        lock (queueLock)
        {
            foreach (var ad in queue)
            {
                if ((ad.ContentAssetReady && ad.HostAssetReady) || !service.CanShowAd(ad.FilterArgs))
                    continue;
                bool askedForContent = !ad.ContentAssetReady && Ask(ad.remoteContentAssetUrl!, true, ad);
                if (!ad.HostAssetReady && Ask(ad.remoteHostAssetUrl!, false, ad))
                    return;
                if (askedForContent)
                    return;
            }
        }
    }

    // Whether this was a new download.
    private bool Ask(string url, bool isContent, AdData ad)
    {
        var downloads = service.AssetsDownloadManager;
        bool isNew = !downloads.IsQueued(url);
        downloads.QueueAssetDownload(url, isContent, ad, PrefetchPriority);
        return isNew;
    }

    /// <summary>
    /// Without <paramref name="remember"/>, an ad whose creatives are missing is not ready whatever the filter says, so the
    /// filter is asked only about an ad that could be shown: a queue of thousands waiting for their files costs nothing.
    /// </summary>
    private bool IsReady(int index, bool requireHostContent, bool requireAssetContent, bool remember)
    {
        var ad = queue[index];
        if ((requireHostContent && string.IsNullOrEmpty(ad.remoteHostAssetUrl))
            || (requireAssetContent && string.IsNullOrEmpty(ad.remoteContentAssetUrl)))
            return false;
        bool hasCreatives = ad.ContentAssetReady && ad.HostAssetReady;
        if ((!hasCreatives && !remember) || !service.CanShowAd(ad.FilterArgs))
            return false;
        if (hasCreatives)
            return true;
        if (notReady.Add(index))
            notReadyElements.Add(index);
        return false;
    }
}
