namespace ORV.Shop;

/// <summary>Sells the removal of ads.</summary>
public sealed class UIShopItemNoAds : UIShopItem
{
    /// <summary>Covers the buy button of a player who has it.</summary>
    public required Entity alreadyPurchasedObject;

    protected override void OnPurchaseSuccess(string id)
    {
        GameManager.Instance.OnPurchaseNoAds(id);
        base.OnPurchaseSuccess(id);
        UIShopManager.NoAdsGiftHadReceived = true;
    }

    protected override void OnPurchaseRestored() { }

    protected override void ValidateItem() => alreadyPurchasedObject.Active = GameManager.HasPurchasedAllNoAds;
}
