namespace Orvanta;

/// <summary>The features that the level-complete screen counts up to.</summary>
public sealed class UnlockFeatureScriptable : SettingsAsset
{
    public List<UnlockSetting> Setup { get; init; } = [];

    /// <summary>The feature that the level before <paramref name="index"/> brought nearer, if any.</summary>
    public UnlockSetting? GetSetup(int index) => Setup.Find(setting => setting.start <= index - 1 && index - 1 <= setting.end);
}

/// <summary>A feature and the levels that lead up to it. Finishing level <see cref="end"/> unlocks it.</summary>
public sealed record UnlockSetting
{
    /// <summary>Used where there is no <see cref="localizationKey"/>.</summary>
    public string displayName { get; init; } = "";

    public string localizationKey { get; init; } = "";

    public Sprite? backgroud_sprite_off { get; init; }

    public Sprite? background_sprite_on { get; init; }

    public Sprite? Icon { get; init; }

    public int start { get; init; }

    public int end { get; init; }

    public string Name => localizationKey == "" ? displayName : LocalizationManager.Instance.GetLocalization(localizationKey);

    /// <summary>The share of the range that lies behind a player who is about to play that level.</summary>
    public float ProgressAt(int index) => (float)(index - start) / (end + 1 - start);
}
