/*
 * Holds the sound and vibration switches for the whole game in one shared instance. Init sets both
 * and subscribes to the ad events; after that the property setters apply a change, store it and
 * announce it, in that order. Ads change only the master volume, so the player's choice survives
 * them.
 */
namespace Orvanta;

/// <summary>The player's sound and vibration settings. It also silences the game while an ad is open.</summary>
public sealed class SettingsManager
{
    private const string SoundKey = "SettingsSound";
    private const string VibrationsKey = "SettingsVibrations";

    private bool isInitialized;
    private bool isSoundOn;

    private SettingsManager()
    {
    }

    public event Action<bool>? SoundSettingChanged;

    public event Action<bool>? VibrationSettingChanged;

    public static SettingsManager Instance { get; } = new();

    public bool IsSoundOn
    {
        get => isSoundOn;
        set
        {
            SetSound(value);
            TextFlag.Save(SoundKey, value);
            SoundSettingChanged?.Invoke(value);
        }
    }

    public bool IsVibrationsOn
    {
        get;
        set
        {
            // The value starts as false, so a stored false makes Init stop here: nothing is
            // prepared, saved or announced. A true goes on and prepares the haptics.
            if (field == value)
                return;
            field = value;
            if (value)
                Haptics.Prepare();
            else
                Haptics.Release();
            TextFlag.Save(VibrationsKey, value);
            VibrationSettingChanged?.Invoke(value);
        }
    }

    private static IHaptics Haptics => PlatformServices.Get<IHaptics>();

    /// <summary>Sound is on at every start, whatever was stored.</summary>
    public void Init()
    {
        // A second run would subscribe the ad handlers twice and switch the sound back on.
        if (isInitialized)
            return;
        // Goes through the property, so it also stores true and tells the listeners.
        IsSoundOn = true;
        // A missing or unreadable setting counts as on.
        IsVibrationsOn = TextFlag.Read(VibrationsKey) ?? true;
        AdsManager.VideoStateChanged += HandleVideoState;
        AdsManager.InterstitialStateChanged += HandleInterstitialState;
        isInitialized = true;
    }

    /// <summary>Switches the sound without storing or announcing it.</summary>
    public void SetSound(bool state)
    {
        isSoundOn = state;
        AudioSource.MasterVolume = state ? 1 : 0;
    }

    public void Vibrate()
    {
        if (IsVibrationsOn)
            Haptics.Vibrate();
    }

    public void Vibrate(HapticKind type)
    {
        if (IsVibrationsOn)
            Haptics.Play(type);
    }

    public void VibrateSelection() => Vibrate(HapticKind.Selection);

    public void VibrateSuccess() => Vibrate(HapticKind.Success);

    public void VibrateWarning() => Vibrate(HapticKind.Warning);

    public void VibrateFailure() => Vibrate(HapticKind.Failure);

    public void VibrateLightImpact() => Vibrate(HapticKind.LightImpact);

    public void VibrateMediumImpact() => Vibrate(HapticKind.MediumImpact);

    public void VibrateHeavyImpact() => Vibrate(HapticKind.HeavyImpact);

    public void HandleVideoState(AdsManager.AdState state) => HandleAd(state);

    public void HandleInterstitialState(AdsManager.AdState state) => HandleAd(state);

    /// <summary>
    /// Leaves isSoundOn alone. Any state other than Opened therefore brings back volume 1 if the
    /// player has sound on, and 0 if not.
    /// </summary>
    private void HandleAd(AdsManager.AdState state) => AudioSource.MasterVolume = isSoundOn && state != AdsManager.AdState.Opened ? 1 : 0;
}
