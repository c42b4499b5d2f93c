using System.Text.Json.Serialization;

namespace Store.Data;

/// <summary>A row of the catalogue: a token, what it costs and how often it is offered.</summary>
public sealed class OfferData
{
    /// <summary>Shown when there is no <see cref="localizationKey"/>.</summary>
    public string displayName = "";

    public string localizationKey = "";

    /// <summary>The text that tells the player what the token does; empty for none.</summary>
    public string descriptionKey = "";

    public Sprite? sprite;

    public TokenType tokenType;

    /// <summary>The uses that are granted; negative for a token that is owned for good.</summary>
    public int amountOfTokens;

    /// <summary>The first level at which the row can be drawn.</summary>
    public int levelAvailebility;

    public float weight;

    /// <summary>Added to an idle building's multiplier for each of its vehicles that wears the token.</summary>
    public float rewardMul = 1;

    public TokenFlags flags;

    /// <summary>In coins.</summary>
    public int price;

    /// <summary>The remote value that overrides <see cref="price"/>; empty for none.</summary>
    public string remotePriceKey = "";

    [JsonIgnore]
    public string DisplayName =>
        localizationKey == "" ? displayName : LocalizationManager.Instance.GetLocalization(localizationKey);

    public string Description => descriptionKey == "" ? "" : LocalizationManager.Instance.GetLocalization(descriptionKey);

    [JsonIgnore]
    public int Price =>
        remotePriceKey != "" && AdsManager.IsInitialized ? AdsManager.Instance.TryGetFirebaseValue(remotePriceKey, price) : price;

    public bool IsConsumable => amountOfTokens >= 0;
}
