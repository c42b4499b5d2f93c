using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Orvanta.Playtest;

/// <summary>
/// Spoils one thing at a time that the game is given: a file of its data folder, a stored preference or a remote value.
/// After each the headless game must start, win a level and begin the next. Then the real window plays blindly under
/// other system locales, and must quit cleanly with nothing thrown.
/// </summary>
public static class DamageCommand
{
    private const int Level = 8;
    private const int AtOnce = 4;
    private const int LocaleSeconds = 30;
    private const int MonkeySeconds = 300;

    private static readonly object[] WrongPreferences = ["{nonsense", "", -1, int.MaxValue, 1e30f];
    private static readonly string[] WrongRemoteValues = ["", "-1", "99999999999999999999", "1e39", "many"];
    private static readonly string[] Locales = ["de_DE.UTF-8", "tr_TR.UTF-8", "ar_EG.UTF-8"];

    public static int Run()
    {
        // A stretch of the monkey's play leaves behind most of what the game ever stores.
        using var played = new TestDevice().AtLevel(Level).WithoutPrompts();
        played.Launch(game => new Monkey(game, new MonkeyStory(), seed: Level).Play(MonkeySeconds));
        played.Launch(PlayOn);
        var cases = FileCases(played).Concat(PreferenceCases(played)).Concat(RemoteCases()).ToList();
        Console.WriteLine($"damage: {string.Join(", ", cases.Select(spoil => spoil.Name.Split(' ')[0]).CountBy(kind => kind))}");
        var failures = new ConcurrentQueue<string>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, spoil => Try(played, spoil, failures));
        foreach (string locale in Locales)
            TryLocale(locale, failures);

        Console.WriteLine($"damage: {cases.Count + Locales.Length} cases, {failures.Count} failed");
        foreach (string failure in failures.Order())
            Console.WriteLine($"  {failure}");
        return failures.IsEmpty ? 0 : 1;
    }

    private static IEnumerable<Spoil> FileCases(TestDevice played)
    {
        // The launch writes sandbox.json anew; a damaged one is refused at the start, as the window's check shows.
        var files = Directory.GetFiles(played.DataFolder).Select(Path.GetFileName).Where(name => name is not ("sandbox.json" or "game.lock"));
        foreach (string name in files.Order()!)
        {
            yield return new Spoil($"{name} cut short", device => Rewrite(device, name, bytes => bytes[..(bytes.Length / 2)]));
            yield return new Spoil($"{name} emptied", device => Rewrite(device, name, _ => []));
            yield return new Spoil($"{name} garbage", device => Rewrite(device, name, bytes => [.. bytes.Select((_, i) => (byte)(i * 151 + 200))]));
        }
    }

    private static IEnumerable<Spoil> PreferenceCases(TestDevice played) =>
        from pref in played.StoredPrefs
        from wrong in WrongPreferences
        select new Spoil($"preference {pref.Key} = {wrong}", device => device.WithPref(pref.Key, wrong));

    private static IEnumerable<Spoil> RemoteCases() =>
        from remote in DataFile.Read<JsonObject>(Resources.FindFile("sandbox", ".json")!)["remoteConfig"]!.AsObject()
        from wrong in WrongRemoteValues
        select new Spoil($"remote {remote.Key} = '{wrong}'", device => device.Remote(remote.Key, wrong));

    private static void Try(TestDevice played, Spoil spoil, ConcurrentQueue<string> failures)
    {
        using var device = new TestDevice();
        foreach (string file in Directory.GetFiles(played.DataFolder))
            File.Copy(file, Path.Combine(device.DataFolder, Path.GetFileName(file)));
        spoil.Apply(device);
        try
        {
            device.Launch(PlayOn);
        }
        catch (IsolatedFailure failure)
        {
            failures.Enqueue($"{spoil.Name}: {failure.Message.Split('\n')[0]}");
        }
    }

    private static void Rewrite(TestDevice device, string name, Func<byte[], byte[]> spoil)
    {
        string file = Path.Combine(device.DataFolder, name);
        File.WriteAllBytes(file, spoil(File.ReadAllBytes(file)));
    }

    /// <summary>Starts, wins the level, and begins the next.</summary>
    private static void PlayOn(GameDriver game)
    {
        game.StartPlaying();
        game.Wait(3);
        game.WinStageAndGoOn();
    }

    /// <summary>The shipped sandbox leaves the device's language to the system.</summary>
    private static void TryLocale(string locale, ConcurrentQueue<string> failures)
    {
        string folder = Directory.CreateTempSubdirectory("orvanta-locale-").FullName;
        var whims = new Random(locale.Length);
        using var game = RealGame.Start(folder, locale);
        for (var life = Stopwatch.StartNew(); life.Elapsed.TotalSeconds < LocaleSeconds && !game.HasExited; Thread.Sleep(100))
            RealGame.ClickSomewhere(whims);
        int code = game.HasExited ? game.ExitCode : RealGame.Quit(game);
        string log = File.ReadAllText(Path.Combine(folder, "game.log"));
        if (code != 0 || log.Contains("Exception"))
            failures.Enqueue($"system locale {locale}: code {code}, log: {log[^Math.Min(log.Length, 2000)..]}");
        Console.WriteLine($"system locale {locale}: code {code}; {log.Split('\n').FirstOrDefault(line => line.Contains("language"))?.Trim()}");
        Directory.Delete(folder, recursive: true);
    }

    private sealed record Spoil(string Name, Action<TestDevice> Apply);
}
