/*
 * Assembles cars by chaining a chassis, a cabin and details onto the Sketch passed in, with z
 * pointing forwards, y up from the ground and x across. Markings are thin boxes made slightly
 * larger than the panel they cover, so that they show on its surface. Heights are repeated as
 * literals from call to call: a cabin, a light bar or a load has to be given the height of
 * whatever it stands on. Parts drawn through Loose use coordinates measured from their own anchor
 * point.
 */
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>The everyday cars, 8 long and 4 wide.</summary>
internal static class Cars
{
    /// <summary>
    /// Police and Taxi repeat these cabin numbers, so a change to the shape has to be made there as
    /// well.
    /// </summary>
    public static void Sedan(Sketch s) => s.Chassis().Cabin(-2.6f, 1.8f, 2.1f, 3.5f, 0.8f, 1.1f);

    public static void Hatchback(Sketch s) => s.Chassis(bevel: 0.6f).Cabin(-3.3f, 1.7f, 2.05f, 3.65f, 0.9f, 1.3f)
        .Box(-3, -2.4f, 3.5f, 3.7f, 2.9f, PaintShade);

    /// <summary>
    /// The bag's own y = 0 is the roof at 3.5. Its straps stand 0.03 proud of the leather at the
    /// top and at both ends.
    /// </summary>
    public static void Estate(Sketch s) => s.Chassis().Cabin(-3.55f, 1.8f, 2.1f, 3.5f, 0.3f, 1)
        .Pair(1.2f, -3, 0.5f, 3.5f, 3.68f, 0.16f, Slate).Top(3.5f, -0.1f)
        .Loose(new(0, 3.5f, -2.1f), bag => bag.Box(-0.75f, 0.75f, 0, 0.7f, 2, Wood, 0.15f)
            .Pair(0.5f, -0.78f, 0.78f, 0, 0.73f, 0.18f, Brown));

    /// <summary>
    /// The load body starts at 2, below the chassis top of 2.3, which buries the seam. The rear
    /// pane faces backwards and sits 0.03 behind the body's end at -3.8, clear of the panel.
    /// </summary>
    public static void Van(Sketch s) => s.Chassis(2.3f).Cabin(0, 2.7f, 2.3f, 4, 0, 1)
        .Box(-3.8f, 0.6f, 2, 4.4f, 3.6f, Paint, 0.35f).Box(-3.2f, 0, 2.8f, 3.5f, 3.68f, Cream).Top(4.4f, -1.6f).Bonnet(4, 1.1f)
        .Panel(new(0, 3.3f, -3.83f), 2.4f, 0.9f, -Vector3.UnitZ, Glass);

    /// <summary>
    /// Mudguards have to be given the axle positions and radius that Wheels gets, here 2.3, -2.1
    /// and 1.05. The spare's hub runs 0.05 further back than its tyre, so it shows from behind.
    /// </summary>
    public static void Jeep(Sketch s) => s.Box(-3.3f, 3.8f, 0.9f, 2.5f, 3.2f, Paint, 0.2f).Wheels(1.05f, 2.3f, -2.1f).Front(2)
        .Rear(1.9f, -3.5f)
        .Cabin(-3.15f, 1.3f, 2.5f, 4, 0.1f, 0.4f, PaintShade, 3).Mudguards(2.3f, 1.05f, Slate).Mudguards(-2.1f, 1.05f, Slate)
        .Bonnet(2.5f, 2.5f)
        .Loose(new(0, 2.3f, -3.65f), spare => spare.Rod(new(0, 0, -0.3f), new(0, 0, 0.3f), 0.95f, Tyre)
            .Rod(new(0, 0, -0.35f), default, 0.5f, Chrome));

    public static void Police(Sketch s) => s.Chassis().Cabin(-2.6f, 1.8f, 2.1f, 3.5f, 0.8f, 1.1f, Sky)
        .Box(-1.5f, 1.4f, 1, 1.75f, 3.72f, Yellow).Stripes(2, 3.4f, 2.1f, Yellow).LightBar(3.5f, 0.25f).Top(3.5f, -1);

    /// <summary>
    /// The roof cross is two bars of 2.4 by 0.8, both centred on z = -2.2. Their tops differ by
    /// 0.01, at 4.66 and 4.67, so they do not share a plane where they overlap.
    /// </summary>
    public static void Ambulance(Sketch s) => s.Chassis(2.3f).Cabin(0.3f, 2.8f, 2.3f, 3.9f, 0, 0.9f)
        .Box(-3.85f, 0.7f, 1.7f, 4.6f, 3.85f, Paint, 0.3f).Box(-3.5f, 0.4f, 2.3f, 2.9f, 3.93f, Fir).LightBar(3.9f, 1.3f)
        .Box(-3.4f, -1, 4.5f, 4.66f, 0.8f, Fir).Box(-2.6f, -1.8f, 4.5f, 4.67f, 2.4f, Fir).Top(4.6f, -0.25f);

    /// <summary>
    /// The side squares are 0.5 long and 0.5 apart, and odd ones move up by their own height of
    /// 0.28: the first spans 1.15 to 1.43, the next 1.43 to 1.71. That makes a checkerboard without
    /// gaps. The bonnet uses the same trick along z, with a shift of 0.5.
    /// </summary>
    public static void Taxi(Sketch s) => s.Chassis().Cabin(-2.6f, 1.8f, 2.1f, 3.5f, 0.8f, 1.1f).Top(3.5f, -1.05f)
        .Loose(new(0, 3.5f, 0.2f), sign => sign.Box(-0.35f, 0.35f, 0, 0.7f, 1.9f, Snow, 0.12f)
            .Box(-0.38f, 0.38f, 0.22f, 0.48f, 1.3f, Tyre))
        .Row(12, -2.75f, 2.75f, (i, z) => s.Box(z - 0.25f, z + 0.25f, 1.15f + i % 2 * 0.28f, 1.43f + i % 2 * 0.28f, 3.72f, Tyre))
        .Row(6, -1.25f, 1.25f, (i, x) => s.Box(2.2f + i % 2 * 0.5f, 2.7f + i % 2 * 0.5f, 2, 2.13f, 0.5f, Tyre, x: x));

    /// <summary>
    /// The hay and the churn are anchored at 2.05, the top of the slate bed, and must move with it.
    /// </summary>
    public static void Pickup(Sketch s) => s.Chassis(2, wheel: 0.95f).Cabin(-0.5f, 2, 2, 3.7f, 0.1f, 0.7f)
        .Box(-3.5f, -0.6f, 1.9f, 2.05f, 3, Slate).Pair(1.6f, -3.7f, -0.5f, 1.8f, 2.7f, 0.35f, Paint)
        .Box(-3.75f, -3.45f, 1.8f, 2.7f, 3.3f, Paint)
        .Loose(new(-0.55f, 2.05f, -1.6f), hay => hay.Box(-0.8f, 0.8f, 0, 1.2f, 1.4f, Yellow, 0.15f)
            .Box(-0.1f, 0.1f, 0, 1.24f, 1.46f, Brown))
        .Loose(new(0.65f, 2.05f, -2.7f), churn => churn.Drum(default, 0.6f, 1.1f, Chrome)
            .Drum(new(0, 1.1f, 0), 0.6f, 0.5f, Steel, 0.3f));

    public static void MonsterTruck(Sketch s) => s.Wheels(1.5f, Yellow, 2.4f, -2.4f).Box(-3, 3, 1.2f, 2.4f, 1.6f, Slate)
        .Box(-3.6f, 3.7f, 2.5f, 3.8f, 3, Paint, 0.3f).Cabin(-1.2f, 1.6f, 3.8f, 5.1f, 0.2f, 0.7f, width: 2.7f).Bonnet(3.8f, 2.6f)
        .Box(-3.3f, -1.5f, 3.7f, 3.85f, 2.3f, Tyre).Pair(0.95f, 3.4f, 3.8f, 3.1f, 3.65f, 0.7f, Headlight)
        .Row(4, -0.9f, 0.9f, (_, x) => s.Ball(new(x, 5.3f, 0.9f), 0.3f, Headlight))
        .Mirrored(() => s.Beam(new(1.2f, 3.8f, -3), new(1.1f, 5.1f, -1.1f), 0.25f, Chrome));

    /// <summary>
    /// Six awning stripes run from z -2.85 to -0.25, a step of 0.52 that equals their length, so
    /// they touch. At 4.5 wide they overhang the 3.6 body by 0.45 on each side.
    /// </summary>
    public static void IceCreamVan(Sketch s) => s.Chassis(2.3f).Cabin(0.3f, 2.7f, 2.3f, 3.9f, 0, 0.9f, Mint)
        .Box(-3.8f, 0.7f, 2.1f, 4.3f, 3.6f, Mint, 0.4f).Windows(1, -3.1f, 0, 2.6f, 3.6f, 3.6f).Top(3.9f, 1.25f)
        .Row(6, -2.85f, -0.25f, (i, z) => s.Box(z - 0.26f, z + 0.26f, 3.65f, 3.85f, 4.5f, i % 2 == 0 ? Red : Snow))
        .Loose(new(0, 4.9f, -1.6f), ice => ice.Rod(new(0, 0.3f, 0.3f), new(0, -0.4f, -2.5f), 0.95f, Sand, 0.1f)
            .Ball(new(0, 0.45f, 0.6f), 1.1f, Pink).Ball(new(0, 0.95f, 1.4f), 0.85f, Cream)
            .Ball(new(0, 1.7f, 1.8f), 0.33f, Crimson));

    /// <summary>
    /// Heart is drawn around the origin, so At can tilt and size the two copies separately: a large
    /// one above the roof and a half-size one on the bonnet.
    /// </summary>
    public static void LoveCar(Sketch s) => s.Chassis(bevel: 0.7f).Cabin(-2.5f, 1.7f, 2, 3.4f, 0.9f, 1.1f, Cream)
        .At(new(0, 4.3f, -0.7f), () => Heart(s), new(-25, 0, 0), 1.15f).At(new(0, 2, 2.6f), () => Heart(s), scale: 0.5f);

    public static void SantasCar(Sketch s) => s.Chassis().Cabin(-0.6f, 2, 2.1f, 3.5f, 0.2f, 0.8f)
        .Box(-3.7f, 3.7f, 1.2f, 1.5f, 3.75f, Snow)
        .Drum(new(0, 3.5f, 0.4f), 1.35f, 0.5f, Snow).Rod(new(0, 3.9f, 0.4f), new(0.4f, 5.9f, -0.2f), 1.15f, Crimson, 0.1f)
        .Ball(new(0.45f, 5.9f, -0.25f), 0.45f, Snow)
        .Loose(new(-0.7f, 2.1f, -1.7f), gift => gift.Present(1.5f, Green, Yellow))
        .Loose(new(0.75f, 2.1f, -2.7f), gift => gift.Present(1.3f, Blue, Snow));

    /// <summary>
    /// Wheels takes one radius per call, hence one call for the large rear pair and another for the
    /// small front ones. The boiler's underside is at 2.6 - 1.25 = 1.35, sunk 0.15 into the frame,
    /// and the gold rings are 0.07 larger in radius than the boiler.
    /// </summary>
    public static void RoadEngine(Sketch s) => s.Box(-3.8f, 3.2f, 0.9f, 1.5f, 3.2f, Tyre).Wheels(1.3f, Red, -2.2f)
        .Wheels(0.75f, Red, 0.5f, 2.2f)
        .Rod(new(0, 2.6f, -1), new(0, 2.6f, 3.1f), 1.25f, Paint, bevel: 0.2f)
        .Row(2, 0, 1.5f, (_, z) => s.Rod(new(0, 2.6f, z), new(0, 2.6f, z + 0.25f), 1.32f, Gold))
        .Drum(new(0, 3.6f, 2.3f), 0.4f, 1.6f, Tyre, 0.8f).Ball(new(0, 3.9f, 0.7f), 0.6f, Gold)
        .Ball(new(0, 2.7f, 3.15f), 0.45f, Headlight)
        .Box(-3.6f, -0.9f, 1.5f, 3.2f, 3, Paint, 0.15f).Cabin(-3.5f, -1, 3.2f, 4.8f, 0, 0, Red, 3.2f)
        .Plan(0.4f, 1.2f, Red, -1.7f, 3, 1.7f, 3, 0, 4);

    /// <summary>
    /// The gold loops of the key have a half-width of 0.7 at x = ±0.65, so they overlap slightly in
    /// the middle, over the end of the rod.
    /// </summary>
    public static void BubbleCar(Sketch s) => s.Egg(new(0, 1.7f, 0), new(2.05f, 1.3f, 3.9f), Paint)
        .Egg(new(0, 2.7f, 0.3f), new(1.55f, 1.5f, 1.9f), Sky)
        .Wheels(0.7f, Cream, 1.9f, -1.9f)
        .Mirrored(() => s.Ball(new(1.05f, 2.2f, 3), 0.5f, Headlight).Ball(new(0.8f, 2.1f, -3.2f), 0.35f, Crimson))
        .Rod(new(0, 2.6f, -2.6f), new(0, 4.2f, -3), 0.14f, Chrome)
        .Mirrored(() => s.Egg(new(0.65f, 4.3f, -3), new(0.7f, 0.55f, 0.2f), Gold));

    /// <summary>
    /// The fin is tilted inside Mirrored, so its twin leans the opposite way.
    /// </summary>
    public static void TwinBubbleCar(Sketch s) => s.Egg(new(0, 1.5f, 0), new(2.05f, 1, 4), Paint)
        .Wheels(0.65f, Yellow, 1.9f, -1.9f)
        .Row(2, -1.2f, 1.3f, (_, z) => s.Drum(new(0, 1.9f, z), 1.35f, 0.55f, Chrome).Ball(new(0, 2.5f, z), 1.2f, Mint))
        .Ball(new(0, 1.7f, 3.7f), 0.45f, Headlight)
        .Mirrored(() => s.At(new(1.3f, 1.7f, 0), () => s.Side(0.22f, Yellow, 0, -1.8f, 0, -3.2f, 0, -4, 1.9f), new(0, 0, -25)));

    /// <summary>
    /// The outline lists x and z in turn, from the point at the rear round to the other side. Its
    /// halves match only because the numbers do, so an edit to one side needs its counterpart.
    /// </summary>
    private static void Heart(Sketch s) =>
        s.Plan(-0.3f, 0.3f, Crimson, 0, -1.5f, 1.5f, 0.1f, 1.6f, 0.8f, 1.2f, 1.35f, 0.5f, 1.35f, 0, 0.8f, -0.5f, 1.35f, -1.2f,
            1.35f, -1.6f, 0.8f, -1.5f, 0.1f);
}
