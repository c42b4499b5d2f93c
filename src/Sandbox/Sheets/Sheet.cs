/*
 * Builds modal dialogs in code from a full-screen backdrop and a card that stacks its rows. Open
 * is the way to get one, as the constructor is private; it adds the title, and each Add method
 * then appends a row, so the order of calls is the order on the card. Text rows go through
 * AddParagraph, while links, buttons and switches build their own. A sheet stays until Close runs,
 * either directly or through a button made by AddButton.
 */
namespace Orvanta.Sandbox;

/// <summary>
/// A dialog of the system, in a plain look that is not the game's. It lies over everything and takes all input until it
/// is closed. What is added to it stacks from the top.
/// </summary>
public sealed class Sheet
{
    public const int SortOrder = 30000;

    private const float Width = 920;
    private const float Margin = 56;
    /// <summary>
    /// The width left for a row between the card's paddings: 920 - 2 * 56 = 808.
    /// </summary>
    private const float Inner = Width - 2 * Margin;

    private static readonly Color Ink = Color.Hex(0x1F2329);
    private static readonly Color SoftInk = Color.Hex(0x5F6672);
    private static readonly Color Accent = Color.Hex(0x2F6F8F);
    private static readonly Color Quiet = Color.Hex(0xE4E7EB);

    private Sheet(string name)
    {
        Root = Canvas.Create(name, SortOrder);
        Root.Add(new Image { Color = Color.Black.WithAlpha(0.55f), CatchesTaps = true });
        // The height starts at 0 because the stack layout below fits the card to its content.
        Card = Root.AddRect("Card", Width, 0);
        Card.Add(new Image { Sprite = Shapes.Rounded(40), Color = Color.Hex(0xF8F9FB) });
        Card.Add(new StackLayout { Axis = Axis.Vertical, Spacing = 30, Padding = Margin, FitsContent = true });
        Root.KeepAcrossScenes();
    }

    public Entity Root { get; }

    /// <summary>The column of everything on the sheet.</summary>
    public Entity Card { get; }

    /// <summary>
    /// Follows the root entity, so it turns false however the root comes to be destroyed, not just
    /// through Close.
    /// </summary>
    public bool IsOpen => Root.IsLive;

    /// <param name="name">The name of the sheet's root entity.</param>
    public static Sheet Open(string title, string name = "Sheet")
    {
        var sheet = new Sheet(name);
        sheet.AddParagraph("Title", title, 56, FontWeight.Bold, Ink, maxHeight: 140);
        return sheet;
    }

    public Label AddText(string text) => AddParagraph("Text", text, 40, FontWeight.Regular, Ink, maxHeight: 700);

    /// <summary>The small print.</summary>
    public Label AddNote(string text) => AddParagraph("Note", text, 34, FontWeight.Regular, SoftInk, maxHeight: 300);

    /// <summary>A line that can be tapped, and leaves the sheet open.</summary>
    public Button AddLink(string text, Action clicked, string? name = null)
    {
        var link = Card.AddRect(name ?? text, Inner, 68);
        link.Add(new Label
        {
            Text = text,
            FontSize = 40,
            Weight = FontWeight.Medium,
            Color = Accent,
            Alignment = Anchor.Left,
            CatchesTaps = true,
        });
        return link.Add(new Button { Clicked = clicked, Feedback = 0.3f });
    }

    /// <summary>A button that closes the sheet and then acts.</summary>
    public Button AddButton(string text, Action? clicked = null, bool primary = false, string? name = null)
    {
        var button = Card.AddRect(name ?? text, Inner, 116);
        button.Add(new Image { Sprite = Shapes.Rounded(26), Color = primary ? Accent : Quiet, CatchesTaps = true });
        var label = new Label { Text = text, FontSize = 42, Weight = FontWeight.Medium, Color = primary ? Color.White : Ink };
        button.AddRect("Label").Stretch(new Insets(28, 10)).Add(label);
        // The combined delegate runs Close first and then the action, so the action can open
        // another sheet after this one has gone. A null action leaves just Close.
        return button.Add(new Button { Clicked = Close + clicked, Feedback = 0.4f });
    }

    /// <summary>A line with a switch, which a tap flips.</summary>
    public Button AddSwitch(string text, bool isOn, Action<bool> changed, string? name = null)
    {
        var row = Card.AddRect(name ?? text, Inner, 100);
        // The invisible image makes the whole row tappable, not just its text and track.
        row.Add(new Image { Color = Color.Clear, CatchesTaps = true });
        row.AddRect("Label").Stretch(new Insets(0, 0, 150, 0))
            .Add(new Label { Text = text, FontSize = 40, Weight = FontWeight.Regular, Color = Ink, Alignment = Anchor.Left });
        var track = row.AddRect("Track", 120, 68).Dock(Anchor.Right).Add(new Image { Sprite = Shapes.Rounded(34) });
        var knob = track.Entity.AddRect("Knob", 52, 52).Add(new Image { Sprite = Shapes.Circle });

        // The knob sits 26 to either side of the centre: half the track is 60, less 26 for the
        // offset and 26 for half the knob, which leaves a gap of 8, the same as above and below it
        // (68 - 52, halved).
        void Draw() => (track.Color, knob.RectTransform.AnchoredPosition) =
            (isOn ? Accent : SoftInk.Lighter(0.5f), new Vector2(isOn ? 26 : -26, 0));
        // The captured isOn parameter holds the switch's state from here on. It is flipped and
        // drawn before the callback, which therefore receives the new value.
        void Flip()
        {
            isOn = !isOn;
            Draw();
            changed(isOn);
        }

        // Shows the starting state without calling changed.
        Draw();
        return row.Add(new Button { Clicked = Flip, Feedback = 0.2f });
    }

    public void Close()
    {
        // Deactivated before it is destroyed, so the sheet is already switched off when
        // destruction begins. The card and its rows hang from the root and go with it.
        Root.Active = false;
        Root.Destroy();
    }

    /// <summary>
    /// The row is created with height 0, and the label sets it from its text, up to maxHeight. Each
    /// caller picks that limit, while the smallest font size is 30 for all of them.
    /// </summary>
    private Label AddParagraph(string name, string text, float size, FontWeight weight, Color color, float maxHeight) =>
        Card.AddRect(name, Inner, 0).Add(new Label
        {
            Text = text,
            FontSize = size,
            MinFontSize = 30,
            Weight = weight,
            Color = color,
            Alignment = Anchor.Left,
            FitsHeightUpTo = maxHeight,
        });
}
