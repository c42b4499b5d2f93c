/*
 * Prints performance figures to the console as lines of name and value. Run takes the measurements
 * in turn, and the level that MeasureLevelLoads finds with the most vehicles is the one that
 * MeasureSteadyPlay and MeasureWorstFrame play, so the loads come first unless --level names a
 * level. The first frame is read from the log of a game started as a separate process; the other
 * timings come from a FrameMeter inside a launched game, which sees only the frames run after it
 * is attached.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Orvanta.Content;
using Orvanta.Desktop;
using Performance;

namespace Orvanta.Playtest;

/// <summary>
/// Measures the game in the real window at 540 × 960 with no frame cap. Each measurement has a launch of its own.
/// </summary>
public static class Bench
{
    /// <summary>
    /// The early count is also spelled out in the name rss_mb_after_20, so the two must change
    /// together.
    /// </summary>
    private const int LevelLoads = 200, EarlyLevelLoads = 20;
    /// <summary>
    /// Carries the result from the launched body back to the caller through the device's data
    /// folder.
    /// </summary>
    private const string BusiestLevelFile = "busiest-level";

    /// <summary>
    /// "--level N" measures that level in place of the busiest, and skips the level loads; "--only loads" measures
    /// the level loads alone.
    /// </summary>
    public static int Run(Options options)
    {
        // Any other value of --only is ignored and the full run follows.
        if (options.Text("--only") == "loads")
        {
            MeasureLevelLoads();
            return 0;
        }
        MeasureFirstFrame();
        int busiest = options.Number("--level") ?? MeasureLevelLoads();
        MeasureSteadyPlay(busiest);
        MeasureWorstFrame(busiest);
        MeasureScaling();
        return 0;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same under any locale; at most three
    /// decimals are printed, so 16.66667 gives 16.667 and 10 gives 10.
    /// </summary>
    private static void Report(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    /// <summary>A device whose class is settled, and on which no prompt stands before a level.</summary>
    private static TestDevice NewDevice(
        int level, DevicePerformanceClass deviceClass = DevicePerformanceClass.Fast, bool hasWindow = true) =>
        new TestDevice { Viewer = hasWindow ? new ViewerSetup(typeof(WindowViewer).AssemblyQualifiedName!, "") : null }
            .AtLevel(level)
            .WithPref("SettingsQuality", deviceClass.ToString())
            .WithPref("FirsRunFps", 60)
            .Remote("ENABLE_IDFA", "false")
            .Remote("fb_login_test", "0");

    private static void MeasureFirstFrame()
    {
        using var device = new TestDevice();
        string log = Path.Combine(device.DataFolder, "game.log");
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", device.DataFolder]);
        var report = Match.Empty;
        // WaitForExit doubles as the pause between looks at the log. The figure is the game's own,
        // so the 200 ms polling adds nothing to it. If the game exits without logging the line,
        // the group is empty and int.Parse throws.
        while (!report.Success && !game.WaitForExit(200))
            report = Regex.Match(File.Exists(log) ? File.ReadAllText(log) : "", @"First picture after (\d+) ms");
        // Kill does not wait for the process to end, so WaitForExit holds the device's disposal
        // back until it has.
        game.Kill();
        game.WaitForExit();
        Report("first_frame_ms", int.Parse(report.Groups[1].Value));
    }

    /// <returns>The level that opens with the most vehicles.</returns>
    private static int MeasureLevelLoads()
    {
        using var device = NewDevice(level: 1);
        device.Launch(game =>
        {
            // Drawn from the start, as a player's window is: its first picture is no part of a level load.
            var meter = new FrameMeter(game);
            game.StartPlaying();
            var loads = new List<(int Level, double Ms, int Vehicles)>();
            for (int count = 1; count <= LevelLoads; count++)
            {
                // Indices run from 0 to LevelsCount - 1 and wrap: with 60 levels, count 60 would
                // load level 0 and count 61 level 1.
                int level = count % SceneBundleManager.LevelsCount;
                // A load spans several frames, and its cost is the longest of them, not their sum.
                double ms = meter.During(() => Load(game, level)).Max(frame => frame.TotalMs);
                loads.Add((level, ms, Scenes.FindAll<SplineObject>().Count));
                // Shifting by 20 turns bytes into whole mebibytes. Taken after 20 and after 200
                // loads, the two figures show whether memory grows with repeated loading.
                if (count is EarlyLevelLoads or LevelLoads)
                    Report(count == LevelLoads ? "rss_mb" : "rss_mb_after_20", Environment.WorkingSet >> 20);
            }
            Report("level_load_ms", Math.Round(loads.Max(load => load.Ms)));
            // On a tie MaxBy keeps the first, so the level loaded earliest wins.
            File.WriteAllText(
                Path.Combine(game.DataFolder, BusiestLevelFile), loads.MaxBy(load => load.Vehicles).Level.ToString());
        });
        int busiest = int.Parse(File.ReadAllText(Path.Combine(device.DataFolder, BusiestLevelFile)));
        Report("busiest_level", busiest);
        return busiest;
    }

    /// <summary>Started from inside a frame, as a player's tap starts it, so that the frame that starts it counts too.</summary>
    private static void Load(GameDriver game, int level)
    {
        MainThread.Post(() =>
        {
            GameManager.Instance.SetLevelIndex(level);
            GameManager.Instance.LoadLevel(level);
        });
        // This step runs the posted load. Waiting without it could find nothing loading yet and
        // end at once. The two steps at the end count the first frames after the load as part of
        // it.
        game.Step();
        game.WaitUntil(() => !SceneBundleManager.IsLoading);
        game.Step(2);
    }

    private static void MeasureSteadyPlay(int level)
    {
        // The first wait lets play settle; During clears the frames recorded by then, so only the
        // second wait is measured.
        static FrameCost[] Play(GameDriver game)
        {
            game.StartPlaying();
            var meter = new FrameMeter(game);
            game.Wait(4);
            return meter.During(() => game.Wait(6));
        }

        using var fast = NewDevice(level).Launch(game =>
        {
            var frames = Play(game);
            // Medians keep a rare slow frame from moving the typical cost, while the frame rate
            // uses the mean so that slow frames do count: a mean of 4 ms gives 250.
            Report("update_ms", FrameMeter.Median(frames.Select(frame => frame.UpdateMs)));
            Report("bytes_per_frame", FrameMeter.Median(frames.Select(frame => (double)frame.Bytes)));
            Report("fps_high", Math.Round(1000 / frames.Average(frame => frame.TotalMs)));
        });
        using var slow = NewDevice(level, DevicePerformanceClass.Slow)
            .Launch(game => Report("fps_low", Math.Round(1000 / Play(game).Average(frame => frame.TotalMs))));
    }

    private static void MeasureWorstFrame(int level)
    {
        using var device = NewDevice(level).Remote("SAVE_ME_POPUP_SHOW_CHANCE", "-1").Launch(game =>
        {
            var meter = new FrameMeter(game);
            // StartPlaying stays outside During, so the frames that lead into play are not
            // counted. The array returned is a copy, so the crash frames survive the clearing of
            // the meter for the win.
            FrameCost[] PlayThrough(Action stage)
            {
                game.StartPlaying();
                return meter.During(() =>
                {
                    stage();
                    game.Wait(4);
                });
            }

            // Losing comes first because Retry then starts another round in the same launch for
            // the win.
            var crash = PlayThrough(game.LoseStage);
            game.Tap("Retry");
            var win = PlayThrough(game.WinStage);
            Report("worst_frame_ms", Math.Round(crash.Concat(win).Max(frame => frame.TotalMs)));
        });
    }

    private static void MeasureScaling()
    {
        // Without a window there is no viewer and the meter draws nothing.
        using var device = NewDevice(level: 1, hasWindow: false).Launch(game =>
        {
            game.StartPlaying();
            var meter = new FrameMeter(game);
            // The level's own objects are switched off so that they do not weigh on the
            // comparison.
            game.Level.Entity.Active = false;
            // Each batch settles before its median is taken, and is destroyed afterwards so that
            // it does not add to the next.
            double UpdateMsWith(int vehicles)
            {
                var traffic = BuildTraffic(vehicles).Spawn();
                game.Wait(60);
                double median = FrameMeter.Median(meter.During(() => game.Wait(20)).Select(frame => frame.UpdateMs));
                traffic.Destroy();
                return median;
            }

            double many = UpdateMsWith(500);
            // Ten times the vehicles, so a result near 10 means the cost grows in proportion: 6 ms
            // against 0.5 ms would give 12.
            Report("scale_10x", many / UpdateMsWith(50));
        });
    }

    /// <summary>Cars that follow each other, five to a lane, on lanes too long for any to reach the end.</summary>
    private static Entity BuildTraffic(int vehicles)
    {
        // At speed 25 a lane of 4000 takes 160 to drive, against the 80 that MeasureScaling waits
        // in all; longer waits or faster cars need longer lanes. The division into lanes is whole,
        // so 52 vehicles would give 10 lanes and 50 cars.
        const int CarsPerLane = 5, Length = 4000;
        var traffic = new Entity("Traffic");
        for (int lane = 0; lane < vehicles / CarsPerLane; lane++)
        {
            float x = lane * 7;
            var course = traffic.AddChild(
                "Lane").Add(new CourseSpline { points = [new(x, 0, 0), new(x, 0, Length / 2), new(x, 0, Length)] });
            // The rising delay, 0 to 4, keeps cars on one course from setting off together.
            for (int car = 0; car < CarsPerLane; car++)
                traffic.AddChild(
                    Vehicles.Build(new VehicleOrder { Model = "Sedan", Course = course, Speed = 25, Delay = car }).Entity);
        }
        return traffic;
    }
}
