/*
 * Gives texture and bundle loads one shared way to report progress and completion. LoadRequest
 * turns progress updates and the end of a request into events, passing itself as TView, and the
 * two sealed classes add only the loaded result.
 */
namespace Vantor.Assets;

public interface ITextureRequest : IAssetRequest
{
    Texture? LoadedTexture { get; set; }

    event Action<ITextureRequest>? ProgressUpdated;

    event Action<ITextureRequest>? Finished;
}

public interface IBundleRequest : IAssetRequest
{
    AssetBundle? Bundle { get; set; }

    event Action<IBundleRequest>? ProgressUpdated;

    event Action<IBundleRequest>? Finished;
}

/// <summary>A request that loads what it brings, and tells of its progress and its end.</summary>
public abstract class LoadRequest<TView> : AssetRequest where TView : class, IAssetRequest
{
    private float progress;

    public event Action<TView>? ProgressUpdated;

    public event Action<TView>? Finished;

    public override float Progress
    {
        get => progress;
        set
        {
            progress = value;
            // The cast goes through object because the compiler cannot relate this class to TView;
            // a subclass that does not implement TView would throw here once someone subscribes.
            ProgressUpdated?.Invoke((TView)(object)this);
        }
    }

    public override void Finish(bool success)
    {
        // A second call is ignored, so Finished is not raised again for a completed request.
        if (IsDone)
            return;
        base.Finish(success);
        Finished?.Invoke((TView)(object)this);
    }

    public override void CancelDownload()
    {
        base.CancelDownload();
        // Cancelling raises Finished only if the base call leaves this status.
        if (StatusCode == AssetsRequestStatusCode.ClientClosedRequest)
            Finished?.Invoke((TView)(object)this);
    }
}

/// <summary>An image file made into a texture.</summary>
public sealed class TextureRequest : LoadRequest<ITextureRequest>, ITextureRequest
{
    public Texture? LoadedTexture { get; set; }
}

/// <summary>A bundle file made into a loaded bundle.</summary>
public sealed class BundleRequest : LoadRequest<IBundleRequest>, IBundleRequest
{
    public AssetBundle? Bundle { get; set; }
}
