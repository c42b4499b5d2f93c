using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Orvanta;

/// <summary>The designers' settings for the game as a whole.</summary>
public sealed partial class GlobalSettingsScriptable : SettingsAsset
{
    private const string OfflineEnableKey = "OFFLINE_PLAY_WARNING_ENABLE";
    private const string OfflineLevelKey = "OFFLINE_PLAY_WARNING_LEVEL";
    private const string OfflineIntervalKey = "OFFLINE_PLAY_WARNING_INTERVAL";

    public Material GrayscaleMaterial = null!;

    /// <summary>Seconds over which a vehicle catches up with its point on the course.</summary>
    public float smoothPositionTime = 0.1f;
    public float smoothRotationTime = 0.1f;
    public float smoothBrakingTime = 0.002f;
    public int maxEmoticonsPerGroup = 40;
    public int maxCoinsOnCompleteScreen = 20;

    /// <summary>The multipliers of the chain-of-lights draw.</summary>
    public int[] RewardMultipliesValues = [2, 3, 4];
    public List<TrafficColorSettings> TrafficColorSettings = [];
    public List<TrafficModelSettings> TrafficModelSettings = [];

    [JsonInclude] private bool m_OfflineDialogEnable = true;
    [JsonInclude] private int m_OfflineDialogLevel = 3;
    [JsonInclude] private int m_OfflineDialogInterval = 3;

    /// <summary>The scene index of a player without saved progress.</summary>
    public int StartLevelIndex { get; init; }

    public string DefaultMusicName { get; init; } = "Music";

    public int CurrentBonusLevel { get; init; }

    /// <summary>How much harder a crash throws the vehicles of a player who owns the crash boost.</summary>
    public float CollisionTumbloMultiplier { get; init; } = 8;

    public bool EnableNationalFlags { get; init; }

    public bool OfflineDialogEnable => Prefs.GetInt(OfflineEnableKey, m_OfflineDialogEnable ? 1 : 0) > 0;

    public int OfflineDialogLevel => Prefs.GetInt(OfflineLevelKey, m_OfflineDialogLevel);

    public int OfflineDialogInterval => Prefs.GetInt(OfflineIntervalKey, m_OfflineDialogInterval);

    /// <summary>The offline warning has to work without a connection, so its values live in the preferences.</summary>
    public void StoreOfflineWarningSettings()
    {
        Prefs.SetInt(OfflineEnableKey, OfflineDialogEnable ? 1 : 0);
        Prefs.SetInt(OfflineLevelKey, OfflineDialogLevel);
        Prefs.SetInt(OfflineIntervalKey, OfflineDialogInterval);
        Prefs.Save();
    }

    public bool GetTrafficModelFromToken(
        TokenType type, [NotNullWhen(true)] out Template<TrafficModel>? model, out float probability, out string className)
    {
        var entry = TrafficModelSettings.Find(entry => entry.settingsData.tokenType == type);
        (model, probability, className) = (entry?.Model, entry?.settingsData.probability ?? -1, entry?.settingsData.classTypeName ?? "");
        return entry is not null;
    }

    public bool GetTrafficColorFromToken(TokenType type, out Color color, out float probability, out string className)
    {
        var entry = TrafficColorSettings.Find(entry => entry.settingsData.tokenType == type);
        color = entry?.Color ?? Color.Black;
        (probability, className) = (entry?.settingsData.probability ?? -1, entry?.settingsData.classTypeName ?? "");
        return entry is not null;
    }
}
