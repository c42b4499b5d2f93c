/*
 * Holds the static lists and queues that carry components from going live to destruction.
 * Component.Refresh calls Enlist before the enable hook, so a component is listed at once but
 * ticks only after RunStarts has reached it. Doom merely queues, and DestroyDoomed does the work.
 */
namespace Orvanta.Engine;

/// <summary>Who is due which hook: the lists that the frame walks.</summary>
internal static class Lifecycle
{
    public static readonly HookList PhysicsSteps = new(Hooks.PhysicsStep);
    public static readonly HookList Updates = new(Hooks.Update);
    public static readonly HookList LateUpdates = new(Hooks.LateUpdate);

    private static readonly Dictionary<Type, Hooks> FrameHooksByType = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<object> Doomed = [];

    public static void Enlist(Component component, bool needsStart)
    {
        if (!FrameHooksByType.TryGetValue(component.GetType(), out var overridden))
            FrameHooksByType[component.GetType()] = overridden = Component.FrameHooksOf(component);
        PhysicsSteps.Offer(component, overridden);
        Updates.Offer(component, overridden);
        LateUpdates.Offer(component, overridden);
        if (needsStart)
            Unstarted.Enqueue(component);
    }

    public static void RunStarts()
    {
        // A component toggled before its start can be queued twice; StartIfDue ignores the second
        // entry. Starts queued by a hook run in this same loop.
        while (Unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void Doom(object entityOrComponent) => Doomed.Enqueue(entityOrComponent);

    public static void DestroyDoomed()
    {
        // Anything doomed by a destroy hook goes in this pass too.
        while (Doomed.TryDequeue(out object? doomed))
        {
            if (doomed is Component component)
            {
                component.Finish();
                component.Entity.Detach(component);
            }
            else
            {
                ((Entity)doomed).DestroyNow();
            }
        }
    }

    public static void Broadcast(Hooks hook, bool argument = false)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            // The entity's switch is tested, not the component's, so a disabled component is not
            // filtered out here.
            if (component.Entity.IsLive)
                component.Call(hook, argument);
        }
    }
}
