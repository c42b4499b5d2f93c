using System.Runtime.CompilerServices;

namespace Orvanta.Desktop;

/// <summary>
/// The graphics card's copies of the engine's objects. What has not been drawn for a while is freed, and so is the copy of
/// an object that has gone. A copy must not refer to its source, or the source would never go.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(int idleFrames, Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 16;

    // The sources are held weakly: a level's pictures and meshes go with it, not an idle spell later.
    private readonly ConditionalWeakTable<TSource, Entry> entries = [];
    private readonly List<Entry> all = [];
    private long frame;

    public TCopy Get(TSource source)
    {
        if (!entries.TryGetValue(source, out var entry))
        {
            entry = new Entry(new WeakReference<TSource>(source), upload(source));
            entries.Add(source, entry);
            all.Add(entry);
        }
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
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var entry = all[i];
            bool isLive = entry.Source.TryGetTarget(out var source);
            if (isLive && entry.LastUsed >= oldest)
                continue;
            entry.Copy.Dispose();
            if (isLive)
                entries.Remove(source!);
            all[i] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }

    private sealed class Entry(WeakReference<TSource> source, TCopy copy)
    {
        public WeakReference<TSource> Source => source;

        public TCopy Copy => copy;

        public long LastUsed { get; set; }
    }
}
