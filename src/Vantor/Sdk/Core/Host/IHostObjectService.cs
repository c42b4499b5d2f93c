namespace Vantor;

/// <summary>The engine's frames and routines, for code that is no component. They go on across scene loads.</summary>
[ServiceTypeKey("hostObjectServiceType", "Vantor.HostObjectService"), ServiceInitializationConfiguration(true)]
public interface IHostObjectService : ICoreService
{
    event Action? Update;

    event Action? LateUpdate;

    event Action<bool>? ApplicationPause;

    event Action<bool>? ApplicationFocus;

    event Action? ApplicationQuit;

    event Action? Disable;

    Routine? InvokeAfterRealtime(Action? callback, float time);

    /// <param name="time">Seconds of engine time.</param>
    Routine? InvokeAfter(Action? callback, float time);

    void CancelInvokeAfter(Action callback);

    /// <summary>Null while the service is not started.</summary>
    Routine? StartRoutine(IEnumerator routine);

    /// <summary>Calls back when the routine has ended, unless it was stopped.</summary>
    Routine? StartRoutine(IEnumerator routine, Action<IEnumerator>? callback);

    void StopRoutine(IEnumerator routine);
}
