using SkiaSharp;

namespace Orvanta.Sandbox;

/// <summary>The desktop's video: an animated GIF, or a still PNG or JPEG that stands for a few seconds.</summary>
public sealed class GifDecoder : IVideoDecoder
{
    private const float StillSeconds = 5;
    private const float ShortestFrameSeconds = 0.02f;

    public VideoClip? Decode(string path)
    {
        using var codec = SKCodec.Create(path);
        if (codec is null)
            return null;
        var info = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        var frames = new List<(byte[], float)>();
        int count = Math.Max(1, codec.FrameCount);
        for (int index = 0; index < count; index++)
        {
            using var bitmap = new SKBitmap(info);
            var options = new SKCodecOptions(index, codec.FrameCount > 0 ? codec.FrameInfo[index].RequiredFrame : -1);
            if (options.PriorFrame >= 0)
                frames[options.PriorFrame].Item1.CopyTo(bitmap.GetPixelSpan());
            var result = codec.GetPixels(info, bitmap.GetPixels(), options);
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                return frames.Count > 0 ? new VideoClip(info.Width, info.Height, frames) : null;
            float seconds = codec.FrameCount > 0 ? Math.Max(ShortestFrameSeconds, codec.FrameInfo[index].Duration / 1000f) : StillSeconds;
            frames.Add((bitmap.Bytes, seconds));
        }
        return new VideoClip(info.Width, info.Height, frames);
    }
}
