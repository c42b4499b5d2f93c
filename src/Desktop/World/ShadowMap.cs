namespace Orvanta.Desktop;

/// <summary>The world's depth as the sun sees it, over the ground that a camera has in view.</summary>
internal sealed unsafe class ShadowMap(int size) : IDisposable
{
    private const float TallestReceiver = 12;
    private const float DepthRange = 600;
    private const float DepthBias = 0.06f;

    /// <summary>The covered area changes in steps of this many units, so that shadows do not crawl as the camera moves.</summary>
    private const float SizeStep = 16;

    private readonly DepthTarget whole = new(size);
    private readonly DepthTarget sceneryOnly = new(size);
    private readonly GpuProgram program = new("Depth");
    private readonly List<Draw> keptScenery = [];
    private Matrix4x4 keptView;

    public uint Texture => whole.Texture;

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

        var span = (Vector3.Round(area.Size / SizeStep, MidpointRounding.ToPositiveInfinity) + new Vector3(0.25f)) * SizeStep;
        var texel = span / size;
        var center = Vector3.Round(area.Center / texel) * texel;
        TexelWidth = MathF.Max(texel.X, texel.Y);
        View = new View(
            toSun * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(2 / span.X, 2 / span.Y, 2 / DepthRange));
    }

    /// <summary>The scenery, which is most of the triangles, is drawn again only when it or the view has changed.</summary>
    public void Render(DrawList scenery, DrawList moving)
    {
        Gl.Viewport(0, 0, size, size);
        program.Use();
        if (!IsKept(scenery))
            Keep(scenery);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, sceneryOnly.Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, whole.Framebuffer);
        Gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, Gl.DepthBit, Gl.Nearest);
        Draw(moving);
    }

    public void Dispose()
    {
        whole.Dispose();
        sceneryOnly.Dispose();
        program.Dispose();
    }

    /// <summary>Where a ray comes down to a height, or else where shadows end.</summary>
    private static Vector3 Reach(Vector3 origin, Vector3 direction, float height)
    {
        float distance = direction.Y < 0 ? (height - origin.Y) / direction.Y : float.MaxValue;
        return origin + direction * Maths.Clamp(distance, 0, Quality.ShadowDistance);
    }

    private bool IsKept(DrawList scenery)
    {
        bool same = keptView == View.ToClip && keptScenery.Count == scenery.Count;
        for (int i = 0; same && i < scenery.Count; i++)
            same = keptScenery[i] == scenery[i];
        return same;
    }

    private void Keep(DrawList scenery)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, sceneryOnly.Framebuffer);
        Gl.Clear(Gl.DepthBit);
        Draw(scenery);
        keptView = View.ToClip;
        keptScenery.Clear();
        for (int i = 0; i < scenery.Count; i++)
            keptScenery.Add(scenery[i]);
    }

    private void Draw(DrawList casters)
    {
        for (int i = 0; i < casters.Count; i++)
        {
            program.SetModel(casters[i].Model * View.ToClip);
            casters[i].Submit();
        }
    }
}
