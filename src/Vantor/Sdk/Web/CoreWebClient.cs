namespace Vantor.Web;

/// <summary>
/// The platform's web client with one time-out for connecting, for the answer and for every read. A download is written
/// beside its target and moved into place only once it is whole and within its size limit, so that a broken transfer
/// leaves no half file; one still running when the process ends is cancelled and its half file removed.
/// </summary>
public sealed class CoreWebClient
{
    public const int DefaultTimeout = 60000;

    /// <summary>Added to a download's path for the file that it is written to until it is whole.</summary>
    public const string UnfinishedExtension = ".part";

    private const int ChunkBytes = 64 * 1024;

    // Each step has a time-out of its own instead of one for the whole transfer.
    private static readonly HttpClient Http = WebClients.Create(timeout: System.Threading.Timeout.InfiniteTimeSpan);

    // The unfinished files of the transfers under way, by client.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<CoreWebClient, string> Unfinished = new();

    // One client serves one download, so a cancel that comes before the start still counts.
    private readonly CancellationTokenSource cancellation = new();
    private volatile bool isBusy;
    private volatile bool cancelledByCaller;

    /// <summary>The last answer.</summary>
    public HttpResponseMessage? response;

    /// <summary>The last transfer error.</summary>
    public Exception? webException;

    /// <summary>Raised with a percentage.</summary>
    public event Action<int>? DownloadProgressChanged;

    /// <summary>Raised on a worker with the error, or null, and whether the caller cancelled.</summary>
    public event Action<Exception?, bool>? DownloadFileCompleted;

    /// <summary>Milliseconds; values of 0 or below are ignored.</summary>
    public int Timeout
    {
        get;
        set
        {
            if (value > 0)
                field = value;
        }
    } = DefaultTimeout;

    /// <summary>Bytes; a longer answer fails the download.</summary>
    public long MaximumSize
    {
        get;
        set
        {
            if (value > 0)
                field = value;
        }
    } = WebClients.DefaultMaximumFileSize;

    public bool IsBusy => isBusy;

    /// <summary>400 when no HTTP answer came.</summary>
    public int StatusCode => response is { } answer ? (int)answer.StatusCode
        : webException is HttpRequestException { StatusCode: { } status } ? (int)status : 400;

    /// <summary>A header of the last answer, or null.</summary>
    public string? GetResponseHeader(string name) =>
        response is null ? null
        : response.Content.Headers.TryGetValues(name, out var values) || response.Headers.TryGetValues(name, out values)
            ? string.Join(", ", values) : null;

    public void DownloadFileAsync(Uri address, string destinationPath)
    {
        (isBusy, response, webException) = (true, null, null);
        BackgroundWork.Track(Task.Run(() => Download(address, destinationPath, cancellation.Token)));
    }

    public void CancelAsync()
    {
        cancelledByCaller = true;
        cancellation.Cancel();
    }

    /// <summary>
    /// Cancels every transfer under way, gives them a moment to end, and removes the unfinished files that are left. The
    /// process calls it as it ends.
    /// </summary>
    public static void AbandonAll(TimeSpan wait)
    {
        foreach (var client in Unfinished.Keys)
            client.cancellation.Cancel();
        SpinWait.SpinUntil(() => Unfinished.IsEmpty, wait);
        foreach (var (client, partPath) in Unfinished)
        {
            if (Unfinished.TryRemove(client, out _))
                TryDelete(partPath);
        }
    }

    static CoreWebClient() => AppDomain.CurrentDomain.ProcessExit += (_, _) => AbandonAll(TimeSpan.FromMilliseconds(500));

    private async Task Download(Uri address, string destinationPath, CancellationToken cancelled)
    {
        string partPath = destinationPath + UnfinishedExtension;
        Exception? error = null;
        Unfinished[this] = partPath;
        try
        {
            await Transfer(address, partPath, cancelled);
            File.Move(partPath, destinationPath, overwrite: true);
        }
        catch (Exception exception)
        {
            error = exception;
            webException = exception is OperationCanceledException && !cancelledByCaller
                ? new TimeoutException(FileDownloaderStatusCode.GetMessage(FileDownloaderStatusCode.Timeout), exception)
                : exception;
            TryDelete(partPath);
        }
        finally
        {
            Unfinished.TryRemove(this, out _);
        }
        isBusy = false;
        DownloadFileCompleted?.Invoke(cancelledByCaller ? null : webException ?? error, cancelledByCaller);
    }

    private async Task Transfer(Uri address, string partPath, CancellationToken cancelled)
    {
        using var answer = await WithinTimeout(token => Http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token), cancelled);
        response = answer;
        if (!answer.IsSuccessStatusCode)
            throw new HttpRequestException($"The server answered {(int)answer.StatusCode} {answer.ReasonPhrase}.", null, answer.StatusCode);

        WebClients.CheckDeclaredLength(answer.Content, MaximumSize);
        long? length = answer.Content.Headers.ContentLength;
        await using var source = await WithinTimeout(answer.Content.ReadAsStreamAsync, cancelled);
        await using var target = CreatePart(partPath);
        byte[] chunk = new byte[ChunkBytes];
        long received = 0;
        int read;
        while ((read = await WithinTimeout(token => source.ReadAsync(chunk, token).AsTask(), cancelled)) > 0)
        {
            received += read;
            if (received > MaximumSize)
                throw new AnswerTooLargeException(MaximumSize);
            await target.WriteAsync(chunk.AsMemory(0, read), cancelled);
            DownloadProgressChanged?.Invoke(length is > 0 ? (int)(100 * received / length.Value) : 0);
        }
        if (length is { } expected && received != expected)
            throw new IOException($"The answer ended after {received} of {expected} bytes.");
        DownloadProgressChanged?.Invoke(100);
    }

    private async Task<T> WithinTimeout<T>(Func<CancellationToken, Task<T>> step, CancellationToken cancelled)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancelled);
        limit.CancelAfter(Timeout);
        return await step(limit.Token);
    }

    // A failed download elsewhere may just have removed the empty folder, which the cache does.
    private static FileStream CreatePart(string path)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                return File.Create(path);
            }
            catch (DirectoryNotFoundException) when (attempt < 3)
            {
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove the unfinished download {Path.GetFileName(path)}: {exception.Message}");
        }
    }
}
