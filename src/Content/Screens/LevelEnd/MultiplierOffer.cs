/*
 * Builds two ways to draw a reward multiplier, a dial with a swinging pin and a housing of lamps,
 * with one button for both. Each draw starts inactive; when the offer is enabled, RewardDrawPicker
 * switches on the one for the level's type and makes it the screen's current draw. The dial and
 * the picker share the button and its video icon swap, so those are made first. Positions count
 * from the root, which WinPanel places at the tall card's bottom edge.
 */
namespace Orvanta.Content;

/// <summary>The two multiplier draws and the button that stops them, placed about the bottom edge of the win card.</summary>
internal sealed class MultiplierOffer
{
    /// <summary>
    /// Five parts of 36 degrees make up the 180 degrees between the pin's two limits.
    /// </summary>
    private const float PartAngle = 36;

    /// <summary>From the dial's hub to the middle of a segment's picture.</summary>
    private const float PartReach = 215;

    private const float DialScale = 1.12f;

    public MultiplierOffer(Entity root)
    {
        Root = root.Inactive();
        var button = root.AddButton("End_Multiply", Palette.Go, null, "video", 760).Named("Multiply").At(0, -122);
        button.Leads(end => end.OnClickReward());
        // Just the off side is set, so turning it on takes the video icon away and puts nothing in
        // its place.
        var noVideo = button.Entity.Add(new UIObjectSwap { ObjectOff = button.Face.Children[0] });
        button.Label.Sized(320, 100).Snug().FontSize = 58;
        button.Face.Require<StackLayout>().Spacing = 18;
        Amount = button.Face.AddAmount(58, 180, outlined: true).Named("MultipliedCoins");

        Meter = AddMeter(root, button, noVideo);
        // It comes last because it needs both draws. The root is already inactive, so the picker's
        // OnEnable, which reads the current level, waits for the offer.
        Picker = root.Add(new RewardDrawPicker { Meter = Meter, Signals = AddSignals(root), Button = button, NoVideo = noVideo });
    }

    public Entity Root { get; }

    public Label Amount { get; }

    public UIRewardDrawMeter Meter { get; }

    public RewardDrawPicker Picker { get; }

    private static UIRewardDrawMeter AddMeter(Entity root, Button button, UIObjectSwap noVideo)
    {
        // One colour for each multiplier: a sixth multiplier would run past the end of this array,
        // and the i - 2 below centres just five.
        Color[] colors = [Palette.Sky, Palette.Teal, Palette.Go, Palette.Coin, Palette.Orange];
        var dial = root.AddRect("Dial", 0, 0).At(0, 92).Inactive();
        dial.Transform.LocalScale = new Vector3(DialScale);
        var (rays1, rays2) = (dial.AddIcon("rays", 460, Palette.Coin), dial.AddIcon("rays", 560, Palette.Orange));
        CanvasGroup[] parts =
            [.. UIRewardDrawMeter.Multipliers.Select((value, i) => AddPart(dial, (i - 2) * PartAngle, value, colors[i]))];
        var hub = dial.AddRect("Hub", 0, 0);
        var pin = hub.AddImage(Kit.Icon("Screens/DialPin"), 80, 230).RectTransform;
        // The pin turns about a point 40 units above the lower edge of its 230-unit picture, which
        // rests on the hub.
        pin.Pivot = new Vector2(0.5f, 40 / 230f);
        hub.AddIcon("coin", 52);

        // Angles count anticlockwise, so the pin starts on the left and its range is negative.
        return dial.Add(new UIRewardDrawMeter
        {
            curve = phase => Maths.PingPong(2 * phase, 1),
            min = 90,
            max = -90,
            modifiers = [-1, 0.2f, 0.4f, 0.6f, 0.8f],
            parts = parts,
            pinTransform = pin,
            rays1 = rays1,
            rays2 = rays2,
            coinsContainer = hub.Rect,
            button = button,
            statusObject = noVideo,
        });
    }

    /// <summary>
    /// Takes degrees clockwise from the top, hence sine for x and cosine for y. The last part, at
    /// 72 degrees, lands near (204, 66) before the dial's scale. Only the segment's picture is
    /// turned, so the number stays upright.
    /// </summary>
    private static CanvasGroup AddPart(Entity dial, float degreesRight, int multiplier, Color color)
    {
        var (sin, cos) = MathF.SinCos(degreesRight * Maths.DegreesToRadians);
        var part = dial.AddRect("Part", 0, 0).At(sin * PartReach, cos * PartReach);
        part.AddImage(Kit.Icon("Screens/DialSegment"), 200, 180).Tinted(color)
            .Transform.LocalAngles = new Vector3(0, 0, -degreesRight);
        part.AddHeading(Caption.Raw($"x{multiplier}"), 54, 110).At(sin * 6, cos * 6);
        return part.Add(new CanvasGroup());
    }

    private static UIRewardDrawSignals AddSignals(Entity root)
    {
        const float Pitch = 220;
        string[] lamps = ["Red", "Yellow", "Green"];
        int[] multipliers = Resources.Require<GlobalSettingsScriptable>("Settings/GlobalSettings").RewardMultipliesValues;
        var housing = root.AddPill(Palette.Ink, 720, 264).Named("Lights").At(0, 236).Inactive().Entity;
        // Zip stops at the shorter list: further multipliers in the settings get no lamp, and
        // fewer than three leave lamps out.
        return housing.Add(new UIRewardDrawSignals { lights = [.. lamps.Zip(multipliers).Select(AddLight)] });

        Image AddLight((string Lamp, int Multiplier) light, int index)
        {
            // The index less one gives -220, 0 and 220, which centres three lamps.
            var socket = housing.AddDisc(Palette.Ink.Darker(0.4f), 200).At((index - 1) * Pitch, 0).Entity;
            var lamp = socket.AddIcon($"Screens/Lamp{light.Lamp}", 280);
            lamp.Entity.AddHeading(Caption.Raw($"x{light.Multiplier}"), 84, 150);
            return lamp;
        }
    }
}
