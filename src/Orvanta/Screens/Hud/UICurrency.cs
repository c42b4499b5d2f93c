/*
 * Keeps the coin bar's text in step with the store and moves the bar in and out of view. OnWake
 * subscribes to three store events and writes the opening balance; from then on the handlers pass
 * coin amounts to Label, with a bounce when coins are earned or spent. Showing and hiding both go
 * through SlideTo, which moves the anchored Y between 0 in view and HiddenY out of it.
 */
namespace Orvanta;

/// <summary>The coin bar, which slides in from the top wherever coins are earned or spent.</summary>
public sealed class UICurrency : UIElement
{
    private const float HiddenY = 200;
    private const float SlideSeconds = 0.5f;

    public required Label coinsLabel { get; init; }

    public required Entity levelNameObject { get; init; }

    public required LocalizationDynamicLabel levelNumerLabel { get; init; }

    /// <summary>The balance as last set through here.</summary>
    public int Value
    {
        get;
        set
        {
            // Remembers the balance and passes it to the store; the text is left to Label.
            field = value;
            StoreManager.Instance.SetCurrency(CurrencyType.Coins, value);
        }
    }

    public override void Show()
    {
        base.Show();
        SlideTo(0);
    }

    public void Show(bool includeLevel)
    {
        ShowLevel(includeLevel);
        Show();
    }

    public void ShowLevel(bool enable)
    {
        levelNameObject.Active = enable;
        if (enable)
            levelNumerLabel.ValueUpdate(GameManager.Instance.m_FakeLevelIndex.ToString());
    }

    public override void Hide()
    {
        base.Hide();
        // The level name stays active until the slide has ended, so it does not vanish while the
        // bar is still in view.
        SlideTo(HiddenY).OnComplete(() => levelNameObject.Active = false);
    }

    public void Label(int amount, bool includeAnimations)
    {
        coinsLabel.Text = amount.ToString("N0");
        if (!includeAnimations)
            return;
        coinsLabel.Transform.SnapScale(0.5f);
        coinsLabel.Transform.TweenScale(1, 0.2f).Eased(Ease.OutBounce).InRealTime();
    }

    protected override void OnWake()
    {
        var store = StoreManager.Instance;
        store.CurrencyChanged += OnCurrencyChanged;
        store.CurrencyEarned += OnCurrencyMoved;
        store.CurrencySpend += OnCurrencyMoved;
        Label(store.GetCurrencyAmount(CurrencyType.Coins), includeAnimations: false);
        base.OnWake();
    }

    private Tween SlideTo(float y)
    {
        // Drops a slide still under way, so that a show soon after a hide does not leave two
        // tweens pulling at the same Y.
        RectTransform.KillTweens();
        return RectTransform.TweenAnchoredY(y, SlideSeconds).InRealTime();
    }

    private void OnCurrencyChanged(CurrencyType type, int balance)
    {
        if (type == CurrencyType.Coins)
            Label(balance, includeAnimations: false);
    }

    // The store reports the new balance within the same call, so it is the balance that bounces on screen.
    private void OnCurrencyMoved(CurrencyType type, int amount)
    {
        if (type == CurrencyType.Coins)
            Label(amount, includeAnimations: true);
    }
}
