namespace Vantor.Localization;

/// <summary>Hands its text to whatever shows it.</summary>
public class LocalizedTextSetter : LocalizedTextComponent
{
    public Action<string>? textChanged;

    /// <summary>Where older content keeps its key. It is moved into the text at start.</summary>
    public string localizedStringKey = "";

    public override void Initialize()
    {
        if (!string.IsNullOrEmpty(localizedStringKey))
            MigrateLegacyKey();
        base.Initialize();
    }

    protected override void TextUpdated() => textChanged?.Invoke(Text.Value);

    private void MigrateLegacyKey()
    {
        if (Text.localizedEntry.Value == "")
        {
            (localizedText, localizedStringKey) = (new LocalizedText(localizedStringKey), "");
            return;
        }
        Log.Error($"LocalizedTextSetter contains legacy localization key ({localizedStringKey}), but it cannot be restored to "
            + $"already filled localizedText ({Text.localizedEntry.localizedStringKey}).", context: Entity);
    }
}

/// <summary>The older name of <see cref="LocalizedTextSetter"/>.</summary>
public sealed class LocaleTextSetter : LocalizedTextSetter;
