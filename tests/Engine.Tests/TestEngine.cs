namespace Orvanta.Engine.Tests;

/// <summary>Runs a test body on a newly started engine, in a process of its own.</summary>
public static class TestEngine
{
    public const float FrameSeconds = 1 / 50f;

    /// <summary>What has been logged in this process.</summary>
    public static List<LogEntry> Log { get; } = [];

    public static void Run(Action body)
    {
        var folder = Directory.CreateTempSubdirectory("orvanta-");
        try
        {
            RunIn(folder.FullName, body);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public static void RunIn(string dataFolder, Action body) => Isolated.Run(typeof(TestEngine), nameof(Host), body, dataFolder);

    public static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.RunFrame(FrameSeconds);
    }

    private static void Host(Action body, string dataFolder)
    {
        GameLog.Written += Log.Add;
        GameLoop.Start(new EngineSetup { DataFolder = dataFolder });
        body();
    }
}
