/*
 * Carries the state of one asset request from the moment it is started to its single end. The
 * service moves State through Downloading and Loading, fills in Error and StatusCode, and then
 * calls Finish; callers follow the same object through IAssetRequest. IsDone is the latch that
 * settles a race between a cancel and a result that arrives later.
 */
namespace Vantor.Assets;

public enum AssetRequestState
{
    Idle,
    Downloading,
    Loading,
}

/// <summary>A request to bring one resource into use: to download it, to load it, or both.</summary>
public interface IAssetRequest
{
    IAssetFileDownloadRequest? FileDownloadRequest { get; }

    AssetRequestState State { get; }

    bool IsDone { get; }

    bool IsSuccessful { get; }

    string? Error { get; }

    int StatusCode { get; }

    float Progress { get; }

    void CancelDownload();
}

/// <summary>It finishes once; whatever comes after that, a late failure included, changes nothing.</summary>
public class AssetRequest : IAssetRequest
{
    public IAssetFileDownloadRequest? FileDownloadRequest { get; set; }

    public AssetRequestState State { get; set; }

    public bool IsDone { get; protected set; }

    public bool IsSuccessful { get; protected set; }

    public string? Error { get; set; }

    /// <summary>An <see cref="AssetsRequestStatusCode"/>.</summary>
    public int StatusCode { get; set; }

    public virtual float Progress { get; set; }

    public virtual void Finish(bool success)
    {
        // After a cancel, for example, a late Finish(true) returns here and leaves IsSuccessful
        // false and the cancel's code in place.
        if (IsDone)
            return;
        IsSuccessful = success;
        // For a failure, Error must be set before the call: with an empty one, both Error and
        // StatusCode are overwritten, so a code set alone is lost.
        if (success)
            Log.Info("Asset request has been completed.");
        else if (string.IsNullOrEmpty(Error))
        {
            (Error, StatusCode) = ("Unknown texture request error.", AssetsRequestStatusCode.UnknownError);
            Log.Error("Asset request finished with an unknown error.");
        }
        else
            Log.Error($"Asset request finished with an error: \"{GameLog.Excerpt(Error)}\".");
        Progress = 1;
        (State, IsDone) = (AssetRequestState.Idle, true);
    }

    public virtual void CancelDownload()
    {
        // A cancelled request is Idle again, so a second cancel only logs this warning.
        if (State != AssetRequestState.Downloading)
        {
            Log.Warning("Cannot cancel request which is currently not downloading file.");
            return;
        }
        FileDownloadRequest?.CancelDownload();
        (IsSuccessful, Error, StatusCode) = (false, "Client closed the request.", AssetsRequestStatusCode.ClientClosedRequest);
        Progress = 1;
        (State, IsDone) = (AssetRequestState.Idle, true);
    }
}
