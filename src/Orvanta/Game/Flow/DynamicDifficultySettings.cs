namespace DynamicDifficulty;

/// <summary>The bounds and the step of the adaptive difficulty.</summary>
public sealed class DynamicDifficultySettings : SettingsAsset
{
    public const string fileSubdirectory = "Settings/";
    public const string fileName = "DynamicDifficultySettings";
    public const string ValueKey = "AdaptiveDifficultyValue";

    public bool EnableSaving = true;

    /// <summary>The factor of a player who has none stored.</summary>
    public float StartValue = 1;

    /// <summary>The factor to start with while saving is off.</summary>
    public float Value;
    public float Min = 0.6f;
    public float Max = 1.4f;
    public float Step = 0.1f;

    // Remote-configuration keys; an empty one has no override.
    public string RemoteMin = "";
    public string RemoteMax = "";
    public string RemoteStep = "";

    public static DynamicDifficultySettings LoadSettings()
    {
        var settings = Resources.Require<DynamicDifficultySettings>(fileSubdirectory + fileName);
        if (settings.EnableSaving)
            settings.Value = Prefs.GetFloat(ValueKey, settings.StartValue);
        return settings;
    }
}
