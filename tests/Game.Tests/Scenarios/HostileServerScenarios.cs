using Orvanta.Sandbox;

namespace Orvanta.Tests;

/// <summary>
/// The game against an ad server that answers in one hostile way: it plays on with no frame held up, leaves no half file
/// and nothing outside its cache, and sends nothing to the host that a redirect names.
/// </summary>
public sealed class HostileServerScenarios
{
    private const string QueueGivenUp = "[ombri] Could not fetch queue data after 3 failed attempts.";
    private const string QueueBroken = "[ombri] Exception during communication with server.";
    private const string CreativeRefused = "[CP] Could not download asset";
    private const string CreativeArrived = "[CP] Received asset";

    // The game closes while the download stands still, with its half file on the disk.
    private const string CreativeStalled = ".part";

    [Theory]
    [InlineData(HostileAnswer.Fair, CreativeArrived)]
    [InlineData(HostileAnswer.LargeJson, CreativeArrived)]
    [InlineData(HostileAnswer.HugeJson, QueueGivenUp)]
    [InlineData(HostileAnswer.EndlessJson, QueueGivenUp)]
    [InlineData(HostileAnswer.ShortJson, QueueGivenUp)]
    [InlineData(HostileAnswer.QueueRedirectAway, QueueGivenUp)]
    [InlineData(HostileAnswer.CreativeRedirectAway, CreativeRefused)]
    [InlineData(HostileAnswer.RedirectToFile, QueueGivenUp)]
    [InlineData(HostileAnswer.Hang, "Querying ")]
    [InlineData(HostileAnswer.Garbage, QueueBroken)]
    [InlineData(HostileAnswer.TypeNames, CreativeArrived)]
    [InlineData(HostileAnswer.DotDotNames, CreativeArrived)]
    [InlineData(HostileAnswer.EndlessCreative, CreativeRefused)]
    [InlineData(HostileAnswer.ShortCreative, CreativeRefused)]
    [InlineData(HostileAnswer.StalledCreative, CreativeStalled)]
    public void The_game_holds_against_an_ad_server_that_answers(HostileAnswer answer, string settled)
    {
        using var server = new HostileServer(answer, heldUntilReleased: true);
        string release = server.Address + "release";
        using var device = new TestDevice().AtLevel(3).WithoutPrompts().Configure("addresses/crossPromotion", server.Address);
        var outside = OutsideFiles();
        device.Launch(game =>
        {
            // The answer comes while the level plays, and no frame of play waits for it; a level load is no frame of play.
            bool released = false;
            var longest = game.TimeFramesOfPlay(() => released);
            game.StartPlaying();
            using (var client = new HttpClient())
                client.GetAsync(release).Wait();
            released = true;
            game.WaitForOutside(() => settled == CreativeStalled
                ? Directory.EnumerateFiles(game.DataFolder, "*.part", SearchOption.AllDirectories).Any()
                : game.Logged(settled), what: $"\"{settled}\"");
            game.WinStageAndGoOn();
            Assert.True(longest() < 1.5, $"A frame took {longest():0.00} s.");
        });

        Assert.Empty(server.RequestsElsewhere);
        Assert.Empty(Directory.EnumerateFiles(device.DataFolder, "*.part", SearchOption.AllDirectories));
        Assert.Equal(outside, OutsideFiles());
        Assert.All(Directory.EnumerateFiles(device.DataFolder, "*escape*", SearchOption.AllDirectories),
            file => Assert.StartsWith(Path.Combine(device.DataFolder, "Temp"), file, StringComparison.Ordinal));
    }

    // Where a name that climbs out of the cache would land.
    private static string[] OutsideFiles() =>
        [.. new[] { Path.GetTempPath(), Path.GetDirectoryName(Path.GetTempPath().TrimEnd('/'))! }
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*escape*")).Order()];
}
