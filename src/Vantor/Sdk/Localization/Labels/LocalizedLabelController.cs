namespace Vantor.Localization;

public enum WrapMode
{
    NotAllowed,
    Allowed,
}

/// <summary>Gives a label its text: translated, in its case and direction, in a font that has it, and made to fit.</summary>
public sealed partial class LocalizedLabelController : ILanguageChangeObserver
{
    public WrapMode wrapMode;
    public bool useNonLocalizedTextInput;
    public string nonLocalizedText = "";
    public string localizedStringKey = "";
    public List<string> parameters = [];

    /// <summary>0 for any number.</summary>
    public int maxWrapLines;
    public TextCaseFormat caseFormat;

    private ILocalizedLabel? label;
    private IFont? initialFont;
    private bool isDirty = true;

    /// <summary>The older name of <see cref="localizedStringKey"/>.</summary>
    public string localeKey { get => localizedStringKey; set => localizedStringKey = value; }

    /// <summary>The label's own font, which it has unless a text needs another.</summary>
    public IFont? InitialFont
    {
        get => initialFont;
        set
        {
            initialFont = value;
            MarkDirty();
        }
    }

    /// <summary>Chooses the font of a raw text by the active language, not by the text's own characters.</summary>
    public bool UseLanguageFontForNonLocalized
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkDirty();
        }
    }

    /// <summary>The label never has to reorder anything: its text comes in drawing order.</summary>
    public bool ApplyBiDi => false;

    public bool UsingReplacementFont { get; private set; }

    public bool RegisteredInLocalizationService { get; private set; }

    /// <summary>Of the last layout, before it was scaled.</summary>
    public float PreferredWidth { get; private set; }

    /// <inheritdoc cref="PreferredWidth"/>
    public float PreferredHeight { get; private set; }

    public void Initialize(ILocalizedLabel label)
    {
        (this.label, initialFont, UsingReplacementFont) = (label, label.Font, false);
        Register();
    }

    public void Deinitialize()
    {
        if (RegisteredInLocalizationService)
            LocalizedEntry.Service?.UnregisterILanguageChangeObserver(this);
    }

    public void SetText(string? key, params ReadOnlySpan<string> values)
    {
        (useNonLocalizedTextInput, localizedStringKey) = (false, LocalizedEntry.OrEmpty(key, isKey: true, label?.Context));
        SetParameters(values);
    }

    public void SetNonLocalizedText(string? text, params ReadOnlySpan<string> values)
    {
        (useNonLocalizedTextInput, nonLocalizedText) = (true, LocalizedEntry.OrEmpty(text, isKey: false, label?.Context));
        SetParameters(values);
    }

    /// <summary>Replaces the first parameters; those beyond the given ones stay.</summary>
    public void SetParameters(params ReadOnlySpan<string> values)
    {
        for (int i = 0; i < values.Length; i++)
            StoreParameter(i, values[i]);
        MarkDirty();
    }

    public void SetParameterValue(int index, string text)
    {
        if (LocalizedEntry.CheckParameterIndex(index))
            StoreParameter(index, text);
        MarkDirty();
    }

    public void MarkDirty()
    {
        isDirty = true;
        UpdateIfDirty();
    }

    public void OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    public void OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    public void OnLanguageChanged(ILanguage? language) => MarkDirty();

    public void OnLanguageChanged(string languageName) => MarkDirty();

    private void StoreParameter(int index, string text)
    {
        while (parameters.Count <= index)
            parameters.Add("");
        parameters[index] = text;
    }

    private void Register()
    {
        if (!RegisteredInLocalizationService)
            LocalizedEntry.Service?.RegisterILanguageChangeObserver(this);
    }
}
