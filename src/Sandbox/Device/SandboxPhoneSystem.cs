/*
 * Answers questions about the phone from the "phone" settings and the sandbox's device. The
 * country and the density pass through Ask, which can fail; properties and installed apps come
 * straight from the settings. The switch on the Wi-Fi sheet changes the shared device's IsOnline,
 * which push messaging and remote settings read at each fetch.
 */
namespace Orvanta.Sandbox;

/// <summary>The "phone" section.</summary>
public sealed record PhoneSettings
{
    /// <summary>The screen's diagonal. From 7 on the device counts as a tablet.</summary>
    public float ScreenInches { get; init; } = 6.1f;

    public string[] InstalledApps { get; init; } = [];

    public Dictionary<string, string> SystemProperties { get; init; } = [];
}

public sealed class SandboxPhoneSystem(SandboxContext sandbox) : IPhoneSystem
{
    private static readonly Phrase Network = new("Network", "Netzwerk", "Red", "Мережа");
    private static readonly Phrase Connected = new("Connected", "Verbunden", "Conectado", "Підключено");
    private static readonly Phrase Done = new("Done", "Fertig", "Listo", "Готово");

    private readonly PhoneSettings settings = sandbox.Settings.Section<PhoneSettings>("phone");

    public string? GetIsoCountry() => Ask(CountryCodes.ToThreeLetters(sandbox.Device.Region));

    /// <summary>
    /// The length of the screen's diagonal over its inches, the same for both axes: 1080 by 1920 at
    /// 6.1 inches gives about 361.
    /// </summary>
    public Vector2 GetScreenDensity() => Ask(new Vector2(Screen.Size.Length() / settings.ScreenInches));

    /// <summary>
    /// An unknown key gives "", not null.
    /// </summary>
    public string GetProperty(string key) => settings.SystemProperties.GetValueOrDefault(key, "");

    public bool HasApp(string packageId) => settings.InstalledApps.Contains(packageId);

    public void OpenWifiSettings()
    {
        var sheet = Sheet.Open(Network, "NetworkSettings");
        sheet.AddSwitch(Connected, sandbox.Device.IsOnline, isOn => sandbox.Device.IsOnline = isOn, "Connected");
        sheet.AddButton(Done, primary: true, name: "Done");
    }

    /// <summary>
    /// The answer is worked out before the mood is looked at, so Fail only puts an exception in its
    /// place.
    /// </summary>
    private T Ask<T>(T answer) =>
        sandbox.ResponderFor("phoneSystem").Mood == ServiceMood.Fail ? throw new InvalidOperationException("The system did not answer.") : answer;
}
