/*
 * Checks the sound cues in a launched game, on a fresh device for each test that is disposed
 * afterwards.
 */
namespace Orvanta.Tests;

public sealed class SoundCueTests : IDisposable
{
    private readonly TestDevice device = new TestDevice().AtLevel(1).Remote("ENABLE_IDFA", "false");

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_cue_plays_at_its_own_pitch_after_another_play_bent_it() => device.Launch(game =>
    {
        game.StartPlaying();
        var audio = GameManager.Audio;
        float own = audio.Play("Click")!.Pitch;
        audio.SetPitch("Click", own * 2);
        audio.Stop("Click");
        Assert.Equal(own, audio.Play("Click")!.Pitch);
    });

    [Fact]
    public void A_music_switch_that_is_gone_no_longer_answers_level_loads() => device.WithPref("SettingsMusic", "False").Launch(game =>
    {
        game.StartPlaying();
        // With music set to off, a destroyed switch that still listened for level loads would
        // silence the music started below. The new level object shows that the load has happened.
        Scenes.FindAll<UIMusicMute>().ForEach(toggle => toggle.Entity.Destroy());
        game.Step();
        GameManager.Audio.Play("Music");
        var before = game.Level;
        GameManager.Instance.LoadLevel(2);
        game.WaitUntil(() => game.Level != before);
        Assert.True(GameManager.Audio.IsPlaying("Music"));
    });
}
