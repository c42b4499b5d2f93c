/*
 * Wraps the start and stop hooks of a synchronous service in a flag, so that a repeated start or
 * stop only logs a warning.
 */
namespace Vantor;

/// <summary>The base of a service that starts and stops within the call.</summary>
public abstract class CoreService : ICoreService
{
    /// <summary>
    /// AsyncCoreService logs the same two texts, with the type's full name as argument.
    /// </summary>
    internal const string AlreadyStarted = "Cannot initialize service of type '{0}'. It's already initialized.";
    internal const string NotStarted = "Cannot deinitialize service of type '{0}'. It is not initialized.";

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized)
        {
            Log.WarningFormat(AlreadyStarted, GetType().FullName);
            return;
        }
        OnInitialize();
        // Raised only after OnInitialize returns, so a hook that throws leaves the service
        // uninitialized, which CoreServiceInitializer.Start then reports as a failure.
        IsInitialized = true;
    }

    public void Deinitialize()
    {
        if (!IsInitialized)
        {
            Log.WarningFormat(NotStarted, GetType().FullName);
            return;
        }
        OnDeinitialize();
        IsInitialized = false;
    }

    protected virtual void OnInitialize() { }

    protected virtual void OnDeinitialize() { }
}
