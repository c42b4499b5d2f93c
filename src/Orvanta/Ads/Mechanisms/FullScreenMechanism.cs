using System.Globalization;
using Vantor.CrossPromo;

namespace Pavilux.HyperCasual;

/// <summary>
/// Chooses the source of each full-screen ad. With an interval of N above 0, every N-th ad is a cross-promotion; with 0,
/// cross-promotion only stands in for an empty mediation; below 0 it is off.
/// </summary>
/// <typeparam name="TAd">The kind of cross-promotion ad.</typeparam>
public abstract class FullScreenMechanism<TAd>(AdUnit unit, string intervalKey, string possibleFirstKey) : Component
    where TAd : class, IAd
{
    private int interval;

    /// <summary>Mediation ads since the last cross-promotion.</summary>
    private int normalAdsCounter;

    /// <summary>Until the first mediation ad, a cross-promotion does not count as ready, unless the parameters allow it.</summary>
    private bool firstNonCPFired;

    /// <summary>Can be set once.</summary>
    public IAdsProvider AdsProvider
    {
        set
        {
            if (Provider is not null) return;

            Provider = value;
            ListenTo(value);
        }
    }

    protected IAdsProvider? Provider { get; private set; }

    /// <summary>The cross-promotion ad that is held ready or is on screen.</summary>
    protected TAd? Held { get; private set; }

    protected string LastPlacement { get; private set; } = "";

    public void Initialize()
    {
        if (Core.GetService<IFirebaseRemoteConfigService>() is { } remote)
        {
            if (remote.IsRemoteConfigLoaded) GetConfiguration();
            remote.RemoteConfigLoadingSucceeded += _ => GetConfiguration();
        }

        Core.WillDeinitialize += DeinitializeCrossPromo;
    }

    public void DeinitializeCrossPromo()
    {
        if (Held is not { } ad) return;

        ad.Clicked -= OnCrossPromoClicked;
        ad.Shown -= OnCrossPromoShown;
        ad.Hidden -= FinishAfterHiding;
        ad.ShowFailed -= FinishAfterFailing;
        ad.Destroy();
        Held = null;
    }

    protected bool IsReady(string placement, bool mayLoad) =>
        HasMediationAd(placement) || (firstNonCPFired && (mayLoad ? HoldCrossPromo() : Held is not null));

    protected void Show(string placement)
    {
        LastPlacement = placement;
        if (interval > 0 && normalAdsCounter + 1 >= interval && TryShowCrossPromo()) return;

        if (HasMediationAd(placement))
        {
            firstNonCPFired = true;
            normalAdsCounter++;
            ShowMediationAd(placement);
        }
        else if (interval < 0 || !TryShowCrossPromo())
        {
            this.AtEndOfFrame(OnNoSource);
        }
    }

    /// <summary>Loads a cross-promotion ad unless one is held, and tells whether one is held now.</summary>
    protected bool HoldCrossPromo()
    {
        if (Held is not null) return true;
        if (interval < 0 || Core.GetService<ICrossPromoAds>()?.GetAd(unit) is not TAd ad) return false;

        Held = ad;
        ad.Clicked += OnCrossPromoClicked;
        ad.Shown += OnCrossPromoShown;
        ad.Hidden += FinishAfterHiding;
        ad.ShowFailed += FinishAfterFailing;
        return true;
    }

    protected abstract void ListenTo(IAdsProvider provider);
    protected abstract bool HasMediationAd(string placement);
    protected abstract void ShowMediationAd(string placement);
    protected abstract void OnCrossPromoShown();
    protected abstract void OnCrossPromoClicked();

    // These three come at the end of the frame.
    protected abstract void OnCrossPromoHidden();
    protected abstract void OnCrossPromoFailed();
    protected abstract void OnNoSource();

    private void GetConfiguration()
    {
        if (DORAV.GetParameter(possibleFirstKey) == "TRUE") firstNonCPFired = true;
        if (DORAV.GetParameter(intervalKey) is not { Length: > 0 } text) return;

        interval = int.TryParse(text, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        if (interval > 0 && firstNonCPFired) HoldCrossPromo();
    }

    private bool TryShowCrossPromo()
    {
        if (!HoldCrossPromo()) return false;

        normalAdsCounter = 0;
        Held?.Show();
        return true;
    }

    private void FinishAfterHiding() => this.AtEndOfFrame(OnCrossPromoHidden);

    private void FinishAfterFailing() => this.AtEndOfFrame(OnCrossPromoFailed);
}
