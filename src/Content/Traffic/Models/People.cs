/*
 * Composes pedestrians by wrapping helpers around one another: Figure lays down the body and
 * limbs, and hair, hats, skirts and props are added to the sketch it returns. The figure faces
 * along positive z with its feet at y = 0. Helpers place their parts at fixed heights for a
 * full-size figure, so a smaller one needs the same scale passed to whatever it wears. Paint marks
 * what the model's colour fills, usually the top or a skirt.
 */
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>Pedestrians, about 4.5 tall. They are seen from above, so what tells them apart is on their heads.</summary>
internal static class People
{
    /// <summary>
    /// The centre of the head, whose radius of 0.88 takes it from 2.97 to 4.73. Caps, hats, eyes
    /// and beard use literal heights instead, so they have to be moved by hand if this changes.
    /// </summary>
    private const float HeadHeight = 3.85f;

    public static void Man(Sketch s) => Hair(Figure(s, Tan, Navy, sleeves: Tan), Brown);

    /// <summary>
    /// Legs and sleeves get the skin colour, which makes them bare.
    /// </summary>
    public static void Woman(Sketch s) => Skirt(Hair(Figure(s, Fair, Fair, sleeves: Fair), Orange), Paint)
        .Egg(new(0, 3.7f, -1), new(0.45f, 0.8f, 0.45f), Orange);

    /// <summary>
    /// The scale of 0.8 goes to both Figure and Cap, or the cap would hover above the smaller head.
    /// The satchel is given directly in final size.
    /// </summary>
    public static void Child(Sketch s) => Cap(Figure(s, Dark, Blue, sleeves: Dark, scale: 0.8f), Red, 0.8f)
        .Box(-1.1f, -0.4f, 1.3f, 2.4f, 1.1f, Yellow, 0.2f);

    /// <summary>
    /// The string ends at 6 and the balloon's underside is at 5.7, so the two stay joined.
    /// </summary>
    public static void Tourist(Sketch s) => Hat(Figure(s, Fair, Sand), Cream, Teal, 1.3f)
        .Box(0.55f, 0.95f, 2.1f, 2.6f, 0.8f, Tyre)
        .Rod(new(1, 2, 0), new(1.3f, 6, -0.9f), 0.06f, Snow).Egg(new(1.3f, 6.7f, -1), new(0.85f, 1, 0.85f), Red);

    public static void Santa(Sketch s) => SantasFace(Figure(s, Fair, Crimson))
        .Egg(new(0, 2.1f, 0.2f), new(1, 0.9f, 0.95f), Crimson)
        .Drum(new(0, 1.9f, 0.2f), 1.03f, 0.3f, Tyre).Egg(new(0.2f, 2.9f, -1.3f), new(1, 1.1f, 0.9f), Wood, 0.08f);

    /// <summary>
    /// Uses only the head and a coat, without Figure, because the sleigh hides the rest and
    /// swinging legs would stick out of it.
    /// </summary>
    public static void SantaFromTheWaist(Sketch s) => SantasFace(Head(s, Fair)).Egg(new(0, 2.3f, 0), new(1.2f, 1.1f, 1), Crimson);

    public static void Doctor(Sketch s) => Skirt(Figure(s, Fair, Teal), Paint)
        .Egg(new(0, 4.35f, -0.3f), new(1.15f, 0.75f, 0.9f), Steel, 0.18f)
        .Pair(0.38f, 0.7f, 0.98f, 3.7f, 4.2f, 0.6f, Sky).Box(-0.7f, 0.7f, 0.7f, 1.6f, 0.6f, Brown, 0.12f, 1.35f)
        .Box(0.5f, 0.62f, 2.7f, 3, 0.8f, Red);

    /// <summary>
    /// The shirt bands are 0.03 larger than the torso on every side, so they show all round.
    /// </summary>
    public static void Lumberjack(Sketch s) => Figure(s, Tan, Navy).Egg(new(0, 3.3f, 0.6f), new(0.7f, 0.7f, 0.45f), Orange)
        .Egg(new(0, 4.4f, -0.05f), new(0.92f, 0.7f, 0.92f), Fir).Ball(new(0, 5.15f, 0), 0.3f, Yellow)
        .Row(2, 1.9f, 2.5f, (_, y) => s.Box(-0.58f, 0.58f, y, y + 0.22f, 1.66f, Tyre))
        .Rod(new(1.1f, 2.8f, 1), new(1.2f, 3.8f, -1.8f), 0.15f, Wood).Box(-2, -1.3f, 3.5f, 3.8f, 1.3f, Chrome, x: 1.5f);

    /// <summary>
    /// The flat disc under the cap turns its peak into a brim that goes all the way round.
    /// </summary>
    public static void Builder(Sketch s) => Cap(Figure(s, Dark, Blue), Yellow).Drum(new(0, 4.15f, 0), 1.12f, 0.14f, Yellow)
        .Box(-0.58f, 0.58f, 2.1f, 2.4f, 1.66f, Snow).Box(-1.8f, 1.5f, 3.1f, 3.35f, 0.6f, Wood, x: -1.3f);

    public static void Mother(Sketch s) => Skirt(Hair(Figure(s, Fair, Fair), Chrome), Paint)
        .Ball(new(0, 4.95f, -0.3f), 0.55f, Chrome)
        .Mirrored(() => s.Rod(new(0.6f, 4.6f, -0.3f), new(0.6f, 4.6f, 0.5f), 0.24f, Pink))
        .Box(0.5f, 0.85f, 1.2f, 2.5f, 1.1f, Snow)
        .Box(-0.5f, 0.6f, 0.9f, 2, 0.8f, Sand, x: -1.4f).Rod(new(-1.4f, 1.8f, 0), new(-1.5f, 3.2f, 0.5f), 0.22f, Wood)
        .Ball(new(-1.4f, 2.2f, -0.3f), 0.4f, Lime);

    public static void Diva(Sketch s) => Hat(Skirt(Hair(Figure(s, Tan, Tan), Yellow), Paint), Pink, Tyre, 1.7f)
        .Box(0.65f, 0.95f, 3.75f, 4.1f, 1.4f, Tyre).Egg(new(0, 3, 0), new(1.2f, 0.35f, 0.85f), Purple, 0.2f)
        .Rod(new(0.5f, 4.8f, -0.3f), new(1, 6, -1.3f), 0.12f, Snow, 0.35f);

    /// <summary>
    /// The mask encloses the head but stops at z = 0.7, while the head reaches 0.88, so the face
    /// bulges through the front.
    /// </summary>
    public static void HomeMadeHero(Sketch s) => Skirt(Figure(s, Fair, Pink), Yellow).Box(-0.95f, 0.7f, 3.7f, 5, 1.95f, Sand)
        .Mirrored(() => s.Cone(new(0.65f, 5, 0), 0.4f, 0.9f, Wood).Egg(new(1.2f, 3.6f, -0.4f), new(0.35f, 0.8f, 0.35f), Sky))
        .Beam(new(0, 3.1f, -0.55f), new(0, 1.7f, -2.1f), 2, Red, 0.12f).Rod(new(1.1f, 2, 0.3f), new(1.4f, 4.2f, 1.2f), 0.1f, Snow)
        .Ball(new(1.4f, 4.3f, 1.25f), 0.4f, Yellow);

    /// <summary>A head, a painted top, and arms and legs that swing against each other.</summary>
    /// <param name="sleeves">Needed by a figure that gets repainted, since a new colour reaches only the body.</param>
    private static Sketch Figure(Sketch s, Color skin, Color legs, Color? sleeves = null, float scale = 1)
    {
        // Scaling happens about the origin on the ground, so a smaller figure keeps its feet at 0.
        s.At(default, () => Head(s, skin).Box(-0.55f, 0.55f, 1.4f, 3.1f, 1.6f, Paint, 0.25f), scale: scale);
        // A limb is drawn from its joint downwards, so joint and shape are scaled separately. For
        // the child the hip is at 1.55 × 0.8 = 1.24 and the leg is 1.24 long, which still meets
        // the ground. Opposite signs for leg and arm on the same side give the walking swing.
        return s.Row(2, -1, 1, (_, side) => s
            .Limb(new Vector3(side * 0.4f, 1.55f, 0) * scale, side * 42, leg => leg.At(default, () => leg
                .Box(-0.3f, 0.3f, -1.25f, 0, 0.62f, legs).Box(-0.33f, 0.6f, -1.55f, -1.2f, 0.68f, Tyre), scale: scale))
            .Limb(new Vector3(side * 1.02f, 2.85f, 0) * scale, side * -48, arm => arm.At(default, () => arm
                .Box(-0.25f, 0.25f, -0.9f, 0.15f, 0.46f, sleeves ?? Paint).Ball(new(0, -1.1f, 0), 0.32f, skin), scale: scale)));
    }

    private static Sketch Head(Sketch s, Color skin) => s.Ball(new(0, HeadHeight, 0), 0.88f, skin)
        .Pair(0.3f, 0.6f, 0.82f, 3.75f, 4, 0.17f, Tyre);

    /// <summary>
    /// Set 0.2 back, the hair ends at z = 0.68 and leaves the face, which reaches 0.88, uncovered.
    /// </summary>
    private static Sketch Hair(Sketch s, Color color) =>
        s.Egg(new(0, HeadHeight + 0.25f, -0.2f), new(0.95f, 0.78f, 0.88f), color);

    /// <summary>
    /// A cone from 1.15 wide at the hem to 0.65 at the waist; it covers the tops of the legs, which
    /// go on swinging below it.
    /// </summary>
    private static Sketch Skirt(Sketch s, Color color) => s.Drum(new(0, 1.05f, 0), 1.15f, 1.1f, color, 0.65f);

    private static Sketch Cap(Sketch s, Color color, float scale = 1) =>
        s.At(default, () => s.Egg(new(0, 4.3f, 0), new(0.92f, 0.62f, 0.92f), color)
            .Box(0.5f, 1.45f, 4.2f, 4.35f, 1.1f, color), scale: scale);

    /// <summary>
    /// The band starts inside the brim and the crown starts where the band ends, at 4.85. Only the
    /// brim's radius varies between hats.
    /// </summary>
    private static Sketch Hat(Sketch s, Color straw, Color band, float brim) =>
        s.Drum(new(0, 4.45f, 0), brim, 0.12f, straw).Drum(new(0, 4.5f, 0), 0.88f, 0.35f, band)
            .Drum(new(0, 4.85f, 0), 0.86f, 0.4f, straw, 0.65f);

    /// <summary>
    /// Works on a whole Figure or on a bare Head, since both put the head at the same height. It
    /// takes no scale, so it fits full-size figures only.
    /// </summary>
    private static Sketch SantasFace(Sketch s) => s.Egg(new(0, 3.2f, 0.6f), new(0.8f, 0.75f, 0.5f), Snow)
        .Drum(new(0, 4.2f, 0), 0.98f, 0.35f, Snow)
        .Rod(new(0, 4.5f, 0), new(0.2f, 5.7f, -0.5f), 0.8f, Crimson, 0.1f).Ball(new(0.2f, 5.7f, -0.55f), 0.33f, Snow);
}
