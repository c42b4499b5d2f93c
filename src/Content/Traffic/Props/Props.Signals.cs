/*
 * Builds stop lines and the signals that follow them. StopBarrier returns the BlockBarrier itself,
 * and Signal and PedestrianLight take that component as their link, so the barrier has to be made
 * first. Heads come from AddPost with their faces along -z, toward traffic that arrives along the
 * given direction. Lamps, figures and glows are children of the head and are placed in its tilted
 * space.
 */
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

// Stop lines and the lights that follow them. The lights lean back, since they are read from above.
public static partial class Props
{
    /// <summary>
    /// These follow the order of the colours that StopBarrier hands over, Stop then Go, so the two
    /// must change together.
    /// </summary>
    private const int OnRed = 0, OnGreen = 1;

    /// <summary>
    /// Degrees about x: the face along -z tips upward by 48. The crossing lamps use it too.
    /// </summary>
    private static readonly Vector3 LeanBack = new(48, 0, 0);
    private static readonly Color DimRed = Color.Hex(0x5E2B36), DimGreen = Color.Hex(0x24503F);

    /// <param name="position">The middle of the line.</param>
    /// <param name="line">Paints the line on the road, in the signal's colour.</param>
    public static BlockBarrier StopBarrier(Vector3 position, Vector3 direction, float width = 7, bool green = false,
        bool line = true)
    {
        var entity = Placed("Stop barrier", position, direction);
        // The trigger volume is there even when no line is painted. It is as wide as the lane and
        // 1 deep along it.
        AddVolume(entity, new Vector2(width, 1), TrafficLayers.Barrier);
        var paint = line
            ? entity.AddDrawing("Stop line", s =>
                s.Box(-0.6f, 0.6f, 0, 0.16f, width - 0.8f, Color.White), materials: Material.Unlit(Palette.Stop))
            : null;
        // Does nothing when there is no line, and the barrier below then gets a null renderer.
        paint?.CastsShadow = false;
        return entity.Add(new BlockBarrier { AllowDrive = green, renderer = paint, colors = [Palette.Stop, Palette.Go] });
    }

    /// <summary>A road signal in three looks, of which the settings choose one.</summary>
    public static Entity Signal(BlockBarrier barrier, Vector3 position, Vector3 direction)
    {
        var signal = Placed("Signal", position, direction);
        // All three looks are built under the signal, and each model carries its own child entity,
        // so a look can be handled as a whole.
        signal.Add(new CrossLights
        {
            BlockBarrierLink = barrier,
            isChangable = true,
            signalsModel = [UprightSignal(signal.AddChild("Upright")), WideSignal(signal.AddChild("Wide")),
                DiscSignal(signal.AddChild("Disc"))],
        });
        return signal;
    }

    /// <param name="invert">Shows the opposite of the barrier, as for people who cross in front of the cars that it
    /// stops.</param>
    public static Entity PedestrianLight(BlockBarrier barrier, Vector3 position, Vector3 direction, bool invert = false)
    {
        var light = Placed("Pedestrian light", position, direction);
        var head = AddPost(light, 4.2f, Slate, s => s.Box(-0.1f, 0.7f, -1.9f, 1.9f, 2, Tyre, 0.25f), new Vector3(70, 0, 0));
        // Both figures exist from the start, red above green, and go to the component in separate
        // lists. The stride sets the pose: 0.12 keeps the legs together, 0.5 spreads them.
        light.Add(new PedestrianCrossLight
        {
            BlockBarrierLink = barrier,
            Invert = invert,
            redObjects = [AddFigure(head, 0.9f, stride: 0.12f, Palette.Stop)],
            greenObjects = [AddFigure(head, -0.9f, stride: 0.5f, Palette.Go)],
        });
        return light;
    }

    private static SignalObjectModel UprightSignal(Entity look)
    {
        // The white board stands behind the dark case and is 0.3 larger on each side, which leaves
        // an even border. The lamps sit on the case's front at z = -0.3.
        var head = AddPost(look, 6, Slate, s => s.Box(0.3f, 0.7f, -3, 3, 3.5f, Snow, 0.2f)
            .Box(-0.3f, 1, -2.7f, 2.7f, 2.9f, Tyre, 0.4f), LeanBack);
        return new(look, AddLamp(head, new(0, 1.25f, -0.3f), OnRed), AddLamp(head, new(0, -1.25f, -0.3f), OnGreen));
    }

    private static SignalObjectModel WideSignal(Entity look)
    {
        var head = AddPost(look, 7.5f, Yellow, s => s.Box(-0.2f, 1, -1.65f, 1.65f, 5.8f, Yellow, 0.45f)
            .Box(-0.3f, 0, -1.2f, 1.2f, 4.9f, Tyre), LeanBack);
        return new(look, AddLamp(head, new(-1.25f, 0, -0.3f), OnRed), AddLamp(head, new(1.25f, 0, -0.3f), OnGreen));
    }

    /// <summary>One round face, with a bar for stop and an arrow for go, inside a rim that takes the colour.</summary>
    private static SignalObjectModel DiscSignal(Entity look)
    {
        var head = AddPost(look, 6, Snow, s => s.Rod(new(0, 0, -0.3f), new(0, 0, 0.7f), 2, Tyre), LeanBack);
        var lit = Material.Unlit(Color.White);
        // Wider than the face by 0.45 and set back 0.2, so it shows as a ring. Its setting below
        // names no colour, unlike those of the bar and the arrow, which belong to red and green.
        var rim = head.AddDrawing("Rim", s => s.Rod(new(0, 0, -0.1f), new(0, 0, 0.5f), 2.45f, Chrome), materials: lit);
        var bar = head.AddDrawing("Bar", s => s.Box(-0.45f, 0, -0.45f, 0.45f, 3, Snow), materials: lit);
        // Plan draws lying flat, so the turn of -90 about x stands the arrow up: its tip at z =
        // 1.6 goes to y = 1.6, and its thickness comes forward to -0.45, level with the bar.
        var arrow = head.AddDrawing("Arrow", s => s.At(default, () => s.Plan(
            0, 0.45f, Snow, 0, 1.6f, 1.3f, 0, 0.5f, 0, 0.5f, -1.4f, -0.5f, -1.4f, -0.5f, 0, -1.3f, 0), new(-90, 0, 0)),
                materials: lit);
        return new(look, new(rim), new(bar, OnRed), new(arrow, OnGreen));
    }

    /// <summary>Returns the head, whose face looks along its −z.</summary>
    private static Entity AddPost(Entity parent, float height, Color color, Action<Sketch> drawHead, Vector3 lean)
    {
        parent.AddDrawing("Post", s => s.Drum(default, 0.8f, 0.7f, Slate, 0.5f).Drum(default, 0.3f, height - 0.3f, color));
        var head = parent.AddDrawing("Head", drawHead, new Vector3(0, height, -0.3f)).Entity;
        // Turns the head about its own origin at the top of the post, so whatever is added to it
        // later leans too, while the post stays upright.
        head.Transform.LocalAngles = lean;
        return head;
    }

    private static RendererMaterialSetting AddLamp(Entity head, Vector3 position, int shownOn)
    {
        // The dark lens is always drawn. The lit lamp shares its place but is larger, 0.8 deep
        // against 0.3, and so covers it while shown.
        head.AddDrawing("Dark lamp", s =>
            s.Egg(default, new(0.95f, 0.95f, 0.3f), shownOn == OnRed ? DimRed : DimGreen), position);
        var lamp = head.AddDrawing("Lamp", s =>
            s.Egg(default, new(1.1f, 1.1f, 0.8f), Snow), position, Material.Unlit(Color.White));
        AddGlow(lamp.Entity, new Vector3(0, 0, -1), shownOn == OnRed ? Palette.Stop : Palette.Go, size: 6).Brightness = 0.7f;
        return new RendererMaterialSetting(lamp, shownOn);
    }

    /// <summary>
    /// The stride moves the feet, and the hands by 0.7 of it; mirroring adds the other arm and leg.
    /// The shapes are plain Snow, and the colour comes in through the unlit material.
    /// </summary>
    private static Entity AddFigure(Entity head, float y, float stride, Color color) => head.AddDrawing(
        "Figure",
        s => s.Ball(new(0, 0.55f, 0), 0.28f, Snow).Box(-0.1f, 0.1f, -0.2f, 0.3f, 0.55f, Snow)
            .Mirrored(() => s.Beam(new(0.1f, -0.1f, 0), new(stride, -0.75f, 0), 0.25f, Snow)
                .Beam(new(0.25f, 0.25f, 0), new(0.3f + stride * 0.7f, -0.2f, 0), 0.2f, Snow)),
        new Vector3(0, y, -0.2f),
        Material.Unlit(color)).Entity;

    /// <summary>
    /// Returns the flare so that callers can set its brightness or reach its entity to add more.
    /// </summary>
    private static LensFlare AddGlow(Entity parent, Vector3 position, Color color, float size)
    {
        var glow = parent.AddChild("Glow");
        glow.Transform.LocalPosition = position;
        return glow.Add(new LensFlare { Color = color, Size = size });
    }
}
