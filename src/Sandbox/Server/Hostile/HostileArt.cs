using System.IO.Compression;
using System.Text;

namespace Orvanta.Sandbox;

/// <summary>The creatives of <see cref="HostileServer"/>: small fair ones, and pictures that claim far more than they hold.</summary>
internal static class HostileArt
{
    public const string HostPage = """
        <!doctype html>
        <html><head><meta charset="utf-8"><title>Hostile</title></head>
        <body style="margin:0;background:#23304D"><img src="$asset_path_0$" alt="" style="width:100%"></body></html>
        """;

    private static readonly Lazy<byte[]> Huge = new(() => Png(12000, 12000));

    public static byte[] SmallGif { get; } = GifWriter.Write(4, 4, [Solid(4, 4, 0x30), Solid(4, 4, 0xC0)], 10);

    public static byte[] SmallPng { get; } = Png(64, 10);

    /// <summary>The opening of a GIF, after which an endless one goes on with anything.</summary>
    public static byte[] GifStart { get; } = [.. "GIF89a"u8, 0x10, 0, 0x10, 0, 0, 0, 0];

    /// <summary>3000 × 3000 pixels and 300 frames, in a few KB: each frame is one pixel of the whole.</summary>
    public static byte[] GifBomb { get; } = Bomb(3000, 300);

    public static byte[] HugePng => Huge.Value;

    public static byte[] Noise(int length)
    {
        byte[] noise = new byte[length];
        new Random(length).NextBytes(noise);
        return noise;
    }

    private static byte[] Solid(int width, int height, byte shade) =>
        [.. Enumerable.Range(0, width * height).SelectMany(_ => new[] { shade, shade, (byte)0x80, (byte)0xFF })];

    private static byte[] Bomb(int side, int frames)
    {
        using var gif = new MemoryStream();
        using var writer = new BinaryWriter(gif);
        writer.Write("GIF89a"u8);
        writer.Write((ushort)side);
        writer.Write((ushort)side);
        writer.Write([0x80, 0, 0, 0, 0, 0, 0xFF, 0xFF, 0xFF]);
        writer.Write([0x21, 0xFF, 11]);
        writer.Write("NETSCAPE2.0"u8);
        writer.Write([3, 1, 0, 0, 0]);
        for (int frame = 0; frame < frames; frame++)
        {
            // Each frame replaces the whole, so a decoder that keeps every frame keeps 300 of 3000 × 3000.
            writer.Write([0x21, 0xF9, 4, 0x08, 2, 0, 0, 0]);
            writer.Write((byte)0x2C);
            writer.Write((ushort)(frame % side));
            writer.Write((ushort)(frame % side));
            writer.Write((ushort)1);
            writer.Write((ushort)1);
            writer.Write((byte)0);
            writer.Write([2, 2, 0x44, 0x01, 0]);
        }
        writer.Write((byte)0x3B);
        return gif.ToArray();
    }

    // Grey pixels, one byte each, packed row by row.
    private static byte[] Png(int width, int height)
    {
        using var png = new MemoryStream();
        png.Write([0x89, .. "PNG"u8, 0x0D, 0x0A, 0x1A, 0x0A]);
        byte[] header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        Chunk(png, "IHDR", header);
        using (var pixels = new MemoryStream())
        {
            using (var packed = new ZLibStream(pixels, CompressionLevel.SmallestSize, leaveOpen: true))
            {
                byte[] row = new byte[width + 1];
                Array.Fill(row, (byte)0x60, 1, width);
                for (int y = 0; y < height; y++)
                    packed.Write(row);
            }
            Chunk(png, "IDAT", pixels.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        byte[] length = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        png.Write(typed);
        byte[] crc = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(typed));
        png.Write(crc);
    }

    private static uint Crc32(byte[] data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte value in data)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
