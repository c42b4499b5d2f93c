namespace Orvanta.Platform;

/// <summary>The platform's shop for things that cost money.</summary>
public interface IPurchaseService
{
    /// <summary>Asks the store about the products. The listener hears the result, and of every purchase from then on.</summary>
    void Connect(IReadOnlyList<CatalogProduct> products, IPurchaseListener listener);

    /// <summary>Starts the online services that the store leans on. Nothing reports back.</summary>
    void StartOnlineServices();
}

/// <summary>A store that is ready to sell.</summary>
public interface IStorefront
{
    IReadOnlyList<StoreListing> Products { get; }

    void StartPurchase(string productId);

    /// <summary>Settles a purchase that the listener had answered with <see cref="PurchaseHandling.Pending"/>.</summary>
    void Confirm(StorePurchase purchase);
}

/// <summary>The store's memory of what the player has bought for good.</summary>
public interface IPurchaseHistory
{
    /// <summary>Fetches the player's earlier purchases, and answers whether that worked.</summary>
    void Restore(Action<bool> done);

    bool Owns(string productId);
}

public interface IPurchaseListener
{
    void OnInitialized(IStorefront controller, IPurchaseHistory extensions);

    void OnInitializeFailed(StoreConnectionFailure error);

    PurchaseHandling ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}
