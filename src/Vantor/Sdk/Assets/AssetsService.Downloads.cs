/*
 * Fetches configured resources and plain web addresses into the on-disk cache without loading
 * them. Both ways first look for a copy whose version is high enough and answer with an already
 * finished request; a transfer starts only when there is none. A configured variant holds its
 * running request in DownloadRequest, which turns away a second transfer of the same variant.
 * Temporary files have no entry in the configuration and are found again only by the name computed
 * from their address, so a change to that naming orphans what is already cached.
 */
using System.Globalization;

namespace Vantor.Assets;

public sealed partial class AssetsService
{
    public void DownloadResource(string resource) => DownloadResource(resource, null, null, null);

    public void DownloadResource(string resource, string variant) => DownloadResource(resource, variant, null, null, null);

    /// <summary>
    /// The variant comes from the default variants, so this throws before any callback runs if the
    /// resource has variants and none of them is a default.
    /// </summary>
    public void DownloadResource(string resource, Action<float>? progress, Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed) =>
        Download(FindResource(resource), GetVariant(resource), progress, succeeded, failed);

    public void DownloadResource(string resource, string variant, Action<float>? progress,
        Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest>? failed) =>
        Download(FindResource(resource), GetVariant(resource, variant), progress, succeeded, failed);

    public void DownloadBundle(string resource) => DownloadResource(resource);

    public void DownloadBundle(string resource, string variant) => DownloadResource(resource, variant);

    public void DownloadBundle(string resource, Action<float>? progress, Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed) => DownloadResource(resource, progress, succeeded, failed);

    public void DownloadBundle(string resource, string variant, Action<float>? progress,
        Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest>? failed) =>
        DownloadResource(resource, variant, progress, succeeded, failed);

    /// <summary>
    /// A refused address reaches failed with null, because no request has been made for it; the
    /// callback must allow for that.
    /// </summary>
    public void DownloadTemporaryResource(string url, uint version, Action<float>? progress,
        Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest?>? failed)
    {
        if (string.IsNullOrEmpty(url) || !IsWebAddress(url))
        {
            Log.Error($"Invalid url `{GameLog.Excerpt(url)}`.");
            progress?.Invoke(1);
            failed?.Invoke(null);
            return;
        }

        // Matches only if a cached file exists and is new enough; an outdated one falls through to
        // the download. On a match the callbacks run before this method returns.
        if (GetCachedFilePathForUrl(url, version) is { UpToDate: true } cached)
        {
            // This request is never started. It only carries the cached path and the success code
            // to the callback.
            var request = new AssetFileDownloadRequest(url, cached.Path, version, Node.timeout, Node.maximumFileSize);
            progress?.Invoke(1);
            request.FinishAt(cached.Path, true, AssetsRequestStatusCode.Success);
            succeeded?.Invoke(request);
            return;
        }

        Log.Info($"Downloading resource \"{GameLog.Excerpt(url)}\" from remote server...");
        new AssetFileDownloadRequest(url, GetTemporaryCachePathForUrl(url), version, Node.timeout, Node.maximumFileSize).StartDownload(progress, succeeded, failed);
    }

    public bool IsTemporaryResourceUpToDate(string url, uint version) => GetCachedFilePathForUrl(url, version) is { UpToDate: true };

    /// <summary>
    /// The extension is read from the meta file, so the full name has to be worked out before
    /// anything is deleted.
    /// </summary>
    public void DeleteTemporaryResource(string url) =>
        Cache.DeleteFile(CachedFileOf(GetTemporaryCachePathForUrl(url)), removeEmptyParents: true);

    /// <summary>
    /// Neither the version nor the presence of the data file is checked: a path means only that the
    /// meta file could be read.
    /// </summary>
    public string? GetCachedTemporaryResourcePath(string url)
    {
        string path = GetTemporaryCachePathForUrl(url);
        return Cache.ReadMeta(path) is { } meta ? Cache.FullPath(path + meta.fileExtension) : null;
    }

    /// <summary>"Temp/" + the address's file name without its extension + "_" + the address's hash. The name is made safe.</summary>
    public static string GetTemporaryCachePathForUrl(string url)
    {
        // AbsolutePath leaves out the query, so "/a/pic.png?x=1" gives the name "pic". The hash is
        // taken over the whole text, which keeps addresses apart that differ only in the query.
        string name = Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.AbsolutePath : url;
        int hash = UrlHash(url);
        // Math.Abs throws on int.MinValue, which has no positive counterpart, so that one value
        // keeps its minus sign.
        string digits = (hash == int.MinValue ? hash : Math.Abs(hash)).ToString(CultureInfo.InvariantCulture);
        return FileUtility.CombinePath(Cache.TemporaryFolder, SafeFileName(Path.GetFileNameWithoutExtension(name)) + "_" + digits);
    }

    /// <summary>A text hash over the address's UTF-16 units, with the odd and the even ones in two accumulators.</summary>
    public static int UrlHash(string text)
    {
        // The sums are meant to wrap around; in a checked context a long address would throw
        // instead.
        unchecked
        {
            int first = 5381, second = 5381;
            // Stops at the first NUL character, so whatever follows it does not affect the hash.
            for (int i = 0; i < text.Length && text[i] != 0; i++)
            {
                // Shifting by 5 and adding multiplies by 33. For "a" (97), first becomes 5381 * 33
                // = 177573, then 177573 ^ 97 = 177604; second stays 5381, and the wrapped result
                // is 372029373.
                if (i % 2 == 0)
                    first = ((first << 5) + first) ^ text[i];
                else
                    second = ((second << 5) + second) ^ text[i];
            }
            return first + second * 1566083941;
        }
    }

    /// <summary>
    /// Null if the meta file or the data file is missing. Otherwise, with version 2 required, a
    /// cached 3 is up to date but logs a warning, and a cached 1 gives its path with false.
    /// </summary>
    internal (string Path, bool UpToDate)? GetCachedFilePathForUrl(string url, uint version)
    {
        string path = GetTemporaryCachePathForUrl(url);
        if (Cache.ReadMeta(path) is not { } meta || !Cache.Exists(path + meta.fileExtension))
            return null;
        if (meta.fileVersion > version)
            Log.Warning($"Cached resource for URL '{GameLog.Excerpt(url)}' version is higher than required. It can cause unexpected error in future updates.");
        // Runs before the versions are compared, so a file that turns out to be outdated is
        // touched as well.
        Cache.Touch(path + meta.fileExtension);
        return (path + meta.fileExtension, version <= meta.fileVersion);
    }

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    // Only letters, digits and a few marks reach a path; anything else could climb out of the cache or name a device.
    private static string SafeFileName(string name)
    {
        // Dots are replaced too: "my pic.v2" becomes "my_pic_v2", so the name cannot bring an
        // extension of its own.
        var safe = new string([.. name.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_')]);
        // Cutting to 64 characters can make two names equal; the hash that is appended afterwards
        // still tells them apart.
        return safe.Length > 64 ? safe[..64] : safe;
    }

    private void Download(AssetsResource resource, AssetsResourceVariant variant, Action<float>? progress,
        Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest>? failed)
    {
        // The address is built before the cache is looked at, so a variant without a server throws
        // here even if a good copy exists.
        string url = UrlOf(variant);
        string cachePath = CachePathOf(resource, variant);
        // The move is tried only when no current copy is good enough; if it succeeds, the moved
        // file is answered like any other cached one.
        if (!IsUpToDate(resource, variant) && !TryMoveFromOlderPath(resource, variant))
        {
            StartDownload(resource, variant, url, cachePath, progress, succeeded, failed);
            return;
        }
        var done = new AssetFileDownloadRequest(url, cachePath, variant.requiredVersion, Node.timeout, Node.maximumFileSize);
        progress?.Invoke(1);
        done.FinishAt(CachedFileOf(cachePath), true, AssetsRequestStatusCode.Success);
        succeeded?.Invoke(done);
    }

    /// <summary>
    /// False means that a download is needed: both paths are the same, the older copy is missing or
    /// outdated, or a move failed.
    /// </summary>
    private bool TryMoveFromOlderPath(AssetsResource resource, AssetsResourceVariant variant)
    {
        string older = OlderCachePathOf(variant);
        string current = CachePathOf(resource, variant);
        if (older == current || !IsCachedVersionUpToDate(older, variant.requiredVersion))
            return false;
        Log.Info($"Moving resource \"{resource.identifier}\"{VariantText(variant)} to the new path...");
        // The extension has to be read through the older path before the move. A data file with an
        // extension has a name of its own, "older.png" beside "older", and needs the separate
        // rename.
        string extension = Cache.ReadMeta(older)?.fileExtension ?? "";
        return Cache.MoveFile(older, current) && (extension == "" || Cache.Rename(older + extension, current + extension));
    }

    private void StartDownload(AssetsResource resource, AssetsResourceVariant variant, string url, string cachePath,
        Action<float>? progress, Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest>? failed)
    {
        // Built before the check below, so that a refusal also has a request to hand to failed.
        var file = new AssetFileDownloadRequest(url, cachePath, variant.requiredVersion, Node.timeout, Node.maximumFileSize);
        if (variant.IsDownloading)
        {
            progress?.Invoke(1);
            file.FailAt(cachePath, AssetsRequestStatusCode.GetMessage(AssetsRequestStatusCode.AlreadyDownloading)!,
                AssetsRequestStatusCode.AlreadyDownloading);
            failed?.Invoke(file);
            return;
        }

        var request = new AssetRequest { State = AssetRequestState.Downloading, FileDownloadRequest = file };
        // Set before the transfer starts, because the callbacks clear it; set afterwards, it could
        // outlive a transfer that ended during the call.
        variant.DownloadRequest = request;
        Log.Info($"Downloading resource \"{resource.identifier}\"{VariantText(variant)} from remote server...");
        file.StartDownload(
            value =>
            {
                request.Progress = value;
                progress?.Invoke(value);
            },
            done =>
            {
                // Cleared before the caller's callback, which may therefore start another download
                // of this variant.
                variant.DownloadRequest = null;
                request.StatusCode = AssetsRequestStatusCode.Success;
                request.Finish(true);
                succeeded?.Invoke(done);
            },
            done =>
            {
                variant.DownloadRequest = null;
                // A cancelled request already holds its own error and code, which must not be
                // replaced by the transfer's. The caller's failed callback still runs.
                if (!request.IsDone)
                    (request.Error, request.StatusCode) = (done.Error, done.StatusCode);
                request.Finish(false);
                failed?.Invoke(done);
            });
    }
}
