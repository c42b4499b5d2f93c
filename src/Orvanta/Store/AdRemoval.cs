namespace Store;

/// <summary>What the screens that sell the removal of ads have in common.</summary>
public static class AdRemoval
{
    public const int GiftCoins = 10000;

    /// <summary>By the game's own record or by the store's, which outlives a wiped device.</summary>
    public static bool WasBought =>
        GameManager.HasPurchasedAllNoAds || Enum.GetNames<GameManager.IAPPurchaseType>().Any(IAPManager.Instance.Owns);

    public static void GrantGoldCars() => StoreManager.Instance.EarnToken(TokenType.GoldCarsToken, TokenData.ForGood);

    public static void GrantGift()
    {
        GrantGoldCars();
        StoreManager.Instance.EarnCurrency(CurrencyType.Coins, GiftCoins);
    }
}
