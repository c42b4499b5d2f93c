namespace Orvanta.Engine;

/// <summary>The engine as a host drives it: start it, give it frames, tell it about the window, stop it.</summary>
public static class GameLoop
{
    private static float physicsBacklog;

    /// <summary>Makes the calling thread the main thread and opens the log and the preferences.</summary>
    public static void Start(EngineSetup setup)
    {
        Application.Setup = setup;
        Application.IsPlaying = true;
        WallClock.Source = setup.Clock;
        Rng.Seed(setup.Seed);
        MainThread.Claim();
        SvgSprites.Install();
        Font.Install();
        GameLog.Open(setup.DataFolder);
        Prefs.Open(setup.DataFolder);
        Simulation.WarmUp();
    }

    /// <summary>Loads and wakes the scene that the application opens on, within the call.</summary>
    public static void LoadFirstScene(string name) => Scenes.LoadNow(name);

    /// <param name="realSeconds">The time since the last frame.</param>
    /// <param name="draw">Draws the frame, and only reads.</param>
    public static void RunFrame(float realSeconds, Action? draw = null)
    {
        Time.Advance(realSeconds);
        Operation.RunPending();
        InputFeed.BeginFrame();
        StepPhysics();
        Lifecycle.RunStarts();
        EventSystem.Update();
        Lifecycle.Updates.Run();
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance();
        MainThread.RunPosted();
        // What came to life since the updates must not be drawn before it has started.
        Lifecycle.RunStarts();
        Lifecycle.LateUpdates.Run();
        Lifecycle.DestroyDoomed();
        draw?.Invoke();
        DrawPreload.EndFrame();
        Routines.Resume(atEndOfFrame: true);
    }

    /// <summary>The host gives no frames while the application is paused.</summary>
    public static void SetPaused(bool paused)
    {
        Lifecycle.Broadcast(Hooks.AppPause, paused);
        if (paused)
            Prefs.Save();
    }

    public static void SetFocused(bool focused) => Lifecycle.Broadcast(Hooks.AppFocus, focused);

    public static void Stop()
    {
        Lifecycle.Broadcast(Hooks.AppQuit);
        Application.IsPlaying = false;
        Scenes.DestroyEverything();
        Prefs.Save();
    }

    private static void StepPhysics()
    {
        for (physicsBacklog += Time.Delta; physicsBacklog >= Time.PhysicsStep; physicsBacklog -= Time.PhysicsStep)
        {
            Lifecycle.PhysicsSteps.Run();
            Physics.Step();
        }
        Simulation.Place(physicsBacklog / Time.PhysicsStep);
    }
}
