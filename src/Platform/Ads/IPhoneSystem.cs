namespace Orvanta.Platform;

/// <summary>What the ads layer asks of the phone's operating system. Any of these may throw.</summary>
public interface IPhoneSystem
{
    /// <summary>The device's country as three letters; null when unknown.</summary>
    string? GetIsoCountry();

    /// <summary>Screen units per inch, across and down.</summary>
    Vector2 GetScreenDensity();

    /// <summary>Empty for a property that is not set.</summary>
    string GetProperty(string key);

    bool HasApp(string packageId);
    void OpenWifiSettings();
}
