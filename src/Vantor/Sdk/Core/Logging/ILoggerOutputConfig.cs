namespace Vantor;

/// <summary>An output of the log, and what it is to show.</summary>
public interface ILoggerOutputConfig
{
    IReadOnlyList<CategoryConfig>? Categories { get; }

    /// <summary>A mask of <see cref="Severity"/> bits.</summary>
    int TypeFilter { get; }

    Type? OutputProviderType { get; }

    bool DisableBuiltInOutput { get; }
}

public interface ILoggerOutputConfigLoader
{
    /// <summary>Carries the new source, then the old one.</summary>
    event Action<ILoggerOutputConfig, ILoggerOutputConfig>? LoggerOutputConfigChangedFrom;

    bool AutogenerateCategories { get; }

    ILoggerOutputConfig? Load();
}

/// <summary>Everything, to the engine's console.</summary>
public sealed class DefaultOutputConfig : ILoggerOutputConfig
{
    public IReadOnlyList<CategoryConfig>? Categories => null;

    public int TypeFilter => CategoryConfig.AllSeverities;

    public Type OutputProviderType => typeof(EngineConsoleOutput);

    public bool DisableBuiltInOutput => false;
}
