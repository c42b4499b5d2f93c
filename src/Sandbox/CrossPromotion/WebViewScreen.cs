namespace Orvanta.Sandbox;

/// <summary>
/// A full-screen web view: the creative over a dark ground, with its mark and its close button. It takes all input and
/// holds the game still. A rewarded one counts down to its reward and can be closed at any moment.
/// </summary>
internal sealed class WebViewScreen : Component
{
    /// <summary>The share of the screen's height that the creative's box takes, the screen's whole width.</summary>
    public const float CreativeShare = 0.68f;

    private const float InterstitialSeconds = 2;
    private const float RewardSeconds = 5;

    private static readonly Phrase RewardIn = new("Reward in {0} s", "Belohnung in {0} s", "Premio en {0} s", "Нагорода за {0} с");
    private static readonly Phrase RewardEarned = new("Reward earned!", "Belohnung verdient!", "¡Premio conseguido!", "Нагороду отримано!");
    private static readonly Phrase OurGame = new(
        "One of our own games", "Eines unserer eigenen Spiele", "Uno de nuestros propios juegos", "Одна з наших власних ігор");

    private readonly bool rewards;
    private readonly Label countdown;
    private readonly Entity closeButton;
    private float elapsed;

    private WebViewScreen(Entity root, bool rewards, Action<bool> closed)
    {
        this.rewards = rewards;
        var timer = root.AddPill("Countdown", AdArt.Ink.WithAlpha(0.6f), 560, 96).At(Anchor.Top, 40, -116);
        countdown = timer.Entity.AddWords("", 48, 510, 70);
        timer.Entity.Active = rewards;
        closeButton = root.AddCloseButton(() => Close(closed));
        closeButton.Active = rewards;
    }

    private float Seconds => rewards ? RewardSeconds : InterstitialSeconds;

    /// <param name="heading">What the page says above its picture; the game's name.</param>
    public static void Open(string name, string heading, Texture creative, VideoClip clip, bool rewards, Action clicked, Action<bool> closed)
    {
        var root = Canvas.Create(name, AdArt.SortOrder);
        root.Add(new Image { Color = AdArt.Ink, CatchesTaps = true });
        root.AddWords(heading, 96, 960, 130).At(Anchor.Top, 0, -290).FontMaterial =
            new FontMaterial { OutlineWidth = 0.09f, OutlineColor = Color.Black.WithAlpha(0.6f), Drop = 0.06f };
        var picture = root.AddRect("Creative", Screen.Width, Screen.Height * CreativeShare).At(0, -110);
        picture.Add(new TextureImage { Texture = creative, KeepsAspect = true, CatchesTaps = true });
        picture.Add(new Movie(clip));
        picture.Add(new Button { Clicked = clicked, Feedback = 0 });
        root.AddPill("Mark", AdArt.Ink.WithAlpha(0.6f), 210, 72).At(Anchor.TopLeft, 141, -116).Entity.AddWords(AdArt.Mark, 36, 180, 56);
        root.AddWords(OurGame, 34, 960, 50, FontWeight.Medium, Color.White.WithAlpha(0.8f)).At(Anchor.Bottom, 0, 76);
        root.Add(new WebViewScreen(root, rewards, closed));
        root.KeepAcrossScenes();
    }

    protected override void OnEnable() => Time.IsHeld = true;

    protected override void OnDisable() => Time.IsHeld = false;

    protected override void OnUpdate()
    {
        elapsed += Time.RealDelta;
        closeButton.Active |= elapsed >= Seconds;
        if (rewards)
            countdown.Text = elapsed >= Seconds ? RewardEarned : string.Format(RewardIn, (int)MathF.Ceiling(Seconds - elapsed));
    }

    private void Close(Action<bool> closed)
    {
        Entity.Active = false;
        Entity.Destroy();
        closed(elapsed >= Seconds);
    }
}
