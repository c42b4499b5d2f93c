/*
 * Offers the game one set of rewarded-video events, whichever source the base class picks.
 * ShowRewarded enters the base's Show, which plays a mediation video or the held cross-promotion,
 * or ends in OnNoSource. ListenTo forwards the provider's events one to one, while the
 * OnCrossPromo methods translate the other source into the same events. After each
 * cross-promotion, a new one is fetched at once.
 */
using Vantor.CrossPromo;

namespace Pavilux.HyperCasual;

/// <summary>Serves rewarded videos from the mediation or the cross-promotion, and reports both through one set of events.</summary>
public sealed class RewardedMechanism()
    : FullScreenMechanism<IRewardedAd>(AdUnit.Rewarded, "OmbriRewardedInterval", "CpRewardedPossibleFirst")
{
    public event Action? VideoCachedSuccessfulEvent;

    /// <summary>Carries the placement.</summary>
    public event Action<string>? VideoDisplayEvent;

    public event Action? VideoSuccessEvent;

    /// <summary>Carries the placement.</summary>
    public event Action<string?>? VideoFailEvent;

    public event Action? VideoCanceledEvent;
    public event Action? VideoClickEvent;

    /// <inheritdoc cref="DORAV.IsRewardedReady"/>
    public bool IsRewardedReady(string placement, bool withCP) => IsReady(placement, mayLoad: withCP);

    public bool IsCpRewardedReady() => HoldCrossPromo();

    /// <summary>
    /// Answers for the mediation alone, and is false without a provider.
    /// </summary>
    public bool IsRewardedShowed() => Provider?.IsVideoShowed() ?? false;

    public void ShowRewarded(string placement) => Show(placement);

    protected override void ListenTo(IAdsProvider provider)
    {
        provider.VideoCachedSuccessfulEvent += () => VideoCachedSuccessfulEvent?.Invoke();
        provider.VideoDisplayEvent += placement => VideoDisplayEvent?.Invoke(placement);
        provider.VideoSuccessEvent += () => VideoSuccessEvent?.Invoke();
        provider.VideoFailEvent += placement => VideoFailEvent?.Invoke(placement);
        provider.VideoCaneceledEvent += () => VideoCanceledEvent?.Invoke();
        provider.VideoClickEvent += () => VideoClickEvent?.Invoke();
    }

    protected override bool HasMediationAd(string placement) => Provider?.IsVideoAvailable(placement) ?? false;

    protected override void ShowMediationAd(string placement) => Provider?.ShowVideo(placement);

    protected override void OnCrossPromoShown() => VideoDisplayEvent?.Invoke(LastPlacement);

    protected override void OnCrossPromoClicked() => VideoClickEvent?.Invoke();

    protected override void OnCrossPromoHidden()
    {
        (Held is { GrantReward: true } ? VideoSuccessEvent : VideoCanceledEvent)?.Invoke();
        // Must follow the outcome above, which reads GrantReward from the held ad: true raises
        // VideoSuccessEvent, false raises VideoCanceledEvent.
        ReplaceSpentAd();
    }

    protected override void OnCrossPromoFailed()
    {
        VideoFailEvent?.Invoke(LastPlacement);
        ReplaceSpentAd();
    }

    protected override void OnNoSource() => VideoFailEvent?.Invoke(LastPlacement);

    /// <summary>
    /// The order matters, because HoldCrossPromo returns early while an ad is held and would keep
    /// the spent one. If no new ad is available, nothing stays held until a later call loads one.
    /// </summary>
    private void ReplaceSpentAd()
    {
        DeinitializeCrossPromo();
        HoldCrossPromo();
    }
}
