namespace Store.Data;

/// <summary>A discount, and how often it is drawn.</summary>
/// <param name="percent">The factor on the price: 0.75 takes a quarter off.</param>
/// <param name="propability">From 0 to 1.</param>
public readonly record struct OfferPriceModifier(float percent, float propability);
