namespace Vantor;

public interface ICoreServiceBase
{
    bool IsInitialized { get; }

    void Initialize();

    void Deinitialize();
}

/// <summary>A service of the registry. It is installed by a line in the <see cref="ServiceCatalogue"/>.</summary>
public interface ICoreService : ICoreServiceBase;

/// <summary>A service that reports its start and its stop through events, which it raises on the main thread.</summary>
public interface IAsyncCoreService : ICoreService
{
    event Action? WillInitialize;

    event Action? InitializationSucceeded;

    event Action? InitializationFailed;

    event Action? WillDeinitialize;

    event Action? Deinitialized;
}
