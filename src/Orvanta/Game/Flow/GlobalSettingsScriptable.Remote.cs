/*
 * Lets a remotely delivered value take the place of a setting stored in the asset. Each getter
 * asks AdsManager under a fixed text key and passes along the private field behind it, which
 * carries the local value and, through its type, settles the type of the answer. Nothing is cached
 * or written back here, so two reads can differ while the fields keep what was loaded. Level reads
 * the Ukrainian flag switch when it dresses the cars, and RootPeriodicElement asks about its
 * seasonal element when it wakes.
 */
using System.Text.Json.Serialization;

namespace Orvanta;

// The values that the remote configuration can override. A getter converts a text on every call, so read it at an event,
// never for every vehicle in every frame.
public sealed partial class GlobalSettingsScriptable
{
    /// <summary>
    /// The attribute is what makes the JSON serializer take in these private fields. An initial
    /// value stays in place when the JSON has no entry for its field.
    /// </summary>
    [JsonInclude] private bool m_EnableIdleNotifications = false;
    [JsonInclude] private bool m_EnableBanners = false;
    [JsonInclude] private int m_bannersDelayLevel = 3;
    [JsonInclude] private int m_ControlType = 0;
    [JsonInclude] private bool m_MusicPlayAtStart = true;
    /// <summary>
    /// Has to stay a float, because the type of this argument selects the type of the remote
    /// lookup; an int field would ask for a whole number.
    /// </summary>
    [JsonInclude] private float m_CollisionForceMultiplier = 2;
    [JsonInclude] private int m_RoadSignalsType = 0;
    [JsonInclude] private bool m_UICarsLeftDesc = false;
    [JsonInclude] private int m_FailedAttemptSkipLevel = 3;
    [JsonInclude] private int m_FailedAttemptSkipSubLevel = 3;
    [JsonInclude] private bool m_EnableRewardMultiplier = false;
    [JsonInclude] private float m_RewardMultiplierSpeed = 1;
    [JsonInclude] private int m_SaveMePopupChance = 100;
    [JsonInclude] private int m_SaveMePopupCarStart = 0;
    [JsonInclude] private int m_SaveMePopupType = 0;
    [JsonInclude] private int m_EventLevelFrequency = 5;
    [JsonInclude] private bool m_SkipBossLevel5 = false;
    [JsonInclude] private bool m_SkipAllBossLevels = false;
    [JsonInclude] private bool m_SpecialOffersPopup = true;
    [JsonInclude] private bool m_SpecialOffersPopupAlt = false;
    [JsonInclude] private bool m_EnableUkrainianFlags = true;
    [JsonInclude] private bool m_RewardedVideoResetInterstitialTime = true;
    /// <summary>
    /// One local value backs all element ids, and only the key tells them apart: id 1 asks for
    /// ENABLE_ELEMENTS_1.
    /// </summary>
    [JsonInclude] private bool m_EnableSeasonElements = false;
    /// <summary>
    /// Held as a number so that the lookup runs on an int; the enum appears only when the getter
    /// casts the answer.
    /// </summary>
    [JsonInclude] private int m_PostProcessingIndex = (int)PostProcessingHandler.PostProcessingOption.NONE;

    public bool EnableIdleNotifications => Ads.TryGetFirebaseValue("ANDROID_IDLE_NOTIFICATIONS", m_EnableIdleNotifications);

    public bool EnableBanners => Ads.TryGetFirebaseValue("BANNERS_ENABLED", m_EnableBanners);

    public int BannersDelayLevel => Ads.TryGetFirebaseValue("BANNERS_LEVEL_DELAY", m_bannersDelayLevel);

    public int ControlType => Ads.TryGetFirebaseValue("GAME_CONTROL_TYPE", m_ControlType);

    public bool MusicPlayAtStart => Ads.TryGetFirebaseValue("MUSIC_PLAY_AT_START", m_MusicPlayAtStart);

    public float CollisionForceMultiplier => Ads.TryGetFirebaseValue("COLLISION_FORCE_MULTIPLIER", m_CollisionForceMultiplier);

    public int RoadSignalsType => Ads.TryGetFirebaseValue("ROAD_SIGNALS_TYPE", m_RoadSignalsType);

    public bool UICarsLeftDesc => Ads.TryGetFirebaseValue("UI_CARS_LEFT_DESCENDING", m_UICarsLeftDesc);

    /// <summary>
    /// The key texts are the contract with the remote configuration and do not always mirror the
    /// property names, so renaming a property must leave its key as it is.
    /// </summary>
    public int FailedAttemptSkipLevel => Ads.TryGetFirebaseValue("LEVEL_SKIP_ATTEMPTS", m_FailedAttemptSkipLevel);

    public int FailedAttemptSkipSubLevel => Ads.TryGetFirebaseValue("SUBLEVEL_SKIP_ATTEMPTS", m_FailedAttemptSkipSubLevel);

    public bool EnableRewardMultiplier => Ads.TryGetFirebaseValue("ENABLE_REWARD_MULTIPLIER", m_EnableRewardMultiplier);

    public float RewardMultiplierSpeed => Ads.TryGetFirebaseValue("REWARD_MULTIPLIER_SPEED", m_RewardMultiplierSpeed);

    public int SaveMePopupChance => Ads.TryGetFirebaseValue("SAVE_ME_POPUP_SHOW_CHANCE", m_SaveMePopupChance);

    public int SaveMePopupCarStart => Ads.TryGetFirebaseValue("SAVE_ME_CAR_NUMBER_START", m_SaveMePopupCarStart);

    public int SaveMePopupType => Ads.TryGetFirebaseValue("SAVE_ME_POPUP_TYPE", m_SaveMePopupType);

    public int EventLevelFrequency => Ads.TryGetFirebaseValue("EVENT_LOG_FREQUENCY", m_EventLevelFrequency);

    public bool SkipBossLevel5 => Ads.TryGetFirebaseValue("SKIP_BOSS_LEVEL_5", m_SkipBossLevel5);

    public bool SkipAllBossLevels => Ads.TryGetFirebaseValue("SKIP_ALL_BOSS_LEVELS", m_SkipAllBossLevels);

    public bool SpecialOffersPopup => Ads.TryGetFirebaseValue("SPECIAL_OFFERS_POPUP", m_SpecialOffersPopup);

    public bool SpecialOffersPopupAlt => Ads.TryGetFirebaseValue("SPECIAL_OFFERS_POPUP_ALT", m_SpecialOffersPopupAlt);

    public bool EnableUkrainianFlags => Ads.TryGetFirebaseValue("ENABLE_UKRAINIAN_FLAGS", m_EnableUkrainianFlags);

    public bool RewardedVideoResetInterstitialTime =>
        Ads.TryGetFirebaseValue("INTERSTITIAL_FREQ_VIDEO_RESET", m_RewardedVideoResetInterstitialTime);

    public PostProcessingHandler.PostProcessingOption PostProcessingIndex =>
        (PostProcessingHandler.PostProcessingOption)Ads.TryGetFirebaseValue("ANDROID_POST_PROCESSING", m_PostProcessingIndex);

    /// <summary>
    /// Fetched on each read, so the settings asset holds no reference to the manager.
    /// </summary>
    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>Whether the seasonal scene elements of that id are shown.</summary>
    public bool GetAvailableActiveElements(int number) => Ads.TryGetFirebaseValue($"ENABLE_ELEMENTS_{number}", m_EnableSeasonElements);
}
