using System.Diagnostics;
using Orvanta.Desktop;

namespace Orvanta.Playtest;

/// <summary>The real game in its window, as its own process, and blind clicks into that window.</summary>
public static class RealGame
{
    /// <param name="locale">The system's locale for the process; null keeps this one's.</param>
    /// <param name="said">Hears what the game writes to the terminal, a line at a time.</param>
    public static Process Start(string folder, string? locale = null, Action<string>? said = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (locale is not null)
            start.Environment["LANG"] = start.Environment["LC_ALL"] = locale;
        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) => said?.Invoke(line.Data ?? "");
        game.ErrorDataReceived += (_, line) => said?.Invoke(line.Data ?? "");
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    /// <summary>A click somewhere in the game's window, once it has one: on the signal, a screen or a popup alike.</summary>
    public static void ClickSomewhere(Random whims) => Run("xdotool", "search", "--onlyvisible", "--name", "^Orvanta$",
        "mousemove", "--window", "%1", whims.Next(540).ToString(), whims.Next(960).ToString(), "click", "1");

    /// <summary>Asks the game to quit, as the system does at shut-down, and gives its exit code.</summary>
    public static int Quit(Process game)
    {
        Run("kill", "-TERM", game.Id.ToString());
        game.WaitForExit();
        return game.ExitCode;
    }

    private static void Run(string program, params string[] words)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, words) { RedirectStandardError = true, RedirectStandardOutput = true })!;
        tool.WaitForExit();
    }
}
