/*
 * Brings a configured resource or a web address into memory as a texture or a bundle, and
 * downloads it first when there is no good copy on disk. Each public method makes a request, and
 * Begin attaches the handlers and starts the work. A configured resource is looked for in the
 * shipped files, the cache and the older cache path before the server is asked. Every file then
 * goes through LoadResourceFromFile, which decodes a texture on the spot and loads a bundle in a
 * routine. loadingBundles lists the bundles in such a routine, so that a shutdown can still finish
 * them.
 */
using SkiaSharp;

namespace Vantor.Assets;

public sealed partial class AssetsService
{
    private const string TextureNotLoadable = "Requested texture cannot be loaded. Make sure it is encoded as jpg or png.";
    private const string BundleNotLoadable = "Requested asset bundle cannot be loaded. Make sure it has not been loaded already.";
    private const string BundleLoadStopped = "The framework stopped while the bundle was loading.";

    // A shutdown destroys the host object, and with it the routines that would finish these.
    private readonly List<BundleRequest> loadingBundles = [];

    /// <summary>
    /// The argument names pick the overload. With bare nulls the second argument could also be a
    /// variant's name, and the call would be ambiguous.
    /// </summary>
    public ITextureRequest LoadTexture(string resource) => LoadTexture(resource, ended: null, progressUpdated: null);

    public ITextureRequest LoadTexture(string resource, Action<ITextureRequest>? ended) => LoadTexture(resource, ended, null);

    public ITextureRequest LoadTexture(string resource, Action<ITextureRequest>? ended, Action<ITextureRequest>? progressUpdated)
    {
        // Resolved before the request exists, so an unknown resource throws to the caller instead
        // of ending in a failed request.
        var variant = GetVariant(resource);
        return Begin(new TextureRequest(), ended, progressUpdated, request => LoadResource(request, resource, variant));
    }

    public ITextureRequest LoadTexture(string resource, string variant) => LoadTexture(resource, variant, null, null);

    public ITextureRequest LoadTexture(string resource, string variant, Action<ITextureRequest>? ended) =>
        LoadTexture(resource, variant, ended, null);

    public ITextureRequest LoadTexture(string resource, string variant, Action<ITextureRequest>? ended,
        Action<ITextureRequest>? progressUpdated)
    {
        var chosen = GetVariant(resource, variant);
        return Begin(new TextureRequest(), ended, progressUpdated, request => LoadResource(request, resource, chosen));
    }

    public ITextureRequest LoadTemporaryTexture(string url, uint version) => LoadTemporaryTexture(url, version, null, null);

    public ITextureRequest LoadTemporaryTexture(string url, uint version, Action<ITextureRequest>? ended,
        Action<ITextureRequest>? progressUpdated) =>
        Begin(new TextureRequest(), ended, progressUpdated, request => LoadTemporaryResource(request, url, version));

    public IBundleRequest LoadBundle(string resource) => LoadBundle(resource, ended: null, progressUpdated: null);

    public IBundleRequest LoadBundle(string resource, Action<IBundleRequest>? ended) => LoadBundle(resource, ended, null);

    public IBundleRequest LoadBundle(string resource, Action<IBundleRequest>? ended, Action<IBundleRequest>? progressUpdated)
    {
        var variant = GetVariant(resource);
        return Begin(new BundleRequest(), ended, progressUpdated, request => LoadBundleResource(request, resource, variant));
    }

    public IBundleRequest LoadBundle(string resource, string variant) => LoadBundle(resource, variant, null, null);

    public IBundleRequest LoadBundle(string resource, string variant, Action<IBundleRequest>? ended) =>
        LoadBundle(resource, variant, ended, null);

    public IBundleRequest LoadBundle(string resource, string variant, Action<IBundleRequest>? ended,
        Action<IBundleRequest>? progressUpdated)
    {
        var chosen = GetVariant(resource, variant);
        return Begin(new BundleRequest(), ended, progressUpdated, request => LoadBundleResource(request, resource, chosen));
    }

    public IBundleRequest LoadTemporaryBundle(string url, uint version) => LoadTemporaryBundle(url, version, null, null);

    public IBundleRequest LoadTemporaryBundle(string url, uint version, Action<IBundleRequest>? ended,
        Action<IBundleRequest>? progressUpdated) =>
        Begin(new BundleRequest(), ended, progressUpdated, request => LoadTemporaryResource(request, url, version));

    /// <summary>
    /// TRequest is the concrete request that the work fills in, and TView the interface that the
    /// handlers see. The constraints tie the two together, so a texture request cannot be given
    /// bundle handlers.
    /// </summary>
    private static TRequest Begin<TRequest, TView>(TRequest request, Action<TView>? ended, Action<TView>? progressUpdated,
        Action<TRequest> work) where TRequest : LoadRequest<TView>, TView where TView : class, IAssetRequest
    {
        // The handlers go on before the work starts, because a bundle in memory or a cached
        // texture finishes inside work. In those cases the request is already done when the caller
        // receives it.
        request.Finished += ended;
        request.ProgressUpdated += progressUpdated;
        work(request);
        return request;
    }

    private void LoadBundleResource(BundleRequest request, string resourceIdentifier, AssetsResourceVariant variant)
    {
        // A bundle that is already loaded under the variant's name is used whatever its version,
        // and no file is touched. A variant with an empty resourceName skips this search.
        if (!string.IsNullOrEmpty(variant.resourceName)
            && AssetBundle.GetAllLoadedAssetBundles().FirstOrDefault(bundle => bundle.Name == variant.resourceName) is { } loaded)
        {
            Log.Info($"Loading asset bundle \"{variant.resourceName}\" from memory...");
            request.Bundle = loaded;
            request.Finish(true);
            return;
        }
        LoadResource(request, resourceIdentifier, variant);
    }

    /// <summary>
    /// The sources are tried in a fixed order, and the first that is new enough wins. The request
    /// may be finished, loading or downloading when this returns.
    /// </summary>
    private void LoadResource(AssetRequest request, string resourceIdentifier, AssetsResourceVariant variant)
    {
        var resource = FindResource(resourceIdentifier);
        string names = $"\"{resourceIdentifier}\"{VariantText(variant)}";
        // With version 2 required, a shipped 3 is used but logs the warning, a shipped 2 is used
        // silently, and a shipped 1 is passed over in favour of the cache.
        if (IsStreamingCopyUpToDate(variant))
        {
            if (variant.versionInStreamingAssets > variant.requiredVersion)
                Log.Warning($"Resource {names} version in streaming assets is higher than required. It can cause unexpected error in "
                    + "future updates.");
            Log.Info($"Loading resource {names} from streaming assets...");
            LoadResourceFromFile(request, variant.streamingAssetsPath, TargetDirectory.StreamingAssets);
            return;
        }

        string cachePath = CachePathOf(resource, variant);
        // The older path is looked at only if it differs from the current one and the current copy
        // is not good enough, so the move never replaces an up-to-date file.
        if (!IsCachedVersionUpToDate(cachePath, variant.requiredVersion) && OlderCachePathOf(variant) != cachePath
            && IsCachedVersionUpToDate(OlderCachePathOf(variant), variant.requiredVersion))
        {
            Log.Info($"Moving resource {names} to the new path...");
            // The result is not needed here: the cache is checked again below, and a failed move
            // ends in a download.
            TryMoveFromOlderPath(resource, variant);
        }

        if (!IsCachedVersionUpToDate(cachePath, variant.requiredVersion))
        {
            // Only one transfer per variant may run, because both would write to the same cache
            // path. The new request fails at once, and the running one goes on.
            if (variant.IsDownloading)
            {
                (request.Error, request.StatusCode, request.State) = ("Another request is already downloading the resource variant. "
                    + "Check if any request is downloading the variant before starting the download. ",
                    AssetsRequestStatusCode.AlreadyDownloading, AssetRequestState.Idle);
                request.Finish(false);
                return;
            }
            Log.Info($"Downloading resource {names} from remote server...");
            // The server address is built only here, so a variant without one can still be loaded
            // from disk.
            DownloadAndLoad(request, UrlOf(variant), cachePath, variant.requiredVersion, variant);
            return;
        }

        Log.Info($"Loading resource {names} from local cache...");
        // cachePath has no extension; CachedFileOf adds the one recorded in the meta file.
        LoadResourceFromFile(request, CachedFileOf(cachePath), TargetDirectory.PersistentDataPath);
    }

    private void LoadTemporaryResource(AssetRequest request, string url, uint version)
    {
        if (GetCachedFilePathForUrl(url, version) is { UpToDate: true } cached)
        {
            Log.Info($"Will load resource '{GameLog.Excerpt(url)}' from local cache under path '{cached.Path}'.");
            LoadResourceFromFile(request, cached.Path, TargetDirectory.PersistentDataPath);
            return;
        }
        Log.Info($"Will download resource '{GameLog.Excerpt(url)}' from remote server.");
        // A temporary resource has no variant, so nothing is marked as downloading and only the
        // returned request can cancel the transfer.
        DownloadAndLoad(request, url, GetTemporaryCachePathForUrl(url), version, variant: null);
    }

    private void DownloadAndLoad(AssetRequest request, string url, string savePath, uint version, AssetsResourceVariant? variant)
    {
        // State and FileDownloadRequest must both be set before the transfer starts:
        // CancelDownload acts only in the Downloading state, and it reaches the transfer through
        // that property.
        request.State = AssetRequestState.Downloading;
        variant?.DownloadRequest = request;
        var file = new AssetFileDownloadRequest(url, savePath, version, Node.timeout, Node.maximumFileSize);
        request.FileDownloadRequest = file;
        file.StartDownload(
            value => request.Progress = value,
            done =>
            {
                // A request that was cancelled meanwhile has finished already.
                if (!request.IsDone)
                    LoadResourceFromFile(request, done.DownloadedFileLocation!, TargetDirectory.PersistentDataPath);
                // The mark is cleared after the load step, so a texture's request finishes while
                // its variant still counts as downloading.
                variant?.DownloadRequest = null;
            },
            done =>
            {
                variant?.DownloadRequest = null;
                // A cancelled request ends here, so that it keeps the error and code that the
                // cancel gave it.
                if (request.IsDone)
                    return;
                (request.Error, request.StatusCode, request.State) = (done.Error, done.StatusCode, AssetRequestState.Idle);
                request.Finish(false);
            });
    }

    private void LoadResourceFromFile(AssetRequest request, string relativePath, TargetDirectory directory)
    {
        request.State = AssetRequestState.Loading;
        string path = FileUtility.GetGlobalPathToFile(relativePath, directory);
        // The request's type decides how the file is read, so a new kind of request needs a case
        // of its own here.
        switch (request)
        {
            case BundleRequest bundle:
                // Added before the routine starts, because the routine removes it; a load that
                // ended during StartRoutine would otherwise leave its entry behind.
                loadingBundles.Add(bundle);
                Core.HostObject.StartRoutine(LoadBundleFile(bundle, path));
                break;
            case TextureRequest texture:
                LoadTextureFile(texture, path);
                break;
            default:
                request.State = AssetRequestState.Idle;
                Exceptions.Throw(new ArgumentException($"Unsupported AssetRequest type: {request.GetType().FullName}."));
                break;
        }
    }

    /// <summary>
    /// Runs to the end in one call, so the request is finished on return, whether or not the image
    /// could be decoded.
    /// </summary>
    private static void LoadTextureFile(TextureRequest request, string path)
    {
        if (DecodeImage(path) is not { } texture)
        {
            (request.Error, request.StatusCode) = (TextureNotLoadable, AssetsRequestStatusCode.ResourceLoadFailed);
            request.Finish(false);
            return;
        }
        Log.Info($"Loaded Texture from path {path}.");
        (request.LoadedTexture, request.StatusCode) = (texture, AssetsRequestStatusCode.Success);
        request.Finish(true);
    }

    /// <summary>
    /// Null means that the image cannot be used; the caller turns this into the request's error.
    /// </summary>
    private static Texture? DecodeImage(string path)
    {
        try
        {
            // The format is read from the file's content and not from its extension, so a GIF
            // named ".png" is turned away. A null codec, for a file that cannot be opened or
            // recognised, fails the same test. The codec is disposed before the file is decoded
            // below.
            using (var codec = SKCodec.Create(path))
            {
                if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
                    return null;
            }
            // The same limit holds for both sides. Only the first frame is taken, and an image
            // without frames counts as not loadable.
            if (ImageFile.Decode(path, ImageBounds.Default.LongestSide, ImageBounds.Default.LongestSide) is not { Frames: [var (pixels, _), ..] } image)
                return null;
            return new Texture(Path.GetFileName(path), image.Width, image.Height, () => pixels);
        }
        catch (InvalidDataException refusal)
        {
            // A refusal is logged with its reason, which would otherwise be lost, since the
            // request gets only the general message.
            Log.Warning($"The texture {Path.GetFileName(path)} is refused: {refusal.Message}.");
            return null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Finishes the bundle loads still under way as failed.</summary>
    private void StopBundleLoads()
    {
        // StopBundleLoad removes entries from the list, and changing a list while it is enumerated
        // throws, so the loop runs over a copy.
        foreach (var request in loadingBundles.ToList())
            StopBundleLoad(request);
    }

    private void StopBundleLoad(BundleRequest request)
    {
        loadingBundles.Remove(request);
        (request.Progress, request.Bundle) = (0, null);
        (request.Error, request.StatusCode) = (BundleLoadStopped, AssetsRequestStatusCode.ClientClosedRequest);
        request.Finish(false);
    }

    /// <summary>
    /// Polls the load and passes its progress on, one check per step of the routine. It ends early
    /// if the request was finished from outside or the framework is stopping.
    /// </summary>
    private IEnumerator LoadBundleFile(BundleRequest request, string path)
    {
        var load = AssetBundle.LoadFromFileAsync(path);
        while (!load.IsDone)
        {
            // StopBundleLoads may have finished the request between two steps; it has then left
            // the list already.
            if (request.IsDone)
                yield break;
            if (Core.IsDeinitializing)
            {
                StopBundleLoad(request);
                yield break;
            }
            request.Progress = load.Progress;
            yield return null;
        }

        // Removed before the check for a finished request, so that no way out after the loop
        // leaves an entry behind.
        loadingBundles.Remove(request);
        if (request.IsDone)
            yield break;
        request.Bundle = load.AssetBundle;
        // A load can be done and still have no bundle; that is its failure, and the status code
        // set here decides the argument of Finish.
        if (request.Bundle is null)
            (request.Error, request.StatusCode) = (BundleNotLoadable, AssetsRequestStatusCode.ResourceLoadFailed);
        else
            request.StatusCode = AssetsRequestStatusCode.Success;
        request.Finish(request.StatusCode == AssetsRequestStatusCode.Success);
    }
}
