/*
 * Checks the easing curves and the life of a tween: delay, loops, completion, killing and time
 * scale. Frames are stepped by hand at 0.02 seconds, so the expected values follow from the number
 * of steps.
 */
using static Orvanta.Engine.Tests.TestEngine;

namespace Orvanta.Engine.Tests;

public class TweenTests
{
    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75. The Back eases leave the range from 0 to 1 on
    /// purpose, so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    public void EasesFollowTheirCurves(Ease ease, float time, float expected) => Assert.Equal(expected, ease.Apply(time), 0.001f);

    [Fact]
    public void ADelayedYoyoStartsFromTheValueThenAndCompletesOnceWhereItBegan() => Run(() =>
    {
        var inactive = new Entity("Box") { Active = false }.Spawn().Transform;
        int completions = 0;
        inactive.TweenScale(4, 1).Eased(Ease.Linear).Delayed(1).Looped(2, LoopType.Yoyo).OnComplete(() => completions++);
        Step(25);
        // Set at 0.5 seconds, within the delay, so the tween must read its start only when the
        // delay ends. At 1.5 seconds it is halfway from 2 to 4, and at 3 it is back at 2. The
        // entity is inactive throughout, which does not stop it.
        inactive.LocalScale = new Vector3(2);

        Step(50);
        Assert.Equal(3, inactive.LocalScale.X, 0.01f);
        Step(100);
        Assert.Equal((2, 1, false), (inactive.LocalScale.X, completions, Tweens.IsTweening(inactive)));
    });

    [Fact]
    public void KilledOrphanedAndFailingTweensNeverCompleteAndStopNoOther() => Run(() =>
    {
        var (killed, destroyed) = (new Entity("Killed").Spawn(), new Entity("Destroyed").Spawn());
        var completed = new List<string>();
        killed.Transform.TweenScale(0, 1).OnComplete(() => completed.Add("killed"));
        destroyed.Transform.TweenScale(0, 1).OnComplete(() => completed.Add("destroyed"));
        Tweens.Value(null, 0, 1, 1, _ => throw new InvalidOperationException()).OnComplete(() => completed.Add("failing"));
        Tweens.After(null, 1, () => completed.Add("sound"));
        Step(25);
        killed.Transform.KillTweens();
        destroyed.Destroy();
        Step(50);

        Assert.Equal(["sound"], completed);
        // At 0.5 seconds the scale had gone from 1 to 0.25, as OutQuad gives, and the kill leaves
        // it there.
        Assert.Equal(0.25f, killed.Transform.LocalScale.X, 0.01f);
        // One entry in 75 frames: the failing tween is dropped after its first exception.
        Assert.Single(Log, entry => entry.Exception is not null);
    });

    [Fact]
    public void OnlyRealTimeTweensRunWhileTimeStandsStill() => Run(() =>
    {
        var (scaled, real) = (new Entity("Scaled").Transform, new Entity("Real").Transform);
        Time.Scale = 0;
        scaled.TweenScale(2, 0.2f);
        real.PunchScale(1, 0.2f).InRealTime();
        // Four frames are 0.08 of the 0.2 seconds, in the middle of the punch; after ten more it
        // is over and the scale is exactly 1 again.
        Step(4);
        Assert.True(real.LocalScale.X > 1.4f);
        Step(10);
        Assert.Equal((1, 1), (scaled.LocalScale.X, real.LocalScale.X));
    });
}
