namespace Orvanta.Content;

/// <param name="Window">The panel, with the header astride its top edge.</param>
/// <param name="Body">The part of the panel below the header, within its margins.</param>
public readonly record struct Popup(Entity Window, Entity Body, Label Title);

public static partial class Kit
{
    private const float HeaderHeight = 156;

    extension(Entity parent)
    {
        /// <summary>
        /// The root of a screen: it fills its parent and has the canvas group that a <see cref="UIElement"/> fades.
        /// </summary>
        public Entity AddScreen(string name) => parent.AddRect(name).Add(new CanvasGroup()).Entity;

        /// <summary>Covers the parent, and stops every tap on what lies behind.</summary>
        public Image AddDim(Color? color = null) =>
            parent.AddRect("Dim").Add(new Image { Color = color ?? Palette.Dim, CatchesTaps = true });

        /// <summary>A dimmed backdrop and a window, which springs up as its screen fades in.</summary>
        public Popup AddPopup(Caption title, float width = 880, float height = 900, Color? header = null)
        {
            parent.AddDim();
            return parent.AddRect("Spring").Add(new SpringWithFade()).Entity.AddWindow(title, width, height, header);
        }

        /// <summary>A panel with a header.</summary>
        public Popup AddWindow(Caption title, float width = 880, float height = 900, Color? header = null)
        {
            var window = parent.AddPanel(width, height).Named("Window").Entity;
            var body = window.AddRect("Body").Stretch(new Insets(44, HeaderHeight / 2 + 36, 44, 44 + Slabs.Lip));
            var label = window.AddHeader(title, header ?? Palette.Header, width - 190);
            label.Entity.Parent!.At(Anchor.Top);
            return new Popup(window, body, label);
        }

        /// <summary>A slab with a heading. Gives the heading; its parent is the slab.</summary>
        public Label AddHeader(Caption title, Color color, float width = 700, float height = HeaderHeight) =>
            parent.AddSlab(color, width, height).Named("Header").Entity
                .AddHeading(title, MathF.Round(height * 0.52f), width - 70).At(0, FaceLift);
    }
}
