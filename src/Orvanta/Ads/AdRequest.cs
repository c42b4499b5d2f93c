namespace Orvanta;

/// <summary>
/// Asks for a full-screen ad and calls back once, with its first state other than
/// <see cref="AdsManager.AdState.Opened"/>. A refusal calls back before the request returns.
/// </summary>
public static class AdRequest
{
    /// <summary>The reward is earned when the state is <see cref="AdsManager.AdState.Sucess"/>.</summary>
    public static void Video(string placement, Action<AdsManager.AdState> done, Action? opened = null)
    {
        AdsManager.VideoStateChanged += UntilOutcome(done, opened, handler => AdsManager.VideoStateChanged -= handler);
        AdsManager.Instance.ShowRewardedVideo(placement);
    }

    /// <summary>A click counts as the outcome, although the ad is still on screen then.</summary>
    public static void Interstitial(string placement, Action<AdsManager.AdState> done, Action? opened = null)
    {
        AdsManager.InterstitialStateChanged += UntilOutcome(done, opened, handler => AdsManager.InterstitialStateChanged -= handler);
        AdsManager.Instance.ShowInterstitial(placement);
    }

    private static Action<AdsManager.AdState> UntilOutcome(
        Action<AdsManager.AdState> done, Action? opened, Action<Action<AdsManager.AdState>> unsubscribe)
    {
        return OnState;

        void OnState(AdsManager.AdState state)
        {
            if (state == AdsManager.AdState.Opened)
            {
                opened?.Invoke();
                return;
            }

            unsubscribe(OnState);
            done(state);
        }
    }
}
