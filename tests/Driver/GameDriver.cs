using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Orvanta.Launcher;

namespace Orvanta.Testing;

/// <summary>Plays the real game on a fast clock, doing only what a player could do.</summary>
public sealed partial class GameDriver
{
    private readonly LaunchTicket ticket;
    private readonly ConcurrentQueue<LogEntry> log = [];
    private readonly IViewer? viewer;
    private Exception? firstException;

    private GameDriver(LaunchTicket ticket)
    {
        this.ticket = ticket;
        Clock = new ManualClock(ticket.Now);
        GameLog.Written += log.Enqueue;
        GameLog.Written += entry => firstException ??= entry.Exception;
        viewer = ticket.Viewer is { } setup ? (IViewer)Activator.CreateInstance(System.Type.GetType(setup.TypeName, throwOnError: true)!)! : null;
    }

    /// <summary>For checks that must hold all through a script.</summary>
    public event Action? AfterFrame;

    public ManualClock Clock { get; }

    public string DataFolder => ticket.DataFolder;

    public float FramesPerSecond { get; set; } = 60;

    /// <summary>Lets a script go on, and pass, although an exception reached the engine.</summary>
    public bool ToleratesExceptions { get; set; }

    /// <summary>The window of a device that has one.</summary>
    public IViewer? Viewer => viewer;

    /// <summary>Gives the engine each frame, of so many seconds, in the driver's place: for a script that measures frames.</summary>
    public Action<float>? FrameRunner { get; set; }

    /// <summary>The console of this launch.</summary>
    public IReadOnlyCollection<LogEntry> Log => log;

    /// <summary>What the sandbox's services were sent, earlier launches included.</summary>
    public List<SentEvent> Events
    {
        get
        {
            GameSetup.Sandbox?.Events.Flush();
            return SentEvent.ReadAll(DataFolder);
        }
    }

    public bool Logged(string text) => log.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public bool Sent(string eventName) => Events.Exists(sent => sent.Name == eventName);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            RunFrame(null);
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond));

    /// <summary>
    /// Runs frames until the condition holds, for something that comes from outside the game (a server's answer, a worker's
    /// decoding): that takes real time, however fast the game's clock runs, so this fails only after so many seconds of the
    /// wall clock.
    /// </summary>
    public void WaitForOutside(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                throw Failure($"Waited {seconds} s of the wall clock in vain for {what}.");
            Step();
        }
    }

    /// <summary>
    /// From now on times each frame on the thread's own clock, and keeps the longest of those that the filter lets count.
    /// Frames in which a level loads never count: they cost what they cost on a busy machine.
    /// </summary>
    public Func<double> TimeFramesOfPlay(Func<bool> counts)
    {
        double longest = 0;
        FrameRunner = seconds =>
        {
            bool loading = SceneBundleManager.IsLoading;
            double took = ThreadClock.Time(() => GameLoop.RunFrame(seconds));
            if (counts() && !loading && !SceneBundleManager.IsLoading)
                longest = Math.Max(longest, took);
        };
        return () => longest;
    }

    /// <summary>Runs frames until the condition holds, and fails when it does not within so many seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (double end = Time.RealElapsed + seconds; !condition(); Step())
        {
            if (Time.RealElapsed >= end)
                return false;
        }
        return true;
    }

    /// <summary>Leaves the game for a while, as by minimising its window, and comes back.</summary>
    public void LeaveFor(TimeSpan absence)
    {
        GameLoop.SetFocused(false);
        GameLoop.SetPaused(true);
        Clock.Now += absence;
        GameLoop.SetPaused(false);
        GameLoop.SetFocused(true);
        Step();
    }

    /// <summary>Fails if a text on the screen is cut off and, in a window, takes a picture.</summary>
    public void Snapshot(string name)
    {
        if (viewer is not null)
        {
            // Pictures that are rendered on demand, such as a card's model, need a frame of their own first.
            RunFrame(viewer.Draw);
            RunFrame(() => viewer.DrawToFile($"{ticket.Viewer!.PicturePrefix}{name}.png"));
        }
        if (VisibleLabels().FirstOrDefault(label => label.IsCutOff) is { } cutOff)
            throw Failure($"In '{name}' the text \"{cutOff.Text}\" of {cutOff.Entity.Path} is cut off.");
    }

    /// <summary>Ends the process on the spot, as a kill would: what has not been saved is lost.</summary>
    public void Kill() => throw new KilledException();

    /// <summary>An error that says what is on the screen and what was last logged.</summary>
    public Exception Failure(string problem) => new InvalidOperationException(string.Join(
        Environment.NewLine,
        [
            problem,
            $"Can be tapped: {string.Join(", ", Tappables().Select(entity => entity.Name))}",
            $"On the screen: {string.Join(" | ", Texts)}",
            $"In front, mid-screen: {EventSystem.HitTest(Screen.Size / 2)?.Entity.Path ?? "the world"}",
            .. log.TakeLast(12).Select(entry => $"  {entry.Level}: {entry.Message}"),
        ]));

    internal static void Play(Action<GameDriver> script, string ticketJson)
    {
        var ticket = JsonSerializer.Deserialize<LaunchTicket>(ticketJson)!;
        var game = new GameDriver(ticket);
        GameSetup.Start(new LaunchOptions
        {
            DataFolder = ticket.DataFolder,
            Seed = ticket.Seed,
            Clock = game.Clock,
            IsHeadless = game.viewer is null,
        });
        try
        {
            script(game);
            GameSetup.Stop();
        }
        catch (KilledException)
        {
            // Nothing is shut down, so nothing more is saved.
        }
        game.FailOnException();
        game.viewer?.Dispose();
        File.WriteAllText(ticket.ClockFile, game.Clock.Now.Ticks.ToString());
    }

    private void RunFrame(Action? draw)
    {
        float seconds = 1 / FramesPerSecond;
        if (BackgroundWork.IsPending)
            SpinWait.SpinUntil(static () => !BackgroundWork.IsPending, TimeSpan.FromSeconds(seconds));
        Clock.Now += TimeSpan.FromSeconds(seconds);
        if (draw is null && FrameRunner is { } run)
            run(seconds);
        else
            GameLoop.RunFrame(seconds, draw);
        FailOnException();
        // As the window does after its first picture.
        if (viewer is not null && Time.Frame == 1)
            GameSetup.WarmUpCode();
        AfterFrame?.Invoke();
    }

    private void FailOnException()
    {
        if (firstException is { } exception && !ToleratesExceptions)
            throw new InvalidOperationException("An exception reached the engine.", exception);
    }

    private sealed class KilledException : Exception;
}
