/*
 * Decides whether an ad comes between a result and the next attempt, and makes sure that the game
 * goes on either way. ReadInterstitialRules settles the switches and the first level with ads;
 * GoOnAfterInterstitial and RestartAfterInterstitial test them once the curtain is shown. Both
 * hand their next step to ShowInterstitial, or take it at once when no ad is due.
 */
namespace Orvanta;

// Which interstitial, if any, plays behind the curtain between two attempts.
public sealed partial class UILevelCompleteScreen
{
    private bool showInterstitialsSuccess = true;
    private bool showInterstitialsFailed = true;
    private bool showInterstitialsCheckpoint = true;
    private int interstitialStartLevel = 5;

    private void ReadInterstitialRules()
    {
        // With the purchase made, the remote values are not read, so they cannot switch the ads on
        // again.
        if (GameManager.HasPurchasedAllNoAds)
        {
            NoAds = true;
            showInterstitialsSuccess = showInterstitialsFailed = showInterstitialsCheckpoint = false;
            return;
        }
        showInterstitialsSuccess = Ads.TryGetFirebaseValue("INTERSTITIALS_LEVEL_SUCCESS", showInterstitialsSuccess);
        showInterstitialsFailed = Ads.TryGetFirebaseValue("INTERSTITIALS_LEVEL_FAILED", showInterstitialsFailed);
        showInterstitialsCheckpoint = Ads.TryGetFirebaseValue("INTERSTITIALS_LEVEL_CHECKPOINT", showInterstitialsCheckpoint);
        interstitialStartLevel = Ads.TryGetFirebaseValue("INTERSTITIALS_START_LEVEL", interstitialStartLevel);
    }

    private void GoOnAfterInterstitial()
    {
        bool isDue = showInterstitialsSuccess && Game.m_FakeLevelIndex >= interstitialStartLevel
            && Ads.IsInterstitialPlacementReady("I_LEVEL_SUCCESS");
        bool hasStages = CurrentLevel.HasSubLevels;

        // A level with stages tries the checkpoint ad first. Failing that, the success ad is left
        // for its last stage, and an earlier stage goes straight on.
        if (isDue && hasStages && showInterstitialsCheckpoint && Ads.IsInterstitialPlacementReady("I_LEVEL_CHECKPOINT"))
            ShowInterstitial("I_LEVEL_CHECKPOINT", "IN_LEVEL_CHECKPOINT_DISPLAY", "IN_LEVEL_SUCCESS", Game.LevelNext);
        else if (isDue && (!hasStages || CurrentLevel.IsSubLevelDone))
            ShowInterstitial("I_LEVEL_SUCCESS", "IN_LEVEL_SUCCESS_DISPLAY", "IN_LEVEL_SUCCESS", Game.LevelNext);
        else
            Game.LevelNext();
    }

    private void RestartAfterInterstitial()
    {
        if (showInterstitialsFailed && Game.m_FakeLevelIndex > interstitialStartLevel
            && Ads.IsInterstitialPlacementReady("I_LEVEL_FAILED"))
            ShowInterstitial("I_LEVEL_FAILED", "IN_LEVEL_FAILED_DISPLAY", "IN_LEVEL_FAILED", Restart);
        else
            Restart();
    }

    /// <summary>A refusal answers inside the request, so the game may have moved on before the display is reported.</summary>
    private static void ShowInterstitial(string placement, string displayEvent, string outcomePrefix, Action then)
    {
        AdRequest.Interstitial(placement, state =>
        {
            // The switch binds tighter than the plus, so "IN_LEVEL_FAILED" with a closed ad sends
            // "IN_LEVEL_FAILED_CLOSE".
            Ads.SendEvent(outcomePrefix + state switch
            {
                AdsManager.AdState.Closed => "_CLOSE",
                AdsManager.AdState.Sucess => "_CLICK",
                _ => "_FAIL",
            });
            // Runs whatever the state, since a failed ad must not leave the player behind the
            // curtain.
            then();
        });
        Ads.SendEvent(displayEvent);
    }
}
