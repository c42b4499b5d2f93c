namespace Orvanta.Sandbox;

/// <summary>What the sandbox's store has on sale, as its owner would enter it with a real one.</summary>
public sealed class StoreShelf : SettingsAsset
{
    public const string ResourcePath = "Settings/SandboxStore";

    public string Currency = "USD";
    public string CurrencySign = "$";

    /// <summary>By the store's own identifiers.</summary>
    public Dictionary<string, Article> Articles = [];

    /// <summary>The words of the purchase sheet, by key and then by language.</summary>
    public Dictionary<string, Dictionary<string, string>> Texts = [];

    /// <param name="Title">By language.</param>
    public sealed record Article(decimal Price, Dictionary<string, string> Title);
}
