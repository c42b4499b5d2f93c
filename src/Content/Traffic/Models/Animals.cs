/*
 * Builds animals out of simple solids added to the Sketch passed in, through methods whose
 * signature fits the Draw of a ModelSpec. Shared helpers add legs, body and head and hand the
 * sketch back, so a species only chains its own markings, horns or saddle. X runs across the
 * animal, y up from the ground and z towards the head. The shapes are tied together by literal
 * coordinates alone, so moving a helper's body or head means moving the details placed on it.
 */
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

/// <summary>Animals, 5 long and 2.4 wide. Their coat is the paint.</summary>
internal static class Animals
{
    public static void Cow(Sketch s) => Cattle(s).Box(-1.2f, 0.3f, 1.45f, 3.56f, 2.4f, Cream, 0.3f);

    /// <summary>
    /// The patches stand 0.06 above the back, at 3.56 against 3.5, and reach x = ±1.2 where the
    /// flank ends at 1.15. Flush with the hide, they would share its surface.
    /// </summary>
    public static void PiedCow(Sketch s) => Cattle(s).Box(-2.05f, -0.9f, 2.2f, 3.56f, 1.4f, Tyre, 0.4f, 0.5f)
        .Box(-0.5f, 0.8f, 2, 3.56f, 1.3f, Tyre, 0.4f, -0.55f)
        .Box(0.1f, 0.9f, 1.9f, 2.9f, 0.4f, Tyre, 0.15f, 1).Ball(new(0, 2, 1.6f), 0.38f, Gold);

    public static void Sheep(Sketch s) => Legs(s, 1.3f, 0.4f, Slate).Egg(new(0, 2.1f, -0.4f), new(1.3f, 1.2f, 1.9f), Paint, 0.12f)
        .Mirrored(() => s.Row(3, -1.5f, 0.6f, (i, z) => s.Ball(new(0.6f, 2.6f + i % 2 * 0.2f, z), 0.75f, Paint)))
        .Box(1.2f, 2.5f, 2.1f, 3.2f, 1, Slate, 0.3f).Egg(new(0, 3.2f, 1.5f), new(0.65f, 0.45f, 0.6f), Paint, 0.15f)
        .Ball(new(0, 2.5f, -2.25f), 0.4f, Paint)
        .Mirrored(() => s.Egg(new(0.85f, 2.85f, 1.6f), new(0.5f, 0.16f, 0.25f), Slate)
            .Ball(new(0.35f, 2.95f, 2.25f), 0.16f, Snow));

    public static void Pig(Sketch s) => Legs(s, 1, 0.55f, Paint).Egg(new(0, 1.8f, -0.4f), new(1.25f, 1.15f, 1.9f), Paint)
        .Ball(new(0, 2.05f, 1.35f), 0.98f, Paint)
        .Rod(new(0, 1.95f, 2.1f), new(0, 1.95f, 2.55f), 0.45f, Red.Lighter(0.3f))
        .Rod(new(0, 2.3f, -2.1f), new(0.3f, 2.9f, -2.5f), 0.13f, Red.Lighter(0.3f))
        .Mirrored(() => s.Rod(new(0.5f, 2.7f, 1.3f), new(1, 3.3f, 1.6f), 0.38f, PaintShade, 0.05f)
            .Ball(new(0.42f, 2.5f, 2.1f), 0.14f, Tyre));

    /// <summary>
    /// Legs are 2 long and reach 0.3 above the hip, to 2.3, so they end inside the body Runner
    /// starts at 1.85. The saddle is 0.07 wider than the coat and 0.07 higher.
    /// </summary>
    public static void Horse(Sketch s) => Runner(Legs(s, 2, 0.45f, Paint))
        .Beam(new(0, 3.4f, 0.3f), new(0, 4.9f, 1.25f), 0.35f, Tyre, 0.6f)
        .Rod(new(0, 3.1f, -1.9f), new(0, 1.7f, -2.5f), 0.2f, Tyre, 0.4f).Box(-0.9f, 0.2f, 2.5f, 3.42f, 1.72f, Red, 0.3f);

    /// <summary>
    /// The spots sit at z -1.4, -0.7 and 0, with x going 0.3, 0.45, 0.3 so that they zigzag;
    /// Mirrored repeats them on the other side.
    /// </summary>
    public static void Deer(Sketch s) => Antlers(Runner(Legs(s, 2, 0.35f, Paint)), Cream).Ball(new(0, 3.2f, -2), 0.38f, Snow)
        .Ball(new(0, 4.2f, 2.55f), 0.2f, Tyre)
        .Mirrored(() => s.Row(3, -1.4f, 0, (i, z) => s.Ball(new(0.3f + i % 2 * 0.15f, 3.27f, z), 0.19f, Cream)));

    public static void Reindeer(Sketch s) => Festive(Legs(s, 2, 0.4f, Paint), Paint);

    /// <summary>In mid-leap, for pulling a sleigh.</summary>
    public static void LeapingReindeer(Sketch s) => Festive(s, Wood)
        .Mirrored(() => s.Beam(new(0.5f, 2.2f, 0.7f), new(0.5f, 0.9f, 2.1f), 0.4f, Wood)
            .Beam(new(0.5f, 2.2f, -1.4f), new(0.5f, 0.7f, -2.7f), 0.4f, Wood));

    /// <summary>Diagonal pairs swing together.</summary>
    private static Sketch Legs(Sketch s, float length, float thickness, Color color) =>
        s.Row(2, -1, 1, (_, side) => s.Row(2, -1, 1, (_, end) =>
        s.Limb(new(side * 0.62f, length, end * 1.05f - 0.4f), side * end * 35, leg => leg
            .Box(-thickness / 2, thickness / 2, 0.3f - length, 0.3f, thickness, color)
            .Box(-thickness / 2, thickness / 2 + 0.1f, -length, 0.3f - length, thickness, Tyre))));

    /// <summary>
    /// A hip at 1.6 puts the hooves at 0 and the leg tops at 1.9, inside a body that begins at 1.5.
    /// </summary>
    private static Sketch Cattle(Sketch s) => Legs(s, 1.6f, 0.6f, Paint).Box(-2.2f, 1.3f, 1.5f, 3.5f, 2.3f, Paint, 0.45f)
        .Box(1, 2.2f, 2.5f, 3.9f, 1.4f, Paint, 0.3f)
        .Box(1.9f, 2.6f, 2.4f, 3.2f, 1.3f, Pink, 0.25f).Rod(new(0, 3.2f, -2.15f), new(0, 1.9f, -2.5f), 0.13f, Brown)
        .Mirrored(() => s.Rod(new(0.5f, 3.75f, 1.5f), new(1, 4.5f, 1.6f), 0.22f, Sand, 0.05f)
            .Egg(new(1, 3.45f, 1.35f), new(0.45f, 0.16f, 0.28f), Brown)
            .Ball(new(0.4f, 3.5f, 2.15f), 0.15f, Tyre));

    /// <summary>A slim body with a long neck.</summary>
    private static Sketch Runner(Sketch s, Color? color = null)
    {
        var coat = color ?? Paint;
        // The neck starts inside the body and ends inside the head, which hides both joints.
        return s.Box(-2, 1.1f, 1.85f, 3.35f, 1.65f, coat, 0.45f).Beam(new(0, 2.8f, 0.6f), new(0, 4.3f, 1.45f), 0.8f, coat)
            .Box(1.05f, 2.5f, 3.85f, 4.75f, 0.95f, coat, 0.25f)
            .Mirrored(() => s.Rod(new(0.35f, 4.6f, 1.3f), new(0.75f, 5.1f, 1.1f), 0.22f, coat, 0.05f)
                .Ball(new(0.42f, 4.5f, 1.95f), 0.14f, Tyre));
    }

    /// <summary>
    /// Both tines start on the main beam: at x = 0.65 it has climbed to about y 5.2, z 1.3. Moving
    /// the beam means moving them too.
    /// </summary>
    private static Sketch Antlers(Sketch s, Color color) =>
        s.Mirrored(() => s.Beam(new(0.25f, 4.7f, 1.5f), new(1.3f, 6, 0.9f), 0.22f, color)
        .Beam(new(0.65f, 5.2f, 1.3f), new(0.8f, 5.9f, 2), 0.2f, color)
        .Beam(new(1, 5.65f, 1.1f), new(1.6f, 5.9f, 1.7f), 0.2f, color));

    /// <summary>
    /// The coat is passed in because LeapingReindeer is drawn into the sleigh, where Paint already
    /// colours the hull.
    /// </summary>
    private static Sketch Festive(Sketch s, Color coat) => Antlers(Runner(s, coat), Sand).Ball(new(0, 4.3f, 2.6f), 0.36f, Red)
        .Egg(new(0, 3.3f, 0.95f), new(0.8f, 0.6f, 0.7f), Cream, 0.12f).Box(-1.3f, 0, 2.3f, 3.42f, 1.75f, Crimson, 0.35f)
        .Box(-0.8f, -0.5f, 2.2f, 3.46f, 1.8f, Gold);
}
