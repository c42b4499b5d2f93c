using System.Diagnostics;

namespace Vantor;

/// <summary>Writes each message to every output whose filters let it pass.</summary>
public sealed class Logger
{
    private readonly OutputConfiguration builtIn = new(new DefaultOutputConfig(), new EngineConsoleOutput());

    // Replaced, never changed, so that other threads can read it while the main thread reconfigures.
    private volatile OutputConfiguration[] configurations;

    public Logger() => configurations = [builtIn];

    /// <summary>Whether a message's categories are taken from the name of the code that logs it.</summary>
    public bool AutogenerateCategories { get; set; } = true;

    private OutputConfiguration DefaultOutputConfiguration =>
        Array.Find(configurations, configuration => configuration.Source.DisableBuiltInOutput) ?? builtIn;

    /// <summary>Takes the loaders' sources, and follows their changes.</summary>
    public void Load(IReadOnlyList<ILoggerOutputConfigLoader> loaders)
    {
        AutogenerateCategories = loaders.Count == 0;
        foreach (var loader in loaders)
        {
            loader.LoggerOutputConfigChangedFrom += (current, old) =>
            {
                RemoveConfig(old);
                AddConfig(current);
                AutogenerateCategories = loaders.Any(each => each.AutogenerateCategories);
            };
            if (loader.Load() is not { } source)
                continue;
            AddConfig(source);
            AutogenerateCategories |= loader.AutogenerateCategories;
        }
    }

    /// <param name="message">Any object, or a function that builds the text.</param>
    public void Log(object? message, uint priority, Severity severity, object? context = null)
    {
        string[]? categories = null;
        foreach (var configuration in configurations)
        {
            if (Shows(configuration, severity, priority, ref categories))
                configuration.Output.Log(
                    message is Func<string> build ? build() : message?.ToString() ?? "Null", priority, severity, context);
        }
    }

    public void LogFormat(MessageArgs message, uint priority, Severity severity, object? context = null) =>
        Log(message, priority, severity, context);

    public bool CanDisplayLog(Severity severity, uint priority) =>
        CanDisplayLog(DefaultOutputConfiguration.Source, severity, priority);

    public bool CanDisplayLog(ILoggerOutputConfig source, Severity severity, uint priority)
    {
        string[]? categories = null;
        return Find(source) is not { } configuration || Shows(configuration, severity, priority, ref categories);
    }

    public void AddConfig(ILoggerOutputConfig source)
    {
        if (Find(source) is not null)
        {
            Log("You are trying to load already loaded config.", 0, Severity.Warning);
            return;
        }

        WarnOfDuplicateCategories(source);
        var added = new OutputConfiguration(source, OutputOf(source.OutputProviderType));
        configurations = [.. configurations.Where(each => each != builtIn || !source.DisableBuiltInOutput), added];
    }

    public void RemoveConfig(ILoggerOutputConfig source)
    {
        var remaining = configurations.Where(each => each.Source != source).ToList();
        if (!remaining.Exists(each => each == builtIn || each.Source.DisableBuiltInOutput))
            remaining.Add(builtIn);
        configurations = [.. remaining];
    }

    /// <summary>Every dot-prefix of the caller's name, from its namespace down to its method.</summary>
    private static string[] CallerCategories()
    {
        var method = new StackTrace().GetFrames()
            .Select(frame => frame.GetMethod())
            .FirstOrDefault(method => method?.DeclaringType is { } type && type != typeof(Logger) && type != typeof(Log));
        if (method is null)
            return [];

        // Lambdas, routines and async methods run under made-up names that hold the real one: <Name>b__0, <Name>d__1.
        var (owner, name) = (method.DeclaringType!, method.Name);
        for (; owner is { Name: ['<', ..], DeclaringType: { } outer }; owner = outer)
            name = name.StartsWith('<') ? name : owner.Name;

        string[] parts =
            $"{owner.Namespace}.{owner.Name.Split('`')[0]}.{name.TrimStart('<').Split('>')[0]}".TrimStart('.').Split('.');
        return [.. parts.Select((_, last) => string.Join('.', parts[..(last + 1)]))];
    }

    private bool Shows(OutputConfiguration configuration, Severity severity, uint priority, ref string[]? categories)
    {
        if ((configuration.Source.TypeFilter & (int)severity) == 0)
            return false;
        if (configuration.Filters.Length == 0 || !AutogenerateCategories)
            return true;

        categories ??= CallerCategories();
        foreach (var filter in configuration.Filters)
        {
            if (categories.Contains(filter.category))
                return (filter.logTypeFilter & (int)severity) != 0 && priority >= filter.minimumPriority;
        }
        return true;
    }

    private OutputConfiguration? Find(ILoggerOutputConfig source) => Array.Find(configurations, each => each.Source == source);

    /// <summary>
    /// Outputs of one type are shared. A type that is unknown, or is no output, gets the engine's console, so that nothing
    /// is lost.
    /// </summary>
    private ILoggerOutput OutputOf(Type? type) =>
        Array.Find(configurations, each => each.Output.GetType() == type)?.Output
        ?? ReflectionUtility.CreateInstanceOf<ILoggerOutput>(type)
        ?? builtIn.Output;

    private void WarnOfDuplicateCategories(ILoggerOutputConfig source)
    {
        var duplicates = (source.Categories ?? []).GroupBy(filter => filter.category).Where(group => group.Count() > 1).ToList();
        if (duplicates.Count == 0)
            return;
        Log($"Output config '{source.GetType().FullName}' contains duplicate categories:\n"
            + string.Concat(duplicates.Select(group => group.Key + "\n"))
            + "First found category will be used and duplicates will be removed. Remove duplicates from config to get rid of "
            + "this warning.",
            0, Severity.Warning);
    }

    private sealed class OutputConfiguration(ILoggerOutputConfig source, ILoggerOutput output)
    {
        public ILoggerOutputConfig Source => source;

        public ILoggerOutput Output => output;

        /// <summary>Deepest first, so that the most specific one decides.</summary>
        public CategoryConfig[] Filters { get; } =
        [
            .. (source.Categories ?? [])
                .DistinctBy(filter => filter.category)
                .OrderByDescending(filter => filter.category.AsSpan().Count('.')),
        ];
    }
}
