namespace Orvanta.Sandbox;

/// <summary>
/// The desktop's video: an animated GIF, or a still PNG or JPEG that stands for a few seconds. A creative beyond the
/// bounds given, those of the section "creatives" of sandbox.json, is refused with a warning, as one that cannot be read.
/// </summary>
public sealed class GifDecoder(ImageBounds bounds) : IVideoDecoder
{
    private const float StillSeconds = 5;
    private const float ShortestFrameSeconds = 0.02f;

    /// <summary>Null for a file that is no picture or is too large; slow for a large one, so off the main thread.</summary>
    /// <param name="fitWidth">The box that the creative is shown in: the screen's units, or a texture's pixels.</param>
    public VideoClip? Decode(string path, int fitWidth, int fitHeight)
    {
        try
        {
            if (ImageFile.Decode(path, fitWidth, fitHeight, bounds) is not { Frames.Count: > 0 } image)
                return null;
            var frames = image.Frames.Select(frame => (frame.Rgba, frame.Milliseconds > 0
                ? Math.Max(ShortestFrameSeconds, frame.Milliseconds / 1000f)
                : image.Frames.Count > 1 ? ShortestFrameSeconds : StillSeconds));
            return new VideoClip(image.Width, image.Height, [.. frames]);
        }
        catch (InvalidDataException refusal)
        {
            GameLog.Warning($"[CP] The creative {Path.GetFileName(path)} is refused: {refusal.Message}.");
            return null;
        }
    }
}
