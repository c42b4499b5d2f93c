/*
 * Checks how StoreManager reads, converts and saves its record and how it counts tokens. Load
 * writes a stored record to Prefs, if one is given, before it calls Init, because that is when the
 * record is read.
 */
using Orvanta.Engine.Tests;
using static Store.Data.TokenType;

namespace Orvanta.Tests;

public class StoreManagerTests
{
    private static StoreManager Load(string? stored = null)
    {
        if (stored is not null)
            Prefs.SetString("StoreData", stored);
        StoreManager.Init();
        return StoreManager.Instance;
    }

    [Fact]
    public void An_old_record_is_merged_renumbered_and_written_back_in_the_stored_form() => TestEngine.Run(() =>
    {
        // Coins under the old key are added to those in the record, 500 + 1200 = 1700, and the key
        // is removed so that they are not added again.
        Prefs.SetInt("CollectedCoins", 500);
        var store = Load("""
            {"news":1,"currencies":[{"currencyType":0,"amount":1200}],
             "tokens":[{"tokenType":3,"amount":-1},{"tokenType":999,"amount":2}]}
            """);
        Assert.False(Prefs.HasKey("CollectedCoins"));
        Assert.Contains("1700", File.ReadAllText(Path.Combine(Application.DataFolder, "preferences.json")));
        Assert.True(store.HasToken(PurpleCarsToken));

        // Spending is not stopped at zero: 1700 - 1760 leaves -60. The write shows that token 3
        // became 603, that the unknown 999 was kept and that news was dropped.
        store.SpendCurrency(CurrencyType.Coins, 1760);
        Assert.Equal(
            """{"currencies":[{"currencyType":0,"amount":-60}],"tokens":[{"tokenType":603,"amount":-1},{"tokenType":999,"amount":2}]}""",
            Prefs.GetString("StoreData"));
    });

    [Theory]
    [InlineData("{\"currencies\":[{\"currencyType\":0,")]
    [InlineData("{\"tokens\":[null]}")]
    public void An_unreadable_record_is_set_aside(string damaged) => TestEngine.Run(() =>
    {
        Load(damaged).EarnCurrency(CurrencyType.Coins, 5);
        Assert.Equal(5, StoreManager.Instance.GetCurrencyAmount(CurrencyType.Coins));
        Assert.Equal(damaged, Prefs.GetString("StoreDataUnreadable"));
        Assert.Contains(TestEngine.Log, entry => entry.Level == LogLevel.Error);
    });

    [Fact]
    public void Tokens_count_uses_or_last_for_good() => TestEngine.Run(() =>
    {
        var store = Load();
        var heard = new List<string>();
        store.TokenEarned += (_, amount) => heard.Add($"earned {amount}");
        store.TokenSpend += _ => heard.Add("spent");
        store.TokenChanged += (_, amount) => heard.Add($"now {amount}");

        Assert.False(store.SpendToken(SaveMeToken));
        store.EarnToken(SaveMeToken, 5);
        // An amount of -1 means owned for good. Adding or spending then succeeds without an event,
        // and earning 0 leaves it at -1, but earning 1 replaces it with a count that is used up.
        store.EarnToken(SaveMeToken, -1);
        store.AddToken(SaveMeToken);
        Assert.True(store.SpendToken(SaveMeToken));
        store.EarnToken(SaveMeToken, 0);
        store.EarnToken(SaveMeToken, 1);
        Assert.True(store.SpendToken(SaveMeToken));

        Assert.Equal(
            ["earned 5", "now 5", "earned -1", "now -1", "earned 0", "now -1", "earned 1", "now 1", "spent", "now 0"], heard);
        // A token whose count has fallen to 0 is no longer listed.
        Assert.Empty(store.GatAllAvailableTokens());
    });
}
