/*
 * Builds ad visuals as child entities of a parent and animates them through pose callbacks. The
 * picture, pill and label builders return the component they create, so calls chain into
 * placement, Moving, Swaying or Entering. Each of these three attaches a Motion, which hands the
 * entity's RectTransform and its own running clock to the pose every frame.
 */
namespace Orvanta.Sandbox;

/// <summary>The pieces that the ads are drawn from. They move in real time, as the game often stands still behind them.</summary>
internal static class AdArt
{
    /// <summary>Over the game and under the system's sheets.</summary>
    public const int SortOrder = 20000;

    public static readonly Color Ink = Color.Hex(0x1B1F33);

    public static readonly Phrase Mark = new("AD", "ANZEIGE", "ANUNCIO", "РЕКЛАМА");

    extension(Entity parent)
    {
        public Image AddPicture(Sprite sprite, float size, Color? tint = null) =>
            parent.AddRect("Picture", size, size).Add(new Image { Sprite = sprite, KeepsAspect = true, Color = tint ?? Color.White });

        // Half the height as corner size rounds the ends fully, so the 112 by 112 close button
        // becomes a circle.
        public Image AddPill(string name, Color color, float width, float height) =>
            parent.AddRect(name, width, height).Add(new Image { Sprite = Shapes.Rounded(height / 2), Color = color });

        public Label AddWords(string text, float size, float width, float height, FontWeight weight = FontWeight.Black, Color? color = null) =>
            parent.AddRect("Words", width, height).Add(new Label { Text = text, FontSize = size, Weight = weight, Color = color ?? Color.White });

        public Image AddCallToAction(Creative creative, float width, float height)
        {
            // The face is a child shifted by 7% of the height, which leaves a strip of the darker
            // lip visible as an edge.
            var lip = parent.AddPill("CallToAction", creative.Accent.Darker(0.25f), width, height);
            var face = lip.Entity.AddPill("Face", creative.Accent, width, height).At(0, height * 0.07f);
            face.Entity.AddWords(creative.CallToAction, height * 0.4f, width - height * 0.5f, height * 0.6f, color: Ink);
            // Scales between 0.965 and 1.035 about every 1.26 seconds (2π / 5); face and words are
            // descendants of the lip and pulse with it.
            return lip.Moving((transform, time) => transform.LocalScale = new Vector3(1 + 0.035f * MathF.Sin(time * 5)));
        }

        /// <summary>A round cross at the top right.</summary>
        public Entity AddCloseButton(Action clicked)
        {
            var button = parent.AddPill("CloseAd", Color.White, 112, 112).At(Anchor.TopRight, -92, -116);
            button.CatchesTaps = true;
            foreach (float angle in (float[])[45, -45])
                button.Entity.AddPill("Stroke", Ink, 62, 12).Transform.LocalAngles = new Vector3(0, 0, angle);
            return button.Entity.Add(new Button { Clicked = clicked }).Entity;
        }
    }

    extension<T>(T component) where T : Component
    {
        /// <param name="pose">Called each frame with the seconds since the ad appeared.</param>
        public T Moving(Action<RectTransform, float> pose)
        {
            // Every call adds another Motion. Poses that write different properties combine, as
            // Swaying and Entering do, but two that write the same one overwrite each other.
            component.Entity.Add(new Motion(pose));
            return component;
        }

        public T Swaying(float degrees) =>
            component.Moving((transform, time) => transform.LocalAngles = new Vector3(0, 0, degrees * MathF.Sin(time * 1.9f)));

        /// <summary>Springs up from nothing, a while after the ad appeared.</summary>
        public T Entering(float delay) => component.Moving((transform, time) =>
            transform.LocalScale = new Vector3(Ease.OutBack.Apply(Maths.Clamp01((time - delay) / 0.45f))));
    }

    public static Sprite Load(string path) => Resources.Require<Sprite>($"Sprites/{path}");

    private sealed class Motion(Action<RectTransform, float> pose) : Component
    {
        private float time;

        /// <summary>
        /// Poses at once, so that an Entering element starts at scale zero instead of showing at
        /// full size before its first update. With a delay of 0.3 it reaches full size at 0.75
        /// seconds.
        /// </summary>
        protected override void OnWake() => pose(Entity.Rect, 0);

        protected override void OnUpdate() => pose(Entity.Rect, time += Time.RealDelta);
    }
}
