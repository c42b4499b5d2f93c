/*
 * Loops a clip by wrapping the elapsed time at its duration, and copies a frame's pixels into the
 * TextureImage on the same entity only when the frame changes.
 */
namespace Orvanta.Sandbox;

/// <summary>Plays a decoded clip on a texture image, by real time.</summary>
internal sealed class Movie(VideoClip clip) : Component
{
    private float time;
    /// <summary>
    /// Matches no frame, so the first update that finds a texture draws.
    /// </summary>
    private int shown = -1;

    public static Texture TextureOf(VideoClip clip) => new RenderTexture("WebViewCreative", clip.Width, clip.Height);

    protected override void OnUpdate()
    {
        time = (time + Time.RealDelta) % Math.Max(0.01f, clip.Duration);
        int frame = 0;
        // Takes frame lengths off the time until it would go negative: with frames of 0.1 s and
        // 0.2 s, 0.15 leaves 0.05 and moves on to frame 1, where the count stops it.
        for (float left = time; frame < clip.Frames.Count - 1 && (left -= clip.Frames[frame].Seconds) >= 0; frame++) { }
        if (frame == shown || Entity.Get<TextureImage>()?.Texture is not { } texture)
            return;
        shown = frame;
        clip.Frames[frame].Rgba.CopyTo(texture.Pixels, 0);
        texture.MarkChanged();
    }
}
