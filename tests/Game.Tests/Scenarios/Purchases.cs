/*
 * Builds store purchases whose age is counted back from the game's wall clock, so hoursOld: 25
 * stays 25 hours old whatever date a test sets.
 */
using System.Text.Json;

namespace Orvanta.Tests;

/// <summary>Purchase records as a store would hand them over.</summary>
internal static class Purchases
{
    public static StorePurchase Of(string order, double hoursOld = 0, ProductType type = ProductType.Consumable)
    {
        long purchaseTime = new DateTimeOffset(WallClock.UtcNow.AddHours(-hoursOld)).ToUnixTimeMilliseconds();
        string json = JsonSerializer.Serialize(new { purchaseTime, purchaseToken = "token", orderId = order });
        // JSON is nested as text inside JSON twice, so purchaseTime is reached only after parsing
        // three times.
        string receipt = JsonSerializer.Serialize(new { Payload = JsonSerializer.Serialize(new { json, signature = "signed" }) });
        return new StorePurchase("club", "store.club", type, 4.50m, "EUR", order, receipt);
    }
}
