namespace Orvanta;

/// <summary>A translated text with a value in it that changes as the game runs.</summary>
public sealed class LocalizationDynamicLabel : LocalizationLabel
{
    /// <summary>What the value stands in for; when empty, the value follows the text.</summary>
    public string replaceString = "";

    private string value = "";

    public void ValueUpdate(string newValue)
    {
        value = newValue;
        TextUpdated();
    }

    protected override void SetText() =>
        TextComponent.Text = replaceString == "" ? Text.Value + value : Text.Value.Replace(replaceString, value);
}
