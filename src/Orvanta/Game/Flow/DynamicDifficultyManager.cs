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
    private readonly DynamicDifficultySettings settings = DynamicDifficultySettings.LoadSettings();
    private float m_Value = 1;

    public static DynamicDifficultyManager Instance { get; private set; } = null!;

    /// <summary>Clamped at every read, since the bounds can arrive later than the value.</summary>
    public float Value
    {
        get => Maths.Clamp(m_Value, Min, Max);
        set => m_Value = Maths.Clamp(value, Min, Max);
    }

    public float Min => Refresh(settings.RemoteMin, ref settings.Min);

    public float Max => Refresh(settings.RemoteMax, ref settings.Max);

    public float Step => Refresh(settings.RemoteStep, ref settings.Step);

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

    /// <summary>A remote value, once read, stays as the new default.</summary>
    private static float Refresh(string remoteKey, ref float value)
    {
        if (remoteKey != "" && AdsManager.IsInitialized)
            value = AdsManager.Instance.TryGetFirebaseValue(remoteKey, value);
        return value;
    }
}
