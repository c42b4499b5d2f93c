namespace Orvanta;

// Who has paid not to see ads. The flags hold for this run; the tokens carry a purchase across launches.
public sealed partial class GameManager
{
    private const int ForGood = -1;

    /// <summary>The debug screen's switch that counts as owning every ad-removal product.</summary>
    public bool m_DeluxeAvailable;

    private bool m_HasPurchasedNoAds;
    private bool m_HasPurchasedSpecialOffer;

    /// <summary>The names are the products' identifiers in the store.</summary>
    public enum IAPPurchaseType
    {
        NoAds = 1,
        NoAdsSpecial = 2,
        SpecialOffer = 3,
    }

    public static bool HasPurchasedAllNoAds => HasPurchasedNoAds || StoreManager.Instance.HasToken(TokenType.SpecialOfferToken);

    public static bool HasPurchasedNoAds =>
        Instance.m_DeluxeAvailable || Instance.m_HasPurchasedNoAds || StoreManager.Instance.HasToken(TokenType.NoAdsSpecialToken);

    public static bool HasPurchasedSpecialOffer =>
        Instance.m_DeluxeAvailable || Instance.m_HasPurchasedSpecialOffer || StoreManager.Instance.HasToken(TokenType.SpecialOfferToken);

    public static void PurchaseInApp(IAPPurchaseType purchaseType) => IAPManager.Instance?.Purchase(purchaseType.ToString());

    /// <summary>Grants what an ad-removal product buys, after its purchase or its restore.</summary>
    public void OnPurchaseNoAds(string id)
    {
        GrantFreeSave();
        StoreManager.Instance.EarnToken(TokenType.NoAdsSpecialToken, ForGood);
        StoreManager.Instance.EarnToken(TokenType.SpecialOfferToken, ForGood);
        m_HasPurchasedSpecialOffer |= id is nameof(IAPPurchaseType.SpecialOffer);
        m_HasPurchasedNoAds |= Enum.GetNames<IAPPurchaseType>().Contains(id);
        AdsManager.Instance.DisableBannersOmbri();
        HideStandingAds();
    }

    private static void GrantFreeSave() => UIManager.Instance.GameplayScreen.CollisionPopup.freeAmount = 1;

    private static void HideStandingAds()
    {
        AdsManager.Instance.HideCrossPromo();
        AdsManager.Instance.HideBanner();
    }

    private void ArrangeAdsForLevel()
    {
        if (HasPurchasedAllNoAds)
        {
            GrantFreeSave();
            HideStandingAds();
            return;
        }

        AdsManager.Instance.CanShowBanners = m_FakeLevelIndex >= GlobalSettings.BannersDelayLevel;
        AdsManager.Instance.ShowBanner();
    }
}
