namespace Performance;

/// <summary>How fast a device is. A lower number is slower; the names are stored.</summary>
public enum DevicePerformanceClass
{
    None = -1,
    Slow,
    Medium_Slow,
    Medium,
    Medium_Fast,
    Fast,
}
