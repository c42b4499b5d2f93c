namespace Orvanta;

/// <summary>The products that the game sells for money. Their prices are the store's to say.</summary>
public sealed class ProductCatalog : SettingsAsset
{
    public const string ResourcePath = "Settings/ProductCatalog";

    public List<CatalogProduct> products = [];
}
