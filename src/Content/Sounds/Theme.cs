/*
 * Writes the music onto a Track that SoundBank loops for exactly Seconds. Play first lays an
 * accompaniment under every bar, one chord each, then adds the tunes section by section. All times
 * derive from Eighth, so the tempo is changed there alone.
 */
using static Orvanta.Content.Voices;

namespace Orvanta.Content;

/// <summary>The music: twenty-four easy-going bars, as verse, chorus and the verse again with the flute on top.</summary>
public static class Theme
{
    public const float Seconds = 3 * SectionSeconds;

    /// <summary>
    /// At 112 beats a minute a beat lasts 0.536 seconds and an eighth 0.268. A bar is then about
    /// 2.14, a section 17.14 and the whole piece 51.4.
    /// </summary>
    private const float Eighth = 60f / 112 / 2;
    private const float BarSeconds = 8 * Eighth;
    private const float SectionSeconds = 8 * BarSeconds;

    /// <summary>
    /// Each bar needs exactly eight steps. The bar lines are skipped in playing, so a missing step
    /// would pull all later notes ahead of the chords.
    /// </summary>
    private const string VerseTune =
        "E5 . G5 E5 . C5 D5 E5 | C5 . A4 . . A4 C5 E5 | F5 . A5 F5 . C5 D5 F5 | D5 . G4 . . . . . |"
        + "E5 . G5 E5 . C5 D5 E5 | A5 . G5 E5 . C5 . E5 | D5 . F5 . B4 . D5 . | C5 . . . . G4 A4 C5";

    private const string ChorusTune =
        "A5 - - G5 A5 - C6 - | B5 - G5 - - - D5 - | G5 - - E5 G5 - B5 - | A5 - E5 - - - . . |"
        + "F5 - - E5 F5 - A5 - | G5 - E5 - C5 - E5 - | D5 - - E5 F5 - A5 - | G5 - - - - - . .";

    private const string Descant =
        "G5 - - - - - . . | A5 - - - E5 - . . | A5 - - - C6 - . . | B5 - - - . . . . |"
        + "C6 - - - G5 - . . | E5 - - - A5 - . . | A5 - - - G5 - . . | E5 - - - . . . .";

    private static readonly Chord C = new("C3", "G2", "E4+G4+C5");
    private static readonly Chord Dm = new("D3", "A2", "D4+F4+A4");
    private static readonly Chord Em = new("E2", "B2", "E4+G4+B4");
    private static readonly Chord F = new("F2", "C3", "C4+F4+A4");
    private static readonly Chord G = new("G2", "D3", "D4+G4+B4");
    /// <summary>
    /// The notes leave out G, which the bass supplies as the root, and have F instead.
    /// </summary>
    private static readonly Chord G7 = new("G2", "D3", "D4+F4+B4");
    private static readonly Chord Am = new("A2", "E2", "C4+E4+A4");

    public static void Play(Track track)
    {
        // One chord a bar, and eight to a section, to match SectionSeconds.
        Chord[] verse = [C, Am, F, G, C, Am, G7, C];
        Chord[] chorus = [F, G, Em, Am, Dm, C, Dm, G];
        foreach (var (bar, chord) in verse.Concat(chorus).Concat(verse).Index())
            Accompany(track, chord, bar * BarSeconds);

        track.Play(Marimba, VerseTune, Eighth);
        track.Play(Flute, ChorusTune, Eighth, at: SectionSeconds, gain: 0.4f);
        track.Play(Marimba, VerseTune, Eighth, at: 2 * SectionSeconds);
        track.Play(Flute, Descant, Eighth, at: 2 * SectionSeconds, gain: 0.18f);
    }

    private static void Accompany(Track track, Chord chord, float at)
    {
        // The root sounds on eighths 1 and 4, the fifth on 5 and 8; the keys below answer on 3 and
        // 6.
        track.Play(Bass, $"{chord.Root} - . {chord.Root} {chord.Fifth} - . {chord.Fifth}", Eighth, at, gain: 0.6f);
        track.Play(Keys, $". . {chord.Notes} . . {chord.Notes} . .", Eighth, at, gain: 0.16f);
        track.Play(Drum, "G1 . . . G1 . . .", Eighth, at, gain: 0.55f);
        track.Play(Block, ". . G5 . . . G5 .", Eighth, at, gain: 0.22f);
        // Beats are two eighths apart, and the extra Eighth moves each hiss to the off-beat:
        // eighths 2, 4, 6 and 8.
        track.Repeat(4, 2 * Eighth, beat => track.Noise(at + beat + Eighth, 0.07f, 7000, 6000, gain: 0.07f, swell: 0.2f));
    }

    private sealed record Chord(string Root, string Fifth, string Notes);
}
