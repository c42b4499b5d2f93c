namespace Orvanta.Sandbox;

/// <summary>What the sandbox's store has on sale, as its owner would enter it with a real one.</summary>
public sealed class StoreShelf : SettingsAsset
{
    public const string ResourcePath = "Settings/SandboxStore";

    public string Currency = "USD";
    public string CurrencySign = "$";

    /// <summary>By the store's own identifiers.</summary>
    public Dictionary<string, Article> Articles = [];

    public sealed record Article(decimal Price, Phrase Title);
}
