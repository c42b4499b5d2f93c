namespace Orvanta;

// The full card that a tap on the popup opens. The level stands still behind it.
public sealed partial class UIOfferManagerAlt
{
    private const string UnlockVideo = "RV_UNLOCK_ITEM_VIDEO";
    private const int FirstDiscountTier = 2;

    /// <summary>Dims the level, and keeps taps from it, while the card is open.</summary>
    public required UIElement backdrop;

    /// <summary>The length of the picture's reference side.</summary>
    public float scaleSprite = 2000;

    /// <summary>Blends the reference side from the picture's width, at 0, to its height.</summary>
    public float m_ScaleRatio;

    private int videoPlayed = -1;

    private Button CoinsButton => Item.buyCoinsButton!;

    private Button VideoButton => Item.buyVideoButton!;

    public void OnClickBuyCoins()
    {
        if (!TryBuyWithCoins())
            return;
        CanvasGroup.Interactable = false;
        Ads.SendEvent($"UNLOCK_{TokenName}_COINS");
        CoinsButton.Transform.PopOut(0.5f).Delayed(0.5f);
        VideoButton.Transform.PopOut(0.5f).Delayed(0.7f).OnComplete(AfterPurchase);
    }

    public void OnClickBuyVideo()
    {
        TakeInput(false);
        AdRequest.Video(UnlockVideo, OnBuyItemVideo);
        Ads.SendEvent(UnlockVideo);
    }

    public void OnClickClose()
    {
        HideAndUnlockGame();
        if (showAfterClickClose)
            StartCycle();
        else
            ClosePopupRoutine();
    }

    protected override void ShowIcon(Sprite? sprite) =>
        Item.ShowIcon(sprite, scaleSprite, picture => Maths.Lerp(picture.Width, picture.Height, m_ScaleRatio));

    protected override void AfterPurchase()
    {
        HideAndUnlockGame();
        ClosePopupRoutine();
    }

    private static Tween Arrive(Button button, float delay)
    {
        button.Interactable = false;
        return button.Transform.PopIn(0.5f).Delayed(delay);
    }

    private void ShowItem(OfferData offer)
    {
        GameManager.HoldWorld(this);
        Screens.GameplayScreen.Hide();
        Screens.Currency.Show();
        TakeCard(offer);
        if (IsSoldForMoney)
            Arrive(Item.buyPaidButton!, delay: 0.3f).OnComplete(() => Item.buyPaidButton!.Interactable = true);
        else
            ShowPrices();

        backdrop.Show();
        Item.Show();
        itemTransform.PopIn(0.5f).Delayed(0.25f);
        CanvasGroup.BlocksTaps = true;
    }

    private void ShowPrices()
    {
        Item.Price = currentData.PriceAt(OffersManager.Instance.GetOfferPriceModifier(FirstDiscountTier));
        videoPlayed = OfferPricing.VideosFor(Item.Price);
        Item.UpdateVideoPlayed(videoPlayed);
        Item.getCoinsObject?.Active = false;
        Arrive(CoinsButton, delay: 0.7f).OnStart(Item.ShowAffordability);
        Arrive(VideoButton, delay: 0.5f).OnStart(() => VideoButton.Interactable = Ads.IsVideoPlacementReady(UnlockVideo));
    }

    private void OnBuyItemVideo(AdsManager.AdState state)
    {
        bool watched = state == AdsManager.AdState.Sucess;
        Ads.SendEvent(watched ? "RV_UNLOCK_ITEM_SUCCESS" : "RV_UNLOCK_ITEM_FAILED");
        if (watched)
            Item.UpdateVideoPlayed(--videoPlayed);
        if (videoPlayed > 0)
        {
            TakeInput(true);
            return;
        }

        GrantOffer();
        if (Item == flagsItem)
            StoreManager.Instance.SpendCurrency(CurrencyType.Coins, 0);
        CoinsButton.Transform.PopOut(0.5f).Delayed(0.7f);
        VideoButton.Transform.PopOut(0.5f).Delayed(0.5f).OnComplete(AfterPurchase);
    }

    private void HideAndUnlockGame()
    {
        GameManager.Audio.Play("Click");
        backdrop.Hide();
        Item.Hide();

        // The last car may have come home just before the card opened. The level's end then has the screen, coin bar and all.
        // A reminder may have opened the town under the card, which has its own coin bar and no HUD.
        bool levelGoesOn = !isLevelDone && !GameManager.Instance.IsIdle;
        if (levelGoesOn)
            Screens.Currency.Hide();
        if (levelGoesOn && Screens.GameplayScreen.IsHidden)
            Screens.GameplayScreen.Show(Unlock);
        else
            Unlock();
    }

    private void Unlock()
    {
        GameManager.ReleaseWorld(this);
        TakeInput(true);
    }
}
