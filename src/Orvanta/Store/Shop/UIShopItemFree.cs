/*
 * Pays out its coins without a purchase, then starts the rest that takes its button away for
 * activeHours.
 */
namespace ORV.Shop;

/// <summary>Free coins, once in a while.</summary>
public sealed class UIShopItemFree() : RestingShopItem(saveKey)
{
    public const string saveKey = "FreeItemUnlockTime";

    public int activeHours = 24;

    public override void OnClickBuy()
    {
        GrantCoins(mRewardCoins);
        SetUnlockTime(activeHours);
        AdsManager.Instance.SendEvent("SHOP_FREE_COINS_SUCCESS");
    }
}
