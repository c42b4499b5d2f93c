/*
 * Writes exception reports to the event log through a ConsentGate, which holds them until
 * SetCollectionEnabled decides. They come from direct calls to LogException and from log entries
 * that carry an exception. Each report takes along the user id, custom keys and recent messages
 * gathered so far.
 */
using System.Collections.Concurrent;

namespace Orvanta.Sandbox;

public sealed class SandboxCrashReporter : ICrashReporter
{
    private const string Service = "crashes";
    private const int MaxMessages = 32;

    private readonly ConsentGate outbox;
    /// <summary>
    /// Concurrent, so that a report can copy the entries while another thread adds some.
    /// </summary>
    private readonly ConcurrentDictionary<string, object> keys = [];
    private readonly ConcurrentQueue<string> messages = [];
    private readonly ConcurrentDictionary<(Type, string?), bool> reported = [];
    private string? userId;

    public SandboxCrashReporter(SandboxContext sandbox)
    {
        outbox = new ConsentGate(sandbox.Events);
        GameLog.Written += ReportIfNewException;
    }

    public void SetCollectionEnabled(bool enabled) => outbox.Decide(enabled);

    public void SetCustomKey(string key, object value) => keys[key] = value;

    public void SetUserId(string identifier) => userId = identifier;

    public void LogMessage(string message)
    {
        messages.Enqueue(message);
        // Keeps the latest 32: the 33rd message pushes out the oldest.
        if (messages.Count > MaxMessages)
            messages.TryDequeue(out _);
    }

    /// <summary>
    /// Keys and messages are copied here, so a report held for consent shows them as they stood at
    /// the exception.
    /// </summary>
    public void LogException(Exception exception) => outbox.Write(Service, "exception", new
    {
        type = exception.GetType().FullName,
        message = exception.Message,
        stack = exception.StackTrace,
        userId,
        keys = new SortedDictionary<string, object>(keys),
        messages = messages.ToArray(),
    });

    // A fault in an update comes again every frame; one report a run is enough.
    private void ReportIfNewException(LogEntry entry)
    {
        // Type and stack trace make the key, not the message; direct calls to LogException skip
        // this check.
        if (entry.Exception is { } exception && reported.TryAdd((exception.GetType(), exception.StackTrace), true))
            LogException(exception);
    }
}
