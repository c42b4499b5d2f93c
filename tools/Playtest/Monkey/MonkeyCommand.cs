/*
 * Runs launch after launch on one test device until the minutes asked for are played, and returns
 * 0, or 1 as soon as a launch fails. Before each launch Unsettle changes the device's clock,
 * language, connection, server, services and screen variants; LaunchOnce then hands the story to a
 * new Monkey with a seed of its own. The device and the story live through the whole run, so
 * progress and belongings carry over.
 */
using System.Text.Json.Nodes;
using Orvanta.Sandbox;

namespace Orvanta.Playtest;

/// <summary>
/// Plays the game headless and at random over many launches, on a device whose clock jumps and whose services misbehave.
/// The same seed gives the same device and the same whims.
/// </summary>
public static class MonkeyCommand
{
    private static readonly string[] Languages = ["en-US", "de-DE", "es-ES", "uk-UA", "tr-TR", "ar-EG"];

    /// <summary>Remote values that select a variant of a screen or a rule.</summary>
    private static readonly (string Key, string[] Values)[] Variants =
    [
        ("GAME_CONTROL_TYPE", ["0", "1", "2"]),
        ("ROAD_SIGNALS_TYPE", ["0", "1", "2"]),
        ("SAVE_ME_POPUP_TYPE", ["0", "1", "2", "3"]),
        ("SPECIAL_OFFERS_POPUP", ["true", "false"]),
        ("SPECIAL_OFFERS_POPUP_ALT", ["true", "false"]),
    ];

    public static int Run(Options options)
    {
        int seed = options.Number("--seed") ?? 1;
        int minutes = options.Number("--minutes") ?? 10;
        var whims = new Random(seed);
        // The product gives level index 0 for at least a third of the seeds, and at most 2 * 29 =
        // 58.
        using var device = new TestDevice { Seed = seed * 1000 }.AtLevel(whims.Next(3) * whims.Next(30));
        var story = new MonkeyStory();
        try
        {
            while (story.Seconds < minutes * 60)
            {
                Unsettle(device, whims);
                // The length is cut to what remains: with 10 minutes asked for and 550 s played, a
                // launch gets at most 50 s.
                story = LaunchOnce(device, story, whims.Next(), seconds: Math.Min(whims.Next(20, 600), minutes * 60 - story.Seconds));
            }
        }
        catch (IsolatedFailure failure)
        {
            // Only finished launches are counted, so the failed one is the next number.
            Console.Error.WriteLine($"monkey: seed {seed} failed in launch {story.Launches + 1}\n{failure.Message}");
            Console.Error.WriteLine(File.ReadAllText(Path.Combine(device.DataFolder, "sandbox.json")));
            return 1;
        }
        Console.WriteLine($"monkey: seed {seed} passed: {minutes} minutes, {story.Launches} launches, {story.Actions} actions, "
            + $"{story.Wins} stages won, {story.Losses} lost, {story.Controls.Count} different controls tapped");
        return 0;
    }

    private static MonkeyStory LaunchOnce(TestDevice device, MonkeyStory story, int seed, double seconds)
    {
        device.Launch(game => new Monkey(game, story, seed).Play(seconds));
        return story;
    }

    private static void Unsettle(TestDevice device, Random whims)
    {
        // The arguments are evaluated before the choice, so the clock's three random amounts are
        // all drawn, whichever is taken.
        T Any<T>(params T[] choices) => choices[whims.Next(choices.Length)];

        device.Now = Any(
            device.Now.AddMinutes(1),
            device.Now.AddHours(whims.Next(1, 60)),
            device.Now.AddHours(-whims.Next(1, 60)),
            new DateTime(device.Now.Year, 12, whims.Next(17, 32), 23, 58, 0));
        device.Configure("device/language", Any(Languages)).Configure("device/online", whims.Next(8) > 0);
        // Three launches in four have a sound server; each of the four faults comes in one of
        // sixteen.
        device.Configure("server/fault", whims.Next(4) > 0 ? "none" : Any("down", "error", "garbage", "halfFile"));
        foreach (string service in ShippedServices())
            device.Configure($"services/{service}", (whims.Next(6) > 0 ? ServiceMood.Ok : Any(ServiceMood.Fail, ServiceMood.Late)).ToString());
        foreach (var (key, values) in Variants)
            device.Remote(key, Any(values));
    }

    /// <summary>
    /// The names come from the sandbox's own settings file, so a service added there is unsettled
    /// too.
    /// </summary>
    private static IEnumerable<string> ShippedServices() =>
        DataFile.Read<JsonObject>(Resources.FindFile("sandbox", ".json")!)["services"]!.AsObject().Select(service => service.Key);
}
