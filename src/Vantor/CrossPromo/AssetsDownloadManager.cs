using Vantor.Assets;

namespace Vantor.CrossPromo;

/// <summary>
/// Downloads creatives ahead of time, a few at once and the most wanted first, and shares one download among all ads that
/// use an address. Its lock is re-entrant: a file that is already cached calls back at once, inside it.
/// </summary>
public sealed class AssetsDownloadManager
{
    private readonly object requestLock = new();
    private readonly Dictionary<string, AssetRequest> requests = [];
    private readonly StablePriorityQueue<AssetRequest> queue = new();
    private int activeDownloads;
    private int failuresToReport;

    /// <summary>Raised after a download has failed, so that the queues can prefetch again.</summary>
    public event Action? DownloadFailed;

    public int MaximumActiveDownloads { get; set; } = 3;

    /// <summary>Whether no download is in flight or waiting, and no failure has still to be told to the queues.</summary>
    public bool IsIdle
    {
        get
        {
            lock (requestLock)
                return activeDownloads == 0 && queue.Count == 0 && Volatile.Read(ref failuresToReport) == 0;
        }
    }

    /// <summary>Attaches the ad to the address's request, which is made when there is none.</summary>
    public void QueueAssetDownload(string remoteUrl, bool isContent, AdData ad, int priority)
    {
        lock (requestLock)
        {
            if (requests.TryGetValue(remoteUrl, out var request))
                Attach(request, isContent, ad, priority);
            else
            {
                request = new AssetRequest(remoteUrl, isContent);
                List(request, ad, isContent);
                requests[remoteUrl] = request;
                queue.Enqueue(request, priority);
            }
            ProcessNextQueueElement();
        }
    }

    /// <summary>Whether the address has been asked for and has not arrived: waiting, in flight or failed.</summary>
    public bool IsQueued(string remoteUrl)
    {
        lock (requestLock)
            return requests.TryGetValue(remoteUrl, out var request) && request.localUrl is null;
    }

    public void StopAllDownloads() => queue.Clear();

    private static void Write(AdData ad, bool isContent, string path)
    {
        if (isContent)
            ad.localContentAssetUrl = path;
        else
            ad.localHostAssetUrl = path;
    }

    private static void List(AssetRequest request, AdData ad, bool isContent)
    {
        if (request.listed.Add((ad, isContent)))
            request.elements.Add((ad, isContent));
    }

    private void Attach(AssetRequest request, bool isContent, AdData ad, int priority)
    {
        List(request, ad, isContent);
        if (request.localUrl is { } path)
            Write(ad, isContent, path);
        else if (queue.PriorityOf(request) is { } waiting)
            queue.UpdatePriority(request, Math.Min(waiting * 0.5f, priority * 0.5f));
        else if (request.CanRetry)
        {
            request.isBeingDownloaded = false;
            queue.Enqueue(request, priority);
        }
    }

    private void ProcessNextQueueElement()
    {
        lock (requestLock)
        {
            if (activeDownloads >= MaximumActiveDownloads || queue.Count == 0 || Core.GetService<IAssetsService>() is not { } assets
                || !queue.TryDequeue(out var request) || request is null)
                return;
            activeDownloads++;
            (request.isBeingDownloaded, request.isInFlight) = (true, true);
            assets.DownloadTemporaryResource(request.remoteUrl, 1, null, OnDownloaded, file => OnFailed(request, file));
        }
    }

    private void OnDownloaded(IAssetFileDownloadRequest file)
    {
        Log.Info($"[CP] Received asset {file.FileUrl} {file.DestinationPath}");
        lock (requestLock)
        {
            if (requests.TryGetValue(file.FileUrl, out var request))
            {
                (request.localUrl, request.isInFlight) = (file.DestinationPath, false);
                foreach (var (ad, isContent) in request.elements)
                    Write(ad, isContent, file.DestinationPath);
            }
            else
                Log.Warning($"[CP] Could not find matching request for url {file.FileUrl}");
            activeDownloads--;
            ProcessNextQueueElement();
        }
    }

    private void OnFailed(AssetRequest request, IAssetFileDownloadRequest? file)
    {
        lock (requestLock)
        {
            activeDownloads--;
            (request.isInFlight, request.failures) = (false, request.failures + 1);
            Log.Error($"[CP] Could not download asset {file?.FileUrl ?? request.remoteUrl}");
            ProcessNextQueueElement();
        }
        // On a later frame, outside every lock: the queues take their own locks first.
        Interlocked.Increment(ref failuresToReport);
        if (Core.HostObject?.InvokeAfterRealtime(ReportFailure, 0) is null)
            ReportFailure();
    }

    private void ReportFailure()
    {
        DownloadFailed?.Invoke();
        Interlocked.Decrement(ref failuresToReport);
    }
}
