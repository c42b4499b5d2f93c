namespace Orvanta;

/// <summary>What a catalogue price comes to on a card.</summary>
public static class OfferPricing
{
    public static int PriceAt(this OfferData offer, float modifier) => (int)(offer.Price * modifier);

    /// <summary>In percent, rounded up in single precision: 0.9 reads as 11, so pick the catalogue's factors with care.</summary>
    public static int Discount(float modifier) => (int)MathF.Ceiling((1 - modifier) * 100);

    /// <summary>How many videos pay for an offer of that price. Exactly 1000 coins take three.</summary>
    public static int VideosFor(int price) => price switch
    {
        < 1000 => 1,
        > 1000 and < 2000 => 2,
        _ => 3,
    };
}
