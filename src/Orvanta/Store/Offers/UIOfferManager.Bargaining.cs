/*
 * Handles the two buttons that change the offer on show. A re-roll pops the card out, draws
 * another offer and shows it, after a video unless the player has bought ad removal. A haggle pops
 * out the coins button, plays a video and applies the next lower price. OfferReroll and
 * OfferHaggle decide for each coin-priced card whether the buttons appear. Both clicks block taps,
 * and the end of each path has to restore them or close the screen.
 */
namespace Orvanta;

// What a video buys here: another offer, or, once for each card, a lower price.
public sealed partial class UIOfferManager
{
    private const string RerollVideo = "RV_REFRESH_ITEM";
    private const string HaggleVideo = "RV_REFRESH_PRICE";

    public required Button refreshButton;
    public required Button discountButton;

    /// <summary>On when the re-roll is free, off when it costs a video.</summary>
    public required UIObjectSwap refreshFreeIcon;

    /// <summary>
    /// Re-rolls left; a new offer before a level or in the town sets it again.
    /// </summary>
    private int refreshItemTry = 1;
    private float nextPriceModifier;

    public void OnClickRefreshItem()
    {
        GameManager.Audio.Play("Green");
        CanvasGroup.BlocksTaps = false;
        // Counted before the new card is shown, because OfferReroll reads it then.
        refreshItemTry--;
        itemTransform.PopOut(0.5f).OnComplete(Reroll);
    }

    public void OnClickRefreshPriceDiscount()
    {
        GameManager.Audio.Play("Green");
        CanvasGroup.BlocksTaps = false;
        Item.getCoinsObject?.Active = false;
        Item.buyCoinsButton!.Transform.PopOut(0.5f).OnComplete(() => WatchVideo(HaggleVideo, OnHaggled));
    }

    /// <summary>A video that ends after the screen has gone, as when a reminder opened the town meanwhile, changes nothing here.</summary>
    private void WatchVideo(string placement, Action<bool> done)
    {
        AdRequest.Video(placement, state =>
        {
            bool watched = state == AdsManager.AdState.Sucess;
            Ads.SendEvent(placement + (watched ? "_SUCCESS" : "_FAILED"));
            if (!IsHidden)
                done(watched);
        });
        Ads.SendEvent(placement);
    }

    private void OfferReroll(bool isDealersOffer)
    {
        bool hasTry = refreshItemTry > 0;
        bool isFree = GameManager.HasPurchasedAllNoAds;
        refreshFreeIcon.IsOn = isFree && hasTry;
        // A dealer's offer opened with a limit of 3 starts with 2 tries, so the button goes after
        // two re-rolls. Other offers can be re-rolled by video even with no try left.
        refreshButton.Entity.Active = isFree ? hasTry : Ads.IsVideoPlacementReady(RerollVideo) && (hasTry || !isDealersOffer);
    }

    private void OfferHaggle(float modifier, bool isDealersOffer)
    {
        // Must come first: it also sets nextPriceModifier, which the condition below reads.
        bool isAffordable = CheckNextPriceAvailable(modifier);
        discountButton.Entity.Active = !GameManager.HasPurchasedAllNoAds
            && !isDealersOffer
            && isAffordable
            && nextPriceModifier != modifier
            && Ads.IsVideoPlacementReady(HaggleVideo);
        if (discountButton.Entity.Active)
            discountButton.Transform.Throb();
    }

    /// <summary>Looks up the price one step lower, and answers whether the player could pay it.</summary>
    private bool CheckNextPriceAvailable(float modifier)
    {
        nextPriceModifier = OffersManager.Instance.GetLowerOfferPriceModifier(modifier);
        // At a price of 1000 and a next factor of 0.75, the player needs 750 coins.
        return StoreManager.Instance.HasEnoughCurrency(CurrencyType.Coins, currentData.PriceAt(nextPriceModifier));
    }

    private void Reroll()
    {
        // If ten draws bring nothing suitable, the current offer is shown again.
        var offer = DrawWanted(Draw, other => other != currentData && !IsSoldOut(other)) ?? currentData;
        if (isIdleOffer)
            currentIdleOfferData = offer;

        if (GameManager.HasPurchasedAllNoAds)
        {
            ShowItem(offer);
            return;
        }
        WatchVideo(RerollVideo, watched =>
        {
            if (watched)
                ShowItem(offer);
            else
                OnClickClose();
        });
    }

    private void OnHaggled(bool watched)
    {
        if (watched)
            SetPrice(nextPriceModifier);
        // Hidden even after a failed video; only the next card can bring it back.
        discountButton.Entity.Active = false;
        // Needed when the price did not change, since the click had hidden the way to the shop.
        Item.ShowAffordability();
        Item.buyCoinsButton!.Transform.PopIn(0.5f).OnComplete(() => CanvasGroup.BlocksTaps = true);
    }
}
