/*
 * Ties one item to the shop screen above it in the hierarchy. OnWake finds that screen and
 * subscribes to its events, which then drive validation, restoring and the display state. A
 * purchase locks the whole shop in OnClickBuy, and both outcomes pass through ResumeShop, which
 * unlocks it and has the items validated again. Subclasses override these steps, and call the base
 * where they still need them.
 */
namespace ORV.Shop;

/// <summary>Something on sale in the shop. As it stands, a pack of coins that costs money.</summary>
public class UIShopItem : Component
{
    /// <summary>The store's product; empty for an item that costs no money.</summary>
    public string mPurchaseID = "";

    public int mRewardCoins = 250;
    public Label? mRewardCoinsLabel;
    public Label? mPriceLabel;

    /// <summary>
    /// Null until OnWake has run.
    /// </summary>
    protected UIShopManager shopManager = null!;

    private bool isOnDisplay;

    /// <summary>Runs each time the shop opens, before <see cref="OnShowManager"/>.</summary>
    public virtual void Init()
    {
        SetRewardCoin(mRewardCoins);
        ShowStorePrice();
        ValidateItem();
    }

    public virtual void OnClickBuy()
    {
        // Copied, so that the callbacks report the product that was bought even if mPurchaseID is
        // changed meanwhile.
        string id = mPurchaseID;
        // The shop is locked only if a purchase really started, as otherwise no callback would
        // unlock it.
        if (id != "" && PurchaseRequest.TryStart(id, () => OnPurchaseSuccess(id), reason => OnPurchaseFailed(id, reason)))
            shopManager.CanvasGroup.Interactable = false;
    }

    public void SetRewardCoin(int coins) => mRewardCoinsLabel?.Text = ShopFormats.Coins(coins);

    public void SetPurchasePrice(string price)
    {
        // An item without a product keeps the text that its label already has.
        if (mPurchaseID != "")
            mPriceLabel?.Text = price;
    }

    protected static void GrantCoins(int coins)
    {
        // An item may carry no coins; it then plays no coin sound either.
        if (coins <= 0)
            return;
        StoreManager.Instance.EarnCurrency(CurrencyType.Coins, coins);
        GameManager.Audio.Play("Coins");
    }

    protected override void OnWake()
    {
        shopManager = Entity.GetInParents<UIShopManager>() ?? throw new InvalidOperationException($"{this} is in no shop.");
        shopManager.OnValidateItem += ValidateItem;
        shopManager.OnPurchaseRestored += OnPurchaseRestored;
        shopManager.OnShowElement += OnShowManager;
        shopManager.OnHideElement += OnHideManager;
    }

    protected override void OnUpdate()
    {
        if (isOnDisplay && ShopFormats.IsRefreshFrame)
            UpdateTimer();
    }

    protected virtual void OnShowManager() => isOnDisplay = true;

    protected virtual void OnHideManager() => isOnDisplay = false;

    protected virtual void OnPurchaseSuccess(string id)
    {
        GameManager.Audio.Play("Unlocked");
        GrantCoins(mRewardCoins);
        // A product "pack_1" is reported as IAP_PURCHASED_ITEM_PACK_1_SUCCESS.
        AdsManager.Instance.SendEvent($"IAP_PURCHASED_ITEM_{id.ToUpperInvariant()}_SUCCESS");
        ResumeShop();
    }

    protected virtual void OnPurchaseFailed(string id, string reason)
    {
        GameManager.Audio.Play("Notification");
        ResumeShop();
    }

    protected virtual void OnPurchaseRestored() => shopManager.ValidateItem();

    protected virtual void ValidateItem() { }

    /// <summary>For an item with a countdown: called about once a second while the shop is open.</summary>
    protected virtual void UpdateTimer() { }

    protected void ShowStorePrice() => SetPurchasePrice(IAPManager.Instance.GetLocalizedPriceString(mPurchaseID));

    private void ResumeShop()
    {
        shopManager.CanvasGroup.Interactable = true;
        shopManager.ValidateItem();
    }
}
