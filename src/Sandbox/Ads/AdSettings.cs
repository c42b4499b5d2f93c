namespace Orvanta.Sandbox;

/// <summary>What the ad networks do with requests for one format.</summary>
public enum AdSupply
{
    Ok,

    /// <summary>Every load fails.</summary>
    NoFill,

    /// <summary>Ads load, and then fail to display.</summary>
    ShowFails,
}

/// <summary>The "ads" section.</summary>
public sealed record AdSettings
{
    public AdSupply Interstitial { get; init; }

    public AdSupply Rewarded { get; init; }

    public AdSupply Banner { get; init; }

    /// <summary>Above 0, the reward notice comes this long after the video was closed, as with some networks.</summary>
    public float LateRewardSeconds { get; init; }
}
