/*
 * Brings the background music into line with the player's stored choice. Check runs at start, when
 * remote settings arrive and at every level load; it reads the choice, and MusicStatus then starts
 * or stops the track. SwitchMusicPlay flips the choice and saves it, so that later checks find it.
 */
namespace Orvanta;

/// <summary>The music switch: keeps the background music playing or stopped, as the player last chose.</summary>
public sealed class UIMusicMute : Component
{
    private const string MusicKey = "SettingsMusic";

    public ToggleSwap? m_Toggle;

    private bool musicState;
    private string musicName = "Music";

    public void Check()
    {
        var settings = GameManager.Instance.GlobalSettings;
        musicName = settings.DefaultMusicName;
        // Until the player has used the switch nothing is stored, and the game's default decides.
        musicState = TextFlag.Read(MusicKey) ?? settings.MusicPlayAtStart;
        MusicStatus();
        m_Toggle?.IsOn = musicState;
    }

    public void MusicStatus()
    {
        // Without this test every level load would start a track that is already playing on a
        // second source.
        if (musicState == GameManager.Audio.IsPlaying(musicName))
            return;
        if (musicState)
            GameManager.Audio.Play(musicName);
        else
            GameManager.Audio.Stop(musicName);
    }

    public void SwitchMusicPlay()
    {
        musicState = !musicState;
        TextFlag.Save(MusicKey, musicState);
        m_Toggle?.IsOn = musicState;
        MusicStatus();
    }

    protected override void OnWake()
    {
        AdsManager.RemoteConfigAvailable += Check;
        GameManager.OnLevelLoaded += CheckAtLevel;
    }

    protected override void OnStart() => Check();

    protected override void OnDestroy()
    {
        // Both events are static and would keep calling a destroyed component.
        AdsManager.RemoteConfigAvailable -= Check;
        GameManager.OnLevelLoaded -= CheckAtLevel;
    }

    private void CheckAtLevel(Level? level) => Check();
}
