using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Orvanta.Sandbox;

namespace Vantor.Tests;

/// <summary>
/// Runs a test body in a process of its own, with the engine and the sandbox there and the framework not yet started.
/// An instance is a data folder, so running twice on one is a relaunch.
/// </summary>
public sealed class TestFramework : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvanta-");

    /// <param name="sandbox">Overrides of sandbox.json.</param>
    public TestFramework(string sandbox = "{}")
    {
        var settings = JsonNode.Parse(sandbox)!;
        (settings["device"] ??= new JsonObject())["language"] ??= "en-US";
        File.WriteAllText(Path.Combine(folder.FullName, "sandbox.json"), settings.ToJsonString());
    }

    /// <summary>What has been logged in this process.</summary>
    public static List<LogEntry> Lines { get; } = [];

    public static SandboxContext Sandbox { get; private set; } = null!;

    /// <summary>What the sandbox's services have been sent.</summary>
    public static string Sent
    {
        get
        {
            Sandbox.Events.Flush();
            return File.Exists(DataFile("events.jsonl")) ? File.ReadAllText(DataFile("events.jsonl")) : "";
        }
    }

    public static void Run(Action body, string sandbox = "{}")
    {
        using var device = new TestFramework(sandbox);
        device.Launch(body);
    }

    /// <summary>Starts the framework as the application does.</summary>
    /// <param name="patch">Merged into the shipped document first.</param>
    public static void Start(string patch = "")
    {
        Core.Config.Update(Json.GetPropertyTreeFromJson(patch));
        FrameworkStartup.Run(() => { });
    }

    /// <summary>Stands in for the shipped document. Call it before anything has used the framework.</summary>
    public static void UseDocument(string json) => Resources.Provide("Core/config", () => json);

    public static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.RunFrame(0.02f);
    }

    /// <summary>Runs frames until the condition holds, giving the local server's answers up to so many real seconds.</summary>
    public static void StepUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"Waited {seconds} s in vain for {what}.");
            Step();
            if (BackgroundWork.IsPending)
                SpinWait.SpinUntil(static () => !BackgroundWork.IsPending, TimeSpan.FromMilliseconds(20));
        }
    }

    /// <summary>Taps the button of that name on the topmost canvas that has one.</summary>
    public static void Tap(string name)
    {
        var point = Canvas.All.Reverse().SelectMany(canvas => canvas.Entity.GetAllInChildren<Button>())
            .First(button => button.Entity.Name == name && button.Entity.IsLive).Entity.Rect.ScreenRect.Center;
        InputFeed.FingerDown(0, point);
        InputFeed.FingerUp(0, point);
        Step(6);
    }

    public static int TimesLogged(string text) => Lines.Count(line => line.Message.Contains(text, StringComparison.Ordinal));

    public static bool Logged(string text) => TimesLogged(text) > 0;

    public static string DataFile(string name) => Path.Combine(Application.DataFolder, name);

    public void Launch(Action body) => Isolated.Run(typeof(TestFramework), nameof(Host), body, folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);

    private static void Host(Action body, string dataFolder)
    {
        GameLog.Written += Lines.Add;
        GameLoop.Start(new EngineSetup { DataFolder = dataFolder, Identifier = "com.orvanta" });
        using var sandbox = Sandbox = SandboxServices.Install(dataFolder);
        body();
        GameLoop.Stop();
    }
}
