/*
 * Encodes RGBA frames as GIF89a bytes. Write builds a palette over all the frames, emits the
 * header, colour table and loop extension, and then turns each frame into palette indices for
 * Compress. Compress keeps the LZW dictionary while BitPacker tracks the code width from the next
 * free code it is told of, so the two must stay in step or decoders lose their place. The alpha
 * byte is skipped throughout.
 */
namespace Orvanta.Sandbox;

/// <summary>
/// Writes an endlessly looping animated GIF from frames of RGBA pixels, on one palette of the 256 commonest colours. The
/// creatives are smooth drawings of few colours, which that palette keeps free of bands.
/// </summary>
internal static class GifWriter
{
    private const int ClearCode = 256;
    private const int EndCode = 257;
    private const int LargestCode = 4096;

    /// <param name="centiseconds">How long each frame stands.</param>
    public static byte[] Write(int width, int height, IReadOnlyList<byte[]> frames, int centiseconds)
    {
        var palette = new Palette(frames);
        using var gif = new MemoryStream();
        using var writer = new BinaryWriter(gif);
        writer.Write("GIF89a"u8);
        writer.Write((ushort)width);
        writer.Write((ushort)height);
        // The flags promise a global table of 256 colours, so exactly 768 palette bytes must
        // follow.
        writer.Write([0xF7, 0, 0]);
        writer.Write(palette.Bytes);
        writer.Write([0x21, 0xFF, 11]);
        writer.Write("NETSCAPE2.0"u8);
        // A block of three bytes whose loop count of 0 means endless, and then its terminator.
        writer.Write([3, 1, 0, 0, 0]);
        foreach (byte[] frame in frames)
        {
            writer.Write([0x21, 0xF9, 4, 0]);
            writer.Write((ushort)centiseconds);
            // Ends the control block, then opens an image descriptor placed at 0, 0.
            writer.Write([0, 0, 0x2C, 0, 0, 0, 0]);
            writer.Write((ushort)width);
            writer.Write((ushort)height);
            writer.Write((byte)0);
            Compress(writer, palette.Indices(frame));
        }
        writer.Write((byte)0x3B);
        writer.Flush();
        return gif.ToArray();
    }

    private static void Compress(BinaryWriter writer, byte[] indices)
    {
        writer.Write((byte)8);
        var bits = new BitPacker(writer);
        var codes = new Dictionary<int, int>();
        // Codes 0 to 255 are the palette indices themselves, so the first new string gets 258. The
        // indices 5, 5, 5 come out as 256, 5, 258, 257.
        int next = EndCode + 1;
        bits.Output(ClearCode, next);
        // Needs at least one pixel.
        int prefix = indices[0];
        foreach (byte index in indices.AsSpan(1))
        {
            // A string is known by its prefix's code and one more index: prefix 5 and index 5 give
            // 1285.
            int key = prefix << 8 | index;
            if (codes.TryGetValue(key, out int code))
            {
                prefix = code;
                continue;
            }
            bits.Output(prefix, next);
            prefix = index;
            if (next < LargestCode)
                codes[key] = next++;
            else
            {
                (next, bits.MustRestart) = (EndCode + 1, true);
                codes.Clear();
                bits.Output(ClearCode, next);
            }
        }
        bits.Output(prefix, next);
        bits.Output(EndCode, next);
        bits.Finish();
    }

    /// <summary>Colours by five bits a channel, the commonest first; any other colour takes its nearest.</summary>
    private sealed class Palette
    {
        private readonly int[] colours;
        private readonly Dictionary<int, byte> nearest = [];

        public Palette(IReadOnlyList<byte[]> frames)
        {
            var counts = new Dictionary<int, int>();
            foreach (byte[] frame in frames)
            {
                for (int i = 0; i < frame.Length; i += 4)
                    counts[Key(frame, i)] = counts.GetValueOrDefault(Key(frame, i)) + 1;
            }
            colours = [.. counts.OrderByDescending(entry => entry.Value).Take(256).Select(entry => entry.Key)];
            // The table keeps its full size when there are fewer than 256 colours; the unused
            // entries stay black.
            Bytes = new byte[256 * 3];
            for (int i = 0; i < colours.Length; i++)
                (Bytes[i * 3], Bytes[i * 3 + 1], Bytes[i * 3 + 2]) = (Channel(colours[i], 10), Channel(colours[i], 5), Channel(colours[i], 0));
        }

        public byte[] Bytes { get; }

        public byte[] Indices(byte[] rgba)
        {
            byte[] indices = new byte[rgba.Length / 4];
            for (int i = 0; i < indices.Length; i++)
            {
                int key = Key(rgba, i * 4);
                // The cache outlives the frame, so a colour's search is made once for the whole
                // animation.
                if (!nearest.TryGetValue(key, out byte index))
                    nearest[key] = index = Nearest(key);
                indices[i] = index;
            }
            return indices;
        }

        /// <summary>
        /// Red sits in bits 10 to 14, green in 5 to 9 and blue in 0 to 4: 255, 128, 0 gives 31, 16,
        /// 0, or 32256.
        /// </summary>
        private static int Key(byte[] rgba, int at) => rgba[at] >> 3 << 10 | rgba[at + 1] >> 3 << 5 | rgba[at + 2] >> 3;

        private static byte Channel(int key, int shift) => (byte)((key >> shift & 31) * 255 / 31);

        private byte Nearest(int key)
        {
            int best = 0, bestDistance = int.MaxValue;
            for (int i = 0; i < colours.Length; i++)
            {
                int distance = Square(key, colours[i], 10) + Square(key, colours[i], 5) + Square(key, colours[i], 0);
                // On a tie the earlier, commoner colour stays.
                if (distance < bestDistance)
                    (best, bestDistance) = (i, distance);
            }
            return (byte)best;

            static int Square(int a, int b, int shift) => ((a >> shift & 31) - (b >> shift & 31)) * ((a >> shift & 31) - (b >> shift & 31));
        }
    }

    /// <summary>Packs codes from the low bit up, and writes them in blocks of at most 255 bytes.</summary>
    private sealed class BitPacker(BinaryWriter writer)
    {
        private readonly List<byte> block = [];
        private int buffer;
        private int count;
        private int width = 9;

        public bool MustRestart { get; set; }

        public void Output(int code, int nextCode)
        {
            // At most 7 bits are left over from the last call, so the new code joins above them.
            buffer |= code << count;
            for (count += width; count >= 8; count -= 8, buffer >>= 8)
                Add((byte)buffer);
            if (MustRestart)
                (width, MustRestart) = (9, false);
            else if (width < 12 && nextCode > (1 << width) - 1)
                width++;
        }

        public void Finish()
        {
            if (count > 0)
                Add((byte)buffer);
            Flush();
            writer.Write((byte)0);
        }

        private void Add(byte value)
        {
            block.Add(value);
            if (block.Count == 255)
                Flush();
        }

        private void Flush()
        {
            // An empty block would write a length of 0, which ends the image data.
            if (block.Count == 0)
                return;
            writer.Write((byte)block.Count);
            writer.Write(block.ToArray());
            block.Clear();
        }
    }
}
