/*
 * Loads the performance settings once and turns their lists into lookup tables. LoadSettings reads
 * the asset, has BindData fill the dictionaries from the lists, lets LoadRemoteParams override
 * device classes if the asset asks for it, and keeps the result in a static field for later calls.
 * The dictionaries are empty until BindData has run.
 */
using System.Text.Json.Serialization;

namespace Performance;

/// <summary>Which features the slower devices go without.</summary>
public sealed class DevicePerformanceSettings : SettingsAsset
{
    public const string settingsPath = "Settings/";

    private static DevicePerformanceSettings? settings;

    public bool useRemoteParams;
    public RemoteDeviceClassData[] deviceClassRemoteKeys = [];
    public List<DisabledFunctionalityParams>? disabledFunctionalities;
    public string[] shadersHQ = [];

    /// <summary>The cheaper shader for the name at the same index of <see cref="shadersHQ"/>.</summary>
    public string[] shadersLQ = [];

    public DeviceData[] deviceDatas = [];

    /// <summary>
    /// Left out of the serialized data because BindData derives it from shadersHQ and shadersLQ, as
    /// it derives the two maps below from deviceDatas.
    /// </summary>
    [JsonIgnore] public readonly Dictionary<string, string> shadersMap = [];
    [JsonIgnore] public readonly Dictionary<string, iOSDeviceType> devicesTypeMap = [];
    [JsonIgnore] public readonly Dictionary<iOSDeviceType, DevicePerformanceClass> deviceClassMap = [];

    public static DevicePerformanceSettings LoadSettings()
    {
        if (settings is not null)
            return settings;
        settings = Resources.Require<DevicePerformanceSettings>(settingsPath + "DevicePerformanceSetting");
        settings.BindData();
        if (settings.useRemoteParams)
            settings.LoadRemoteParams();
        return settings;
    }

    /// <summary>Of a key that repeats, the first holds.</summary>
    public static void BindListToDictionary<TKey, TValue>(
        IList<TKey> keys, IList<TValue> values, Dictionary<TKey, TValue> dictionary)
        where TKey : notnull
    {
        // Lists of unequal length add nothing at all. With three names in shadersHQ and two in
        // shadersLQ the map stays empty, so SetShader changes no material.
        if (keys.Count != values.Count)
        {
            GameLog.Error("Keys list dont match values list");
            return;
        }
        foreach (var (key, value) in keys.Zip(values))
            dictionary.TryAdd(key, value);
    }

    public void BindData()
    {
        BindListToDictionary(shadersHQ, shadersLQ, shadersMap);
        foreach (var device in deviceDatas)
        {
            // If two rows share a device type, the first row's class holds, but the identifiers of
            // both rows are still added below.
            deviceClassMap.TryAdd(device.deviceType, device.performanceClass);
            foreach (string id in device.deviceIDs)
                devicesTypeMap.TryAdd(id, device.deviceType);
        }
    }

    /// <summary>Moves the devices that a remote key lists into that key's class.</summary>
    public void LoadRemoteParams()
    {
        foreach (var row in deviceClassRemoteKeys)
        {
            // The indexer overwrites, unlike TryAdd in BindData, so a device listed here leaves
            // the class the asset gave it, and the last row that names a device wins.
            foreach (var device in DisabledFunctionalityParams.ParseDevices(GetRemoteParam(row.key)))
                deviceClassMap[device] = row.performanceClass;
        }
    }

    /// <summary>Always empty: the classes are settled before any remote value arrives.</summary>
    public string GetRemoteParam(string key) => "";

    public sealed record RemoteDeviceClassData(string key, DevicePerformanceClass performanceClass);

    public sealed record DeviceData(iOSDeviceType deviceType, DevicePerformanceClass performanceClass, string[] deviceIDs);
}
