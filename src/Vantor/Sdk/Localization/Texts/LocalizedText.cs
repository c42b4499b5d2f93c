/*
 * Turns an entry and its parameters into one cached string. The setters write into the entry or a
 * parameter and then call MarkDirty, which recomputes at once or, during a batch edit, leaves the
 * work to EndBatchEdit or to the first read of Value. BecameDirty is raised before the new value
 * exists and ValueUpdated after it. The entry and the parameter list are public and report no
 * changes, so code that edits them directly has to call MarkDirty itself.
 */
namespace Vantor.Localization;

/// <summary>A translatable text: a key or a raw text, and the parameters for its placeholders.</summary>
public class LocalizedText(LocalizedEntry entry, List<LocalizedEntry>? parameters = null)
{
    public LocalizedEntry localizedEntry = entry;
    public List<LocalizedEntry> localizedTextParams = parameters ?? [];

    private readonly Semaphore batchEditingSemaphore = new();
    private bool isDirty = true;
    private string value = "";

    public LocalizedText() : this(new LocalizedEntry()) { }

    public LocalizedText(string key, List<LocalizedEntry>? parameters = null) : this(new LocalizedEntry(key), parameters) { }

    public LocalizedText(string value, bool isKey, List<LocalizedEntry>? parameters = null) : this(
        new LocalizedEntry(value, isKey), parameters)
    { }

    public event Action? BecameDirty;

    public event Action? ValueUpdated;

    /// <exception cref="FormatException">The text has placeholders for more parameters.</exception>
    public string Value
    {
        get
        {
            // A read during a batch edit computes here and raises ValueUpdated. EndBatchEdit then
            // has nothing left to do unless another change follows.
            if (isDirty)
                UpdateValue();
            return value;
        }
    }

    public string[] Parameters => [.. localizedTextParams.Select(parameter => parameter.Value)];

    public void SetLocalizedStringKey(string? key) => SetEntry(key, isKey: true);

    /// <summary>The older name of <see cref="SetLocalizedStringKey"/>.</summary>
    public void SetLocaleKey(string? key) => SetLocalizedStringKey(key);

    public void SetRawString(string? text) => SetEntry(text, isKey: false);

    public void SetLocalizedStringParameter(int index, string? value) => SetParameterValue(index, value, isKey: true);

    /// <summary>The older name of <see cref="SetLocalizedStringParameter"/>.</summary>
    public void SetLocaleKeyParameter(int index, string? key) => SetLocalizedStringParameter(index, key);

    public void SetRawStringParameter(int index, string? text) => SetParameterValue(index, text, isKey: false);

    /// <summary>Until the matching <see cref="EndBatchEdit"/>, changes do not compute the value.</summary>
    public void BeginBatchEdit() => batchEditingSemaphore.Raise();

    public void EndBatchEdit()
    {
        batchEditingSemaphore.Release();
        UpdateUnlessBatching();
    }

    public void MarkDirty()
    {
        isDirty = true;
        // A handler that reads Value already triggers the computation, and the call below then
        // finds the text up to date.
        BecameDirty?.Invoke();
        UpdateUnlessBatching();
    }

    /// <summary>The value as it was last computed.</summary>
    public override string ToString() => value;

    private void SetEntry(string? text, bool isKey)
    {
        localizedEntry.Set(LocalizedEntry.OrEmpty(text, isKey), isKey);
        MarkDirty();
    }

    private void SetParameterValue(int index, string? text, bool isKey)
    {
        // When the negative index is only reported and not thrown, the write is skipped but the
        // text is still marked dirty.
        if (LocalizedEntry.CheckParameterIndex(index))
        {
            // Fills the gap with empty entries: setting index 2 on an empty list adds three, and
            // only the last one gets the text.
            while (localizedTextParams.Count <= index)
                localizedTextParams.Add(new LocalizedEntry());
            localizedTextParams[index].Set(LocalizedEntry.OrEmpty(text, isKey), isKey);
        }
        MarkDirty();
    }

    private void UpdateUnlessBatching()
    {
        if (isDirty && batchEditingSemaphore.IsUnlocked)
            UpdateValue();
    }

    private void UpdateValue()
    {
        // Without parameters or a service nothing is formatted, so "{0} coins" keeps its braces.
        if (localizedTextParams.Count == 0 || LocalizedEntry.Service is not { } service)
            value = localizedEntry.Value;
        else if (localizedEntry.isValueLocalizedStringKey)
            value = service.GetStringFormat(localizedEntry.localizedStringKey, Parameters);
        else
            value = string.Format(localizedEntry.Value, Parameters);
        // Cleared before the event, so a handler can read Value without computing again. If
        // formatting throws, this is not reached and the next read tries again.
        isDirty = false;
        ValueUpdated?.Invoke();
    }
}
