namespace Orvanta.Content;

public static partial class Kit
{
    extension(Entity parent)
    {
        /// <summary>A slab with a caption, after an icon if there is one. The button is named after the caption's key.</summary>
        public Button AddButton(
            Caption caption, Color color, Action? clicked, string? icon = null, float width = 690, float height = 168)
        {
            var slab = parent.AddSlab(color, width, height).Named(caption.Name);
            float gap = height * 0.15f;
            float iconSize = height * 0.58f;
            var face = slab.Entity.AddRow(gap).Named("Face").At(0, FaceLift);
            if (icon is not null)
                face.AddIcon(icon, iconSize);
            float room = width - 2.6f * gap - (icon is null ? 0 : iconSize + gap);
            AddLabel(face, caption, FontVariant.Button, MathF.Round(height * 0.42f), room, height * 0.66f).Heavy().Snug();
            return slab.Clickable(clicked);
        }

        /// <summary>A square slab with an icon. The button is named after the icon.</summary>
        public Button AddIconButton(string icon, Color color, Action? clicked, float size = 120)
        {
            var slab = parent.AddSlab(color, size, size + FaceLift).Named(icon);
            slab.Entity.AddIcon(icon, size * 0.64f).Named("Icon").At(0, FaceLift);
            return slab.Clickable(clicked);
        }

        /// <summary>A caption alone, for the way out that should not compete with the main button.</summary>
        public Button AddLink(Caption caption, Action? clicked, bool onPanel = false, float size = 56, float width = 640)
        {
            var area = parent.AddRect(caption.Name, width, size * 2).Add(new Image { Color = Color.Clear });
            if (onPanel)
                area.Entity.AddText(caption, size, width).Tinted(Palette.SoftInk);
            else
                AddLabel(area.Entity, caption, FontVariant.Button, size, width, 0).Heavy();
            return area.Clickable(clicked);
        }

        /// <summary>The red cross on the parent's top right corner, named "close".</summary>
        public Button AddCloseButton(Action? clicked) =>
            parent.AddIconButton("close", Palette.Stop, clicked, 104).At(Anchor.TopRight, -22, -22);
    }

    extension(Button button)
    {
        /// <summary>The caption of a button or link of the kit.</summary>
        public Label Label => button.Entity.GetInChildren<Label>(includeInactive: true)!;

        /// <summary>The row that holds a button's icon and caption, for adding a price or a second icon.</summary>
        public Entity Face => button.Entity.Find("Face")!;
    }

    /// <summary>Makes any graphic, with all that hangs under it, a button that clicks audibly.</summary>
    public static Button Clickable(this Graphic graphic, Action? clicked)
    {
        graphic.CatchesTaps = true;
        return graphic.Entity.Add(new Button { Clicked = PlayClick + clicked });
    }

    private static void PlayClick() => GameManager.Audio.Play("Click");
}
