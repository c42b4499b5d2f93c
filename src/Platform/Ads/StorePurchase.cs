namespace Orvanta.Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A purchase that the store has completed.</summary>
/// <param name="Receipt">
/// A JSON object whose "Payload" text is itself JSON, with a "signature" and, as the text "json", the purchase data:
/// "purchaseTime" in milliseconds since 1970, "purchaseToken" and "orderId".
/// </param>
public sealed record StorePurchase(
    string ProductId, string StoreSpecificId, ProductType Type, decimal LocalizedPrice, string IsoCurrencyCode,
    string TransactionId, string Receipt);

/// <summary>What a store knows beyond its purchase records.</summary>
public interface IStoreExtensions
{
    /// <summary>The order is placed but its payment is still pending.</summary>
    bool IsDeferred(StorePurchase purchase);
}
