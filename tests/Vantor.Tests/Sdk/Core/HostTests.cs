/*
 * Exercises the running host and its helpers: calls handed to the main thread, delayed calls and
 * routines, the activity counter, event actions, the task worker and identifiers. Tests that
 * depend on frames call Start first, queue their work, and move it on with Step, so results are
 * compared between known frames.
 */
using Vantor.Events;
using Vantor.Utilities;
using Vantor.Workers;

namespace Vantor.Tests;

public class HostTests
{
    [Fact]
    public void CallsFromOtherThreadsRunInOrderEvenIfOneThrows() => Run(() =>
    {
        Start();
        var calls = new List<int>();
        var worker = new Thread(() =>
        {
            ThreadUtility.ExecuteOnMainThread(() => calls.Add(1));
            ThreadUtility.ExecuteOnMainThread(() => throw new TimeoutException());
            ThreadUtility.ExecuteOnMainThread(() => calls.Add(2));
        });
        worker.Start();
        // Joining first means that the worker's three calls are already queued when the main
        // thread makes its own.
        worker.Join();
        // Asked for last but expected first: a call from the main thread does not wait behind the
        // queued ones.
        ThreadUtility.ExecuteOnMainThread(() => calls.Add(0));

        Step(2);
        Assert.Equal([0, 1, 2], calls);
        Assert.Contains(Lines, line => line.Exception is TimeoutException);
    });

    [Fact]
    public void DelayedCallsAndRoutinesKeepTheirTimes() => Run(() =>
    {
        Start();
        // With scaled time standing still, the "scaled" call can't come due while the realtime
        // ones can.
        Time.Scale = 0;
        Step();
        var calls = new List<string>();
        // Kept in a variable because cancelling needs the same delegate that was scheduled.
        Action cancelled = () => calls.Add("cancelled");
        var stopped = new object?[2].GetEnumerator();
        Core.HostObject.InvokeAfter(() => calls.Add("at once"), 0);
        Core.HostObject.InvokeAfter(() => calls.Add("scaled"), 0.01f);
        Core.HostObject.InvokeAfterRealtime(() => calls.Add("real"), 0.09f);
        Core.HostObject.InvokeAfterRealtime(() => calls.Add("never"), -1);
        Core.HostObject.InvokeAfterRealtime(cancelled, 0.05f);
        Core.HostObject.StartRoutine(stopped, _ => calls.Add("stopped"));
        Core.HostObject.CancelInvokeAfter(cancelled);
        Core.HostObject.StopRoutine(stopped);
        // Even a delay of 0 waits for the next step.
        Assert.Empty(calls);

        // The 0.09 second call is due on the fifth step, so equal steps would last from 0.018 to
        // just under 0.0225 seconds. The cancelled call at 0.05 would have shown by now.
        Step(4);
        Assert.Equal(["at once"], calls);
        Step();
        Assert.Equal(["at once", "real"], calls);
    });

    [Fact]
    public void TheActivityCountsItsEntries() => Run(() =>
    {
        Start();
        var results = new List<bool>();
        Core.Activity!.Enter(results.Add);
        Core.Activity.Enter();
        Core.Activity.Exit();
        // Two entries and one exit leave a count of one; the second exit brings it to zero.
        Assert.True(Core.Activity.IsEntered);
        Core.Activity.Exit(results.Add);
        Assert.False(Core.Activity.IsEntered);
        Assert.Equal([true, true], results);
    });

    [Fact]
    public void EventActionsBindByTheKindOfTheirArgument()
    {
        var target = new Target();
        EventAction Calling(string method, ParameterType kind) => new()
        {
            classType = typeof(Target).FullName!,
            classMethod = method,
            parameterType = kind,
            actionComponent = target,
            parameters = { intParameter = 5 },
        };
        // The first action passes the stored 5 and the third the event's own string. TakeFloat has
        // no int parameter, so it is not called, although an int converts to a float. Execute
        // before Initialize does nothing.
        var raised = new Event<string>
        {
            actions =
            [
                Calling("Take", ParameterType.Int),
                Calling("TakeFloat", ParameterType.Int),
                Calling("Take", ParameterType.EventDefined),
            ],
        };

        raised.Execute("too early");
        raised.Initialize();
        raised.Execute("own");
        Assert.Equal([5, "own"], target.Taken);
    }

    [Fact]
    public void AWorkerSkipsWhatCancelsOutAndWaitsForEachTask() => Run(() =>
    {
        Start();
        var worker = new Worker<Move>();
        // 2 and -2 cancel out, and the first 3 is the same as the last, so 3 and 4 are skipped.
        // What runs is 1 and then the last 3, which is moves[5].
        Move[] moves = [new(1), new(2), new(-2), new(3), new(4), new(3)];
        worker.Lock();
        Array.ForEach(moves, worker.RegisterTask);
        worker.TryRunTasks();
        Assert.Null(worker.CurrentTask);

        worker.Unlock();
        Step(2);
        Assert.Same(moves[0], worker.CurrentTask);
        moves[0].Success();
        Step();
        Assert.Same(moves[5], worker.CurrentTask);
    });

    /// <summary>
    /// A follows 9 and z is the last digit, so "0z" carries to "10". When each digit is z, the text
    /// grows by one and restarts at zeros: "zz" gives "000", not "100".
    /// </summary>
    [Theory]
    [InlineData("09", "0A")]
    [InlineData("0z", "10")]
    [InlineData("zz", "000")]
    public void IdentifiersCountUp(string previous, string next) => Assert.Equal(next, SimpleGuid.NextGuid(previous));

    /// <summary>
    /// The two Take overloads differ in parameter type alone, so a binding by name would be
    /// ambiguous.
    /// </summary>
    public sealed class Target : Component
    {
        public List<object> Taken { get; } = [];

        public void Take(int value) => Taken.Add(value);

        public void Take(string value) => Taken.Add(value);

        public void TakeFloat(float value) => Taken.Add(value);
    }

    private sealed class Move(int steps) : Workers.Task
    {
        private int Steps => steps;

        public override bool WouldCancel(Workers.Task task) => ((Move)task).Steps == -steps;

        public override bool IsTheSameAs(Workers.Task task) => ((Move)task).Steps == steps;
    }
}
