using SkiaSharp;

namespace Orvanta.Engine;

/// <param name="Frames">RGBA bytes with straight alpha, rows from the top, each with how long it stands in milliseconds
/// (0 for a still picture).</param>
public sealed record DecodedImage(int Width, int Height, IReadOnlyList<(byte[] Rgba, int Milliseconds)> Frames);

/// <summary>
/// The most that a picture from outside may be: beyond any of these, it is refused by its header before it is decoded.
/// </summary>
public sealed record ImageBounds
{
    public static readonly ImageBounds Default = new();

    /// <summary>In pixels, as declared.</summary>
    public int LongestSide { get; init; } = 4096;

    public int MostFrames { get; init; } = 300;

    /// <summary>What its frames may hold once shrunk to the size that they are shown at, in megabytes.</summary>
    public int MostMegabytes { get; init; } = 64;

    public void Deconstruct(out int longestSide, out int mostFrames, out long mostBytes) =>
        (longestSide, mostFrames, mostBytes) = (LongestSide, MostFrames, (long)MostMegabytes << 20);
}

/// <summary>
/// Reads a PNG, JPEG or GIF that came from outside, within bounds that its header is measured against before anything is
/// decoded, and shrinks it on the way to the size it is shown at. Slow for a large picture: call it off the main thread.
/// </summary>
public static class ImageFile
{
    /// <summary>The pixels that decoding may go through at the declared size, all frames together.</summary>
    public const long MostPixelsToDecode = 256L << 20;

    /// <summary>How many whole frames are kept at once for the frames drawn over them.</summary>
    private const int MostKeptFrames = 2;

    /// <summary>Null for a file that is no picture.</summary>
    /// <param name="fitWidth">The box that the picture is shown in; it is shrunk to fit it, keeping its shape, never grown.</param>
    /// <param name="bounds">The most that it may hold; <see cref="ImageBounds.Default"/> when none are given.</param>
    /// <exception cref="InvalidDataException">The picture is larger than the bounds; the message says how.</exception>
    public static DecodedImage? Decode(string path, int fitWidth, int fitHeight, ImageBounds? bounds = null)
    {
        var (longestSide, mostFrames, mostBytes) = bounds ?? ImageBounds.Default;
        using var codec = SKCodec.Create(path);
        if (codec is null || codec.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Gif))
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width > longestSide || height > longestSide || width <= 0 || height <= 0)
            throw new InvalidDataException($"it declares {width} × {height} pixels, and at most {longestSide} a side are taken");
        int frameCount = Math.Max(1, codec.FrameCount);
        if (frameCount > mostFrames)
            throw new InvalidDataException($"it has {frameCount} frames, and at most {mostFrames} are taken");
        if ((long)width * height * frameCount > MostPixelsToDecode)
            throw new InvalidDataException($"its {frameCount} frames of {width} × {height} pixels are too many to decode");

        float scale = Math.Min(1, Math.Min((float)fitWidth / width, (float)fitHeight / height));
        var shown = new SKImageInfo(Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)),
            SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if ((long)shown.BytesSize * frameCount > mostBytes)
            throw new InvalidDataException($"its {frameCount} frames of {shown.Width} × {shown.Height} pixels would hold more than {mostBytes >> 20} MB");
        return new DecodedImage(shown.Width, shown.Height, DecodeFrames(codec, frameCount, shown));
    }

    private static List<(byte[], int)> DecodeFrames(SKCodec codec, int frameCount, SKImageInfo shown)
    {
        var full = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul);
        var infos = codec.FrameCount > 0 ? codec.FrameInfo : [];
        // A frame drawn over an earlier one needs that one whole: each is kept until the last frame that needs it.
        var lastNeed = new Dictionary<int, int>();
        for (int index = 0; index < infos.Length; index++)
        {
            if (infos[index].RequiredFrame >= 0)
                lastNeed[infos[index].RequiredFrame] = index;
        }
        var kept = new Dictionary<int, byte[]>();
        var frames = new List<(byte[], int)>();
        using var canvas = new SKBitmap(full);
        for (int index = 0; index < frameCount; index++)
        {
            int prior = index < infos.Length ? infos[index].RequiredFrame : -1;
            if (prior >= 0 && kept.TryGetValue(prior, out byte[]? under))
            {
                under.CopyTo(canvas.GetPixelSpan());
            }
            else
            {
                prior = -1;
                canvas.Erase(SKColors.Transparent);
            }
            var result = codec.GetPixels(full, canvas.GetPixels(), new SKCodecOptions(index, prior));
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                break;
            frames.Add((Shrink(canvas, shown), index < infos.Length ? infos[index].Duration : 0));
            foreach (int done in kept.Keys.Where(frame => lastNeed[frame] <= index).ToList())
                kept.Remove(done);
            // Real files need one or two at a time; past that, the codec decodes what a frame needs on its own, more slowly.
            if (lastNeed.ContainsKey(index) && kept.Count < MostKeptFrames)
                kept[index] = canvas.Bytes;
        }
        return frames;
    }

    // Scaled with its alpha premultiplied, so that no colour bleeds from clear pixels, then handed out straight.
    private static byte[] Shrink(SKBitmap canvas, SKImageInfo shown)
    {
        using var target = new SKBitmap(shown);
        if (shown.Width == canvas.Width && shown.Height == canvas.Height)
        {
            canvas.PeekPixels().ReadPixels(target.PeekPixels());
            return target.Bytes;
        }
        using var scaled = new SKBitmap(shown.WithAlphaType(SKAlphaType.Premul));
        canvas.ScalePixels(scaled, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        scaled.PeekPixels().ReadPixels(target.PeekPixels());
        return target.Bytes;
    }
}
