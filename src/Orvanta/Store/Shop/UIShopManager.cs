namespace ORV.Shop;

/// <summary>
/// The shop: coins for money, for videos and for free, and the removal of ads. The traffic waits while it is open.
/// </summary>
public sealed class UIShopManager : UIElement
{
    private const string GiftKey = "NoAdsPurchasedGift";

    public required Entity restorePurchaseButtonObject;

    /// <summary>Whether the restore button is shown at all.</summary>
    public bool offersRestore;

    /// <summary>Tells an owner of ad removal about the gift that comes with it.</summary>
    public required UIElement noAdsAlready;

    private List<UIShopItem> items = [];
    private float lastWorldTime;
    private bool hidGameplayScreen;
    private bool showedCurrency;

    /// <summary>Every item should check again what it shows.</summary>
    public event Action? OnValidateItem;

    public event Action? OnPurchaseRestored;

    public static bool NoAdsGiftHadReceived
    {
        get => Prefs.GetInt(GiftKey) == 1;
        set
        {
            Prefs.SetInt(GiftKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    private static UIManager Screens => UIManager.Instance;

    public override void Show()
    {
        if (isRunning || !IsHidden)
            return;
        items.ForEach(item => item.Init());
        base.Show();
        AdsManager.Instance.HideBanner();
        if (!GameManager.Instance.IsIdle)
            CoverLevel();
        lastWorldTime = GameManager.WorldTimeScale;
        GameManager.HoldWorld(this);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        if (GameManager.HasPurchasedNoAds && !NoAdsGiftHadReceived)
            AnnounceGift();
    }

    public override void Hide()
    {
        if (IsHidden)
            return;
        base.Hide();
        UncoverLevel();
        GameManager.ReleaseWorld(this);
        if (lastWorldTime > 0)
            AdsManager.Instance.ShowBanner();
    }

    public void ValidateItem() => OnValidateItem?.Invoke();

    public void OnClickRestorePurchase()
    {
        if (!IAPManager.IsInitialized)
            return;
        CanvasGroup.Interactable = false;
        IAPManager.Instance.Restore(restored =>
        {
            if (restored)
                TakeBackPurchases();
            else
                GameManager.Audio.Play("Choice");
            ValidateItem();
            CanvasGroup.Interactable = true;
        });
    }

    public void OnClickReceiveNoAdsGift()
    {
        // The button wakes a frame before the popup counts as shown, and until then it could not be closed.
        if (noAdsAlready.IsHidden)
            return;
        GameManager.Audio.Play("Unlocked");
        AdRemoval.GrantGift();
        NoAdsGiftHadReceived = true;
        noAdsAlready.Hide();
    }

    protected override void OnStart()
    {
        items = Entity.GetAllInChildren<UIShopItem>();
        restorePurchaseButtonObject.Active = offersRestore;
    }

    // An offer card that sends the player here has set both screens up already, and needs them that way afterwards.
    private void CoverLevel()
    {
        showedCurrency = Screens.Currency.IsHidden;
        hidGameplayScreen = !Screens.GameplayScreen.IsHidden;
        Screens.Currency.Show();
        Screens.GameplayScreen.Hide();
    }

    private void UncoverLevel()
    {
        bool levelGoesOn = GameManager.IsLevelLoaded && !GameManager.Instance.IsIdle;
        if (showedCurrency && levelGoesOn)
            Screens.Currency.Hide();
        if (hidGameplayScreen && levelGoesOn)
            Screens.GameplayScreen.Show();
        showedCurrency = hidGameplayScreen = false;
    }

    private void TakeBackPurchases()
    {
        if (AdRemoval.WasBought)
        {
            GameManager.Instance.OnPurchaseNoAds("");
            GameManager.Audio.Play("Unlocked");
            if (!NoAdsGiftHadReceived)
            {
                AnnounceGift();
                NoAdsGiftHadReceived = true;
            }
        }
        OnPurchaseRestored?.Invoke();
    }

    private void AnnounceGift()
    {
        noAdsAlready.Show();
        GameManager.Audio.Play("IdleSwitchPowerup");
    }
}
