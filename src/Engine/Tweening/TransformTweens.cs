namespace Orvanta.Engine;

/// <summary>Tweens of a pose. Their target is the transform.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tweens.Value(transform, () => transform.LocalScale, to, seconds, scale => transform.LocalScale = scale);

        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tweens.Value(transform, () => transform.Position, to, seconds, position => transform.Position = position);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tweens.Value(transform, () => transform.LocalPosition, to, seconds, position => transform.LocalPosition = position);

        /// <summary>Turns each angle, in degrees, the short way round.</summary>
        public Tween TweenLocalAngles(Vector3 to, float seconds) =>
            Tweens.Start(transform, seconds, () => transform.LocalAngles, (from, t) =>
        {
            var turn = new Vector3(
                Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
            transform.LocalAngles = from + turn * t;
        });

        /// <summary>Turns by so many degrees, which may be more than a full turn.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds) => Tweens.Start(
            transform, seconds, () => transform.LocalRotation,
                (from, t) => transform.LocalRotation = from * Rotations.FromAngles(degrees * t));

        /// <summary>Kicks the scale up by <paramref name="amount"/> and lets it spring back to where it was.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1)
        {
            int swings = Math.Max(1, (int)(vibrato * seconds) - 1);
            return Tweens.Start(transform, seconds, () => transform.LocalScale, (rest, t) =>
            {
                float swing = t < 1 ? MathF.Sin(t * swings * MathF.PI) * (1 - t) : 0;
                transform.LocalScale = rest + new Vector3(amount * (swing < 0 ? swing * elasticity : swing));
            }).Eased(Ease.Linear);
        }
    }
}
