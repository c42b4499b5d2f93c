/*
 * Edits a string from the keyboard while its entity is the selected one. A tap selects it; each
 * update then reads the keys into Text, and redraws the label only if the text or the focus
 * differs from what was last shown.
 */
namespace Orvanta.Engine;

/// <summary>A line of text that the player types after tapping it.</summary>
public sealed class TextField : Selectable, IClickHandler
{
    private const float PlaceholderAlpha = 0.45f;

    /// <summary>
    /// Null until the first redraw, so that the first update draws.
    /// </summary>
    private (string Text, bool HasFocus)? shown;

    public required Label Label { get; init; }

    public string Text { get; set; } = "";

    /// <summary>Shown faintly while the field is empty and at rest.</summary>
    public string Placeholder { get; init; } = "";

    public int MaxLength { get; init; } = 32;

    /// <summary>Called with the text when Enter is pressed.</summary>
    public Action<string>? Submitted { get; set; }

    public bool HasFocus => EventSystem.Selected == Entity && IsInteractable;

    public void OnClick(Pointer pointer) => Select();

    protected override void OnUpdate()
    {
        if (HasFocus)
            ReadKeyboard();
        if (shown != (Text, HasFocus))
            Redraw();
    }

    private void ReadKeyboard()
    {
        if (Input.WasPressed(Key.Backspace) && Text != "")
            Text = Text[..^1];
        foreach (char typed in Input.TypedText)
        {
            // Limits typing only: Text set by other code may be longer.
            if (Text.Length < MaxLength && !char.IsControl(typed))
                Text += typed;
        }

        // Focus goes before the callback, so that Submitted can select another field without this
        // line undoing it.
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
            EventSystem.Selected = null;
        if (Input.WasPressed(Key.Enter))
            Submitted?.Invoke(Text);
    }

    private void Redraw()
    {
        shown = (Text, HasFocus);
        bool isBlank = Text == "" && !HasFocus;
        Label.Text = isBlank ? Placeholder : HasFocus ? Text + "|" : Text;
        Label.Alpha = isBlank ? PlaceholderAlpha : 1;
    }
}
