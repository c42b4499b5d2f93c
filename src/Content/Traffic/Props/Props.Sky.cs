/*
 * Makes the drifting cloud shadows and a helicopter that animates itself. The helicopter is
 * nested: the placed entity holds the body, and the body holds the rotor and the tail light. Run
 * can therefore bob the body and spin the rotor without touching the pose that the caller chose.
 */
using static Orvanta.Content.Tones;

namespace Orvanta.Content;

// What is overhead.
public static partial class Props
{
    public static Entity CloudShadows()
    {
        var clouds = new Entity("Cloud shadows");
        clouds.Add(new Projector { Material = Projector.Clouds(0.22f) });
        clouds.Add(new CloudsProjector { speed = 0.012f, offsetSpeed = new Vector2(1, 0.4f) });
        return clouds;
    }

    /// <summary>With its rotor turning. Placed off the ground, it hovers.</summary>
    public static Entity Helicopter(Vector3 position, Vector3 direction)
    {
        var heli = Placed("Helicopter", position, direction);
        var body = heli.AddDrawing("Body", DrawHelicopter).Entity;
        // The second blade is 0.01 thicker, so the two top faces do not coincide where they cross.
        // The rotor sits at 5.2, the top of the mast.
        var rotor = body.AddDrawing("Rotor", s => s.Box(-6, 6, 0, 0.12f, 0.7f, Slate)
            .Box(-0.35f, 0.35f, 0, 0.13f, 12, Slate), new Vector3(0, 5.2f, 0)).Transform;
        AddGlow(body, new Vector3(0, 5.4f, -7.4f), Palette.Stop, size: 4).Entity.Add(new FlareEffect { frequency = 1.2f });

        // At a height of 1 or less the bob is 0 and the body stays on its skids; above that it
        // moves 0.5 up and down.
        float bob = position.Y > 1 ? 0.5f : 0;
        heli.Add(new Animator { States = { ["Run"] = Run } });
        heli.Add(new RescueHeli
        {
            bladeRotor = rotor,
            rotorAudio = heli.Add(new AudioSource
            {
                Clip = Resources.Load<AudioClip>("Sounds/Rotor"), Volume = 0.08f, Loop = true,
                Spatial = true, PlayOnEnable = true
            }),
        });
        return heli;

        void Run(Animator animator, float seconds)
        {
            // Worked out from the time and not added up, so no error builds up: after 1 second 700
            // % 360 gives 340 degrees.
            rotor.LocalAngles = new Vector3(0, seconds * 700 % 360, 0);
            body.Transform.LocalPosition = Vector3.UnitY * bob * MathF.Sin(seconds * 1.6f);
        }
    }

    private static void DrawHelicopter(Sketch s) => s.Egg(new(0, 2.6f, 0), new(2, 1.9f, 3.2f), Red)
        .Egg(new(0, 2.9f, 1.5f), new(1.6f, 1.35f, 1.85f), Glass)
        .Rod(new(0, 3, -2), new(0, 3.5f, -7.4f), 0.8f, Yellow, 0.3f)
        .Side(0.3f, Red, 0, -6.4f, 3.3f, -7.6f, 3.1f, -7.8f, 5.2f, -7.1f, 5.2f)
        .Box(-6.4f, -5.6f, 3.3f, 3.5f, 2.8f, Red).Drum(new(0, 4.2f, 0), 0.8f, 1, Yellow, 0.35f)
        .Mirrored(() => s.Box(-2.2f, 2.6f, 0, 0.3f, 0.3f, Slate, x: 1.8f)
            .Row(2, -1.2f, 1.3f, (_, z) => s.Beam(new(1.8f, 0.2f, z), new(1.1f, 1.4f, z), 0.22f, Slate)));
}
