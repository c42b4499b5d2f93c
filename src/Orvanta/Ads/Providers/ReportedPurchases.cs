using System.Text.Json;

namespace Pavilux.HyperCasual;

/// <summary>The transactions that must not be reported again, kept across runs.</summary>
internal sealed class ReportedPurchases
{
    private const string Key = "AB_PUR_DORAV";

    private List<string> Ids => field ??= Load();

    public bool Contains(string transactionId) => Ids.Contains(transactionId);

    public void Add(string transactionId)
    {
        Ids.Add(transactionId);
        Prefs.SetString(Key, JsonSerializer.Serialize(Ids));
    }

    private static List<string> Load()
    {
        try
        {
            return JsonSerializer.Deserialize<List<string>>(Prefs.GetString(Key, "[]")) ?? [];
        }
        catch (JsonException exception)
        {
            GameLog.Error("AppsFlyerProvider :: DeserializeBoughtPurchases :: Can't Deserialize bought purchases :: " + GameLog.Excerpt(exception.Message));
            return [];
        }
    }
}
