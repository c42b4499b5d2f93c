/*
 * Starts the localization service, keeps the active language and passes each change on. Initialize
 * builds the controller from the configuration and then picks the first language, which takes the
 * same path through SetActiveLanguage and SwitchTo as later changes. The choice is held both as an
 * object in ActiveLanguage and as a name in activeLanguageProperty, and SwitchTo sets the two
 * together. Observers are kept in a set guarded by a lock, but are called outside it.
 */
using Vantor.FilteredLoggerConfigurator;

namespace Vantor.Localization;

/// <summary>Chooses the language at start, switches it, and tells the observers.</summary>
[RequiredServices, InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IDataService))]
[FormerlyKnownAs("Vantor.Localization.LocaleService"), FormerlyKnownAs("Vantor.Localization.Locale")]
public sealed partial class LocalizationService : AsyncCoreService, ILocalizationService
{
    private const string NoLanguage =
        "Language to set is null, or the used language identifier is incorrect and the language is not defined in Config";

    private readonly HashSet<ILanguageChangeObserver> languageChangeObservers = [];
    private readonly Lock observersLock = new();
    /// <summary>
    /// An empty configuration until Initialize replaces it, so an earlier lookup finds no language
    /// and gives the key back.
    /// </summary>
    private LocalizationConfigNodeController controller = new(new LocalizationConfigNode { languages = [] }, null);
    private SmartProperty<string> activeLanguageProperty = new("");

    public event Action<ILanguage>? LanguageChanged;

    public LocalizationConfigNode ConfigNode => controller.Node;

    public ILanguage? ActiveLanguage { get; private set; }

    public ILanguage? GetLanguage(string? name) => controller.GetLanguage(name);

    public IReadOnlyList<ILanguage> GetAllLanguages() => controller.Languages;

    public IReadOnlyList<string> GetAllLanguageNames() => [.. controller.Languages.Select(language => language.Name)];

    public void SetActiveLanguage(SystemLanguage language) => SetActiveLanguage(language.ToString());

    public void SetActiveLanguage(string name) => SetActiveLanguage(GetLanguage(name));

    /// <summary>
    /// Accepts only the controller's own supported objects: Language has no equality of its own, so
    /// a copy with the same name is refused. Setting the active language again does nothing, and no
    /// observer is told.
    /// </summary>
    public void SetActiveLanguage(ILanguage? language)
    {
        if (language is null)
            Exceptions.Throw(new ArgumentNullException(nameof(language), NoLanguage));
        else if (!controller.Languages.Contains(language))
            Log.Error($"Attempting to set language '{GameLog.Excerpt(language.Name)}' but it is not defined in Config");
        else if (language != ActiveLanguage)
            SwitchTo(language);
    }

    public void RegisterILanguageChangeObserver(ILanguageChangeObserver observer)
    {
        lock (observersLock)
            languageChangeObservers.Add(observer);
        // Called after the lock is released, so that an observer's code does not hold up other
        // threads that register.
        observer.OnRegisteredToLanguageChanges();
    }

    public void UnregisterILanguageChangeObserver(ILanguageChangeObserver observer)
    {
        lock (observersLock)
            languageChangeObservers.Remove(observer);
        observer.OnUnregisteredFromLanguageChanges();
    }

    protected override void Initialize(Action<bool> callback)
    {
        BidiTables.Preload();
        // The raw tree is fetched because LanguageTranslationsCollection drops its content when
        // deserialized. The path contains the field's name, so renaming the field changes where
        // the translations are sought.
        var translations =
            Core.Config.FindTree($"{LocalizationConfigNode.ConfigKey}/{nameof(ConfigNode.languageTranslationsCollection)}");
        // Must come before the choice of a language, which looks names up through this controller.
        controller = new LocalizationConfigNodeController(LocalizationConfigNode.Current, translations);
        if (controller.HasConfiguredLanguages)
            ChooseFirstLanguage();
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        // Each observer is told that it is unregistered, which resets a label's flag and lets it
        // register again later.
        foreach (var observer in Observers())
            UnregisterILanguageChangeObserver(observer);
        callback();
    }

    private void ChooseFirstLanguage()
    {
        // The enum's name serves as the identifier: a device set to "de-AT" gives "German". A tag
        // that is not known gives "Unknown", which leads to the fallback unless a language has
        // that name.
        string initial = ConfigNode.forceDefaultLanguage
            ? ConfigNode.defaultLanguage
            : SystemLanguages.FromTag(PlatformServices.Get<IDevice>().Language).ToString();
        Log.Info($"Resolved initial language identifier: '{GameLog.Excerpt(initial)}'.");

        // From here on the property's value decides, not the initial one. Without a data service,
        // a property of its own takes the place, so the code below need not tell the cases apart.
        activeLanguageProperty =
            Core.Data?.GetProperty(Core.Data.DefaultLocalContainerKey, "localeLang", initial) ?? new(initial);
        Log.Info($"Language identifier after save: '{activeLanguageProperty}'.");

        var language = GetLanguage(activeLanguageProperty.Value) ?? FallBack();
        Log.Info($"Starting localization with language identifier '{activeLanguageProperty}'.");
        if (language is null)
            Log.Error(NoLanguage);
        else
            SetActiveLanguage(language);
    }

    private ILanguage? FallBack()
    {
        // Tries the configured default, then a language with "english" in its name, then the first
        // one. The result is null only if no language is supported.
        var language = GetLanguage(ConfigNode.defaultLanguage)
            ?? controller.Languages.FirstOrDefault(each => each.Name.Contains("english", StringComparison.OrdinalIgnoreCase))
            ?? controller.Languages.FirstOrDefault();
        // Replaces the identifier that could not be used, so the property names the language that
        // is really started.
        activeLanguageProperty.Value = language?.Name ?? "";
        Log.Info($"Language identifier after fallback: '{activeLanguageProperty}'.");
        return language;
    }

    private void SwitchTo(ILanguage language)
    {
        // Both values are set before anyone is told, because a label answers by fetching its text
        // at once and would otherwise get the old language. Subscribers of the event come after
        // the observers.
        ActiveLanguage = language;
        activeLanguageProperty.Value = language.Name;
        foreach (var observer in Observers())
            observer.OnLanguageChanged(language);
        LanguageChanged?.Invoke(language);
    }

    /// <summary>A copy, so that observers may come and go while they are being told.</summary>
    private ILanguageChangeObserver[] Observers()
    {
        lock (observersLock)
            return [.. languageChangeObservers];
    }
}
