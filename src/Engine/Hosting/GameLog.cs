using System.Globalization;
using System.Text;

namespace Orvanta.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>A line of the console; <paramref name="Exception"/> is set for one that reached the engine.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The engine's console, kept in game.log. Any thread may write to it.</summary>
public static class GameLog
{
    private static readonly Lock Gate = new();
    private static StreamWriter? file;

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    /// <param name="context">The object that the line is about, named after it in the file.</param>
    public static void Info(string message, object? context = null) => Write(new LogEntry(LogLevel.Info, message), context);

    /// <inheritdoc cref="Info"/>
    public static void Warning(string message, object? context = null) => Write(new LogEntry(LogLevel.Warning, message), context);

    /// <inheritdoc cref="Info"/>
    public static void Error(string message, object? context = null) => Write(new LogEntry(LogLevel.Error, message), context);

    /// <inheritdoc cref="Info"/>
    public static void Exception(Exception exception, object? context = null) =>
        Write(new LogEntry(LogLevel.Error, exception.ToString(), exception), context);

    /// <summary>
    /// Text from outside (a file, a server, a setting) as a log line may quote it: unchanged when it is short and on one
    /// line; otherwise its first <paramref name="longest"/> characters on one line, with how long the whole was.
    /// </summary>
    public static string Excerpt(string? text, int longest = 200)
    {
        text ??= "";
        bool isShort = text.Length <= longest;
        if (isShort && !text.Any(char.IsControl))
            return text;
        var piece = new StringBuilder();
        foreach (char c in text.AsSpan(0, Math.Min(text.Length, longest)))
        {
            piece.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when char.IsControl(c) => $"\\u{(int)c:x4}",
                _ => c,
            });
        }
        if (piece.Length > 0 && char.IsHighSurrogate(piece[^1]))
            piece.Length--;
        return isShort ? $"{piece}" : string.Create(CultureInfo.InvariantCulture, $"{piece}… ({text.Length:N0} characters in all)");
    }

    /// <summary>Makes a call whose failure is logged and goes no further.</summary>
    public static void Guard(Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Open(string folder)
    {
        try
        {
            var stream = new FileStream(Path.Combine(folder, "game.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            GiveUpFile(exception);
        }
    }

    private static void Write(LogEntry entry, object? context)
    {
        lock (Gate)
        {
            try
            {
                string about = context is null ? "" : $" <{context}>";
                file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Time.RealElapsed,9:F2} {entry.Level,-7} {entry.Message}{about}"));
            }
            catch (IOException exception)
            {
                GiveUpFile(exception);
            }
        }
        Written?.Invoke(entry);
    }

    private static void GiveUpFile(Exception cause)
    {
        file = null;
        Console.Error.WriteLine($"game.log cannot be written: {cause.Message}");
    }
}
