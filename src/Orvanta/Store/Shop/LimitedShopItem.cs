/*
 * Keeps a countdown label and isEnd in step with the end date, for subclasses that word the
 * countdown and act on the end.
 */
namespace ORV.Shop;

/// <summary>An item with an offer that runs until a date, which the remote configuration can move.</summary>
public abstract class LimitedShopItem(string endDateKey) : UIShopItem
{
    public string remoteConfigDateTime = endDateKey;
    public string endDiscountTime = "30/12/2022";
    public required Label counterLabel;

    protected bool isEnd;

    public override void Init()
    {
        base.Init();
        UpdateTimer();
    }

    protected override void OnShowManager()
    {
        base.OnShowManager();
        // Init has already counted with the date known before, so the timer is read again after
        // this.
        endDiscountTime = AdsManager.Instance.TryGetFirebaseValue(remoteConfigDateTime, endDiscountTime);
        UpdateTimer();
    }

    protected override void UpdateTimer()
    {
        // An empty or unreadable date leaves isEnd and the label as they were.
        if (endDiscountTime == "" || ShopFormats.CheckedTimeUntil(endDiscountTime, ShopFormats.EndDate) is not { } left)
            return;
        isEnd = left < TimeSpan.Zero;
        counterLabel.Text = Countdown(left);
    }

    protected abstract string Countdown(TimeSpan left);
}
