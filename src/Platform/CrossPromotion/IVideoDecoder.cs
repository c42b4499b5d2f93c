namespace Orvanta.Platform;

/// <summary>Reads a short video file into frames. Any thread may call it.</summary>
public interface IVideoDecoder
{
    /// <summary>Null for a file that it cannot read, or that is too large to take.</summary>
    /// <param name="fitWidth">The box that the video is shown in, in pixels: it is shrunk to fit it, never grown.</param>
    VideoClip? Decode(string path, int fitWidth, int fitHeight);
}

/// <param name="Frames">RGBA bytes with straight alpha, rows from the top, each with how long it stands in seconds.</param>
public sealed record VideoClip(int Width, int Height, IReadOnlyList<(byte[] Rgba, float Seconds)> Frames)
{
    /// <summary>Seconds; counted once, since players ask for it at every frame.</summary>
    public float Duration { get; } = Frames.Sum(frame => frame.Seconds);
}
