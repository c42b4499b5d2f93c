namespace Orvanta;

/// <summary>Plays sound cues by name on a small pool of sources, and fades the world's sounds between levels.</summary>
public sealed class AudioManager
{
    public AudioItemScriptable? itemsAsset;

    /// <summary>The pool. A source's entity is named after the cue that it played last.</summary>
    public List<AudioSource> Sources = [];

    public event Action<float>? OnUpdateVolume;

    /// <summary>From 0 to 1; the vehicles' engines follow it too.</summary>
    public float WorldVolume { get; private set; } = 1;

    /// <summary>Setting it also multiplies the volume of whatever is playing by the new value.</summary>
    public float SfxVolume
    {
        get;
        set
        {
            field = value;
            foreach (var source in Sources.Where(source => source.IsPlaying))
                source.Volume *= value;
        }
    } = 1;

    /// <summary>The first free source; null when all are busy.</summary>
    public AudioSource? Source => Sources.Find(static source => !source.IsPlaying);

    public SfxItem? Item(string name) => itemsAsset?.Items.Find(item => item.Name == name);

    /// <param name="volume">Negative for the cue's own.</param>
    /// <returns>The source that plays it; null when the cue is unknown or the pool is exhausted.</returns>
    public AudioSource? Play(string name, float volume = -1)
    {
        if (itemsAsset is null)
            return null;
        if (Item(name) is not { } item)
        {
            GameLog.Error($"SFX item: '{name}' not found!");
            return null;
        }
        if (Source is not { } source)
            return null;

        source.Entity.Name = name;
        source.Clip = item.clip;
        source.Volume = (volume >= 0 ? volume : item.volume) * SfxVolume;
        source.Pitch = item.pitch;
        source.Loop = item.Loop;
        source.Play();
        return source;
    }

    public void Stop(string name)
    {
        if (SourceHolding(name) is not { } source)
            return;
        source.Stop();
        source.Volume = 0;
        source.Clip = null;
    }

    public void SetPitch(string name, float pitch)
    {
        if (SourceHolding(name) is { IsPlaying: true } source)
            source.Pitch = pitch;
    }

    public bool IsPlaying(string name) => Sources.Find(source => source.Entity.Name == name) is { IsPlaying: true };

    public void WorldVolumeAsync(float end, float duration) => GameManager.ASyncFade(WorldVolume, end, duration, value =>
    {
        WorldVolume = value;
        HandleUpdateVolume(value);
    });

    public void HandleUpdateVolume(float value)
    {
        OnUpdateVolume?.Invoke(value);
        foreach (var source in Sources)
        {
            if (source.IsPlaying && WorldItemWith(source.Clip) is { } item)
                source.Volume = item.volume * value;
        }
    }

    private AudioSource? SourceHolding(string name) => Item(name) is { } item ? Sources.Find(source => source.Clip == item.clip) : null;

    private SfxItem? WorldItemWith(AudioClip? clip)
    {
        for (int i = 0; i < itemsAsset?.Items.Count; i++)
        {
            if (itemsAsset.Items[i] is { UIElement: false } item && item.clip == clip)
                return item;
        }
        return null;
    }
}
