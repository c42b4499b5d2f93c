using static Orvanta.Content.Tones;

namespace Orvanta.Content;

// The pieces that most motor vehicles are made of.
public sealed partial class Sketch
{
    /// <summary>The width of the bodywork, which leaves the wheels showing.</summary>
    public float BodyWidth => Width - 0.35f;

    /// <summary>A plain lower body on four wheels, with lamps and bumpers.</summary>
    public Sketch Chassis(float top = 2.1f, float bevel = 0.4f, float wheel = 0.85f) =>
        Box(Tail + 0.2f, Nose - 0.2f, 0.6f, top, BodyWidth, Paint, bevel).Wheels(wheel, Nose - 1.7f, Tail + 1.7f).Ends(top - 0.5f)
            .Bonnet(top, Nose - 1.3f);

    public Sketch Bonnet(float y, float z)
    {
        Hood = new Vector3(0, y, z);
        return this;
    }

    public Sketch Top(float y, float z)
    {
        Roof = new Vector3(0, y, z);
        return this;
    }

    /// <summary>Glass all round under a roof, leaning in by the rakes.</summary>
    public Sketch Cabin(float rear, float front, float bottom, float top, float rearRake = 0.6f, float frontRake = 1,
        Color? roof = null, float? width = null)
    {
        var (wide, eaves) = (width ?? BodyWidth - 0.4f, top - 0.25f);
        var (roofRear, roofFront, narrow) = (rear + rearRake, front - frontRake, wide - 0.5f);
        var foot = new Vector3(0, bottom - 0.05f, (rear + front) / 2);
        var shift = new Vector2(0, (rearRake - frontRake) / 2);
        Add(Glass, ink => kit.Taper(foot, new(wide, front - rear), new(narrow, roofFront - roofRear), eaves - foot.Y, ink,
            shift: shift));
        Box(roofRear - 0.12f, roofFront + 0.12f, eaves - 0.08f, top, narrow + 0.25f, roof ?? Paint, 0.14f);
        return Top(top, (roofRear + roofFront) / 2).Mirrored(() => Row(front - rear > 3.5f ? 3 : 2, 0, 1, (_, along) => Beam(
            new(wide / 2 - 0.06f, bottom - 0.1f, Maths.Lerp(rear, front, along)),
            new(narrow / 2 - 0.06f, eaves, Maths.Lerp(roofRear, roofFront, along)), 0.24f, roof ?? Paint)));
    }

    /// <summary>An open cockpit with a windscreen and a driver.</summary>
    public Sketch Cockpit(float rear, float front, float y, float width, Color seats, Color helmet) =>
        Box(rear, front, y - 0.3f, y + 0.04f, width, Brown).Box(rear, rear + 0.45f, y, y + 0.6f, width, seats, 0.15f)
            .Beam(new(0, y, front + 0.3f), new(0, y + 0.85f, front - 0.1f), width, Sky, 0.12f)
            .Ball(new(width > 2 ? -0.55f : 0, y + 0.6f, rear + 1), 0.58f, helmet);

    public Sketch Wheels(float radius, params float[] axles) => Wheels(radius, Chrome, axles);

    public Sketch Wheels(float radius, Color hub, params float[] axles) => Mirrored(() =>
    {
        float outer = Width / 2;
        foreach (float z in axles)
        {
            kit.Cylinder(new(outer - 0.75f * radius, radius, z), new(outer, radius, z), radius, Tyre, 10);
            using (kit.Tilted(new(outer + 0.02f, radius, z), z: -90))
                kit.Disc(default, radius * 0.55f, hub, 8);
        }
    });

    /// <summary>Lamps and bumpers at both ends.</summary>
    public Sketch Ends(float lampHeight) => Front(lampHeight).Rear(lampHeight);

    /// <summary>Headlamps, a grille, and a bumper that comes off.</summary>
    public Sketch Front(float lampHeight) =>
        Pair(BodyWidth / 2 - 0.7f, Nose - 0.6f, Nose - 0.1f, lampHeight - 0.2f, lampHeight + 0.35f, 0.8f, Headlight)
            .Panel(new(0, lampHeight - 0.1f, Nose - 0.17f), 1.2f, 0.45f, Vector3.UnitZ, Slate)
            .Loose(new(0, 0.85f, Nose - 0.25f), bumper => bumper.Box(-0.25f, 0.25f, -0.25f, 0.25f, BodyWidth, Chrome));

    public Sketch Rear(float lampHeight, float? at = null)
    {
        float z = at ?? Tail;
        return Pair(BodyWidth / 2 - 0.7f, z + 0.1f, z + 0.6f, lampHeight - 0.15f, lampHeight + 0.35f, 0.8f, Crimson)
            .Box(z, z + 0.5f, 0.6f, 1.1f, BodyWidth, Chrome);
    }

    /// <summary>A row of windows in both sides.</summary>
    public Sketch Windows(int count, float rear, float front, float bottom, float top, float width, Color? glass = null)
    {
        float pitch = (front - rear) / count;
        return Mirrored(() => Row(count, rear + pitch / 2, front - pitch / 2, (_, z) =>
            Panel(new(width / 2 + 0.04f, (bottom + top) / 2, z), pitch - 0.3f, top - bottom, Vector3.UnitX, glass ?? Glass)));
    }

    /// <summary>A lorry's cab at the nose, on its front axle, and the frame that runs back from it.</summary>
    public Sketch Cab(float rear, float? frameEnd = null) =>
        Box(rear, Nose - 0.2f, 0.7f, 2.9f, BodyWidth, Paint, 0.35f).Cabin(rear + 0.15f, Nose - 0.45f, 2.9f, 4.6f, 0.05f, 0.7f)
            .Front(1.8f)
            .Box(frameEnd ?? Tail + 0.2f, rear, 0.9f, 1.7f, BodyWidth - 1.2f, Slate).Wheels(1, Nose - 1.9f);

    /// <summary>A lorry with two rear axles, ready for a load from the tail to z = 2.7.</summary>
    public Sketch Lorry() => Cab(3).Wheels(1, -2.5f, -4.7f).Rear(1.3f);

    /// <summary>Rounded mudguards over an axle.</summary>
    public Sketch Mudguards(float z, float radius, Color color) => Mirrored(() => At(new(Width / 2 - 0.45f, radius, z), () =>
        Side(0.95f, color, 0.12f, -radius - 0.55f, -0.1f, -radius * 0.7f, radius + 0.3f, radius * 0.7f, radius + 0.3f,
            radius + 0.35f, 0.1f, 0, radius * 0.7f)));

    public Sketch Spoiler(float y, Color color) =>
        Box(Tail + 0.05f, Tail + 1, y + 0.55f, y + 0.75f, Width - 0.1f, color)
            .Pair(1.1f, Tail + 0.4f, Tail + 0.8f, y - 0.2f, y + 0.55f, 0.2f, Tyre);

    /// <summary>Two painted lines along a flat surface.</summary>
    public Sketch Stripes(float rear, float front, float y, Color color) =>
        Pair(0.4f, rear, front, y - 0.05f, y + 0.03f, 0.5f, color);

    public Sketch LightBar(float y, float z)
    {
        Beacons = new Vector3(0, y + 0.1f, z);
        return Box(z - 0.4f, z + 0.4f, y, y + 0.45f, 2.3f, Navy);
    }

    /// <summary>A wrapped present, standing on the origin.</summary>
    public Sketch Present(float size, Color paper, Color ribbon) =>
        Box(-size / 2, size / 2, 0, size, size, paper).Box(-size / 2 - 0.03f, size / 2 + 0.03f, 0, size + 0.04f, size / 5, ribbon)
            .Box(-size / 10, size / 10, 0, size + 0.05f, size + 0.06f, ribbon).Ball(new(0, size + 0.1f, 0), size / 5, ribbon);
}
