namespace Orvanta.Platform;

/// <summary>Reads a short video file into frames. Any thread may call it.</summary>
public interface IVideoDecoder
{
    /// <summary>Null for a file that it cannot read.</summary>
    VideoClip? Decode(string path);
}

/// <param name="Frames">RGBA bytes with straight alpha, rows from the top, each with how long it stands in seconds.</param>
public sealed record VideoClip(int Width, int Height, IReadOnlyList<(byte[] Rgba, float Seconds)> Frames)
{
    /// <summary>Seconds; counted once, since players ask for it at every frame.</summary>
    public float Duration { get; } = Frames.Sum(frame => frame.Seconds);
}
