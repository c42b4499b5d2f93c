namespace Orvanta.Content;

/// <summary>Picks the draw for each offer: the dial after an ordinary level, the lights after any other.</summary>
internal sealed class RewardDrawPicker : Component
{
    public required UIRewardDraw Meter { get; init; }

    public required UIRewardDraw Signals { get; init; }

    public required Button Button { get; init; }

    /// <summary>On where the reward needs no video.</summary>
    public required UIObjectSwap NoVideo { get; init; }

    public Action? Withdrawn { get; set; }

    private UIRewardDraw Chosen => GameManager.Instance.CurrentLevel.m_LevelType == Level.LevelType.NORMAL ? Meter : Signals;

    protected override void OnEnable()
    {
        LevelCompleteLayout.Current.rewardDraw = Chosen;
        (Meter.Entity.Active, Signals.Entity.Active) = (Chosen == Meter, Chosen == Signals);
        NoVideo.IsOn = GameManager.HasPurchasedAllNoAds;
    }

    protected override void OnLateUpdate() => Button.Interactable = !LevelCompleteLayout.Current.rewardDraw.wasClicked;

    protected override void OnDisable() => Withdrawn?.Invoke();
}
