/*
 * Checks which offers and price factors OffersManager draws. Load provides settings with three
 * offers and three price tiers before it initialises the store and then the offers, which read
 * them. Random draws are judged by their share of many trials through AssertShare, while fixed
 * rules are compared exactly.
 */
using Orvanta.Engine.Tests;
using static Store.Data.TokenFlags;
using static Store.Data.TokenType;

namespace Orvanta.Tests;

public class OffersManagerTests
{
    /// <summary>
    /// At a share of one half, 4000 draws have a standard error of about 0.008, so the tolerance of
    /// 0.03 is nearly four times that and a chance failure is rare.
    /// </summary>
    private const int Draws = 4000;

    private static OffersManager Load()
    {
        Resources.Provide("Settings/OffersManagerSettings", () => new OffersManagerSettings
        {
            offers =
            [
                new OfferData { tokenType = TaxiToken, flags = CAR_MODEL, weight = 1 },
                new OfferData { tokenType = BlueCarsToken, flags = COLOR | CAR, weight = 3 },
                new OfferData { tokenType = DeerToken, flags = ANIMAL_MODEL, weight = 4, levelAvailebility = 5 },
            ],
            priceModifiers = [new(0.5f, 0.2f), new(0.7f, 0.3f), new(0.9f, 0.5f)],
        });
        StoreManager.Init();
        OffersManager.Initialize();
        return OffersManager.Instance;
    }

    private static void AssertShare(double expected, Func<bool> trial) =>
        Assert.Equal(expected, Enumerable.Range(0, Draws).Count(_ => trial()) / (double)Draws, tolerance: 0.03);

    /// <summary>
    /// The result is null both when the callback gets no offer and when it is not called.
    /// </summary>
    private static TokenType? Drawn(Action<Action<OfferData?>> draw)
    {
        TokenType? token = null;
        draw(offer => token = offer?.tokenType);
        return token;
    }

    [Theory]
    [InlineData(COLOR | CAR_LONG | PRIVILEGE | CAR, new[] { CAR, PRIVILEGE, CAR_LONG, COLOR })]
    [InlineData(MODEL | CAR_LONG | CAR, new[] { CAR, CAR_LONG_MODEL })]
    [InlineData(CAR | (TokenFlags)1, new[] { CAR | (TokenFlags)1 })]
    [InlineData((TokenFlags)0, new[] { (TokenFlags)0 })]
    public void A_flag_set_splits_into_its_largest_named_parts(TokenFlags set, TokenFlags[] parts) =>
        Assert.Equal(parts, set.Parts());

    [Fact]
    public void Draws_go_by_weight_level_flags_and_ownership() => TestEngine.Run(() =>
    {
        var offers = Load();
        // The deer offer needs level 5, so at level 4 the taxi has 1 of 1 + 3; at level 5 the deer
        // has 4 of 8.
        AssertShare(1 / 4.0, () => Drawn(drawn => offers.GetOffer(4, drawn)) == TaxiToken);
        AssertShare(4 / 8.0, () => Drawn(drawn => offers.GetOffer(5, drawn)) == DeerToken);
        // A weight counts once for each flag asked for that the offer matches: 3 twice for the
        // blue cars against 1 for the taxi gives 6 of 7.
        AssertShare(6 / 7.0, () => Drawn(drawn => offers.GetOffer(5, COLOR | CAR, drawn)) == BlueCarsToken);

        StoreManager.Instance.EarnToken(TaxiToken, 2);
        // No offer describes this token, so it is logged and left out of the list of available
        // tokens.
        StoreManager.Instance.EarnToken(MustangToken, -1);
        Assert.Null(Drawn(drawn => offers.GetOffer(5, CAR_MODEL, drawn)));
        Assert.Equal([TaxiToken], StoreManager.Instance.GatAllAvailableTokens(CAR));
        Assert.Contains(TestEngine.Log, entry => entry.Message == "Can't find offer for token=MustangToken");
    });

    [Fact]
    public void Price_factors_are_drawn_from_a_tier_and_haggled_down_a_step() => TestEngine.Run(() =>
    {
        var offers = Load();
        AssertShare(0.3, () => offers.GetOfferPriceModifier() == 0.7f);
        AssertShare(0.5, () => offers.GetOfferPriceModifier(2) == 1);
        // Each factor goes to the next lower step, and the lowest, 0.5, stays where it is.
        Assert.Equal([1, 0.9f, 0.7f, 0.5f, 0.5f], new[] { 1.5f, 1, 0.9f, 0.7f, 0.5f }.Select(offers.GetLowerOfferPriceModifier));
        Assert.Equal(new Vector2(0.5f, 0.9f), offers.GetOfferPriceRange());
        Assert.Equal([1, 3, 2, 2, 3], new[] { 999, 1000, 1001, 1999, 2000 }.Select(OfferPricing.VideosFor));
    });
}
