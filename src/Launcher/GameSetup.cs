using System.Globalization;
using System.Reflection;
using Orvanta.Content;
using Orvanta.Sandbox;
using Svg.Skia;
using Vantor;

namespace Orvanta.Launcher;

/// <summary>Puts the whole game together, the same way for the window and for the tests.</summary>
public static class GameSetup
{
    /// <summary>The sandbox of the running game.</summary>
    public static SandboxContext Sandbox { get; private set; } = null!;

    private static Task? imagingWarmUp;

    /// <summary>Starts the engine on the calling thread and opens the first scene. The host then gives it frames.</summary>
    /// <exception cref="DataFileException">sandbox.json is malformed.</exception>
    public static void Start(LaunchOptions options)
    {
        if (!options.IsHeadless)
            WarmUpDrawing();
        GameLoop.Start(new EngineSetup
        {
            ProductName = "Orvanta",
            Identifier = "com.orvanta",
            Version = typeof(GameSetup).Assembly.GetName().Version!.ToString(3),
            DataFolder = options.DataFolder,
            IsHeadless = options.IsHeadless,
            Seed = options.Seed,
            Clock = options.Clock,
        });
        Sandbox = SandboxServices.Install(options.DataFolder);
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = Sandbox.Device.Culture;
        GameContent.Install();
        FrameworkStartup.Run(() => GameLoop.LoadFirstScene(GameContent.FirstScene));
        imagingWarmUp?.Wait();
    }

    /// <summary>
    /// Begins loading and compiling what the first drawing needs, on another thread, for a window's first frame: once a
    /// process, and <see cref="Start"/> waits for it.
    /// </summary>
    public static void WarmUpDrawing() => imagingWarmUp ??= ImagingWarmUp.Begin("Sprites/launch/title");

    /// <summary>
    /// Begins compiling the game's code on other threads, the start's first, for the frames that follow a window's first
    /// picture. Once a process; begun before the first picture, it would delay it.
    /// </summary>
    public static void WarmUpCode()
    {
        string[] libraries = ["Svg.Model", "Svg.Custom", "ShimSkiaSharp", "ExCSS", "Jitter2"];
        Assembly[] game =
        [
            typeof(GameContent).Assembly,
            typeof(GameManager).Assembly,
            typeof(Core).Assembly,
            typeof(SandboxServices).Assembly,
            typeof(GameLoop).Assembly,
        ];
        // Listed on the warm-up's thread: the window's assembly, where there is one, and the libraries, loaded there.
        CodeWarmUp.Begin(
            game.Concat(AppDomain.CurrentDomain.GetAssemblies().Where(assembly => assembly.GetName().Name == "Orvanta"))
                .Append(typeof(SKSvg).Assembly)
                .Concat(libraries.Select(Library).OfType<Assembly>()),
            threads: 2);
    }

    /// <summary>A library that is missing or broken is only left out of the warm-up: its first use reports it.</summary>
    private static Assembly? Library(string name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception exception) when (exception is IOException or BadImageFormatException)
        {
            return null;
        }
    }

    public static void Stop()
    {
        GameLoop.Stop();
        Sandbox.Dispose();
    }
}
