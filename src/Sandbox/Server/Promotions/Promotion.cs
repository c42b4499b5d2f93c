namespace Orvanta.Sandbox;

/// <summary>One of the maker's other games, as assets/Sandbox/promotions.json lists it for the local ad server.</summary>
public sealed record Promotion
{
    /// <summary>The package id; the installed-app filter looks for it.</summary>
    public required string Id { get; init; }

    public required string Name { get; init; }

    /// <summary>What the server calls the kind of app.</summary>
    public string Kind { get; init; } = "game";

    /// <summary>The units that it is offered in: "banner", "video", "interstitial", "rewarded".</summary>
    public required string[] Units { get; init; }

    /// <summary>The units whose ads carry an impression address of their own; the others are counted by display events.</summary>
    public string[] TrackedUnits { get; init; } = [];

    /// <summary>Opened on a click in place of the click address, which is then only called.</summary>
    public string? AlternativeClickUrl { get; init; }

    public required PromotionLook Look { get; init; }
}

/// <param name="Figure">"kite", "letter" or "lantern": what bobs in the middle of the creative.</param>
public sealed record PromotionLook(string Figure, Color Top, Color Bottom, Color Accent);
