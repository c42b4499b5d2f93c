namespace Orvanta.Desktop;

/// <summary>The world's depth as the sun sees it, over the ground that a camera has in view.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const float TallestReceiver = 12;
    private const float DepthRange = 600;
    private const float DepthBias = 0.06f;

    /// <summary>The covered area changes in steps of this many units, so that shadows do not crawl as the camera moves.</summary>
    private const float SizeStep = 16;

    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly GpuProgram program = new("Depth");

    public ShadowMap(int size)
    {
        Size = size;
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
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, Texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public int Size { get; }

    public uint Texture { get; } = Gl.Create(Gl.GenTextures);

    public View View { get; private set; }

    /// <summary>The width of a texel in the world.</summary>
    public float TexelWidth { get; private set; }

    /// <summary>From the world to the texture's coordinates and the depth to compare.</summary>
    public Matrix4x4 ToTexture =>
        View.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - DepthBias / DepthRange);

    public void Cover(Camera camera)
    {
        var sun = Rotations.Look(Lighting.Current.SunDirection, camera.Transform.Up + camera.Transform.Forward);
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        var area = Extent.Empty;
        for (int corner = 0; corner < 4; corner++)
        {
            var (origin, direction) = camera.ScreenRay(camera.PixelSize * new Vector2(corner & 1, corner >> 1));
            area = area.Including(Vector3.Transform(Reach(origin, direction, 0), toSun));
            area = area.Including(Vector3.Transform(Reach(origin, direction, TallestReceiver), toSun));
        }

        var size = (Vector3.Round(area.Size / SizeStep, MidpointRounding.ToPositiveInfinity) + new Vector3(0.25f)) * SizeStep;
        var texel = size / Size;
        var center = Vector3.Round(area.Center / texel) * texel;
        TexelWidth = MathF.Max(texel.X, texel.Y);
        View = new View(toSun * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 2 / DepthRange));
    }

    public void Render(DrawList casters)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Size, Size);
        Gl.Clear(Gl.DepthBit);
        program.Use();
        for (int i = 0; i < casters.Count; i++)
        {
            ref readonly var draw = ref casters[i];
            program.SetModel(draw.Model * View.ToClip);
            draw.Submit();
        }
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Gl.Free(Gl.DeleteTextures, Texture);
        program.Dispose();
    }

    /// <summary>Where a ray comes down to a height, or else where shadows end.</summary>
    private static Vector3 Reach(Vector3 origin, Vector3 direction, float height)
    {
        float distance = direction.Y < 0 ? (height - origin.Y) / direction.Y : float.MaxValue;
        return origin + direction * Maths.Clamp(distance, 0, Quality.ShadowDistance);
    }
}
