/*
 * Draws long vehicles on the Sketch passed in, measuring z from the middle of the whole vehicle,
 * with the front at about 6.3. Lorries start from a shared cab and frame and add a load behind it;
 * Flatbed and TowCar supply the bases used by more than one model. Towed parts go through Towing,
 * which hands its callback a sketch of its own. Everything belonging to the trailer, even inside a
 * nested Row or At, has to be drawn on that sketch and not on the outer one. The sleigh also
 * borrows figures from People and Animals.
 */
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>Buses, lorries and cars with trailers, 13 long and 4.6 wide.</summary>
internal static class LongVehicles
{
    /// <summary>
    /// The posts stand 1.8 apart, and one box reaches across the bus to make the post on both
    /// sides.
    /// </summary>
    public static void Bus(Sketch s) => s.Box(-6.3f, 6.3f, 0.7f, 2.7f, 4.25f, Paint, 0.3f).Wheels(1, 4, -3.8f).Ends(1.7f)
        .Cabin(-6.15f, 6.15f, 2.7f, 4.8f, 0.15f, 0.6f, width: 4.1f)
        .Row(6, -4.6f, 4.4f, (_, z) => s.Box(z - 0.12f, z + 0.12f, 2.6f, 4.55f, 4.05f, Paint))
        .Box(-4.8f, -1.6f, 4.8f, 5.3f, 2.5f, Cream, 0.2f).Box(3, 4.5f, 4.8f, 5, 1.8f, Cream).Top(4.8f, 0.8f);

    /// <summary>
    /// This Row steps through heights: 2.9 and 5.2, plus and minus 0.6, give the same 2.3 to 3.5
    /// and 4.6 to 5.8 as the side windows. The glass is 0.04 longer than the body at either end, so
    /// it forms the front and rear panes. On the open deck, the index puts passengers left and
    /// right in turn.
    /// </summary>
    public static void DoubleDecker(Sketch s) => s.Box(-6.3f, 6.3f, 0.7f, 6.6f, 4.25f, Paint, 0.55f).Wheels(1, 4, -3.8f)
        .Ends(1.6f)
        .Windows(6, -5.6f, 5.6f, 2.3f, 3.5f, 4.25f).Windows(6, -5.6f, 5.6f, 4.6f, 5.8f, 4.25f)
        .Box(-6.33f, 6.33f, 3.85f, 4.25f, 4.31f, Cream)
        .Row(2, 2.9f, 5.2f, (_, y) => s.Box(-6.34f, 6.34f, y - 0.6f, y + 0.6f, 3, Glass)).Box(-5.4f, 4.2f, 6.4f, 6.63f, 3, Brown)
        .Top(6.6f, 5)
        .Row(5, -4.6f, 3, (i, z) => s.Pair(0.85f, z - 0.3f, z + 0.2f, 6.6f, 7.2f, 1.1f, Yellow)
            .Ball(new(i % 2 == 0 ? 0.85f : -0.85f, 7.2f, z + 0.65f), 0.45f, i % 3 == 0 ? Tan : Sky));

    /// <summary>
    /// The long glass box passes right through the body and shows only where it sticks out by 0.04,
    /// as the windscreen and the rear window.
    /// </summary>
    public static void SchoolBus(Sketch s) => s.Box(-6.3f, 3.9f, 0.8f, 5, 4.25f, Paint, 0.55f)
        .Box(3.5f, 6.3f, 0.8f, 2.9f, 3.7f, Paint, 0.45f)
        .Wheels(1, 4.7f, -3.6f).Ends(1.9f).Windows(6, -5.7f, 3.3f, 3.1f, 4.3f, 4.25f).Box(-6.34f, 3.94f, 3.2f, 4.3f, 3.1f, Glass)
        .Row(2, 1.9f, 2.5f, (_, y) => s.Box(-5.8f, 3.4f, y, y + 0.2f, 4.32f, Tyre))
        .Row(2, -4, 1.6f, (_, z) => s.Box(z - 0.6f, z + 0.6f, 5, 5.2f, 1.4f, Cream))
        .Row(2, -5.8f, 3.4f, (_, z) => s.Pair(1.2f, z - 0.25f, z + 0.25f, 4.8f, 5.3f, 0.6f, Red)).Top(5, -1.2f).Bonnet(2.9f, 5);

    /// <summary>
    /// The call to s.Lorry() goes to the sketch's own cab and frame, not back into this method.
    /// Crates stand on the bed at 2.1, shifted sideways by -0.35, 0.35 and -0.35 so that the stack
    /// looks uneven.
    /// </summary>
    public static void Lorry(Sketch s) => Flatbed(s.Lorry(), Wood).Row(3, -4.7f, 1.1f, (i, z) =>
        s.Loose(new(i % 2 * 0.7f - 0.35f, 2.1f, z), crate => crate.Box(-1.15f, 1.15f, 0, 2.2f, 2.6f, Sand, 0.12f)
            .Box(-0.25f, 0.25f, 0, 2.25f, 2.68f, Wood)));

    /// <summary>
    /// A fruit's height is roughly the bed's 2.1 plus its radius: the apple at 3.6 with 1.55
    /// reaches down to 2.05, so it rests slightly in the boards instead of floating.
    /// </summary>
    public static void FruitLorry(Sketch s) => Flatbed(s.Lorry(), Wood)
        .Loose(new(0, 3.6f, 1), apple => apple.Ball(default, 1.55f, Crimson).Drum(new(0, 1.3f, 0), 0.15f, 0.8f, Brown)
            .Egg(new(0.6f, 1.7f, 0), new(0.6f, 0.15f, 0.35f), Lime))
        .Loose(new(0, 3.4f, -4.7f), pear => pear.Ball(default, 1.4f, Lime).Ball(new(0, 1.3f, 0), 0.85f, Lime)
            .Drum(new(0, 2, 0), 0.13f, 0.6f, Brown))
        .Row(2, -0.95f, 0.95f, (i, x) =>
            s.Loose(new(x, 3.1f, -1.4f - i), fruit => fruit.Ball(default, 1.05f, i == 0 ? Orange : Yellow)));

    /// <summary>
    /// The painted bands are 0.07 larger in radius than the tank, and the hatches start 0.05 below
    /// its top at 5.35, which closes the gap on the curve.
    /// </summary>
    public static void Tanker(Sketch s) => s.Lorry().Rod(new(0, 3.4f, -6.3f), new(0, 3.4f, 2.7f), 1.95f, Chrome, bevel: 0.5f)
        .Row(3, -4.6f, 1, (_, z) => s.Rod(new(0, 3.4f, z - 0.45f), new(0, 3.4f, z + 0.45f), 2.02f, Paint)
            .Drum(new(0, 5.3f, z), 0.55f, 0.4f, Slate));

    /// <summary>
    /// The trailer couples at z = 2.2, but its box runs on to 2.7, over the tractor. Its wheels and
    /// rear belong to the trailer's sketch so that they stay with it.
    /// </summary>
    public static void Articulated(Sketch s) => s.Cab(3.2f, frameEnd: 0.2f).Wheels(1, 1.4f).Towing(2.2f, trailer => trailer
        .Box(-6.4f, 2.7f, 2.05f, 5.6f, 4.2f, Sand, 0.15f)
        .Row(7, -5.6f, 1.9f, (_, z) => trailer.Box(z - 0.25f, z + 0.25f, 2.2f, 5.7f, 4.32f, Orange))
        .Box(-6.3f, -1.8f, 1, 2.1f, 2.8f, Slate).Wheels(1, -2.8f, -4.9f).Rear(1.4f));

    /// <summary>
    /// Even logs lie at 2.85 and odd ones 1.1 higher, which gives three below and two above,
    /// resting over the gaps. A thinner, paler rod runs 0.05 past both ends of a log to show the
    /// cut wood.
    /// </summary>
    public static void LogHauler(Sketch s) => s.Box(3.6f, 6.3f, 0.8f, 3, 3, Paint, 0.35f)
        .Box(1.3f, 3.9f, 0.8f, 3, 4.1f, Paint, 0.25f).Cabin(1.5f, 3.8f, 3, 4.7f, 0, 0.4f)
        .Box(6.2f, 6.45f, 1, 3.05f, 2, Chrome).Front(1.7f).Wheels(1, 5, 0.1f).Mudguards(5, 1, Paint)
        .Box(-1, 1.4f, 0.9f, 1.7f, 2.8f, Slate).Bonnet(3, 5)
        .Mirrored(() => s.Drum(new(1.9f, 1.5f, 1.15f), 0.3f, 4.6f, Chrome)).Towing(0.3f, trailer => trailer
            .Box(-6.3f, 0.6f, 1.8f, 2.2f, 3.4f, Slate).Wheels(0.9f, -3.2f, -5.1f).Rear(1.4f)
            .Row(2, -5, -0.7f, (_, z) => trailer.Pair(2, z - 0.15f, z + 0.15f, 1.9f, 4.4f, 0.25f, Yellow))
            .Row(5, -1.3f, 1.3f, (i, x) => trailer.At(new(x, 2.85f + i % 2 * 1.1f, 0), () => trailer
                .Rod(new(0, 0, -6.3f), new(0, 0, 0.5f), 0.68f, i % 2 == 0 ? Brown : Wood)
                .Rod(new(0, 0, -6.35f), new(0, 0, 0.55f), 0.5f, Sand))));

    /// <summary>
    /// The ladder is drawn from its rear end, so the tilt of -5 degrees turns about that point.
    /// Nine rungs from 0.4 to 8.2 stay within the rails, which are 8.6 long.
    /// </summary>
    public static void FireEngine(Sketch s) => s.Lorry().Box(-6.3f, 2.8f, 1.3f, 4.2f, 4.25f, Paint, 0.25f)
        .Windows(3, -5.9f, 2.4f, 2.3f, 3.8f, 4.25f, Chrome)
        .LightBar(4.6f, 4.9f).Drum(new(0, 4.2f, -4.6f), 1.2f, 0.6f, Yellow).Top(4.6f, 3.8f).At(new(0, 4.9f, -5.8f), () => s
            .Pair(0.85f, 0, 8.6f, 0, 0.35f, 0.25f, Snow)
            .Row(9, 0.4f, 8.2f, (_, z) => s.Box(z - 0.12f, z + 0.12f, 0.05f, 0.25f, 1.6f, Snow)), new(-5, 0, 0));

    /// <summary>
    /// The drum runs backwards along negative z in a tilted frame, so its pieces need no slope of
    /// their own. Three bands of 0.87 start at -1.6, -2.47 and -3.34 and end at -4.21, just inside
    /// the rear cone that starts at -4.2. A new band length has to be matched in the Row and in
    /// that cone.
    /// </summary>
    public static void CementMixer(Sketch s) => s.Lorry().Box(1.6f, 2.6f, 1.7f, 3.8f, 2.2f, Steel)
        .Box(-5.6f, -4.6f, 1.7f, 3.8f, 2, Steel)
        .At(new(0, 3.5f, 2), () => s.Rod(default, new(0, 0, -1.6f), 1.3f, Cream, 2.1f)
            .Rod(new(0, 0, -4.2f), new(0, 0, -7.3f), 2.1f, Cream, 0.95f)
            .Row(3, -1.6f, -3.34f, (i, z) => s.Rod(new(0, 0, z), new(0, 0, z - 0.87f), 2.1f, i == 1 ? Cream : Blue))
            .Rod(new(0, 0, -7.2f), new(0, 0, -7.7f), 1.05f, Blue), new(10, 0, 0))
        .Beam(new(0, 3.7f, -5.5f), new(0, 2.4f, -6.5f), 1, Slate, 0.3f);

    /// <summary>
    /// A Row inside Mirrored gives four brushes, at z 0.6 and 5.7 on both sides. The two hose rods
    /// overlap at the bend, so no gap opens there.
    /// </summary>
    public static void StreetSweeper(Sketch s) => s.Lorry()
        .Side(4.1f, Paint, 0.35f, -6.3f, 1.7f, -6.3f, 3.6f, -4.6f, 5.2f, 2.7f, 5.2f, 2.7f, 1.7f)
        .Box(-5.8f, 2.3f, 2.6f, 3.3f, 4.18f, Snow).Ball(new(0, 4.85f, 5.1f), 0.45f, Orange).Top(4.6f, 3.9f)
        .Mirrored(() => s.Row(2, 0.6f, 5.7f, (_, z) => s.Drum(new(1.85f, 0.05f, z), 1.15f, 0.7f, Yellow, 0.6f)))
        .Drum(new(0, 5.2f, 1), 1, 0.5f, Steel).Rod(new(0, 5.7f, 1), new(0, 5.8f, -4.6f), 0.45f, Tyre)
        .Rod(new(0, 5.9f, -4.5f), new(0, 3.4f, -6.5f), 0.45f, Tyre);

    /// <summary>
    /// Panels are 0.98 long at a step of 0.975, so neighbours just overlap. The gable is drawn as a
    /// side outline and turned by 90 degrees, which lays its ±2.3 across the wagon and its 0.98
    /// along it; the eaves then overhang the walls by 0.3.
    /// </summary>
    public static void CircusWagon(Sketch s) => s.Lorry().Box(-6.3f, 2.7f, 1.7f, 2.3f, 4.3f, Gold)
        .Row(9, -5.7f, 2.1f, (i, z) => s.At(new(0, 0, z), () => s
            .Box(-0.49f, 0.49f, 2.3f, 4.5f, 4, i % 2 == 0 ? Red : Cream)
            .At(default, () => s.Side(0.98f, i % 2 == 0 ? Red : Cream, 0, -2.3f, 4.5f, 0, 5.9f, 2.3f, 4.5f), new(0, 90, 0))))
        .Drum(new(0, 5.4f, 1), 0.6f, 2.4f, Yellow, 0.4f).Box(0.6f, 2.3f, 7.6f, 8.6f, 1.1f, Yellow, 0.25f)
        .Box(2, 2.5f, 7.6f, 8.2f, 1, Wood, 0.15f)
        .Mirrored(() => s.Drum(new(0.3f, 8.5f, 0.9f), 0.14f, 0.6f, Brown)
            .Egg(new(0.8f, 8.3f, 0.8f), new(0.45f, 0.15f, 0.25f), Wood))
        .Loose(new(0, 6.6f, -4.4f), ball => ball.Ball(default, 0.9f, Blue).Drum(new(0, -0.2f, 0), 0.95f, 0.4f, Yellow));

    /// <summary>
    /// The outline steps in at z = 2.6 and runs forward again at 4.05, which leaves room for the
    /// cab under the sleeping berth. The berth dips 0.05 below the cab roof to hide the seam.
    /// </summary>
    public static void Camper(Sketch s) => s.Box(-6.3f, 6.3f, 0.7f, 2.6f, 4.1f, Paint, 0.35f).Wheels(1, 4.4f, -3.6f).Ends(1.8f)
        .Cabin(2.4f, 5.3f, 2.6f, 4.1f, 0, 0.9f)
        .Side(4.25f, Cream, 0.35f, -6.3f, 2.3f, -6.3f, 5.5f, 3.8f, 5.5f, 4.7f, 4.7f, 4.5f, 4.05f, 2.6f, 4.05f, 2.6f, 2.3f)
        .Windows(3, -5.5f, 2, 3.4f, 4.6f, 4.25f)
        .Box(-5.9f, 2.2f, 2.7f, 3.05f, 4.32f, Orange).Rod(new(2.1f, 5.3f, -5), new(2.1f, 5.3f, 1.5f), 0.33f, Red).Top(5.5f, 2.4f)
        .Row(2, -0.8f, 0.8f, (i, x) =>
            s.Loose(new(x, 5.75f, -2.4f), board => board.Egg(default, new(0.7f, 0.22f, 3), i == 0 ? Pink : Blue)));

    /// <summary>
    /// The passenger's head floats at 4 above the pale roof panel, and the hat starts at 4.4,
    /// inside the head's top at 4.6.
    /// </summary>
    public static void Limousine(Sketch s) => s.Chassis(2.1f).Cabin(-4.8f, 3.8f, 2.1f, 3.5f, 0.8f, 1, Tyre).Top(3.5f, 1.5f)
        .Box(-6, 6, 1.4f, 1.6f, 4.32f, Gold).Box(-3, -0.6f, 3.4f, 3.54f, 2, Sky).Cone(new(0, 2.1f, 5.8f), 0.25f, 0.7f, Gold)
        .Ball(new(0, 4, -1.8f), 0.6f, Fair).Cone(new(0, 4.4f, -1.8f), 0.45f, 1.1f, Yellow);

    /// <summary>
    /// TowCar derives its heights from the wheel radius: 0.8 gives a body from 0.6 to 2.2 and a
    /// cabin up to 3.65. The drawbar reaches z = 0.4, under the car's rear at 0.3, so the two look
    /// coupled.
    /// </summary>
    public static void CarWithCaravan(Sketch s) => TowCar(s, 0.8f)
        .Towing(0.2f, van => van.Box(-1, 0.4f, 0.9f, 1.2f, 0.4f, Slate).Wheels(0.85f, -3.7f).Rear(1.5f)
        .Side(4.2f, Cream, 0.4f, -6.3f, 0.8f, -6.4f, 3.2f, -5.4f, 4.6f, -2, 4.6f, -0.7f, 3, -0.9f, 0.8f)
        .Box(-6.45f, -0.72f, 1.7f, 2.3f, 4.28f, Teal)
        .Windows(2, -5.6f, -1.7f, 2.7f, 3.7f, 4.2f).Box(-4.5f, -2.9f, 4.6f, 4.85f, 1.7f, Teal, 0.1f));

    /// <summary>
    /// The larger wheel lifts the cabin roof to 1.05 + 2.85 = 3.9, and the roof lamps at 4.15 are
    /// set for that height. The upper hull is 0.2 wider on each side than the lower one and forms a
    /// rim.
    /// </summary>
    public static void CarWithBoat(Sketch s) => TowCar(s, 1.05f)
        .Row(4, -0.9f, 0.9f, (_, x) => s.Ball(new(x, 4.15f, 3.3f), 0.28f, Headlight))
        .Towing(0.2f, boat => boat.Box(-6, 0.4f, 0.9f, 1.2f, 0.5f, Slate).Box(-4.4f, -3.4f, 0.8f, 1.2f, 4, Slate)
            .Wheels(0.75f, -3.9f)
            .Plan(1.3f, 2.5f, Red, 0, -0.1f, 1.7f, -2.4f, 1.7f, -5.8f, -1.7f, -5.8f, -1.7f, -2.4f)
            .Plan(2.5f, 2.8f, Snow, 0, 0.1f, 1.9f, -2.3f, 1.9f, -5.9f, -1.9f, -5.9f, -1.9f, -2.3f)
            .Cockpit(-5.3f, -2.8f, 2.8f, 2.6f, Blue, Orange).Box(-6.5f, -5.8f, 1.8f, 3.4f, 0.9f, Tyre, 0.2f));

    public static void Sleigh(Sketch s)
    {
        // The floor of the outline is at 2.3. Santa is raised by 0.9, which puts the bottom of his
        // coat at 2.1, so he sinks into the floor and needs no legs.
        s.Side(3.6f, Paint, 0.3f, -6, 0.9f, -6.4f, 3.4f, -5.5f, 3.4f, -4.9f, 2.3f, -1.6f, 2.3f, -0.9f, 3.1f, -0.3f, 2.9f, -0.9f,
            0.9f)
            .Mirrored(() => s.Box(-6.3f, -0.4f, 0, 0.3f, 0.35f, Gold, x: 1.9f)
                .Beam(new(1.9f, 0.15f, -0.5f), new(1.9f, 1.4f, 0.4f), 0.33f, Gold)
                .Row(2, -5, -1.8f, (_, z) => s.Beam(new(1.9f, 0.2f, z), new(1.5f, 1.1f, z), 0.25f, Gold))
                .Beam(new(0.5f, 3, -0.8f), new(1.1f, 2.4f, 3), 0.15f, Gold))
            .Egg(new(0, 3.4f, -4.8f), new(1.5f, 1.4f, 1.2f), Wood, 0.08f)
            .Loose(new(0.3f, 4.6f, -4.8f), gift => gift.Present(1.2f, Green, Yellow))
            .At(new(0, 0.9f, -2.7f), () => People.SantaFromTheWaist(s));
        // The reins above end at x = 1.1, y = 2.4, z = 3, inside the flank of a reindeer placed
        // here at this scale. Moving the team means moving those ends.
        s.Mirrored(() => s.At(new(1.15f, 0.4f, 3.7f), () => Animals.LeapingReindeer(s), scale: 0.85f));
    }

    /// <summary>
    /// The top of the bed is 2.1, and both callers place their loads by that number. The front
    /// board rises to 3.8 to stand between load and cab, while the sides stop at 3.
    /// </summary>
    private static Sketch Flatbed(Sketch s, Color boards) => s.Box(-6.3f, 2.7f, 1.7f, 2.1f, 4.2f, boards.Darker(0.2f))
        .Pair(2, -6.3f, 2.7f, 2.1f, 3, 0.25f, boards).Box(-6.3f, -6.05f, 2.1f, 3, 3.8f, boards)
        .Box(2.45f, 2.7f, 2.1f, 3.8f, 3.8f, boards);

    /// <summary>A short car in the front half.</summary>
    private static Sketch TowCar(Sketch s, float wheel) => s.Box(0.3f, 6.3f, wheel - 0.2f, wheel + 1.4f, 4.1f, Paint, 0.4f)
        .Wheels(wheel, 5, 1.6f).Front(wheel + 0.9f)
        .Cabin(0.55f, 4.5f, wheel + 1.4f, wheel + 2.85f, 0.3f, 0.9f).Bonnet(wheel + 1.4f, 5.3f);
}
