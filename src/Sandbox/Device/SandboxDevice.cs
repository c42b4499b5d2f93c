using System.Globalization;

namespace Orvanta.Sandbox;

/// <summary>The "device" section. An empty language or region is the computer's own.</summary>
public sealed record DeviceSettings
{
    public string Language { get; init; } = "";

    public string Region { get; init; } = "";

    public bool Online { get; init; } = true;

    public bool LimitAdTracking { get; init; }
}

public sealed class SandboxDevice : IDevice
{
    public SandboxDevice(DeviceSettings settings)
    {
        bool followsSystem = string.IsNullOrEmpty(settings.Language);
        Language = followsSystem ? CultureInfo.CurrentUICulture.Name : settings.Language;
        Culture = followsSystem ? CultureInfo.CurrentCulture : FindCulture(Language);
        Region = string.IsNullOrEmpty(settings.Region) ? RegionOf(Culture) : settings.Region.ToUpperInvariant();
        IsOnline = settings.Online;
        LimitsAdTracking = settings.LimitAdTracking;
    }

    public string Language { get; }

    public string Region { get; }

    public CultureInfo Culture { get; }

    /// <summary>Can be switched during a run, as a real connection comes and goes.</summary>
    public bool IsOnline { get; set; }

    public bool LimitsAdTracking { get; }

    // The window already holds off the screen saver for as long as it is open.
    public void KeepScreenAwake() { }

    private static CultureInfo FindCulture(string language)
    {
        try
        {
            return CultureInfo.GetCultureInfo(language, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    private static string RegionOf(CultureInfo culture) =>
        culture.Name.Split('-').Skip(1).LastOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";
}
