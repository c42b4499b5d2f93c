namespace Store;

/// <summary>
/// Draws offers and discounts from the catalogue. A draw calls back once, before it returns, with null for no offer.
/// </summary>
public sealed class OffersManager
{
    private const float FullPrice = 1;

    private readonly OffersManagerSettings settings =
        Resources.Require<OffersManagerSettings>(OffersManagerSettings.fileSubdirectory + OffersManagerSettings.fileName);

    private OffersManager() { }

    /// <summary>Null until <see cref="Initialize"/> has run.</summary>
    public static OffersManager Instance { get; private set; } = null!;

    public AdventCalendarScriptable AdventCalendar { get; } = AdventCalendarScriptable.LoadSettings();

    public int OfferCount => settings.offers.Count;

    public static void Initialize() => Instance ??= new OffersManager();

    public OfferData? GetOffer(TokenType type) => settings.offers.Find(offer => offer.tokenType == type);

    /// <summary>The catalogue itself, not a copy.</summary>
    public List<OfferData> GetOffers() => settings.offers;

    /// <summary>The rows of exactly these flags.</summary>
    public List<OfferData> GetOffers(TokenFlags flags) => settings.offers.FindAll(offer => offer.flags == flags);

    /// <summary>Draws by weight among the rows that are open at the level and not owned.</summary>
    public void GetOffer(int level, Action<OfferData?>? drawn) => Draw(OpenAt(level), drawn);

    /// <summary>Draws among the rows that have a part of the flags. A row counts once for each part that it has.</summary>
    public void GetOffer(int level, TokenFlags flags, Action<OfferData?>? drawn) =>
        Draw(flags.Parts().SelectMany(part => OpenAt(level).Where(offer => offer.flags.HasFlag(part))), drawn);

    /// <summary>Draws a price factor. The chances of the tiers below <paramref name="minTier"/> go to the full price.</summary>
    public float GetOfferPriceModifier(int minTier = 0)
    {
        float roll = Rng.Value;
        float share = 0;
        foreach (var modifier in settings.priceModifiers.Skip(minTier))
        {
            share += modifier.propability;
            if (share >= roll)
                return modifier.percent;
        }
        return FullPrice;
    }

    /// <summary>The next cheaper factor, or the cheapest again.</summary>
    public float GetLowerOfferPriceModifier(float current)
    {
        var table = settings.priceModifiers;
        return table.Length == 0 || current > FullPrice
            ? FullPrice
            : table.LastOrDefault(tier => tier.percent < current, table[0]).percent;
    }

    /// <summary>The lowest factor in X and the highest in Y.</summary>
    public Vector2 GetOfferPriceRange() => settings.priceModifiers.Aggregate(
        new Vector2(float.MaxValue, float.MinValue),
        (range, tier) => new Vector2(MathF.Min(range.X, tier.percent), MathF.Max(range.Y, tier.percent)));

    public void AcceptOffer(OfferData offer) => StoreManager.Instance.EarnToken(offer.tokenType, offer.amountOfTokens);

    private static void Draw(IEnumerable<OfferData> rows, Action<OfferData?>? drawn)
    {
        float roll = Rng.Value;
        var offer = Pick([.. rows.Where(row => !StoreManager.Instance.HasToken(row.tokenType))], roll);
        drawn?.Invoke(offer);
    }

    private static OfferData? Pick(List<OfferData> candidates, float roll)
    {
        float perWeight = 1 / candidates.Sum(offer => offer.weight);
        float share = 0;
        foreach (var offer in candidates)
        {
            share += perWeight * offer.weight;
            if (share >= roll)
                return offer;
        }
        return null;
    }

    private IEnumerable<OfferData> OpenAt(int level) => settings.offers.Where(offer => level >= offer.levelAvailebility);
}
