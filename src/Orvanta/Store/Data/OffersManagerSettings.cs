namespace Store.Data;

/// <summary>The catalogue of tokens and the table of discounts.</summary>
public sealed class OffersManagerSettings : SettingsAsset
{
    public const string fileSubdirectory = "Settings/";
    public const string fileName = "OffersManagerSettings";

    public List<OfferData> offers = [];

    /// <summary>From the lowest factor to the highest.</summary>
    public OfferPriceModifier[] priceModifiers = [];
}
