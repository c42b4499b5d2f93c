/*
 * Builds a banner's entity tree under the given canvas and returns its root, which the caller
 * keeps and destroys at renewal. The card carries the button, so a tap on the banner counts as a
 * click, and not just one on the call to action.
 */
namespace Orvanta.Sandbox;

internal static class BannerAdView
{
    private const float Width = 960;
    private const float Height = 140;

    public static Entity Build(Entity canvas, Creative creative, Action clicked)
    {
        var banner = canvas.AddRect("Banner", Width, Height).Dock(Anchor.Bottom, 0, 8);
        banner.Add(new Image { Sprite = Shapes.Rounded(28), Color = Color.White, CatchesTaps = true });
        banner.Add(new Button { Clicked = clicked, Feedback = 0.2f });
        // Inset by 5 with a rounding smaller by the same 5 (28 to 23), which leaves the white card
        // showing as an even border.
        banner.AddRect("Ground").Stretch(5).Add(new Image { Sprite = Shapes.Rounded(23), Color = creative.Bottom });
        banner.AddPicture(Shapes.Circle, 114, creative.Top).At(Anchor.Left, 80);
        banner.AddPicture(creative.Picture, 112).At(Anchor.Left, 80).Swaying(9);
        banner.AddWords(creative.Name, 48, 350, 56).Dock(Anchor.TopLeft, 156, 16).Alignment = Anchor.Left;
        banner.AddWords(creative.Slogan, 30, 520, 42, FontWeight.Medium).Dock(Anchor.BottomLeft, 156, 20).Alignment = Anchor.Left;
        banner.AddPill("Mark", AdArt.Ink.WithAlpha(0.4f), 144, 38).Dock(Anchor.TopLeft, 520, 24).Entity.AddWords(AdArt.Mark, 24, 132, 34);
        banner.AddCallToAction(creative, 244, 80).At(Anchor.Right, -146, -3);
        return banner;
    }
}
