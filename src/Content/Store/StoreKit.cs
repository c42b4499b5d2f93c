namespace Orvanta.Content;

/// <summary>The pieces that the store's screens share.</summary>
internal static class StoreKit
{
    extension(Entity parent)
    {
        /// <summary>A coloured box with slowly turning rays, for a picture to stand on.</summary>
        public Entity AddShowcase(Color color, float width, float height)
        {
            var box = parent.AddBox(color, width, height, 44).Named("Showcase").Entity;
            var window = box.AddRect("Light").Stretch(14).Add(new Clip()).Entity;
            window.AddRays(MathF.Max(width, height) * 1.1f, alpha: 0.5f);
            window.AddIcon("glow", MathF.Min(width, height) * 1.1f, Color.White.WithAlpha(0.7f));
            return box;
        }

        public Image AddRays(float size, float alpha)
        {
            var rays = parent.AddIcon("rays", size, Color.White.WithAlpha(alpha));
            rays.Entity.Add(Motion.Spin(seconds: 40));
            return rays;
        }

        /// <summary>A line for each thing that a purchase brings.</summary>
        public Entity AddPerks(ReadOnlySpan<Perk> perks, float width, float lineHeight = 76, bool outlined = false)
        {
            var column = parent.AddColumn(8, width).Named("Perks");
            foreach (var perk in perks)
            {
                var line = column.AddRect(perk.TextKey, width, lineHeight);
                line.AddIcon(perk.Icon, lineHeight * 0.9f).Dock(Anchor.Left);
                var (size, room) = (MathF.Round(lineHeight * 0.58f), width - lineHeight * 1.15f);
                var text = outlined ? line.AddHeading(perk.TextKey, size, room) : line.AddText(perk.TextKey, size, room);
                text.Aligned(Anchor.Left).Dock(Anchor.Right);
            }
            return column;
        }

        /// <summary>A green button named "Buy", whose caption will be the store's price.</summary>
        public Button AddPriceButton(Action? clicked, float width, float height) =>
            parent.AddButton(Caption.Blank, Palette.Go, clicked, width: width, height: height).Named("Buy");

        /// <summary>A clock and the time that is left. Gives the time; its parent is the pill.</summary>
        public Label AddCountdown(Color color, float width, float height = 64)
        {
            var pill = parent.AddPill(color, width, height).Named("Countdown").Entity;
            pill.AddIcon("clock", height * 0.62f).Dock(Anchor.Left, height * 0.24f);
            return pill.AddText(Caption.Blank, MathF.Round(height * 0.52f), width - height * 1.3f).Heavy().Tinted(Color.White)
                .At(height * 0.35f, 0);
        }
    }

    /// <summary>For a button whose handler plays its own sound, in place of the kit's click.</summary>
    public static Button Calls(this Button button, Action clicked)
    {
        button.Clicked = clicked;
        return button;
    }

    public static T Turned<T>(this T graphic, float degrees) where T : Graphic
    {
        graphic.Transform.LocalAngles = new Vector3(0, 0, degrees);
        return graphic;
    }
}

/// <summary>Something that a purchase brings.</summary>
internal readonly record struct Perk(string Icon, string TextKey)
{
    public static Perk NoAds => new("no-ads", "Perk_NoAds");

    public static Perk Rescue => new("heart", "Perk_Rescue");

    public static Perk Gift => new("gift", "Perk_Gift");

    public static Perk Coins => new("coin", "Perk_Coins");

    public static Perk GoldCars => new("star", "Offer_GoldCars");
}
