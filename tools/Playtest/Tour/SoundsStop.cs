/*
 * Writes the sound bank to disk without launching the game.
 */
using Orvanta.Content;

namespace Orvanta.Playtest;

/// <summary>Writes every sound as a 16-bit mono WAV file.</summary>
public sealed class SoundsStop : TourStop
{
    public override void Visit()
    {
        foreach (var clip in SoundBank.All)
            WriteWave(Path.Combine(Folder, $"sound-{clip.Name}.wav"), clip.Samples);
    }

    private static void WriteWave(string file, float[] samples)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        using var wave = new BinaryWriter(File.Create(file));
        wave.Write("RIFF"u8);
        // The bytes after this field: 36 of header and the samples. 1000 samples give 2036, in a
        // file of 2044 bytes.
        wave.Write(36 + samples.Length * BytesPerSample);
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write(Pcm);
        wave.Write(Channels);
        wave.Write(AudioClip.SampleRate);
        wave.Write(AudioClip.SampleRate * BytesPerSample);
        // The constant is a short, so this writes two bytes, while the products above are ints of
        // four.
        wave.Write(BytesPerSample);
        wave.Write((short)(8 * BytesPerSample));
        wave.Write("data"u8);
        wave.Write(samples.Length * BytesPerSample);
        // Maps 1 to 32767 and drops the fraction, so 0.5 becomes 16383.
        foreach (float sample in samples)
            wave.Write((short)(sample * short.MaxValue));
    }
}
