/*
 * Builds all of the failure panel in its constructor: a window with the crash picture, a promotion
 * square over that picture, and a column of buttons. The properties hand the parts to
 * LevelCompleteLayout, which gives them to the end screen, the crash picture's chooser and the
 * promotion video. Root starts inactive, and the buttons find the end screen when they are
 * pressed.
 */
namespace Orvanta.Content;

/// <summary>A lost level: another try, and whichever ways round it are on offer.</summary>
internal sealed class FailurePanel
{
    private const float OfferHeight = 136;

    public FailurePanel(Entity parent)
    {
        Root = parent.AddRect("FailurePanel").Inactive();
        Card = Root.AddScreen("Card").Add(new UIEndScreenFailed());

        var column = Card.Entity.AddColumn(30).At(0, 20);
        var window = column.AddWindow("End_Failed_Title", 880, 600, Palette.Stop).Window;
        // This general picture stands until CrashPicture hears of a collision and changes the
        // sprite.
        Crash = window.AddImage(Kit.Icon("Screens/Crash"), 640, 320).At(0, 30);
        window.AddText("End_Failed_Text", 46, 780).At(0, -196);
        (Square, SquareVideo) = AddCrossPromoSquare(window);
        column.AddRect("Gap", 0, 0);

        column.AddButton("End_Retry", Palette.Go, null, "retry").Named("Retry").Leads(end => end.OnClick());
        Checkpoint = AddOffer(column, "Checkpoint", Palette.Orange, "flag", end => end.OnClickCheckpointRestart());
        Skip = AddOffer(column, "Skip", Palette.Purple, "skip", end => end.OnClickSkipLevel());
        // It ignores the end screen that Leads passes in and goes to the login screen instead,
        // looked up at the press.
        SkipByLogin = column.AddButton("End_Skip_Login", Palette.Header, null, "Screens/Account", height: OfferHeight)
            .Named("SkipByLogin").Leads(_ => UIManager.Instance.FacebookScreen.LoginFromSkip()).Entity;
    }

    public Entity Root { get; }

    public UIEndScreenFailed Card { get; }

    public UIObjectSwap Checkpoint { get; }

    public UIObjectSwap Skip { get; }

    public Entity SkipByLogin { get; }

    /// <summary>What the crash that lost the level was.</summary>
    public Image Crash { get; }

    /// <summary>Where a video of one of our other games plays, over the crash picture.</summary>
    public Entity Square { get; }

    public RenderTexture SquareVideo { get; }

    private static (Entity Host, RenderTexture Video) AddCrossPromoSquare(Entity window)
    {
        // One texture joins two owners: the image below shows it, and the promotion component is
        // given it to play into.
        var video = new RenderTexture("CrossPromoVideo", 256, 256);
        var host = window.AddRect("CrossPromoSquare", 700, 330).At(0, 30);
        // At 700 by 330 it covers the 640 by 320 crash picture, and it catches taps for the button
        // that LevelCompleteLayout puts on this host.
        host.Add(new Image { Color = Palette.Panel, CatchesTaps = true });
        var square = host.AddBox(Palette.Ink, 300, 300, radius: 24).At(Anchor.Left, 170, 0);
        square.Entity.AddRect("Video", 276, 276).Add(new TextureImage { Texture = video, CatchesTaps = true });
        host.AddText("End_CrossPromo", 40, 340, 110).Heavy().At(Anchor.Right, -190, 20);
        host.AddIcon("play", 72, Palette.Header).At(Anchor.Right, -190, -70);
        return (host, video);
    }

    /// <summary>A button that wears the video icon, or its own where it costs no video.</summary>
    private static UIObjectSwap AddOffer(
        Entity column, string name, Color color, string freeIcon, Action<UILevelCompleteScreen> handler)
    {
        var button = column.AddButton($"End_{name}", color, null, "video", height: OfferHeight).Named(name).Leads(handler);
        // The video icon is taken as the face's first child, so this must come before the free
        // icon is moved to that place.
        var video = button.Face.Children[0];
        var free = button.Face.AddIcon(freeIcon, video.Rect.Size.X).Entity;
        free.SetSiblingIndex(0);
        // On means free and off means paid for with a video.
        return button.Entity.Add(new UIObjectSwap { ObjectOn = free, ObjectOff = video });
    }
}
