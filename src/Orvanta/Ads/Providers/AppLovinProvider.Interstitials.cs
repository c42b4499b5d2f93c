/*
 * Keeps an interstitial loaded and reports what becomes of it. StartInterstitials runs once the
 * mediation is up, hooks its callbacks and may start the first load. A failed load is retried
 * after a growing delay, and an ad that closes or fails to display leads straight to the next
 * load.
 */
namespace Pavilux.HyperCasual;

public sealed partial class AppLovinProvider
{
    private string interstitialId = "";
    private string lastInterstitialPlacement = "";
    private bool autoInterstitialCaching = true;
    private int retryInterstitialAttempt;

    public event Action? AdFailEvent;
    public event Action? EndOfAdEvent;
    public event Action? InterstitialCachedSuccessfulEvent;
    public event Action? InterstitialCachedFailEvent;
    public event Action<string>? InterstitialDisplayEvent;
    public event Action? InterstitialClickedEvent;
    public event Action? GetInterstitialRequestEvent;

    public void StartCachingInterstitial()
    {
        // With automatic caching the first load is already made by StartInterstitials, so this
        // does nothing.
        if (CheckSdk() && !autoInterstitialCaching) CacheInterstitial();
    }

    public bool IsInterstitialReady(string placement) => CheckSdk() && sdk.Interstitial.IsReady(interstitialId);

    public void ShowAdWithLocation(string placement)
    {
        if (!IsInterstitialReady(placement)) return;

        // Kept because the Displayed callback brings no placement of its own.
        lastInterstitialPlacement = placement;
        sdk.Interstitial.Show(interstitialId, placement);
    }

    private void StartInterstitials()
    {
        var ad = sdk.Interstitial;
        ad.Loaded += OnInterstitialLoaded;
        ad.LoadFailed += OnInterstitialLoadFailed;
        ad.Displayed += () => InterstitialDisplayEvent?.Invoke(lastInterstitialPlacement);
        ad.Clicked += () => InterstitialClickedEvent?.Invoke();
        // The event is read inside the lambda, when the callback fires, so handlers added after
        // this point are included.
        ad.DisplayFailed += () => EndInterstitial(AdFailEvent);
        ad.Hidden += () => EndInterstitial(EndOfAdEvent);
        if (autoInterstitialCaching) CacheInterstitial();
    }

    private void CacheInterstitial()
    {
        if (!CheckSdk()) return;

        sdk.Interstitial.Load(interstitialId);
        GetInterstitialRequestEvent?.Invoke();
    }

    private void OnInterstitialLoaded()
    {
        retryInterstitialAttempt = 0;
        InterstitialCachedSuccessfulEvent?.Invoke();
    }

    private void OnInterstitialLoadFailed()
    {
        InterstitialCachedFailEvent?.Invoke();
        // The count goes up before the delay is worked out: the first failure waits about 1.4
        // seconds, the second 2, the fourth 4. A successful load sets it back to 0.
        this.AfterRealSeconds(RetryDelay(++retryInterstitialAttempt), CacheInterstitial);
    }

    private void EndInterstitial(Action? outcome)
    {
        outcome?.Invoke();
        CacheInterstitial();
    }
}
