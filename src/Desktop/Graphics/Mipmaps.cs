namespace Orvanta.Desktop;

/// <summary>
/// A texture's smaller copies, made on the processor: the software renderer's own way stalls for a tenth of a second the
/// first times that it is asked.
/// </summary>
internal static class Mipmaps
{
    /// <summary>RGBA pixels followed by each halving down to one pixel, as the graphics card takes them in one piece.</summary>
    public static byte[] Chain(ReadOnlySpan<byte> pixels, int width, int height, out int levels)
    {
        levels = 1 + (int)Math.Log2(Math.Max(width, height));
        int total = 0;
        for (int level = 0; level < levels; level++)
            total += Math.Max(1, width >> level) * Math.Max(1, height >> level) * 4;

        byte[] chain = new byte[total];
        pixels.CopyTo(chain);
        var (from, size) = (0, (Width: width, Height: height));
        for (int level = 1; level < levels; level++)
        {
            var half = (Width: Math.Max(1, size.Width / 2), Height: Math.Max(1, size.Height / 2));
            int to = from + size.Width * size.Height * 4;
            Halve(chain.AsSpan(from, to - from), size.Width, size.Height, chain.AsSpan(to), half.Width, half.Height);
            (from, size) = (to, half);
        }
        return chain;
    }

    /// <summary>Each pixel the mean of the two by two below it; an odd last row or column is left out, as the card does.</summary>
    private static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int halfWidth, int halfHeight)
    {
        for (int y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1), Math.Min(2 * y + 1, height - 1));
            for (int x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = source[(top * width + left) * 4 + channel] + source[(top * width + right) * 4 + channel]
                        + source[(bottom * width + left) * 4 + channel] + source[(bottom * width + right) * 4 + channel];
                    target[(y * halfWidth + x) * 4 + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
