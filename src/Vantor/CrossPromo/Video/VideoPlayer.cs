namespace Vantor.CrossPromo;

/// <summary>
/// Plays a video file into a texture, silently, by real time, so that it goes on while the game stands still. It starts
/// as soon as its address is set. It says on the main thread, on a later frame, whether the file could be read; one that
/// cannot plays as a few blank seconds unless a listener moves the player on.
/// </summary>
public sealed class VideoPlayer : Component
{
    private const float BlankSeconds = 3;

    private Task<VideoClip?>? decoding;
    private VideoClip? clip;
    private float time;
    private int shownFrame = -1;
    private bool isBlank;

    /// <summary>Raised each time the video reaches its end.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Raised once the video's frames are ready, before the first of them is drawn.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised when the file cannot be played, as it is no video or is larger than the bounds allow.</summary>
    public event Action<VideoPlayer>? ErrorReceived;

    public Texture? TargetTexture { get; set; }

    public bool IsLooping { get; set; }

    public bool IsPlaying { get; private set; }

    public string? Url
    {
        get;
        set
        {
            field = value;
            (clip, time, shownFrame, isBlank, IsPlaying) = (null, 0, -1, false, value is not null);
            // Decoded no larger than the texture that it is drawn into, which is measured here on the main thread.
            var (width, height) = TargetTexture is { } target ? (target.Width, target.Height) : (Screen.Width, Screen.Height);
            decoding = value is null ? null : BackgroundWork.Track(Task.Run(() => Decode(value, width, height)));
        }
    }

    public void Stop() => (Url, IsPlaying) = (null, false);

    protected override void OnUpdate()
    {
        if (!IsPlaying || !TryGetClip())
            return;
        time += Time.RealDelta;
        float duration = isBlank ? BlankSeconds : clip!.Duration;
        if (time >= duration)
        {
            var ended = decoding;
            time = IsLooping ? time % duration : duration;
            IsPlaying = IsLooping;
            LoopPointReached?.Invoke(this);
            // A listener may have given the player its next video, which has no frames yet.
            if (decoding != ended)
                return;
        }
        if (!isBlank && IsPlaying)
            Draw(FrameAt(time));
    }

    private static VideoClip? Decode(string path, int width, int height)
    {
        try
        {
            return PlatformServices.Get<IVideoDecoder>().Decode(path, width, height);
        }
        catch (Exception exception)
        {
            Log.Warning($"[CP] The video {Path.GetFileName(path)} cannot be played: {exception.Message}");
            return null;
        }
    }

    private bool TryGetClip()
    {
        if (clip is not null || isBlank)
            return true;
        if (decoding is not { IsCompleted: true } done)
            return false;
        clip = done.Result;
        isBlank = clip is not { Frames.Count: > 0 };
        (isBlank ? ErrorReceived : Prepared)?.Invoke(this);
        // A listener may have given the player another video, or stopped it.
        return decoding == done;
    }

    private int FrameAt(float seconds)
    {
        for (int i = 0; i < clip!.Frames.Count; i++)
        {
            seconds -= clip.Frames[i].Seconds;
            if (seconds < 0)
                return i;
        }
        return clip.Frames.Count - 1;
    }

    // Fits the frame into the texture by its nearest pixels; the frames are about the texture's size.
    private void Draw(int frame)
    {
        if (frame == shownFrame || TargetTexture is not { } target)
            return;
        shownFrame = frame;
        byte[] source = clip!.Frames[frame].Rgba;
        byte[] pixels = target.Pixels;
        for (int y = 0; y < target.Height; y++)
        {
            int row = y * clip.Height / target.Height * clip.Width;
            for (int x = 0; x < target.Width; x++)
                Buffer.BlockCopy(source, (row + x * clip.Width / target.Width) * 4, pixels, (y * target.Width + x) * 4, 4);
        }
        target.MarkChanged();
    }
}
