/*
 * A static front for one shared Logger, which is built on first use. The public methods fetch it
 * through Instance and pass on the message with its severity; the Logger then decides for each
 * output whether to show it. Build loads the filters under a lock, and publishes the logger only
 * when loading is done. Until then other threads wait, while nested calls from the loading thread
 * get the unfinished logger.
 */
using Vantor.FilteredLoggerConfigurator;

namespace Vantor;

/// <summary>
/// The framework's filtered log. Any thread may write to it. A builder is called, and a format filled, only for an
/// output that shows the message.
/// </summary>
public static class Log
{
    public const uint DefaultPriority = 0;

    private static readonly Lock Gate = new();
    /// <summary>
    /// Read without the lock on every call. Being volatile and set only after Load, it never shows
    /// another thread a logger whose filters are still loading.
    /// </summary>
    private static volatile Logger? logger;
    private static Logger? loggerBeingBuilt;

    /// <summary>False only while the logger is being built; messages then go to the engine's console unfiltered.</summary>
    public static bool IsCreated => loggerBeingBuilt is null;

    /// <summary>
    /// While this is false, category filters are passed over and only a source's TypeFilter
    /// decides. A value set here lasts until a loader reports a changed source, which computes it
    /// anew.
    /// </summary>
    public static bool AutogenerateCategories
    {
        get => Instance.AutogenerateCategories;
        set => Instance.AutogenerateCategories = value;
    }

    private static Logger Instance => logger ?? Build();

    public static void Info(object? message, uint priority = DefaultPriority, object? context = null) =>
        Instance.Log(message, priority, Severity.Info, context);

    /// <summary>
    /// The builder runs once for each output that shows the message, so twice for two outputs and
    /// not at all for none. It should not rely on side effects.
    /// </summary>
    public static void Info(Func<string> builder, uint priority = DefaultPriority, object? context = null) =>
        Instance.Log(builder, priority, Severity.Info, context);

    public static void InfoFormat(string format, params object?[] args) => InfoFormat(DefaultPriority, null, format, args);

    public static void InfoFormat(uint priority, string format, params object?[] args) =>
        InfoFormat(priority, null, format, args);

    public static void InfoFormat(Entity? context, string format, params object?[] args) =>
        InfoFormat(DefaultPriority, context, format, args);

    /// <summary>
    /// The shorter overloads end here with the default priority or no context filled in.
    /// MessageArgs carries the format and its arguments unformatted to the Logger, which asks for
    /// the text only when an output shows it.
    /// </summary>
    public static void InfoFormat(uint priority, Entity? context, string format, params object?[] args) =>
        Instance.LogFormat(new MessageArgs(format, args), priority, Severity.Info, context);

    public static void Warning(object? message, uint priority = DefaultPriority, object? context = null) =>
        Instance.Log(message, priority, Severity.Warning, context);

    public static void Warning(Func<string> builder, uint priority = DefaultPriority, object? context = null) =>
        Instance.Log(builder, priority, Severity.Warning, context);

    public static void WarningFormat(string format, params object?[] args) => WarningFormat(DefaultPriority, null, format, args);

    public static void WarningFormat(uint priority, string format, params object?[] args) =>
        WarningFormat(priority, null, format, args);

    public static void WarningFormat(Entity? context, string format, params object?[] args) =>
        WarningFormat(DefaultPriority, context, format, args);

    public static void WarningFormat(uint priority, Entity? context, string format, params object?[] args) =>
        Instance.LogFormat(new MessageArgs(format, args), priority, Severity.Warning, context);

    public static void Error(object? message, uint priority = DefaultPriority, object? context = null) =>
        Instance.Log(message, priority, Severity.Error, context);

    public static void Error(Func<string> builder, uint priority = DefaultPriority, object? context = null) =>
        Instance.Log(builder, priority, Severity.Error, context);

    public static void ErrorFormat(string format, params object?[] args) => ErrorFormat(DefaultPriority, null, format, args);

    public static void ErrorFormat(uint priority, string format, params object?[] args) =>
        ErrorFormat(priority, null, format, args);

    public static void ErrorFormat(Entity? context, string format, params object?[] args) =>
        ErrorFormat(DefaultPriority, context, format, args);

    public static void ErrorFormat(uint priority, Entity? context, string format, params object?[] args) =>
        Instance.LogFormat(new MessageArgs(format, args), priority, Severity.Error, context);

    /// <summary>
    /// Answers for one output only: the first source that disables the built-in output, or else the
    /// built-in one. Another output may decide differently.
    /// </summary>
    public static bool CanDisplayLog(Severity severity, uint priority = DefaultPriority) =>
        Instance.CanDisplayLog(severity, priority);

    /// <summary>
    /// A source that has not been added has no filters to ask, and the answer is true.
    /// </summary>
    public static bool CanDisplayLog(ILoggerOutputConfig source, Severity severity, uint priority = DefaultPriority) =>
        Instance.CanDisplayLog(source, severity, priority);

    /// <summary>
    /// A source that is already loaded is refused with a warning. One that disables the built-in
    /// output removes it from the list.
    /// </summary>
    public static void AddConfig(ILoggerOutputConfig source) => Instance.AddConfig(source);

    /// <summary>
    /// The built-in output comes back when no remaining source disables it, so messages still have
    /// somewhere to go.
    /// </summary>
    public static void RemoveConfig(ILoggerOutputConfig source) => Instance.RemoveConfig(source);

    /// <summary>What a log may show of an identifier or a token: enough to tell two apart, too little to use.</summary>
    public static string Mask(string? secret) =>
        secret is { Length: > 12 } ? $"****{secret[^4..]}" : string.IsNullOrEmpty(secret) ? "" : "****";

    /// <summary>
    /// Loads the filters now, on the calling thread, instead of at the first message.
    /// </summary>
    internal static void EnsureCreated() => _ = Instance;

    // Loading the filters reads the configuration, which logs: that nested use gets the logger as far as it is built.
    private static Logger Build()
    {
        lock (Gate)
        {
            // The lock can be entered again by the thread that holds it, so a message logged
            // during Load arrives here and gets the logger being built instead of starting a
            // second build.
            if ((logger ?? loggerBeingBuilt) is { } existing)
                return existing;
            try
            {
                loggerBeingBuilt = new Logger();
                loggerBeingBuilt.Load([new LoggerConfiguratorOutputLoader()]);
                return logger = loggerBeingBuilt;
            }
            finally
            {
                // Runs after a failure too. The logger field is then still null, the exception
                // reaches the caller, and the next use tries to build again.
                loggerBeingBuilt = null;
            }
        }
    }
}
