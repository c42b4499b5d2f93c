/*
 * Draws sporty and old-fashioned cars by chaining solids onto the Sketch passed in. Where a plain
 * chassis does not suit the shape, the body is a side outline, a rod or an egg, and wheels, cabin
 * and trim are then placed on it by hand. Outlines given to Side list z and y in turn, while those
 * given to Plan list x and z. The two oldest cars share one body and differ in what they put on
 * top.
 */
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>The fast cars and the old ones, 8 long and 4 wide.</summary>
internal static class CollectorCars
{
    /// <summary>
    /// The stripes carry the heights of the surfaces below them, 1.95 for the bonnet and boot and
    /// 3.05 for the roof, and have to follow any change to those.
    /// </summary>
    public static void MuscleCar(Sketch s) => s.Chassis(1.95f, 0.25f, 0.9f).Cabin(-3.1f, 0.7f, 1.95f, 3.05f, 1.4f, 0.8f)
        .Stripes(0.7f, 3.55f, 1.95f, Snow).Stripes(-1.7f, -0.1f, 3.05f, Snow).Box(1.4f, 2.5f, 1.9f, 2.6f, 1.1f, Chrome, 0.12f)
        .Box(-3.9f, -3.3f, 1.9f, 2.3f, 3.4f, Tyre)
        .Mirrored(() => s.Rod(new(1.9f, 0.8f, -1.2f), new(1.9f, 0.8f, 1.2f), 0.22f, Chrome));

    public static void SportsCar(Sketch s) =>
        s.Side(3.65f, Paint, 0.3f, -3.9f, 0.5f, -3.9f, 1.9f, 1.6f, 1.9f, 3.9f, 1.2f, 3.9f, 0.5f)
        .Wheels(0.8f, 2.2f, -2.3f).Ends(1.15f).Cabin(-2.7f, 1.6f, 1.9f, 2.95f, 1.2f, 1.4f, Tyre).Spoiler(1.9f, Paint);

    /// <summary>
    /// The nose falls from 1.9 at z = -0.5 to 0.85 at z = 4, so it is near 1.13 at z = 2.8. The
    /// headlights start at 1.17 there and follow the slope, which keeps them just above the paint.
    /// </summary>
    public static void SuperCar(Sketch s) => s.Side(3.8f, Paint, 0.2f, -3.9f, 0.5f, -3.8f, 1.9f, -0.5f, 1.9f, 4, 0.85f, 4, 0.45f)
        .Wheels(0.78f, Gold, 2, -2.4f).Rear(1.4f).Cabin(-1.6f, 2.3f, 1.35f, 2.65f, 0.4f, 2.1f, width: 2.9f).Spoiler(2.1f, Tyre)
        .Row(3, -2.9f, -1.9f, (_, z) => s.Box(z - 0.15f, z + 0.15f, 1.85f, 2.02f, 2, Tyre))
        .Pair(1.7f, -1.6f, -0.3f, 1.2f, 2.05f, 0.5f, Tyre)
        .Mirrored(() => s.Beam(new(1.5f, 1.17f, 2.8f), new(1, 0.97f, 3.7f), 0.45f, Headlight, 0.12f));

    /// <summary>
    /// Body and nose meet at z = 1 with the same radius of 1.15, so the seam is smooth. The flame
    /// starts 0.1 inside the nozzle.
    /// </summary>
    public static void RocketCar(Sketch s) => s.Rod(new(0, 1.6f, -3), new(0, 1.6f, 1), 1.15f, Paint)
        .Rod(new(0, 1.6f, 1), new(0, 1.2f, 4), 1.15f, Red, 0.1f)
        .Egg(new(0, 2.5f, 0.3f), new(0.7f, 0.7f, 1.4f), Sky).Wheels(0.9f, Red, -2.2f).Wheels(0.55f, Red, 1.8f)
        .Box(1.7f, 1.9f, 0.5f, 0.8f, 3.4f, Steel)
        .Plan(1.8f, 2, Chrome, 0, 0.8f, 2, -2.6f, 2, -3.3f, -2, -3.3f, -2, -2.6f)
        .Side(0.25f, Red, 0, -1.2f, 2.6f, -3, 2.6f, -3.5f, 4.4f, -2.8f, 4.4f)
        .Rod(new(0, 1.6f, -3), new(0, 1.6f, -3.4f), 0.9f, Tyre)
        .Rod(new(0, 1.6f, -3.3f), new(0, 1.6f, -4.5f), 0.7f, Yellow, 0.05f);

    /// <summary>
    /// The steel axles use the z values given to Wheels, -2.2 and 2.4.
    /// </summary>
    public static void RetroRacer(Sketch s) => s.Egg(new(0, 1.4f, -0.2f), new(1.2f, 1, 3.8f), Paint).Wheels(1, Cream, 2.4f, -2.2f)
        .Rod(new(0, 1.4f, 0.5f), new(0, 1.3f, 3.8f), 1.05f, Paint, 0.7f)
        .Rod(new(0, 1.3f, 3.6f), new(0, 1.3f, 3.95f), 0.75f, Yellow)
        .Row(2, -2.2f, 2.4f, (_, z) => s.Box(z - 0.12f, z + 0.12f, 0.9f, 1.1f, 3.2f, Steel))
        .Cockpit(-1.6f, 0, 2.35f, 1.2f, Brown, Red)
        .Drum(new(0, 2.1f, 1.6f), 0.65f, 0.3f, Snow).Box(1.25f, 1.95f, 2.3f, 2.43f, 0.2f, Tyre)
        .Rod(new(1.2f, 1.6f, 1.2f), new(1.1f, 1.7f, -3.4f), 0.2f, Chrome);

    /// <summary>
    /// The body is only 3 wide. The wings bring the car to its full 4: centred at x = 1.35 with a
    /// radius of 0.65, they reach 2.
    /// </summary>
    public static void Roadster(Sketch s) => s.Box(-3.7f, 3.8f, 0.6f, 1.9f, 3, Paint, 0.55f).Wheels(0.8f, 2.3f, -2.3f).Ends(1.35f)
        .Mirrored(() => s.Egg(new(1.35f, 1.45f, 2.2f), new(0.65f, 0.7f, 1.7f), Paint)
            .Egg(new(1.35f, 1.45f, -2.2f), new(0.65f, 0.7f, 1.6f), Paint))
        .Cockpit(-2, 0, 1.9f, 2.3f, Red, Sand).Box(0.5f, 3.3f, 1.8f, 1.94f, 0.5f, Cream).Top(1.9f, -2.75f).Bonnet(1.92f, 1.8f);

    public static void RetroTaxi(Sketch s) => s.Box(-3.7f, 3.8f, 0.7f, 2.4f, 3, Paint, 0.7f).Wheels(0.85f, Snow, 2.3f, -2.3f)
        .Ends(1.7f)
        .Mudguards(2.3f, 0.85f, Yellow).Mudguards(-2.3f, 0.85f, Yellow).Cabin(-2.8f, 1.2f, 2.3f, 4, 0.6f, 0.5f, Yellow, 2.9f)
        .Top(4, -1.3f).Bonnet(2.4f, 2.3f)
        .Box(-0.2f, 0.5f, 4, 4.6f, 1.6f, Orange, 0.15f)
        .Row(8, -1.75f, 1.75f, (i, z) => s.Box(z - 0.25f, z + 0.25f, 1.4f, 1.75f, 3.06f, i % 2 == 0 ? Snow : Yellow));

    /// <summary>
    /// Vintage leaves its body open at a height of 2.5, where this car starts a closed cabin and
    /// AntiqueCar an open cockpit.
    /// </summary>
    public static void HistoricCar(Sketch s) => Vintage(s, Tyre, Cream).Cabin(-2.8f, 0.7f, 2.5f, 4.4f, 0, 0.1f, Tyre, 3)
        .Loose(new(0, 1.4f, -3.45f), trunk => trunk.Box(-0.45f, 0.45f, 0, 1.2f, 2.2f, Wood, 0.12f));

    /// <summary>
    /// The folded hood is three beams fanning out from one hinge. Here t is a fraction rather than
    /// a position: at 0, 0.5 and 1 the far end drops from 4.1 to 3.5 to 2.9 while moving back, and
    /// the cloth gets darker.
    /// </summary>
    public static void AntiqueCar(Sketch s) => Vintage(s, Gold, Red).Cockpit(-1.4f, 0.5f, 2.5f, 2.3f, Crimson, Fair)
        .Drum(new(-0.55f, 3.5f, -0.4f), 0.75f, 0.12f, Tyre).Drum(new(-0.55f, 3.5f, -0.4f), 0.45f, 0.9f, Tyre).Bonnet(2.45f, 2)
        .Row(3, 0, 1, (_, t) => s.Beam(new(0, 2.4f, -2), new(0, 4.1f - t * 1.2f, -2.2f - t * 1.5f), 3, Cream.Darker(t * 0.15f),
            0.45f));

    /// <summary>A narrow bonnet, running boards and lamps on stalks.</summary>
    private static Sketch Vintage(Sketch s, Color mudguards, Color spokes) => s.Box(-3, 0.9f, 1, 2.5f, 3, Paint, 0.25f)
        .Box(0.6f, 3.4f, 1, 2.45f, 2, Paint, 0.35f)
        .Box(3.3f, 3.65f, 0.9f, 2.6f, 1.7f, Gold, 0.12f).Wheels(0.95f, spokes, 2.5f, -2.2f).Mudguards(2.5f, 0.95f, mudguards)
        .Mudguards(-2.2f, 0.95f, mudguards)
        .Box(-1, 1.2f, 0.8f, 1, 3.9f, mudguards).Mirrored(() => s.Ball(new(1.15f, 2.5f, 3.5f), 0.45f, Headlight));
}
