/*
 * Answers what the player has agreed to and runs the views that ask for it. OnInitialize builds
 * the status controller and the views from the configuration, then starts an automatic ask for
 * types that are still Unknown. Both asking methods take a snapshot of the statuses, show views
 * and pass the answers to ApplyConsentStatusChange, which records, announces and saves only what
 * differs from the snapshot. Changes that the controller reports go out through the same Announce.
 * Without configuration the controller stays null, so statuses read as Unknown and writes do
 * nothing.
 */
using Vantor.Localization;
using Vantor.Metadata;

namespace Vantor.Privacy;

[InitializeAfterServices(typeof(IApplicationMetadataService), typeof(IDataService), typeof(ILocalizationService))]
public sealed class ConsentService : CoreService, IConsentService
{
    private const string Name = nameof(ConsentService);
    private const string Asking = $"{Name} {nameof(AskForConsentAsync)}";

    /// <summary>
    /// The single flags into which TypesIn breaks a mask. None and All are left out, which is why
    /// GetConsentStatus refuses them. A type missing here would be skipped by every mask operation.
    /// </summary>
    private static readonly ConsentType[] SingleTypes =
    [
        ConsentType.PrivacyPolicy, ConsentType.Analytics, ConsentType.Profiling, ConsentType.AdvertisingIdentifier,
        ConsentType.Over16YearsOld,
    ];

    private ConsentStatusController? controller;
    /// <summary>
    /// The empty set supports no type, so an ask for any type before initialization ends with the
    /// error for unsupported types.
    /// </summary>
    private ConsentViews views = new();

    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    public ConsentStatus GetConsentStatus(ConsentType consentType)
    {
        if (SingleTypes.Contains(consentType))
            return controller?.GetConsentStatus(consentType) ?? ConsentStatus.Unknown;

        Log.WarningFormat("{0} {1} invalid '{2}'. {1} method does not support '{2}' parameter in form of bitmask.",
            Name, nameof(GetConsentStatus), nameof(consentType));
        return ConsentStatus.Unknown;
    }

    public Dictionary<ConsentType, ConsentStatus> GetConsentStatuses() =>
        SingleTypes.ToDictionary(type => type, GetConsentStatus);

    public List<ConsentState> GetConsentStatuses(ConsentType mask) =>
        [.. TypesIn(mask).Select(type => new ConsentState(type, GetConsentStatus(type)))];

    public void SetConsentStatus(ConsentType consentType, ConsentStatus status)
    {
        foreach (var type in TypesIn(consentType))
            controller?.SetConsentStatus(type, status);
    }

    public async Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType)
    {
        // Clears the supported bits from the request; what is left has no view. With views for 1
        // and 2, a request for 7 leaves 4, Profiling, and the whole ask fails before any view
        // opens.
        if ((consentType & ~views.SupportedTypes) is not ConsentType.None and var unsupported)
        {
            Log.Error($"{Asking} unable to ask for consent of type '{unsupported}'. Supported consent types are "
                + $"'{views.SupportedTypes}'. Configure consent views for missing types in '{nameof(ConsentConfigNode)}'.");
            return new ConsentViewResult("Unable to ask for consent. Unsupported consent type.");
        }

        await WaitForController();
        // Taken after the wait, because the comparison at the end needs statuses that the platform
        // and the store have finished loading.
        var previous = GetConsentStatuses();
        var answers = new List<ConsentState>();
        foreach (var view in views.Serving(consentType))
        {
            var result = await Show(view, consentType);
            // One error ends the ask and drops the answers of the views shown before it, so a
            // failed ask records nothing.
            if (result.HasError)
                return result;
            answers.AddRange(result.ConsentsStates ?? []);
        }
        ApplyConsentStatusChange(previous, answers);
        return new ConsentViewResult(answers);
    }

    public async Task<ConsentViewResult> OpenConsentManagementAsync()
    {
        if (views.Management is not { } view)
            return new ConsentViewResult("Configuration consent view is not configured.");

        var previous = GetConsentStatuses();
        var result = await view.Create().Show(GetConsentStatuses(ConsentType.All));
        if (!result.HasError)
            ApplyConsentStatusChange(previous, result.ConsentsStates ?? []);
        return result;
    }

    protected override void OnInitialize()
    {
        if (!Core.Config.ContainsPropertyTreeKey(ConsentConfigNode.ConfigKey))
        {
            Log.Error($"'{nameof(ConsentConfigNode)}' is not set up. This is required for {Name} to work.");
            return;
        }

        var node = Core.Config.GetConfigNode<ConsentConfigNode>(ConsentConfigNode.ConfigKey);
        controller = new ConsentStatusController(node.consentStatusDataTypeName);
        controller.ConsentStatusChanged += Announce;
        views = new ConsentViews(node);
        // Comes last because it reads the automatic types from the views before its first await.
        AskForConsentAutomatically();
    }

    /// <summary>
    /// Emptying the views makes later asks fail as unsupported, and detaching stops the
    /// controller's changes from being announced. The controller itself stays, so statuses can
    /// still be read.
    /// </summary>
    protected override void OnDeinitialize()
    {
        views = new ConsentViews();
        controller?.ConsentStatusChanged -= Announce;
    }

    /// <summary>
    /// Mask 5 yields PrivacyPolicy and Profiling, 1 and 4. An empty mask yields nothing.
    /// </summary>
    private static IEnumerable<ConsentType> TypesIn(ConsentType mask) => SingleTypes.Where(type => mask.HasFlag(type));

    private static string Describe(ConsentViewResult result) => result.HasError
        ? $"an error: '{result.Error}'."
        : string.Concat((result.ConsentsStates ?? []).Select(state => $"\n{state.ConsentType} : {state.ConsentStatus}"));

    // Nobody waits for it; being async void, it hands any exception to the engine's log.
    private async void AskForConsentAutomatically()
    {
        Log.Info($"{Name} {nameof(AskForConsentAutomatically)}");
        // Null means that no list of views was configured; None, from a list without automatic
        // entries, asks for nothing.
        var candidates = views.AutomaticTypes ?? ConsentType.All;
        await WaitForController();

        // A type already denied is not asked for again at start. Unanswered Analytics and
        // Over16YearsOld fold into 2 | 16 = 18, which goes out as one ask.
        var unanswered = TypesIn(candidates)
            .Where(type => GetConsentStatus(type) == ConsentStatus.Unknown)
            .Aggregate(ConsentType.None, (mask, type) => mask | type);
        if (unanswered != ConsentType.None && controller is not null)
            await AskForConsentAsync(unanswered);
    }

    private Task WaitForController() => controller?.WaitForInitialization() ?? Task.CompletedTask;

    private async Task<ConsentViewResult> Show(ConsentViewInfo info, ConsentType asked)
    {
        string subject = $"{Asking} for type {info.ConsentType} using view {info.ViewType.Name}.";
        Log.Info(subject);
        var view = info.Create();
        // With a mask, HasFlag demands every bit. A view that supports 23 but is configured for 9
        // lacks 8, so it is refused without being shown.
        if (!view.SupportedConsentTypes.HasFlag(info.ConsentType))
        {
            Log.Error($"{Asking} '{info.ViewType.Name}' does not support consent types '{asked & ~view.SupportedConsentTypes}'. "
                + $"Asking for consent type '{asked}' failed. Fix configuration in '{nameof(ConsentConfigNode)}'.");
            return new ConsentViewResult("Configuration error. Invalid consent type for view.");
        }

        // The view gets all types it is configured for, even if fewer were asked for: a request
        // for 2 to a view configured for 3 also passes the status of 1, and an answer to that
        // counts too.
        var result = await view.Show(GetConsentStatuses(info.ConsentType));
        Log.Info(() => $"{subject} Result is {Describe(result)}");
        return result;
    }

    private void ApplyConsentStatusChange(Dictionary<ConsentType, ConsentStatus> previous, IReadOnlyList<ConsentState> states)
    {
        // Compares with the snapshot, not with the current status. A type absent from the snapshot
        // counts as Unknown, the enum's zero value.
        var changes = states.Where(state => state.ConsentStatus != previous.GetValueOrDefault(state.ConsentType)).ToList();
        foreach (var (type, status) in changes)
        {
            Log.Info($"{Name} {nameof(ApplyConsentStatusChange)} consent type '{type}' status changed from "
                + $"'{previous.GetValueOrDefault(type)}' to '{status}'.");
            // Written before the event goes out, so that a listener reading back a type kept in
            // the store finds the new status.
            controller?.SetConsentStatus(type, status);
            Announce(type, status);
        }
        // One save covers all changes of an ask, and an ask that changed nothing starts none.
        if (changes.Count > 0)
            controller?.Save();
    }

    // A listener that throws must not cost the player the rest of the answer.
    private void Announce(ConsentType type, ConsentStatus status) =>
        GameLog.Guard(() => ConsentStatusChanged?.Invoke(type, status));
}
