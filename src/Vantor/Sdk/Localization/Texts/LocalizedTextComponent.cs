namespace Vantor.Localization;

/// <summary>Keeps one text current across language switches. A subclass draws it.</summary>
public abstract class LocalizedTextComponent : Component, ILanguageChangeObserver
{
    /// <summary>Replace it only before the component starts; afterwards change it through its setters.</summary>
    public LocalizedText localizedText = new();

    public LocalizedText Text { get => localizedText; init => localizedText = value; }

    public bool RegisteredInLocalizationService { get; private set; }

    public virtual void OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    public virtual void OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    public virtual void OnLanguageChanged(ILanguage? language) => Recompute();

    public virtual void OnLanguageChanged(string languageName) => Recompute();

    public virtual void Initialize()
    {
        localizedText.ValueUpdated -= TextUpdated;
        localizedText.ValueUpdated += TextUpdated;
        if (!RegisteredInLocalizationService)
            LocalizedEntry.Service?.RegisterILanguageChangeObserver(this);
        OnLanguageChanged(LocalizedEntry.Service?.ActiveLanguage);
    }

    public virtual void Deinitialize()
    {
        if (RegisteredInLocalizationService)
            LocalizedEntry.Service?.UnregisterILanguageChangeObserver(this);
        localizedText.ValueUpdated -= TextUpdated;
    }

    /// <summary>Shows the text's value. It may be called twice for one change.</summary>
    protected abstract void TextUpdated();

    protected override void OnStart()
    {
        Initialize();
        Recompute();
    }

    protected override void OnDestroy() => Deinitialize();

    private void Recompute()
    {
        localizedText.MarkDirty();
        TextUpdated();
    }
}
