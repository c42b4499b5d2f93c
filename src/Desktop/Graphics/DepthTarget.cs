/*
 * Allocates a 16-bit depth texture, attaches it to a framebuffer without colour, and owns both
 * until Dispose.
 */
namespace Orvanta.Desktop;

/// <summary>A square depth buffer that shaders can compare against. Beyond its edges everything is far away.</summary>
internal sealed unsafe class DepthTarget : IDisposable
{
    /// <summary>
    /// The property initialisers have already created both names when this body runs. It leaves the
    /// new framebuffer bound.
    /// </summary>
    public DepthTarget(int size)
    {
        // A border depth of 1 is what makes samples outside the texture count as farthest.
        var farthest = Vector4.One;
        Gl.Bind(0, Texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.Depth, Gl.UnsignedShort, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToBorder);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToBorder);
        Gl.TexParameterfv(Gl.Texture2D, Gl.BorderColor, &farthest);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.Bind(0, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, Texture, 0);
        // With no colour attachment, drawing and reading colour must be turned off, or older
        // OpenGL versions call the framebuffer incomplete.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public uint Framebuffer { get; } = Gl.Create(Gl.GenFramebuffers);

    public uint Texture { get; } = Gl.Create(Gl.GenTextures);

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Free(Gl.DeleteTextures, Texture);
    }
}
