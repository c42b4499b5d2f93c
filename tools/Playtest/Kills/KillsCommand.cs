using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvanta.Playtest;

/// <summary>
/// Kills the real game in its window at random moments, over and over on one data folder, while random clicks keep it
/// busy. After each kill the preferences must still read, and hold every key that had reached the disk before.
/// </summary>
public static class KillsCommand
{
    private const int LookEveryMs = 20;

    public static int Run(Options options)
    {
        int count = options.Number("--count") ?? 200;
        var whims = new Random(options.Number("--seed") ?? 1);
        string folder = Directory.CreateTempSubdirectory("orvanta-kills-").FullName;
        string prefs = Path.Combine(folder, "preferences.json");
        var tally = new KillTally();
        try
        {
            for (int kill = 1; kill <= count; kill++)
            {
                var lastSeen = Read(prefs) ?? [];
                string? written = File.Exists(prefs) ? File.ReadAllText(prefs) : null;
                int lifeMs = whims.Next(50, 6000);
                var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
                using var game = RealGame.Start(folder, said: said.Enqueue);
                for (var life = Stopwatch.StartNew(); life.ElapsedMilliseconds < lifeMs && !game.HasExited; Thread.Sleep(LookEveryMs))
                {
                    if (whims.Next(4) == 0)
                        RealGame.ClickSomewhere(whims);
                    lastSeen = Read(prefs) ?? throw new InvalidDataException($"Kill {kill}: {prefs} does not read while the game runs.");
                }
                if (game.HasExited)
                {
                    game.WaitForExit();
                    tally.Refused($"start {kill} ended by itself with code {game.ExitCode}: {string.Join(' ', said).Trim()}");
                    continue;
                }
                game.Kill();
                game.WaitForExit();

                var after = Read(prefs) ?? throw new InvalidDataException($"Kill {kill}, after {lifeMs} ms: {prefs} does not read.");
                tally.Count(lifeMs, lastSeen, after, hasSaved: File.ReadAllText(prefs) != written);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        Console.WriteLine(tally);
        return tally.Problems.Count == 0 ? 0 : 1;
    }

    /// <summary>The stored preferences; null when the file exists but is no JSON object.</summary>
    private static JsonObject? Read(string file)
    {
        if (!File.Exists(file))
            return [];
        try
        {
            return JsonNode.Parse(File.ReadAllText(file)) as JsonObject;
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            return null;
        }
    }
}
