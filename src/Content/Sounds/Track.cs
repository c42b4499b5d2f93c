namespace Orvanta.Content;

/// <summary>A sound being put together. In a loop, whatever rings past the end comes round to the start, so there is no seam.</summary>
public sealed class Track(float seconds, bool loops)
{
    private const int Rate = AudioClip.SampleRate;
    private const float Peak = 0.8f;
    private const float EndFadeSeconds = 0.02f;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private readonly Random noise = new(7);

    /// <summary>
    /// Plays steps written as in "C5 E5 . G5+C6 - -": a note, a chord, a dot for a rest, a dash to hold. Bar lines are
    /// for the eye alone.
    /// </summary>
    public Track Play(Voice voice, string phrase, float step, float at = 0, float gain = 1)
    {
        string[] steps = phrase.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (i, chord) in steps.Index().Where(entry => entry.Item is not ("." or "-")))
        {
            float length = step * (1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count());
            foreach (double frequency in chord.Split('+').Select(Frequency))
                Mix(at + i * step, length + voice.Release, t => gain * voice.Wave(frequency, t) * Envelope(t, voice, length));
        }
        return this;
    }

    /// <summary>A burst of noise whose brightness moves from one cut-off frequency to another.</summary>
    /// <param name="swell">The share of the length for which it grows.</param>
    public Track Noise(float at, float length, float fromHertz, float toHertz, float gain = 1, float swell = 0.03f)
    {
        double soft = 0, softer = 0, rumble = 0;
        return Mix(at, length, t =>
        {
            double progress = t / length;
            double follow = 1 - Math.Exp(-Math.Tau * double.Lerp(fromHertz, toHertz, progress) / Rate);
            soft += follow * (noise.NextDouble() * 2 - 1 - soft);
            softer += follow * (soft - softer);
            rumble += follow / 4 * (softer - rumble);
            double envelope = progress < swell ? progress / swell : Math.Pow((1 - progress) / (1 - swell), 2.5);
            return gain * envelope * (softer - rumble) / Math.Sqrt(follow) * 2;
        });
    }

    /// <summary>A soft tone that slides from one frequency to another.</summary>
    public Track Glide(float at, float length, float fromHertz, float toHertz, float gain = 1) => Mix(at, length, t =>
        gain * Math.Sin(Math.PI * t / length) * Voices.Sine(t * double.Lerp(fromHertz, toHertz, t / length / 2)));

    /// <summary>A wave over the whole track. In a loop, each of its parts must fit a whole number of times.</summary>
    public Track Drone(Func<double, double> wave) => Mix(0, seconds, wave);

    public Track Repeat(int times, float every, Action<float> play)
    {
        for (int i = 0; i < times; i++)
            play(i * every);
        return this;
    }

    /// <summary>The samples, levelled to the same peak as every other sound's.</summary>
    public float[] Finish()
    {
        float gain = Peak / samples.Max(Math.Abs);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain * (loops ? 1 : Math.Min(1, (samples.Length - 1 - i) / (EndFadeSeconds * Rate)));
        return samples;
    }

    /// <summary>Of a note such as "A4" or "F#5".</summary>
    private static double Frequency(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, (semitone - 9) / 12.0);
    }

    private static double Envelope(double t, Voice voice, float length) =>
        Math.Min(1, t / voice.Attack) * Math.Pow(Math.Clamp(1 - (t - length) / voice.Release, 0, 1), 2);

    private Track Mix(float at, float length, Func<double, double> wave)
    {
        int start = (int)(at * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count && (loops || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += (float)wave((double)i / Rate);
        return this;
    }
}
