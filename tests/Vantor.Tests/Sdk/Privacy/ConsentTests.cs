/*
 * Tests how consent is asked for, stored and obeyed by reporting and by the advertising
 * identifier, and how the privacy texts follow the device language. Stored answers live in Prefs
 * under a key per consent type, so tests set them before Start to skip the question. Views are
 * named in the JSON configuration by type name, and the nested classes here serve as a willing, a
 * failing and an unsuitable view. Checks compare the stored status with what was sent or logged.
 */
using System.Text.Json.Nodes;

namespace Vantor.Tests;

public class ConsentTests
{
    /// <summary>
    /// Looked up on each use, so it follows the service of the current launch when a test launches
    /// twice.
    /// </summary>
    private static IConsentService Consent => Core.GetService<IConsentService>()!;

    // The maker's own ad server is asked for its ads whatever the popup says; its records are not reports.
    private static string Reports => string.Join("\n", Sent.Split('\n').Where(line => !line.Contains("\"crossPromotion\"", StringComparison.Ordinal)));

    [Fact]
    public void ThePopupHoldsTheGameAndTheReportsUntilItIsAccepted()
    {
        // One device is launched twice here, so that the second launch finds the answers stored by
        // the first.
        using var device = new TestFramework();
        device.Launch(() =>
        {
            Start();
            Core.GetService<IFirebaseService>()!.LogEvent("early");
            GameLog.Exception(new TimeoutException());
            Step(5);
            // While the popup is open game time stands still, and the event and exception logged
            // above are held back.
            Assert.Equal((0f, ""), (Time.Delta, Reports));

            var changes = new List<ConsentType>();
            Consent.ConsentStatusChanged += (type, _) => changes.Add(type);
            // One tap settles both types, policy first. The reports that were held back are then
            // sent, not lost.
            Tap("AcceptPrivacy");
            Assert.Equal([ConsentType.PrivacyPolicy, ConsentType.Analytics], changes);
            Assert.True(Time.Delta > 0);
            Assert.Contains("early", Sent);
            Assert.Contains("System.TimeoutException", Sent);
        });
        // The second launch shows no popup because the answers were kept. Asking for two types
        // combined gives Unknown, although Analytics alone is Granted, so query one type at a
        // time.
        device.Launch(() =>
        {
            Start();
            Step(5);
            Assert.Empty(Canvas.All);
            Assert.Equal(ConsentStatus.Granted, Consent.GetConsentStatus(ConsentType.Analytics));
            Assert.Equal(ConsentStatus.Unknown, Consent.GetConsentStatus(ConsentType.PrivacyPolicy | ConsentType.Analytics));
        });
    }

    [Fact]
    public void WithoutConsentNothingIsReported() => Run(() =>
    {
        Prefs.SetInt("consent_status_Analytics", (int)ConsentStatus.Denied);
        Start();
        Core.GetService<IFirebaseService>()!.LogEvent("private");
        GameLog.Exception(new TimeoutException());
        Assert.DoesNotContain("private", Sent);
        Assert.DoesNotContain("Timeout", Sent);
    });

    /// <summary>
    /// The code below sets Granted by hand, but the device's answer wins: with tracking limited,
    /// the status ends as Denied.
    /// </summary>
    [Theory]
    [InlineData(false, ConsentStatus.Granted)]
    [InlineData(true, ConsentStatus.Denied)]
    public void TheDeviceAloneDecidesOnItsAdvertisingIdentifier(bool isLimited, ConsentStatus expected) => Run(() =>
    {
        Start();
        var service = Core.GetService<IAdvertisingIdService>()!;
        var answer = service.GetAdvertisingIdInfoAsync();
        // The start and the explicit call share one fetch, so the log holds a single entry.
        Assert.Equal(1, TimesLogged("::FetchAdvertisingIdInfo"));

        // Captures the cached status at the moment the waiter resumes. It must already be final
        // then, or a caller could act on an outdated consent.
        var seenByWaiter = ConsentStatus.Unknown;
        answer.GetAwaiter().OnCompleted(() => seenByWaiter = service.GetCachedConsentStatus());
        Consent.SetConsentStatus(ConsentType.AdvertisingIdentifier, ConsentStatus.Granted);
        Step(3);

        Assert.Equal((expected, expected), (seenByWaiter, Consent.GetConsentStatus(ConsentType.AdvertisingIdentifier)));
        // The identifier itself must stay out of the log.
        Assert.False(Logged(answer.GetAwaiter().GetResult().Id));
    }, new JsonObject { ["device"] = new JsonObject { ["limitAdTracking"] = isLimited } }.ToJsonString());

    [Fact]
    public void AnAskThatFailsChangesNothing() => Run(() =>
    {
        Start($$"""
            {"consent":{"consentTypeViewConfigurations":[
                {"consentType":16,"consentViewTypeName":"{{typeof(Broken).FullName}}","askForConsentAutomatically":false},
                {"consentType":2,"consentViewTypeName":"{{typeof(Agreeing).FullName}}"}]} }
            """);
        // An ask that cannot be answered completes at once with an error and does not leave the
        // caller waiting.
        Assert.True(Consent.AskForConsentAsync(ConsentType.Profiling) is { IsCompleted: true, Result.HasError: true });

        // Two types are asked together. Agreeing grants Analytics, as the log shows, but the other
        // view returns an error, so the whole ask fails and the granted part is not stored.
        var ask = Consent.AskForConsentAsync(ConsentType.Analytics | ConsentType.Over16YearsOld);
        Step(5);
        Assert.True(ask is { IsCompleted: true, Result.Error: "broken" });
        Assert.True(Logged("using view Agreeing. Result is \nAnalytics : Granted"));
        Assert.Equal(ConsentStatus.Unknown, Consent.GetConsentStatus(ConsentType.Analytics));
    });

    [Fact]
    public void AViewTypeThatIsNoViewIsNeverMade() => Run(() =>
    {
        // The class exists but does not implement the view interface, so it is reported as not
        // found.
        Start($$"""{"consent":{"consentTypeViewConfigurations":[{"consentType":16,"consentViewTypeName":"{{typeof(NoView).FullName}}"}]} }""");
        Step(3);
        Assert.True(Logged($"consent view type '{typeof(NoView).FullName}' not found"));
        Assert.True(Consent.AskForConsentAsync(ConsentType.Profiling) is { IsCompleted: true, Result.HasError: true });
        // The constructor counts its calls, so zero proves that the type was rejected before an
        // instance was made.
        Assert.Equal(0, NoView.Made);
    });

    /// <summary>
    /// The region is ignored, so de-AT leads to German. French and a malformed language tag both
    /// fall back to English, for the page and for the texts alike.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de/privacy", "Wichtiger Hinweis")]
    [InlineData("uk", "uk/privacy", "Важливе повідомлення")]
    [InlineData("fr-FR", "en/privacy", "Important Notice")]
    [InlineData("zz-not a language", "en/privacy", "Important Notice")]
    public void ThePolicyAndTheTextsFollowTheDevicesLanguage(string language, string page, string title) => Run(() =>
    {
        Start();
        string address = Core.GetService<IApplicationMetadataService>()!.GetPrivacyPolicyUrl()!;
        Assert.EndsWith(page, address);
        // Fetches the page for real. Task.Run starts the request away from the caller's
        // synchronization context, so blocking on Result cannot wait for a continuation that needs
        // this same thread.
        Assert.Contains("events.jsonl", Task.Run(() => new HttpClient().GetStringAsync(address)).Result);
        Assert.Equal(title, Core.Localization!.GetString("pp_popup_title"));
    }, $$"""{"device":{"language":"{{language}}"} }""");

    /// <summary>
    /// Grants whatever it is asked, returning changed copies and leaving the given states as they
    /// were. It is left open for Broken to override.
    /// </summary>
    public class Agreeing : IConsentView
    {
        public ConsentType SupportedConsentTypes => ConsentType.All;

        public virtual Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states) =>
            Task.FromResult(
                new ConsentViewResult([.. states.Select(state => state with { ConsentStatus = ConsentStatus.Granted })]));
    }

    public sealed class NoView
    {
        /// <summary>
        /// Static because a test has no instance to ask; the count lasts as long as the process.
        /// </summary>
        public static int Made;

        public NoView() => Made++;
    }

    /// <summary>
    /// Inherits the supported types from Agreeing, so it is accepted as a view and fails just when
    /// shown.
    /// </summary>
    public sealed class Broken : Agreeing
    {
        public override Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states) =>
            Task.FromResult(new ConsentViewResult("broken"));
    }
}
