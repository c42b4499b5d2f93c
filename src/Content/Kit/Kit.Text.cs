namespace Orvanta.Content;

public static partial class Kit
{
    extension(Entity parent)
    {
        /// <summary>
        /// Text in ink, for panels. Given a height it wraps; otherwise it is one line. Either way it shrinks to fit.
        /// </summary>
        public Label AddText(Caption caption, float size = 48, float width = 760, float height = 0) =>
            AddLabel(parent, caption, FontVariant.Default, size, width, height).Tinted(Palette.Ink);

        /// <summary>Heavy white type with an outline, for slabs and for lying over the world.</summary>
        public Label AddHeading(Caption caption, float size = 72, float width = 960, float height = 0) =>
            AddLabel(parent, caption, FontVariant.Title, size, width, height).Heavy();

        /// <summary>A coin and a number beside it, centred together. Gives the number; its parent is the row.</summary>
        public Label AddAmount(float size = 64, float maxWidth = 400, bool outlined = false, string icon = "coin")
        {
            var row = parent.AddRow(size * 0.25f, size * 1.25f).Named("Amount");
            row.AddIcon(icon, size * 1.25f);
            var number = outlined ? row.AddHeading(Caption.Blank, size, maxWidth) : row.AddText(Caption.Blank, size, maxWidth);
            return number.Heavy().Snug();
        }

        public TextField AddField(string placeholder, Action<string> submitted, float width = 440, float height = 96)
        {
            var box = parent.AddBox(Palette.Well, width, height, 24).Named(placeholder);
            box.CatchesTaps = true;
            var label = box.Entity.AddText(Caption.Blank, 38).Stretch(new Insets(24, 8)).Aligned(Anchor.Left);
            return box.Entity.Add(new TextField { Label = label, Placeholder = placeholder, Submitted = submitted });
        }
    }

    extension(Label label)
    {
        /// <summary>The component that translates a label made from a key.</summary>
        public LocalizationLabel Localized => label.Entity.Require<LocalizationLabel>();

        /// <summary>The component that fills in a label made from <see cref="Caption.Dynamic"/>.</summary>
        public LocalizationDynamicLabel Dynamic => label.Entity.Require<LocalizationDynamicLabel>();

        public Label Heavy()
        {
            label.Weight = FontWeight.Black;
            return label;
        }

        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        /// <summary>In a row, takes only as much of its width as the text needs.</summary>
        public Label Snug()
        {
            label.FitsWidthUpTo = label.RectTransform.Size.X;
            return label;
        }
    }

    private static Label AddLabel(Entity parent, Caption caption, FontVariant variant, float size, float width, float height)
    {
        var label = parent.AddRect(caption.Name, width, height > 0 ? height : size * 1.2f)
            .Add(new Label { FontSize = size, Wraps = height > 0 });
        caption.ApplyTo(label, variant);
        return label;
    }
}
