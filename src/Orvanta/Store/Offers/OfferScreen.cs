namespace Orvanta;

/// <summary>A screen that sells a drawn offer on one of four cards: for coins, or for money in the case of ad removal.</summary>
public abstract class OfferScreen : UIElement
{
    private const string NoAdsProduct = nameof(GameManager.IAPPurchaseType.NoAdsSpecial);
    private const string SpecialProduct = nameof(GameManager.IAPPurchaseType.SpecialOffer);

    /// <summary>Holds the cards, and is what pops in and out.</summary>
    public required RectTransform itemTransform;

    public required UIOfferItem standardItem;
    public required UIOfferItem noadsItem;
    public required UIOfferItem specialOfferItem;
    public required UIOfferFlagsItem flagsItem;

    /// <summary>How many levels of a session pass without an offer.</summary>
    public int DelayLevel = 1;

    private int m_DelayLevel;
    private string currentFlagRegion = "";

    /// <summary>The card in use; null before the first offer.</summary>
    public UIOfferItem Item { get; private set; } = null!;

    /// <summary>The offer in hand; null before the first.</summary>
    public OfferData currentData { get; protected set; } = null!;

    protected static GameManager Game => GameManager.Instance;

    protected static AdsManager Ads => AdsManager.Instance;

    protected static UIManager Screens => UIManager.Instance;

    protected bool IsSoldForMoney => Item == noadsItem || Item == specialOfferItem;

    protected string TokenName => currentData.tokenType.ToString().ToUpperInvariant();

    public void OnClickBuyNoAds() => BuyWithMoney(NoAdsProduct);

    public void OnClickBuySpecialOffer() => BuyWithMoney(SpecialProduct);

    /// <summary>Once every vehicle flies the player's flag, another flags offer would buy nothing.</summary>
    protected static bool IsSoldOut(OfferData offer) =>
        offer.tokenType == TokenType.NationalFlagsToken && Game.FlagsSettings.probability >= 1;

    protected static bool IsLaterStage(Level level) => level.HasSubLevels && level.SubLevelIndex > 0;

    /// <summary>Makes up to ten draws, for as long as they bring an offer that is not wanted or none.</summary>
    protected static OfferData? DrawWanted(Action<Action<OfferData?>> draw, Func<OfferData, bool> isWanted)
    {
        OfferData? drawn = null;
        for (int attempt = 0; attempt < 10 && drawn is null; attempt++)
            draw(offer => drawn = offer is not null && isWanted(offer) ? offer : null);
        return drawn;
    }

    /// <summary>Counts a level towards the delay, and answers whether it was one of those that pass without an offer.</summary>
    protected bool PassesAsDelay()
    {
        if (m_DelayLevel >= DelayLevel)
            return false;
        m_DelayLevel++;
        return true;
    }

    protected void TakeInput(bool takes) => CanvasGroup.BlocksTaps = CanvasGroup.Interactable = takes;

    /// <summary>Puts the last card away and fills in the offer's own, all but its coin price.</summary>
    protected void TakeCard(OfferData offer)
    {
        currentData = offer;
        Item?.Hide(instant: true);
        Item = offer.tokenType switch
        {
            TokenType.NationalFlagsToken => flagsItem,
            TokenType.SpecialOfferToken => specialOfferItem,
            TokenType.NoAdsSpecialToken => noadsItem,
            _ => standardItem,
        };
        Item.Describe(offer);
        if (IsSoldForMoney)
            Item.PriceRaw = IAPManager.Instance.GetLocalizedPriceString(Item == noadsItem ? NoAdsProduct : SpecialProduct);
        else if (Item == flagsItem)
            FlyRegionFlag();
        else
            ShowIcon(offer.sprite);
    }

    protected abstract void ShowIcon(Sprite? sprite);

    /// <summary>Called when the paid button has left, after a purchase.</summary>
    protected abstract void AfterPurchase();

    protected void GrantOffer()
    {
        if (Item == flagsItem)
            Game.FlagsSettings.AddAvailableFlag(currentFlagRegion);
        OffersManager.Instance.AcceptOffer(currentData);
    }

    /// <summary>Buys the offer at the card's price, or sends a player who is short of coins to the shop.</summary>
    protected bool TryBuyWithCoins()
    {
        if (!Item.IsAffordable)
        {
            VisitShop();
            return false;
        }
        GameManager.Audio.Play("CarLeft");
        GrantOffer();
        StoreManager.Instance.SpendCurrency(CurrencyType.Coins, Item.Price);
        return true;
    }

    private void FlyRegionFlag()
    {
        currentFlagRegion = Game.FlagsSettings.GetCurrentRegion();
        var flag = Game.FlagsSettings.GetFlag(currentFlagRegion) is { } texture ? new Sprite(texture) : null;
        flagsItem.SpriteFlag1Icon = flagsItem.SpriteFlag2Icon = flag;
    }

    private void VisitShop()
    {
        GameLog.Info($"Item price {Item.Price}");
        Screens.ShopManager.Show();
        OnHideShop();
        Screens.ShopManager.OnHideElement += OnHideShop;
        StoreManager.Instance.CurrencyChanged += CurrencyChanged;
    }

    private void OnHideShop()
    {
        Screens.ShopManager.OnHideElement -= OnHideShop;
        StoreManager.Instance.CurrencyChanged -= CurrencyChanged;
    }

    private void CurrencyChanged(CurrencyType type, int balance) => Item.ShowAffordability();

    private void BuyWithMoney(string productId)
    {
        if (!PurchaseRequest.TryStart(productId, () => OnPurchaseSuccess(productId), _ => OnPurchaseFailed()))
            return;
        GameManager.Audio.Play("CarLeft");
        TakeInput(false);
    }

    private void OnPurchaseSuccess(string productId)
    {
        Game.OnPurchaseNoAds(productId);
        Ads.SendEvent($"ITEM_{TokenName}");
        if (productId == SpecialProduct)
        {
            AdRemoval.GrantGift();
            Prefs.SetInt("PurchasedSpecialOffer", 1);
            Prefs.Save();
        }
        Item.buyPaidButton!.Transform.PopOut(0.5f).Delayed(0.5f).OnComplete(AfterPurchase);
        Ads.SendEvent("IAP_PURCHASE_SUCCESS");
    }

    private void OnPurchaseFailed()
    {
        // The screen may have gone meanwhile, under a reminder that opened the town; a gone screen takes no taps.
        if (!IsHidden)
            TakeInput(true);
        Ads.SendEvent("IAP_PURCHASE_FAILED");
    }
}
