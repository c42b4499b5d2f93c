/*
 * Checks each clip's loudness, its average near zero, and its loop: the jump from last sample to
 * first may not exceed the steepest step inside.
 */
using Orvanta.Content;

namespace Orvanta.Tests;

public class SoundTests
{
    [Fact]
    public void No_sound_clips_or_clicks_where_its_end_meets_its_start() => Assert.All(SoundBank.All, clip =>
    {
        float[] samples = clip.Samples;
        float steepest = Enumerable.Range(1, samples.Length - 1).Max(i => Math.Abs(samples[i] - samples[i - 1]));
        Assert.InRange(samples.Max(Math.Abs), 0.3f, 0.9f);
        Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, steepest);
        Assert.InRange(samples.Average(), -0.03f, 0.03f);
    });
}
