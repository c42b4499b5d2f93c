namespace Orvanta;

/// <summary>The game's sound cues.</summary>
public sealed class AudioItemScriptable : SettingsAsset
{
    public List<SfxItem> Items = [];
}

public sealed class SfxItem
{
    public string Name = "";
    public AudioClip? clip;
    public bool Loop;
    public float volume = 1;
    public float pitch = 1;

    /// <summary>A sound of the interface, which does not fade with the world's.</summary>
    public bool UIElement;
}
