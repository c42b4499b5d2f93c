using Orvanta;

namespace DynamicDifficulty;

public enum DifficultyStatus
{
    FAIL = 0,
    SUCCEESS = 1,
}

/// <summary>One factor, around 1, that speeds the traffic up after a win and slows it down after a restart.</summary>
public sealed class DynamicDifficultyManager
{
    private const float SlowestPlayable = 0.1f;
    private const float FastestPlayable = 5;

    private readonly DynamicDifficultySettings settings = DynamicDifficultySettings.LoadSettings();
    private float m_Value = 1;

    public static DynamicDifficultyManager Instance { get; private set; } = null!;

    /// <summary>Clamped at every read, since the bounds can arrive later than the value.</summary>
    public float Value
    {
        get => Maths.Clamp(m_Value, Min, Max);
        set => m_Value = Maths.Clamp(value, Min, Max);
    }

    public float Min => Refresh(settings.RemoteMin, ref settings.Min, SlowestPlayable);

    public float Max => Refresh(settings.RemoteMax, ref settings.Max, SlowestPlayable);

    public float Step => Refresh(settings.RemoteStep, ref settings.Step, least: 0);

    public static void Initialize()
    {
        Instance ??= new DynamicDifficultyManager();
        Instance.Value = Instance.settings.Value;
    }

    public void Set(DifficultyStatus status)
    {
        Value = m_Value + (status > 0 ? Step : -Step);
        if (!settings.EnableSaving)
            return;
        Prefs.SetFloat(DynamicDifficultySettings.ValueKey, m_Value);
        Prefs.Save();
    }

    /// <summary>A remote value, once read, stays as the new default. One that no traffic could be played at is not taken.</summary>
    private static float Refresh(string remoteKey, ref float value, float least)
    {
        if (remoteKey == "" || !AdsManager.IsInitialized)
            return value;
        float remote = AdsManager.Instance.TryGetFirebaseValue(remoteKey, value);
        if (remote >= least && remote <= FastestPlayable)
            value = remote;
        return value;
    }
}
