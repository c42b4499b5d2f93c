using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pavilux.HyperCasual;

/// <summary>The signed core of a store receipt.</summary>
/// <param name="PurchaseData">JSON, kept as text because the signature is over that text.</param>
internal sealed record Receipt(string PurchaseData, string Signature)
{
    /// <summary>Null for a text that is not shaped like a receipt.</summary>
    public static Receipt? Read(string text)
    {
        var payload = FieldOf(text, "Payload");
        return FieldOf(payload, "json") is { } data && FieldOf(payload, "signature") is { } signature ? new Receipt(data, signature) : null;
    }

    /// <summary>False when the receipt does not tell its age.</summary>
    public bool IsOlderThan(TimeSpan age) =>
        double.TryParse(FieldOf(PurchaseData, "purchaseTime"), CultureInfo.InvariantCulture, out var milliseconds)
        && (WallClock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds - milliseconds > age.TotalMilliseconds;

    /// <summary>The order's token and number, or null: a receipt can be validated without them.</summary>
    public Dictionary<string, string>? ReadOrder()
    {
        if (FieldOf(PurchaseData, "purchaseToken") is { } token && FieldOf(PurchaseData, "orderId") is { } order)
            return new() { ["token"] = token, ["order_id"] = order };

        GameLog.Warning("AppsFlyerProvider :: TrackAndVerifyPurchase :: Exception while parsing purchase json :: "
            + "It is no object with a purchase token and an order id.");
        return null;
    }

    private static string? FieldOf(string? json, string key)
    {
        try
        {
            return json is null ? null : (JsonNode.Parse(json) as JsonObject)?[key]?.ToString();
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
