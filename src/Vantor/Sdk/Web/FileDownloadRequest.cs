/*
 * Downloads a web address to a file and reports a single outcome. StartDownload checks the target
 * and the address on the caller's thread, then queues Work, which starts the transfer and stays on
 * its pool thread as a watchdog for silence. The transfer reports back through OnProgress and
 * OnCompleted. Watchdog and transfer meet in TryComplete, whose lock lets the first outcome
 * through. WebEvents, which WebRequest uses too, queues the work and delivers the events.
 */
namespace Vantor.Web;

/// <summary>
/// One download of one address to one file. It finishes once: <see cref="Succeded"/> or <see cref="Failed"/>, then
/// <see cref="Executed"/>. Subscribe before <see cref="StartDownload"/>.
/// </summary>
public sealed class FileDownloadRequest
{
    private const int PollMilliseconds = 500;
    private const uint DiskFull = 0x80070070;
    private const uint HandleDiskFull = 0x80070027;
    private const int UnixDiskFull = 28;

    private readonly string fileUrl;
    private readonly string destinationPath;
    private readonly CoreWebClient request = new();
    private readonly Lock outcome = new();
    /// <summary>
    /// Polls since the last progress. The watchdog raises it and OnProgress resets it from the
    /// transfer's side, hence the Interlocked calls.
    /// </summary>
    private int idleTicks;

    public FileDownloadRequest(string url, string path) : this(url, path, CoreWebClient.DefaultTimeout) { }

    public FileDownloadRequest(string url, string path, TargetDirectory targetDirectory)
        : this(url, FileUtility.GetGlobalPathToFile(path, targetDirectory)) { }

    public FileDownloadRequest(string url, TargetDirectory targetDirectory) : this(url, FileNameOf(url), targetDirectory) { }

    /// <param name="timeout">Milliseconds without progress; 0 or below keeps the default.</param>
    public FileDownloadRequest(string url, string path, int timeout)
    {
        (fileUrl, destinationPath, request.Timeout) = (url, path, timeout);
        // Copied once, so a later change of the static default leaves this request as it is.
        DispatchEventsInMainThread = DispatchEventsToMainThreadByDefault;
    }

    public FileDownloadRequest(string url, string path, TargetDirectory targetDirectory, int timeout)
        : this(url, FileUtility.GetGlobalPathToFile(path, targetDirectory), timeout) { }

    public FileDownloadRequest(string url, TargetDirectory targetDirectory, int timeout)
        : this(url, FileNameOf(url), targetDirectory, timeout) { }

    public event Action<float>? DownloadProgressChangedTo;

    public event Action? DownloadProgressChanged;

    public event Action? Succeded;

    public event Action? Failed;

    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    public string FileUrl => fileUrl;

    public string DestinationPath => destinationPath;

    /// <summary>The answer's content type, once the download has succeeded.</summary>
    public string? ContentType => request.GetResponseHeader("Content-Type");

    public float DownloadProgress { get; private set; }

    public bool OverwriteIfExists { get; set; }

    /// <summary>Bytes; a longer answer fails the download. 0 or below keeps the default.</summary>
    public long MaximumSize
    {
        get => request.MaximumSize;
        set => request.MaximumSize = value;
    }

    public bool Completed { get; private set; }

    public string? Error { get; private set; }

    public int StatusCode { get; private set; }

    public bool DispatchEventsInMainThread { get; set; }

    public void StartDownload()
    {
        // The failures in this method can raise their events before it returns, so handlers
        // attached afterwards would miss them.
        if (!OverwriteIfExists && File.Exists(destinationPath))
        {
            FailRequest($"Destination target file ({destinationPath}) exists. Set OverwriteIfExists to true, if you want to "
                + "enable file overwrites.", FileDownloaderStatusCode.FileAlreadyExist);
            return;
        }

        if (!Uri.TryCreate(fileUrl, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            FailRequest($"Only web addresses can be downloaded: '{fileUrl}'.", FileDownloaderStatusCode.BadWebRequest);
            return;
        }

        try
        {
            // The full path comes first because a bare name such as a.png has an empty directory
            // part, which CreateDirectory rejects.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(destinationPath))!);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException
            or NotSupportedException)
        {
            FailWithIoError(exception);
            return;
        }
        FileDownloadProcessor.CreateRequest(() => Work(address));
    }

    public void CancelDownload() => request.CancelAsync();

    /// <summary>
    /// LocalPath leaves out the query, so an address ending in /ads/b.png?v=2 gives b.png. Text
    /// that is no absolute address is cut after its last separator and keeps its query.
    /// </summary>
    private static string FileNameOf(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) ? Path.GetFileName(address.LocalPath) : Path.GetFileName(url);

    private void Work(Uri address)
    {
        try
        {
            request.DownloadProgressChanged += OnProgress;
            request.DownloadFileCompleted += OnCompleted;
            request.DownloadFileAsync(address, destinationPath);
            // Each pass without progress adds a tick and sleeps half a second. With a Timeout of
            // 10000 the limit is 10000 / 500 = 20, so the 21st tick in a row ends the wait after
            // about ten silent seconds.
            while (request.IsBusy && Interlocked.Increment(ref idleTicks) <= request.Timeout / PollMilliseconds)
                Thread.Sleep(PollMilliseconds);
            if (!request.IsBusy)
                return;

            // Detached before the cancel; otherwise OnCompleted could report a cancellation first,
            // and TryComplete would then drop the time-out.
            request.DownloadProgressChanged -= OnProgress;
            request.DownloadFileCompleted -= OnCompleted;
            request.CancelAsync();
            FailRequest(FileDownloaderStatusCode.GetMessage(FileDownloaderStatusCode.Timeout)!, FileDownloaderStatusCode.Timeout);
        }
        catch (Exception exception)
        {
            FailWithIoError(exception);
        }
    }

    private void FailWithIoError(Exception exception)
    {
        // Tested before the general IO case, which would match as well. HResult is a signed int,
        // so the two Windows codes need the cast to uint; on Unix it holds the plain error number.
        if (exception is IOException && ((uint)exception.HResult is DiskFull or HandleDiskFull || exception.HResult == UnixDiskFull))
        {
            Log.Error("Can't start download, because disk is full");
            FailRequest("There is no space on the disk to download the file", FileDownloaderStatusCode.NoSpaceOnDisk);
        }
        else if (exception is IOException or UnauthorizedAccessException)
            FailRequest($"Unhandled IO exception during file download.\n{exception.Message} ", FileDownloaderStatusCode.FileSaveFailed);
        else
            FailRequest($"Unhandled exception during file download.\n{exception.Message} ", FileDownloaderStatusCode.FileSaveFailed);
    }

    private void OnProgress(int percentage)
    {
        // Progress restarts the count, so the time-out limits silence and not the length of the
        // whole download.
        Interlocked.Exchange(ref idleTicks, 0);
        DownloadProgress = percentage / 100f;
        Raise(DownloadProgressChanged);
        // Copied so that a handler run later on the main thread gets this step's value, 0.42 for
        // 42 percent, and not a newer one.
        float progress = DownloadProgress;
        if (DownloadProgressChangedTo is { } changedTo)
            Raise(() => changedTo(progress));
    }

    private void OnCompleted(Exception? error, bool cancelled)
    {
        // A cancellation outranks an error that comes with it. A transfer can also break after a
        // good HTTP status, for instance while the file is written; the code would then read
        // Success, so UnknownError takes its place.
        if (cancelled)
            FailRequest("Request has been cancelled.", FileDownloaderStatusCode.WebRequestCanceled);
        else if (error is TimeoutException)
            FailRequest(error.Message, FileDownloaderStatusCode.Timeout);
        else if (error is not null)
            FailRequest(error.Message, FileDownloaderStatusCode.AnalyzeHttpStatusCode(request.StatusCode) is var code
                && code == FileDownloaderStatusCode.Success ? FileDownloaderStatusCode.UnknownError : code);
        else if (TryComplete(FileDownloaderStatusCode.Success))
        {
            Raise(Succeded);
            Raise(Executed);
        }
    }

    private void FailRequest(string message, int code)
    {
        if (!TryComplete(code == FileDownloaderStatusCode.Success ? FileDownloaderStatusCode.UnknownError : code, message))
            return;
        Raise(Failed);
        Raise(Executed);
    }

    // The watchdog and the transfer may both come to an end; only the first is reported.
    private bool TryComplete(int code, string? error = null)
    {
        // Test and assignment form one step, so two threads can't both see Completed as false.
        // Completed is not reset, which makes the object good for one download.
        lock (outcome)
        {
            if (Completed)
                return false;
            (Error, StatusCode, Completed) = (error, code, true);
            return true;
        }
    }

    private void Raise(Action? handlers) => WebEvents.Raise(handlers, DispatchEventsInMainThread);
}

/// <summary>Puts downloads on the runtime's thread pool.</summary>
public static class FileDownloadProcessor
{
    public static bool CreateRequest(Action work) => WebEvents.Queue(work);
}

internal static class WebEvents
{
    /// <summary>Skips an event without subscribers.</summary>
    public static void Raise(Action? handlers, bool onMainThread)
    {
        if (handlers is null)
            return;
        // Otherwise handlers run on the thread that raises the event, which is the caller's own
        // when a request fails before it is queued.
        if (onMainThread)
            ThreadUtility.ExecuteOnMainThread(handlers);
        else
            handlers();
    }

    public static bool Queue(Action work)
    {
        BackgroundWork.Track(Task.Run(work));
        return true;
    }
}
