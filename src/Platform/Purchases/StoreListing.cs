namespace Orvanta.Platform;

/// <summary>A product that the game asks the store about.</summary>
/// <param name="StoreSpecificId">What the store itself calls it.</param>
public sealed record CatalogProduct(string Id, string StoreSpecificId, ProductType Type);

/// <summary>What the store says of a product, in the player's language and currency.</summary>
/// <param name="TransactionId">Of the purchase by which the player owns it; empty when there is none.</param>
public sealed record StoreListing(
    string Id, bool IsAvailable, string Title, string Description, string IsoCurrencyCode, decimal Price, string PriceText,
    string TransactionId);
