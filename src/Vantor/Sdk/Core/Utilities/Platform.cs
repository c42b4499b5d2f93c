/*
 * Reads the platform's number from a packaged resource, caches it and translates it to a name.
 * Names is indexed by that number, so its order must agree with the numbers in the resource and in
 * All.
 */
using System.Globalization;

namespace Vantor.Utilities;

/// <summary>The platform that the application was packaged for.</summary>
public static class Platform
{
    private const string ResourcePath = "Core/BuildDefines/platformInfo";
    /// <summary>
    /// Both markers are negative because Current caches only values from 0 up; while the resource
    /// is missing, each access looks for it again.
    /// </summary>
    private const int NotRead = -1;
    private const int Missing = -2;

    private static readonly string[] Names =
    [
        "Unknown", "iOS", "tvOS", "Android", "Amazon", "WSAPlayer", "Unknown", "macOS", "WindowsStandalone", "Linux", "WebGL",
        "SamsungTV", "Nintendo Switch",
    ];

    private static int current = NotRead;

    public static IReadOnlyList<int> All { get; } = [1, 2, 4, 3, 5, 7, 8, 9, 10, 11, 12];

    /// <summary>0 when the resource holds no number, and negative when it is missing.</summary>
    public static int Current => current >= 0 ? current : current = Read();

    public static string CurrentPlatformName => GetPlatformName(Current);

    /// <summary>
    /// Negative and too large numbers fall back to "Unknown".
    /// </summary>
    public static string GetPlatformName(int platform) => Names.ElementAtOrDefault(platform) ?? Names[0];

    /// <summary>
    /// Replaces the cached value even when one has been read.
    /// </summary>
    public static void ReloadCurrentPlatformFile() => current = Read();

    private static int Read()
    {
        if (Resources.FindFile(ResourcePath) is not { } file)
            return Missing;
        return int.TryParse(File.ReadAllText(file), CultureInfo.InvariantCulture, out int platform) ? platform : 0;
    }
}
