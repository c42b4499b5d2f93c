/*
 * Checks loading in the background: where the loader runs, when the request ends and what it hands
 * over. The tests register a loader under a prefix and then step frames until the request is over,
 * since results and errors arrive through the engine's frames.
 */
using static Orvanta.Engine.Tests.TestEngine;

namespace Orvanta.Engine.Tests;

public class ResourceRequestTests
{
    /// <summary>
    /// A loader marked pure must run off the main thread, and one that is not must stay on it.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void An_asynchronous_load_makes_a_pure_resource_on_a_worker_and_hands_it_over_on_a_later_frame_once(
        bool isPure, bool madeOffMainThread) => Run(() =>
    {
        List<int> makers = [];
        Resources.Provide<Template>("Tests/", name =>
        {
            // The loader may run on a worker, so the list is guarded.
            lock (makers)
                makers.Add(Environment.CurrentManagedThreadId);
            return new Template(name, () => new Entity(name));
        }, isPure);

        var request = Resources.LoadAsync<Template>("Tests/Town");
        Assert.False(request.IsOver);
        StepUntil(() => request.IsOver);

        Assert.Equal("Town", request.Resource!.Name);
        // The later loads must return the stored object; the single entry in makers proves that
        // the loader ran once.
        Assert.Same(request.Resource, Resources.Load<Template>("Tests/Town"));
        Assert.Same(request.Resource, StepUntilMade(Resources.LoadAsync<Template>("Tests/Town")));
        Assert.Equal(madeOffMainThread, Assert.Single(makers) != Environment.CurrentManagedThreadId);
    });

    [Fact]
    public void A_pure_loader_that_fails_on_the_worker_is_logged_on_the_main_thread_and_gives_nothing() => Run(() =>
    {
        Resources.Provide<Template>("Tests/", Template? (_) => throw new InvalidDataException("a broken file"), isPure: true);
        var request = Resources.LoadAsync<Template>("Tests/Broken");
        StepUntil(() => request.IsOver);
        Assert.Null(request.Resource);
        // The error does not leave LoadAsync or the frame; it shows only as a log entry and a null
        // resource.
        Assert.Contains(Log, entry => entry.Exception is InvalidDataException { Message: "a broken file" });
    });

    private static T? StepUntilMade<T>(ResourceRequest<T> request) where T : class
    {
        StepUntil(() => request.IsOver);
        return request.Resource;
    }

    private static void StepUntil(Func<bool> condition)
    {
        // Steps frames while the condition is false. The short sleep gives the worker time, and
        // ten seconds of real time end a request that hangs.
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); !condition(); Step())
        {
            Assert.True(clock.Elapsed.TotalSeconds < 10, "The request never ended.");
            Thread.Sleep(1);
        }
    }
}
