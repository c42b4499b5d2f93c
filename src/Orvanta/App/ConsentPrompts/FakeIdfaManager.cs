using Vantor.Experimental;

namespace Orvanta;

/// <summary>Chooses a variant of the tracking prompt, shows it once per install and reports the answer.</summary>
public sealed class FakeIdfaManager : Component
{
    /// <summary>1 is the game's own popup and 2 the system's prompt; A comes at launch and B after the first level.</summary>
    public enum IdfaVariant
    {
        NONE,
        VARIANT_1A,
        VARIANT_1B,
        VARIANT_2A,
        VARIANT_2B,
    }

    public enum IdfaVariantSetup
    {
        FIXED,
        CONFIG,
        RANDOM,
    }

    private const string ShownKey = "IDFA_SHOWN";

    /// <summary>In the order of the variants.</summary>
    private static readonly string[] Signs = ["1A", "1B", "2A", "2B"];

    public IdfaVariantSetup idfaVariantSetup = IdfaVariantSetup.RANDOM;
    public string defaultVariant = "1A";

    /// <summary>The popup offers Allow and Decline in place of Continue.</summary>
    public bool showCustomPopupButtons;

    private string eventVariantSign = "2A";
    private bool randomChoosed;
    private bool regionSupportShow;

    public static FakeIdfaManager Instance { get; private set; } = null!;

    public static bool EnableIDFA { get; private set; }

    public static bool AllowDisplay => EnableIDFA && Instance.regionSupportShow;

    public static IdfaVariant CurrentIDFAVariant => Instance.IDFAVariant;

    public IdfaVariant IDFAVariant { get; private set; }

    public static void Log(string text) => GameLog.Info("[FakeIdfaManager] " + text);

    public void Init()
    {
        EnableIDFA = AdsManager.Instance.TryGetFirebaseValue("ENABLE_IDFA", EnableIDFA);
        if (!EnableIDFA) return;

        var region = DORAV.GetDeviceRegion().ToUpperInvariant();
        regionSupportShow = region is "GB" or "US" or "IN";
        if (!regionSupportShow) Log($"REGION \"{region}\" NOT SUPPORT POPUP");

        var sign = ChooseSign().ToUpperInvariant();
        if (Signs.Contains(sign)) (IDFAVariant, eventVariantSign) = (VariantOf(sign), sign);
    }

    /// <summary>Shows the prompt, unless it has been shown on this device before.</summary>
    public void ShowFIDFA()
    {
        Log("Show called");
        if (Prefs.GetInt(ShownKey) != 0) return;

        showCustomPopupButtons = false;
        ShowCustomIDFA();
        Prefs.SetInt(ShownKey, 1);
        Prefs.Save();
    }

    public void ShowCustomIDFA()
    {
        Log($"Show F_IDFA variant \"{eventVariantSign}\"");
        IDFAVariant = VariantOf(eventVariantSign);
        if (IDFAVariant is IdfaVariant.VARIANT_1A or IdfaVariant.VARIANT_1B) ShowIDFACustomPopup();
        else ShowNativeFakeIDFA();
        SendEventForIDFA(eventVariantSign, "shown", "idfa");
    }

    public void ShowIDFACustomPopup()
    {
        Time.Scale = 0;
        if (showCustomPopupButtons) UIManager.Instance.IdfaPopup.ShowPopupWithChoose();
        else UIManager.Instance.IdfaPopup.ShowPopupWithContinue();
    }

    public void ShowNativeFakeIDFA() => FakeIdfaPopup.Show(OnIdfaPopupClosedWithResult);

    /// <summary>Continue leads on to the system's prompt, which may never answer. The game goes on either way.</summary>
    public void OnCloseCustomPopup()
    {
        ShowNativeFakeIDFA();
        Time.Scale = 1;
    }

    public void OnIdfaPopupClosedWithResult(bool accepted)
    {
        Log((accepted ? "Accepted: " : "Declined: ") + eventVariantSign);
        SendEventForIDFA(eventVariantSign, accepted ? "accept" : "denied", "idfa");
        Time.Scale = 1;
    }

    public void SendEventForIDFA(string sign, string action, string popupType)
    {
        var name = $"{popupType}_{sign}_{action}";
        Log(name);
        AdsManager.Instance.SendEvent(name, FakeIdfaPopup.Analytics.ToEventParameters());
    }

    protected override void OnWake()
    {
        Instance = this;
        Entity.KeepAcrossScenes();
    }

    private static IdfaVariant VariantOf(string sign) => (IdfaVariant)(Array.IndexOf(Signs, sign) + 1);

    private string ChooseSign() => idfaVariantSetup switch
    {
        IdfaVariantSetup.CONFIG => RemoteSign(),
        IdfaVariantSetup.RANDOM => randomChoosed ? eventVariantSign : DrawSign(),
        _ => defaultVariant,
    };

    private string RemoteSign()
    {
        if (AdsManager.Instance.TryGetFirebaseValue("IDFA_VARIANT", defaultVariant) is { Length: > 0 } sign) return sign;

        Log("Remote variant from config is NULL OR EMPTY");
        return defaultVariant;
    }

    private string DrawSign()
    {
        randomChoosed = true;
        return Signs[Rng.Range(0, Signs.Length)];
    }
}
