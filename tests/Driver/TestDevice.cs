using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvanta.Testing;

/// <summary>
/// A device with nothing installed: a data folder, a clock and sandbox settings. Each <see cref="Launch"/> runs the real
/// game in a process of its own, so a second one is a relaunch.
/// </summary>
public sealed class TestDevice : IDisposable
{
    private readonly JsonObject sandbox = [];

    public TestDevice() => Configure("device/language", "en-US").Configure("device/region", "US");

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("orvanta-").FullName;

    /// <summary>The wall clock, in UTC, which is also the device's zone. It runs on during a launch.</summary>
    public DateTime Now { get; set; } = new(2031, 6, 10, 12, 0, 0);

    public int Seed { get; set; } = 1;

    /// <summary>Set to play in a window and take pictures.</summary>
    public ViewerSetup? Viewer { get; init; }

    /// <summary>The preferences as they are on the disk.</summary>
    public JsonObject StoredPrefs => File.Exists(PrefsFile) ? JsonNode.Parse(File.ReadAllText(PrefsFile))!.AsObject() : [];

    private string PrefsFile => Path.Combine(DataFolder, "preferences.json");

    /// <summary>Overrides a value of sandbox.json, such as "services/purchases"; null takes the shipped one away.</summary>
    public TestDevice Configure(string path, object? value)
    {
        string[] keys = path.Split('/');
        var section = keys[..^1].Aggregate(sandbox, (parent, key) => (parent[key] ??= new JsonObject()).AsObject());
        section[keys[^1]] = JsonSerializer.SerializeToNode(value);
        return this;
    }

    public TestDevice Remote(string key, string? value) => Configure($"remoteConfig/{key}", value);

    /// <summary>Keeps the tracking prompt and the login offer from interrupting a script.</summary>
    public TestDevice WithoutPrompts() => Remote("ENABLE_IDFA", "false").Remote("fb_login_test", "0");

    /// <summary>Stores a number or a text as an earlier run would have.</summary>
    public TestDevice WithPref(string key, object value)
    {
        var prefs = StoredPrefs;
        prefs[key] = JsonSerializer.SerializeToNode(value);
        File.WriteAllText(PrefsFile, prefs.ToJsonString());
        return this;
    }

    /// <summary>A player who has come as far as that scene index.</summary>
    public TestDevice AtLevel(int index) => WithPref(GameManager.LevelIndexKey, index).WithPref("LevelFakeIndex", index);

    /// <summary>A player who owns these coins and tokens, and nothing else.</summary>
    public TestDevice Owning(int coins, params (TokenType Type, int Amount)[] tokens) => WithPref("StoreData", JsonSerializer.Serialize(new
    {
        currencies = new[] { new { currencyType = 0, amount = coins } },
        tokens = tokens.Select(token => new { tokenType = (int)token.Type, amount = token.Amount }),
    }));

    /// <summary>
    /// Starts the game, lets the script play it and quits. The script runs in the game's process (see <see cref="Isolated"/>
    /// for what it may capture), and fails if an exception reaches the engine.
    /// </summary>
    public TestDevice Launch(Action<GameDriver> script)
    {
        File.WriteAllText(Path.Combine(DataFolder, "sandbox.json"), sandbox.ToJsonString());
        var ticket = new LaunchTicket(DataFolder, Now, Seed++, Viewer);
        Isolated.Run(typeof(GameDriver), nameof(GameDriver.Play), script, JsonSerializer.Serialize(ticket));
        Now = new DateTime(long.Parse(File.ReadAllText(ticket.ClockFile)));
        return this;
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
