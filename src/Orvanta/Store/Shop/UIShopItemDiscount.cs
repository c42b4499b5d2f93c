namespace ORV.Shop;

/// <summary>A pack of coins that is sold as a cheaper product for a time.</summary>
public sealed class UIShopItemDiscount() : LimitedShopItem("SHOP_10K_Discount_DATETIME")
{
    public required Entity counterObject;

    /// <summary>Takes the place of the item's product from the first opening at which the discount runs.</summary>
    public string mPurchaseDiscountID = "";

    protected override void OnShowManager()
    {
        base.OnShowManager();
        counterObject.Active = !isEnd;
        if (isEnd)
            return;
        mPurchaseID = mPurchaseDiscountID;
        ShowStorePrice();
    }

    protected override string Countdown(TimeSpan left) => left switch
    {
        { Days: > 0 } => $"{left.Days}D {left.Hours}H",
        { TotalHours: >= 1 } => $"{left.Hours}H {left.Minutes}M",
        _ => $"{left.Minutes}M {left.Seconds}S",
    };
}
