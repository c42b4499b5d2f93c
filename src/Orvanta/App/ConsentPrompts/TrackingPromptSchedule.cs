using Vantor.Experimental;
using static Orvanta.FakeIdfaManager.IdfaVariant;

namespace Orvanta;

/// <summary>
/// Decides when the tracking prompt comes, and through which flow. "ENABLE_IDFA" switches it on, "IDFA_VARIANT" picks the
/// variant and with it the moment, and "IDFA_FLOW" names a <see cref="Flow"/>.
/// </summary>
public sealed class TrackingPromptSchedule : Component
{
    public enum Flow
    {
        /// <summary>The popup with Continue, or the stand-in for the system's prompt.</summary>
        Notice,

        /// <summary>The popup with Allow and Decline, or the consent service's view.</summary>
        Choice,

        /// <summary>The experiment's group picks the prompt and the moment.</summary>
        Experiment,
    }

    /// <summary>The default of the remote value.</summary>
    public Flow flow;

    private bool hasLevelStarted;

    private static bool IsPastFirstLevel => GameManager.Instance.currentLevelIndex > 0;

    private bool IsDue => flow == Flow.Experiment
        ? FakeIdfaPopup.ShouldShowPopupOnInit || (FakeIdfaPopup.ShouldShowPopupOnFtue && IsPastFirstLevel)
        : FakeIdfaManager.CurrentIDFAVariant is VARIANT_1A or VARIANT_2A || IsPastFirstLevel;

    protected override void OnWake()
    {
        AdsManager.RemoteConfigAvailable += Begin;
        GameManager.OnLevelStarted += OnLevelStarted;
    }

    protected override void OnDestroy()
    {
        AdsManager.RemoteConfigAvailable -= Begin;
        GameManager.OnLevelStarted -= OnLevelStarted;
    }

    private void OnLevelStarted(Level level) => hasLevelStarted = true;

    private void Begin()
    {
        AdsManager.RemoteConfigAvailable -= Begin;
        StartRoutine(PromptWhenDue());
    }

    private IEnumerator PromptWhenDue()
    {
        FakeIdfaManager.Instance.Init();
        if (!FakeIdfaManager.AllowDisplay) yield break;

        flow = AdsManager.Instance.TryGetFirebaseEnumValue("IDFA_FLOW", flow);
        // The experiment talks to the maker's server, so it waits for the privacy popup as the ads do.
        yield return Wait.Until(() => AdsManager.IsInitialized);
        var experiment = FakeIdfaPopup.Initialize();
        yield return Wait.Until(() => experiment.IsCompleted);
        while (!hasLevelStarted || !IsDue)
        {
            hasLevelStarted = false;
            yield return Wait.Until(() => hasLevelStarted);
        }

        Prompt();
    }

    private void Prompt()
    {
        if (flow == Flow.Choice) OfferChoice(IDFAManager.instance, FakeIdfaManager.CurrentIDFAVariant);
        else if (flow == Flow.Experiment) IDFAManager.instance.ShowBasedOnFakeIDFA();
        else FakeIdfaManager.Instance.ShowFIDFA();
    }

    private static void OfferChoice(IDFAManager manager, FakeIdfaManager.IdfaVariant variant)
    {
        (manager.idfaVariant, manager.eventVariantSign) = variant switch
        {
            VARIANT_1B => (IDFAVariant.First_B, "1B"),
            VARIANT_2A => (IDFAVariant.Second_A, "2A"),
            VARIANT_2B => (IDFAVariant.Second_B, "2B"),
            _ => (manager.GetIDFAVariant(), manager.eventVariantSign),
        };
        manager.ShowIDFA();
    }
}
