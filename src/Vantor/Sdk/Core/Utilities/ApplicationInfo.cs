namespace Vantor;

/// <summary>The application's folders, copied at load so that any thread may read them.</summary>
public static class ApplicationInfo
{
    public static string DataPath { get; set; } = AppContext.BaseDirectory;

    public static string PersistentDataPath { get; set; } = Application.DataFolder;

    public static string TemporaryCachePath { get; set; } = "";

    /// <summary>The files that ship with the application, which are only read.</summary>
    public static string StreamingAssetsPath { get; set; } = Resources.Root;

    public static bool IsBatchMode { get; set; }

    public static void CacheRuntimeValues()
    {
        DataPath = AppContext.BaseDirectory;
        PersistentDataPath = Application.DataFolder;
        TemporaryCachePath = Path.Combine(Application.DataFolder, "Cache");
        StreamingAssetsPath = Resources.Root;
        IsBatchMode = Application.IsHeadless;
    }
}
