/*
 * Gives the integer codes with which asset requests report how they ended, and a text for each of
 * them. Codes from the file downloader are brought into the same range by
 * AnalyzeFileDownloaderStatusCode.
 */
using Vantor.Web;

namespace Vantor.Assets;

/// <summary>The outcome of an asset request, as a plain integer.</summary>
public static class AssetsRequestStatusCode
{
    /// <summary>
    /// Zero is also what an unset int holds, so a request still under way reads as Success too;
    /// IsDone and IsSuccessful have to be read with it.
    /// </summary>
    public const int Success = 0;
    public const int UnknownError = 1;
    public const int ResourceSaveFailed = 100;
    public const int NoSpaceOnDisk = 101;
    public const int ResourceLoadFailed = 200;
    public const int BadWebRequest = 400;
    public const int WebRequestCanceled = 401;
    public const int AlreadyDownloading = 402;
    public const int ClientClosedRequest = 499;
    public const int ServerError = 500;

    /// <summary>Null for a code that is not one of these.</summary>
    public static string? GetMessage(int code) => code switch
    {
        Success => "Loading the resource has loaded successfully.",
        UnknownError => "Unknown assets request error.",
        ResourceSaveFailed => "Unknown error while saving the resource on disk.",
        NoSpaceOnDisk => "Not enough space on disk to save the resource.",
        ResourceLoadFailed => "Unknown error while loading the resource to memory.",
        BadWebRequest => "Invalid web request. Check settings of the resource variant in the config.",
        WebRequestCanceled => "Web request has been cancelled.",
        AlreadyDownloading => "Already downloading the assets resource by another request.",
        ClientClosedRequest => "Client closed the request.",
        ServerError => "Unknown server error.",
        _ => null,
    };

    /// <summary>
    /// The listed downloader codes are returned unchanged, so both classes must give them the same
    /// numbers. FileAlreadyExist becomes ResourceSaveFailed, and a code that is not named here
    /// becomes UnknownError.
    /// </summary>
    public static int AnalyzeFileDownloaderStatusCode(int code) => code switch
    {
        FileDownloaderStatusCode.Success or FileDownloaderStatusCode.UnknownError or FileDownloaderStatusCode.FileSaveFailed
            or FileDownloaderStatusCode.NoSpaceOnDisk or FileDownloaderStatusCode.BadWebRequest
            or FileDownloaderStatusCode.WebRequestCanceled or FileDownloaderStatusCode.ServerError => code,
        FileDownloaderStatusCode.FileAlreadyExist => ResourceSaveFailed,
        _ => UnknownError,
    };
}
