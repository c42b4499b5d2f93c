namespace Orvanta.Sandbox;

/// <summary>Writes an endlessly looping animated GIF from frames of RGBA pixels, on one palette of 256 colours.</summary>
internal static class GifWriter
{
    private const int Levels = 6;
    private const int ClearCode = 256;
    private const int EndCode = 257;
    private const int LargestCode = 4096;

    /// <param name="centiseconds">How long each frame stands.</param>
    public static byte[] Write(int width, int height, IEnumerable<byte[]> frames, int centiseconds)
    {
        using var gif = new MemoryStream();
        using var writer = new BinaryWriter(gif);
        writer.Write("GIF89a"u8);
        writer.Write((ushort)width);
        writer.Write((ushort)height);
        writer.Write([0xF7, 0, 0]);
        writer.Write(Palette());
        writer.Write([0x21, 0xFF, 11]);
        writer.Write("NETSCAPE2.0"u8);
        writer.Write([3, 1, 0, 0, 0]);
        foreach (byte[] frame in frames)
        {
            writer.Write([0x21, 0xF9, 4, 0]);
            writer.Write((ushort)centiseconds);
            writer.Write([0, 0, 0x2C, 0, 0, 0, 0]);
            writer.Write((ushort)width);
            writer.Write((ushort)height);
            writer.Write((byte)0);
            Compress(writer, Quantize(frame));
        }
        writer.Write((byte)0x3B);
        writer.Flush();
        return gif.ToArray();
    }

    // A cube of 6 × 6 × 6 colours, then greys.
    private static byte[] Palette()
    {
        byte[] palette = new byte[256 * 3];
        for (int i = 0; i < 256; i++)
        {
            (int r, int g, int b) = i < 216 ? (i / 36 * 51, i / 6 % 6 * 51, i % 6 * 51) : ((i - 216) * 6 + 6, (i - 216) * 6 + 6, (i - 216) * 6 + 6);
            (palette[i * 3], palette[i * 3 + 1], palette[i * 3 + 2]) = ((byte)r, (byte)g, (byte)b);
        }
        return palette;
    }

    private static byte[] Quantize(byte[] rgba)
    {
        byte[] indices = new byte[rgba.Length / 4];
        for (int i = 0; i < indices.Length; i++)
        {
            static int Step(byte channel) => (channel * (Levels - 1) + 127) / 255;
            indices[i] = (byte)(Step(rgba[i * 4]) * 36 + Step(rgba[i * 4 + 1]) * 6 + Step(rgba[i * 4 + 2]));
        }
        return indices;
    }

    private static void Compress(BinaryWriter writer, byte[] indices)
    {
        writer.Write((byte)8);
        var bits = new BitPacker(writer);
        var codes = new Dictionary<int, int>();
        int next = EndCode + 1;
        bits.Output(ClearCode, next);
        int prefix = indices[0];
        foreach (byte index in indices.AsSpan(1))
        {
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
            if (block.Count == 0)
                return;
            writer.Write((byte)block.Count);
            writer.Write(block.ToArray());
            block.Clear();
        }
    }
}
