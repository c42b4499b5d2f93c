using System.Globalization;

namespace Orvanta;

/// <summary>
/// Measures the frame rate in the first level of a fresh install, settles the device's class, and removes itself.
/// </summary>
public sealed class HUDFPS : Component
{
    private const string ResultKey = "FirsRunFps";
    private const float FirstSampleDelay = 1;

    /// <summary>Real seconds after launch in which no sample counts.</summary>
    public float fpsDelayInSeconds = 2;

    /// <summary>The benchmark ends with one sample more than this.</summary>
    public int fpsIntervalsToCount = 2;

    /// <summary>Seconds between samples.</summary>
    public float frequency = 0.5f;

    /// <summary>Tested in order, so the slowest class comes first.</summary>
    public StartFPSClassData[] startFPSClassData = [];

    public Label? FPS_Text;

    private readonly List<float> fpsList = [];
    private float accum;
    private int frames;
    private float fps;
    private Routine? sampling;

    public void StartCounter()
    {
        fpsList.Clear();
        if (!DevicePerformance.IsResetRequested() && Prefs.GetInt(ResultKey, -1) >= 0)
        {
            DestroyMe();
            return;
        }
        StartFPSCounter();
        StartRoutine(CollectSamples());
        Prefs.SetString(DevicePerformance.VersionKey, Application.Version);
    }

    public void StartFPSCounter()
    {
        sampling?.Stop();
        sampling = StartRoutine(FPS());
    }

    public void StopCounter() => StopAllRoutines();

    public void DestroyMe()
    {
        FPS_Text?.DestroyComponent();
        DestroyComponent();
    }

    protected override void OnStart() => GameManager.OnLevelStarted += HandleInitializedEvent;

    protected override void OnDestroy() => GameManager.OnLevelStarted -= HandleInitializedEvent;

    // At time scale 0 this is 0/0, which spoils the interval and so keeps it out of the samples.
    protected override void OnUpdate()
    {
        accum += Time.Rate / Time.Delta;
        frames++;
    }

    private void HandleInitializedEvent(Level level)
    {
        GameManager.OnLevelStarted -= HandleInitializedEvent;
        StartCounter();
    }

    private IEnumerator FPS()
    {
        while (true)
        {
            (fps, accum, frames) = (accum / frames, 0, 0);
            yield return Wait.Seconds(frequency);
        }
    }

    // The first interval holds the loading frames, and is over before the first sample is taken.
    private IEnumerator CollectSamples()
    {
        yield return Wait.Seconds(FirstSampleDelay);
        for (AddFPS(); fpsList.Count <= fpsIntervalsToCount; AddFPS())
            yield return Wait.Seconds(frequency);
        Settle(fpsList.Average());
    }

    private void AddFPS()
    {
        if (Time.RealElapsed <= fpsDelayInSeconds)
            return;
        if (fps > 0)
            fpsList.Add(fps);
        foreach (ref var row in startFPSClassData.AsSpan())
        {
            string remote = DevicePerformance.Remote($"quality_fps_{(int)row.performanceClass}", "");
            if (int.TryParse(remote, CultureInfo.InvariantCulture, out int minFps))
                row.minFps = minFps;
        }
    }

    private void Settle(float average)
    {
        Prefs.SetInt(ResultKey, (int)average);
        GameLog.Error(FormattableString.Invariant($"FirsRunFps - {average}"));
        if (Array.FindIndex(startFPSClassData, row => row.minFps > average) is var first and >= 0)
            DevicePerformance.Instance.SetPerformanceClass(startFPSClassData[first].performanceClass);
        DestroyMe();
    }
}
