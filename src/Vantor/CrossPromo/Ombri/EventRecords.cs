/*
 * Defines the JSON records for the ad server. The attributes carry the names used in the JSON, so
 * a field can be renamed in C# as long as its attribute stays the same. OmbriImpressionTarget
 * fills an EventPayload for each impression it takes and posts it.
 */
namespace Vantor.CrossPromo.Ombri;

/// <summary>What every event to the ad server carries.</summary>
public class PayloadBase
{
    /// <summary>
    /// OmbriImpressionTarget puts the zero identifier here when the consent service does not report
    /// the advertising identifier as granted.
    /// </summary>
    [SerializeToJsonAs("tracking_idfa")] public string? idfa;
    [SerializeToJsonAs("tracking_idfv")] public string? idfv;
    [SerializeToJsonAs("app_id")] public string? appId;
}

/// <summary>A display event: an impression of an ad without a tracking address of its own.</summary>
public sealed class EventPayload : PayloadBase
{
    /// <summary>
    /// The sender leaves this default in place, so each event it posts is a "display" one.
    /// </summary>
    [SerializeToJsonAs("event_type")] public string eventType = "display";
    /// <summary>
    /// Holds the unit's name from NameOf, not the placement of the ad: an interstitial gives
    /// "interstitial" whichever placement it was shown in.
    /// </summary>
    [SerializeToJsonAs("placement_name")] public string? adUnitType;
    [SerializeToJsonAs("promoted_app_name")] public string? promotedAppName;
    [SerializeToJsonAs("promoted_app_id")] public string? promotedAppId;
    /// <summary>
    /// Filled from the ad's promotedMediaType.
    /// </summary>
    [SerializeToJsonAs("promoted_app_type")] public string? promotedAppType;
    [SerializeToJsonAs("url")] public string? clickTrackingUrl;
    /// <summary>
    /// Filled from the ad's creationId, which the waterfall entries set to the address of the
    /// creative.
    /// </summary>
    [SerializeToJsonAs("asset")] public string? assetUrl;

    /// <summary>The name that an event gives a unit; the square is "default" here.</summary>
    public static string NameOf(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => "default",
        AdUnit.Banner => "banner",
        AdUnit.Interstitial => "interstitial",
        AdUnit.Rewarded => "rewarded",
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit)),
    };
}

/// <summary>A request for an install-attribution signature. Nothing sends one.</summary>
public sealed class SignRequest
{
    [SerializeToJsonAs("promoted_app_id")] public string? promotedAppId;
    [SerializeToJsonAs("source_app_id")] public string? promotingAppId;
    [SerializeToJsonAs("ad_unit")] public string? adUnit;
    [SerializeToJsonAs("api_version")] public string apiVersion = "2.1";
    [SerializeToJsonAs("fidelity_type")] public ushort fidelityType;
}

/// <summary>
/// Offers the signature's values through IAdSignature. The properties below only read the public
/// fields, so they show whatever was last written there, and the texts stay null until something
/// is.
/// </summary>
public sealed class SignResponse : IAdSignature
{
    [SerializeToJson, SerializeToJsonAs("promoted_app")] public string? promotedAppId;
    [SerializeToJson, SerializeToJsonAs("source_app")] public string? promotingAppId;
    [SerializeToJson] public string? nonce;
    [SerializeToJson] public string? signature;
    [SerializeToJsonAs("campaign_id")] public ushort campaignId;
    [SerializeToJsonAs("timestamp")] public long timestamp;

    public string? Signature => signature;

    public string? Nonce => nonce;

    public long Timestamp => timestamp;

    public ushort CampaignId => campaignId;

    public string? PromotedAppId => promotedAppId;

    public string? PromotingAppId => promotingAppId;
}
