namespace Orvanta.Playtest;

/// <summary>
/// One part of the game in pictures. Every subclass is a stop of the tour, named after its class: ShopStop is "shop", and its
/// pictures are shop-NAME.png.
/// </summary>
public abstract class TourStop
{
    private static readonly string[] AllLanguages = ["en", "de", "es", "uk"];

    public string Name => GetType().Name.Replace("Stop", "").ToLowerInvariant();

    public string Folder { get; set; } = "";

    public Options Options { get; set; } = new([]);

    /// <summary>All four, unless the command line names one.</summary>
    protected string[] Languages => Options.Text("--language") is { } only ? [only] : AllLanguages;

    /// <summary>Launches the game as often as needed, and calls <see cref="GameDriver.Snapshot"/> at each sight.</summary>
    public abstract void Visit();

    /// <summary>A device with a window. Given a language, it speaks that, and its pictures carry it in their names.</summary>
    protected TestDevice NewDevice(string? language = null)
    {
        string prefix = Path.Combine(Folder, language is null ? $"{Name}-" : $"{Name}-{language}-");
        var device = new TestDevice { Viewer = new ViewerSetup(typeof(WindowViewer).AssemblyQualifiedName!, prefix) };
        return language is null ? device : device.Configure("device/language", language);
    }
}
