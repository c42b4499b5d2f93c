/*
 * Shows a rewarded ad through the web-view library, sends its events to RewardedController and
 * reports on hiding whether the reward was earned.
 */
namespace Vantor.CrossPromo;

/// <summary>A full-screen ad of the web-view library that earns a reward when it is watched to its end.</summary>
public sealed class Rewarded(string identifier, string? localHostAssetUrl, string? localContentAssetUrl, DisplayedAdInfo info)
    : WebViewAd(identifier, localHostAssetUrl, localContentAssetUrl, info), IRewardedAd
{
    public event Action<bool>? HiddenWithResult;

    public bool GrantReward { get; private set; }

    protected override AdUnit Unit => AdUnit.Rewarded;

    protected override string FormatName => "rewarded";

    /// <summary>
    /// A plain hide counts as not earned.
    /// </summary>
    public override void Hide() => HideWithResult(false);

    public void HideWithResult(bool grantReward)
    {
        (GrantReward, isDestroyed) = (grantReward, true);
        // GrantReward and isDestroyed are already set here, so handlers read the final result and
        // a Show from them is refused. Listeners of the result hear before those of Hidden.
        HiddenWithResult?.Invoke(grantReward);
        RaiseHidden();
    }

    protected override void ShowNative(string displayContent)
    {
        WebView.ShowRewarded(identifier, localHostAssetUrl ?? "", displayContent);
        WebView.SetAdEventListener(WebViewFormat.Rewarded, Listener(RewardedController.HandleAdEvent).OnAdEventReceived);
    }
}
