namespace Performance.Functionalities;

/// <summary>
/// A component that fits its part of the scene to the device's class: when it wakes, and at every change of class.
/// </summary>
public abstract class ChangeParametersOnTargetPerformanceBaseClass : Component
{
    /// <summary>The entry of the performance settings that it follows.</summary>
    public PerformanceFunctionality functionality;

    protected DisabledFunctionalityParams? parameters;
    protected bool isFunctionalityDisabled;

    protected static DevicePerformance Device => DevicePerformance.Instance;

    protected override void OnWake()
    {
        if (DevicePerformance.IsInitialized)
            Init();
        DevicePerformance.PerformanceClassChanged += Init;
        DevicePerformance.LowQualityModeChanged += LowQualityModeChanged;
        GameManager.OnLevelStarted += OnLevelLoaded;
    }

    protected override void OnDestroy()
    {
        DevicePerformance.PerformanceClassChanged -= Init;
        DevicePerformance.LowQualityModeChanged -= LowQualityModeChanged;
        GameManager.OnLevelStarted -= OnLevelLoaded;
    }

    /// <summary>At every level start.</summary>
    protected virtual void OnLevelLoaded(Level level) { }

    protected virtual void Init()
    {
        parameters = Device.GetSettings(functionality);
        isFunctionalityDisabled = Device.IsFunctionalityDisabledOnDevice(functionality);
        ChangeParameters(functionality);
    }

    protected abstract void ChangeParameters(PerformanceFunctionality functionality);

    protected virtual void LowQualityModeChanged(bool state) { }
}
