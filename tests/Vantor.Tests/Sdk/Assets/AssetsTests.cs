/*
 * Exercises the asset service against the sandbox server: temporary files found by address,
 * configured resources found by identifier, textures and bundles. Tests about what survives a
 * restart launch twice on one TestFramework device, which keeps the cache between launches; the
 * others run a single body. Outcomes come through callbacks on the main thread, so a test steps
 * frames until its callback has run, and where it does not step, it claims that the answer comes
 * within the call. Several tests write cache files and their .meta companions by hand to set up a
 * state directly.
 */
using System.IO.Compression;
using Vantor.Assets;

namespace Vantor.Tests;

public class AssetsTests
{
    private static IAssetsService Assets => Core.Assets!;

    /// <summary>Keeps the cross-promotion from fetching the same creatives as a test, and replacing them under it.</summary>
    private const string QueueRefused = """{"server":{"fault":"error","faultPath":"api/queue"}}""";

    private static string Creative(string name) =>
        Sandbox.Server.Address + "promo/creatives/com.orvanta.pebblepost/" + name;

    /// <summary>
    /// Steps frames until either callback has run and returns the request for success and failure
    /// alike, so callers have to look at IsSuccessful.
    /// </summary>
    private static IAssetFileDownloadRequest? Download(string url, uint version = 1)
    {
        IAssetFileDownloadRequest? outcome = null;
        // Kept apart from the outcome, so that a callback handing over null would end the wait
        // too.
        bool done = false;
        Assets.DownloadTemporaryResource(url, version, null, request => (outcome, done) = (request, true),
            request => (outcome, done) = (request, true));
        StepUntil(() => done);
        return outcome;
    }

    [Fact]
    public void ACachedFileIsFoundByItsContentTypeAndServedAtOnceAfterARelaunch()
    {
        using var device = new TestFramework(QueueRefused);
        string? path = null;
        device.Launch(() =>
        {
            Start();
            var first = Download(Creative("banner.png"))!;
            Assert.True(first.IsSuccessful);
            path = first.DestinationPath;
            Assert.EndsWith(".png", path);
            // Cutting the four characters of ".png" gives the bare name: the meta file stands
            // beside the asset without the asset's extension in its name.
            Assert.True(File.Exists(path[..^4] + ".meta"));
            Assert.Equal(path, Assets.GetCachedTemporaryResourcePath(Creative("banner.png")));

            // Downloading it again replaces the file: nothing gets a second extension.
            Assert.True(Download(Creative("banner.png"), version: 2)!.IsSuccessful);
            Assert.Equal([Path.GetFileName(path[..^4] + ".meta"), Path.GetFileName(path)],
                Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path) + ".*").Select(Path.GetFileName).Order());
            // Version 2 is stored by now, so a demand for version 3 finds the file outdated.
            Assert.False(Assets.IsTemporaryResourceUpToDate(Creative("banner.png"), 3));
        });
        device.Launch(() =>
        {
            Start();
            // No frame is stepped here: with the stored version 2 asked for, the callback must run
            // within the call.
            IAssetFileDownloadRequest? cached = null;
            Assets.DownloadTemporaryResource(Creative("banner.png"), 2, null, request => cached = request, null);
            Assert.Equal(path, cached?.DestinationPath);
        });
    }

    [Fact]
    public void AConfiguredFileStoredWithAnExtensionIsFoundAgainAndKeptAtTheNextStart()
    {
        using var device = new TestFramework(QueueRefused);
        // With three dollar signs a single brace is plain JSON, and only triple braces insert a
        // value. As a function, it reads the server's address anew in each launch.
        string Patch() => $$$"""{"CoreAssets":{"serverConfig":{"url":"{{{Sandbox.Server.Address}}}promo/creatives/"},"resources":[{"identifier":"logo","defaultVariant":{"serverRelativePath":"/com.orvanta.pebblepost/banner.png"}}]}}""";
        device.Launch(() =>
        {
            Start(Patch());
            // Null means that neither callback has run yet, which is what the wait below depends
            // on.
            bool? succeeded = null;
            float progress = 0;
            Assets.DownloadResource("logo", value => progress = value, _ => succeeded = true, _ => succeeded = false);
            Assert.True(Assets.IsDownloadingResource("logo"));
            StepUntil(() => succeeded is not null);
            Assert.True(succeeded);
            Assert.Equal(1, progress);
            Assert.False(Assets.IsDownloadingResource("logo"));
            // The stored name is the identifier with the extension of the downloaded file, not the
            // name of the file on the server.
            Assert.True(File.Exists(Cache.FullPath("AssetBundles/logo.png")));
            Assert.True(Assets.IsResourceUpToDate("logo"));
        });
        device.Launch(() =>
        {
            Start(Patch());
            // The start clears out resources that are not configured, so this one stays only
            // because the same patch names it again.
            Assert.True(Assets.IsResourceUpToDate("logo"));
            ITextureRequest? loaded = null;
            Assets.LoadTexture("logo", request => loaded = request);
            Assert.Equal(640, loaded?.LoadedTexture?.Width);
        });
    }

    [Theory]
    [InlineData("""{"server":{"fault":"error"}}""", AssetsRequestStatusCode.ServerError)]
    [InlineData("""{"server":{"fault":"halfFile"}}""", AssetsRequestStatusCode.UnknownError)]
    [InlineData("""{"server":{"fault":"garbage"}}""", AssetsRequestStatusCode.ResourceSaveFailed)]
    public void AFailedDownloadLeavesNothingInTheCache(string sandbox, int status) => Run(() =>
    {
        Start();
        var failed = Download(Creative("square.gif"))!;
        // The fault decides the status: an error answer, a file cut short and unusable content are
        // told apart.
        Assert.Equal((false, status), (failed.IsSuccessful, failed.StatusCode));
        Assert.False(string.IsNullOrEmpty(failed.Error));
        // Only the folder for temporary files has to be empty; other files in the cache are no
        // concern of this test.
        Assert.DoesNotContain(Directory.GetFiles(Cache.FullPath(""), "*", SearchOption.AllDirectories),
            file => file.Contains("/Temp/", StringComparison.Ordinal));
    }, sandbox);

    [Fact]
    public void ADownloadWhoseFileIsGoneBeforeItIsKeptFailsAsUnsaved() => Run(() =>
    {
        Start();
        string url = Creative("banner.png");
        IAssetFileDownloadRequest? outcome = null;
        Assets.DownloadTemporaryResource(url, 1, null, request => outcome = request, request => outcome = request);

        // No frame runs meanwhile, so the outcome is still waiting for the main thread when the file goes.
        string saved = Cache.FullPath(AssetsService.GetTemporaryCachePathForUrl(url));
        Assert.True(SpinWait.SpinUntil(() => File.Exists(saved), TimeSpan.FromSeconds(10)));
        File.Delete(saved);
        StepUntil(() => outcome is not null);

        Assert.Equal((false, AssetsRequestStatusCode.ResourceSaveFailed), (outcome!.IsSuccessful, outcome.StatusCode));
        Assert.False(string.IsNullOrEmpty(outcome.Error));
        Assert.True(Logged("Could not create meta file for asset"));
        // A failed keep must leave no entry behind that a later lookup would take for a cached
        // file.
        Assert.Null(Assets.GetCachedTemporaryResourcePath(url));
    }, QueueRefused);

    /// <summary>
    /// The rows try to climb out of the folder with encoded slashes and with backslashes; both must
    /// still end up below Temp.
    /// </summary>
    [Theory]
    [InlineData("https://evil.example/..%2F..%2F..%2Fpreferences.json")]
    [InlineData("https://evil.example/a/..\\..\\b.txt")]
    public void NoAddressLeadsOutOfTheCache(string url)
    {
        string path = AssetsService.GetTemporaryCachePathForUrl(url);
        Assert.True(Cache.IsInside(path), path);
        Assert.StartsWith("Temp/", path);
    }

    [Fact]
    public void NamesAreHashedAsTheCacheExpects()
    {
        // The products overflow an int on purpose, and unchecked lets them wrap round instead of
        // failing to compile.
        Assert.Equal(unchecked(5381 + 5381 * 1566083941), AssetsService.UrlHash(""));
        // For "a" the first half is 5381 * 33 = 177573, which xor 97 makes 177604; the second half
        // stays at 5381, as there is no second character. Files already cached are found by this
        // number, so a changed hash would lose them.
        Assert.Equal(unchecked((5381 * 33 ^ 'a') + 5381 * 1566083941), AssetsService.UrlHash("a"));
        // The address's extension is dropped, and the pattern has no room for a minus sign, so the
        // hash has to be written as a number without one.
        Assert.Matches(@"^Temp/square_\d+$", AssetsService.GetTemporaryCachePathForUrl("http://h/x/square.gif"));
    }

    [Fact]
    public void ADamagedMetaFileCountsAsMissingAndIsRemoved() => Run(() =>
    {
        Start();
        string url = Creative("square.gif");
        string path = AssetsService.GetTemporaryCachePathForUrl(url);
        Directory.CreateDirectory(Cache.FullPath("Temp"));
        File.WriteAllText(Cache.FullPath(path), "data");
        // JSON broken off in the middle, as a write that was cut short would leave it.
        File.WriteAllText(Cache.FullPath(path + ".meta"), "{\"fileVersion\":");
        Assert.False(Assets.IsTemporaryResourceUpToDate(url, 1));
        Assert.False(File.Exists(Cache.FullPath(path + ".meta")));

        // This one is well-formed, but its extension would lead to another folder. It must be
        // turned down as well, and a new download must still succeed afterwards.
        File.WriteAllText(Cache.FullPath(path + ".meta"), "{\"fileVersion\":1,\"fileExtension\":\"/../../x\"}");
        Assert.False(Assets.IsTemporaryResourceUpToDate(url, 1));
        Assert.True(Download(url)!.IsSuccessful);
    }, QueueRefused);

    [Fact]
    public void UnusedTemporaryFilesAndUnconfiguredResourcesGoAtStart()
    {
        using var device = new TestFramework(QueueRefused);
        device.Launch(() =>
        {
            Start();
            Assert.True(Download(Creative("square.gif"))!.IsSuccessful);
            Assert.True(Download(Creative("banner.png"))!.IsSuccessful);
            // Sets the last use by hand after the download: 8 days back is too old and goes at the
            // next start, 6 days back is kept, so the limit lies between the two.
            File.SetLastAccessTimeUtc(Assets.GetCachedTemporaryResourcePath(Creative("square.gif"))!, WallClock.UtcNow.AddDays(-8));
            File.SetLastAccessTimeUtc(Assets.GetCachedTemporaryResourcePath(Creative("banner.png"))!, WallClock.UtcNow.AddDays(-6));
            // No configuration names this resource. The next start has to remove its files and
            // also the folders that are left empty, up to AssetBundles itself.
            Directory.CreateDirectory(Cache.FullPath("AssetBundles/old"));
            File.WriteAllText(Cache.FullPath("AssetBundles/old/thing"), "x");
            File.WriteAllText(Cache.FullPath("AssetBundles/old/thing.meta"), "{\"fileVersion\":1,\"fileExtension\":\"\"}");
        });
        device.Launch(() =>
        {
            Start();
            Assert.Null(Assets.GetCachedTemporaryResourcePath(Creative("square.gif")));
            Assert.NotNull(Assets.GetCachedTemporaryResourcePath(Creative("banner.png")));
            Assert.False(Directory.Exists(Cache.FullPath("AssetBundles")));
        });
    }

    [Fact]
    public void ATextureRequestLoadsTheImageAndACancelledOneFinishesOnce() => Run(() =>
    {
        Start();
        ITextureRequest? loaded = null;
        Assets.LoadTemporaryTexture(Creative("banner.png"), 1, request => loaded = request, null);
        StepUntil(() => loaded is not null);
        Assert.Equal((true, 640, 100), (loaded!.IsSuccessful, loaded.LoadedTexture!.Width, loaded.LoadedTexture.Height));

        int finished = 0;
        var cancelled = Assets.LoadTemporaryTexture(Creative("banner-large.png"), 1, _ => finished++, null);
        cancelled.CancelDownload();
        // Waits for the file request beneath the texture request, then three more frames, so that
        // a second call of the callback would be counted.
        StepUntil(() => cancelled.FileDownloadRequest!.IsDone);
        Step(3);
        // Cancelling still calls the callback, exactly once, with the status of a closed request.
        Assert.Equal((1, AssetsRequestStatusCode.ClientClosedRequest, false), (finished, cancelled.StatusCode, cancelled.IsSuccessful));

        ITextureRequest? gif = null;
        Assets.LoadTemporaryTexture(Creative("square.gif"), 1, request => gif = request, null);
        StepUntil(() => gif is not null);
        // The download itself works, but the file cannot be loaded as a texture, which has a
        // status of its own.
        Assert.Equal(AssetsRequestStatusCode.ResourceLoadFailed, gif!.StatusCode);
    }, QueueRefused);

    [Fact]
    public void ABundleIsAZipFileAndIsLoadedOnce() => Run(() =>
    {
        Start("""{"CoreAssets":{"serverConfig":{"url":"http://127.0.0.1:1/"},"resources":[{"identifier":"town","defaultVariant":{"resourceName":"town"}}]}}""");
        Directory.CreateDirectory(Cache.FullPath("AssetBundles"));
        // The block ends before the bundle is loaded, because a zip file is complete only once its
        // archive is closed. The entry's writer is declared inside and so is closed first.
        using (var zip = ZipFile.Open(Cache.FullPath("AssetBundles/town"), ZipArchiveMode.Create))
        {
            zip.Comment = "town";
            using var entry = new StreamWriter(zip.CreateEntry("houses.json").Open());
            entry.Write("[]");
        }
        // The bundle is put into the cache by hand, and this companion file makes it count as
        // version 1 with no extension.
        File.WriteAllText(Cache.FullPath("AssetBundles/town.meta"), "{\"fileVersion\":1,\"fileExtension\":\"\"}");

        IBundleRequest? first = null;
        Assets.LoadBundle("town", request => first = request);
        StepUntil(() => first is not null);
        Assert.Equal(["houses.json"], first!.Bundle!.GetAllAssetNames());

        // The same bundle is found in memory, within the call.
        IBundleRequest? again = null;
        Assets.LoadBundle("town", request => again = request);
        Assert.Same(first.Bundle, again?.Bundle);
        // Loaded bundles are listed for the whole process, so the test takes its own out again.
        first.Bundle.Unload(false);
    }, QueueRefused);

    [Fact]
    public void ABundleStillLoadingWhenTheFrameworkStopsFailsOnce() => Run(() =>
    {
        Start("""{"CoreAssets":{"serverConfig":{"url":"http://127.0.0.1:1/"},"resources":[{"identifier":"world"}]}}""");
        Directory.CreateDirectory(Cache.FullPath("AssetBundles"));
        using (var zip = ZipFile.Open(Cache.FullPath("AssetBundles/world"), ZipArchiveMode.Create))
        {
            // Large enough to be still reading when the framework stops.
            using var entry = zip.CreateEntry("terrain.bin", CompressionLevel.NoCompression).Open();
            // One mebibyte of noise, written 48 times without compression, makes a file of about
            // 48 MiB; the fixed seed gives the same bytes on each run.
            byte[] noise = new byte[1 << 20];
            new Random(3).NextBytes(noise);
            for (int i = 0; i < 48; i++)
                entry.Write(noise);
        }
        File.WriteAllText(Cache.FullPath("AssetBundles/world.meta"), "{\"fileVersion\":1,\"fileExtension\":\"\"}");

        var outcomes = new List<IBundleRequest>();
        var request = Assets.LoadBundle("world", outcomes.Add);
        // Makes sure that the load is really under way, for otherwise the stop below would prove
        // nothing.
        Assert.Equal(AssetRequestState.Loading, request.State);
        Core.Deinitialize();
        Step(3);
        // The reading goes on in the background after the stop. Waiting for its end and stepping
        // three more frames gives a late result the chance to call the callback a second time.
        SpinWait.SpinUntil(() => !BackgroundWork.IsPending, TimeSpan.FromSeconds(10));
        Step(3);

        Assert.Equal([request], outcomes);
        Assert.Equal((false, AssetsRequestStatusCode.ClientClosedRequest), (request.IsSuccessful, request.StatusCode));
        Assert.Null(request.Bundle);
        // A bundle whose reading ended after the stop must not stay loaded with nobody to unload
        // it.
        Assert.Empty(AssetBundle.GetAllLoadedAssetBundles());
    }, QueueRefused);
}
