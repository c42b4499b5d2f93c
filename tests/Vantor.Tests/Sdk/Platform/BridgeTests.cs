/*
 * Tests the services that talk to the device and to remote back ends: remote configuration,
 * analytics, push messages, crash reports and advertising status. The JSON passed to Run after the
 * test body describes what the simulated device will answer. Answers arrive while Step advances
 * the game, so a test subscribes or sends its request first, steps, and then checks the service,
 * the captured traffic in Sent or the log.
 */
namespace Vantor.Tests;

public class BridgeTests
{
    [Fact]
    public void RemoteValuesArriveAndOutlastAFailedFetch() => Run(() =>
    {
        Start();
        var remote = Core.GetService<IFirebaseRemoteConfigService>()!;
        // The fetch is chained to the end of initialization, so both happen within the steps
        // below. The value set by hand must disappear, since a successful fetch replaces the whole
        // set and does not merge into it.
        remote.FirebaseRemoteConfigInitializedSuccessful += remote.FetchRemoteConfig;
        remote.RemoteConfig["STALE"] = "1";
        Step(3);
        Assert.Equal("42", remote.RemoteConfig["ANSWER"]);
        Assert.False(remote.RemoteConfig.ContainsKey("STALE"));

        bool failed = false;
        remote.RemoteConfigLoadingFailed += () => failed = true;
        // Going offline makes the second fetch fail, yet the configuration loaded earlier still
        // counts as loaded.
        Sandbox.Device.IsOnline = false;
        remote.FetchRemoteConfig();
        Step(2);
        Assert.True(failed && remote.IsRemoteConfigLoaded);
    }, """{"remoteConfig":{"ANSWER":"42"}}""");

    [Fact]
    public void AnalyticsSendsPlainValuesAndOnceOnlyEventsOnce() => Run(() =>
    {
        // Consent is stored before Start so that the service finds it granted and sends events at
        // once.
        Prefs.SetInt("consent_status_Analytics", (int)ConsentStatus.Granted);
        Start();
        var analytics = Core.GetService<IFirebaseService>()!;
        // Numbers, booleans and null keep their JSON form. The date is not a plain value and is
        // left out of the event.
        analytics.LogEvent(
            "mixed", new Dictionary<string, object?> { ["n"] = 1, ["b"] = true, ["none"] = null, ["date"] = DateTime.MinValue });
        analytics.LogEventOnce("no_tablet");
        analytics.LogEventOnce("no_tablet");

        Assert.Contains("""{"n":1,"b":true,"none":null}""", Sent);
        Assert.Single(Sent.Split('\n'), line => line.Contains("no_tablet"));
    });

    [Fact]
    public void PushMessagesKeepOnlyOurKeysAndMalformedOnesAreIgnored() => Run(() =>
    {
        Start();
        var push = Core.GetService<IFirebaseMessagingService>()!;
        var received = new List<string>();
        push.MessageReceived += data => received.Add(string.Join(',', data));
        // The launch extras are available without a step. Of their three keys just the prefixed
        // one survives.
        push.FetchMessages();
        Assert.Equal(["pavilux.open"], push.LastMessageData.Keys);
        Assert.Equal(1, TimesLogged("contain new message"));

        // Of the three messages, the first is cut-off JSON and the third has a number where an
        // object is needed, which accounts for the two ignored lines. The second is delivered
        // without its key b.
        Step(3);
        Assert.Equal(["[pavilux.a, 1]"], received);
        Assert.Equal(2, TimesLogged("ignores a push message"));
        // The push token must not end up in the log.
        Assert.False(Logged(push.PushToken!));
    }, """
        {"push":{
            "launchExtras":{"google.message_id":"7","pavilux.open":"idle","other":null},
            "messages":["{\"data\":", "{\"data\":{\"pavilux.a\":1,\"b\":2}}", "{\"data\":5}"]}}
        """);

    [Theory]
    [InlineData(ConsentStatus.Granted, 1)]
    [InlineData(ConsentStatus.Denied, 0)]
    public void AnExceptionThatReachesTheEngineIsReportedOnceUnderConsent(ConsentStatus consent, int reports) => Run(() =>
    {
        Prefs.SetInt("consent_status_Analytics", (int)consent);
        Start();
        Core.GetService<IFirebaseCrashlyticsService>()!.SetCustomKey("level", 3);
        // The component throws in each update, so several steps repeat the same failure while a
        // single report is expected.
        new Entity("Faulty").Spawn().Add(new Faulty());
        Step(3);

        var sent = Sent.Split('\n').Where(line => line.Contains("\"crashes\"")).ToList();
        // This count carries the denied case, because the two checks below pass trivially on an
        // empty list.
        Assert.Equal(reports, sent.Count);
        Assert.All(sent, line => Assert.Contains("\"level\":3", line));
        Assert.All(sent, line => Assert.Contains("The update failed", line));
    });

    [Fact]
    public void CallersShareOneRequestForTheAdvertisingStatus() => Run(() =>
    {
        Start();
        var service = Core.GetService<Advertisements.IAdvertisementsService>()!;
        // Both calls are made before any step, while the first request is still open. Comparing
        // the results by reference shows that the callers got the same answer object and not two
        // equal ones.
        var (first, second) = (service.GetAdvertisingIdentifierStatusAsync(), service.GetAdvertisingIdentifierStatusAsync());
        Step(3);
        Assert.True(first is { IsCompleted: true, Result.IsSupported: true } && second.IsCompleted);
        Assert.Same(first.Result, second.Result);
    });

    /// <summary>
    /// Throws from the update loop and not from the test body, so the exception takes the path
    /// through the engine.
    /// </summary>
    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("The update failed");
    }
}
