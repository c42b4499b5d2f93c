/*
 * Describes where one feature is switched off, by device model, by class or by both.
 * DevicePerformance asks it about the current device, and the two parse methods turn
 * semicolon-separated names into arrays. A null list behaves like an empty one and matches
 * nothing.
 */
namespace Performance;

/// <summary>Switches a feature off on the listed devices, and on each listed class and all slower ones.</summary>
public sealed class DisabledFunctionalityParams
{
    public static readonly char[] separatorElements = [';'];

    public PerformanceFunctionality functionalityType;
    public iOSDeviceType[]? devices;
    public DevicePerformanceClass[]? classes;

    public bool HasDevicesDefined => devices is { Length: > 0 };

    public bool HasClassDefined => classes is { Length: > 0 };

    public static DevicePerformanceClass[] ParseClasses(string toParse) => Parse<DevicePerformanceClass>(toParse);

    public static iOSDeviceType[] ParseDevices(string toParse) => Parse<iOSDeviceType>(toParse);

    public bool DeviceExists(iOSDeviceType deviceType) => Array.IndexOf(devices ?? [], deviceType) >= 0;

    public bool ClassExists(DevicePerformanceClass performanceClass) => Array.IndexOf(classes ?? [], performanceClass) >= 0;

    public bool ClassFasterOrEqualExists(DevicePerformanceClass performanceClass)
    {
        foreach (var listed in classes ?? [])
        {
            GameLog.Error($"{listed} ? {performanceClass}");
            // Medium (2) in the list covers Slow (0) but not Fast (4). None (-1) covers no class
            // from Slow upwards.
            if (listed >= performanceClass)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Unknown names are dropped without an error: "Slow;Foo;Fast" gives Slow and Fast. Case
    /// matters, so "fast" is dropped too.
    /// </summary>
    private static T[] Parse<T>(string text) where T : struct, Enum =>
    [
        .. text.Split(separatorElements, StringSplitOptions.RemoveEmptyEntries)
            .Where(part => Enum.TryParse<T>(part, out _))
            .Select(Enum.Parse<T>),
    ];
}
