/*
 * Declares how callers query, download, load and delete cached server files, leaving the work to
 * the implementing service. Configured resources are addressed by identifier and optional variant,
 * temporary files by address and usually a version. Download calls return nothing and report
 * through callbacks, while load calls return a request object that carries the result and its
 * events. The callback parameters are nullable, so a caller can pass null for what it does not
 * need.
 */
namespace Vantor.Assets;

/// <summary>
/// Files from a server, cached under the persistent data folder: configured resources by identifier and variant, and
/// temporary files by address and version. The overloads without a variant take the resource's default variant choice.
/// </summary>
[ServiceTypeKey("assetsServiceType", "Vantor.Assets.AssetsService"), ServiceInitializationConfiguration(true)]
public interface IAssetsService : ICoreService
{
    void AddDefaultVariant(string variantName);

    List<string> GetDefaultVariants();

    bool IsDownloadingResource(string resource);

    bool IsDownloadingResource(string resource, string variant);

    /// <summary>
    /// The result is nullable, so check it even just after IsDownloadingResource returned true.
    /// </summary>
    IAssetRequest? GetCurrentDownloadRequest(string resource);

    IAssetRequest? GetCurrentDownloadRequest(string resource, string variant);

    void CancelDownload(string resource);

    void CancelDownload(string resource, string variant);

    bool IsResourceUpToDate(string resource);

    bool IsResourceUpToDate(string resource, string variant);

    void DeleteCachedResource(string resource);

    void DeleteCachedResource(string resource, string variant);

    void DownloadResource(string resource);

    void DownloadResource(string resource, string variant);

    /// <summary>
    /// Here failed is declared to receive a request, whereas the failed callback of
    /// DownloadTemporaryResource can receive null and has to check for it.
    /// </summary>
    void DownloadResource(string resource, Action<float>? progress, Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed);

    void DownloadResource(string resource, string variant, Action<float>? progress, Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed);

    /// <summary>A file that is already cached calls back at once, on the calling thread.</summary>
    void DownloadTemporaryResource(string url, uint version, Action<float>? progress, Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest?>? failed);

    bool IsTemporaryResourceUpToDate(string url, uint version);

    /// <summary>
    /// Takes the address alone, so a caller cannot pick out one version to delete.
    /// </summary>
    void DeleteTemporaryResource(string url);

    /// <summary>Absolute, whether or not the file exists.</summary>
    string GetCachedResourcePath(string resource);

    string GetCachedResourcePath(string resource, string variant);

    /// <summary>Absolute; null when the address has no meta file.</summary>
    string? GetCachedTemporaryResourcePath(string url);

    /// <summary>
    /// LoadRequest does not replay Finished, so a handler added to the returned request after it
    /// has ended is not called.
    /// </summary>
    ITextureRequest LoadTexture(string resource);

    ITextureRequest LoadTexture(string resource, Action<ITextureRequest>? ended);

    /// <summary>
    /// The end callback comes before the progress callback, the reverse of the download overloads,
    /// where progress comes first.
    /// </summary>
    ITextureRequest LoadTexture(string resource, Action<ITextureRequest>? ended, Action<ITextureRequest>? progressUpdated);

    /// <summary>
    /// A bare null as second argument is ambiguous between this overload and the one taking a
    /// callback; name the argument, as in ended: null.
    /// </summary>
    ITextureRequest LoadTexture(string resource, string variant);

    ITextureRequest LoadTexture(string resource, string variant, Action<ITextureRequest>? ended);

    ITextureRequest LoadTexture(string resource, string variant, Action<ITextureRequest>? ended,
        Action<ITextureRequest>? progressUpdated);

    ITextureRequest LoadTemporaryTexture(string url, uint version);

    /// <summary>
    /// Temporary files have no overload with an end callback alone, so pass null for
    /// progressUpdated.
    /// </summary>
    ITextureRequest LoadTemporaryTexture(string url, uint version, Action<ITextureRequest>? ended,
        Action<ITextureRequest>? progressUpdated);

    /// <summary>
    /// Bundles have their own checks, deletes and downloads, but this interface declares no bundle
    /// form of IsDownloadingResource, CancelDownload or GetCachedResourcePath.
    /// </summary>
    bool IsBundleUpToDate(string resource);

    bool IsBundleUpToDate(string resource, string variant);

    IBundleRequest LoadBundle(string resource);

    IBundleRequest LoadBundle(string resource, Action<IBundleRequest>? ended);

    IBundleRequest LoadBundle(string resource, Action<IBundleRequest>? ended, Action<IBundleRequest>? progressUpdated);

    IBundleRequest LoadBundle(string resource, string variant);

    IBundleRequest LoadBundle(string resource, string variant, Action<IBundleRequest>? ended);

    IBundleRequest LoadBundle(string resource, string variant, Action<IBundleRequest>? ended, Action<IBundleRequest>? progressUpdated);

    IBundleRequest LoadTemporaryBundle(string url, uint version);

    IBundleRequest LoadTemporaryBundle(string url, uint version, Action<IBundleRequest>? ended,
        Action<IBundleRequest>? progressUpdated);

    void DeleteCachedBundle(string resource);

    void DeleteCachedBundle(string resource, string variant);

    void DownloadBundle(string resource);

    void DownloadBundle(string resource, string variant);

    void DownloadBundle(string resource, Action<float>? progress, Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed);

    void DownloadBundle(string resource, string variant, Action<float>? progress, Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed);
}
