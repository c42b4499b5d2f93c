namespace Vantor.CrossPromo;

/// <summary>
/// A video of a promoted app, played into a texture of the caller's on an entity of the caller's. When a video ends the
/// square goes on with the next ad of its placement, so one object shows a whole sequence; when none is left it hides.
/// </summary>
public sealed class EmbeddedSquare(string? assetUrl, bool isVideo, DisplayedAdInfo info) : IEmbeddedAd
{
    private string? assetUrl = assetUrl;
    private bool isVideo = isVideo;
    private DisplayedAdInfo currentlyDisplayedAdInfo = info;
    private bool isDestroyed;
    private VideoPlayer? videoPlayer;
    private Entity? hostObject;
    private Texture? renderTexture;
    private Action<IEmbeddedAd>? hideElementDisplayingAd;
    private Task? currentClickTask;
    private bool lastWasRefused;

    public event Action? Shown;
    public event Action? Hidden;
    public event Action? ShowFailed;
    public event Action? Clicked;

    public bool AutoExecuteImpression { get; set; } = true;

    public bool AutoDisplayNextCreation { get; set; } = true;

    public bool LoopCreationInManualMode { get; set; } = true;

    public bool IsVideo => isVideo;

    public DisplayedAdInfo Info => currentlyDisplayedAdInfo;

    /// <summary>A square is shown into a texture: use the overload that takes one.</summary>
    public void Show() => Exceptions.Throw(new NotSupportedException(
        "Show() is not supported for the embedded square. Cast the ad to EmbeddedSquare and call Show with the texture and the host."));

    /// <param name="hideElementDisplayingAdHandler">Called when the square hides, also by itself.</param>
    public void Show(Texture targetTexture, Entity host, Action<IEmbeddedAd>? hideElementDisplayingAdHandler)
    {
        if (!CanBeUsed())
        {
            ShowFailed?.Invoke();
            return;
        }
        if (hideElementDisplayingAdHandler is null || !host.Exists() || targetTexture is null)
        {
            string missing = hideElementDisplayingAdHandler is null ? nameof(hideElementDisplayingAdHandler)
                : !host.Exists() ? nameof(host) : nameof(targetTexture);
            Exceptions.Throw(new ArgumentNullException(missing));
            return;
        }
        (hostObject, renderTexture, hideElementDisplayingAd) = (host, targetTexture, hideElementDisplayingAdHandler);
        if (ThreadUtility.IsMainThread)
            ShowInternal();
        else
            ThreadUtility.ExecuteOnMainThread(ShowInternal);
    }

    public void Next()
    {
        if (!CanBeUsed())
        {
            ShowFailed?.Invoke();
            return;
        }
        if (Core.GetService<CrossPromoService>()?.GetAd(AdUnit.EmbeddedSquare, currentlyDisplayedAdInfo.placementIdentifier)
            is not EmbeddedSquare next)
        {
            Hide();
            return;
        }
        (assetUrl, isVideo, currentlyDisplayedAdInfo) = (next.assetUrl, next.isVideo, next.currentlyDisplayedAdInfo);
        ShowInternal();
    }

    public void Click()
    {
        if (isDestroyed || currentClickTask is not null)
            return;
        try
        {
            currentClickTask = Core.GetService<CrossPromoService>()?.ExecuteClickAsync(AdUnit.EmbeddedSquare, currentlyDisplayedAdInfo);
            _ = ForgetClickWhenDone(currentClickTask);
            Clicked?.Invoke();
            var node = Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(CrossPromoConfigNode.ConfigNodeKey);
            switch (node?.embeddedSquareConfiguration?.behaviourOnClick ?? EmbeddedSquareBehaviourOnClick.ShowNextVideo)
            {
                case EmbeddedSquareBehaviourOnClick.DoNothing:
                    break;
                case EmbeddedSquareBehaviourOnClick.Hide:
                    Hide();
                    break;
                case EmbeddedSquareBehaviourOnClick.ShowNextVideo:
                    Next();
                    break;
                case var other:
                    Exceptions.Throw(new ArgumentOutOfRangeException(nameof(EmbeddedSquareBehaviourOnClick), other, null));
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"[CP] Exception during click.\n{exception}");
        }
    }

    /// <summary>Ends the square for good. A square that has hidden already is left alone.</summary>
    public void Hide()
    {
        if (isDestroyed)
            return;
        isDestroyed = true;
        if (videoPlayer is { } player)
        {
            player.Stop();
            player.LoopPointReached -= OnVideoEnded;
            player.Prepared -= OnVideoPrepared;
            player.ErrorReceived -= OnVideoRefused;
            if (player.Exists())
                player.DestroyComponent();
            videoPlayer = null;
        }
        hideElementDisplayingAd?.Invoke(this);
        (hostObject, renderTexture) = (null, null);
        Hidden?.Invoke();
        (hideElementDisplayingAd, Hidden) = (null, null);
    }

    public void Destroy() => Hide();

    public void Impress()
    {
        if (!isDestroyed && !AutoExecuteImpression)
            ReportImpression();
    }

    /// <summary>Hides the square, for want of another ad.</summary>
    public void OnNoAdAvailable() => Hide();

    private bool CanBeUsed()
    {
        if (!isDestroyed)
            return true;
        Exceptions.Throw(new InvalidOperationException(WebViewAd.Disposed));
        return false;
    }

    private void ShowInternal()
    {
        if (isDestroyed || !hostObject.Exists())
            return;
        videoPlayer ??= hostObject.Add(new VideoPlayer());
        videoPlayer.TargetTexture = renderTexture;
        videoPlayer.LoopPointReached -= OnVideoEnded;
        videoPlayer.LoopPointReached += OnVideoEnded;
        videoPlayer.Prepared -= OnVideoPrepared;
        videoPlayer.Prepared += OnVideoPrepared;
        videoPlayer.ErrorReceived -= OnVideoRefused;
        videoPlayer.ErrorReceived += OnVideoRefused;
        videoPlayer.IsLooping = !AutoDisplayNextCreation && LoopCreationInManualMode;
        videoPlayer.Url = assetUrl;
    }

    // A video counts as shown once its frames are there to be seen.
    private void OnVideoPrepared(VideoPlayer player)
    {
        lastWasRefused = false;
        Shown?.Invoke();
        Log.Info("[CP] Show embedded square with promoted app id " + currentlyDisplayedAdInfo.promotedAppId + ".");
        if (AutoExecuteImpression)
            ReportImpression();
    }

    // A creative that cannot be played is a failed ad: no show and no impression. The rotation passes it over, and the
    // square goes on with the next ad, unless the one before failed too.
    private void OnVideoRefused(VideoPlayer player)
    {
        if (Core.GetService<CrossPromoService>() is { } service && !string.IsNullOrEmpty(currentlyDisplayedAdInfo.placementIdentifier))
            service.GetAdUnitController(AdUnit.EmbeddedSquare).AdvanceQueue(currentlyDisplayedAdInfo.placementIdentifier);
        if (lastWasRefused || !AutoDisplayNextCreation)
        {
            ShowFailed?.Invoke();
            Hide();
            return;
        }
        lastWasRefused = true;
        Next();
    }

    private void ReportImpression() =>
        Core.GetService<CrossPromoService>()?.ExecuteImpression(AdUnit.EmbeddedSquare, currentlyDisplayedAdInfo);

    private void OnVideoEnded(VideoPlayer player)
    {
        player.LoopPointReached -= OnVideoEnded;
        if (AutoDisplayNextCreation)
            Next();
        else if (!LoopCreationInManualMode)
            Hide();
    }

    private async Task ForgetClickWhenDone(Task? click)
    {
        if (click is not null)
            await click;
        currentClickTask = null;
    }
}
