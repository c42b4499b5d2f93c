namespace Orvanta.Desktop;

/// <summary>The graphics card's copies of the engine's objects. What has not been drawn for a while is freed.</summary>
internal sealed class GpuCache<TSource, TCopy>(int idleFrames, Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 16;

    private readonly Dictionary<TSource, Entry> entries = [];
    private long frame;

    public TCopy Get(TSource source)
    {
        if (!entries.TryGetValue(source, out var entry))
            entries[source] = entry = new Entry(upload(source));
        entry.LastUsed = frame;
        return entry.Copy;
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(frame - idleFrames);
    }

    /// <summary>Frees at once whatever the last frame did without.</summary>
    public void Trim() => FreeUnusedSince(frame - 1);

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long oldest)
    {
        foreach (var (source, entry) in entries)
        {
            if (entry.LastUsed >= oldest)
                continue;
            entry.Copy.Dispose();
            entries.Remove(source);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public long LastUsed { get; set; }
    }
}
