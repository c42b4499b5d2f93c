namespace Performance.Functionalities;

/// <summary>Destroys its entity on devices of a class or slower, and on listed models.</summary>
public sealed class DestroyOnSpecifiedDevices : ChangeParametersOnTargetPerformanceBaseClass
{
    public DevicePerformanceClass performanceClass;
    public iOSDeviceType[] devices = [];

    public void ChangeParameters()
    {
        if (Device.ClassSlowerEqual(performanceClass) || Array.IndexOf(devices, Device.DeviceType) >= 0)
            Entity.Destroy();
    }

    protected override void OnLevelLoaded(Level level) => ChangeParameters();

    protected override void ChangeParameters(PerformanceFunctionality functionality)
    {
        if (!isFunctionalityDisabled)
            ChangeParameters();
    }
}
