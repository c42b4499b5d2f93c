namespace Orvanta;

/// <summary>
/// Shows one offer before a level, or a dealer's offer in the idle town. It is also what starts every level's first stage,
/// whether it has an offer or not.
/// </summary>
public sealed partial class UIOfferManager : OfferScreen
{
    private const TokenFlags IdleFlags = TokenFlags.CAR | TokenFlags.PRIVILEGE | TokenFlags.CAR_LONG | TokenFlags.COLOR;

    public Action? OnBuyItem;

    /// <summary>Raised at the end of every close, also after a purchase.</summary>
    public Action? OnCloseItem;

    /// <summary>The length of the picture's longer side.</summary>
    public float scaleSprite = 1000;

    private Level? currentLevel;
    private OfferData? currentIdleOfferData;
    private bool isIdleOffer;

    // Asked for while the screen was still fading away, when it cannot be shown.
    private OfferData? waitingOffer;

    /// <summary>Makes that many draws; a token that comes up twice is listed once.</summary>
    public List<OfferData> CheckAvailableOffers(int levelIndex, TokenFlags flags, int offersCount)
    {
        var drawn = new List<OfferData?>();
        for (int i = 0; i < offersCount; i++)
            OffersManager.Instance.GetOffer(levelIndex, flags, drawn.Add);
        return [.. drawn.OfType<OfferData>().DistinctBy(offer => offer.tokenType)];
    }

    public bool CheckAvailableOffers(int levelIndex, TokenFlags flags) => CheckAvailableOffers(levelIndex, flags, 1).Count > 0;

    /// <param name="offerData">
    /// Null shows the last idle offer again. One that is owned by now is replaced by a fresh draw.
    /// </param>
    public void ShowOfferInIdle(int maxRefreshTry, OfferData? offerData = null)
    {
        isIdleOffer = true;
        refreshItemTry = maxRefreshTry - 1;
        currentIdleOfferData = offerData ?? currentIdleOfferData;
        if (currentIdleOfferData is null || StoreManager.Instance.HasToken(currentIdleOfferData.tokenType))
            Draw(offer => currentIdleOfferData = offer);

        if (currentIdleOfferData is null)
            OnClickClose();
        else
            Open(currentIdleOfferData);
    }

    public void OnClickBuyItem()
    {
        if (!TryBuyWithCoins())
            return;
        Item.buyCoinsButton!.Interactable = false;
        OnBuyItem?.Invoke();
        Ads.SendEvent($"ITEM_{TokenName}");
        CloseShortly();
    }

    public void OnClickClose()
    {
        GameManager.Audio.Play("Click");
        CanvasGroup.BlocksTaps = false;
        CloseItem();
    }

    /// <summary>
    /// A reminder can open the town over the offer before a level. The town has no use for it: it goes within the call, and
    /// the level is loaded afresh on the way back.
    /// </summary>
    public void LeaveForTown()
    {
        if (IsHidden && !isRunning)
            return;
        waitingOffer = null;
        Item?.Hide(instant: true);
        HideAtOnce();
        GameManager.ReleaseWorld(this);
    }

    public override void AfterHide()
    {
        base.AfterHide();
        GameManager.ReleaseWorld(this);
        if (waitingOffer is not { } offer)
            return;
        waitingOffer = null;
        Open(offer);
    }

    protected override void OnWake()
    {
        base.OnWake();
        GameManager.OnLevelLoaded += OnLevelLoaded;
    }

    protected override void ShowIcon(Sprite? sprite) => Item.ShowIcon(sprite, scaleSprite);

    protected override void AfterPurchase()
    {
        OnBuyItem?.Invoke();
        CloseShortly();
    }

    private static void StartLevel() => GameManager.LevelStarted(Game.CurrentLevel!);

    private void OnLevelLoaded(Level? level)
    {
        itemTransform.SnapScale(0);
        if (level is null || Game.IsIdle)
            return;

        if (Game.IsLevelFromIdle || !Game.GlobalSettings.SpecialOffersPopup || PassesAsDelay())
            StartLevel();
        else if (IsLaterStage(level))
            return; // The camera's flight to the stage starts it.
        else if (level.IsBonus)
            StartLevel();
        else
            OfferBefore(level);
    }

    private void OfferBefore(Level level)
    {
        currentLevel = level;
        isIdleOffer = false;
        refreshItemTry = 1;
        Draw(offer =>
        {
            if (offer is null || IsSoldOut(offer))
                OnClickClose();
            else
                Open(offer);
        });
    }

    private void Draw(Action<OfferData?> drawn)
    {
        if (isIdleOffer)
            OffersManager.Instance.GetOffer(Game.currentLevelIndex, IdleFlags, drawn);
        else
            OffersManager.Instance.GetOffer(currentLevel!.Index, drawn);
    }

    private void Open(OfferData offer)
    {
        GameManager.HoldWorld(this);
        if (isRunning && !IsHidden)
        {
            waitingOffer = offer;
            return;
        }
        Screens.Currency.Show();
        Show();
        ShowItem(offer);
    }

    private void ShowItem(OfferData offer)
    {
        refreshButton.Transform.SnapScale(1);
        discountButton.Transform.SnapScale(1);
        TakeCard(offer);
        if (IsSoldForMoney)
        {
            Item.buyPaidButton!.Transform.SnapScale(1);
            discountButton.Entity.Active = false;
        }
        else
        {
            ShowCoinPrice();
        }

        Item.Show();
        itemTransform.PopIn(0.5f).Delayed(0.25f);
        refreshButton.Transform.Throb();
        CanvasGroup.BlocksTaps = true;
    }

    private void ShowCoinPrice()
    {
        bool isDealersOffer = isIdleOffer && Item == standardItem;
        float modifier = isDealersOffer ? 1 : OffersManager.Instance.GetOfferPriceModifier();
        SetPrice(modifier);
        OfferReroll(isDealersOffer);
        OfferHaggle(modifier, isDealersOffer);
    }

    private void SetPrice(float modifier)
    {
        Item.Price = currentData.PriceAt(modifier);
        Item.Discount = OfferPricing.Discount(modifier);
        Item.ShowAffordability();
    }

    private void CloseShortly()
    {
        CanvasGroup.BlocksTaps = false;
        GameManager.ASyncWaitMethod(1, CloseItem);
    }

    private void CloseItem()
    {
        if (Item is { IsHidden: false })
        {
            itemTransform.PopOut(0.5f);
            Item.Hide();
        }
        Hide();
        refreshButton.Transform.KillTweens();
        discountButton.Transform.KillTweens();
        if (!Game.IsIdle)
        {
            if (!Screens.Currency.IsHidden)
                Screens.Currency.Hide();
            StartLevel();
        }
        GameManager.ReleaseWorld(this);
        OnCloseItem?.Invoke();
    }
}
