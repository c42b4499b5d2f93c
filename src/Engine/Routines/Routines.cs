namespace Orvanta.Engine;

/// <summary>Every running routine, in start order.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void Resume(bool atEndOfFrame)
    {
        // Routines started during the pass have just had their first step.
        int count = Running.Count;
        for (int i = 0; i < count; i++)
            Running[i].ResumeIfDue(atEndOfFrame);
        Running.RemoveAll(static routine => routine.IsOver);
    }
}
