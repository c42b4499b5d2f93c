namespace Vantor;

/// <summary>One question to the platform at a time: whoever asks meanwhile waits for the same answer.</summary>
internal sealed class SharedRequest<T>
{
    private TaskCompletionSource<T>? pending;

    public Task<T> Ask(Action send)
    {
        if (pending is not null)
            return pending.Task;

        var request = pending = MainThread.NewCompletion<T>();
        try
        {
            send();
        }
        catch (Exception exception)
        {
            pending = null;
            request.TrySetException(exception);
        }
        return request.Task;
    }

    /// <summary>The waiters resume later in the frame, never inside this call.</summary>
    public void Answer(T answer) => Interlocked.Exchange(ref pending, null)?.TrySetResult(answer);
}
