/*
 * Turns the device's language and region into .NET culture and region objects. Until Initialize
 * has run, the culture is invariant and the region is the runtime's current one.
 */
using System.Globalization;

namespace Vantor.Metadata;

/// <summary>The device's language and region, read once at load.</summary>
public static class SystemLocaleProvider
{
    public static CultureInfo CultureInfo { get; private set; } = CultureInfo.InvariantCulture;

    public static RegionInfo RegionInfo
    {
        get => field ?? RegionInfo.CurrentRegion;
        private set;
    }

    /// <summary>A language that the runtime does not know gives the invariant culture.</summary>
    public static void Initialize()
    {
        var device = PlatformServices.Get<IDevice>();
        // Keeps only what precedes the first separator: "pt-BR" and "pt_BR" both give "pt".
        var (language, country) = (device.Language.Split('-', '_')[0], device.Region);
        if (TryCreate(() => new RegionInfo(country)) is { } region)
            RegionInfo = region;
        // Goes from exact to general: "de" with "AT" tries "de-AT", then "de", then the invariant
        // culture.
        CultureInfo = FindCulture($"{language}-{country}") ?? FindCulture(language) ?? CultureInfo.InvariantCulture;
    }

    /// <summary>
    /// With predefinedOnly, an unknown name throws instead of yielding a made-up culture, and
    /// TryCreate turns that into null.
    /// </summary>
    internal static CultureInfo? FindCulture(string name) =>
        TryCreate(() => CultureInfo.GetCultureInfo(name, predefinedOnly: true));

    /// <summary>
    /// Catching ArgumentException also covers CultureNotFoundException and ArgumentNullException,
    /// which derive from it; other exceptions pass through.
    /// </summary>
    private static T? TryCreate<T>(Func<T> create) where T : class
    {
        try
        {
            return create();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
