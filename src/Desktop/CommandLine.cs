/*
 * Turns the program's arguments into a data folder and a help flag. Parse peels known options off
 * the end and recurses on what stands before them, so the standard folder is the starting value
 * and the last --data-dir wins.
 */
namespace Orvanta.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
internal sealed record CommandLine(string DataFolder, bool WantsHelp)
{
    public const string Usage = "Usage: Orvanta [--data-dir DIR]";

    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public static CommandLine Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new CommandLine(StandardDataFolder(), WantsHelp: false),
        [.. var before, "--data-dir", { Length: > 0 } folder] => Parse(before) with { DataFolder = Path.GetFullPath(folder) },
        [.. var before, "--help" or "-h"] => Parse(before) with { WantsHelp = true },
        [.., "--data-dir"] or [.., "--data-dir", ""] => throw new StartupException($"--data-dir needs a folder. {Usage}"),
        _ => throw new StartupException($"unknown option '{FirstUnknown(arguments)}'. {Usage}"),
    };

    /// <summary>
    /// Walks from the front, skipping each known option with its value: for "--help --data-dir a b"
    /// it reports b.
    /// </summary>
    private static string FirstUnknown(ReadOnlySpan<string> arguments) => arguments switch
    {
        ["--data-dir", _, .. var rest] => FirstUnknown(rest),
        ["--help" or "-h", .. var rest] => FirstUnknown(rest),
        _ => arguments[0],
    };

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet.
    /// </summary>
    private static string StandardDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Orvanta");
}
