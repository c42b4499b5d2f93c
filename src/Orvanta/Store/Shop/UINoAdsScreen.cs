/*
 * Holds the world and hides the level's controls while it is open, and undoes both in Hide. Buying
 * and restoring both end in RemoveAds, which records the removal and closes the popup; declining
 * or a failed purchase just closes it.
 */
namespace Orvanta;

/// <summary>A small popup that sells the removal of ads.</summary>
public sealed class UINoAdsScreen : UIElement
{
    public GameManager.IAPPurchaseType PurchaseType = GameManager.IAPPurchaseType.NoAds;
    public required Label priceLabel;
    public required Entity restoreButtonObject;

    /// <summary>Whether the restore button is shown at all.</summary>
    public bool offersRestore;

    public override void Show()
    {
        // Keeps each hold paired with one release, even if Show is called twice.
        if (!IsHidden)
            return;
        restoreButtonObject.Active = offersRestore;
        priceLabel.Text = IAPManager.Instance.GetLocalizedPriceString(PurchaseType.ToString());
        GameManager.HoldWorld(this);
        UIManager.Instance.GameplayScreen.Controls.Hide();
        base.Show();
        GameManager.Audio.Play("Notification");
    }

    public override void Hide()
    {
        if (IsHidden)
            return;
        UIManager.Instance.GameplayScreen.Controls.Show();
        base.Hide();
        GameManager.ReleaseWorld(this);
    }

    public void OnClickBuy() => PurchaseRequest.TryStart(PurchaseType.ToString(), RemoveAds, _ => Hide());

    public void OnClickILikeAds()
    {
        GameManager.Audio.Play("Continue");
        Hide();
    }

    public void OnClickRestorePurchase()
    {
        if (!IAPManager.IsInitialized)
            return;
        // Blocks taps until the store answers; the callback lifts this first, whatever the result.
        CanvasGroup.Interactable = false;
        IAPManager.Instance.Restore(restored =>
        {
            CanvasGroup.Interactable = true;
            // A restore can succeed without having found an ad removal, and then the popup stays
            // open.
            if (!restored || !AdRemoval.WasBought)
                return;
            UIShopManager.NoAdsGiftHadReceived = true;
            RemoveAds();
        });
    }

    private void RemoveAds()
    {
        GameManager.Instance.OnPurchaseNoAds("");
        GameManager.Audio.Play("Choice");
        Hide();
    }
}
