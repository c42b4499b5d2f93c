/*
 * Loads and saves the player's balances and tokens as one JSON text in the preferences. LoadData
 * parses the text, falls back to empty data if it cannot be read, and merges coins from an older
 * key. The getters hand out the live entries, so a change to one reaches the preferences only with
 * the next SaveData.
 */
using System.Text.Json;

namespace Store.Data;

/// <summary>The player's balances and tokens, as they are kept in the preferences.</summary>
public sealed class StoreData
{
    private const string Key = "StoreData";
    private const string UnreadableKey = "StoreDataUnreadable";
    private const string LegacyCoinsKey = "CollectedCoins";

    /// <summary>
    /// The data sits in public fields, which the serializer skips by default.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public List<CurrencyData> currencies = [];
    public List<TokenData> tokens = [];

    public static StoreData LoadData()
    {
        var data = Parse(Prefs.GetString(Key));
        if (Prefs.HasKey(LegacyCoinsKey))
        {
            // With 250 coins in the data and 100 under the old key the balance becomes 350. The
            // key is then deleted, so the next load cannot add them again.
            data.GetCurrencyData(CurrencyType.Coins).amount += Prefs.GetInt(LegacyCoinsKey);
            Prefs.Delete(LegacyCoinsKey);
            SaveData(data);
        }
        return data;
    }

    public static void SaveData(StoreData data)
    {
        Prefs.SetString(Key, JsonSerializer.Serialize(data, Format));
        Prefs.Save();
    }

    /// <summary>The first entry of the type; an empty one is appended when there is none.</summary>
    internal CurrencyData GetCurrencyData(CurrencyType type)
    {
        foreach (var entry in currencies)
        {
            if (entry.currencyType == type)
                return entry;
        }
        currencies.Add(new CurrencyData(type, 0));
        return currencies[^1];
    }

    /// <inheritdoc cref="GetCurrencyData"/>
    internal TokenData GetTokenData(TokenType type)
    {
        foreach (var entry in tokens)
        {
            if (entry.tokenType == type)
                return entry;
        }
        tokens.Add(new TokenData(type, 0));
        return tokens[^1];
    }

    private static StoreData Parse(string text)
    {
        if (text == "")
            return new StoreData();
        try
        {
            var data = JsonSerializer.Deserialize<StoreData>(text, Format);
            // JSON can put null into a list that the type declares non-null. Throwing here sends
            // such data down the same path as malformed text.
            return data is { currencies: { } currencies, tokens: { } tokens } && !currencies.Contains(null!)
                && !tokens.Contains(null!)
                ? data
                : throw new JsonException("A list or an entry is null.");
        }
        catch (JsonException exception)
        {
            GameLog.Error($"\"{Key}\" cannot be read and is kept under \"{UnreadableKey}\": {GameLog.Excerpt(exception.Message)}");
            // The raw text is set aside because the next SaveData overwrites the main key.
            Prefs.SetString(UnreadableKey, text);
            return new StoreData();
        }
    }
}
