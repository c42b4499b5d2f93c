using Vantor.Localization;

namespace Vantor.UI;

/// <summary>The older form of <see cref="LocalizedEntry"/>.</summary>
public sealed class LabelText(string? key = null) : LocalizedEntry(key);

/// <summary>The older form of <see cref="LocalizedText"/>.</summary>
public sealed class LabelContent(string? key = null) : LocalizedText(new LabelText(key))
{
    public LabelText? labelText => localizedEntry as LabelText;

    public IEnumerable<LabelText> labelTextParams => localizedTextParams.OfType<LabelText>();
}
