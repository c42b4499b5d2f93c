namespace Orvanta;

// The offer to multiply the level's coins by a draw, for a video.
public sealed partial class UILevelCompleteScreen
{
    private const string MultiplierPlacement = "RV_REWARD_MULTIPLIER";

    private int rewardMultuplierValue;

    /// <summary>From the pick to its outcome, when continuing would lose the reward and play its video too late.</summary>
    private bool isMultiplierPending;

    /// <summary>From the request of the multiplier's video to its outcome.</summary>
    private bool isMultiplierVideoOut;

    /// <summary>The town opened while the multiplier's video was out; its outcome pays the level's coins, and nothing more.</summary>
    private bool paysWhenSettled;

    /// <summary>The draw that runs while <see cref="buttonRewardMultiplier"/> is active.</summary>
    public required UIRewardDraw rewardDraw { get; set; }

    public required Entity buttonRewardMultiplier { get; init; }

    public required Label rewardCoinsMultiplierText { get; init; }

    public required UIFullscreenReward FullscreenReward { get; init; }

    public void OnClickReward()
    {
        if (rewardDraw.wasClicked || blockButtons)
            return;
        GameManager.Audio.Play("Success2");
        rewardDraw.wasClicked = isMultiplierPending = true;

        rewardMultuplierValue = LevelCoins * rewardDraw.Multiplier;
        FullscreenReward.SetMultiplier(rewardDraw.Multiplier);
        FullscreenReward.SetCoins(rewardMultuplierValue);
        rewardCoinsMultiplierText.Text = rewardMultuplierValue.ToString("N0");
        Later(1, FullscreenReward.Show);
        Later(5, ChargeForMultiplier);
    }

    private void OfferMultiplier()
    {
        rewardCoinsMultiplierText.Text = LevelCoins.ToString("N0");
        buttonRewardMultiplier.Active = Game.GlobalSettings.EnableRewardMultiplier;
    }

    private void ChargeForMultiplier()
    {
        if (NoAds || !Ads.IsVideoPlacementReady(MultiplierPlacement))
        {
            SettleMultiplier(isEarned: NoAds);
        }
        else
        {
            isMultiplierVideoOut = true;
            AdRequest.Video(MultiplierPlacement, OnMultiplierVideo);
            Ads.SendEvent("RV_REWARD_MULTIPLIER");
        }
        buttonContinue.IsOn = true;
    }

    private void OnMultiplierVideo(AdsManager.AdState state)
    {
        isMultiplierVideoOut = false;
        bool isEarned = state == AdsManager.AdState.Sucess;
        Ads.SendEvent(isEarned ? "RV_REWARD_MULTIPLIER_SUCCESS" : "RV_REWARD_MULTIPLIER_FAILED");
        SettleMultiplier(isEarned);
    }

    private void SettleMultiplier(bool isEarned)
    {
        if (paysWhenSettled)
        {
            paysWhenSettled = false;
            PayLevelCoins(isEarned ? rewardMultuplierValue : LevelCoins);
            return;
        }
        isMultiplierPending = false;
        FullscreenReward.Hide();
        if (!isEarned)
            return;

        rewardDraw.DisableElements();
        UpdateRewardText(rewardMultuplierValue);
        LevelCoins = rewardMultuplierValue;
        Later(0.5f, OnClick);
    }
}
