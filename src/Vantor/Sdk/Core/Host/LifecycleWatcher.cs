namespace Vantor;

/// <summary>Tells code that is no component what becomes of an entity.</summary>
public sealed class LifecycleWatcher : Component
{
    public new event Action? Enabled;

    public event Action? Disabled;

    public event Action? Destroyed;

    protected override void OnEnable() => Enabled?.Invoke();

    protected override void OnDisable() => Disabled?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();
}
