/*
 * Runs the life of an interstitial or a video: Load, Show, then the events that follow from the
 * view. Results are raised through Later, on a later frame, so a caller can finish its own work
 * before it hears of them; a click is passed on directly. The two formats differ only in their
 * FullScreenFormat and in the reward.
 */
namespace Orvanta.Sandbox;

/// <param name="Seconds">How long the ad runs before it can be closed or, for a video, has earned its reward.</param>
/// <param name="Revenue">US dollars an impression.</param>
internal sealed record FullScreenFormat(string Name, float Seconds, double Revenue, bool Rewards)
{
    public static FullScreenFormat Interstitial { get; } = new("InterstitialAd", 2, 0.015, Rewards: false);

    public static FullScreenFormat Rewarded { get; } = new("RewardedAd", 5, 0.03, Rewards: true);
}

internal sealed class SandboxFullScreenAd(AdNetwork network, FullScreenFormat format, AdSupply supply, float lateRewardSeconds = 0)
    : IMediatedAd
{
    private string? loadedUnit;

    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? Displayed;
    public event Action? DisplayFailed;
    public event Action? Clicked;
    public event Action? Hidden;
    public event Action? RewardReceived;

    /// <summary>
    /// One ad is held at a time, so loading another unit takes the place of the first.
    /// </summary>
    public bool IsReady(string adUnitId) => loadedUnit == adUnitId;

    public void Load(string adUnitId)
    {
        network.Record("load", new { adUnitId });
        Later.Run(() =>
        {
            // Supply and connection are judged when the answer is due. A failed load also discards
            // an ad loaded earlier.
            loadedUnit = network.IsOnline && supply != AdSupply.NoFill ? adUnitId : null;
            (loadedUnit is null ? LoadFailed : Loaded)?.Invoke();
        });
    }

    public void Show(string adUnitId, string placement)
    {
        network.Record("show", new { adUnitId, placement });
        bool canDisplay = IsReady(adUnitId) && supply != AdSupply.ShowFails;
        // Used up whether or not it can be displayed, so another show needs another load;
        // canDisplay must be worked out before this.
        loadedUnit = null;
        if (canDisplay)
            Display(adUnitId, placement, network.NextCreative());
        else
            Later.Run(() => DisplayFailed?.Invoke());
    }

    public override string ToString() => $"{supply}, {(loadedUnit is null ? "nothing loaded" : "ready")}";

    // The view goes up at once, so that no further tap reaches the game; the news of it follows like any answer.
    private void Display(string adUnitId, string placement, Creative creative)
    {
        FullScreenAdView.Open(creative, format, Click, Close);
        Later.Run(() =>
        {
            Displayed?.Invoke();
            network.CountImpression(adUnitId, placement, creative, format.Revenue);
        });

        void Click()
        {
            Clicked?.Invoke();
            network.FollowClick(adUnitId, creative);
        }
    }

    private void Close(bool ranToItsEnd)
    {
        // The reward is queued ahead of Hidden, but a delay turns that round: with 3 s, Hidden
        // arrives first and the reward follows. Listeners cannot take Hidden to mean that no
        // reward will come.
        if (format.Rewards && ranToItsEnd)
            Later.Run(() => RewardReceived?.Invoke(), lateRewardSeconds);
        Later.Run(() => Hidden?.Invoke());
    }
}
