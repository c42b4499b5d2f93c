namespace Orvanta.Engine;

/// <summary>
/// A resource that arrives on a later frame: the next one, or, when its loader is pure and it is not made yet, the frame
/// after a worker has made it.
/// </summary>
public sealed class ResourceRequest<T> : Wait where T : class
{
    private readonly Operation? loading;
    private bool isMade;

    internal ResourceRequest(string path)
    {
        if (Resources.MakingOffMainThread(typeof(T), path) is not { } make)
        {
            loading = new Operation(() => Resource = Resources.Load<T>(path));
            return;
        }
        // Counted until the resource is handed over, so that a host on a fast clock waits for it.
        BackgroundWork.Track(Task.Run(make).ContinueWith(made => MainThread.Post(() => Take(path, made)), TaskScheduler.Default));
    }

    public T? Resource { get; private set; }

    public override bool IsOver => loading?.IsDone ?? isMade;

    private void Take(string path, Task<object?> made)
    {
        isMade = true;
        if (made.Exception is { } failure)
            GameLog.Exception(failure.InnerException ?? failure);
        else
            Resource = (T?)Resources.Keep(typeof(T), path, made.Result);
    }
}
