/*
 * Holds the device's performance class and answers which features are switched off for it.
 * InitPerformance has to run before Instance is used: it creates the instance, which loads the
 * settings, and then takes the class from the stored preferences. SetPerformanceClass later
 * changes and stores the class and raises PerformanceClassChanged, on which scene components refit
 * themselves. Questions about a feature go through EntriesFor, which filters the settings'
 * entries.
 */
namespace Performance;

/// <summary>The device's performance class, and what the settings switch off for it.</summary>
public sealed partial class DevicePerformance
{
    internal const string ClassKey = "SettingsQuality";
    internal const string VersionKey = "LastQualityAppVersion";

    private DevicePerformance() { }

    /// <summary>
    /// Raised once, after IsInitialized has turned true. Whoever subscribes later hears nothing and
    /// has to check IsInitialized instead.
    /// </summary>
    public static event Action? PerformanceInitialized;

    public static event Action? PerformanceClassChanged;

    public static event Action<bool>? LowQualityModeChanged;

    public static DevicePerformance Instance { get; private set; } = null!;

    public static bool IsInitialized { get; private set; }

    public DevicePerformanceSettings Settings { get; } = DevicePerformanceSettings.LoadSettings();

    public string DeviceIndentifier => "Undefined";

    public iOSDeviceType DeviceType => iOSDeviceType.Undefined;

    public DevicePerformanceClass PerformanceClass { get; private set; } = DevicePerformanceClass.Medium_Slow;

    /// <summary>The player's wish for a plainer picture. It lasts for this run only.</summary>
    public bool IsLowQuality { get; private set; }

    public static void InitPerformance()
    {
        if (IsInitialized)
            return;
        Instance = new DevicePerformance();
        // This sets the class directly, so nothing is stored and PerformanceClassChanged is not
        // raised.
        Instance.EstablishPerformanceClass();
        IsInitialized = true;
        PerformanceInitialized?.Invoke();
    }

    public void SetPerformanceClass(DevicePerformanceClass performanceClass)
    {
        // Setting the class already held writes no preference and notifies nobody.
        if (performanceClass == PerformanceClass)
            return;
        PerformanceClass = performanceClass;
        GameLog.Info($"-----> Device Performace changed to: {performanceClass}");
        // The name is stored, not the number. Renaming an enum member makes values stored under
        // the old name unreadable, and EstablishPerformanceClass then falls back to Slow.
        Prefs.SetString(ClassKey, performanceClass.ToString());
        Prefs.Save();
        PerformanceClassChanged?.Invoke();
    }

    public void SetLowQualityMode(bool state)
    {
        // Set before the event, because ChangePostProcessingProfiles reads this property and not
        // the event's argument.
        IsLowQuality = state;
        LowQualityModeChanged?.Invoke(state);
    }

    /// <summary>Whether the device is of that class or slower.</summary>
    public bool ClassSlowerEqual(DevicePerformanceClass performanceClass) => PerformanceClass <= performanceClass;

    public bool ClassSlowerEqual(PerformanceFunctionality functionality, DevicePerformanceClass performanceClass) =>
        ClassSlowerEqual(GetSettings(functionality), performanceClass);

    /// <summary>Whether the entry covers that class; without an entry, whether the device is of that class or slower.</summary>
    public bool ClassSlowerEqual(DisabledFunctionalityParams? functionalityParams, DevicePerformanceClass performanceClass) =>
        functionalityParams is { functionalityType: not PerformanceFunctionality.NONE }
            ? functionalityParams.ClassFasterOrEqualExists(performanceClass)
            : ClassSlowerEqual(performanceClass);

    /// <summary>
    /// Takes the first entry for the feature, or null if there is none, whereas
    /// IsFunctionalityDisabledOnDevice goes through all of them.
    /// </summary>
    public DisabledFunctionalityParams? GetSettings(PerformanceFunctionality functionalityType) =>
        EntriesFor(functionalityType).FirstOrDefault();

    /// <summary>
    /// One matching entry is enough. On a Medium_Slow device (1), an entry listing Medium (2)
    /// switches the feature off because 2 &gt;= 1, while an entry listing only Slow (0) does not.
    /// </summary>
    public bool IsFunctionalityDisabledOnDevice(PerformanceFunctionality functionalityType) =>
        EntriesFor(functionalityType)
            .Any(entry => entry.ClassFasterOrEqualExists(PerformanceClass) || ContainsCurrentDevice(entry));

    public bool ContainsCurrentDevice(DisabledFunctionalityParams functionalityParameters) =>
        functionalityParameters.DeviceExists(DeviceType);

    public string GetCurrentStringIdentifier() =>
        DeviceType == iOSDeviceType.Undefined ? DeviceIndentifier : DeviceType.ToString();

    /// <summary>Whether the remote configuration wants the class forgotten and measured again.</summary>
    internal static bool IsResetRequested()
    {
        bool atEveryStart = Remote("quality_reset_on_start", false);
        // HUDFPS writes the version key when its benchmark begins, so a new version keeps asking
        // for the reset until then.
        bool forNewVersion = Prefs.GetString(VersionKey) != Application.Version && Remote("quality_reset_on_new_version", false);
        return atEveryStart || forNewVersion;
    }

    /// <summary>A remote value. The class is settled so early that the ads manager may not be there yet.</summary>
    internal static T Remote<T>(string key, T fallback) where T : IParsable<T> =>
        AdsManager.Instance is { } ads ? ads.TryGetFirebaseValue(key, fallback) : fallback;

    private IEnumerable<DisabledFunctionalityParams> EntriesFor(PerformanceFunctionality functionality) =>
        Settings.disabledFunctionalities?.Where(entry => entry.functionalityType == functionality) ?? [];

    private void EstablishPerformanceClass()
    {
        string stored = Prefs.GetString(ClassKey);
        // A reset request wins over whatever is stored and gives Fast. Otherwise a stored "Medium"
        // gives Medium, and text that names no class, such as "True", gives Slow.
        PerformanceClass = IsResetRequested() || stored == "" ? DevicePerformanceClass.Fast
            : Enum.TryParse(stored, out DevicePerformanceClass parsed) ? parsed
            : DevicePerformanceClass.Slow;
    }
}
