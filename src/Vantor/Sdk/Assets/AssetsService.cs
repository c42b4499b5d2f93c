/*
 * Resolves resources and variants from the configuration, works out their addresses and cache
 * paths, and decides whether a copy is new enough; downloading and loading build on these answers.
 * OnInitialize has to run first, since it reads the configuration through which resources are
 * found, and it also clears out cached files that are no longer wanted. A cached item is looked up
 * by a path without extension, where its meta file gives the version and the extension of the data
 * file. A running download is recorded on its variant, which is how queries, cancelling and
 * shutdown find it.
 */
namespace Vantor.Assets;

/// <summary>
/// Downloads files and keeps them in the on-disk cache. Main thread only: every transfer hands its outcome back there.
/// </summary>
[RequiredServices(typeof(IHostObjectService))]
public sealed partial class AssetsService : CoreService, IAssetsService
{
    private AssetsConfigNode? configNode;
    private List<string> defaultVariants = [];

    /// <summary>
    /// Throws before OnInitialize and again after OnDeinitialize, so a late call fails with a clear
    /// message and not on a null.
    /// </summary>
    private AssetsConfigNode Node => configNode ?? throw new InvalidOperationException("The assets service has not started.");

    public void AddDefaultVariant(string variantName) => defaultVariants.Add(variantName);

    /// <summary>
    /// This is the live list and not a copy: a change made by the caller changes which variants are
    /// picked, and a shutdown empties it.
    /// </summary>
    public List<string> GetDefaultVariants() => defaultVariants;

    public bool IsDownloadingResource(string resource) => GetVariant(resource).IsDownloading;

    public bool IsDownloadingResource(string resource, string variant) => GetVariant(resource, variant).IsDownloading;

    public IAssetRequest? GetCurrentDownloadRequest(string resource) => GetVariant(resource).DownloadRequest;

    public IAssetRequest? GetCurrentDownloadRequest(string resource, string variant) => GetVariant(resource, variant).DownloadRequest;

    public void CancelDownload(string resource) =>
        CancelDownload(GetVariant(resource), $"There is no asset download request being active for the resource: {resource}.");

    public void CancelDownload(string resource, string variant) => CancelDownload(GetVariant(resource, variant),
        $"There is no asset download request being active for the resource: {resource} with variant {variant}.");

    public bool IsResourceUpToDate(string resource) => IsUpToDate(FindResource(resource), GetVariant(resource));

    public bool IsResourceUpToDate(string resource, string variant) =>
        IsUpToDate(FindResource(resource), GetVariant(resource, variant));

    public void DeleteCachedResource(string resource) => DeleteCached(FindResource(resource), GetVariant(resource));

    public void DeleteCachedResource(string resource, string variant) =>
        DeleteCached(FindResource(resource), GetVariant(resource, variant));

    /// <summary>
    /// The path has no extension and is returned even if nothing is cached. A data file with an
    /// extension lies at this path plus that extension.
    /// </summary>
    public string GetCachedResourcePath(string resource) => Cache.FullPath(CachePathOf(FindResource(resource), GetVariant(resource)));

    public string GetCachedResourcePath(string resource, string variant) =>
        Cache.FullPath(CachePathOf(FindResource(resource), GetVariant(resource, variant)));

    public bool IsBundleUpToDate(string resource) => IsResourceUpToDate(resource);

    public bool IsBundleUpToDate(string resource, string variant) => IsResourceUpToDate(resource, variant);

    public void DeleteCachedBundle(string resource) => DeleteCachedResource(resource);

    public void DeleteCachedBundle(string resource, string variant) => DeleteCachedResource(resource, variant);

    protected override void OnInitialize()
    {
        configNode = Core.Config.GetDeserializedPropertyTree<AssetsConfigNode>(AssetsConfigNode.ConfigKey);
        defaultVariants = [];
        // Must come after the configuration is read, because the configured resources decide which
        // files stay.
        ClearCache();
    }

    protected override void OnDeinitialize()
    {
        defaultVariants.Clear();
        // Bundle loads and downloads are ended while the configuration is still there; the loop
        // below needs it to find the variants, so configNode is cleared last.
        StopBundleLoads();
        foreach (var variant in Node.resources.SelectMany(resource => resource.GetVariants()))
            variant.DownloadRequest?.CancelDownload();
        configNode = null;
    }

    internal AssetsResource FindResource(string identifier) => Node.resources.Find(resource => resource.identifier == identifier)
        ?? throw new ArgumentException($"Could not find resource named \"{identifier}\" in Assets config.");

    /// <summary>
    /// A resource without variants gives its default variant, whatever the default names are.
    /// </summary>
    internal AssetsResourceVariant GetVariant(string resourceIdentifier)
    {
        var resource = FindResource(resourceIdentifier);
        if (!resource.HasVariants)
            return resource.defaultVariant;
        // The order in the configuration decides, not the order of the default names: with
        // variants "hd", "sd" and defaults "sd", "hd", the result is "hd".
        return resource.variants.Find(variant => defaultVariants.Contains(variant.identifier))
            ?? throw new ArgumentException($"Resource with identifier \"{resourceIdentifier}\" contains at least one variant. None "
                + "from default variants were found. Use GetVariant with variantName instead.");
    }

    /// <summary>
    /// Searches only the listed variants, so a resource that has just its default variant throws
    /// for any name.
    /// </summary>
    internal AssetsResourceVariant GetVariant(string resourceIdentifier, string variantName) =>
        FindResource(resourceIdentifier).variants.Find(variant => variant.identifier == variantName)
        ?? throw new ArgumentException($"Variant with identifier \"{variantName}\" does not exist in \"{resourceIdentifier}\" resource.");

    /// <summary>
    /// Resource "ui" with variant "hd" is cached as "ui/hd" under the bundles folder, and without a
    /// named variant as "ui".
    /// </summary>
    internal static string CachePathOf(AssetsResource resource, AssetsResourceVariant variant) => Join(Cache.BundlesFolder,
        string.IsNullOrEmpty(variant.identifier) ? resource.identifier : resource.identifier + "/" + variant.identifier);

    /// <summary>
    /// The path built from the server's layout. TryMoveFromOlderPath looks here for a copy that can
    /// be moved to CachePathOf.
    /// </summary>
    internal static string OlderCachePathOf(AssetsResourceVariant variant) => Join(Cache.BundlesFolder, variant.serverRelativePath);

    internal string UrlOf(AssetsResourceVariant variant)
    {
        // The variant's own server takes precedence over the shared one; if both are empty, no
        // address can be built.
        string server = string.IsNullOrEmpty(variant.customServerConfig.url) ? Node.serverConfig.url : variant.customServerConfig.url;
        if (string.IsNullOrEmpty(server))
            throw new ArgumentException("Server url cannot be empty.");
        // Trimming both sides leaves exactly one slash at the joint: "server/" and "/a/b" give
        // "server/a/b".
        return server.TrimEnd('/') + "/" + variant.serverRelativePath.TrimStart('/');
    }

    /// <summary>" variant \"name\"" for a named variant, so that log lines can name it.</summary>
    internal static string VariantText(AssetsResourceVariant variant) =>
        string.IsNullOrEmpty(variant.identifier) ? "" : $" variant \"{variant.identifier}\"";

    /// <summary>
    /// An empty path means that nothing is shipped. The versions are compared before the disk is
    /// asked, so an outdated copy costs no file access.
    /// </summary>
    internal static bool IsStreamingCopyUpToDate(AssetsResourceVariant variant) =>
        !string.IsNullOrEmpty(variant.streamingAssetsPath) && variant.versionInStreamingAssets >= variant.requiredVersion
        && FileUtility.FileExists(variant.streamingAssetsPath, TargetDirectory.StreamingAssets);

    /// <summary>
    /// A good shipped copy settles the answer, and the cache is then neither read nor touched.
    /// </summary>
    internal static bool IsUpToDate(AssetsResource resource, AssetsResourceVariant variant) =>
        IsStreamingCopyUpToDate(variant) || IsCachedVersionUpToDate(CachePathOf(resource, variant), variant.requiredVersion);

    /// <summary>The data file is found through its meta file, which gives its extension.</summary>
    internal static bool IsCachedVersionUpToDate(string cachePath, uint requiredVersion)
    {
        // Without a readable meta file neither version nor extension is known, so the item counts
        // as missing even if a data file is there.
        if (Cache.ReadMeta(cachePath) is not { } meta)
        {
            Log.Warning($"Checking version of file {cachePath}, but it does not exist!");
            return false;
        }
        if (!Cache.Exists(cachePath + meta.fileExtension))
            return false;
        if (meta.fileVersion > requiredVersion)
            Log.Warning($"Cached resource '{cachePath}' version is higher than required. It can cause unexpected error in future updates.");
        // Touched before the version is compared, so an outdated file is marked as well.
        Cache.Touch(cachePath + meta.fileExtension);
        return meta.fileVersion >= requiredVersion;
    }

    /// <summary>The cached data file of a variant, with its extension.</summary>
    internal static string CachedFileOf(string cachePath) => cachePath + (Cache.ReadMeta(cachePath)?.fileExtension ?? "");

    /// <summary>
    /// Leading separators are removed so that the part stays relative to the folder.
    /// </summary>
    private static string Join(string folder, string part) => FileUtility.CombinePath(folder, part.TrimStart('/', '\\'));

    private static void CancelDownload(AssetsResourceVariant variant, string warning)
    {
        // Three cases: no request logs the warning, a downloading one is cancelled, and one that
        // has gone on to loading is left alone. The variant's mark is cleared by the download's
        // callback and not here.
        if (variant.DownloadRequest is not { } request)
            Log.Warning(warning);
        else if (request.State == AssetRequestState.Downloading)
            request.CancelDownload();
    }

    private static void DeleteCached(AssetsResource resource, AssetsResourceVariant variant) =>
        Cache.DeleteFile(CachedFileOf(CachePathOf(resource, variant)), removeEmptyParents: true);

    private void ClearCache()
    {
        // The set holds paths without extension, the form that CachePathOf gives.
        var configured = Node.resources.SelectMany(resource => resource.GetVariants().Select(variant => CachePathOf(resource, variant)))
            .ToHashSet();
        foreach (string file in Cache.GetFilesInDirectory(Cache.BundlesFolder))
        {
            // For a configured "ui/hd", both "ui/hd" and "ui/hd.png" stay. The full name is tested
            // first, because an identifier may itself end in something like ".png".
            if (configured.Contains(file) || configured.Contains(WithoutExtension(file)))
                continue;
            Cache.DeleteFile(file, removeEmptyParents: true);
            Log.Info($"Removed undefined assets resource from the cache: {file}");
        }

        foreach (string file in Cache.GetFilesInDirectory(Cache.TemporaryFolder))
        {
            // A file whose age is exactly the retention time is kept; only an older one is
            // removed.
            if (WallClock.UtcNow - Cache.LastAccessUtc(file) <= Node.TemporaryResourcesRetentionTimeSpan)
                continue;
            Cache.DeleteFile(file, removeEmptyParents: false);
            Log.Info($"Removed unused assets temporary file from the cache: {file}");
        }
        Cache.DeleteUnfinishedDownloads();
    }

    /// <summary>
    /// Only extensions that a download can give are cut off: "map.png" becomes "map", but "map.v2"
    /// stays whole, since ".v2" belongs to the identifier.
    /// </summary>
    private static string WithoutExtension(string path) =>
        Path.GetExtension(path) is { Length: > 0 } extension && AssetMetadata.IsKnownExtension(extension) ? path[..^extension.Length] : path;
}
