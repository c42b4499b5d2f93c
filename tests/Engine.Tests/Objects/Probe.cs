/*
 * Writes a component's lifecycle hooks as text into a list that the caller owns, so one list can
 * show the order of hooks over several entities.
 */
namespace Orvanta.Engine.Tests;

/// <summary>Notes each hook that it gets as "entity.hook".</summary>
public sealed class Probe(List<string> calls) : Component
{
    public Action<string>? During { get; init; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        calls.Add($"{Entity.Name}.{hook}");
        // Runs after the entry is added, so a callback that reads the list finds its own hook
        // last.
        During?.Invoke(hook);
    }
}
