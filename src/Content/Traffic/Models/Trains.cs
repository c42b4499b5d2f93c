/*
 * Draws four-unit trains and a two-car tram into a Sketch that the caller supplies. Units sets out
 * the four units and calls back with each number, 0 at the front, so that Passenger and Freight
 * can choose shapes by number; the other four trains reach it through Streamliner, which adds a
 * trim colour and an ornament. A unit is drawn about its own middle, but the roof spot is stored
 * as given and does not move with the unit. The closing Top calls therefore set it again in the
 * coordinates of the whole train.
 */
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>Trains, 48 long in four units of 12, and the tram.</summary>
internal static class Trains
{
    /// <summary>
    /// Puts the middles at z = 18, 6, -6 and -18. The shapes within a unit use literal ranges of up
    /// to about 6 either way, so changing this alone would open gaps or make units overlap.
    /// </summary>
    private const float Unit = 12;

    public static void Passenger(Sketch s) => Units(s, unit =>
    {
        if (unit == 0)
        {
            // Cabin records the middle of its roof as (-0.1 + 3.1) / 2 = 1.5, counted from the
            // engine's middle. The Top at the end turns that into 18 + 1.5 = 19.5.
            s.Box(-5.7f, 5.9f, 1.2f, 3.3f, 4.6f, Paint, 0.4f).Cabin(-0.2f, 4.4f, 3.3f, 5.3f, 0.1f, 1.3f, Cream, 4.3f)
                .Box(-5.6f, 0, 3, 5, 4.3f, Paint, 0.5f)
                .Box(-5.75f, 5.95f, 2, 2.5f, 4.68f, Yellow).Pair(1.3f, 5.4f, 6, 2.7f, 3.4f, 0.9f, Headlight)
                .Row(2, -4, -1.6f, (_, z) => s.Drum(new(0, 5, z), 1, 0.25f, Slate));
            // Ends the callback for the engine only; Units still calls it for 1 to 3, which get
            // the carriage below.
            return;
        }
        s.Box(-5.7f, 5.7f, 1.2f, 2.8f, 4.6f, Paint, 0.2f).Box(-5.65f, 5.65f, 2.8f, 4.6f, 4.5f, Cream)
            .Windows(5, -5.2f, 5.2f, 3.1f, 4.3f, 4.5f)
            .Box(-5.75f, 5.75f, 4.3f, 5.3f, 4.6f, PaintShade, 0.5f)
            .Row(3, -3.4f, 3.4f, (_, z) => s.Box(z - 0.8f, z + 0.8f, 5.3f, 5.55f, 1.6f, Cream));
    }).Top(5.3f, 19.5f);

    public static void Freight(Sketch s) => Units(s, unit =>
    {
        s.Box(-5.8f, 5.8f, 1.2f, 1.8f, 4.6f, Slate);
        // The cabin's roof is centred on -3.75 here, hence 18 - 3.75 = 14.25 in the closing Top.
        // The yellow wedge comes to its point at z = 6, which is the train's nose at 24.
        if (unit == 0)
            s.Box(-2, 5.4f, 1.8f, 4.3f, 3.2f, Paint, 0.5f).Box(-5.5f, -1.8f, 1.8f, 3.9f, 4.4f, Paint, 0.2f)
                .Cabin(-5.4f, -1.9f, 3.9f, 5.6f, 0.1f, 0.3f, Yellow, 4.2f)
                .Drum(new(0, 4.2f, 3.6f), 0.6f, 1.2f, Tyre, 0.8f).Ball(new(0, 3.5f, 5.4f), 0.55f, Headlight)
                .Plan(0.5f, 1.5f, Yellow, -2.3f, 5, 2.3f, 5, 0, 6);
        else if (unit == 1)
            s.Box(-5.5f, 5.5f, 1.8f, 4.2f, 4.4f, Crimson, 0.15f)
                .Row(4, -3.7f, 3.7f, (_, z) => s.Egg(new(0, 4.1f, z), new(1.8f, 1, 1.7f), Tyre, 0.15f));
        else if (unit == 2)
            s.Rod(new(0, 3.6f, -5.5f), new(0, 3.6f, 5.5f), 2.05f, Yellow, bevel: 0.6f).Drum(new(0, 5.4f, 0), 0.9f, 0.6f, Slate);
        else
            s.Row(2, -2.8f, 2.8f, (i, z) => s.Box(z - 2.6f, z + 2.6f, 1.8f, 5.2f, 4.3f, i == 0 ? Blue : Orange, 0.15f));
    }).Top(5.6f, 14.25f);

    /// <summary>
    /// Each car is 10.6 long, so middles at 5.45 either way leave a gap of 0.3, which the slate box
    /// bridges. Top names the rear car's roof, clear of the pole on the front car, and keeps the
    /// pole out of Height.
    /// </summary>
    public static void Tram(Sketch s) => s.Row(2, -5.45f, 5.45f, (_, z) => s.At(new(0, 0, z), () => s
            .Box(-5.3f, 5.3f, 0.5f, 2.6f, 4.5f, Paint, 0.5f).Cabin(-5.1f, 5.1f, 2.6f, 4.7f, 0.4f, 0.4f, Cream, 4.2f)
            .Box(-3, 3, 4.7f, 5.1f, 1.8f, Paint, 0.15f)))
        .Box(-0.6f, 0.6f, 0.8f, 4.4f, 3.6f, Slate).Ball(new(0, 1.8f, 10.6f), 0.5f, Headlight).Top(5.1f, -5.4f)
        .Beam(new(0, 5.1f, 6.5f), new(0, 7, 4.5f), 0.2f, Tyre).Box(4.3f, 4.6f, 7, 7.2f, 3, Tyre);

    public static void Arrow(Sketch s) => Streamliner(s, Snow, () => s.Side(0.35f, Snow, 0, -5, 4.8f, -5.6f, 7, -4, 7, 0, 4.8f));

    /// <summary>
    /// The wing is 6.6 across on a body of 4.6, so it sticks out by 1 on both sides.
    /// </summary>
    public static void Glider(Sketch s) =>
        Streamliner(s, Sky, () => s.Plan(3.9f, 4.2f, Sky, 0, 4, 3.3f, -3.5f, 3.3f, -5, -3.3f, -5, -3.3f, -3.5f));

    public static void Greenhouse(Sketch s) =>
        Streamliner(s, Lime, () => s.Row(2, -3.4f, -0.2f, (_, z) => s.Egg(new(0, 4.9f, z), new(1.5f, 1.3f, 1.5f), Mint)));

    /// <summary>
    /// Row includes both its ends, so five points 72 degrees apart stop at 288; ending at 360 would
    /// draw the first point twice.
    /// </summary>
    public static void Royal(Sketch s) => Streamliner(s, Purple, () =>
        s.Drum(new(0, 4.9f, -2), 1.3f, 0.8f, Yellow)
            .Row(5, 0, 288, (_, yaw) => s.At(new(0, 5.6f, -2), () => s.Cone(new(0, 0, 1), 0.45f, 1, Yellow), new(0, yaw, 0))));

    /// <summary>A bullet nose at either end, and an ornament on every unit.</summary>
    private static Sketch Streamliner(Sketch s, Color trim, Action ornament) => Units(s, unit =>
    {
        if (unit is 1 or 2)
            s.Box(-5.85f, 5.85f, 0.7f, 4.9f, 4.6f, Paint, 0.9f).Box(-5.2f, 5.2f, 2.8f, 3.7f, 4.68f, Glass)
                .Box(-5, 5, 1.8f, 2.2f, 4.68f, trim).Stripes(-5, 5, 4.9f, trim);
        else
            s.At(default, () => s.Side(4.6f, Paint, 0.7f, -5.85f, 0.7f, -5.85f, 4.9f, -0.5f, 4.9f, 3.2f, 3.6f, 6.2f, 1.5f, 5.8f,
                0.7f)
                .Egg(new(0, 4, 1.4f), new(1.45f, 0.8f, 2), Glass).Box(-5.2f, 3.6f, 1.8f, 2.2f, 4.68f, trim)
                .Box(-5.2f, 0, 2.8f, 3.7f, 4.68f, Glass)
                .Mirrored(() => s.Ball(new(1, 2.3f, 4.9f), 0.42f, Headlight)), new(0, unit == 0 ? 0 : 180, 0));
        // Runs after the end unit's half turn has closed, so ornaments keep facing forward. Unit 3
        // gets none, which leaves its flat roof free for the spot at -18 + 2.5 = -15.5.
        if (unit < 3)
            ornament();
    }).Top(4.9f, -15.5f);

    /// <summary>Draws each unit about its own middle, from the front, on bogies and coupled to the next.</summary>
    private static Sketch Units(Sketch s, Action<int> draw) => s.Box(s.Tail + 3, s.Nose - 3, 1.2f, 1.7f, 1.6f, Tyre)
        .Row(4, 1.5f * Unit, -1.5f * Unit, (unit, z) => s.At(new(0, 0, z), () =>
        {
            s.Row(2, -3.4f, 3.4f, (_, bogie) => s.Box(bogie - 1.5f, bogie + 1.5f, 0.2f, 1.3f, 4, Tyre));
            draw(unit);
        }));
}
