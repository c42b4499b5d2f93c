/*
 * Puts a full-screen ad over the game and reports, once it is closed, whether it ran to its end.
 * Open builds the canvas from back to front: backdrop, pitch, then the constructor's progress bar,
 * countdown and close button. OnUpdate counts real time until Finish marks the end. Close takes
 * the view down and passes the result to its callback, while clicks go straight to the caller's
 * action and leave the ad open.
 */
namespace Orvanta.Sandbox;

/// <summary>
/// An ad that covers the window, takes all input and holds the game still. An interstitial gets its close button when its
/// time is up; a video can be closed at any moment, and counts down to its reward.
/// </summary>
internal sealed class FullScreenAdView : Component
{
    private const int MoteCount = 18;

    private static readonly Phrase RewardIn = new("Reward in {0} s", "Belohnung in {0} s", "Premio en {0} s", "Нагорода за {0} с");
    private static readonly Phrase RewardEarned = new("Reward earned!", "Belohnung verdient!", "¡Premio conseguido!", "Нагороду отримано!");

    private static readonly Phrase SmallPrint = new(
        "An ad for an invented product", "Werbung für ein erfundenes Produkt", "Anuncio de un producto inventado", "Реклама вигаданого продукту");

    private static readonly Color Shade = AdArt.Ink.WithAlpha(0.45f);

    private readonly FullScreenFormat format;
    private readonly Entity closeButton;
    private readonly Image progress;
    private readonly Label countdown;
    private float elapsed;
    /// <summary>
    /// No countdown gives -1, so the first update writes its text whatever the length of the ad.
    /// </summary>
    private int shownSeconds = -1;

    private FullScreenAdView(Entity root, FullScreenFormat format, Action<bool> closed)
    {
        this.format = format;
        root.AddPill("Mark", Shade, 210, 72).At(Anchor.TopLeft, 141, -116).Entity.AddWords(AdArt.Mark, 36, 180, 56);
        // On a track of its own, so that the first moments read as a bar that has just begun and not as a stray line.
        var track = root.AddRect("ProgressTrack", Screen.Width, 20).Dock(Anchor.Top).Add(new Image { Color = Shade });
        progress = track.Entity.AddRect("Progress").Add(new Image { Sprite = Shapes.Rounded(2), FillAmount = 0 });
        var timer = format.Rewards
            ? root.AddPill("Countdown", Shade, 560, 96).At(Anchor.Top, 40, -116)
            : root.AddPill("Countdown", Shade, 112, 112).At(Anchor.TopRight, -92, -116);
        // The words follow the width of their pill: 560 leaves 510 for a video's sentence, 112
        // leaves 62 for an interstitial's number.
        countdown = timer.Entity.AddWords("", 48, timer.RectTransform.Size.X - 50, 70);
        closeButton = root.AddCloseButton(() => Close(closed));
        closeButton.Active = format.Rewards;
    }

    private bool IsOver => elapsed >= format.Seconds;

    /// <param name="closed">Gets whether the ad ran to its end.</param>
    public static void Open(Creative creative, FullScreenFormat format, Action clicked, Action<bool> closed)
    {
        var root = Canvas.Create(format.Name, AdArt.SortOrder);
        AddBackdrop(root, creative);
        AddPitch(root, creative, clicked);
        // The constructor adds the controls to the root before the component itself is attached,
        // so they exist by the first update, and they come after the pitch so as to lie above it.
        root.Add(new FullScreenAdView(root, format, closed));
        root.KeepAcrossScenes();
    }

    /// <summary>
    /// The hold is tied to the enabled state, and OnDisable gives it back. That is why the ad's
    /// clock below runs on real time: it has to advance while the game stands still.
    /// </summary>
    protected override void OnEnable() => Time.IsHeld = true;

    protected override void OnDisable() => Time.IsHeld = false;

    protected override void OnUpdate()
    {
        elapsed += Time.RealDelta;
        progress.FillAmount = elapsed / format.Seconds;
        // Rounded up, so a 2 s ad shows 2 at 0.1 s and 1 at 1.5 s, and reaches 0 just when IsOver
        // turns true. A long frame that overshoots the end still gives 0.
        int secondsLeft = Math.Max(0, (int)MathF.Ceiling(format.Seconds - elapsed));
        // Past the end the count stays at 0, so this return also keeps Finish from running twice.
        if (secondsLeft == shownSeconds)
            return;
        shownSeconds = secondsLeft;
        if (IsOver)
            Finish();
        else
            countdown.Text = format.Rewards ? string.Format(RewardIn, secondsLeft) : secondsLeft.ToString();
    }

    private static void AddBackdrop(Entity root, Creative creative)
    {
        // Covers the canvas and catches the taps that miss the buttons, which would otherwise fall
        // through to the game.
        root.Add(new Image { Color = creative.Top, CatchesTaps = true });
        for (int i = 0; i < MoteCount; i++)
            AddMote(root, creative, i);
        // Over the motes, which so fade out before they cross the small print.
        root.AddRect("Fade").Add(new Image { Sprite = AdArt.Load("Ads/Fade"), Color = creative.Bottom });
        root.AddPicture(AdArt.Load("icons/rays"), 1500, Color.White.WithAlpha(0.3f)).At(0, 60)
            .Moving((rays, time) => rays.LocalAngles = new Vector3(0, 0, -12 * time));
    }

    // Spread by irrational steps, which looks random and leaves the game's own dice alone.
    private static void AddMote(Entity root, Creative creative, int index)
    {
        // The extra 200 puts the wrap 100 units beyond either edge of the screen. The motes are at
        // most about 100 units in size, so their jump from one end to the other stays out of
        // sight.
        const float Lap = Screen.Height + 200;
        float across = (index * 0.618f % 1 - 0.5f) * Screen.Width;
        // The remainder is taken before the factor 0.7, which gives 0.5 up to just under 1.2:
        // index 0 gets 0.5, index 1 about 0.79. Size, opacity and speed scale with it, so larger
        // motes also move faster, as nearer things would.
        float nearness = 0.5f + index * 0.414f % 1 * 0.7f;
        root.AddPicture(creative.Mote, 84 * nearness, Color.White.WithAlpha(0.8f * nearness)).Moving((mote, time) =>
        {
            // Counted in laps: the index spreads the starting heights evenly, and mote 9 of 18
            // begins half a lap up, at mid-height. Floor, unlike a remainder, also wraps a
            // negative speed correctly: -0.25 becomes 0.75.
            float travelled = (float)index / MoteCount + time * creative.MoteSpeed * nearness / Lap;
            mote.AnchoredPosition = new Vector2(across + 24 * MathF.Sin(time * 1.4f + index), (travelled - MathF.Floor(travelled) - 0.5f) * Lap);
        });
    }

    private static void AddPitch(Entity root, Creative creative, Action clicked)
    {
        root.AddWords(creative.Name, 156, 980, 200).At(0, 620).Entering(0.15f).FontMaterial =
            new FontMaterial { OutlineWidth = 0.09f, OutlineColor = creative.Bottom.Darker(0.4f), Drop = 0.06f };
        root.AddPicture(creative.Picture, 780).Entering(0).Swaying(5)
            .Moving((picture, time) => picture.AnchoredPosition = new Vector2(0, 60 + 22 * MathF.Sin(time * 2.6f)));
        root.AddWords(creative.Slogan, 68, 920, 180).At(0, -460).Entering(0.4f);
        var button = root.AddCallToAction(creative, 700, 170).At(0, -690);
        button.CatchesTaps = true;
        button.Entity.Add(new Button { Clicked = clicked, Feedback = 0 });
        root.AddWords(SmallPrint, 34, 960, 50, FontWeight.Medium, Color.White.WithAlpha(0.8f)).At(Anchor.Bottom, 0, 76);
    }

    private void Finish()
    {
        var timer = countdown.Entity.Parent!;
        countdown.Text = RewardEarned;
        timer.Require<Image>().Color = Color.Hex(0x1FA347);
        // An interstitial has no reward to announce, so its pill disappears here together with the
        // text just set.
        timer.Active = format.Rewards;
        closeButton.Active = true;
    }

    private void Close(Action<bool> closed)
    {
        // Taken down before the callback, so whatever that starts does not find this ad still
        // active.
        Entity.Active = false;
        Entity.Destroy();
        // A 5 s video closed at 4.9 s gives false. An interstitial gives true, because its close
        // button appears only in Finish.
        closed(IsOver);
    }
}
