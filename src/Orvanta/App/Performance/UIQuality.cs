namespace Orvanta;

/// <summary>A switch between two performance classes.</summary>
public sealed class UIQuality : Component
{
    /// <summary>The state shown while neither of the two classes is stored.</summary>
    public bool m_HiQualityStart = true;

    public ToggleSwap? m_Toggle;
    public DevicePerformanceClass LowQuality = DevicePerformanceClass.Slow;
    public DevicePerformanceClass HighQuality = DevicePerformanceClass.Fast;

    public bool qualityState { get; private set; }

    public void SwitchQuality() => Apply(!qualityState);

    /// <summary>The benchmark starts by itself; see <see cref="HUDFPS"/>.</summary>
    public void StartPerformanceTest() { }

    protected override void OnStart()
    {
        m_HiQualityStart = DevicePerformance.Remote("HIGHT_QUALITY_AT_START", m_HiQualityStart);
        DevicePerformance.PerformanceClassChanged += ShowClass;
        string stored = Prefs.GetString(DevicePerformance.ClassKey);
        // A stored class is the benchmark's or the player's verdict, and must outlast a relaunch.
        if (Enum.TryParse<DevicePerformanceClass>(stored, out _))
            ShowClass();
        else
            Apply(bool.TryParse(stored, out bool high) ? high : m_HiQualityStart);
    }

    protected override void OnDestroy() => DevicePerformance.PerformanceClassChanged -= ShowClass;

    private void Apply(bool high)
    {
        DevicePerformance.Instance.SetPerformanceClass(high ? HighQuality : LowQuality);
        ShowClass();
    }

    private void ShowClass()
    {
        var current = DevicePerformance.Instance.PerformanceClass;
        qualityState = current == HighQuality || (current != LowQuality && m_HiQualityStart);
        m_Toggle?.IsOn = qualityState;
    }
}
