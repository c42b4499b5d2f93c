using Vantor.Experimental;

namespace Orvanta;

/// <summary>First is the game's own popup, Second the consent service's view.</summary>
public enum IDFAVariant
{
    none,
    First_A,
    First_B,
    Second_A,
    Second_B,
}

/// <summary>The second flow of the tracking prompt. It can ask the consent service, and reports straight to analytics.</summary>
public sealed class IDFAManager : Component
{
    private const string ShowedKey = "IDFA_SHOWED";

    public IDFAVariant idfaVariant;
    public string eventVariantSign = "";

    private bool isIDFAshowed;

    public static IDFAManager instance { get; private set; } = null!;

    private static IConsentService Consent =>
        Core.GetService<IConsentService>() ?? throw new InvalidOperationException("No consent service is installed.");

    /// <summary>The remote variant is read, but this flow is pinned to its first one.</summary>
    public IDFAVariant GetIDFAVariant()
    {
        AdsManager.Instance.TryGetFirebaseValue("IDFA_VARIANT", "");
        eventVariantSign = "1A";
        return idfaVariant = IDFAVariant.First_A;
    }

    /// <summary>Shows the variant's prompt, the first time on this device only.</summary>
    public void ShowIDFA()
    {
        if (isIDFAshowed) return;

        isIDFAshowed = true;
        Prefs.SetInt(ShowedKey, 1);
        if (idfaVariant is IDFAVariant.First_A or IDFAVariant.First_B) ShowIDFACustomPopup();
        else if (idfaVariant is IDFAVariant.Second_A or IDFAVariant.Second_B) ShowIDFA_SystemPopup();
    }

    public void ShowIDFACustomPopup()
    {
        GameLog.Info("*************** SHOWING CUSTOM POPUP ****************");
        SendEventForIDFA(eventVariantSign, "show", "popup");
        UIManager.Instance.IdfaPopup.Show();
    }

    public void HideIDFACustomPopup() => UIManager.Instance.IdfaPopup.Hide();

    /// <param name="variant">Stands for the sign in the "show" event.</param>
    public async void ShowIDFA_SystemPopup(string? variant = null)
    {
        IConsentService? consent = null;
        try
        {
            consent = Consent;
            consent.ConsentStatusChanged += handleConsentReady;
            SendEventForIDFA(variant ?? eventVariantSign, "show", "idfa");
            var result = await consent.AskForConsentAsync(ConsentType.AdvertisingIdentifier);
            foreach (var state in result.ConsentsStates ?? [])
            {
                if (state.ConsentType == ConsentType.AdvertisingIdentifier) ReportConsent(state.ConsentStatus);
            }
        }
        catch (Exception exception)
        {
            GameLog.Exception(exception, this);
        }
        finally
        {
            consent?.ConsentStatusChanged -= handleConsentReady;
        }
    }

    /// <summary>Sends no event: the ask that caused the change reports its own answer.</summary>
    public void handleConsentReady(ConsentType type, ConsentStatus status)
    {
        if (status == ConsentStatus.Granted) GameLog.Error("access granted");
        if (type != ConsentType.AdvertisingIdentifier) return;

        HideIDFACustomPopup();
        if (status != ConsentStatus.Unknown) GameLog.Error(status == ConsentStatus.Granted ? "access granted 2" : "access denied");
    }

    /// <summary>Shows the prompt of the experiment's group.</summary>
    public void ShowBasedOnFakeIDFA()
    {
        GameLog.Info("*************** SHOWBASEDONFAKEIDFA CALLED ****************");
        var group = FakeIdfaPopup.Analytics.testGroup;
        if (group == FakeIdfaTestGroup.NoTest) return;

        var isCustom = group is FakeIdfaTestGroup.CustomInit or FakeIdfaTestGroup.CustomFtue;
        var isAtLaunch = group is FakeIdfaTestGroup.Init or FakeIdfaTestGroup.CustomInit;
        eventVariantSign = (isCustom ? "1" : "2") + (isAtLaunch ? "A" : "B");
        if (isCustom) ShowIDFACustomPopup();
        else ShowNativeFakeIDFA();
    }

    public void ShowNativeFakeIDFA()
    {
        SendEventForIDFA(eventVariantSign, "show", "idfa");
        GameLog.Info($"*************** SHOWING NATIVE FAKE IDFA ****************{eventVariantSign} variant *****  ");
        FakeIdfaPopup.Show(OnNativeIDFAClosedWithResult);
    }

    public void OnNativeIDFAClosedWithResult(bool accepted)
    {
        HideIDFACustomPopup();
        GameLog.Info($"******** ACCESS FOR IDFA {(accepted ? "GRANTED ************ " : "DENIED ************")}{eventVariantSign} - VARIANT ******* ");
        SendAnswer(accepted);
    }

    /// <summary>Records a consent that the player has not given. No scene may call this.</summary>
    public IEnumerator WaitAndSetService()
    {
        yield return Wait.Seconds(1.5f);
        Consent.SetConsentStatus(ConsentType.AdvertisingIdentifier, ConsentStatus.Granted);
    }

    public void SendEventForIDFA(string sign, string action, string popupType)
    {
        var name = $"{action}_{popupType}_{sign}";
        GameLog.Info($"**************** {name} ******************");
        Core.GetService<IFirebaseService>()?.LogEvent(name, FakeIdfaPopup.Analytics.ToEventParameters());
    }

    /// <summary>Nothing holds this flow's events back, so there is nothing to release.</summary>
    public void CanSendEvents() { }

    protected override void OnWake()
    {
        instance = this;
        Entity.KeepAcrossScenes();
    }

    protected override void OnStart() => isIDFAshowed = Prefs.GetInt(ShowedKey) != 0;

    private void ReportConsent(ConsentStatus status)
    {
        if (status == ConsentStatus.Unknown) return;

        var granted = status == ConsentStatus.Granted;
        GameLog.Info($"******************************* {(granted ? "GRANTED" : "DENIED")} *******************************");
        SendAnswer(granted);
    }

    private void SendAnswer(bool accepted) => SendEventForIDFA(eventVariantSign, accepted ? "accept" : "decline", "idfa");
}
