namespace Orvanta.Content;

/// <summary>
/// The pieces that every screen is assembled from. Each is added in the middle of its parent; place it with At, Dock or
/// Stretch, or put it in a row or column. Sizes are screen units: the screen is 1080 by 1920.
/// </summary>
public static partial class Kit
{
    extension(Entity parent)
    {
        /// <summary>A sprite fitted into a box.</summary>
        public Image AddImage(Sprite? sprite, float width, float height) =>
            parent.AddRect(Path.GetFileName(sprite?.Name) ?? "Image", width, height)
                .Add(new Image { Sprite = sprite, KeepsAspect = true });

        /// <param name="icon">A name of Sprites/icons, or a path below Sprites such as "moods/good".</param>
        public Image AddIcon(string icon, float size, Color? tint = null) =>
            parent.AddImage(Icon(icon), size, size).Tinted(tint ?? Color.White);

        /// <summary>A flat rounded rectangle.</summary>
        public Image AddBox(Color color, float width, float height, float radius = 32) =>
            parent.AddRect("Box", width, height).Add(new Image { Sprite = Shapes.Rounded(radius), Color = color });

        /// <summary>A flat shape with round ends.</summary>
        public Image AddPill(Color color, float width, float height) =>
            parent.AddBox(color, width, height, Math.Min(width, height) / 2);

        public Image AddDisc(Color color, float size) => parent.AddImage(Shapes.Circle, size, size).Tinted(color);

        /// <summary>
        /// A glossy coloured slab with a lip and a shadow. Its face's middle is <see cref="FaceLift"/> above its own.
        /// </summary>
        public Image AddSlab(Color color, float width, float height)
        {
            float radius = Math.Min(52, MathF.Round(Math.Min(width, height) * 0.3f));
            var slab = parent.AddRect("Slab", width, height).Add(new Image { Sprite = Slabs.Get(radius, 0.78f), Color = color });
            var gloss = slab.Entity.AddBox(Color.White.WithAlpha(0.2f), 0, 0, radius - 8).Named("Gloss")
                .Stretch(new Insets(12, 9, 12, 0));
            gloss.RectTransform.AnchorMin = new Vector2(0, 0.56f);
            return slab;
        }

        /// <summary>A matt slab for a card or a window, which stops taps.</summary>
        public Image AddPanel(float width, float height, Color? color = null, float radius = 56) =>
            parent.AddRect("Panel", width, height).Add(new Image
            {
                Sprite = Slabs.Get(Math.Min(radius, (height - Slabs.Lip) / 2), 0.86f),
                Color = color ?? Palette.Panel,
                CatchesTaps = true,
            });

        /// <summary>
        /// A track with a bar in it. Gives the bar, whose fill amount is the progress; its parent is the track.
        /// </summary>
        public Image AddBar(Vector2 position, float width, float height = 48, Color? color = null, Color? track = null)
        {
            const float Rim = 8;
            var groove = parent.AddPill(track ?? Palette.Ink.WithAlpha(0.7f), width, height)
                .Named("Track").At(position.X, position.Y);
            var bar = groove.Entity.AddPill(color ?? Palette.Go, width, height - 2 * Rim).Named("Bar").Stretch(Rim);
            bar.FillAmount = 0;
            return bar;
        }

        /// <summary>Lines its children up from the left, and is as wide as they are.</summary>
        public Entity AddRow(float spacing = 20, float height = 0) =>
            parent.AddRect("Row", 0, height).Add(new StackLayout { Spacing = spacing, FitsContent = true }).Entity;

        /// <summary>Lines its children up from the top, and is as tall as they are.</summary>
        public Entity AddColumn(float spacing = 28, float width = 0) =>
            parent.AddRect("Column", width, 0)
                .Add(new StackLayout { Axis = Axis.Vertical, Spacing = spacing, FitsContent = true }).Entity;

        /// <summary>Fills the parent with a window on a column that the player drags up and down. Gives the column.</summary>
        public Entity AddScrollingColumn(float spacing = 28, float padding = 24)
        {
            var window = parent.AddRect("Scroll");
            var column = window.AddColumn(spacing, window.Rect.Size.X).Dock(Anchor.Top);
            column.Require<StackLayout>().Padding = new Insets(0, padding);
            window.Add(new Image { Color = Color.Clear, CatchesTaps = true });
            window.Add(new Clip());
            window.Add(new ScrollView { Content = column.Rect });
            return column;
        }
    }

    /// <summary>How far the middle of a slab's face lies above the middle of the slab.</summary>
    public const float FaceLift = Slabs.Lip / 2;

    /// <param name="name">A name of Sprites/icons, or a path below Sprites such as "moods/good".</param>
    public static Sprite Icon(string name) =>
        Resources.Require<Sprite>(name.Contains('/') ? $"Sprites/{name}" : $"Sprites/icons/{name}");

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
