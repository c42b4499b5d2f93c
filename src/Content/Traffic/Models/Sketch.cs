namespace Orvanta.Content;

/// <summary>
/// A model being drawn, nose toward +z and standing on y = 0. Shapes are given by their ranges: rear to front, bottom to top,
/// then the width. Whatever is drawn in <see cref="Tones.Paint"/> goes into the material slot that takes the model's colour.
/// </summary>
public sealed partial class Sketch
{
    public const int PaintSlot = 1;

    private readonly MeshBuilder kit = new();

    private Sketch(float length, float width) => (Nose, Width) = (length / 2, width);

    public float Nose { get; }

    public float Tail => -Nose;

    public float Width { get; }

    public Mesh Mesh { get; private set; } = null!;

    /// <summary>Of the collider: the roof, without whatever stands on it.</summary>
    public float Height => Maths.Clamp(Roof?.Y ?? Mesh.Extent.Max.Y, 2.8f, 6.5f);

    /// <summary>Flat places for a flag or snow.</summary>
    public Vector3? Roof { get; set; }

    /// <inheritdoc cref="Roof"/>
    public Vector3? Hood { get; set; }

    /// <summary>Where the flashing lights stand.</summary>
    public Vector3? Beacons { get; private set; }

    public Mesh? Trailer { get; private set; }

    /// <summary>The z about which the trailer swings.</summary>
    public float Hitch { get; private set; }

    public List<Part> LooseParts { get; } = [];

    public List<Part> Limbs { get; } = [];

    public static Sketch Of(string name, Action<Sketch> draw) => Of(name, 0, 0, draw);

    public static Sketch Of(string name, float length, float width, Action<Sketch> draw)
    {
        var sketch = new Sketch(length, width);
        draw(sketch);
        sketch.Mesh = sketch.kit.Build(name);
        return sketch;
    }

    public Sketch Box(float rear, float front, float bottom, float top, float width, Color color, float bevel = 0, float x = 0) =>
        Add(color, ink => kit.Block(new(x, bottom, (rear + front) / 2), new(width, top - bottom, front - rear), ink, bevel));

    /// <summary>A box at <paramref name="x"/> and its twin on the other side.</summary>
    public Sketch Pair(float x, float rear, float front, float bottom, float top, float width, Color color, float bevel = 0) =>
        Mirrored(() => Box(rear, front, bottom, top, width, color, bevel, x));

    /// <summary>A side view, as z and y in turn.</summary>
    public Sketch Side(float width, Color color, float bevel, params float[] zy) =>
        Add(color, ink => kit.Profile([.. zy.Chunk(2).Select(point => new Vector2(point))], width, ink, bevel));

    /// <summary>A view from above, as x and z in turn.</summary>
    public Sketch Plan(float bottom, float top, Color color, params float[] xz) =>
        Add(color, ink => kit.Prism([.. xz.Chunk(2).Select(point => new Vector2(point))], bottom, top, ink));

    public Sketch Rod(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, float bevel = 0) =>
        Add(color, ink => kit.Cylinder(from, to, radius, ink, radius < 0.3f ? 5 : radius < 1 ? 8 : 12, endRadius, bevel));

    /// <summary>An upright cylinder.</summary>
    public Sketch Drum(Vector3 foot, float radius, float height, Color color, float? topRadius = null) =>
        Rod(foot, foot + Vector3.UnitY * height, radius, color, topRadius);

    public Sketch Beam(Vector3 from, Vector3 to, float width, Color color, float? height = null) =>
        Add(color, ink => kit.Beam(from, to, width, ink, height));

    public Sketch Cone(Vector3 foot, float radius, float height, Color color) =>
        Add(color, ink => kit.Cone(foot, radius, height, ink));

    public Sketch Ball(Vector3 center, float radius, Color color) => Egg(center, new Vector3(radius), color);

    public Sketch Egg(Vector3 center, Vector3 radii, Color color, float lumpiness = 0) =>
        Add(color, ink => kit.Egg(center, radii, ink, radii.Length() < 0.95f ? 0 : 1, lumpiness));

    public Sketch Panel(Vector3 center, float width, float height, Vector3 facing, Color color) =>
        Add(color, ink => kit.Panel(center, new Vector2(width, height), facing, ink));

    public Sketch Mirrored(Action draw)
    {
        kit.Mirrored(draw);
        return this;
    }

    /// <summary>Draws somewhere else, turned by angles in degrees and scaled.</summary>
    public Sketch At(Vector3 position, Action draw, Vector3 angles = default, float scale = 1)
    {
        using (kit.At(position, Rotations.FromAngles(angles), new Vector3(scale)))
            draw();
        return this;
    }

    /// <summary>
    /// Draws <paramref name="count"/> times, given the number and a place that runs evenly between the two ends.
    /// </summary>
    public Sketch Row(int count, float from, float to, Action<int, float> draw)
    {
        for (int i = 0; i < count; i++)
            draw(i, Maths.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)));
        return this;
    }

    /// <summary>A part that flies off in a crash, drawn about its own origin.</summary>
    public Sketch Loose(Vector3 position, Action<Sketch> draw)
    {
        LooseParts.Add(new Part(Of("Loose part", draw).Mesh, position));
        return this;
    }

    /// <summary>A leg or an arm, drawn hanging from its joint, which swings by so many degrees.</summary>
    public Sketch Limb(Vector3 joint, float swing, Action<Sketch> draw)
    {
        Limbs.Add(new Part(Of("Limb", draw).Mesh, joint, swing));
        return this;
    }

    /// <summary>A trailer, drawn where it stands behind the vehicle.</summary>
    public Sketch Towing(float hitch, Action<Sketch> draw)
    {
        (Hitch, Trailer) = (hitch, Of("Trailer", Nose * 2, Width, draw).Mesh);
        return this;
    }

    private Sketch Add(Color color, Action<Color> draw)
    {
        using (kit.InSlot(color.A == 0 ? PaintSlot : 0))
            draw(color.WithAlpha(1));
        return this;
    }

    public sealed record Part(Mesh Mesh, Vector3 Pivot, float Swing = 0);
}
