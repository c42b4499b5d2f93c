namespace Orvanta.Platform;

public enum PurchaseHandling
{
    Complete,

    /// <summary>The store keeps the purchase, and delivers it again at every launch until it is confirmed.</summary>
    Pending,
}

public enum PurchaseFailure
{
    UserCancelled,
    ExistingPurchasePending,
    PaymentDeclined,
    ProductUnavailable,
    AlreadyOwned,
    StoreUnreachable,
    Unknown,
}

public enum StoreConnectionFailure
{
    StoreUnreachable,
    NoProducts,
}
