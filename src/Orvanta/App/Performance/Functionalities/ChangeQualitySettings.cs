/*
 * Applies a quality level and a target frame rate whenever the base class calls ChangeParameters.
 * Choose returns the pair from the first matching row, and a switched-off feature leaves both
 * settings as they are.
 */
namespace Performance.Functionalities;

/// <summary>
/// Picks the renderer's quality level and the frame rate: by the device's model if it has a row, else by its class.
/// </summary>
public sealed class ChangeQualitySettings : ChangeParametersOnTargetPerformanceBaseClass
{
    public List<QualityClassChange> qualityClass = [];
    public List<QualityDeviceChange> qualityDevices = [];

    protected override void ChangeParameters(PerformanceFunctionality functionality)
    {
        if (isFunctionalityDisabled)
            return;
        var (name, frameRate) = Choose();
        // An unknown level name keeps the current level, but the frame rate below is still
        // applied.
        if (Quality.Find(name) is { } level)
        {
            GameLog.Info($"QualitySetting : Setting Quality to: {name}");
            Quality.Current = level;
        }
        Application.TargetFrameRate = frameRate;
    }

    private (string Name, int FrameRate) Choose()
    {
        // A device row beats any class row. The rows must stay reference types: for a struct, Find
        // would return a default value instead of null, and this test would pass every time.
        if (qualityDevices.Find(row => row.deviceType == Device.DeviceType) is { } byDevice)
            return (byDevice.qualitySettingName, byDevice.targetFramerate);
        if (qualityClass.Find(row => row.deviceClass == Device.PerformanceClass) is { } byClass)
            return (byClass.qualitySettingName, byClass.targetFramerate);
        return ("Fast", 60);
    }

    public sealed record QualityClassChange(DevicePerformanceClass deviceClass, string qualitySettingName, int targetFramerate);

    public sealed record QualityDeviceChange(iOSDeviceType deviceType, string qualitySettingName, int targetFramerate);
}
