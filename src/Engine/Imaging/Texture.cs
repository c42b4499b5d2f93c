namespace Orvanta.Engine;

/// <summary>A picture in memory. Its pixels are made when first read, so a headless run never pays for them.</summary>
/// <param name="paint">Makes the pixels: RGBA bytes with straight alpha, rows from the top.</param>
public class Texture(string name, int width, int height, Func<byte[]> paint) : IResource
{
    private byte[]? pixels;

    public string Name => name;

    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels ??= paint();

    /// <summary>Goes up whenever the pixels change, which tells the renderer to upload them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
