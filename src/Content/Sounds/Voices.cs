namespace Orvanta.Content;

/// <summary>An instrument: one note as a function of time.</summary>
/// <param name="Wave">Takes the note's frequency in hertz and the seconds since it began.</param>
/// <param name="Release">Seconds for which the note rings on, fading, after its written length.</param>
public sealed record Voice(Func<double, double, double> Wave, float Release, float Attack = 0.004f);

/// <summary>The band. Everything is made of a few sines, so nothing aliases or sounds harsh.</summary>
public static class Voices
{
    public static Voice Marimba { get; } = new(
        (f, t) => Sine(f * t) * Decay(t, 0.22) + 0.3 * Sine(4 * f * t) * Decay(t, 0.04), Release: 0.3f);

    public static Voice Bell { get; } = new(
        (f, t) => Sine(f * t) * Decay(t, 0.4) + 0.35 * Sine(2.76 * f * t) * Decay(t, 0.14) + 0.12 * Sine(5.4 * f * t) * Decay(t, 0.05),
        Release: 0.6f);

    public static Voice Chime { get; } = new(
        (f, t) => Sine(f * t) * Decay(t, 0.13) + 0.3 * Sine(2 * f * t) * Decay(t, 0.07), Release: 0.25f);

    public static Voice Keys { get; } = new(
        (f, t) => Sine(f * t + 0.14 * Sine(f * t) * Decay(t, 0.15)) * Decay(t, 0.45), Release: 0.12f);

    public static Voice Flute { get; } = new(
        (f, t) => Sine(f * t + Vibrato(f, t)) + 0.15 * Sine(2 * f * t), Release: 0.1f, Attack: 0.03f);

    public static Voice Horn { get; } = new(
        (f, t) => Sine(f * t + 0.22 * Sine(f * t) + Vibrato(f, t)) * (0.6 + 0.4 * Decay(t, 0.1)), Release: 0.09f, Attack: 0.02f);

    public static Voice Bass { get; } = new(
        (f, t) => (Sine(f * t) + 0.4 * Sine(2 * f * t) + 0.15 * Sine(3 * f * t) * Decay(t, 0.1)) * Decay(t, 0.4), Release: 0.05f, Attack: 0.008f);

    public static Voice Metal { get; } = new(
        (f, t) => (Sine(f * t) + 0.7 * Sine(1.59 * f * t) + 0.5 * Sine(2.31 * f * t) + 0.3 * Sine(3.83 * f * t)) * Decay(t, 0.07),
        Release: 0.2f, Attack: 0.002f);

    public static Voice Block { get; } = new(
        (f, t) => (Sine(f * t) + 0.4 * Sine(2.4 * f * t)) * Decay(t, 0.015), Release: 0.05f, Attack: 0.001f);

    /// <summary>Falls from an octave and a half above the note.</summary>
    public static Voice Drum { get; } = new(
        (f, t) => Sine(f * (t + 0.05 * (1 - Decay(t, 0.025)))) * Decay(t, 0.08), Release: 0.15f);

    /// <summary>Rises like a bubble.</summary>
    public static Voice Pop { get; } = new((f, t) => Sine(f * (t + 9 * t * t)) * Decay(t, 0.035), Release: 0.06f);

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    private static double Decay(double t, double timeConstant) => Math.Exp(-t / timeConstant);

    private static double Vibrato(double f, double t) => f * 0.00015 * Math.Min(1, 4 * t) * Sine(5.5 * t);
}
