/*
 * Shows itself only while the offer runs and ads are not yet removed, checking at each opening and
 * again on validation. A purchase removes the ads, pays the coins through the base class and adds
 * the cars.
 */
namespace ORV.Shop;

/// <summary>Ad removal, coins and the gold cars in one, for a time, and only for a player who still sees ads.</summary>
public sealed class UIShopItemSpecialOffer() : LimitedShopItem("SHOP_SPECIAL_OFFER_DATETIME")
{
    public Image[] starsIcons = [];
    public Entity? alreadyPurchasedObject;

    public override void Init()
    {
        Array.ForEach(starsIcons, Twinkle);
        alreadyPurchasedObject?.Active = false;
        base.Init();
        // Needs base.Init first, which works out isEnd.
        Entity.Active = !isEnd && !GameManager.HasPurchasedAllNoAds;
    }

    protected override void OnShowManager()
    {
        base.OnShowManager();
        // The remote date, read just now, may have ended an offer that Init still showed.
        if (isEnd)
            Entity.Active = false;
    }

    protected override void OnPurchaseSuccess(string id)
    {
        GameManager.Instance.OnPurchaseNoAds(id);
        base.OnPurchaseSuccess(id);
        AdRemoval.GrantGoldCars();
        UIShopManager.NoAdsGiftHadReceived = true;
    }

    protected override void OnPurchaseRestored()
    {
        if (GameManager.HasPurchasedSpecialOffer)
            AdRemoval.GrantGoldCars();
    }

    protected override void ValidateItem()
    {
        if (GameManager.HasPurchasedAllNoAds)
            Entity.Active = false;
    }

    /// <summary>
    /// 90 minutes read "0D 1H 30M", and 45 minutes and 10 seconds "45M 10S".
    /// </summary>
    protected override string Countdown(TimeSpan left) =>
        left.TotalMinutes > 60 ? $"{left.Days}D {left.Hours}H {left.Minutes}M" : $"{left.Minutes}M {left.Seconds}S";

    private static void Twinkle(Image star)
    {
        // Init runs at each opening, so the endless tween of the last one must go first.
        star.KillTweens();
        star.Color = star.Color.WithAlpha(1);
        star.TweenAlpha(0, Rng.Range(0.5f, 1)).Delayed(Rng.Range(0, 0.5f)).Looped(Tween.Endless, LoopType.Yoyo);
    }
}
