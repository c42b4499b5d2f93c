/*
 * Animates walkers in code instead of from clips. Animate hangs the limb meshes on the figure and
 * gives the root an Animator whose two states call back into a Gait: Walk at rest, and a fall
 * after the hit trigger. The phase kept here carries the step from one frame to the next, while
 * the falls depend only on the seconds passed to them. Animals roll over; all other walkers sit
 * down.
 */
namespace Orvanta.Content;

/// <summary>Moves a figure's limbs: a walk that keeps pace with the ground, and a harmless fall when it is hit.</summary>
internal sealed class Gait(Transform figure, (Transform Joint, float Swing)[] limbs, string speedParameter, float pace)
{
    private const float RadiansPerUnit = 1.5f;
    private const float FastestCadence = 16;
    private const float FullStrideSpeed = 3;
    private const float FallSeconds = 0.45f;

    private float phase;

    public static void Animate(Entity root, Entity figure, ModelSpec spec)
    {
        (Transform, float)[] limbs =
            [.. spec.Drawing.Limbs.Select(limb =>
            (figure.AddMeshAt(limb.Pivot, limb.Mesh, spec.Materials).Transform, limb.Swing))];
        if (spec.Kind == VehicleKind.Animal)
        {
            var gait = new Gait(figure.Transform, limbs, TrafficOrganic.SpeedParameter, TrafficOrganic.Pace);
            root.Add(gait.AnimatorFor(TrafficOrganic.RestState, TrafficOrganic.HitTrigger, gait.RollOver));
        }
        else
        {
            var gait = new Gait(figure.Transform, limbs, TrafficPedestrian.SpeedParameter, TrafficPedestrian.Pace);
            root.Add(gait.AnimatorFor(TrafficPedestrian.RestState, TrafficPedestrian.HitTrigger, gait.SitDown));
        }
    }

    /// <summary>
    /// The trigger's target must match the key of the second state, "Fall".
    /// </summary>
    private Animator AnimatorFor(string restState, string hitTrigger, Poser fall) => new()
    {
        States = { [restState] = Walk, ["Fall"] = fall },
        Triggers = { [hitTrigger] = "Fall" },
    };

    /// <summary>
    /// Ignores seconds and adds to the phase instead, so a change of speed alters the pace without
    /// making the limbs jump.
    /// </summary>
    private void Walk(Animator animator, float seconds)
    {
        float speed = animator.GetFloat(speedParameter) / pace;
        float stride = Maths.Clamp01(speed / FullStrideSpeed);
        // At speed 6 the phase gains 9 radians a second; from about 10.7 the limit of 16 holds.
        // The remainder keeps the phase within one turn.
        phase = (phase + MathF.Min(speed * RadiansPerUnit, FastestCadence) * Time.Delta) % MathF.Tau;
        float step = MathF.Sin(phase) * stride;
        // The absolute cosine lifts the body twice per cycle, highest as the limbs pass the
        // middle. Stride scales everything, so at speed 0 the figure stands straight.
        figure.SetLocalPose(Vector3.UnitY * 0.25f * MathF.Abs(MathF.Cos(phase)) * stride, Rotations.FromAngles(0, 0, 4 * step));
        foreach (var (joint, swing) in limbs)
            joint.LocalAngles = new Vector3(swing * step, 0, 0);
    }

    /// <summary>Lands on its seat, limbs out in front, and sways.</summary>
    private void SitDown(Animator animator, float seconds)
    {
        float fallen = Ease.OutBounce.Apply(seconds / FallSeconds);
        var (sin, cos) = MathF.SinCos(seconds * 6);
        // Once down, the figure is 1.05 lower and leans back between 4 and 16 degrees, rolling up
        // to 7 to each side.
        figure.SetLocalPose(Vector3.UnitY * -1.05f * fallen, Rotations.FromAngles(fallen * (6 * sin - 10), 0, fallen * 7 * cos));
        foreach (var (joint, swing) in limbs)
            joint.LocalAngles = new Vector3(-78 * fallen, swing / 3 * fallen, 0);
    }

    /// <summary>Lands on its side, and pedals.</summary>
    private void RollOver(Animator animator, float seconds)
    {
        // OutBack overshoots its end value, so the figure tips a little past 90 degrees before it
        // settles.
        float fallen = Ease.OutBack.Apply(seconds / FallSeconds);
        figure.SetLocalPose(new Vector3(2.2f, 1.2f, 0) * fallen, Rotations.FromAngles(0, 0, 90 * fallen));
        foreach (var (joint, swing) in limbs)
            joint.LocalAngles = new Vector3(swing * MathF.Sin(seconds * 14), 0, 0);
    }
}
