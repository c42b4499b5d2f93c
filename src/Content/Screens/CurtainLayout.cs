namespace Orvanta.Content;

/// <summary>What covers the screen while a level loads: three lamps on ink.</summary>
internal static class CurtainLayout
{
    public static UIFade Build(Entity parent)
    {
        var screen = parent.AddScreen("Curtain");
        screen.AddDim(Palette.Ink);
        var lamps = screen.AddRow(28);
        foreach (var color in (Color[])[Palette.Stop, Palette.Coin, Palette.Go])
            lamps.AddDisc(color, 56);
        return screen.Add(new UIFade());
    }
}
