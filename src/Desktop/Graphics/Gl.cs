/*
 * Binds the system's OpenGL library by hand and exposes its functions as typed function pointers,
 * next to the constants they take. Library is loaded first, and each pointer field is then filled
 * by Find, which asks the library's exports and falls back on the driver's own lookup. Create,
 * Free and Bind wrap the calls that need a pointer to a name or a pair of steps. DepthTarget, for
 * one, makes, configures and frees its objects through them. The pointers check no argument types
 * beyond their declared signatures, so each signature has to match the C function exactly.
 */
using System.Runtime.InteropServices;

namespace Orvanta.Desktop;

/// <summary>
/// The OpenGL calls that the world is drawn with; Raylib has no multisampled targets, depth comparison or 32-bit indices.
/// Usable once the window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// The constants here are OpenGL's own numbers and must not be changed. These two are bit
    /// flags, which can be combined in one Clear or BlitFramebuffer call.
    /// </summary>
    public const int DepthBit = 0x100, ColorBit = 0x4000;
    public const int DepthTest = 0xB71, CullFace = 0xB44, Blend = 0xBE2;
    public const int Clockwise = 0x900, CounterClockwise = 0x901, Triangles = 4;
    /// <summary>
    /// One, like the 0 that callers may pass for zero, is a blend factor here and not a count.
    /// </summary>
    public const int One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303;
    public const int UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// Depth and Rgba describe the layout of pixel data handed over or read back; the names with a
    /// bit count are storage formats on the card.
    /// </summary>
    public const int Depth = 0x1902, Rgba = 0x1908, Rgba8 = 0x8058, Depth16 = 0x81A5, Depth24 = 0x81A6;
    /// <summary>
    /// Texture units are numbered upwards from Texture0, which Bind relies on.
    /// </summary>
    public const int Texture2D = 0xDE1, Texture0 = 0x84C0, Nearest = 0x2600, Linear = 0x2601, ClampToBorder = 0x812D;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, BorderColor = 0x1004;
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const int VertexBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw target, whereas the other two set one
    /// each, as a blit between two framebuffers needs.
    /// </summary>
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    /// <summary>The system's OpenGL library.</summary>
    public static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Static fields are initialised in the order they are written, so the function pointers have
    /// to stay below Library, which Find reads.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    /// <summary>
    /// OpenGL's boolean is a single byte, so 0 and 1 are passed instead of a bool.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// The count is in vectors, not floats: each Vector4 is read as four floats in a row.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");
    /// <summary>
    /// The byte says whether OpenGL transposes the matrix while loading it, so it must agree with
    /// the order in which the shader multiplies.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<int, void> ActiveTexture =
        (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    /// <summary>
    /// The Gen and Delete pointers share one signature, a count and a pointer to names, which is
    /// what lets Create and Free serve every kind of object.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    /// <summary>
    /// Reads four floats through the pointer, which has to stay valid only during the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> TexParameterfv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glTexParameterfv");
    /// <summary>
    /// A null data pointer reserves storage without filling it, as DepthTarget does.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// The size is in bytes and as wide as a pointer, hence nint and not int.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    /// <summary>
    /// A vertex array remembers the attribute layout and the bound index buffer, so binding an
    /// IndexBuffer while one is bound changes that vertex array.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to VertexBuffer at the time of the
    /// call, not an address; the argument before it is the stride in bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// With an index buffer bound, the last argument is a byte offset into it: starting at the
    /// third 32-bit index means passing 8.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// Both rectangles are given by two opposite corners, not by a corner and a size, which is why
    /// DrawTarget.Copy passes x + width and y + height.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// Belongs to the framebuffer that is bound, so bind the right one first; 0 stands for no
    /// colour buffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    /// <summary>
    /// Writes through the pointer without knowing the array's length, so the caller must provide
    /// room for the whole rectangle. Rows come from the bottom up.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    /// <summary>Makes one object with a Gen call.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        // OpenGL writes the new name into the local variable; a name only becomes a real object
        // once it is first bound.
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with a Delete call.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Leaves the given unit active, so texture calls that follow act on this texture; a texture of
    /// 0 unbinds the unit.
    /// </summary>
    public static void Bind(int unit, uint texture)
    {
        // Unit 2, for example, becomes 0x84C0 + 2 = 0x84C2.
        ActiveTexture(Texture0 + unit);
        BindTexture(Texture2D, texture);
    }

    private static nint Find(string name)
    {
        // On Windows the library itself exports only the oldest functions, so the newer ones come
        // from the lookup below. That lookup needs a current OpenGL context, which is why the
        // window must be open first.
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
            return address;
        // GetExport throws if the library lacks the lookup function itself.
        nint lookUp =
            NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The lookup expects a C string, hence ASCII with a closing zero; fixed keeps the array
        // from being moved during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
