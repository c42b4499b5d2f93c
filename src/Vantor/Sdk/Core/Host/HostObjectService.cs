using Vantor.FilteredLoggerConfigurator;

namespace Vantor;

[RequiredServices, InitializeAfterServices(typeof(ILoggerConfiguratorService)), FormerlyKnownAs("HostObjectService")]
public sealed class HostObjectService : CoreService, IHostObjectService
{
    private readonly Dictionary<IEnumerator, Routine> routines = [];
    private readonly Dictionary<Action, IEnumerator> delayedCalls = [];
    private HostComponent? host;

    public HostObjectService() => ThreadUtility.InvokeAwaitingCallbacks();

    public event Action? Update;

    public event Action? LateUpdate;

    public event Action<bool>? ApplicationPause;

    public event Action<bool>? ApplicationFocus;

    public event Action? ApplicationQuit;

    public event Action? Disable;

    public Routine? InvokeAfterRealtime(Action? callback, float time) => Delay(callback, time, static () => Time.RealDelta);

    public Routine? InvokeAfter(Action? callback, float time) => Delay(callback, time, static () => Time.Delta);

    public void CancelInvokeAfter(Action callback)
    {
        if (delayedCalls.Remove(callback, out var wait))
            StopRoutine(wait);
        else
            Log.Warning("Could not find delegate. Impossible to cancel invokation.");
    }

    public Routine? StartRoutine(IEnumerator routine) => StartRoutine(routine, null);

    public Routine? StartRoutine(IEnumerator routine, Action<IEnumerator>? callback)
    {
        if (!host.Exists())
            return null;

        var handle = host.StartRoutine(RunToEnd(routine, callback));
        if (!handle.IsOver)
            routines[routine] = handle;
        return handle;
    }

    public void StopRoutine(IEnumerator routine)
    {
        if (routines.Remove(routine, out var handle))
            handle.Stop();
    }

    protected override void OnInitialize()
    {
        host = new Entity("FrameworkHost").Add(new HostComponent());
        host.UpdateEvent += OnHostUpdate;
        host.LateUpdateEvent += () => LateUpdate?.Invoke();
        host.ApplicationPauseEvent += paused => ApplicationPause?.Invoke(paused);
        host.ApplicationFocusEvent += focused => ApplicationFocus?.Invoke(focused);
        host.ApplicationQuitEvent += () => ApplicationQuit?.Invoke();
        host.DisableEvent += () => Disable?.Invoke();
        host.Entity.KeepAcrossScenes();
    }

    protected override void OnDeinitialize()
    {
        host?.StopAllRoutines();
        host?.Entity.Destroy();
        host = null;
        routines.Clear();
    }

    private static IEnumerator WaitFor(float time, Func<float> frameDuration)
    {
        for (float progress = 0; progress < 1; progress += time == 0 ? 1 : frameDuration() / time)
            yield return null;
    }

    private static IEnumerator RunToEnd(IEnumerator routine, Action<IEnumerator>? callback)
    {
        yield return routine;
        callback?.Invoke(routine);
    }

    private Routine? Delay(Action? callback, float time, Func<float> frameDuration)
    {
        if (callback is null)
            return null;

        return StartRoutine(delayedCalls[callback] = WaitFor(time, frameDuration), _ =>
        {
            delayedCalls.Remove(callback);
            callback();
        });
    }

    private void OnHostUpdate()
    {
        // A routine can also end by an exception or through its handle, and neither tells us.
        foreach (var (routine, handle) in routines)
        {
            if (handle.IsOver)
                routines.Remove(routine);
        }
        Update?.Invoke();
    }
}
