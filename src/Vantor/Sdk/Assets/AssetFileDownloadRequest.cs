/*
 * Runs one file transfer through a FileDownloadRequest and turns its outcome into a cached file
 * and a final state. StartDownload stores the callbacks and starts the transfer; OnSucceeded then
 * checks, describes and renames the file, while OnFailed cleans up. Each ending passes through
 * Finalize before a callback is invoked, so a listener sees the finished state. FinishAt and
 * FailAt end a request without a transfer. An instance serves one download and refuses a second
 * start.
 */
using Vantor.Web;

namespace Vantor.Assets;

/// <summary>One download of one file into the cache, with its meta file.</summary>
public interface IAssetFileDownloadRequest
{
    /// <summary>
    /// True after a failure as well, so IsSuccessful must be read with it.
    /// </summary>
    bool IsDone { get; }

    bool IsSuccessful { get; }

    int StatusCode { get; set; }

    string? Error { get; }

    /// <summary>Absolute.</summary>
    string DestinationPath { get; }

    /// <summary>Relative to the persistent data folder, with the extension that the content type gave.</summary>
    string? DownloadedFileLocation { get; }

    string FileUrl { get; }

    void StartDownload(Action<float>? progress, Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest>? failed);

    void StartDownload();

    void CancelDownload();
}

/// <summary>
/// Downloads to the bare path and then gives the file the extension of its content type, replacing what an earlier
/// download left there. A failure leaves neither a data file nor a meta file.
/// </summary>
public sealed class AssetFileDownloadRequest : IAssetFileDownloadRequest
{
    private readonly FileDownloadRequest fileDownloadRequest;
    /// <summary>
    /// The path without an extension, kept as given because the meta file, the rename and the
    /// cleanup all start from it.
    /// </summary>
    private readonly string savePath;
    private readonly uint version;
    /// <summary>
    /// Follows the file: first the bare path, then the path with its extension, or whatever
    /// FinishAt is given. DestinationPath is built from it.
    /// </summary>
    private string relativeSavePath;
    private bool downloadStarted;
    private Action<IAssetFileDownloadRequest>? succeeded;
    private Action<IAssetFileDownloadRequest>? failed;
    private string? error;

    /// <param name="timeout">Milliseconds without progress.</param>
    /// <param name="maximumSize">Bytes: a longer answer fails the download.</param>
    public AssetFileDownloadRequest(string url, string relativeSavePath, uint version, int timeout,
        long maximumSize = WebClients.DefaultMaximumFileSize)
    {
        (savePath, this.relativeSavePath, this.version) = (relativeSavePath, relativeSavePath, version);
        // Events are dispatched on the main thread, so the handlers below and the caller's
        // callbacks run there.
        fileDownloadRequest = new FileDownloadRequest(url, relativeSavePath, TargetDirectory.PersistentDataPath, timeout)
        {
            DispatchEventsInMainThread = true,
            OverwriteIfExists = true,
            MaximumSize = maximumSize,
        };
    }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public int StatusCode { get; set; }

    /// <summary>
    /// The request's own message comes first, as it covers refusals and failures to keep the file,
    /// which the transfer does not know of.
    /// </summary>
    public string? Error => error ?? fileDownloadRequest.Error;

    public string DestinationPath => Cache.FullPath(relativeSavePath);

    /// <summary>
    /// Stays null after a failed transfer, whereas FailAt sets it even though the request failed.
    /// </summary>
    public string? DownloadedFileLocation { get; private set; }

    public string FileUrl => fileDownloadRequest.FileUrl;

    public void StartDownload() => StartDownload(null, null, null);

    public void StartDownload(Action<float>? progress, Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed)
    {
        // Also stops a request that FinishAt or FailAt ended, where downloadStarted is still
        // false. A refused call invokes none of the callbacks it was given.
        if (IsDone)
        {
            Log.Error("The download process has already been finalized.");
            return;
        }
        if (downloadStarted)
        {
            Log.Error("The download process has already been started");
            return;
        }

        // Set before any callback can run, so a call made from within one is refused.
        downloadStarted = true;
        (this.succeeded, this.failed) = (succeeded, failed);
        if (progress is not null)
            fileDownloadRequest.DownloadProgressChangedTo += progress;
        fileDownloadRequest.Succeded += OnSucceeded;
        fileDownloadRequest.Failed += OnFailed;
        // Checked before the transfer, so that nothing is written outside the cache. The failed
        // callback then runs before StartDownload returns.
        if (!Cache.IsInside(savePath))
        {
            error = $"Refused to download '{FileUrl}' outside the cache, to '{savePath}'.";
            Finalize(false, AssetsRequestStatusCode.BadWebRequest);
            failed?.Invoke(this);
            return;
        }
        fileDownloadRequest.StartDownload();
    }

    /// <summary>
    /// Only passes the call on; IsDone does not change here.
    /// </summary>
    public void CancelDownload() => fileDownloadRequest.CancelDownload();

    /// <summary>Finishes without a transfer: for a file that is already cached, or a refusal.</summary>
    internal void FinishAt(string relativePath, bool success, int statusCode)
    {
        (relativeSavePath, DownloadedFileLocation) = (relativePath, relativePath);
        // Neither callback is invoked, so whoever ends the request this way has to report it.
        Finalize(success, statusCode);
    }

    internal void FailAt(string relativePath, string message, int statusCode)
    {
        // Set before FinishAt, so that the message is there once IsDone is true.
        error = message;
        FinishAt(relativePath, false, statusCode);
    }

    private void OnSucceeded()
    {
        string? contentType = fileDownloadRequest.ContentType;
        string extension = AssetMetadata.ExtensionOf(contentType);
        // With the extension ".mp4", "ads/7" becomes "ads/7.mp4".
        string newPath = savePath + extension;
        // The order matters, and the first step that fails skips the rest. The meta file is
        // written only for a file whose first bytes fit its type, and the rename comes last, so
        // the file gets its final name only once its meta file has been written.
        if (!Cache.Exists(savePath) || !StartsAsItsType(extension) || !Cache.WriteMeta(savePath, new AssetMetadata
        {
            fileVersion = version,
            mimeType = contentType,
            fileExtension = extension,
        }) || !Cache.Rename(savePath, newPath))
        {
            Log.Error($"Could not create meta file for asset '{savePath}' in version '{version}'. The file might be corrupted.");
            error = $"The downloaded file {savePath} could not be kept.";
            Cache.DeleteFile(savePath, removeEmptyParents: true);
            Finalize(false, AssetsRequestStatusCode.ResourceSaveFailed);
            failed?.Invoke(this);
            return;
        }

        RemoveOtherExtensions(extension);
        (DownloadedFileLocation, relativeSavePath) = (newPath, newPath);
        Cache.Touch(newPath);
        // The state and the new location are set before the callback, which may read them at once.
        Finalize(true, AssetsRequestStatusCode.AnalyzeFileDownloaderStatusCode(fileDownloadRequest.StatusCode));
        succeeded?.Invoke(this);
    }

    private void OnFailed()
    {
        Cache.DeleteFile(savePath, removeEmptyParents: true);
        int status = AssetsRequestStatusCode.AnalyzeFileDownloaderStatusCode(fileDownloadRequest.StatusCode);
        // A transfer can fail although the server answered with success, for example when the
        // answer is longer than MaximumSize. The success code would then contradict IsSuccessful,
        // so it becomes UnknownError.
        Finalize(false, status == AssetsRequestStatusCode.Success ? AssetsRequestStatusCode.UnknownError : status);
        failed?.Invoke(this);
    }

    private bool StartsAsItsType(string extension)
    {
        try
        {
            using var file = File.OpenRead(Cache.FullPath(savePath));
            Span<byte> head = stackalloc byte[8];
            // Read may give fewer than 8 bytes, so only those that were read are compared; an
            // empty file gives an empty span.
            return AssetMetadata.StartsAsItsType(extension, head[..file.Read(head)]);
        }
        catch (IOException)
        {
            // A file that cannot be read counts as one of the wrong type, which makes OnSucceeded
            // fail the download.
            return false;
        }
    }

    // A file that an earlier download saved under another content type would otherwise be found again one day.
    private void RemoveOtherExtensions(string kept)
    {
        // When ".png" is kept, the other four are looked for and deleted. An extension that the
        // cache newly supports has to be added here as well.
        foreach (string extension in new[] { ".mp4", ".html", ".png", ".gif", ".jpg" }.Where(extension => extension != kept))
        {
            if (Cache.Exists(savePath + extension))
                FileUtility.DeleteFile(savePath + extension, TargetDirectory.PersistentDataPath);
        }
    }

    private void Finalize(bool success, int statusCode) => (IsSuccessful, IsDone, StatusCode) = (success, true, statusCode);
}
