namespace Vantor;

/// <summary>The base of a service that may finish its start or its stop on a later frame.</summary>
public abstract class AsyncCoreService : IAsyncCoreService
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized)
        {
            Log.WarningFormat(CoreService.AlreadyStarted, GetType().FullName);
            return;
        }
        WillInitialize?.Invoke();
        Initialize(FinishStart);
    }

    public void Deinitialize()
    {
        if (!IsInitialized)
        {
            Log.WarningFormat(CoreService.NotStarted, GetType().FullName);
            FinishStop();
            return;
        }
        WillDeinitialize?.Invoke();
        Deinitialize(FinishStop);
    }

    /// <summary>Must call back exactly once: the next service waits for it.</summary>
    protected abstract void Initialize(Action<bool> callback);

    /// <inheritdoc cref="Initialize(Action{bool})"/>
    protected abstract void Deinitialize(Action callback);

    private void FinishStart(bool succeeded)
    {
        IsInitialized = succeeded;
        (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke();
    }

    private void FinishStop()
    {
        IsInitialized = false;
        Deinitialized?.Invoke();
    }
}
