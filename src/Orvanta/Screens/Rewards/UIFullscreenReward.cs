namespace Orvanta;

/// <summary>The panel that drops over the whole screen to announce the multiplied reward.</summary>
public sealed class UIFullscreenReward : UIElement
{
    public required Label labelCoins { get; init; }

    public required Label labelMultiplier { get; init; }

    public required RectTransform Panel { get; init; }

    public void SetMultiplier(int value) => labelMultiplier.Text = $"x{value}";

    public void SetCoins(int value) => labelCoins.Text = value.ToString();

    private static UICurrency CoinBar => UIManager.Instance.Currency;

    /// <summary>
    /// The coin bar steps aside while the panel is up, as the reward is not in it yet and the panel drops in past it.
    /// </summary>
    public override void Show()
    {
        if (!IsHidden)
            return;
        Panel.Entity.Active = true;
        Panel.AnchoredPosition = Panel.AnchoredPosition with { Y = Screen.Height };
        CoinBar.Hide();
        base.Show();
    }

    /// <summary>The panel goes at once and only its ground fades, so that its header never lies over the card beneath.</summary>
    public override void Hide()
    {
        if (IsHidden)
            return;
        Panel.KillTweens();
        Panel.Entity.Active = false;
        CoinBar.Show();
        base.Hide();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        Panel.TweenAnchoredY(0, 1).Eased(Ease.OutBack).OnComplete(() =>
        {
            Punch(labelMultiplier, amount: 1.1f, delay: 0.2f, "Choice");
            Punch(labelCoins, amount: 1.2f, delay: 0.5f, "Unlocked");
        });
    }

    private static void Punch(Label label, float amount, float delay, string cue) =>
        label.Transform.PunchScale(amount, 0.2f).Delayed(delay).OnStart(() => GameManager.Audio.Play(cue));
}
