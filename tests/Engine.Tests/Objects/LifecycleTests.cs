/*
 * Pins down the order in which the engine calls components, loads scenes, moves children and
 * reports touches. Each test runs inside the test engine and advances it with Step, since much of
 * the work waits for the next frame. Probes write "entity.hook" into a list shared by the test, so
 * one list shows the order across entities, and a probe's During callback lets a test act inside a
 * hook.
 */
using static Orvanta.Engine.Tests.TestEngine;

namespace Orvanta.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void A_tree_wakes_parent_first_when_spawned_and_dies_at_the_end_of_the_frame() => Run(() =>
    {
        List<string> calls = [];
        var parent = new Entity("a");
        var probe = parent.Add(new Probe(calls));
        parent.AddChild("b").Add(new Probe(calls));
        parent.AddChild(new Entity("never") { Active = false }).Add(new Probe(calls));
        Assert.Empty(calls);

        // Destroying right after spawning leaves the entity alive for one more frame, so it still
        // starts and updates once. The inactive child gets no call at all, not even on
        // destruction.
        parent.Spawn().Destroy();
        Assert.True(probe.Exists());
        Step(2);

        Assert.Equal(
            "a.wake a.enable b.wake b.enable a.start b.start a.update b.update a.disable b.disable a.destroy b.destroy",
            string.Join(' ', calls));
        Assert.False(probe.Exists());
    });

    [Fact]
    public void A_component_that_switches_itself_off_while_waking_is_enabled_and_started_when_it_comes_back() => Run(() =>
    {
        List<string> calls = [];
        var entity = new Entity("a");
        // Only the wake hook clears Active; for later hooks the expression leaves it as it was, so
        // the entity can be switched on again.
        entity.Add(new Probe(calls) { During = hook => entity.Active &= hook != "wake" });
        entity.Spawn();
        Step();
        Assert.Equal(["a.wake"], calls);

        // Enable and disable follow each switch, but start waits for the step and comes once,
        // however often the entity was toggled before it.
        entity.Active = true;
        entity.Active = false;
        entity.Active = true;
        Step();
        Assert.Equal("a.wake a.enable a.disable a.enable a.start a.update", string.Join(' ', calls));
    });

    [Fact]
    public void An_exception_is_logged_and_stops_no_other_component() => Run(() =>
    {
        List<string> calls = [];
        new Entity("bad").Spawn().Add(new Probe(calls) { During = _ => throw new InvalidOperationException() });
        new Entity("good").Spawn().Add(new Probe(calls));
        Step();

        Assert.Contains("good.update", calls);
        // The bad probe throws once each in wake, enable, start and update, so one failing hook
        // does not keep the next from running.
        Assert.Equal(4, Log.Count(entry => entry.Exception is InvalidOperationException));
    });

    [Fact]
    public void Scenes_load_on_the_next_frame_and_take_all_but_kept_entities_with_them() => Run(() =>
    {
        var (doomed, kept) = (new Entity("doomed"), new Entity("kept"));
        Scenes.Define("Town", () => [doomed, kept]);
        var load = Scenes.Load("Town");
        Assert.False(load.IsDone || doomed.IsLive);
        Step();
        Assert.True(load.IsDone && doomed.IsLive);

        // A kept entity outlives the scene that brought it in; the other root goes with the
        // unload.
        kept.KeepAcrossScenes();
        Scenes.Unload("Town");
        Step();
        Assert.Equal((false, true), (doomed.Exists(), kept.IsLive));
    });

    [Fact]
    public void A_scene_built_ahead_wakes_only_with_its_load_which_then_builds_nothing() => Run(() =>
    {
        List<string> calls = [];
        int builds = 0;
        Scenes.Define("Town", () =>
        {
            builds++;
            var square = new Entity("square");
            square.Add(new Probe(calls));
            return [square];
        });
        Scenes.Prepare("Town");
        Scenes.Prepare("Town");
        Step(2);
        // Preparing twice builds once, and two frames pass without a call to the probe, because
        // prepared entities are not yet live.
        Assert.Equal((1, 0), (builds, calls.Count));

        Scenes.Load("Town");
        Step();
        Assert.Equal(1, builds);
        Assert.Contains("square.wake", calls);
        Assert.True(Scenes.Find("Town")!.Roots.Single().IsLive);

        // A later load of the same scene builds it anew.
        Scenes.Unload("Town");
        Scenes.Load("Town");
        Step();
        Assert.Equal(2, builds);
    });

    [Fact]
    public void A_scene_built_ahead_over_frames_builds_a_part_a_step_and_yields_to_a_load_that_comes_first() => Run(() =>
    {
        int builds = 0, parts = 0;
        IEnumerable<Entity?> Town()
        {
            // An iterator's body runs only when it is advanced, so this counts builds that have
            // begun, not calls to Town.
            builds++;
            var square = new Entity("square");
            parts++;
            // A null yields no entity but ends the step here, leaving the rest of the scene to a
            // later one.
            yield return null;
            yield return square;
            parts++;
            yield return new Entity("park");
        }
        Scenes.Define("Town", Town);

        var ahead = Scenes.PrepareOverFrames("Town");
        Assert.True(ahead.MoveNext());
        Assert.Equal((1, 1), (builds, parts));
        // The second step runs through both entities to the end, as only the null pauses it; false
        // means the scene is ready.
        Assert.False(ahead.MoveNext());
        Assert.Equal(2, parts);
        Scenes.Load("Town");
        Step();
        Assert.Equal(1, builds);
        Assert.Equal(["square", "park"], Scenes.Find("Town")!.Roots.Select(root => root.Name));
        Assert.All(Scenes.Find("Town")!.Roots, root => Assert.True(root.IsLive));

        // A load before the last part builds the scene itself, and what was built ahead is not kept for the next one.
        Scenes.Unload("Town");
        Step();
        ahead = Scenes.PrepareOverFrames("Town");
        Assert.True(ahead.MoveNext());
        Scenes.Load("Town");
        Step();
        // The load has overtaken this preparation, so it stops instead of building its remaining
        // part.
        Assert.False(ahead.MoveNext());
        Scenes.Unload("Town");
        Scenes.Load("Town");
        Step();
        // One build was prepared and used, one was begun and abandoned, and the two loads after it
        // each built their own.
        Assert.Equal(4, builds);
    });

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving() => Run(() =>
    {
        var parent = new Entity("parent").Spawn();
        var child = parent.AddChild("child");
        child.Transform.LocalPosition = new Vector3(0, 0, 2);
        Assert.Equal(2, child.Transform.Position.Z);

        parent.Transform.SetPose(new Vector3(10, 0, 0), Rotations.FromAngles(0, 90, 0));
        child.SetParent(null, keepWorldPose: true);
        // The parent's quarter turn swings the child's offset from +Z to +X, so it stands at 10 +
        // 2 = 12. With no parent, its local position is its world position.
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), child.Transform.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Transform.Forward) < 1e-4f);
    });

    [Fact]
    public void A_tap_quicker_than_a_frame_still_goes_down_and_up() => Run(() =>
    {
        // Both events arrive before one step, yet they are reported a frame apart, so that code
        // polling touches sees the press before the release.
        InputFeed.FingerDown(0, Vector2.One);
        InputFeed.FingerUp(0, Vector2.One);
        Step();
        Assert.Equal(TouchPhase.Began, Input.Touches[0].Phase);
        Step();
        Assert.Equal(TouchPhase.Ended, Input.Touches[0].Phase);
        Step();
        Assert.True(Input.Touches.IsEmpty);
    });
}
