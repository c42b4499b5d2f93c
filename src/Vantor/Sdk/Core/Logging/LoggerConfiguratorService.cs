namespace Vantor.FilteredLoggerConfigurator;

[ServiceTypeKey("loggerConfiguratorServiceType", "Vantor.FilteredLoggerConfigurator.LoggerConfiguratorService")]
[ServiceInitializationConfiguration(true)]
public interface ILoggerConfiguratorService : ICoreService
{
    ILoggerOutputConfig? LoggerOutputConfig { get; }
}

/// <summary>
/// The logger's place among the services. The logger loads its filters itself, since it is used before any start.
/// </summary>
[RequiredServices]
public sealed class LoggerConfiguratorService : AsyncCoreService, ILoggerConfiguratorService
{
    public ILoggerOutputConfig? LoggerOutputConfig => LoggerConfiguratorOutputLoader.FindNode();

    protected override void Initialize(Action<bool> callback) => callback(true);

    protected override void Deinitialize(Action callback) => callback();
}
