/*
 * Builds the two moving pieces of a level crossing: a gate whose arm is linked to a BlockBarrier,
 * and a post with two warning lamps. Both start from Placed, which turns local +z along the
 * traffic's direction. The lamps reuse AddPost, AddGlow and the colours of the road signals, and
 * TrainTrigger later finds their TrainDangerLight components by searching beneath the entity
 * returned here.
 */
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

// The gates and the lamps of a railway crossing.
public static partial class Props
{
    /// <param name="position">The post, on the right kerb.</param>
    /// <param name="reach">The length of the arm, which lies across the lane to the left.</param>
    public static Entity RailwayGate(BlockBarrier barrier, Vector3 position, Vector3 direction, float reach = 7)
    {
        const int Bands = 6;
        float band = reach / Bands;
        var gate = Placed("Railway gate", position, direction);
        gate.AddDrawing("Post", s => s.Box(-0.1f, 1.1f, 0, 3.1f, 1.3f, Yellow, 0.2f).Box(-0.3f, 1.3f, 0, 0.5f, 1.7f, Slate));
        // The arm's origin lies on the post, so turning its transform swings it about that end.
        // The bands fill x = 0 to -reach: with a reach of 7 each is 1.17 long, their middles run
        // from -0.58 to -6.42, and the tip is red. The slate block sits on the other side of the
        // pivot.
        var arm = gate.AddDrawing(
            "Arm",
            s => s.Box(-0.4f, 0.3f, -0.5f, 0.5f, 1.6f, Slate, 0.12f, 0.8f)
                .Row(Bands, -band / 2, band / 2 - reach, (i, x) =>
                    s.Box(-0.3f, 0.3f, -0.28f, 0.28f, band, i % 2 == 0 ? Snow : Red, x: x)),
            new Vector3(0, 2.4f, -0.45f));
        gate.Add(new TrainBarrier
        {
            BlockBarrierLink = barrier, barrierTransform = arm.Transform, moveTime = 0.35f,
            target = new Vector3(0, 0, -82)
        });
        return gate;
    }

    /// <summary>A cross over two warning lamps, for a <see cref="TrainTrigger"/> to switch.</summary>
    public static Entity CrossingLamps(Vector3 position, Vector3 direction)
    {
        var post = Placed("Crossing lamps", position, direction);
        var head = AddPost(post, 5, Snow, DrawCrossingSign, LeanBack);
        foreach (float x in (float[])[-1, 1])
        {
            var lamp = head.AddDrawing("Lamp", s =>
                s.Ball(default, 0.7f, Snow), new Vector3(x, 0, -0.2f), Material.Unlit(DimRed));
            var flare = AddGlow(lamp.Entity, new Vector3(0, 0, -0.9f), Palette.Stop, size: 4);
            // Starts dark, to match the DimRed that the lamp's material begins with.
            flare.Brightness = 0;
            lamp.Entity.Add(new TrainDangerLight
            {
                m_MeshRenderer = lamp, colors = [DimRed, Palette.Stop], pulseTime = 0.3f,
                flare = flare
            });
        }
        return post;
    }

    /// <summary>
    /// Mirroring one slanting beam makes the cross, centred at y = 2.4 where the upright ends. The
    /// white beam has the same slope but is smaller and 0.1 nearer the viewer, so red shows round
    /// its edge.
    /// </summary>
    private static void DrawCrossingSign(Sketch s) => s.Box(-0.2f, 0.5f, -0.95f, 0.95f, 3.9f, Tyre, 0.3f)
        .Box(0.2f, 0.5f, 0, 2.4f, 0.4f, Snow)
        .Mirrored(() => s.Beam(new(-1.7f, 1.3f, 0.1f), new(1.7f, 3.5f, 0.1f), 0.2f, Red, 0.75f)
            .Beam(new(-1.1f, 1.69f, 0), new(1.1f, 3.11f, 0), 0.2f, Snow, 0.55f));
}
