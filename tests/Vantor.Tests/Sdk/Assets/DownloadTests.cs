/*
 * Checks how file downloads and web requests end: their status code, their events and what is left
 * on disk. Most bodies execute inside Run, some with JSON that sets the sandbox's faults. A test
 * creates a request, attaches its handlers before starting it, and then advances frames with
 * StepUntil until it completes. Failures found before a transfer begins are asserted straight
 * after StartDownload or Send, without a step. Sandbox.Server gives the ordinary and faulty
 * answers, HostileServer the misleading ones.
 */
using Orvanta.Sandbox;
using Vantor.Web;

namespace Vantor.Tests;

public class DownloadTests
{
    /// <summary>
    /// Appended to Sandbox.Server.Address with no separator, so that address has to end in a slash.
    /// </summary>
    private const string Square = "promo/creatives/com.orvanta.kiteharbour/square.gif";

    /// <summary>
    /// The none.gif row changes the path alone, while the other failing rows keep the good path and
    /// change the sandbox alone. An expected code of 0 stands for success in the body, so Success
    /// has to stay 0.
    /// </summary>
    [Theory]
    [InlineData(Square, "{}", FileDownloaderStatusCode.Success)]
    [InlineData("promo/creatives/com.orvanta.kiteharbour/none.gif", "{}", FileDownloaderStatusCode.BadWebRequest)]
    [InlineData(Square, """{"server":{"fault":"error"}}""", FileDownloaderStatusCode.ServerError)]
    [InlineData(Square, """{"server":{"fault":"halfFile"}}""", FileDownloaderStatusCode.UnknownError)]
    [InlineData(Square, """{"device":{"online":false}}""", FileDownloaderStatusCode.ServerError)]
    public void EachOutcomeIsReportedOnceAndOnlyAWholeFileIsKept(string path, string sandbox, int expected) => Run(() =>
    {
        string target = DataFile("downloads/square.gif");
        var request = new FileDownloadRequest(Sandbox.Server.Address + path, target);
        var outcomes = new List<string>();
        request.Succeded += () => outcomes.Add("succeeded");
        request.Failed += () => outcomes.Add("failed");
        request.Executed += () => outcomes.Add("executed");
        request.StartDownload();
        // Waiting for Completed alone could end before the second event arrives, so both are
        // required.
        StepUntil(() => request.Completed && outcomes.Count == 2);
        // The extra frames give a repeated event time to show up; the exact list below would then
        // fail.
        Step(3);

        Assert.Equal(expected, request.StatusCode);
        Assert.Equal([expected == 0 ? "succeeded" : "failed", "executed"], outcomes);
        Assert.Equal(expected == 0, File.Exists(target));
        // GetFiles throws when the folder is missing, so the downloads folder has to exist even
        // after a failed download.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(target)!, "*.part"));
    }, sandbox);

    [Fact]
    public void AnExistingFileIsKeptUnlessOverwritesAreAllowed() => Run(() =>
    {
        string target = DataFile("taken.gif");
        File.WriteAllText(target, "mine");
        var refused = new FileDownloadRequest(Sandbox.Server.Address + Square, target);
        refused.StartDownload();
        // The refusal is complete when StartDownload returns, which is why no frame is stepped
        // first.
        Assert.Equal((true, FileDownloaderStatusCode.FileAlreadyExist), (refused.Completed, refused.StatusCode));

        var replacing = new FileDownloadRequest(Sandbox.Server.Address + Square, target) { OverwriteIfExists = true };
        replacing.StartDownload();
        StepUntil(() => replacing.Completed);
        // "mine" has four characters, so if the old text were still there, taking six would throw
        // instead of comparing.
        Assert.Equal("GIF89a", File.ReadAllText(target)[..6]);
    });

    /// <summary>
    /// The first row is a well-formed address with a scheme other than the web's, the second cannot
    /// be parsed as an absolute address; both must fail within StartDownload.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("not an address")]
    public void OnlyWebAddressesAreFetched(string url) => Run(() =>
    {
        var request = new FileDownloadRequest(url, DataFile("x"));
        bool failed = false;
        request.Failed += () => failed = true;
        request.StartDownload();
        Assert.True(failed);
        Assert.Equal(FileDownloaderStatusCode.BadWebRequest, request.StatusCode);
    });

    [Fact]
    public void AFolderOrABodyThatCannotBeMadeEndsInAFailure() => Run(() =>
    {
        // A plain file named blocker makes it impossible to create a folder of that name for the
        // target.
        File.WriteAllText(DataFile("blocker"), "a file where a folder should be");
        var request = new FileDownloadRequest(Sandbox.Server.Address + Square, DataFile("blocker/square.gif"));
        bool failed = false;
        request.Failed += () => failed = true;
        request.StartDownload();
        Assert.True(failed);
        Assert.Equal(FileDownloaderStatusCode.FileSaveFailed, request.StatusCode);

        // The content type cannot be parsed as a media type, so the failure comes while the
        // request is built. Send must still raise Failed and leave a Response to read, rather than
        // throw to the caller.
        var post = new WebRequest(Sandbox.Server.Address + "ping", JsonPayload.CreatePostFromObject(new { })) { ContentType = "not a type" };
        bool postFailed = false;
        post.Failed += () => postFailed = true;
        post.Send();
        Assert.True(postFailed);
        Assert.False(post.Response!.success);
    });

    [Fact]
    public void ADownloadWithoutProgressTimesOutOnceAndACancelIsNoTimeout() => Run(() =>
    {
        // The sandbox holds its answer for 3 seconds, far past this timeout, so the request ends
        // by timing out.
        var stalled = new FileDownloadRequest(Sandbox.Server.Address + Square, DataFile("slow.gif"), timeout: 500);
        int failures = 0;
        stalled.Failed += () => failures++;
        stalled.StartDownload();
        StepUntil(() => stalled.Completed);
        Assert.Equal((FileDownloaderStatusCode.Timeout, "Request timed out."), (stalled.StatusCode, stalled.Error));

        // Uses the default timeout and cancels straight after the start, so the slow server cannot
        // be what ends it.
        var cancelled = new FileDownloadRequest(Sandbox.Server.Address + Square, DataFile("cancelled.gif"));
        cancelled.StartDownload();
        cancelled.CancelDownload();
        StepUntil(() => cancelled.Completed);
        Assert.Equal((FileDownloaderStatusCode.WebRequestCanceled, "Request has been cancelled."), (cancelled.StatusCode, cancelled.Error));
        Step(3);
        // Counted after the later frames and the second request, so a timeout reported twice would
        // give 2.
        Assert.Equal(1, failures);
        Assert.False(File.Exists(DataFile("slow.gif")));
    }, """{"server":{"fault":"slow","slowSeconds":3}}""");

    [Fact]
    public void QueriesEscapeTheirValuesAndRestrictedHeadersGoThroughTheRequest()
    {
        // The space must become %20 and the ampersand %26; a bare & would split the value of b
        // into another parameter.
        var query = UrlEncodedPayload.CreateFromDictionary(new Dictionary<string, string> { ["a"] = "x y", ["b"] = "p&q" });
        Assert.Equal("?a=x%20y&b=p%26q", query.Payload);
        // A JSON payload travels in the body, so the full address gains no query.
        Assert.Equal("http://h/", new WebRequest("http://h/", JsonPayload.CreatePostFromObject(new { })).FullUrl);
        Assert.Equal(FileDownloaderStatusCode.BadWebRequest, FileDownloaderStatusCode.AnalyzeHttpStatusCode(404));
        Assert.Equal(FileDownloaderStatusCode.ServerError, FileDownloaderStatusCode.AnalyzeHttpStatusCode(503));

        var request = new WebRequest("http://127.0.0.1:1/");
        // The mixed case checks that header names match regardless of case. Both headers are read
        // back through typed properties, which return a value if it was accepted in that header's
        // format.
        request.SetRequestHeader("uSeR-aGeNt", "Orvanta");
        request.SetRequestHeader("Range", "bytes=0-99");
        request.Send();
        // The headers are readable as soon as Send returns; whether the connection succeeds does
        // not matter here.
        Assert.Equal("Orvanta", request.InternalRequest!.Headers.UserAgent.ToString());
        Assert.Equal("bytes=0-99", request.InternalRequest.Headers.Range?.ToString());
    }

    // What a hostile server answers ends in a failure; nothing of it is kept, and nothing goes to the other host.
    [Theory]
    [InlineData(HostileAnswer.Fair, true)]
    [InlineData(HostileAnswer.EndlessCreative, false)]
    [InlineData(HostileAnswer.ShortCreative, false)]
    [InlineData(HostileAnswer.CreativeRedirectAway, false)]
    [InlineData(HostileAnswer.RedirectToFile, false)]
    public void AFileIsKeptOnlyWhenItIsWholeWithinItsBoundAndFromItsOwnHost(HostileAnswer answer, bool kept) => Run(() =>
    {
        using var server = new HostileServer(answer);
        string target = DataFile("downloads/square.gif");
        // The bound is 1024 * 1024 = 1048576 bytes, the number that the error text for the endless
        // answer must contain.
        var request = new FileDownloadRequest(server.Address + "c/game/square.gif", target) { MaximumSize = 1024 * 1024 };
        request.StartDownload();
        StepUntil(() => request.Completed);
        Step(3);

        Assert.Equal(kept, request.StatusCode == FileDownloaderStatusCode.Success);
        Assert.Equal(kept, File.Exists(target));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(target)!, "*.part"));
        // An empty list shows that the redirect was not followed to the other host, not just that
        // its answer was dropped.
        Assert.Empty(server.RequestsElsewhere);
        if (answer == HostileAnswer.EndlessCreative)
            Assert.Contains("larger than the limit of 1048576 bytes", request.Error);
    });

    [Fact]
    public void AHalfFileThatARunLeftBehindIsRemovedAtTheNextStartAndItsNeighboursStay() => Run(() =>
    {
        // The leftovers must be written before Start, since starting is what removes them. One
        // lies in a subfolder to prove that the search goes deeper than Temp itself.
        Directory.CreateDirectory(DataFile("Temp/deep"));
        File.WriteAllText(DataFile("Temp/square_1.gif"), "GIF89a");
        File.WriteAllText(DataFile("Temp/square_1.meta"), """{"fileVersion":1,"mimeType":"image/gif","fileExtension":".gif"}""");
        File.WriteAllText(DataFile("Temp/square_1.part"), "GIF");
        File.WriteAllText(DataFile("Temp/deep/other_2.part"), "GIF");
        Start();
        Assert.Empty(Directory.GetFiles(DataFile("Temp"), "*.part", SearchOption.AllDirectories));
        Assert.True(File.Exists(DataFile("Temp/square_1.gif")) && File.Exists(DataFile("Temp/square_1.meta")));
    });

    [Fact]
    public void ARequestBodyGoesOnlyToTheHostThatItWasSentTo() => Run(() =>
    {
        // A 307 tells the client to repeat the same method and body at the new address, so
        // following it would hand the secret to the other host. The redirect must instead come
        // back as an unsuccessful response with code 307.
        using var server = new HostileServer(HostileAnswer.QueueRedirectAway);
        var post = new WebRequest(server.Address + "api/queue", JsonPayload.CreatePostFromObject(new { secret = "mine" }));
        post.Send();
        StepUntil(() => post.HasResponse);
        Assert.Equal((false, 307), (post.Response!.success, post.Response.code));
        Assert.Empty(server.RequestsElsewhere);
    });
}
