namespace Orvanta.Desktop;

/// <summary>An off-screen colour and depth buffer, with several samples a pixel when edges are to be smooth.</summary>
internal sealed unsafe class DrawTarget : IDisposable
{
    private readonly uint color;
    private readonly uint depth;

    public DrawTarget(int width, int height, int samples)
    {
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        color = Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24, samples);
    }

    public uint Framebuffer { get; } = Gl.Create(Gl.GenFramebuffers);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Copies a framebuffer's picture to a place in another; 0 is the window.</summary>
    public static void Copy(uint from, uint to, int width, int height, int x = 0, int y = 0)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>Reads a framebuffer as opaque RGBA bytes, rows from the top.</summary>
    public static void Read(uint framebuffer, int width, int height, byte[] pixels)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        fixed (byte* data = pixels)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, data);
        for (int i = 3; i < pixels.Length; i += 4)
            pixels[i] = 255;

        // Reversing everything turns the picture over, and reversing each row undoes the mirroring.
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        words.Reverse();
        for (int y = 0; y < height; y++)
            words.Slice(y * width, width).Reverse();
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, color);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
    }

    private uint Attach(int attachment, int format, int samples)
    {
        uint buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
