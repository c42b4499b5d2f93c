using System.Globalization;
using Orvanta.Content;
using Orvanta.Sandbox;
using Vantor;

namespace Orvanta.Launcher;

/// <summary>Puts the whole game together, the same way for the window and for the tests.</summary>
public static class GameSetup
{
    /// <summary>The sandbox of the running game.</summary>
    public static SandboxContext Sandbox { get; private set; } = null!;

    /// <summary>Starts the engine on the calling thread and opens the first scene. The host then gives it frames.</summary>
    /// <exception cref="DataFileException">sandbox.json is malformed.</exception>
    public static void Start(LaunchOptions options)
    {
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
        // A player's game has its code compiled on a worker meanwhile, play's first, so that no moment of play waits for it.
        if (!options.IsHeadless)
            Precompiler.Add(typeof(GameManager).Assembly, typeof(GameLoop).Assembly, typeof(Jitter2.World).Assembly,
                typeof(Core).Assembly, typeof(SandboxServices).Assembly, typeof(GameContent).Assembly);
    }

    public static void Stop()
    {
        GameLoop.Stop();
        Sandbox.Dispose();
    }
}
