using System.Diagnostics;
using SkiaSharp;

namespace Orvanta.Engine.Tests;

public sealed class ImageFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("gif", 3000, 3000, 300, "its 300 frames of 3000 × 3000 pixels are too many to decode")]
    [InlineData("gif", 4097, 10, 1, "it declares 4097 × 10 pixels, and at most 4096 a side are taken")]
    [InlineData("gif", 10, 10, 301, "it has 301 frames, and at most 300 are taken")]
    [InlineData("png", 1, 4097, 1, "it declares 1 × 4097 pixels, and at most 4096 a side are taken")]
    [InlineData("gif", 1000, 1000, 17, "its 17 frames of 1000 × 1000 pixels would hold more than 64 MB")]
    public void A_picture_beyond_the_bounds_is_refused_by_its_header_before_it_is_decoded(
        string kind, int width, int height, int frames, string reason)
    {
        string path = Write(kind == "gif" ? Gif(width, height, frames) : Png(width, height, SKColors.Red));
        var clock = Stopwatch.StartNew();
        var refusal = Assert.Throws<InvalidDataException>(() => ImageFile.Decode(path, 2000, 2000));
        Assert.Equal(reason, refusal.Message);
        Assert.True(clock.ElapsedMilliseconds < 500, $"Refusing took {clock.ElapsedMilliseconds} ms.");
    }

    [Fact]
    public void The_bounds_are_the_ones_given()
    {
        string Refusal(byte[] picture, ImageBounds bounds) =>
            Assert.Throws<InvalidDataException>(() => ImageFile.Decode(Write(picture), 2000, 2000, bounds)).Message;
        var narrow = new ImageBounds { LongestSide = 100, MostFrames = 2 };
        Assert.Equal("it declares 101 × 10 pixels, and at most 100 a side are taken", Refusal(Gif(101, 10, 1), narrow));
        Assert.Equal("it has 3 frames, and at most 2 are taken", Refusal(Gif(10, 10, 3), narrow));
        Assert.Equal("its 1 frames of 600 × 600 pixels would hold more than 1 MB",
            Refusal(Png(600, 600, SKColors.Red), new ImageBounds { MostMegabytes = 1 }));
    }

    [Fact]
    public void A_picture_is_shrunk_to_the_box_it_is_shown_in_and_never_grown()
    {
        // The same 17 frames that would hold too much at their own size are taken at the size that they are shown at.
        var animation = ImageFile.Decode(Write(Gif(1000, 1000, 17)), 500, 300)!;
        Assert.Equal((300, 300, 17), (animation.Width, animation.Height, animation.Frames.Count));
        Assert.All(animation.Frames, frame => Assert.Equal((300 * 300 * 4, 100), (frame.Rgba.Length, frame.Milliseconds)));

        var still = ImageFile.Decode(Write(Png(640, 100, SKColors.Red)), 960, 150)!;
        Assert.Equal((640, 100, 0), (still.Width, still.Height, still.Frames[0].Milliseconds));
        var shrunk = ImageFile.Decode(Write(Png(1456, 180, SKColors.Red)), 960, 150)!;
        Assert.Equal((960, 119), (shrunk.Width, shrunk.Height));
        Assert.Equal([255, 0, 0, 255], shrunk.Frames[0].Rgba[..4]);
    }

    [Fact]
    public void A_frame_drawn_over_earlier_ones_keeps_what_they_left()
    {
        var image = ImageFile.Decode(Write(Gif(2, 1, 2, colour: 1)), 10, 10)!;
        Assert.Equal([255, 255, 255, 255, 0, 0, 0, 0], image.Frames[0].Rgba);
        Assert.Equal([255, 255, 255, 255, 255, 255, 255, 255], image.Frames[1].Rgba);

        // The second frame is put back to what was before it, so the third is drawn over the first.
        image = ImageFile.Decode(Write(Gif(3, 1, 3, colour: 1, restoredFrame: 1)), 10, 10)!;
        Assert.Equal([255, 255, 255, 255, 0, 0, 0, 0, 255, 255, 255, 255], image.Frames[2].Rgba);
    }

    [Fact]
    public void A_file_that_is_no_picture_gives_nothing() => Assert.Null(ImageFile.Decode(Write("<html>no picture</html>"u8.ToArray()), 10, 10));

    private string Write(byte[] content)
    {
        string path = Path.Combine(folder, $"{Guid.NewGuid():N}");
        File.WriteAllBytes(path, content);
        return path;
    }

    private static byte[] Png(int width, int height, SKColor colour)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(colour);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// A GIF whose screen is as large as declared and whose frames are one pixel each, the next to the right of the one
    /// before, a tenth of a second apart: a few bytes a frame.
    /// </summary>
    /// <param name="restoredFrame">A frame that is put back to what was before it once it has been shown.</param>
    private static byte[] Gif(int width, int height, int frames, byte colour = 0, int restoredFrame = -1)
    {
        var gif = new List<byte>("GIF89a"u8.ToArray());
        gif.AddRange([(byte)width, (byte)(width >> 8), (byte)height, (byte)(height >> 8), 0x80, 0, 0, 0, 0, 0, 255, 255, 255]);
        for (int frame = 0; frame < frames; frame++)
        {
            int x = frame % width;
            // Left for the next frame to be drawn over, or put back; shown for 10 hundredths.
            gif.AddRange([0x21, 0xF9, 4, (byte)(frame == restoredFrame ? 0x0C : 0x04), 10, 0, 0, 0]);
            gif.AddRange([0x2C, (byte)x, (byte)(x >> 8), 0, 0, 1, 0, 1, 0, 0]);
            // Two-bit codes: clear, the colour, end.
            gif.AddRange([2, 2, (byte)(0x04 | colour << 3 | 0x40), 0x01, 0]);
        }
        gif.Add(0x3B);
        return [.. gif];
    }
}
