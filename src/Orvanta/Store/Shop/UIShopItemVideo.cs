namespace ORV.Shop;

/// <summary>One rung of the video ladder.</summary>
/// <param name="doneObject">Marks the rung as watched.</param>
public readonly record struct ShopVideoItem(Entity doneObject, int rewardCoins);

/// <summary>
/// A ladder of videos that pay coins, and rests for a day after its last rung. A new launch begins at the first.
/// </summary>
public sealed class UIShopItemVideo() : RestingShopItem(saveKey)
{
    public const string saveKey = "VideoItemUnlockTime";

    private const string Placement = "RV_SHOP_VIDEO_FREE_COINS";
    private const int RestHours = 24;

    public required ShopVideoItem[] items;

    private int currentItemIndex;
    private bool awaitsVideo;

    public override void OnClickBuy()
    {
        base.OnClickBuy();
        if (awaitsVideo || !AdsManager.Instance.IsVideoPlacementReady(Placement))
            return;
        awaitsVideo = true;
        AdRequest.Video(Placement, OnVideoShopFreeChanged);
        AdsManager.Instance.SendEvent(Placement);
    }

    protected override void ShowState()
    {
        base.ShowState();
        for (int rung = 0; rung < items.Length; rung++)
            items[rung].doneObject.Active = isClosed || rung < currentItemIndex;
        SetRewardCoin(items[currentItemIndex].rewardCoins);
    }

    private void OnVideoShopFreeChanged(AdsManager.AdState state)
    {
        awaitsVideo = false;

        // The end of a video brings the banner back, and here it would lie over the lowest shelf.
        if (!shopManager.IsHidden)
            AdsManager.Instance.HideBanner();
        bool watched = state == AdsManager.AdState.Sucess;
        AdsManager.Instance.SendEvent(Placement + (watched ? "_SUCCESS" : "_FAILED"));
        if (watched)
            Climb();
    }

    private void Climb()
    {
        GrantCoins(items[currentItemIndex].rewardCoins);
        currentItemIndex = (currentItemIndex + 1) % items.Length;
        if (currentItemIndex == 0)
        {
            SetUnlockTime(RestHours);
            AdsManager.Instance.SendEvent("SHOP_VIDEO_FREE_COINS_SUCCESS");
        }
        ShowState();
    }
}
