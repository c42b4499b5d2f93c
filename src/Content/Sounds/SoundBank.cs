/*
 * Composes the game's sounds in code instead of loading recordings. Each entry gives a name, a
 * length in seconds and a recipe that adds notes, noise and tones to a Track. Once and Loop pass
 * these to Clip, which wraps the recipe in an AudioClip. The groups are joined with the music in
 * All, and Install looks sounds up there by name.
 */
using static Orvanta.Content.Voices;

namespace Orvanta.Content;

/// <summary>
/// Every sound of the game, served at "Sounds/NAME". All are in C major, as the music is, so that any two sound well
/// together. How loud each one plays is set in Settings/Sounds.json.
/// </summary>
public static class SoundBank
{
    /// <summary>
    /// The number after the name is the whole length, and whatever a recipe plays beyond it is cut
    /// off. FillProgress has ten notes 0.07 apart, so the last starts at 0.63 and has the rest of
    /// the second to ring.
    /// </summary>
    private static readonly AudioClip[] Interface =
    [
        Once("Click", 0.1f, s => s.Play(Block, "A5", 0.03f).Play(Drum, "A3", 0.02f, gain: 0.5f)),
        Once("Continue", 0.45f, s => s.Play(Marimba, "G4 C5", 0.07f)),
        Once("Choice", 0.45f, s => s.Play(Keys, "E5+G5 G5+C6", 0.09f)),
        Once("Green", 0.5f, s => s.Play(Chime, "C5 G5 E6", 0.055f).Noise(0, 0.2f, 1500, 5000, 0.12f, swell: 0.5f)),
        Once("Notification", 0.8f, s => s.Play(Bell, "A5 E5", 0.12f)),
        Once("Warning", 0.5f, s => s.Play(Horn, "D4+F4 . D4+F4 -", 0.085f)),
        Once("Emoticon", 0.12f, s => s.Play(Pop, "E5", 0.05f)),
        Once("FillProgress", 1f, s => s.Play(Chime, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6", 0.07f).Glide(0, 0.8f, 260, 780, 0.25f)),
    ];

    /// <summary>
    /// Parts are lined up by counting steps. In Failed, the horn reaches E4 at step 6, which is 6 *
    /// 0.11 = 0.66, and the bass enters at that moment.
    /// </summary>
    private static readonly AudioClip[] Rewards =
    [
        Once("Coins", 0.75f, s => s.Play(Chime, "B5 E6 G6 E6 C7 G6 C7 E7", 0.05f).Play(Metal, "C7 . E7 . G6", 0.07f, gain: 0.12f)),
        Once("ShowReward", 0.8f, s => s.Glide(0, 0.22f, 400, 1100, 0.5f).Play(Bell, "C6+G6", 0.1f, at: 0.18f)),
        Once("Unlocked", 1.3f, s => s.Play(Block, "E5 B5", 0.07f).Play(Bell, "G5 B5 D6 G6+D6", 0.09f, at: 0.17f, gain: 0.7f)),
        Once("Success", 1.7f, s => s
            .Play(Horn, "G4 C5 E5 G5+E5 - E5 G5+C6+E5 - - - -", 0.11f, gain: 0.6f)
            .Play(Bass, "C3 . . G2 . . C3 - - -", 0.11f)
            .Play(Chime, "C6 E6 G6 C7", 0.06f, at: 0.7f, gain: 0.5f)),
        Once("Success2", 1.2f, s => s.Play(Marimba, "C5 E5 G5 D5 F5 A5 E5+G5+C6 -", 0.075f).Play(Bell, "C7", 0.1f, 0.45f, 0.4f)),
        Once("Success3", 0.9f, s => s.Play(Flute, "E5 G5 C6 - -", 0.09f, gain: 0.7f).Play(Keys, "C4+G4 - - -", 0.1f, gain: 0.5f)),
        Once("Failed", 1.4f, s => s.Play(Horn, "G4 - F#4 - F4 - E4 - - - -", 0.11f).Play(Bass, "C3 - - -", 0.15f, at: 0.66f, gain: 0.7f)),
    ];

    /// <summary>
    /// Finish brings every track to one peak, so the gains here only balance the parts of a sound
    /// against each other. In the loops, steps and repeats fill the length exactly: Siren plays 2
    /// steps of 0.6 in 1.2, and Rotor 12 beats of 1/12 in 1. A length changed alone would upset the
    /// rhythm where the loop starts over.
    /// </summary>
    private static readonly AudioClip[] Road =
    [
        Once("CarLeft", 0.35f, s => s.Play(Chime, "G5 D6", 0.06f)),
        Once("CrashLow", 1f, s => s
            .Play(Drum, "A1", 0.2f, gain: 1.4f)
            .Noise(0, 0.45f, 2200, 400, 0.9f)
            .Play(Metal, "F4 . . A#4 . D5 G5 A5", 0.085f, at: 0.02f, gain: 0.22f)),
        Once("CollisionPopup", 0.7f, s => s.Glide(0, 0.3f, 900, 260, 0.7f).Play(Keys, "A3+C4+E4 - -", 0.1f, at: 0.22f, gain: 0.5f)),
        Loop("HeartBeat", 0.8f, s => s.Play(Drum, "C2", 0.1f).Play(Drum, "A1", 0.1f, at: 0.2f, gain: 0.7f)),
        Once("SaveMePulse", 0.55f, s => s.Play(Flute, "A5 -", 0.06f).Play(Marimba, "A4", 0.1f, gain: 0.6f)),
        // Long enough for the slowest train, and it ends by itself should nothing stop it.
        Once("TrainCrossing", 8, s => s.Repeat(11, 0.7f, at => s.Play(Bell, "E5 C5", 0.35f, at))),
        Loop("EngineCar", 1, s => s.Drone(t => Motor(t, hertz: 62, beats: 31))),
        Loop("EngineTruck", 1, s => s.Drone(t => Motor(t, hertz: 44, beats: 11)).Repeat(11, 1 / 11f, at => s.Noise(at, 0.09f, 500, 300, 0.3f))),
        Loop("EngineTrain", 1, s => s
            .Drone(t => 0.4 * Motor(t, hertz: 50, beats: 4))
            .Repeat(4, 0.25f, at => s.Noise(at, 0.22f, 1100, 500, 0.6f, swell: 0.15f))
            .Play(Block, "E3 E3 . . . . . .", 0.125f, gain: 0.8f)),
        Loop("Siren", 1.2f, s => s.Play(Flute, "A4 D5", 0.6f)),
        Loop("Steps", 0.8f, s => s.Play(Block, "C4 A3", 0.4f).Repeat(2, 0.4f, at => s.Noise(at, 0.07f, 1400, 700, 0.3f))),
        Loop("Rotor", 1, s => s.Drone(t => 0.25 * Motor(t, hertz: 72, beats: 12)).Repeat(12, 1 / 12f, at => s.Noise(at, 0.08f, 600, 250, 1, 0.2f))),
    ];

    /// <summary>
    /// In ChristmasAchievement2 the tune's step of 0.14 equals the spacing inside SleighBells, so
    /// every note falls on a shake.
    /// </summary>
    private static readonly AudioClip[] Calendar =
    [
        Once("ChristmasSelect1", 0.5f, s => SleighBells(s, shakes: 2).Play(Bell, "E6", 0.05f)),
        Once("ChristmasSelect2", 0.6f, s => SleighBells(s, shakes: 3).Play(Bell, "G5 C6", 0.09f)),
        Once("ChristmasSwoosh", 0.6f, s => s.Noise(0, 0.58f, 500, 4200, swell: 0.45f)),
        Once("ChristmasReveal", 1.3f, s => s.Play(Bell, "C6 D6 E6 G6 A6 C7", 0.07f).Noise(0, 0.9f, 5000, 8000, 0.12f, swell: 0.4f)),
        Once("ChristmasAchievement2", 1.8f, s => SleighBells(s, shakes: 9).Play(Bell, "G5 C6 C6 D6 E6+C6 - G6+E6+C6 -", 0.14f)),
    ];

    /// <summary>
    /// Where two instruments strike together, their phrases have matching rests and the same step:
    /// the metal and the block of IdleClangy both sound on steps 0, 2, 4 and 5.
    /// </summary>
    private static readonly AudioClip[] Town =
    [
        Once("IdlePop2", 0.15f, s => s.Play(Pop, "G4", 0.07f).Play(Drum, "G2", 0.03f, gain: 0.5f)),
        Once("IdleSwitchPowerup", 0.55f, s => s.Glide(0, 0.25f, 220, 880).Play(Marimba, "A5", 0.05f, at: 0.2f, gain: 0.8f)),
        Once("IdleRevenueFail", 0.4f, s => s.Play(Keys, "E3+B3 C3+F#3 -", 0.09f)),
        Once("IdleCollected", 0.9f, s => s.Play(Metal, "A5 D6", 0.06f, gain: 0.3f).Play(Bell, "G6+C7", 0.1f, at: 0.13f)),
        Once("IdleClangy", 0.9f, s => s.Play(Metal, "D5 . E5 . D5 G5", 0.12f).Play(Block, "G3 . G3 . G3 G3", 0.12f, gain: 1.5f)),
        Once("IdleBuildComplete", 1.4f, s => s.Play(Horn, "C5 C5 F5+A4 - G5+B4 - C6+E5+G5 - - -", 0.1f, gain: 0.6f).Play(Drum, "C2 . F2 . G2 . C2", 0.1f)),
    ];

    /// <summary>
    /// Must stay below the five arrays. Static initializers run in the order written, so further up
    /// it would find them null and fail.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } =
        [.. Interface, .. Rewards, .. Road, .. Calendar, .. Town, Loop("Music", Theme.Seconds, Theme.Play)];

    /// <summary>
    /// Names have to match exactly and be unique: the first match wins, and an unknown name gives
    /// null.
    /// </summary>
    public static void Install() => Resources.Provide<AudioClip>("Sounds/", name => All.FirstOrDefault(clip => clip.Name == name));

    private static AudioClip Once(string name, float seconds, Action<Track> compose) => Clip(name, seconds, loops: false, compose);

    private static AudioClip Loop(string name, float seconds, Action<Track> compose) => Clip(name, seconds, loops: true, compose);

    /// <summary>
    /// The work is in the function given to AudioClip, not done here. Each run starts a new Track,
    /// whose noise has a fixed seed, so the same recipe gives the same samples.
    /// </summary>
    private static AudioClip Clip(string name, float seconds, bool loops, Action<Track> compose) => new(name, seconds, () =>
    {
        var track = new Track(seconds, loops);
        compose(track);
        return track.Finish();
    });

    /// <summary>
    /// A base tone with weaker overtones at 2, 3 and 5 times its frequency, swelling between 0.7
    /// and 1.3 of its strength. Both rates are whole numbers per second, so a loop of one second
    /// ends where it began.
    /// </summary>
    private static double Motor(double t, int hertz, int beats) =>
        (Sine(hertz * t) + 0.6 * Sine(2 * hertz * t) + 0.35 * Sine(3 * hertz * t) + 0.15 * Sine(5 * hertz * t)) * (1 + 0.3 * Sine(beats * t));

    /// <summary>
    /// Each shake is a short metal note with a hiss over it, 0.14 after the last; nine shakes put
    /// the final one at 1.12. It returns the track, so a tune can be chained on.
    /// </summary>
    private static Track SleighBells(Track track, int shakes) =>
        track.Repeat(shakes, 0.14f, at => track.Play(Metal, "G7+A7", 0.03f, at, 0.07f).Noise(at, 0.11f, 8000, 7000, 0.15f));
}
