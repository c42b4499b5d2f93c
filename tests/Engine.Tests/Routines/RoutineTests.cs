/*
 * Checks when routines, waits, awaited tasks and posted calls go on, by stepping frames by hand
 * and comparing the order of recorded steps. Code that starts at once shows its effect before the
 * first Step, and the rest needs frames. Count is the usual routine: it records a step and then
 * waits a frame, twice.
 */
using static Orvanta.Engine.Tests.TestEngine;

namespace Orvanta.Engine.Tests;

public class RoutineTests
{
    [Fact]
    public void Routines_start_at_once_nest_and_resume_in_start_order() => Run(() =>
    {
        List<string> steps = [];
        var owner = NewOwner();
        owner.StartRoutine(Outer());
        owner.StartRoutine(Count("b", steps));
        Assert.Equal(["a0", "b0"], steps);
        Step(2);
        // The first frame gives a1 and b1. In the second, the nested routine ends and the outer
        // one goes on within the same frame, which adds "after".
        Assert.Equal("a0 b0 a1 b1 after", string.Join(' ', steps));

        IEnumerator Outer()
        {
            yield return Count("a", steps);
            steps.Add("after");
        }
    });

    [Fact]
    public void A_routine_stops_by_its_handle_and_dies_with_its_entity_for_good() => Run(() =>
    {
        List<string> steps = [];
        var (first, second) = (NewOwner(), NewOwner());
        first.StartRoutine(Count("stopped", steps)).Stop();
        second.StartRoutine(Count("deactivated", steps));
        second.Entity.Active = false;
        // On an inactive entity not even the first part of a routine runs, and switching the
        // entity on again does not bring the earlier one back.
        second.StartRoutine(Count("inactive", steps));
        second.Entity.Active = true;
        Step(2);
        Assert.Equal(["stopped0", "deactivated0"], steps);
    });

    [Fact]
    public void Only_real_waits_end_while_the_engine_stands_still() => Run(() =>
    {
        Time.Scale = 0;
        var (scaled, real) = (Wait.Seconds(0.5f), Wait.RealSeconds(0.5f));
        // Thirty frames are 0.6 seconds, enough for the real wait of 0.5, while the scaled clock
        // has not moved.
        Step(30);
        Assert.Equal((false, true), (scaled.IsOver, real.IsOver));
    });

    [Fact]
    public void An_awaited_task_resumes_on_the_main_thread_and_never_inline() => Run(() =>
    {
        var completion = MainThread.NewCompletion<int>();
        var resumedOnMain = Resume();
        completion.SetResult(1);
        // SetResult must not run the rest of Resume within its own call; the next frame does that
        // on the main thread.
        Assert.False(resumedOnMain.IsCompleted);
        Step();
        Assert.True(resumedOnMain is { IsCompleted: true, Result: true });

        async Task<bool> Resume()
        {
            await completion.Task;
            return MainThread.IsCurrent;
        }
    });

    [Fact]
    public void Posted_calls_that_find_the_frame_long_wait_for_the_next_one_in_order() => Run(() =>
    {
        List<string> calls = [];
        MainThread.Post(() =>
        {
            calls.Add("slow");
            // Uses up the frame's time for posted calls, so "after" has to wait. The call posted
            // from here queues behind it.
            Thread.Sleep(60);
            MainThread.Post(() => calls.Add("posted meanwhile"));
        });
        MainThread.Post(() => calls.Add("after"));
        Step();
        Assert.Equal(["slow"], calls);
        // One runs each frame at least, however long the frame has been by then.
        for (int frame = 0; frame < 2 && calls.Count < 3; frame++)
            Step();
        Assert.Equal(["slow", "after", "posted meanwhile"], calls);
    });

    [Fact]
    public void A_steady_frame_allocates_nothing() => Run(() =>
    {
        NewOwner().StartRoutine(Forever());
        // Keeps a finger down, so a held touch is part of the steady frame as well.
        InputFeed.FingerDown(0, Vector2.One);
        // These frames take the allocations that come only at the start, before the count begins.
        Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    });

    private static Component NewOwner() => new Entity("owner").Spawn().Add(new Owner());

    /// <summary>
    /// Needs one more resume after its last step to end, so whoever waits for it goes on a frame
    /// after the second step.
    /// </summary>
    private static IEnumerator Count(string name, List<string> steps)
    {
        for (int i = 0; i < 2; i++)
        {
            steps.Add(name + i);
            yield return null;
        }
    }

    private sealed class Owner : Component;
}
