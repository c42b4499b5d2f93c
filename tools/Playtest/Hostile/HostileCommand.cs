using System.Diagnostics;
using Orvanta.Desktop;
using Orvanta.Sandbox;

namespace Orvanta.Playtest;

/// <summary>
/// Plays the game in its window for a while against an ad server that answers in one hostile way, on a loopback port
/// that the sandbox.json of a fresh data folder points at, once for each way. It prints what each cost: the longest
/// frame once the first level plays (the frames of the start and of level loads apart, as they cost the same with any
/// server), the peak resident memory, the data folder's size, the half files left once the game has closed, the requests
/// that reached another host, and how the game ended.
/// </summary>
public static class HostileCommand
{
    private const double MostFrameMs = 100, MostResidentMb = 600, MostFolderMb = 50;

    /// <summary>"--seconds N" plays each case so long (60 by default); "--only A,B" plays only those cases.</summary>
    public static int Run(Options options)
    {
        int seconds = options.Number("--seconds") ?? 60;
        var only = options.Text("--only")?.Split(',').Select(Enum.Parse<HostileAnswer>).ToHashSet();
        var failed = new List<string>();
        foreach (var answer in Enum.GetValues<HostileAnswer>().Where(answer => only?.Contains(answer) != false))
        {
            var outcome = Play(answer, seconds);
            Console.WriteLine(outcome);
            if (outcome.Problems() is { Length: > 0 } problems)
                failed.Add($"{answer}: {problems}");
        }
        Console.WriteLine(failed.Count == 0 ? "Every case held." : "Short of the mark:\n  " + string.Join("\n  ", failed));
        return failed.Count == 0 ? 0 : 1;
    }

    private static Outcome Play(HostileAnswer answer, int seconds)
    {
        using var server = new HostileServer(answer);
        using var device = new TestDevice { Viewer = new ViewerSetup(typeof(WindowViewer).AssemblyQualifiedName!, "") }
            .AtLevel(3).WithPref("FirsRunFps", 60).WithoutPrompts().Remote("SAVE_ME_POPUP_SHOW_CHANCE", "-1")
            .Configure("addresses/crossPromotion", server.Address);
        string folder = device.DataFolder;
        double longestMs = 0, longestStartMs = 0, longestLoadMs = 0, peakFolderMb = 0;
        int slowFrames = 0;
        bool hasPlayed = false;
        long peakResidentMb = 0;
        string ending = "0";
        try
        {
            device.Launch(game =>
            {
                // A frame that loads a level costs what it costs with any server, so it is counted apart.
                game.FrameRunner = seconds =>
                {
                    bool loading = SceneBundleManager.IsLoading;
                    long start = Stopwatch.GetTimestamp();
                    GameLoop.RunFrame(seconds, () => game.Viewer?.Draw());
                    double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                    hasPlayed |= game.IsPlaying;
                    if (loading || SceneBundleManager.IsLoading)
                        longestLoadMs = Math.Max(longestLoadMs, ms);
                    else if (!hasPlayed)
                        longestStartMs = Math.Max(longestStartMs, ms);
                    else
                    {
                        longestMs = Math.Max(longestMs, ms);
                        slowFrames += ms >= MostFrameMs ? 1 : 0;
                    }
                };
                var sizes = new Thread(() => WatchFolder(folder, ref peakFolderMb)) { IsBackground = true };
                sizes.Start();
                game.StartPlaying();
                for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;)
                {
                    // A lost level brings the cross-promotion square now and then, a won one the interstitials.
                    game.LoseStage();
                    game.DeclineUntil(() => game.CanTap("Retry"));
                    game.Wait(2);
                    game.Tap("Retry");
                    game.WinStageAndGoOn();
                }
                peakResidentMb = PeakResidentMb();
            });
        }
        catch (Exception exception)
        {
            ending = exception.GetType().Name + ": " + exception.Message.Split('\n')[0];
        }
        return new Outcome(answer, longestMs, slowFrames, longestStartMs, longestLoadMs, peakResidentMb, Math.Max(peakFolderMb, FolderMb(folder)),
            Directory.GetFiles(folder, "*.part", SearchOption.AllDirectories).Length, [.. server.RequestsElsewhere], ending);
    }

    private static void WatchFolder(string folder, ref double peakMb)
    {
        while (true)
        {
            peakMb = Math.Max(peakMb, FolderMb(folder));
            Thread.Sleep(100);
        }
    }

    private static double FolderMb(string folder)
    {
        try
        {
            return new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(TryLength) / 1048576.0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    private static long TryLength(FileInfo file)
    {
        try
        {
            return file.Length;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    // The high-water mark of this process's resident memory.
    private static long PeakResidentMb() => File.ReadLines("/proc/self/status")
        .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024).FirstOrDefault();

    private sealed record Outcome(HostileAnswer Answer, double LongestMs, int SlowFrames, double LongestStartMs, double LongestLoadMs, long PeakResidentMb, double FolderMb,
        int PartsLeft, string[] RequestsElsewhere, string Ending)
    {
        public string Problems() => string.Join("; ", new[]
        {
            LongestMs >= MostFrameMs ? $"a frame of {LongestMs:0} ms" : null,
            PeakResidentMb >= MostResidentMb ? $"{PeakResidentMb} MB resident" : null,
            FolderMb >= MostFolderMb ? $"a data folder of {FolderMb:0.0} MB" : null,
            PartsLeft > 0 ? $"{PartsLeft} .part left" : null,
            RequestsElsewhere.Length > 0 ? $"{RequestsElsewhere.Length} requests to another host" : null,
            Ending != "0" ? "the game did not end well" : null,
        }.OfType<string>());

        public override string ToString() => FormattableString.Invariant(
            $"{Answer,-20} longest frame {LongestMs,4:0} ms ({SlowFrames} of 100 ms or more; at the start {LongestStartMs:0}, ")
            + FormattableString.Invariant($"of a level load {LongestLoadMs:0}), peak resident {PeakResidentMb} MB, ")
            + FormattableString.Invariant($"data folder {FolderMb:0.00} MB at most, .part left {PartsLeft}, ")
            + $"requests to another host {RequestsElsewhere.Length}"
            + (RequestsElsewhere.Length > 0 ? " (" + string.Join(", ", RequestsElsewhere) + ")" : "") + $", exit {Ending}";
    }
}
