namespace Orvanta.Engine;

/// <summary>
/// Mixes the live audio sources to stereo. The main thread has it follow them; the sound device's thread mixes.
/// </summary>
public sealed class Mixer
{
    /// <summary>The most that a gain moves in one sample: a change takes about 5 ms, too slow to click.</summary>
    private const float GainStep = 1f / 220;

    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<AudioSource, Voice> voiceOf = [];
    private readonly HashSet<AudioClip> requested = [];
    private bool isPaused;

    /// <summary>Takes in what the sources are playing now.</summary>
    public void Follow(bool paused = false)
    {
        lock (gate)
        {
            isPaused = paused;
            ReleaseStopped();
            foreach (var source in AudioSource.Live)
            {
                if (source.IsPlaying && VoiceFor(source) is { } voice)
                    (voice.WantedGain, voice.Step, voice.Loops) = (GainOf(source), MathF.Max(source.Pitch, 0), source.Loop);
            }
        }
    }

    /// <summary>Fills a buffer with the next (left, right) samples.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0 && !isPaused; i--)
            {
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
            sample = new Vector2(Limit(sample.X), Limit(sample.Y));
    }

    /// <summary>Leaves quiet samples alone, and bends loud ones so that they never pass 1.</summary>
    private static float Limit(float sample) =>
        MathF.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    private static Vector2 GainOf(AudioSource source)
    {
        var gain = new Vector2(source.Mute ? 0 : source.Volume * AudioSource.MasterVolume);
        if (!source.Spatial || Camera.Main is not { } camera)
            return gain;
        var seen = camera.WorldToScreen(source.Transform.Position);
        if (seen.Z <= 0)
            return default;
        var fromCentre = new Vector2(seen.X, seen.Y) / Screen.Size * 2 - Vector2.One;
        float pan = Maths.Clamp(fromCentre.X, -1, 1) * 0.6f;
        float nearness = Maths.SmoothStep(1, 0, fromCentre.Length() / 1.8f);
        return gain * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * nearness;
    }

    private void ReleaseStopped()
    {
        foreach (var (source, voice) in voiceOf)
        {
            if (source.IsPlaying && source.Plays == voice.Play)
                continue;
            (voice.WantedGain, voice.IsReleased) = (default, true);
            voiceOf.Remove(source);
        }
    }

    /// <summary>Null while the clip's samples are still being made, which must stall neither thread.</summary>
    private Voice? VoiceFor(AudioSource source)
    {
        if (voiceOf.TryGetValue(source, out var voice))
            return voice;
        if (!source.Clip!.IsReady)
        {
            Request(source.Clip);
            return null;
        }
        voices.Add(voiceOf[source] = voice = new Voice(source.Clip.Samples, source.Plays) { Gain = GainOf(source) });
        return voice;
    }

    private void Request(AudioClip clip)
    {
        if (requested.Add(clip))
            Task.Run(() => GameLog.Guard(() => _ = clip.Samples));
    }

    private sealed class Voice(float[] samples, int play)
    {
        public Vector2 Gain;
        public Vector2 WantedGain;
        public float Step;
        public bool Loops;
        public bool IsReleased;
        private double position;

        public int Play => play;

        /// <summary>False once it has nothing more to say.</summary>
        public bool AddTo(Span<Vector2> output)
        {
            foreach (ref var sample in output)
            {
                if (position >= samples.Length && (!Loops || samples.Length == 0))
                    return false;
                if (position >= samples.Length)
                    position %= samples.Length;
                int index = (int)position;
                float next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
                Gain += Vector2.Clamp(WantedGain - Gain, new Vector2(-GainStep), new Vector2(GainStep));
                sample += Gain * float.Lerp(samples[index], next, (float)(position - index));
                position += Step;
            }
            return !IsReleased || Gain != default;
        }
    }
}
