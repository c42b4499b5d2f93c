/*
 * Components are offered as they go live, run in list order and are swept out only after a pass,
 * so one switched off and on again between sweeps keeps its place.
 */
namespace Orvanta.Engine;

/// <summary>The live components that take one per-frame hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<Component> members = [];

    public void Offer(Component component, Hooks overridden)
    {
        if ((overridden & hook) == 0 || (component.ListedFor & hook) != 0)
            return;
        component.ListedFor |= hook;
        members.Add(component);
    }

    public void Run()
    {
        // Indexing lets a hook enlist members mid-pass, where a foreach would throw.
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsTicking)
                members[i].Call(hook);
        }
        DropDisabled();
    }

    private void DropDisabled()
    {
        // With A, B, C and B off, C moves to slot 1 and the last slot is cut.
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsLive)
                members[kept++] = members[i];
            else
                members[i].ListedFor &= ~hook;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
