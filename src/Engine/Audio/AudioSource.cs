namespace Orvanta.Engine;

/// <summary>
/// Plays a clip. It keeps time by the frame's real clock, so it behaves the same with or without a sound device.
/// </summary>
public sealed class AudioSource : Listed<AudioSource>
{
    /// <summary>Scales everything that is heard, from 0 to 1.</summary>
    public static float MasterVolume { get; set; } = 1;

    /// <summary>Changing it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            IsPlaying &= value == field;
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Heard from where its entity is: to the left or right, and fading as it leaves the picture.</summary>
    public bool Spatial { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Goes up with every <see cref="Play"/>, by which a listener can tell a restart.</summary>
    public int Plays { get; private set; }

    /// <summary>From the beginning. Does nothing without a clip, or while the source is not live.</summary>
    public void Play()
    {
        if (Clip is null || !IsLive)
            return;
        (IsPlaying, Position) = (true, 0);
        Plays++;
    }

    public void Stop() => (IsPlaying, Position) = (false, 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        Position += Time.RealDelta * MathF.Max(Pitch, 0);
        if (Position < Clip!.Length)
            return;
        if (Loop && Clip.Length > 0)
            Position %= Clip.Length;
        else
            Stop();
    }
}
