namespace Store;

/// <summary>
/// The one owner of the player's coins and tokens. A change is on disk before its events are raised. The store never
/// refuses: whoever spends tests the balance first.
/// </summary>
public sealed class StoreManager
{
    // Plain delegates, not events: the debug screen raises TokenChanged itself after granting tokens silently.
    public Action<CurrencyType, int>? CurrencyChanged;
    public Action<CurrencyType, int>? CurrencyEarned;
    public Action<CurrencyType, int>? CurrencySpend;
    public Action<TokenType, int>? TokenChanged;
    public Action<TokenType, int>? TokenEarned;
    public Action<TokenType>? TokenSpend;

    private readonly StoreData storeData = StoreData.LoadData();

    private StoreManager() => CheckOldTokens();

    /// <summary>Null until <see cref="Init"/> has run.</summary>
    public static StoreManager Instance { get; private set; } = null!;

    public static void Init() => Instance ??= new StoreManager();

    public int GetCurrencyAmount(CurrencyType type) => storeData.GetCurrencyData(type).amount;

    public bool HasEnoughCurrency(CurrencyType type, int amount) => HasEnoughCurrency(storeData.GetCurrencyData(type), amount);

    public bool HasEnoughCurrency(CurrencyData currency, int amount) => currency.amount >= amount;

    public void EarnCurrency(CurrencyType type, int amount) => ChangeBalance(type, amount, CurrencyEarned, amount);

    public void SpendCurrency(CurrencyType type, int amount) => ChangeBalance(type, -amount, CurrencySpend, amount);

    public void SetCurrency(CurrencyType type, int amount) => ChangeBalance(type, amount - GetCurrencyAmount(type), null, amount);

    public bool HasToken(TokenType type) => GetTokenAmount(type) != 0;

    /// <summary>The uses left, or a negative number for a token that is owned for good.</summary>
    public int GetTokenAmount(TokenType type) => storeData.GetTokenData(type).amount;

    /// <summary>A negative amount grants the token for good; a positive one adds uses, and ends ownership for good.</summary>
    public void EarnToken(TokenType type, int amount)
    {
        var token = storeData.GetTokenData(type);
        if (amount != 0)
            token.amount = amount < 0 ? amount : Math.Max(token.amount, 0) + amount;
        Save();
        TokenEarned?.Invoke(type, amount);
        TokenChanged?.Invoke(type, token.amount);
    }

    /// <summary>Takes one use; false when there is none. A token that is owned for good loses nothing.</summary>
    public bool SpendToken(TokenType type)
    {
        var token = storeData.GetTokenData(type);
        if (token.amount <= 0)
            return token.amount < 0;
        token.amount--;
        Save();
        TokenSpend?.Invoke(type);
        TokenChanged?.Invoke(type, token.amount);
        return true;
    }

    /// <summary>Adds one use and raises no event. A token that is owned for good stays so.</summary>
    public void AddToken(TokenType type)
    {
        var token = storeData.GetTokenData(type);
        if (token.amount >= 0)
            token.amount++;
        Save();
    }

    /// <summary>Forgets the token and raises no event.</summary>
    public void RemoveToken(TokenType type)
    {
        if (storeData.tokens.Find(token => token.tokenType == type) is not { } found)
            return;
        storeData.tokens.Remove(found);
        Save();
    }

    /// <summary>The owned tokens.</summary>
    public List<TokenType> GatAllAvailableTokens()
    {
        CheckOldTokens();
        return OwnedTokens();
    }

    /// <summary>The owned tokens whose catalogue row has every one of the flags.</summary>
    public List<TokenType> GatAllAvailableTokens(TokenFlags flags) => OwnedTokens().FindAll(type => RowHas(type, flags));

    /// <summary>The catalogue rows of exactly these flags whose token is in the record, owned or not.</summary>
    public List<OfferData> GetAvailableOfferData(TokenFlags flags) =>
        OffersManager.Instance.GetOffers(flags)
            .FindAll(offer => storeData.tokens.Exists(token => token.tokenType == offer.tokenType));

    private static bool RowHas(TokenType type, TokenFlags flags)
    {
        if (OffersManager.Instance.GetOffer(type) is { } offer)
            return offer.flags.HasFlag(flags);
        GameLog.Error($"Can't find offer for token={type}");
        return false;
    }

    private List<TokenType> OwnedTokens() =>
        [.. storeData.tokens.Where(token => token.amount != 0).Select(token => token.tokenType)];

    private void ChangeBalance(CurrencyType type, int change, Action<CurrencyType, int>? announce, int announced)
    {
        var currency = storeData.GetCurrencyData(type);
        currency.amount += change;
        Save();
        announce?.Invoke(type, announced);
        CurrencyChanged?.Invoke(type, currency.amount);
    }

    private void CheckOldTokens()
    {
        foreach (var token in storeData.tokens)
        {
            if (token.tokenType is >= TokenType.OLD_OrangeCarsToken and <= TokenType.OLD_BlueCarsToken)
                token.tokenType += TokenType.OrangeCarsToken - TokenType.OLD_OrangeCarsToken;
        }
    }

    private void Save() => StoreData.SaveData(storeData);
}
