namespace Vantor;

/// <summary>Turns the engine's hooks into events, and runs the main-thread queue once a frame.</summary>
public sealed class HostComponent : Component
{
    public event Action? UpdateEvent;

    public event Action? LateUpdateEvent;

    public event Action<bool>? ApplicationPauseEvent;

    public event Action<bool>? ApplicationFocusEvent;

    public event Action? ApplicationQuitEvent;

    public event Action? DisableEvent;

    protected override void OnUpdate()
    {
        GameLog.Guard(UpdateEvent);
        ThreadUtility.InvokeAwaitingCallbacks();
    }

    protected override void OnLateUpdate() => LateUpdateEvent?.Invoke();

    protected override void OnAppPause(bool paused) => ApplicationPauseEvent?.Invoke(paused);

    protected override void OnAppFocus(bool focused) => ApplicationFocusEvent?.Invoke(focused);

    protected override void OnAppQuit() => ApplicationQuitEvent?.Invoke();

    protected override void OnDisable() => DisableEvent?.Invoke();
}
