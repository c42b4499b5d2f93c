/*
 * Starts the game from the command line, runs it until something asks it to end, and turns
 * expected startup failures into a message and exit code 1. Play acquires things in a fixed order,
 * and its using declarations release them in reverse: sound, window, signal handlers, then the
 * folder lock. Signals only set a flag, which the frame loop reads.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Orvanta.Launcher;

namespace Orvanta.Desktop;

internal static class Program
{
    /// <summary>
    /// Volatile because the runtime calls signal handlers on another thread than the one that runs
    /// the loop.
    /// </summary>
    private static volatile bool wasInterrupted;

    /// <summary>Tells the player why the game will not start, and gives the exit code for that.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Orvanta: {reason}");
        return 1;
    }

    private static int Main(string[] arguments)
    {
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(CommandLine.Usage);
            else
                Play(options.DataFolder);
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or DataFileException)
        {
            return Refuse(exception.Message);
        }
    }

    private static void Play(string dataFolder)
    {
        // Taken before anything else and released last, so the lock covers the whole time that the
        // game is running, its stop included.
        using var folderLock = DataFolderLock.Take(dataFolder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        GameSetup.WarmUpDrawing();
        using var window = new GameWindow();
        GameSetup.Start(new LaunchOptions { DataFolder = dataFolder });
        window.RunFrame();
        ReportFirstPicture();
        GameSetup.WarmUpCode();
        window.SetIcon(Resources.Require<Sprite>("Sprites/icons/window").Texture);
        using var sound = new SoundOutput();
        RunUntilClosed(window, sound);
        GameSetup.Stop();
    }

    private static void ReportFirstPicture()
    {
        using var process = Process.GetCurrentProcess();
        // Counted from the start of the process, so loading the runtime is included.
        GameLog.Info($"First picture after {(int)(DateTime.UtcNow - process.StartTime.ToUniversalTime()).TotalMilliseconds} ms.");
    }

    private static void RunUntilClosed(GameWindow window, SoundOutput sound)
    {
        // What the game loop was last told. It hears only of changes, and starts out taken to be
        // focused and not paused.
        var (paused, focused) = (false, true);
        while (!window.CloseRequested && !Application.QuitRequested && !wasInterrupted)
        {
            // The window is looked at after the frame, so a change of state decides how the next
            // round runs, not this one.
            if (paused)
                window.Idle();
            else
                window.RunFrame();
            if (focused != window.IsFocused)
                GameLoop.SetFocused(focused = window.IsFocused);
            if (paused != window.IsMinimised)
                GameLoop.SetPaused(paused = window.IsMinimised);
            sound.Update(paused);
        }
    }

    /// <summary>A second signal ends the process at once.</summary>
    private static void QuitInGoodOrder(PosixSignalContext signal) => (signal.Cancel, wasInterrupted) = (!wasInterrupted, true);
}
