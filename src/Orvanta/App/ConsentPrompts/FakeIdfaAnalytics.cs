namespace Vantor.Experimental;

/// <summary>When the prompt comes, at launch or after the first level, and whether it is the game's own popup.</summary>
public enum FakeIdfaTestGroup
{
    NoTest,
    Init,
    Ftue,
    CustomInit,
    CustomFtue,
}

/// <summary>How far the tracking experiment has come on this device. Stored as JSON under these names.</summary>
public sealed class FakeIdfaAnalytics
{
    public bool completed;
    public FakeIdfaTestGroup testGroup;
    public bool didHearFromServer;
    public bool serverResponseSuccessful;
    public bool serverTestResult;
    public bool didShowPopup;
    public bool popupResult;

    /// <summary>What every event of the prompts carries.</summary>
    public Dictionary<string, object?> ToEventParameters() => new()
    {
        ["fake_idfa_test_group"] = testGroup,
        ["fake_idfa_did_hear_from_server"] = didHearFromServer,
        ["fake_idfa_server_response_successful"] = serverResponseSuccessful,
        ["fake_idfa_server_test_result"] = serverTestResult,
        ["fake_idfa_did_show_popup"] = didShowPopup,
        ["fake_idfa_popup_result"] = popupResult,
        ["fake_idfa_system_setting"] = Core.GetService<IConsentService>()?.GetConsentStatus(ConsentType.AdvertisingIdentifier),
    };
}
