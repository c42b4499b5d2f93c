/*
 * Lays out the rating prompt with an arc of five stars. The screen component needs just one star,
 * so it is created before the buttons, which can take its methods directly.
 */
namespace Orvanta.Content;

/// <summary>The prompt that asks for a rating.</summary>
public static class RateUsLayout
{
    public static RateUsPopup Build(Entity parent)
    {
        var root = parent.AddScreen("RateUs");
        var popup = root.AddPopup("RateUs_Title", height: 820);
        var stars = popup.Body.AddBox(Palette.Sky.Lighter(0.35f), 792, 260, 44).Dock(Anchor.Top).Entity;
        // The stars shrink, drop and lean outwards from the middle: place 0 is 160 wide at height
        // 18, place 2 is 124 wide at -22.
        for (int place = -2; place <= 2; place++)
            stars.AddIcon("star", 160 - 18 * Math.Abs(place)).At(148 * place, 18 - 10 * place * place).Turned(-9 * place);
        popup.Body.AddText("RateUs_Text", 48, 740, 150).Dock(Anchor.Top, 0, 296);

        // Lies exactly over the middle star, so its size and position must match place 0 of the
        // loop.
        var screen = root.Add(new RateUsPopup { pulseStar = stars.AddIcon("star", 160).At(0, 18) });
        popup.Body.AddButton("RateUs_Rate", Palette.Go, screen.RateUs, width: 620, height: 160).Dock(Anchor.Bottom);
        popup.Window.AddLink("RateUs_Later", screen.CloseRateUs).At(Anchor.Bottom, 0, -110);
        return screen;
    }
}
