/*
 * Checks audio without a sound device: one test steps the engine and watches when sources stop,
 * the other pulls samples straight from a mixer and compares their levels.
 */
namespace Orvanta.Engine.Tests;

public class AudioTests
{
    [Fact]
    public void SourcesKeepTimeWithoutADeviceOrSamples() => TestEngine.Run(() =>
    {
        var clip = new AudioClip("Beep", 1, () => throw new InvalidOperationException("Nobody is listening."));
        var entity = new Entity("Sounds").Spawn();
        AudioSource[] sources = [new(), new() { Pitch = 2 }, new() { Loop = true }];
        foreach (var source in sources)
        {
            entity.Add(source).Clip = clip;
            source.Play();
        }
        // Sources must keep playing time even though scaled game time now stands still.
        Time.Scale = 0;

        // The clip lasts one second, so at double pitch it ends after half a second: 35 steps
        // outlast that but not the full second, and 70 outlast both.
        TestEngine.Step(35);
        Assert.Equal([true, false, true], sources.Select(source => source.IsPlaying));
        TestEngine.Step(35);
        Assert.Equal([false, false, true], sources.Select(source => source.IsPlaying));
        entity.Active = false;
        Assert.False(sources[2].IsPlaying);
    });

    [Fact]
    public void MixFollowsVolumesAndNeitherClipsNorClicks() => TestEngine.Run(() =>
    {
        var hum = new AudioClip("Hum", 0.01f, () => [.. Enumerable.Repeat(0.8f, 441)]);
        _ = hum.Samples;
        var (entity, mixer) = (new Entity("Sounds").Spawn(), new Mixer());
        float[] Listen()
        {
            var output = new Vector2[1000];
            mixer.Follow();
            mixer.Mix(output);
            return [.. output.Select(sample => sample.X)];
        }

        entity.Add(new AudioSource { Clip = hum, Loop = true, PlayOnEnable = true, Volume = 0.5f });
        Assert.All(Listen(), sample => Assert.Equal(0.4f, sample, 0.001f));

        entity.Add(new AudioSource { Clip = hum, Loop = true, PlayOnEnable = true });
        // The two sources add up to 0.4 + 0.8 = 1.2, which the mixer has to hold at 1 or below.
        Assert.All(Listen(), sample => Assert.InRange(sample, 0.8f, 1));

        AudioSource.MasterVolume = 0;
        float[] fading = Listen();
        // Muting must ramp down: no sample rises or drops by more than 0.01 from the one before,
        // and the ramp reaches zero within these 1000 samples.
        Assert.All(fading.Zip(fading.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, fading[^1]);
    });
}
