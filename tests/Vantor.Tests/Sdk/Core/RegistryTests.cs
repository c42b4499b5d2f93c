/*
 * Exercises the start and stop of services through the static Core, from ordering and waiting to
 * failure, missing requirements and cycles. Tests inside Run first replace the service catalogue
 * with UseServices or the settings with Start or UseDocument, then start Core and check its state
 * and the captured log in Lines. The setup must come before the start, because the catalogue and
 * settings are what the start reads. The nested services supply the awkward cases: one that
 * finishes on demand, one that throws, and a pair that depend on each other. The last test calls
 * TopologicalSort directly and needs no running Core.
 */
using Vantor.Collections;

namespace Vantor.Tests;

public class RegistryTests
{
    [Fact]
    public void TheShippedServicesStartInOrderAndStopInReverse() => Run(() =>
    {
        Start();
        Assert.True(Core.IsInitialized);
        Assert.True(ConfigTools.IsConfigFileUnchanged);
        Assert.DoesNotContain(Lines, line => line.Level != LogLevel.Info);

        // The order is read from the log, so it is captured before stopping adds further lines and
        // can then be compared in reverse.
        string[] started = NamesAfter("Initialize service of type");
        Assert.Equal(
            [
                "ApplicationMetadataService", "LoggerConfiguratorService", "HostObjectService", "AssetsService", "LocalizationService",
                "ConsentService", "ActivityService", "InputService", "AndroidAdvertisingIdService", "CrossPromoService",
                "AdvertisementsService", "AndroidFirebaseService", "AndroidFirebaseMessagingService",
                "AndroidFirebaseCrashlyticsService", "AndroidFirebaseRemoteConfigService",
            ],
            started);

        // The flag is checked straight after the call, so the shipped services must all stop
        // without waiting for a later step.
        bool stopped = false;
        Core.Deinitialize(() => stopped = true);
        Assert.True(stopped);
        Assert.Equal(Enumerable.Reverse(started), NamesAfter("Deinitialize service of type"));
        Assert.Null(Core.GetService<IConsentService>());
        Assert.Null(Core.Localization);

        // A second start shows the other way to stop: with clearServiceInstances false, Core is no
        // longer initialized but the localization instance stays reachable, whereas after
        // Deinitialize above it is null.
        Core.Initialize();
        Core.ShutDown(clearServiceInstances: false);
        Assert.False(Core.IsInitialized || Core.IsShuttingDown);
        Assert.NotNull(Core.Localization);
    });

    [Fact]
    public void TheNextServiceWaitsForAnAsynchronousOne() => Run(() =>
    {
        // The dependent type is listed first, so a start in plain catalogue order would initialize
        // NeedsSlow too early and fail the test.
        UseServices(typeof(NeedsSlow), typeof(Slow));
        var results = new List<bool>();
        Core.Initialize(results.Add);
        // Calling again while the first start is pending must not start a second one or add a
        // second result: two calls, yet one true is expected in the list.
        Core.Initialize(results.Add);
        Assert.True(Core.IsInitializing);
        Assert.False(Core.GetService<NeedsSlow>()!.IsInitialized);

        // Finish is the callback that Slow stored in Initialize. Calling it resumes the start,
        // which then reaches NeedsSlow before this statement returns.
        Core.GetService<Slow>()!.Finish!(true);
        Assert.Equal([true], results);
        Assert.True(Core.GetService<NeedsSlow>()!.IsInitialized);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServiceThatThrowsHasFailed(bool isIgnored) => Run(() =>
    {
        UseServices(typeof(Throwing));
        // Entry 0 of the ignored list names the failing type. The exception is logged in both
        // cases, but the start reports true when the type is listed and false when it is not.
        if (isIgnored)
            Core.Config.AddOrUpdateProperty("servicesFacade/ignoredInitializationFailureTypes/0", typeof(Throwing).FullName!);
        // Null stands for no answer yet, so a callback that never runs fails the test in both
        // cases.
        bool? result = null;
        Core.Initialize(succeeded => result = succeeded);

        Assert.Equal(isIgnored, result);
        Assert.False(Core.IsInitializing);
        Assert.Contains(Lines, line => line.Exception is TimeoutException);
    });

    /// <summary>
    /// With 0 copies the catalogue holds NeedsSlow alone and the requirement is missing. With 2 it
    /// holds NeedsSlow, Slow, Slow and the requirement is ambiguous, so the message lists both
    /// candidates. Either way the start fails and NeedsSlow cannot be fetched.
    /// </summary>
    [Theory]
    [InlineData(0, "\nMissing required services: 'Vantor.Tests.RegistryTests+Slow'.\nCheck")]
    [InlineData(2, "types:\n'Vantor.Tests.RegistryTests+Slow': 'Vantor.Tests.RegistryTests+Slow', 'Vantor.Tests.RegistryTests+Slow', \nCheck")]
    public void ARequiredServiceMustBeThereExactlyOnce(int copies, string message) => Run(() =>
    {
        UseServices([typeof(NeedsSlow), .. Enumerable.Repeat(typeof(Slow), copies)]);
        bool failed = false;
        Core.InitializationFailed += () => failed = true;
        Core.Initialize();

        Assert.True(failed && Logged(message));
        Assert.Null(Core.GetService<NeedsSlow>());
    });

    [Fact]
    public void AKeyedRoleTakesTheConfiguredClassOrStaysEmpty() => Run(() =>
    {
        // An unknown type name leaves its role null and is logged, while the other role is still
        // filled. IsType demands exactly LocalizationService, not a subclass.
        Start("""{"servicesFacade":{"servicesConfig":{"inputServiceType":"No.Such","localizationServiceType":"Vantor.Localization.Locale"}}}""");
        Assert.True(Logged("The reflected type No.Such was not found"));
        Assert.Null(Core.Input);
        Assert.IsType<LocalizationService>(Core.Localization);
    });

    [Fact]
    public void ATypeThatCannotPlayItsPartIsPassedOver() => Run(() =>
    {
        // System.String can be found by name but fits neither role, so this covers a type that
        // resolves and is still unusable. The warning is written before Start and must still be in
        // the log afterwards.
        UseDocument("""
            {"servicesFacade":{"remoteConfigHandlerTypeName":"System.String"},
             "Vantor.FilteredLoggerConfigurator.LoggerConfiguratorConfigNode, LoggerConfigurator":
                {"releaseBuildFilterSettings":{"outputType":"System.String"} } }
            """);
        Log.Warning("still heard");
        Start();
        Assert.True(Core.IsInitialized && Logged("still heard"));
        Assert.Null(Core.RemoteConfigHandler);
    });

    [Fact]
    public void ACycleLeavesTheStartAndAllowsAnother() => Run(() =>
    {
        // Chicken requires Egg, and Egg asks to start after Chicken, so neither can come first.
        // The exception must also clear IsInitializing, or the second start below would be
        // blocked.
        UseServices(typeof(Chicken), typeof(Egg));
        Assert.Contains("Cyclic dependency", Assert.Throws<InvalidOperationException>(() => Core.Initialize()).Message);
        Assert.False(Core.IsInitializing);
        Assert.Null(Core.GetService<Chicken>());

        // InitializeAfterServices sets an order without demanding presence: Egg starts although
        // Chicken is not in the catalogue.
        UseServices(typeof(Egg));
        Core.Initialize();
        Assert.True(Core.IsInitialized);
    });

    [Fact]
    public void ACycleThrowsOnlyWhenAskedTo()
    {
        string[] items = ["A", "B"];
        // Each item depends on the other one: A on B and B on A. The lenient sort still returns
        // both once, as B, A; passing true turns the same input into an exception naming 'A'.
        IEnumerable<string> Other(string item) => items.Except([item]);

        Assert.Equal(["B", "A"], items.TopologicalSort(Other));
        Assert.EndsWith("item 'A'", Assert.Throws<InvalidOperationException>(() => items.TopologicalSort(Other, true)).Message);
    }

    /// <summary>
    /// Keeps the last dotted part of each matching message and strips the closing quote, so a
    /// message ending in 'Some.Space.InputService' gives InputService. The ordinal match at the
    /// start of the message keeps "Initialize" from also matching "Deinitialize" lines.
    /// </summary>
    private static string[] NamesAfter(string prefix) =>
        [.. Lines.Where(line => line.Message.StartsWith(prefix, StringComparison.Ordinal))
            .Select(line => line.Message.Split('.')[^1].TrimEnd('\''))];

    /// <summary>
    /// Replaces the whole shared catalogue, keeping the given order and any duplicates. Call it
    /// before Core.Initialize.
    /// </summary>
    private static void UseServices(params Type[] types)
    {
        ServiceCatalogue.Types.Clear();
        ServiceCatalogue.Types.AddRange(types);
    }

    /// <summary>
    /// Stays unfinished until a test calls Finish, which makes the waiting state observable without
    /// timing.
    /// </summary>
    public sealed class Slow : AsyncCoreService
    {
        /// <summary>
        /// Null until Core has called Initialize, so a test may use it after the start has reached
        /// this service.
        /// </summary>
        public Action<bool>? Finish { get; private set; }

        protected override void Initialize(Action<bool> callback) => Finish = callback;

        /// <summary>
        /// Answers at once, so stopping does not hang on this service.
        /// </summary>
        protected override void Deinitialize(Action callback) => callback();
    }

    [RequiredServices(typeof(Slow))]
    public sealed class NeedsSlow : CoreService;

    [RequiredServices(typeof(Egg))]
    public sealed class Chicken : CoreService;

    [InitializeAfterServices(typeof(Chicken))]
    public sealed class Egg : CoreService;

    [ServiceInitializationConfiguration(true)]
    public sealed class Throwing : CoreService
    {
        protected override void OnInitialize() => throw new TimeoutException();
    }
}
