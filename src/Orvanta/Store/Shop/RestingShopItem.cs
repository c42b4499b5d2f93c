namespace ORV.Shop;

/// <summary>An item that costs no money, and rests for some hours once it has been used up.</summary>
/// <param name="unlockKey">The preference that holds the time at which it opens again.</param>
public abstract class RestingShopItem(string unlockKey) : UIShopItem
{
    public required Entity resetCounterObject;
    public required Label counterLabel;

    /// <summary>Its on side is the item's button, so a resting item cannot be clicked.</summary>
    public required ToggleSwap coinSwap;

    protected bool isClosed;

    public override void Init()
    {
        base.Init();
        ReadUnlockTime();
    }

    protected override void UpdateTimer()
    {
        if (isClosed)
            ReadUnlockTime();
    }

    protected void SetUnlockTime(int hours)
    {
        Prefs.SetString(unlockKey, ShopFormats.Write(WallClock.Now.AddHours(hours), ShopFormats.UnlockTime));
        Prefs.Save();
        ReadUnlockTime();
    }

    protected virtual void ShowState()
    {
        resetCounterObject.Active = isClosed;
        coinSwap.IsOn = !isClosed;
    }

    private void ReadUnlockTime()
    {
        string stored = Prefs.GetString(unlockKey);
        if ((stored == "" ? TimeSpan.Zero : ShopFormats.CheckedTimeUntil(stored, ShopFormats.UnlockTime)) is { } left)
        {
            isClosed = left > TimeSpan.Zero;
            counterLabel.Text = $"{(int)left.TotalHours}H {left.Minutes}M";
        }
        ShowState();
    }
}
