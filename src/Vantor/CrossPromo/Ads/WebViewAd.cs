namespace Vantor.CrossPromo;

/// <summary>
/// One hand-out of an ad of a web-view format. Showing passes its host page and creative to the web-view library, which
/// reports back through the format's controller.
/// </summary>
public abstract class WebViewAd(string identifier, string? localHostAssetUrl, string? localContentAssetUrl, DisplayedAdInfo info) : IAd
{
    internal const string Disposed = "This ad is disposed and should no longer be used. Request new ad through the service.";

    protected readonly string identifier = identifier;
    protected readonly string? localHostAssetUrl = localHostAssetUrl;
    protected readonly string? localContentAssetUrl = localContentAssetUrl;
    protected readonly DisplayedAdInfo currentlyDisplayedAdInfo = info;
    protected bool isDestroyed;
    protected bool impressionTracked;

    public event Action? Shown;
    public event Action? Hidden;
    public event Action? ShowFailed;
    public event Action? Clicked;

    public string Identifier => identifier;

    public DisplayedAdInfo Info => currentlyDisplayedAdInfo;

    protected abstract AdUnit Unit { get; }

    protected abstract string FormatName { get; }

    protected static IWebViewAds WebView => PlatformServices.Get<IWebViewAds>();

    /// <summary>The one member "$asset_path_0$": the creative's local path, which the library puts into the host page.</summary>
    public string DisplayContent => Json.SerializeToString(new Dictionary<string, string?> { ["$asset_path_0$"] = localContentAssetUrl });

    public void Show()
    {
        if (!CanBeUsed())
            return;
        string content = DisplayContent;
        Log.Info($"[CP] Show {FormatName} with id {identifier}.\nHost asset {localHostAssetUrl}\nContents:{content}");
        ShowNative(content);
    }

    /// <summary>Follows the click, then raises <see cref="Clicked"/>. A second click while one runs is followed too.</summary>
    public void Click() => _ = ClickAsync();

    public abstract void Hide();

    public virtual void Destroy() => isDestroyed = true;

    /// <summary>Reports the impression once in the object's life.</summary>
    public void Impress()
    {
        if (impressionTracked)
            return;
        impressionTracked = true;
        Core.GetService<CrossPromoService>()?.ExecuteImpression(Unit, currentlyDisplayedAdInfo);
    }

    public bool CanBeUsed()
    {
        if (!isDestroyed)
            return true;
        Exceptions.Throw(new InvalidOperationException(Disposed));
        return false;
    }

    /// <summary>Marks the ad disposed, with no call to the library.</summary>
    public void DestroyInternal() => isDestroyed = true;

    internal void OnAdExecuted(bool success)
    {
        if (success)
        {
            Impress();
            Shown?.Invoke();
        }
        else
            ShowFailed?.Invoke();
    }

    internal void RaiseHidden() => Hidden?.Invoke();

    protected abstract void ShowNative(string displayContent);

    protected AndroidCallbackHandler Listener(AndroidAdEventReceivedDelegate handler) => new(handler);

    private async Task ClickAsync()
    {
        if (Core.GetService<CrossPromoService>() is { } service)
            await service.ExecuteClickAsync(Unit, currentlyDisplayedAdInfo);
        Clicked?.Invoke();
    }
}
