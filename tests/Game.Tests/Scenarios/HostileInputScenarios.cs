/*
 * Starts the game with spoiled remote values, files, preferences or number formats, and runs
 * PlayOn each time as the common proof that it still works. The tests on files and preferences
 * launch once undamaged, because only a finished launch leaves something on the device to spoil.
 * Damage is done between launches, while the game is closed.
 */
using System.Text.Json.Nodes;

namespace Orvanta.Tests;

/// <summary>Whatever is wrong with what the game is given, it starts, and a level can be won and the next begun.</summary>
public sealed class HostileInputScenarios : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees the damage
    /// done by another.
    /// </summary>
    private readonly TestDevice device = new TestDevice().AtLevel(8);

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("-1")]
    [InlineData("0")]
    [InlineData("2147483647")]
    [InlineData("1e39")]
    [InlineData("NaN")]
    [InlineData("many")]
    public void Every_remote_value_is_nonsense(string value)
    {
        // The keys come from the shipped configuration, so a remote value added there is covered
        // without a change here.
        var shipped = DataFile.Read<JsonObject>(Resources.FindFile("sandbox", ".json")!);
        foreach (var (key, _) in shipped["remoteConfig"]!.AsObject())
            device.Remote(key, value);
        device.Launch(PlayOn);
    }

    [Fact]
    public void Every_file_is_cut_short_and_then_garbage()
    {
        device.Launch(PlayOn);
        Damage(bytes => bytes[..(bytes.Length / 2)]);
        device.Launch(PlayOn);
        // The length stays the same and the bytes wrap at 256: the first three are 200, 95 and
        // 246.
        Damage(bytes => [.. bytes.Select((_, i) => (byte)(i * 151 + 200))]);
        device.Launch(PlayOn);
    }

    [Fact]
    public void Every_preference_has_a_wrong_value()
    {
        device.Launch(PlayOn);
        // The names are copied first, since the loop below writes to the same preferences.
        string[] keys = [.. device.StoredPrefs.Select(pref => pref.Key)];
        foreach (object wrong in new object[] { "{nonsense", -1, int.MaxValue, 1e30f })
        {
            foreach (string key in keys)
                device.WithPref(key, wrong);
            device.Launch(PlayOn);
        }
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void The_system_writes_numbers_and_dates_its_own_way(string language) =>
        device.Configure("device/language", language).Launch(PlayOn).Configure("device/language", "en-US").Launch(PlayOn);

    private static void PlayOn(GameDriver game)
    {
        game.StartPlaying();
        game.Wait(3);
        Assert.All(game.Level.loopCars, car => Assert.True(float.IsFinite(car.Transform.Position.X)));
        // At least one car must have moved on along its segment, or a frozen level would pass.
        Assert.Contains(game.Level.loopCars, car => car.CurrentTime > car.StartSegmentTime);
        game.WinStageAndGoOn();
    }

    private void Damage(Func<byte[], byte[]> spoil)
    {
        foreach (string file in Directory.GetFiles(device.DataFolder, "*", SearchOption.AllDirectories))
            File.WriteAllBytes(file, spoil(File.ReadAllBytes(file)));
    }
}
