/*
 * Checks that preferences survive restarts, damaged files, failed writes and a killed process.
 * Each RunIn starts an engine in a process of its own on the same folder, so only the files carry
 * values from one run to the next. The test process itself damages, blocks or reads those files
 * between runs. Every test case has its own folder, which Dispose removes.
 */
using System.Diagnostics;
using System.Text.Json;
using static Orvanta.Engine.Tests.TestEngine;

namespace Orvanta.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-").FullName;

    /// <summary>
    /// Hides System.IO.File within this class, which is why the calls to that type are written in
    /// full.
    /// </summary>
    private string File => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void What_was_saved_comes_back_in_its_kind_and_the_rest_is_lost()
    {
        RunIn(folder, () =>
        {
            Prefs.SetInt("int", -7);
            // JSON has a single number type, so a float without a fraction is where the kind could
            // get lost.
            Prefs.SetFloat("whole", 1);
            Prefs.SetFloat("float", 0.7f);
            Prefs.SetString("text", "5 \"ї\"");
            Prefs.Save();
            Prefs.SetInt("unsaved", 1);
        });
        RunIn(folder, () =>
        {
            Assert.Equal((-7, 1f, 0.7f), (Prefs.GetInt("int"), Prefs.GetFloat("whole"), Prefs.GetFloat("float")));
            Assert.Equal("5 \"ї\"", Prefs.GetString("text"));
            // The key exists but holds text, so the caller's default comes back and no attempt is
            // made to read the 5 in it.
            Assert.Equal(9, Prefs.GetInt("text", 9));
            Assert.False(Prefs.HasKey("unsaved"));
        });
    }

    /// <summary>
    /// The cases are an empty file, one cut short, and valid JSON whose root is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 1")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        RunIn(folder, () => SaveCoins(12));
        System.IO.File.WriteAllText(File, damage);
        RunIn(folder, () =>
        {
            Assert.Equal(12, Prefs.GetInt("coins"));
            Assert.Contains(Log, entry => entry.Message.Contains("damaged"));
            // Saving again must not touch the damaged file that was set aside; its content is
            // compared afterwards.
            SaveCoins(13);
        });
        Assert.Equal(damage, System.IO.File.ReadAllText(File + ".damaged-1"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("a name of many lines")]
    [InlineData("many wrong values")]
    public void Ten_megabytes_of_damage_leave_a_few_short_lines_in_the_log(string damage)
    {
        const int Size = 10 << 20;
        // The three contents fail in different ways: no JSON at all, one huge key with a wrong
        // value, and over 800,000 keys with wrong values, where a log line for each would flood
        // the log.
        string content = damage switch
        {
            "garbage" => string.Concat(Enumerable.Range(0, Size / 16).Select(i => $"garbage {i % 1000,3} \n\r\n")),
            "a name of many lines" => $"{{\"{string.Concat(Enumerable.Repeat("line\\n", Size / 6))}\": [] }}",
            _ => $"{{{string.Join(',', Enumerable.Range(0, Size / 12).Select(i => $"\"k{i}\": []"))}, \"coins\": 4}}",
        };
        System.IO.File.WriteAllText(File, content);
        // The backup is damaged too, so falling back to it cannot keep the log short.
        System.IO.File.WriteAllText(File + ".bak", content);
        RunIn(folder, () =>
        {
            Prefs.GetInt("coins");
            Assert.InRange(Log.Count, 1, 20);
            Assert.All(Log, entry => Assert.True(entry.Message.Length < 600 && !entry.Message.Contains('\n'), GameLog.Excerpt(entry.Message, 80)));
            // The name repeats 10,485,760 / 6 = 1,747,626 times, and each "line" with its line
            // break is 5 characters once parsed: 8,738,130 in all. The excerpt shows the breaks as
            // \n, so the entry stays on one line.
            if (damage == "a name of many lines")
                Assert.Contains(Log, entry => entry.Message.StartsWith(@"The preference 'line\nline\n", StringComparison.Ordinal)
                    && entry.Message.Contains("(8,738,130 characters in all)", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_logged_and_made_up_for_by_the_next()
    {
        string obstacle = File + ".tmp";
        // A folder in the place of the temporary file makes the write fail.
        Directory.CreateDirectory(obstacle);
        RunIn(folder, () =>
        {
            SaveCoins(5);
            Assert.Contains(Log, entry => entry.Level == LogLevel.Error);
            Directory.Delete(obstacle);
            // Pausing has to write what the failed save left behind, with no further call to Save.
            GameLoop.SetPaused(true);
        });
        RunIn(folder, () => Assert.Equal(5, Prefs.GetInt("coins")));
    }

    [Fact]
    public async Task A_kill_in_the_middle_of_saving_leaves_one_whole_save()
    {
        var random = new Random(7);
        string pidFile = Path.Combine(folder, "saver.pid");
        for (int round = 0; round < 5; round++)
        {
            // A number left from the round before would end the wait too early and name a process
            // that is gone.
            System.IO.File.Delete(pidFile);
            var saving = Task.Run(() => RunIn(folder, SaveForever));
            SpinWait.SpinUntil(() => System.IO.File.Exists(pidFile) && System.IO.File.Exists(File) || saving.IsCompleted);
            // Saving ends by itself only when it fails; awaiting it brings out that error in place
            // of a confusing one later.
            if (saving.IsCompleted)
                await saving;
            // A seeded delay of 0 to 29 milliseconds moves the kill to different points of the
            // save.
            await Task.Delay(random.Next(30));
            using (var saver = Process.GetProcessById(int.Parse(System.IO.File.ReadAllText(pidFile))))
                saver.Kill();
            await Assert.ThrowsAsync<IsolatedFailure>(() => saving);

            using var saved = JsonDocument.Parse(System.IO.File.ReadAllBytes(File));
            int first = saved.RootElement.GetProperty("first").GetInt32();
            Assert.Equal(first, saved.RootElement.GetProperty("last").GetInt32());
            // All three values must come from one count. For 27 the text is 200,027 times the
            // letter b, so a mixture of two saves or a cut text would differ.
            Assert.Equal(Bulk(first), saved.RootElement.GetProperty("bulk").GetString());
        }

        static void SaveForever()
        {
            string pidFile = Path.Combine(Application.DataFolder, "saver.pid");
            // Renamed into place, so that the test never reads half a number.
            System.IO.File.WriteAllText(pidFile + ".tmp", $"{Environment.ProcessId}");
            System.IO.File.Move(pidFile + ".tmp", pidFile);
            // Goes on from the last saved count, so each round also proves that the file left by
            // the kill can be loaded.
            for (int count = Prefs.GetInt("last"); ; count++)
            {
                Prefs.SetInt("first", count);
                Prefs.SetString("bulk", Bulk(count));
                Prefs.SetInt("last", count);
                Prefs.Save();
            }
        }

        // Large enough that a kill often lands in the middle of a write.
        static string Bulk(int count) => new((char)('a' + count % 26), 200_000 + count);
    }

    private static void SaveCoins(int coins)
    {
        Prefs.SetInt("coins", coins);
        Prefs.Save();
    }
}
