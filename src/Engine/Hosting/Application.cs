namespace Orvanta.Engine;

/// <summary>Who the running program is, and what it asks of its host.</summary>
public static class Application
{
    public static string ProductName => Setup.ProductName;

    public static string Identifier => Setup.Identifier;

    public static string Version => Setup.Version;

    /// <summary>Where everything that outlasts a run is kept.</summary>
    public static string DataFolder => Setup.DataFolder;

    public static bool IsHeadless => Setup.IsHeadless;

    /// <summary>True from the engine's start until it begins to quit.</summary>
    public static bool IsPlaying { get; internal set; }

    /// <summary>Frames a second; 0 or less sets no limit.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether frames also wait for the display.</summary>
    public static bool VerticalSync { get; set; } = true;

    public static bool QuitRequested { get; private set; }

    internal static EngineSetup Setup { get; set; } = new() { DataFolder = "" };

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => QuitRequested = true;
}
