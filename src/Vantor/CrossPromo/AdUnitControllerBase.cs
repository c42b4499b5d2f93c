/*
 * Keeps the ads of one unit in queues keyed by placement. SetWaterfallsData rebuilds the queues
 * from a new list of entries, starts their downloads and only then sets IsAvailable; availability
 * checks and AdvanceQueue find a queue through QueueOf. The dictionary serves as its own lock,
 * held for rebuilding and lookups but released before downloads start or a found queue is used.
 */
namespace Vantor.CrossPromo;

/// <summary>What the four unit controllers share: one rotation queue per placement, filled from the waterfall source.</summary>
public abstract class AdUnitControllerBase(CrossPromoService service) : IAdUnitController
{
    protected readonly CrossPromoService service = service;
    protected readonly Dictionary<string, AdQueue> placementQueues = [];

    public virtual bool IsAvailable { get; protected set; }

    public abstract AdUnit SupportedAdUnit { get; }

    public virtual void Initialize() { }

    public virtual void Deinitialize() { }

    public virtual IAd? GetAdForPlacement(string placement) => null;

    public virtual void SetWaterfallsData(List<WaterfallEntry> entries)
    {
        // The inner Format fills in the unit and turns {{0}} into {0}, which the outer one fills
        // with the count: "Received waterfalls for Banner. Entries: 5".
        Log.Info(string.Format(string.Format("[CP] Received waterfalls for {0}. Entries: {{0}}", SupportedAdUnit), entries.Count));
        lock (placementQueues)
        {
            placementQueues.Clear();
            foreach (var entry in entries)
            {
                // A dictionary key can't be null, so entries without a placement share one queue.
                string placement = entry.targetPlacement ?? "";
                if (!placementQueues.TryGetValue(placement, out var queue))
                    placementQueues[placement] = queue = new AdQueue(placement, service);
                queue.Add(new AdData(entry));
            }
        }
        Log.Info($"[CP] Finished setting waterfalls data for {SupportedAdUnit}");
        int inAdvance = service.GetAdUnitConfiguration(SupportedAdUnit).adsDownloadedInAdvance;
        foreach (var queue in Queues)
            queue.StartDownloadingAssets(inAdvance);
        IsAvailable = true;
    }

    /// <summary>
    /// A placement without a queue yields null here and so counts as unavailable.
    /// </summary>
    public virtual bool IsAdAvailableForPlacement(string placement) =>
        IsAvailable && QueueOf(placement)?.GetNextReadyQueueElement(false, true) is not null;

    public virtual void AdvanceQueue(string placement)
    {
        if (string.IsNullOrEmpty(placement))
        {
            Exceptions.Throw(new ArgumentNullException(nameof(placement)));
            return;
        }
        QueueOf(placement)?.Advance();
    }

    /// <summary>Asks every queue for its next creatives again, as after a failed download.</summary>
    public void PrefetchAgain()
    {
        foreach (var queue in Queues)
            queue.QueueNextAdForDownload();
    }

    protected AdQueue? QueueOf(string placement)
    {
        lock (placementQueues)
            return placementQueues.GetValueOrDefault(placement);
    }

    private List<AdQueue> Queues
    {
        // Returns a copy, so callers can loop without the lock while another thread replaces the
        // queues; the copy may then hold queues already dropped.
        get
        {
            lock (placementQueues)
                return [.. placementQueues.Values];
        }
    }
}
