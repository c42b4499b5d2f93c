/*
 * Defines the first scene as two roots, the prompt managers and then the launch canvas, built anew
 * whenever the lambda runs.
 */
namespace Orvanta.Content;

/// <summary>The first scene: the title picture and the loading bar.</summary>
public static class LaunchScene
{
    private const int SortOrder = 1000;

    public static void Install() => Scenes.Define(GameContent.FirstScene, () => [PromptManagers.Build(), Build()]);

    private static Entity Build()
    {
        var root = Canvas.Create("Launch", SortOrder);
        root.Add(new Image { Sprite = Kit.Icon("launch/title"), CatchesTaps = true });

        // The header hands back its label, so the parent is what gets placed and tilted by 3
        // degrees, and the label follows it.
        var sign = root.AddHeader(Caption.Raw(Application.ProductName.ToUpperInvariant()), Palette.Header, 920, 290);
        sign.Entity.Parent!.At(Anchor.Top, 0, -300).Transform.LocalAngles = new Vector3(0, 0, 3);

        var bar = root.AddBar(new Vector2(0, -810), 760, 68, track: Palette.Ink);
        root.Add(new Initialization { loadingBar = bar });
        return root;
    }
}
